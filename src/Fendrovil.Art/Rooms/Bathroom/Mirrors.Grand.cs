/*
 * Models six of the mirrors listed in Mirrors.All, each method returning a glass outline, a frame
 * and trim for Mirror.Hung to assemble. Hung multiplies the frame's paint by the mirror's colour,
 * so frame parts use Tinted or Deeper, and whatever must keep its own colour goes in the trim. The
 * wall is at z = 0 and smaller z is nearer the viewer, so small steps in z decide what covers
 * what. To stay within Mirror.Space, a mirror must keep to x from -0.35 to 0.32 and y from -0.36
 * to 0.48 about its centre.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Bathroom.Mirror;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bathroom;

// The mirrors of the later levels.
public static partial class Mirrors
{
    /// <summary>
    /// Used in trim only, so the frame's colour doesn't tint it.
    /// </summary>
    private const int Pearl = 0xFFF4F8;

    /// <summary>A round face with ears on top, paws over the bottom and a tail curled up one side.</summary>
    private static (Vector2[], Mesh, Mesh) Cat()
    {
        Vector2[] glass = Outlines.Oval(0.175f, 0.16f, 32);
        // Stands on y = 0 so that the roll leans it about its base. It is then moved to the right
        // and only afterwards paired, which puts the other ear on the left.
        Mesh ear = Extrude(Polygon((-0.085f, 0), (0.08f, 0), (0.01f, 0.17f)).Rounded(1), 0.04f, 0.012f);
        // Needs the same roll and move as the ear. It lies 0.021 in front of the ear's middle,
        // just over half the ear's 0.04 depth, so that it isn't buried.
        Mesh inner = Cutout(Polygon((-0.05f, 0.025f), (0.045f, 0.025f), (0.006f, 0.125f)).Rounded(1));
        // The toes are separate beads in the trim, at x = 0.055, 0.075 and 0.095 about the paw's
        // 0.075 and level with its front at z = -0.095. Move both together.
        Mesh paw = Blob(default, new(0.05f, 0.036f, 0.03f));
        return (
            glass,
            Mesh.Join(
                Rim(glass, 0.03f),
                ear.Rolled(-24).Moved(0.1f, 0.11f, RimZ + 0.01f).Paired().Satin(Tinted),
                paw.Moved(0.075f, -0.17f, RimZ - 0.025f).Paired().Satin(Tinted),
                Bar(new(0.17f, -0.12f, RimZ), new(0.24f, 0.12f, RimZ), 0.022f, new(0.33f, -0.12f, RimZ)).Satin(Deeper),
                Ball(new(0.24f, 0.12f, RimZ), 0.026f).Satin(Tinted)),
            Mesh.Join(
                inner.Rolled(-24).Moved(0.1f, 0.11f, RimZ - 0.011f).Paired().Matt(0xFFB3C7),
                Many(3, i => Bead(new(0.055f + i * 0.02f, -0.16f + i % 2 * 0.01f, RimZ - 0.055f), 0.008f)).Paired()
                    .Matt(0xFF9AB5),
                Many(3, i => Bar(new(0.2f, 0.01f - i * 0.03f, -0.06f), new(0.29f, 0.03f - i * 0.05f, -0.06f), 0.004f))
                    .Paired().Matt(Ink),
                Bow(0.65f, 0xFF8FB5).Rolled(20).Moved(-0.19f, 0.13f, -0.07f)));
    }

    /// <summary>A scallop shell over an oval set with pearls, and a starfish at its foot.</summary>
    private static (Vector2[], Mesh, Mesh) Seashell()
    {
        Vector2[] glass = Outlines.Oval(0.16f, 0.2f, 28);
        // The hinge comes first, then the scalloped edge from right to left.
        Vector2[] fan =
        [
            Vector2.Zero,
            .. Enumerable.Range(0, 37).Select(step =>
            {
                // Runs from 0.04 to 0.46 of a turn, with step 18 straight up at 0.25.
                float turns = 0.04f + step / 36f * 0.42f;
                // The edge swells to 0.13 at every fourth step and dips to about 0.121 midway
                // between. That makes nine notches, the first at step 2 or 0.063 of a turn, and
                // the nine ribs below run close to them, stopping short at 0.118.
                return Curves.Circle(turns).AsVector2() * 0.13f * (0.93f + 0.07f * MathF.Abs(MathF.Cos(step * MathF.PI / 4)));
            }),
        ];
        // Built about the hinge, then moved as a whole to the top of the glass.
        Mesh shell = Mesh.Join(
            Extrude(fan, 0.03f, 0.01f).Satin(Tinted),
            Spread(9, 0.06f, 0.44f, (turns, _) =>
                Bar(Curves.Circle(turns) * 0.02f, Curves.Circle(turns) * 0.118f, 0.009f).Moved(0, 0, -0.016f)).Satin(Deeper),
            Extrude(Mirrored((0.02f, -0.02f), (0.06f, -0.035f), (0.05f, 0.02f)), 0.025f, 0.008f).Moved(0, 0, 0.005f)
                .Satin(Deeper)).Moved(0, 0.17f, RimZ - 0.02f);
        return (
            glass,
            Mesh.Join(Rim(glass, 0.026f), Lip(glass, 0.03f, 0.01f), shell),
            Mesh.Join(
                Beads(Grown(glass, 0.046f), 28, 0.013f, -0.04f).Glossy(Pearl),
                Ball(new(0, 0.175f, -0.08f), 0.022f).Glossy(Pearl),
                Star(default, 0.065f).Rolled(15).Moved(-0.17f, -0.2f, -0.08f).Satin(0xFF9A6A),
                Many(5, i => Bead(Curves.Circle(0.25f + i / 5f + 0.04f) * 0.03f, 0.006f)).Rolled(15)
                    .Moved(-0.17f, -0.2f, -0.115f).Matt(0xFFD9B8),
                Star(default, 0.04f).Rolled(-10).Moved(0.19f, -0.22f, -0.07f).Satin(0xFFB3C7)));
    }

    /// <summary>A strawberry with seeds on its rim, a crown of leaves and a blossom.</summary>
    private static (Vector2[], Mesh, Mesh) Strawberry()
    {
        Vector2[] glass = Trace(28, turns =>
        {
            (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
            // Starts at the top, (0, 0.156), and ends its first half at the tip, (0, -0.24). The
            // width factor falls from 1 to 0.6 on the way down, giving broad shoulders. The height
            // factor changes where cos is 0, so the outline has no step there.
            return new Vector2(0.19f * sin * (0.8f + 0.2f * cos), 0.22f * cos * (cos > 0 ? 0.8f : 1) - 0.02f);
        });
        // A seed 0.012 out from the middle of the 0.036 cord meets its surface 0.034 forward,
        // hence RimZ - 0.034. A new cord radius needs a new depth.
        return (
            glass,
            Mesh.Join(Rim(glass, 0.036f), Lip(glass, 0.036f, 0.012f)),
            Mesh.Join(
                AlongRim(glass, 22, (point, outward, _) =>
                    Ellipsoid(default, new(0.007f, 0.012f, 0.005f), 8).Rolled(Facing(outward))
                        .Moved(new Vector3(point + outward * 0.012f, RimZ - 0.034f))).Matt(0xFFE68A),
                Spread(7, -78, 78, (lean, i) => Leaf(0.12f - MathF.Abs(lean) / 2000, i % 2 == 0 ? 0x55B95F : 0x7FD074)
                    .Scaled(new(1.3f, 1, 1)).Rolled(lean).Moved(0, 0.15f, -0.08f - i % 2 * 0.008f)),
                Bar(new(0, 0.15f, -0.09f), new(0.02f, 0.25f, -0.09f), 0.012f, new(-0.01f, 0.2f, -0.09f)).Satin(0x4DB36A),
                Flower(new(0.19f, 0.14f, -0.09f), 0.045f, 0xFFFFFF),
                Flower(new(-0.21f, -0.06f, -0.07f), 0.03f, 0xFFFFFF)));
    }

    /// <summary>An arched night-time window with stars set in it, and the moon and a star on top.</summary>
    private static (Vector2[], Mesh, Mesh) Starry()
    {
        // Lowered after rounding, because Hung places a mirror by its origin.
        Vector2[] glass = [.. Arch(0.32f, 0.44f).Rounded(passes: 2, cut: 0.1f).Select(point => point - new Vector2(0, 0.23f))];
        // Stars that would fall above y = 0.1 become empty meshes. They still use up their
        // numbers, so the spacing and colours of the rest don't shift.
        return (
            glass,
            Mesh.Join(Rim(glass, 0.032f), Lip(glass, 0.036f, 0.014f)),
            Mesh.Join(
                Piping(glass, 0.007f).Moved(0, 0, RimZ - 0.033f).Glossy(Brass),
                AlongRim(glass, 10, (point, outward, i) => point.Y > 0.1f
                    ? Mesh.Join()
                    : Star(new(point + outward * 0.004f, -0.08f), 0.022f).Glossy(i % 3 == 0 ? 0xFFF2A0 : Brass), offset: 0),
                Beads(Grown(glass, 0.056f), 34, 0.008f, RimZ + 0.01f).Glossy(Brass),
                Extrude(Crescent(0.09f), 0.034f, 0.012f).Rolled(50).Moved(-0.015f, 0.27f, -0.065f).Satin(0xFFD84D),
                Star(new(0.04f, 0.3f, -0.07f), 0.03f).Glossy(0xFFF2A0),
                Many(3, i => Ornaments.Sparkle(0.022f - i * 0.004f)
                    .Moved(new Vector3(-0.25f + i * 0.04f, 0.1f + i * 0.09f, -0.02f)).Matt(0xFFF7C8))));
    }

    /// <summary>An eight-sided glass with snow lying on it, icicles under it and snowflakes over it.</summary>
    private static (Vector2[], Mesh, Mesh) Frost()
    {
        // The sixteenth of a turn is half a step, which puts a flat edge rather than a corner at
        // the top and bottom.
        Vector2[] glass = Trace(8, turns => Curves.Circle(turns + 1 / 16f).AsVector2() * new Vector2(0.19f, 0.22f));
        // The outward direction is that of a whole edge, so the test keeps or drops entire edges.
        // Its y is 1 on top, about 0.65 on the upper slants and 0 at the sides, so snow lies on
        // three edges.
        Mesh snow = AlongRim(glass, 34, (point, outward, i) => outward.Y < 0.3f
            ? Mesh.Join()
            : Ellipsoid(new(point + new Vector2(0, 0.016f), RimZ - 0.012f - i % 2 * 0.006f),
                new(0.03f + i % 3 * 0.007f, 0.022f + i % 2 * 0.005f, 0.03f), 10));
        // Hangs from the three lower edges, straight down whatever their slant. The remainder runs
        // 0, 3, 2, 1, giving lengths of 0.05, 0.104, 0.086 and 0.068 in turn.
        Mesh icicles = AlongRim(glass, 18, (point, outward, i) => outward.Y > -0.3f
            ? Mesh.Join()
            : Cone(default, 0.016f, 0.05f + i * 7 % 4 * 0.018f, sides: 8).Turned(new(Roll: 180))
                .Moved(new Vector3(point + new Vector2(0, -0.01f), RimZ)));
        Mesh arm = Mesh.Join(
            Bar(default, new(0, 0.075f, 0), 0.007f),
            Bar(new(0, 0.035f, 0), new(0.022f, 0.057f, 0), 0.005f).Paired());
        // The ball hides where the six arms meet.
        Mesh flake = Mesh.Join(arm.Fanned(6), Ball(default, 0.016f));
        // The trim reads glass by index, all eight corners for the studs and corners 1, 3, 5 and 7
        // for the sparkles, so these loops must change with the number of sides. The sparkles' z
        // of -0.042 is just in front of the sheen at -0.04.
        return (
            glass,
            Mesh.Join(Rim(glass, 0.028f), Lip(glass, 0.03f, 0.011f), icicles.Glossy(Tinted)),
            Mesh.Join(
                snow.Satin(0xF4FBFF),
                Mesh.Join(
                    flake.Moved(0, 0.29f, -0.09f),
                    flake.At(new(-0.25f, 0.17f, -0.03f), scale: 0.45f),
                    flake.At(new(0.26f, 0.06f, -0.03f), scale: 0.35f)).Glossy(0xDDF4FF),
                Many(8, i => Ellipsoid(new(glass[i] * 1.01f, RimZ - 0.03f), new(0.016f, 0.016f, 0.012f), 8))
                    .Glossy(0x7FD3FF),
                Many(4, i => Ornaments.Sparkle(0.02f).Moved(new Vector3(glass[i * 2 + 1] * 0.75f, -0.042f)))
                    .Matt(0xFFFFFF)));
    }

    /// <summary>The grandest: carved leaves and scrolls, jewels, pearls and a crown.</summary>
    private static (Vector2[], Mesh, Mesh) Royal()
    {
        Vector2[] glass = Outlines.Oval(0.165f, 0.21f, 32);
        // Winds inwards through 1.6 turns, from 0.05 above its centre to a radius of 0.016, still
        // wider than the 0.011 tube.
        Mesh scroll = Tube(t => new Vector3(0.25f, 0.06f, 0) + Curves.Circle(0.25f - t * 1.6f) * (0.05f - t * 0.034f),
            Vector3.UnitZ, 0.011f, 32);
        // Turning by 180 points the fan down. The middle leaf is 0.1 long and the outermost 0.06.
        Mesh flourish = Spread(5, -60, 60, (lean, i) => Leaf(0.1f - MathF.Abs(lean) / 1500, i % 2 == 0 ? Tinted : Deeper)
            .Rolled(180 + lean).Moved(0, -0.22f, RimZ - 0.02f));
        // One jewel per entry, evenly spaced from the outline's first point, so adding a colour
        // moves the others.
        int[] jewels = [0xF5425F, 0x55BCF7, 0x55BCF7, 0xF5425F, 0x6FD66A, 0x6FD66A];
        // The middle pendant hangs lowest, its pearl ending at y = -0.344, which leaves only 0.016
        // of Mirror.Space beneath it.
        return (
            glass,
            Mesh.Join(
                Rim(glass, 0.03f),
                Lip(glass, 0.036f, 0.013f),
                Beads(Grown(glass, 0.058f), 30, 0.01f, RimZ + 0.005f).Glossy(Tinted),
                scroll.Moved(-0.03f, 0, RimZ).Paired().Glossy(Deeper),
                flourish,
                Spread(3, -40, 40, (lean, i) => Leaf(0.09f, i == 1 ? Tinted : Deeper).Rolled(lean))
                    .Moved(0, 0.2f, RimZ - 0.005f)),
            Mesh.Join(
                Crown(new(0, 0.235f, -0.09f), 0.07f),
                AlongRim(glass, jewels.Length, (point, _, i) =>
                    Ellipsoid(new(point, RimZ - 0.036f), new(0.02f, 0.024f, 0.014f), 10).Glossy(jewels[i]), offset: 0),
                Many(3, i => Mesh.Join(
                    Bar(new(-0.12f + i * 0.12f, -0.255f - i % 2 * 0.01f, -0.03f),
                        new(-0.12f + i * 0.12f, -0.3f - i % 2 * 0.015f, -0.03f), 0.003f).Matt(Brass),
                    Ellipsoid(new(-0.12f + i * 0.12f, -0.31f - i % 2 * 0.015f, -0.035f), new(0.014f, 0.019f, 0.013f), 8)
                        .Glossy(Pearl)))));
    }
}
