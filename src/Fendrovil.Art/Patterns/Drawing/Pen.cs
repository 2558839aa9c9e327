using Fendrovil.Art.Painting;

namespace Fendrovil.Art.Patterns;

/// <summary>
/// Draws on an easel in chained strokes, with y down. It holds the hue that a motif is drawn in, and passes every
/// colour through a tint, which is how one motif can be bold on a cloth and faint on a wall.
/// </summary>
internal sealed record Pen(Easel Easel, Colour Mist)
{
    public Ramp Hue { get; init; } = Ramp.Snow;

    public Func<Colour, Colour> Tint { get; init; } = colour => colour;

    public Colour Light => Hue.Light;

    public Colour Base => Hue.Base;

    public Colour Shade => Hue.Shade;

    public Colour Dark => Hue.Outline;

    public Pen Fill(string path, Colour colour)
    {
        Easel.Shape(path, Tint(colour));
        return this;
    }

    public Pen Line(string path, Colour colour, float width = 1)
    {
        Easel.Line(path, Tint(colour), width);
        return this;
    }

    public Pen Oval(float x, float y, float radiusX, float radiusY, Colour colour)
    {
        Easel.Oval(x, y, radiusX, radiusY, Tint(colour));
        return this;
    }

    public Pen Box(float x, float y, float width, float height, Colour colour, float corner = 0)
    {
        Easel.Box(x, y, width, height, Tint(colour), corner);
        return this;
    }

    public Pen Hoop(float x, float y, float radius, Colour colour, float width = 1)
    {
        Easel.Hoop(x, y, radius, Tint(colour), width);
        return this;
    }

    public Pen Dot(float x, float y, float radius, Colour colour) => Oval(x, y, radius, radius, colour);

    /// <summary>A filled shape with its corners rounded off.</summary>
    public Pen Soft(string path, Colour colour) => Fill(path, colour).Line(path, colour, 1.4f);

    public Pen Shine(string path) => Line(path, Colour.White.Faded(0.7f), 1.1f);

    public Pen Eye(float x, float y) => Dot(x, y, 0.95f, Ramp.Cocoa.Base).Dot(x - 0.3f, y - 0.3f, 0.3f, Colour.White);

    public Pen Face(float x, float y) => At(x, y, 1, 0, face => face
        .Mirrored(side => side.Eye(2.4f, 0).Oval(3.9f, 1.6f, 1.1f, 0.7f, Ramp.Pink.Base))
        .Line("M-1 1.2Q0 2.4 1 1.2", Ramp.Cocoa.Base, 0.6f));

    /// <summary>Draws somewhere else, scaled and turned clockwise.</summary>
    public Pen At(float x, float y, float scale, float degrees, Func<Pen, Pen> draw)
    {
        Easel.Stamp(x, y, scale, degrees, _ => draw(this));
        return this;
    }

    public Pen Stretched(float x, float y, Func<Pen, Pen> draw)
    {
        Easel.Add($"""<g transform="scale({x} {y})">""");
        draw(this);
        Easel.Add("</g>");
        return this;
    }

    public Pen Mirrored(Func<Pen, Pen> draw) => draw(this).Stretched(-1, 1, draw);

    public Pen Around(int copies, Func<Pen, Pen> draw) =>
        Times(copies, copy => At(0, 0, 1, copy * 360f / copies, draw));

    public Pen Times(int count, Func<int, Pen> draw)
    {
        for (int i = 0; i < count; i++)
        {
            draw(i);
        }

        return this;
    }

    /// <summary>Draws a motif <paramref name="size"/> across, veiled by the mist unless it is a silhouette.</summary>
    public Pen Stamp(Motif motif, float x, float y, float size, float degrees = 0)
    {
        Pen dipped = this with
        {
            Hue = motif.Hue,
            Tint = colour => (motif.Silhouette ?? Colour.Lerp(colour, Mist, Mist.A)) with { A = colour.A },
        };
        dipped.At(x, y, size / Motif.Size, degrees, motif.Draw);
        return this;
    }
}
