using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Wardrobe;

/// <summary>The curved forms that hats, frames and trimmings are made of, each as light as it can be.</summary>
internal static class Forms
{
    private const float Nudge = 0.002f;

    /// <summary>Any smooth sheet. Its good side is the one from which u runs right while v runs up.</summary>
    public static Mesh Surface(int columns, int rows, Func<float, float, Vector3> place) =>
        Grid(columns, rows, (u, v) =>
        {
            // Measuring the slope just inside the edges avoids the poles, where it has no direction.
            float nearU = Math.Clamp(u, 2 * Nudge, 1 - 2 * Nudge);
            float nearV = Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge);
            Vector3 up = Vector3.Normalize(place(nearU, nearV + Nudge) - place(nearU, nearV - Nudge));
            Vector3 right = Vector3.Normalize(place(nearU + Nudge, nearV) - place(nearU - Nudge, nearV));
            return new Vertex(place(u, v), Vector3.Normalize(Vector3.Cross(up, right)));
        });

    /// <summary>A point on a level circle, starting from the front and going to the right of the screen.</summary>
    public static Vector3 Round(float turns, float radius, float y) =>
        Direction(turns - 0.25f, 0) * radius + Vector3.UnitY * y;

    /// <summary>Turns a profile of radii and heights, listed from the bottom up, about the y axis.</summary>
    public static Mesh Spun(params (float Radius, float Y)[] profile) => Fluted(0, 0, profile);

    public static Mesh Fluted(int flutes, float depth, params (float Radius, float Y)[] profile) =>
        Surface(Math.Max(24, flutes * 6), Math.Max(1, profile.Length * 2 - 3), (u, v) =>
        {
            Vector2 point = Spline.At(profile, v);
            return Round(u, point.X * (1 + depth * MathF.Cos(u * flutes * MathF.Tau)), point.Y);
        });

    /// <summary>A cushion in the shape of an outline, facing the viewer.</summary>
    public static Mesh Puff(Outline outline, float size, float depth, int rows = 4) =>
        Surface(outline.Sides, rows, (u, v) =>
        {
            (float sin, float cos) = MathF.SinCos((v - 0.5f) * MathF.PI);
            return new Vector3(outline.At(u) * size * cos, -depth * sin);
        });

    /// <summary>Half a cushion, for what lies on something else.</summary>
    public static Mesh Badge(Outline outline, float size) => Surface(outline.Sides, 2, (u, v) =>
        new Vector3(outline.At(u) * size * MathF.Cos(v * MathF.PI / 2), -0.3f * size * MathF.Sin(v * MathF.PI / 2)));

    /// <summary>Fills the space between two outlines with a rounded moulding.</summary>
    public static Mesh Frame(Outline outline, Func<Vector2, Vector2> inner, float depth) =>
        Surface(outline.Sides, 6, (u, v) =>
        {
            Vector2 outer = outline.At(u);
            Vector3 circle = Curves.Circle(v);
            return new Vector3(Vector2.Lerp(inner(outer), outer, (1 + circle.X) / 2), -depth * circle.Y);
        });

    /// <summary>
    /// A cord of any thickness along a path that never points straight along <paramref name="side"/>.
    /// </summary>
    public static Mesh Cord(
        Func<float, Vector3> path, Vector3 side, Func<float, float> radius, int segments, int sides = 6) =>
        Surface(sides, segments, (u, v) =>
        {
            Vector3 tangent = Vector3.Normalize(path(v + Nudge) - path(v - Nudge));
            Vector3 across = Vector3.Normalize(Vector3.Cross(tangent, side));
            Vector3 circle = Curves.Circle(u);
            return path(v) + (across * circle.X + Vector3.Cross(across, tangent) * circle.Y) * radius(v);
        });

    public static Mesh Wire(Vector3 start, Vector3 bend, Vector3 end, float radius) =>
        Cord(t => Curves.Bezier(start, bend, end, t), new(0.1f, 0.9f, 0.4f), _ => radius, 7);

    /// <summary>A level ring.</summary>
    public static Mesh Hoop(float radius, float y, float thickness) =>
        Cord(t => Round(t, radius, y), Vector3.UnitY, _ => thickness, 24);

    /// <summary>Copies of something modelled at the front, evenly spaced round the y axis.</summary>
    public static Mesh AllRound(int count, Func<int, Mesh> make) =>
        Many(count, i => make(i).Turned(new(Yaw: -360f * i / count)));

    extension(Mesh mesh)
    {
        /// <summary>Fades from one colour to another as the height goes from one level to another.</summary>
        public Mesh Dipped(float lowY, int low, float highY, int high) => mesh.Map(vertex => vertex with
        {
            Paint = Vector4.Lerp(Paint.Satin(low), Paint.Satin(high), Curves.Ramp(lowY, highY, vertex.Position.Y)),
        });

        public Mesh Set(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
            mesh.Turned(new Angles(pitch, yaw, roll)).Moved(new(x, y, z));

        /// <summary>Moves the points and leaves the light on them as it was, which suits gentle bends.</summary>
        public Mesh Bent(Func<Vector3, Vector3> shift) =>
            mesh.Map(vertex => vertex with { Position = vertex.Position + shift(vertex.Position) });

        /// <summary>Gives an open sheet a reverse side.</summary>
        public Mesh Lined(int rgb) => Mesh.Join(mesh, mesh.InsideOut().Matt(rgb));
    }
}
