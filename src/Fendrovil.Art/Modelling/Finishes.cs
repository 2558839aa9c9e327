namespace Fendrovil.Art.Modelling;

/// <summary>Short ways to place and repeat meshes, for things that are put together from many small ones.</summary>
public static class Finishes
{
    public static Mesh Moved(this Mesh mesh, float x, float y, float z) => mesh.Moved(new Vector3(x, y, z));

    public static Mesh Sized(this Mesh mesh, float scale) => mesh.Scaled(new Vector3(scale));

    /// <summary>Makes meshes at even steps from one value to another, each told its value and its number.</summary>
    public static Mesh Spread(int count, float from, float to, Func<float, int, Mesh> make) =>
        Primitives.Many(count, i => make(float.Lerp(from, to, i / (count - 1f)), i));

    /// <summary>Makes meshes and turns each a further step round the y axis.</summary>
    public static Mesh Around(int count, Func<int, Mesh> make) =>
        Primitives.Many(count, i => make(i).Turned(new Angles(Yaw: 360f * i / count)));
}
