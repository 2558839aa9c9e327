namespace Fendrovil.Art.Modelling;

/// <summary>Soft ovals of shade. Join any number of them and draw them with <see cref="Materials.Shadow"/>.</summary>
public static class Shade
{
    /// <summary>Lifts the shade clear of the surface and of a rug lying on it.</summary>
    private const float Clearance = 0.004f;

    public static Mesh OnFloor(Vector3 centre, Vector2 radii, float strength) =>
        Oval(radii, strength).Turned(new Angles(Pitch: 90)).Moved(centre + Vector3.UnitY * Clearance);

    public static Mesh OnWall(Vector3 centre, Vector2 radii, float strength) =>
        Oval(radii, strength).Moved(centre - Vector3.UnitZ * Clearance);

    private static Mesh Oval(Vector2 radii, float strength) => Primitives.Panel(Vector3.Zero, radii.X * 2, radii.Y * 2)
        .Projected(Vector3.UnitX / radii.X, Vector3.UnitY / radii.Y)
        .Painted(new Vector4(strength));
}
