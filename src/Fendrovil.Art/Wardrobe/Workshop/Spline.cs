/*
 * Joins points with cubic pieces whose slopes agree where they meet, each point taking an equal
 * share of t. It needs two points or more, or Math.Clamp throws.
 */
namespace Fendrovil.Art.Wardrobe;

/// <summary>A smooth line through a list of points.</summary>
internal static class Spline
{
    /// <param name="t">0 at the first point and 1 at the last.</param>
    public static Vector2 At(ReadOnlySpan<(float X, float Y)> points, float t)
    {
        float along = t * (points.Length - 1);
        // Only the index is clamped, so t slightly outside 0 to 1, as Cord asks for, continues the
        // end piece.
        int index = Math.Clamp((int)along, 0, points.Length - 2);
        Vector2 start = Point(points, index);
        Vector2 end = Point(points, index + 1);
        Vector2 leaving = (end - Point(points, index - 1)) / 2;
        Vector2 arriving = (Point(points, index + 2) - start) / 2;
        Vector2 span = end - start;
        float s = along - index;
        return start + s * (leaving + s * (3 * span - 2 * leaving - arriving + s * (leaving + arriving - 2 * span)));
    }

    private static Vector2 Point(ReadOnlySpan<(float X, float Y)> points, int index)
    {
        (float x, float y) = points[Math.Clamp(index, 0, points.Length - 1)];
        return new Vector2(x, y);
    }
}
