namespace Fendrovil.Art.Modelling;

// Light-weight shapes, for the many small or far things of a room.
public static partial class Primitives
{
    /// <summary>A ball that is only a few pixels wide.</summary>
    public static Mesh Bead(Vector3 centre, float radius) =>
        Ellipsoid(centre, new Vector3(radius), sides: 8).WithoutSlivers();

    /// <summary>A coarse ellipsoid.</summary>
    public static Mesh Blob(Vector3 centre, Vector3 radii) => Ellipsoid(centre, radii, sides: 12);

    /// <summary>A <see cref="Rod"/> without its ends, for when they are hidden or too small to see.</summary>
    public static Mesh Bar(Vector3 start, Vector3 end, float radius, Vector3? bend = null)
    {
        Vector3 middle = bend ?? (start + end) / 2;
        Vector3 side = MathF.Abs(Vector3.Normalize(end - start).Z) > 0.7f ? Vector3.UnitY : Vector3.UnitZ;
        return Tube(t => Curves.Bezier(start, middle, end, t), side, radius, bend is null ? 1 : 8);
    }

    /// <summary>A coarse <see cref="Ring"/>, or the part of one from <paramref name="from"/> turns onwards.</summary>
    public static Mesh Hoop(Vector3 centre, float radius, float thickness, float from = 0, float turns = 1) =>
        Tube(t => centre + Curves.Circle(from + t * turns) * radius, Vector3.UnitZ, thickness, (int)(turns * 16) + 4);

    /// <summary>A board that faces the viewer, with rounded corners.</summary>
    public static Mesh Slab(Vector3 centre, Vector3 size, float corner = 0.012f) =>
        Extrude(Outlines.Card(size.X, size.Y, corner), size.Z, MathF.Min(corner, size.Z) * 0.45f).Moved(centre);

    /// <summary>A flat shape through the given corners, at depth <paramref name="z"/>.</summary>
    public static Mesh Patch(float z, params (float X, float Y)[] corners) =>
        Cutout(Outlines.Polygon(corners)).Moved(Vector3.UnitZ * z);

    /// <summary>A flat band that faces the viewer, along part of a circle about the origin.</summary>
    public static Mesh Arc(float inner, float outer, float from = 0, float turns = 1) =>
        Grid((int)(turns * 32) + 1, 1, (u, v) =>
            new Vertex(Curves.Circle(from + u * turns) * float.Lerp(inner, outer, v), -Vector3.UnitZ));

    /// <summary>Joins what <paramref name="make"/> gives for each number from 0 up to the count.</summary>
    public static Mesh Many(int count, Func<int, Mesh> make) => Mesh.Join(Enumerable.Range(0, count).Select(make));

    /// <summary>Copies of a mesh turned evenly about the z axis: petals, spokes, rays.</summary>
    public static Mesh Fanned(this Mesh mesh, int count) => Many(count, i => mesh.Rolled(360f * i / count));

    /// <summary>Turned anticlockwise on the screen, about the origin.</summary>
    public static Mesh Rolled(this Mesh mesh, float degrees) => mesh.Turned(new Angles(Roll: degrees));
}
