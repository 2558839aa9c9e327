namespace Fendrovil.Desktop.Rendering;

/// <summary>Where a picture is on the graphics card.</summary>
/// <param name="Origin">The texture coordinates of the picture's bottom left.</param>
/// <param name="Extent">From there to its top right.</param>
internal readonly record struct Patch(uint Texture, Vector2 Origin, Vector2 Extent)
{
    /// <summary>A whole texture that was filled top row first.</summary>
    public static Patch Whole(uint texture) => new(texture, new Vector2(0, 1), new Vector2(1, -1));
}
