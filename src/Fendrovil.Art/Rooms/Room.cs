using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Rooms;

/// <summary>
/// The measures and bare surfaces that every room shares, in world units. On the wall the room camera sees up to
/// y = 1.2, and out to x = 1.1 at 9:16, 1.47 at 3:4 and 0.88 at 9:20.
/// </summary>
public static class Room
{
    public const float FloorY = -0.9f;

    /// <summary>The view is narrow: with a nearer wall, furniture would not fit beside the pet.</summary>
    public const float WallZ = 2.6f;

    public const float TopY = 1.5f;
    public const float NearZ = -2;
    public const float Width = 4;

    /// <summary>
    /// The back wall, a little darker towards the floor and the sides. Texture coordinates advance by one every
    /// <paramref name="span"/> units, so give the size of one repeat times the material's usual tiling.
    /// </summary>
    public static Mesh Wall(float span, float bottom = FloorY, float top = TopY, float z = WallZ) =>
        Grid(8, 8, (u, v) =>
        {
            var position = new Vector3((u - 0.5f) * Width, float.Lerp(bottom, top, v), z);
            return new Vertex(position, -Vector3.UnitZ)
            {
                Openness = float.Lerp(0.6f, 1, Curves.Ramp(FloorY - 0.3f, 0.5f, position.Y)) * SideShade(position),
                Uv = new Vector2(position.X, position.Y - bottom) / span,
            };
        });

    /// <summary>The floor, which darkens towards the wall. See <see cref="Wall"/> for the span.</summary>
    public static Mesh Floor(float span, float y = FloorY) => Grid(8, 8, (u, v) =>
    {
        var position = new Vector3((u - 0.5f) * Width, y, float.Lerp(NearZ, WallZ, v));
        return new Vertex(position, Vector3.UnitY)
        {
            Openness = float.Lerp(1, 0.55f, Curves.Ramp(0.8f, WallZ + 0.3f, position.Z)) * SideShade(position),
            Uv = new Vector2(position.X, position.Z) / span,
        };
    });

    public static Mesh Skirting(int colour = 0xFFF8EA, float floorY = FloorY) => Mesh.Join(
        Box(new(0, floorY + 0.055f, WallZ), new(Width, 0.11f, 0.04f)),
        RoundedBox(new(0, floorY + 0.12f, WallZ), new(Width, 0.03f, 0.07f), 0.014f)).Painted(Paint.Matt(colour));

    public static Matrix4x4 Place(Vector3 position, float yaw = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * new Angles(Yaw: yaw).ToMatrix() * Matrix4x4.CreateTranslation(position);

    /// <summary>Stands a mesh that was modelled on the origin somewhere else.</summary>
    public static Mesh At(this Mesh mesh, Vector3 position, float yaw = 0, float scale = 1) =>
        mesh.Transformed(Place(position, yaw, scale));

    /// <summary>Moves the parts of one thing together, each keeping its own placement and motion.</summary>
    public static IEnumerable<Part> At(
        this IEnumerable<Part> parts, Vector3 position, float yaw = 0, float scale = 1) =>
        parts.Select(part => part with { Placement = part.Placement * Place(position, yaw, scale) });

    /// <summary>Puts a part's origin at <paramref name="pivot"/>, about which it then moves.</summary>
    public static Part Moving(this Part part, Vector3 pivot, Func<float, Matrix4x4> motion) =>
        part with { Placement = part.Placement * Place(pivot), Motion = motion };

    /// <summary>Lays a mesh that faced the viewer on its back, with its top towards the wall.</summary>
    public static Mesh LaidDown(this Mesh mesh) => mesh.Turned(new Angles(Pitch: 90));

    /// <summary>One part for any number of painted meshes.</summary>
    public static Part Solid(params IEnumerable<Mesh> meshes) => new(Mesh.Join(meshes), Materials.Painted);

    /// <summary>One part for any number of meshes that give their own light.</summary>
    public static Part Lights(params IEnumerable<Mesh> meshes) => new(Mesh.Join(meshes), Materials.Luminous);

    /// <summary>One part for any number of <see cref="Shade"/> ovals.</summary>
    public static Part Shadows(params IEnumerable<Mesh> meshes) => new(Mesh.Join(meshes), Materials.Shadow);

    private static float SideShade(Vector3 position) => 1 - 0.3f * Curves.Ramp(0.5f, Width / 2, MathF.Abs(position.X));
}
