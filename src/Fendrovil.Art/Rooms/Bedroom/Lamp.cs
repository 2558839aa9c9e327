using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Bedroom;

/// <summary>A bedside lamp, already standing on its table. Draw <see cref="Glow"/> over it while it is on.</summary>
public sealed class Lamp
{
    private const float HaloRadius = 0.42f;
    private const float HaloStrength = 0.6f;

    /// <summary>Behind the lamp, or the halo would slice through it.</summary>
    private const float HaloZ = 0.17f;

    /// <summary>Towards the camera, so that the lit shade covers the unlit one exactly.</summary>
    private static readonly Vector3 Nearer = new(-0.001f, 0, -0.005f);

    /// <param name="stand">What stays dark, standing on the origin.</param>
    /// <param name="shade">What lights up.</param>
    internal Lamp(string name, int light, Func<Mesh> stand, Func<Mesh> shade)
    {
        Model = new Model($"{name} lamp", () =>
            [Solid(stand(), shade()) with { Placement = Place(BedroomSet.LampFoot) }]);
        Glow = new Model($"{name} lamp's glow", () => [.. Shining(shade(), light).At(BedroomSet.LampFoot)]);
    }

    public Model Model { get; }

    public Model Glow { get; }

    private static Part[] Shining(Mesh shade, int light)
    {
        Vector3 centre = shade.Vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v.Position) / shade.Vertices.Length;
        return
        [
            Lights(shade.Map(Lit).Moved(Nearer)),
            Ornaments.Glow(Ornaments.Halo(default, HaloRadius, light, HaloStrength))
                .Moving(centre with { Z = HaloZ }, Motions.Pulse(0.05f, 3)),
        ];
    }

    /// <summary>The bulb shows most where the shade faces the viewer, which keeps it looking round.</summary>
    private static Vertex Lit(Vertex vertex) => vertex with
    {
        Paint = Vector4.Lerp(vertex.Paint, Paint.Matt(0xFFFBD8), 0.4f * MathF.Pow(MathF.Max(-vertex.Normal.Z, 0), 3)),
    };
}
