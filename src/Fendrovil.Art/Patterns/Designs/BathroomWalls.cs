using static Fendrovil.Art.Patterns.Birds;
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Seaside;
using static Fendrovil.Art.Patterns.Skies;

namespace Fendrovil.Art.Patterns;

/// <summary>The bathroom's own two wallpapers, for its penguin and coral reef sets.</summary>
internal static class BathroomWalls
{
    public static readonly Pattern[] All =
    [
        On(0xD3E8FA).Triangles(2, 0xDFEFFC).HalfDrop(1, 0.54f, Penguin, Snowflake),
        On(0xC4EEF0).Waves(2, 4, 0.5f, 0xD1F3F3).HalfDrop(1, 0.5f, Octopus, Fish).Between(1, 0.34f, Coral, Seaweed),
    ];
}
