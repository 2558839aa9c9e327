/*
 * Builds the heart, sunflower and palace windows as arrays of parts around the origin, with the
 * wall at z = 0 and the room towards negative z. The All list hands these methods to Window, which
 * shifts whatever they return into place, so they must not add that offset themselves. The frame
 * and the view of a window follow the same outline, so a change of shape has to reach both.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Kitchen;

// The windows of the later levels.
public static partial class Windows
{
    private static Part[] HeartShaped()
    {
        // Stretches the heart sideways and lifts it a little: a point at (0.1, 0.1) ends at
        // (0.122, 0.12). The beads below sit one to a point, so a finer outline would also mean
        // more of them.
        Vector2[] opening = [.. Heart(0.34f).Select(point => point * new Vector2(1.22f, 1) + new Vector2(0, 0.02f))];
        return
        [
            Solid(
                Piping(opening, 0.034f).Glossy(0xFF7FAE),
                Many(opening.Length, i => Bead(new(opening[i], -0.034f), 0.016f)).Glossy(0xFFFFFF),
                Cloud(new(0.25f, -0.26f, -0.06f), 0.19f).Paired(),
                Extrude(Heart(0.065f), 0.03f, 0.012f).Rolled(-105).Moved(0.07f, 0.3f, -0.07f).Glossy(0xA688F2).Paired(),
                Ball(new(0, 0.3f, -0.08f), 0.03f).Glossy(0xCFB9FF)),
            DriftingCloud(-0.15f, 0.17f),
            Views.Through(opening, Views.Rainbow),
        ];
    }

    /// <summary>
    /// The petals are moved out to y = 0.23 before they are rolled, so the roll carries them round
    /// the flower; rolled first, they would stack up at the top. The step is 360 / 28, about 12.9
    /// degrees. Odd and even petals differ in depth and colour, which keeps overlapping neighbours
    /// apart, and the even count lets the pattern close where petal 27 meets petal 0.
    /// </summary>
    private static Part[] Sunflower() =>
    [
        Solid(
            Piping(Oval(0.255f, 0.255f, 28), 0.028f).Moved(0, 0, -0.05f).Satin(0x8A5438),
            Leaf(0.3f).Rolled(-98).Moved(0.24f, -0.28f, -0.015f).Paired(),
            Mesh.Join(
                Blob(default, new(0.036f, 0.042f, 0.025f)).Glossy(0xF5383F),
                Bead(new(0, 0.04f, 0), 0.019f).Glossy(Ink),
                Many(2, i => Bead(new(0.016f, 0.012f - i * 0.027f, -0.018f), 0.008f)).Matt(Ink).Paired())
                .Rolled(40).Moved(0.2f, 0.17f, -0.09f)),
        Solid(Many(28, i => Leaf(0.19f, i % 2 == 0 ? 0xFFD83A : 0xF9A825).Scaled(new(1.35f, 1, 1))
            .Moved(0, 0.23f, i % 2 == 0 ? -0.04f : -0.02f).Rolled(i * 360f / 28))) with { Motion = Motions.Sway(4, 6) },
        Drifting(
            Mesh.Join(
                Cutout(Mirrored((0.02f, -0.08f), (0.085f, 0.03f), (0.05f, 0.1f)).Rounded()).Matt(0xF5625F),
                Cutout(Oval(0.03f, 0.088f)).Moved(0, 0.011f, -0.02f).Matt(0xFFF1D6),
                Panel(new(0, -0.1f, 0), 0.036f, 0.03f).Matt(0xB06F3C)).Moved(0.06f, 0.07f, 0),
            new(0.01f, 0.03f, 0),
            period: 6),
        Views.Through(Oval(0.255f, 0.255f, 28), Views.Meadow),
    ];

    private static Part[] Palace()
    {
        // Gives the right-hand half from the foot up to the tip at x = 0, and Mirrored supplies
        // the left.
        Vector2[] opening = Mirrored((0.32f, -0.32f), (0.32f, 0.1f), (0.28f, 0.2f), (0.18f, 0.28f), (0.07f, 0.32f),
            (0, 0.37f));
        // The five sparkles stand at 0.02, 0.135, 0.25, 0.365 and 0.48 of a turn, an even spread
        // over just under half the circle.
        return
        [
            Solid(
                Piping(opening, 0.028f).Moved(0, 0, -0.02f).Glossy(Brass),
                Many(opening.Length, i => Bead(new(opening[i], -0.045f), 0.02f).Glossy(Bright(i))),
                Sill(0.96f, 0xFFFFFF),
                Drapes.TiedBack(0.47f, 0.32f, 0x9B6BE8, Brass).Moved(0, 0.03f, 0),
                Garland(new(0, 0.35f, -0.12f), new(0.45f, 0.35f, -0.12f), 0.07f, 8, _ => Bead(default, 0.015f))
                    .Glossy(0xFFF2A0).Paired(),
                Crown(new(0, 0.33f, -0.14f), 0.08f)),
            Lights(Many(5, i => Ornaments.Sparkle(0.028f)
                .Moved(Curves.Circle(0.02f + i * 0.115f) * 0.21f).Matt(0xFFF7C8)))
                .Moving(new(0, 0.03f, -0.012f), Motions.Pulse(0.06f, 2.5f)),
            Views.Through(opening, Views.Castle),
        ];
    }
}
