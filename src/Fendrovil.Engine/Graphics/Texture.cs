namespace Fendrovil.Engine;

/// <summary>A picture for a mesh, described in SVG and rasterised at a fixed size. It repeats past its edges.</summary>
public sealed class Texture(string name, int width, int height, Func<string> svg) : Resource<string>(name, svg)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// Painted no finer than the screen shows it, and at most at its size: so are the walls and floors of a room, which
    /// are never seen close. A pet's coat or a garment's print is painted whole, for it may fill the screen.
    /// </summary>
    public bool IsSizedToScreen { get; init; }
}
