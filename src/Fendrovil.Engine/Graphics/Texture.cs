namespace Fendrovil.Engine;

/// <summary>A picture for a mesh, described in SVG and rasterised at a fixed size. It repeats past its edges.</summary>
public sealed class Texture(string name, int width, int height, Func<string> svg) : Resource<string>(name, svg)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
