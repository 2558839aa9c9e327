using Fendrovil.Art.Patterns;

namespace Fendrovil.Art.Rooms;

/// <summary>
/// Surfaces that the player decorates, in the first pattern of their folder until a scene gives another.
/// </summary>
internal static class Decorated
{
    public static Part Flat(Mesh mesh, string slot, string folder, float tiling) =>
        new(mesh, Materials.Flat(First(folder)) with { Tiling = new Vector2(tiling) }) { Slot = slot };

    public static Part Cloth(Mesh mesh, string slot, string folder, float tiling) =>
        new(mesh, Materials.Printed(First(folder)) with { Tiling = new Vector2(tiling) }) { Slot = slot };

    private static Texture First(string folder) => RoomPatterns.Find($"MenjanjeSoba/{folder}/0")
        ?? throw new ArgumentException($"No patterns in {folder}.", nameof(folder));
}
