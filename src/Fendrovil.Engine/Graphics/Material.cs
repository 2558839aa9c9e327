namespace Fendrovil.Engine;

public enum Blend
{
    /// <summary>Drawn first, writing depth.</summary>
    Opaque,

    /// <summary>See-through things such as glass and water.</summary>
    Alpha,

    /// <summary>Darkens what is behind it: shadows.</summary>
    Multiply,

    /// <summary>Brightens what is behind it: glows.</summary>
    Add,
}

/// <summary>How a surface is drawn.</summary>
public sealed record Material(Shader Shader, Texture? Texture = null)
{
    public Texture? SecondTexture { get; init; }

    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>How many repeats a second the texture slides.</summary>
    public Vector2 Scroll { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    public Blend Blend { get; init; }

    public bool IsTwoSided { get; init; }
}
