namespace Fendrovil.Art.Patterns;

/// <summary>A small picture for patterns to repeat. It fills a square of <see cref="Size"/> about the origin.</summary>
internal sealed record Motif(Ramp Hue, Func<Pen, Pen> Draw)
{
    public const float Size = 20;

    public Colour? Silhouette { get; private init; }

    public Motif In(Ramp hue) => this with { Hue = hue };

    /// <summary>The bare shape in one colour, for printing tone on tone.</summary>
    public Motif Plain(Colour colour) => this with { Silhouette = colour };
}
