/*
 * Builds a stage on which three props with faces hang and sway in front of a turning sunburst. Set
 * gathers everything still into a few parts, while Dangling makes one moving part for each prop,
 * hung from a pivot at TopY. Depth does the layering: the rays are at WallZ, the curtains near
 * 2.38, the props at 2.2 and the pelmet at 2.1, where it covers the tops of the strings. There is
 * no wall mesh, so the rays have to fill the background.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Music;

/// <summary>A game-show stage for rock-paper-scissors, where the three rivals dangle between red curtains.</summary>
public static class ShowStage
{
    private const int Gold = 0xFFC933;
    private const int Velvet = 0xE8434F;
    /// <summary>
    /// Keep this even: the wedges alternate between two colours, and an odd number would put two of
    /// the same colour side by side where the circle closes.
    /// </summary>
    private const int Rays = 24;

    /// <summary>
    /// The rays turn about this point. Their length of 3 exceeds the distance of about 2.66 to the
    /// top corners of the room at x = 2 and y = 1.5, so they cover them at any angle.
    /// </summary>
    private static readonly Vector3 SunCentre = new(0, -0.25f, WallZ);

    public static Model Set { get; } = new("show stage", () =>
    [
        Dangling(Rock(), -0.5f, 0.68f),
        Dangling(Paper(), 0, 0.6f),
        Dangling(Scissors(), 0.5f, 0.66f),
        Solid(
            Podium(),
            Curtain().Paired(),
            Pelmet(),
            Ornaments.Balloons(1, 0.42f).Moved(-0.66f, FloorY, 1.6f),
            Ornaments.Balloons(3, 0.42f).Moved(0.66f, FloorY, 1.6f),
            Mesh.Join(
                Slab(new(0, 0.06f, 0), new(0.15f, 0.12f, 0.13f)).Satin(0x9B7BEF),
                Star(new(0, 0.06f, -0.07f), 0.04f).Glossy(Gold))
                .Moved(0.66f, FloorY, 1.6f).Paired()),
        Lights(Many(19, i => Bead(new((i - 9) * 0.17f, FloorY + 0.05f, WallZ - 0.12f), 0.028f)).Matt(0xFFFBD0)),
        Solid(Skirting(0xF29D1B)),
        new(Floor(span: 0.8f), Materials.Flat(Chequers())),
        Lights(Many(Rays, i => Grid(1, 2, (u, v) => new Vertex(Curves.Circle((i + u) / Rays) * v * 3, -Vector3.UnitZ)
        {
            // Only the vertices at the centre are pale, so the colour blends outwards along the
            // first half of each ray and is even beyond that.
            Paint = Paint.Matt(v == 0 ? 0xF4FFF8 : i % 2 == 0 ? 0x4FC8E0 : 0x8CE2EC),
        }))).Moving(SunCentre, Spin(Vector3.UnitZ, 60)),
        Shadows(Shade.OnFloor(new(0.66f, FloorY, 1.6f), new(0.18f, 0.2f), 0.8f).Paired()),
    ]);

    /// <summary>
    /// Hangs the prop y - TopY below the part's origin and then puts that origin at TopY, so prop
    /// and string swing from the top and the prop rests at world height y. Using x in the period
    /// and phase keeps the three out of step: the periods are 2.5, 3 and 3.5.
    /// </summary>
    private static Part Dangling(Mesh thing, float x, float y) =>
        Solid(thing.Moved(0, y - TopY, 0), Bar(new(0, 0, 0.02f), new(0, y - TopY, 0.02f), 0.004f).Matt(0xFFFFFF))
            .Moving(new(x, TopY, 2.2f), Sway(2.2f, 3 + x, x));

    private static Mesh Rock() => Mesh.Join(
        Extrude(Outlines.Polygon((-0.18f, -0.13f), (0.18f, -0.13f), (0.17f, 0.05f), (0.05f, 0.16f), (-0.12f, 0.11f))
            .Rounded(), 0.1f, 0.035f)
            .Graded(0x8592BC, 0xC6D0EA),
        Face(new(0, -0.01f, -0.052f), 0.18f));

    /// <summary>
    /// The outline lacks its upper right corner, and the patch is that triangle mirrored across the
    /// cut, like a folded sheet. The details sit at -0.012, just ahead of the sheet's front at
    /// -0.01. The roll comes last so that they all tilt together.
    /// </summary>
    private static Mesh Paper() => Mesh.Join(
        Extrude(Outlines.Polygon((-0.125f, -0.16f), (0.125f, -0.16f), (0.125f, 0.09f), (0.055f, 0.16f),
            (-0.125f, 0.16f)), 0.02f).Matt(0xFFFDF6),
        Patch(-0.012f, (0.055f, 0.16f), (0.055f, 0.09f), (0.125f, 0.09f)).Matt(0xEBCFA3),
        Many(2, i => Panel(new(-0.03f, 0.11f - i * 0.04f, -0.012f), 0.12f, 0.012f)).Matt(0xA2D5FF),
        Face(new(0, -0.045f, -0.012f), 0.17f)).Rolled(6);

    /// <summary>
    /// One blade with its handle is built upright with the rivet at the origin, rolled by 26
    /// degrees and mirrored, so the two halves cross there at 52 degrees.
    /// </summary>
    private static Mesh Scissors() => Mesh.Join(
        Mesh.Join(
            Extrude(Outlines.Polygon((-0.035f, -0.04f), (0.035f, -0.04f), (0.035f, 0.1f), (-0.025f, 0.24f))
                .Rounded(1, 0.1f), 0.02f).Satin(0x93A4CC),
            Hoop(new(0, -0.135f, 0), 0.05f, 0.02f).Glossy(0xF5524F),
            Bar(new(0, -0.09f, 0), Vector3.Zero, 0.02f).Glossy(0xF5524F)).Rolled(-26).Paired(),
        Blob(new(0, 0, -0.015f), new(0.07f, 0.07f, 0.02f)).Satin(Gold),
        Face(new(0, 0, -0.037f), 0.1f));

    private static Mesh Curtain() => Mesh.Join(
        Grid(32, 12, (u, v) =>
        {
            // The curtain is drawn back furthest at v = 0.35, where both ramps are zero and the
            // inner edge is at 1.0. That is height -0.06, where the gold tie begins, so move the
            // two together. Below it the edge returns to 0.9, and above it the cloth closes
            // further.
            float inner = 1.0f - 0.42f * Curves.Ramp(0.35f, 1.05f, v) - 0.1f * Curves.Ramp(0.35f, 0, v);
            (float fold, float slope) = MathF.SinCos(u * MathF.Tau * 6);
            Vector3 position = new(float.Lerp(inner, 1.7f, u), float.Lerp(FloorY, TopY, v), 2.38f + 0.03f * fold);
            // The cosine is the slope of the sine that shapes the folds, so the normals follow
            // them. Openness goes from 1 on the ridges nearest the viewer to 0.2 in the hollows.
            return new Vertex(position, Vector3.Normalize(new(slope, 0, -1)))
            {
                Paint = Paint.Satin(Velvet),
                Openness =
                0.6f - 0.4f * fold
            };
        }),
        Bar(new(0.99f, -0.06f, 2.34f), new(1.7f, 0.1f, 2.34f), 0.022f, bend: new(1.3f, -0.12f, 2.28f)).Glossy(Gold));

    /// <summary>
    /// Spacing of 0.38 is less than twice the radius of 0.2, so neighbouring scallops overlap and
    /// leave no gap.
    /// </summary>
    private static Mesh Pelmet() => Many(9, i => Mesh.Join(
        Blob(Vector3.Zero, new(0.2f, 0.2f, 0.04f)).Satin(Velvet),
        Hoop(Vector3.Zero, 0.2f, 0.014f, 0.5f, 0.5f).Glossy(Gold)).Moved((i - 4) * 0.38f, 1.12f, 2.1f));

    /// <summary>
    /// Modelled facing the viewer and then laid down, so a small negative z becomes height: the
    /// star ends up 0.001 above the disc, which is 0.002 above the floor.
    /// </summary>
    private static Mesh Podium() => Mesh.Join(
        Disc(Vector3.Zero, 0.44f, 40).Matt(0x8F72E8),
        Cutout(Outlines.Star(0.4f)).Moved(0, 0, -0.001f).Matt(0xC4B0FC),
        Ring(Vector3.Zero, 0.44f, 0.014f).Glossy(Gold),
        Bead(new(0.44f, 0, -0.012f), 0.016f).Fanned(20).Glossy(0xFFFBD0)).LaidDown().Moved(0, FloorY + 0.002f, 0.08f);

    /// <summary>
    /// The diamond touches the middle of each side, so repeats of the texture join into a diagonal
    /// chequerboard.
    /// </summary>
    private static Texture Chequers() => Easel.Texture("stage floor", 128, 128, new Rect(-1, -1, 2, 2), easel =>
    {
        easel.Fill(0xFFF1D6);
        easel.Shape("M-1 0L0 1L1 0L0 -1Z", 0xFFCDB0);
        easel.Star(0, 0, 0.28f, 0xFFF1D6);
    });
}
