/*
 * Builds a games console as an array of parts in its own space, standing on y = 0 with its front
 * towards negative z. Build joins the still meshes into one solid part and gives the planet and
 * the stars motions of their own. LivingRoomItems lists Build as a recipe and multiplies the
 * placement of each returned part, which scales, turns and stands the console on its foot.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>A games machine of the future: a planet of light floats in a gate, above a headset.</summary>
internal static class HologramPod
{
    private const int Shell = 0xF6F8FF;
    private const int Neon = 0x6FF7F0;

    /// <summary>
    /// The planet, stars, backdrop, halo and the gate's ring and spikes hang on this point. The
    /// gate's side bars and the pedestal have fixed coordinates, so they must be changed by hand if
    /// it moves.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 0.72f, 0.02f);

    public static Part[] Build() =>
    [
        Solid(Themes.OuterSpace.RingedPlanet(0xFF7BC0, 0xFFE066).Scaled(new(0.48f)))
            .Moving(Centre - Vector3.UnitZ * 0.05f, Sway(14, 4).Then(Bob(new(0, 0.015f, 0), 2.3f))),
        Lights(Many(5, i => Cutout(Outlines.Star(0.032f)).Moved(Curves.Circle(i / 5f) * 0.2f).Matt(Bright(i + 1))))
            .Moving(Centre, Spin(Vector3.UnitZ, -7)),
        Solid(Gate(), Pedestal(), Headset().Moved(0, 0.33f, -0.17f)),
        Lights(
            Grid(24, 1, (u, v) =>
                new Vertex(Centre + Curves.Circle(u) * v * 0.27f + new Vector3(0, 0, 0.02f), -Vector3.UnitZ)
            {
                Paint = Paint.Matt(v == 0 ? 0x7C8CFF : 0x30207A),
            }),
            Arc(0.245f, 0.262f).Moved(Centre - Vector3.UnitZ * 0.025f).Matt(Neon),
            Cylinder(new(0, 0.07f, 0), 0.262f, 0.02f, 20).Matt(Neon),
            Slab(new(0, 0.338f, -0.222f), new(0.15f, 0.022f, 0.006f), 0.01f).Matt(Neon)),
        Ornaments.Glow(Ornaments.Halo(Centre + Vector3.UnitZ * 0.06f, 0.55f, Neon, 1.2f)),
    ];

    /// <summary>
    /// The five spikes are rolled by -72 to 72 degrees about the origin and only then moved to
    /// Centre; moved first, they would swing away from the ring.
    /// </summary>
    private static Mesh Gate() => Mesh.Join(
        Ring(Centre, 0.285f, 0.034f).Glossy(Shell),
        Many(5, i => Extrude(Outlines.Polygon((-0.04f, 0.29f), (0, 0.26f), (0.04f, 0.29f), (0, 0.39f)), 0.09f, 0.012f)
            .Rolled((i - 2) * 36)).Moved(Centre).Glossy(0xFFC933),
        Bar(new(0.19f, 0.08f, 0.04f), new(0.21f, 0.52f, 0.03f), 0.034f, bend: new(0.08f, 0.3f, 0.04f))
            .Paired().Glossy(Shell));

    /// <summary>
    /// The two turned profiles leave a gap between heights 0.07 and 0.09, which the neon cylinder
    /// in Build fills.
    /// </summary>
    private static Mesh Pedestal() => Mesh.Join(
        Lathe(20, (0.3f, 0), (0.3f, 0.04f), (0.27f, 0.07f), (0, 0.07f)).Glossy(0x7153CC),
        Lathe(20, (0.255f, 0.09f), (0.2f, 0.13f), (0.09f, 0.17f), (0.08f, 0.23f), (0.17f, 0.27f), (0, 0.27f))
            .Glossy(Shell));

    /// <summary>
    /// Modelled about the origin. Build lifts it to 0.33, so its underside, at 0.33 - 0.0625 =
    /// 0.2675, sinks just below the pedestal's top at 0.27. The neon strip on its front is placed
    /// separately in Build and must follow it.
    /// </summary>
    private static Mesh Headset() => Mesh.Join(
        RoundedBox(Vector3.Zero, new(0.25f, 0.125f, 0.09f), 0.044f).Glossy(0x9B7BEF),
        Slab(new(0, 0.004f, -0.042f), new(0.2f, 0.08f, 0.014f), 0.035f).Glossy(0x2B2560),
        Bead(new(0.125f, 0, 0.02f), 0.035f).Paired().Glossy(0xFFC933));
}
