using Fendrovil.Art.Modelling;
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
        Themes.CosyHome.Build, Themes.Waterfalls.Build, Themes.Meadow.Build, Themes.Seabed.Build,
        Themes.SnowyMountains.Build, Themes.CandyLand.Build, Themes.NightCity.Build, Themes.OuterSpace.Build,
        Themes.Savannah.Build, Themes.Castle.Build,
    ]);

    public static IReadOnlyList<Model> GamesConsoles { get; } =
        Listed("games console", Place(LivingRoom.GamesFoot, yaw: -12, ConsoleScale),
        [
            Games.Television.Build, Games.HomeComputer.Build, Games.GiantHandheld.Build, Games.Arcade.Build,
            Games.Racer.Build, Games.ClawMachine.Build, Games.HologramPod.Build,
        ]);

    public static IReadOnlyList<Model> ExerciseConsoles { get; } =
        Listed("exercise console", Place(LivingRoom.ExerciseFoot, yaw: 12, ConsoleScale),
        [
            Exercise.Machines.Bike, Exercise.Playthings.PunchBag, Exercise.Machines.Treadmill,
            Exercise.Playthings.Trampoline, Exercise.Machines.WeightTower, Exercise.Playthings.BasketballHoop,
            Exercise.ClimbingPeak.Build,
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
