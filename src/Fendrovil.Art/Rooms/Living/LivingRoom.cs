using Fendrovil.Art.Modelling;
using Fendrovil.Art.Rooms.Gym;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Living;

/// <summary>
/// The living room without the things the player chooses. A wall theme and the two consoles are drawn with it; all
/// are in world units and stand where they belong when their object is at the origin.
/// </summary>
public static class LivingRoom
{
    /// <summary>How far apart, in world units, each surface's pattern repeats at a tiling of 1.</summary>
    private const float WallSpan = 0.9f;
    private const float FloorSpan = 1.7f;
    private const float CarpetSpan = 1.2f;

    private const float CarpetRadius = 0.46f;

    /// <summary>Where the consoles stand: far enough back and aside to show beside the largest pet.</summary>
    public static readonly Vector3 GamesFoot = new(-0.61f, FloorY, 1.6f);
    public static readonly Vector3 ExerciseFoot = new(0.62f, FloorY, 1.6f);

    /// <summary>A box of this size, standing on a console's foot, holds any design of it.</summary>
    public static readonly Vector3 ConsoleSize = new(0.56f, 0.95f, 0.4f);

    private static readonly Vector3 CarpetCentre = new(0, FloorY + 0.002f, 0.1f);

    public static Model Set { get; } = new("living room", () =>
    [
        Solid(CarpetTrim().LaidDown().Moved(CarpetCentre), Toys(), Skirting()),
        Decorated.Flat(Carpet(), Slots.Carpet, "Dnevna/PaterniTepihDnevna", tiling: 4),
        Decorated.Flat(Floor(FloorSpan), Slots.Floor, "Dnevna/PaterniPodDnevna", tiling: 1),
        Decorated.Flat(Wall(WallSpan), Slots.Wall, "Dnevna/PaterniZid", tiling: 1),
        Shadows(
            Shade.OnFloor(new(0, FloorY, WallZ - 0.3f), new(Width, 0.3f), 0.5f),
            Shade.OnFloor(GamesFoot, new(0.42f, 0.4f), 0.8f),
            Shade.OnFloor(ExerciseFoot, new(0.4f, 0.38f), 0.7f),
            Shade.OnFloor(new(-0.5f, FloorY, 0.78f), new(0.15f, 0.13f), 0.7f),
            Shade.OnFloor(new(0.54f, FloorY, 0.7f), new(0.1f, 0.1f), 0.8f)),
    ]);

    private static Mesh Carpet() => Disc(Vector3.Zero, CarpetRadius, 40)
        .Projected(Vector3.UnitX / CarpetSpan, Vector3.UnitY / CarpetSpan).LaidDown().Moved(CarpetCentre);

    private static Mesh CarpetTrim() => Mesh.Join(
        Ring(Vector3.Zero, CarpetRadius, 0.012f).Matt(0xFFF3DA),
        Disc(new(CarpetRadius + 0.008f, 0, 0), 0.03f, 10).Fanned(48).Moved(0, 0, 0.001f).Matt(0xFFFAEE));

    private static Mesh Toys() => Mesh.Join(
        Block(0x45B4F5, Outlines.Star(0.026f)).At(new(-0.54f, FloorY, 0.78f), yaw: -18),
        Block(0x6FCB3C, Outlines.Oval(0.02f, 0.02f)).At(new(-0.455f, FloorY, 0.8f), yaw: 8),
        Block(0xFF8FB5, Outlines.Heart(0.022f)).At(new(-0.5f, FloorY + 0.072f, 0.79f), yaw: -5),
        GymGear.BeachBall(0.055f).Moved(0.54f, FloorY + 0.055f, 0.7f));

    private static Mesh Block(int colour, Vector2[] emblem) => Mesh.Join(
        RoundedBox(new(0, 0.036f, 0), new(0.072f), 0.012f).Satin(colour),
        Cutout(emblem).Moved(0, 0.036f, -0.037f).Matt(0xFFFDF6));

    /// <summary>The surfaces that the player decorates. Each takes <see cref="Materials.Flat"/>.</summary>
    public static class Slots
    {
        public const string Wall = "wall";
        public const string Floor = "floor";
        public const string Carpet = "carpet";
    }
}
