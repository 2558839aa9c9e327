namespace Fendrovil.Engine;

/// <summary>
/// What a frame is drawn on. The engine sorts; the canvas draws in the order of the calls and joins neighbours into
/// batches. Everything is depth-tested, but only opaque parts write depth. Whatever is still being made is skipped.
/// </summary>
public interface ICanvas
{
    /// <summary>Starts one camera's picture over the earlier ones, with a cleared depth buffer.</summary>
    void BeginView(in View view);

    /// <summary>
    /// Limits what follows to an area of the screen, in fractions from the bottom left; null lifts it.
    /// </summary>
    void Clip(Rect? area);

    void Draw(in SpriteDraw sprite);

    /// <summary>Draws a text whose box is centred on the origin of <paramref name="world"/>.</summary>
    void Draw(in TextBlock text, in Matrix4x4 world, Colour tint);

    /// <summary>Stretches a bitmap over an area of the xy plane of <paramref name="world"/>.</summary>
    void Draw(Bitmap bitmap, Rect area, in Matrix4x4 world, Colour tint);

    void Draw(in PartDraw part);

    /// <summary>A model's parts, or null while it is still being made.</summary>
    Part[]? PartsOf(Model model);
}

/// <param name="ViewProjection">Left-handed, for row vectors, as System.Numerics makes it: depth runs 0 to 1.</param>
/// <param name="Viewport">In fractions of the screen, from the bottom left.</param>
/// <param name="Background">Fills the viewport first, if given.</param>
/// <param name="Ambient">Multiplies the light on models. Flat pictures ignore it.</param>
/// <param name="Seconds">The time for scrolling textures and the shaders.</param>
public readonly record struct View(
    Matrix4x4 ViewProjection, Vector3 Position, Rect Viewport, Colour? Background, Colour Ambient, float Seconds);

public enum FillDirection
{
    Right,
    Up,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite in the xy plane of <paramref name="World"/>, seen from both sides.</summary>
/// <param name="Area">What the picture covers. Its <see cref="Sprite.Borders"/> do not stretch.</param>
public readonly record struct SpriteDraw(Sprite Sprite, Rect Area, Matrix4x4 World, Colour Tint)
{
    /// <summary>How much of the picture shows, from 0 to 1: for bars and rings.</summary>
    public float Fill { get; init; } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>Adds light instead of covering: for glows and sparks.</summary>
    public bool Glows { get; init; }
}

/// <param name="Placement">From <see cref="Part.PlacementAt"/>; applied before <paramref name="World"/>.</param>
/// <param name="Tint">Multiplies the material's own.</param>
public readonly record struct PartDraw(
    Mesh Mesh, Material Material, Matrix4x4 Placement, Matrix4x4 World, Colour Tint, Skeleton? Skeleton = null);
