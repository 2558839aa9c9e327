using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>The wall and tiles behind the close-up of the pet's teeth, in the units of a flat camera.</summary>
public static class CloseUpWall
{
    private const float Width = 12;
    private const float TilesTopY = -1.2f;

    public static Model Model { get; } = new("close-up wall", () =>
    [
        BathroomSet.Papered(Band(TilesTopY, 5.1f, BathroomSet.WallSpan), BathroomSet.Slots.Wall),
        BathroomSet.Tiled(Band(-5.1f, TilesTopY, BathroomSet.TilesSpan), BathroomSet.Slots.WallTiles),
    ]);

    private static Mesh Band(float bottom, float top, float span) =>
        Panel(new(0, (bottom + top) / 2, 0), Width, top - bottom).Projected(Vector3.UnitX / span, Vector3.UnitY / span);
}
