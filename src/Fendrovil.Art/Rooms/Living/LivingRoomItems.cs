using Fendrovil.Art.Rooms.Living.Exercise;
using Fendrovil.Art.Rooms.Living.Games;
using Fendrovil.Art.Rooms.Living.Themes;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Living;

/// <summary>What the player chooses for the living room, by stored index. Each stands in its place already.</summary>
public static class LivingRoomItems
{
    /// <summary>Consoles are modelled 0.66 wide and up to 1.1 high.</summary>
    private const float ConsoleScale = 0.84f;

    /// <summary>The scenery in front of each wall pattern.</summary>
    public static IReadOnlyList<Model> WallThemes { get; } = Listed("wall theme", Place(new(0, FloorY, WallZ)),
    [
        CosyHome.Build, Waterfalls.Build, Meadow.Build, Seabed.Build,
        SnowyMountains.Build, CandyLand.Build, NightCity.Build, OuterSpace.Build,
        Savannah.Build, Castle.Build,
    ]);

    public static IReadOnlyList<Model> GamesConsoles { get; } =
        Listed("games console", Place(LivingRoom.GamesFoot, yaw: -12, ConsoleScale),
        [
            Television.Build, HomeComputer.Build, GiantHandheld.Build, Arcade.Build,
            Racer.Build, ClawMachine.Build, HologramPod.Build,
        ]);

    public static IReadOnlyList<Model> ExerciseConsoles { get; } =
        Listed("exercise console", Place(LivingRoom.ExerciseFoot, yaw: 12, ConsoleScale),
        [
            Machines.Bike, Playthings.PunchBag, Machines.Treadmill,
            Playthings.Trampoline, Machines.WeightTower, Playthings.BasketballHoop,
            ClimbingPeak.Build,
        ]);

    /// <summary>The picture on the minigames button for each games console.</summary>
    public static IReadOnlyList<Sprite> GamesIcons { get; } =
        [.. GamesConsoles.Select((_, index) => Sprite.Load($"living-room/console-{index}"))];

    private static Model[] Listed(string kind, Matrix4x4 place, Func<Part[]>[] recipes) =>
    [
        .. recipes.Select((recipe, index) => new Model($"{kind} {index}", () =>
            [.. recipe().Select(part => part with { Placement = part.Placement * place })])),
    ];
}
