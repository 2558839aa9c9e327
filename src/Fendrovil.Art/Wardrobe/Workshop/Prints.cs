using Fendrovil.Art.Painting;

namespace Fendrovil.Art.Wardrobe;

/// <summary>The strokes that prints, coats and irises have in common.</summary>
internal static class Prints
{
    /// <summary>Wider than any of their canvases.</summary>
    private const float Reach = 2;

    extension(Easel easel)
    {
        /// <summary>A level band right across.</summary>
        public void Stripe(float bottom, float top, Colour colour) =>
            easel.Box(-Reach, bottom, 2 * Reach, top - bottom, colour);

        /// <summary>Covers everything, fading from one colour below a level to another above a second.</summary>
        public void Wash(float bottom, Colour low, float top, Colour high)
        {
            easel.Fill(high);
            easel.Stripe(-Reach, (bottom + top) / 2, low);
            easel.Gradient(new Rect(-Reach, bottom, 2 * Reach, top - bottom), low, high);
        }

        /// <summary>A band round each arm.</summary>
        public void Armbands(float x, float width, Colour colour) =>
            easel.BothSides(side => side.Box(x, 0.88f, width, 0.4f, colour));

        /// <summary>Paints something at +x, and its reflection.</summary>
        public void BothSides(Action<Easel> paint)
        {
            paint(easel);
            easel.Add("""<g transform="scale(-1 1)">""");
            paint(easel);
            easel.Add("</g>");
        }

        public void Figure(Outline outline, float x, float y, float size, Colour colour, float degrees = 0) =>
            easel.Stamp(x, y, size, degrees, stamp => stamp.Shape(PathOf(outline), colour));

        /// <summary>A level row of figures right across.</summary>
        public void Frieze(Outline outline, float y, float spacing, float size, Colour colour)
        {
            for (int step = -(int)(0.8f / spacing); step <= 0.8f / spacing; step++)
            {
                easel.Figure(outline, step * spacing, y, size, colour);
            }
        }

        /// <summary>A soft round light.</summary>
        public void Glow(float x, float y, float radius, Colour colour)
        {
            const int Steps = 14;
            for (int step = 1; step <= Steps; step++)
            {
                easel.Dot(x, y, radius * step / Steps, colour.Faded(0.13f));
            }
        }
    }

    /// <summary>
    /// Places that fill an area evenly without looking ruled, each with a number from 0 to 1 of its own.
    /// </summary>
    public static IEnumerable<(float X, float Y, float Chance)> Scatter(Rect area, float spacing)
    {
        var dice = new Random(7);
        for (int row = 0; row * spacing * 0.87f <= area.Height; row++)
        {
            for (float x = area.X + (row % 2) * spacing / 2; x <= area.Max.X; x += spacing)
            {
                yield return (
                    x + (dice.NextSingle() - 0.5f) * spacing * 0.3f,
                    area.Y + (row * 0.87f + (dice.NextSingle() - 0.5f) * 0.3f) * spacing,
                    dice.NextSingle());
            }
        }
    }

    private static string PathOf(Outline outline) =>
        $"M{string.Join('L', outline.Corners().Select(corner => $"{corner.X:0.###} {corner.Y:0.###}"))}Z";
}
