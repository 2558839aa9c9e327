/*
 * Builds small musical props from primitives, each as a single mesh that callers then scale, turn
 * and place. Note returns bare geometry, which the caller must paint; the others come already
 * painted. Details that lie on a surface are set slightly nearer the viewer, at a smaller z, so
 * that they are not buried in it.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Rooms.Music;

/// <summary>Musical things, each modelled on or about the origin.</summary>
internal static class Instruments
{
    /// <summary>A quaver, or two under a beam for an odd index, about 0.2 high.</summary>
    public static Mesh Note(int index)
    {
        Mesh crotchet =
            Mesh.Join(Cutout(Outlines.Oval(0.04f, 0.03f, 12)).Rolled(20), Panel(new(0.031f, 0.08f, 0), 0.015f, 0.15f));
        // The beam's corners follow the stems: the second note is shifted by (0.1, 0.02), so the
        // beam runs from the first stem's left edge at 0.0235 to the second's right edge at 0.1385
        // and rises by the same 0.02.
        return index % 2 == 0
            ? Mesh.Join(
                crotchet, Patch(0, (0.03f, 0.16f), (0.085f, 0.11f), (0.08f, 0.06f), (0.062f, 0.1f), (0.03f, 0.115f)))
            : Mesh.Join(crotchet, crotchet.Moved(0.1f, 0.02f, 0),
                Patch(0, (0.0235f, 0.16f), (0.1385f, 0.18f), (0.1385f, 0.14f), (0.0235f, 0.12f)));
    }

    /// <summary>
    /// The layers step towards the viewer: body, pale disc at -0.036, dark disc at -0.038, strings
    /// at -0.042. The strings run from the bridge at 0.11 to the head at 0.67.
    /// </summary>
    public static Mesh Guitar() => Mesh.Join(
        Blob(new(0, 0.14f, 0), new(0.15f, 0.14f, 0.035f)).Glossy(0xF5625F),
        Blob(new(0, 0.3f, 0), new(0.11f, 0.11f, 0.033f)).Glossy(0xF5625F),
        Disc(new(0, 0.24f, -0.036f), 0.055f, 14).Matt(0xFFF1D6),
        Disc(new(0, 0.24f, -0.038f), 0.042f, 14).Matt(0x472E26),
        Box(new(0, 0.48f, -0.025f), new(0.05f, 0.36f, 0.02f)).Matt(0x8A6250),
        Slab(new(0, 0.69f, -0.025f), new(0.075f, 0.1f, 0.025f), 0.02f).Satin(0xF4C88E),
        Box(new(0, 0.11f, -0.035f), new(0.09f, 0.022f, 0.01f)).Matt(0x472E26),
        Many(3, i => Panel(new((i - 1) * 0.014f, 0.39f, -0.042f), 0.004f, 0.56f)).Matt(0xFFFFFF));

    /// <summary>
    /// Cords zigzag between heights 0.02 and 0.18. Their number must be even for the last to end
    /// where the first began.
    /// </summary>
    public static Mesh Drum() => Mesh.Join(
        Cylinder(Vector3.Zero, 0.15f, 0.2f).Glossy(0x45B4F5),
        Many(2, i => Cylinder(new(0, i * 0.18f, 0), 0.16f, 0.03f)).Satin(0xFFFDF6),
        Many(12, i => Bar(Direction(i / 12f, 0) * 0.155f + new Vector3(0, 0.02f + i % 2 * 0.16f, 0),
            Direction((i + 1) / 12f, 0) * 0.155f + new Vector3(0, 0.18f - i % 2 * 0.16f, 0), 0.007f)).Matt(0xFFCE3A),
        Mesh.Join(
            Bar(new(-0.06f, 0.21f, 0), new(0.12f, 0.33f, 0), 0.008f).Matt(0xF4C88E),
            Bead(new(0.12f, 0.33f, 0), 0.024f).Glossy(0xF5524F))
            .Paired());

    /// <summary>The cone of a loudspeaker, facing the viewer.</summary>
    public static Mesh Woofer(float radius, int rim) => Mesh.Join(
        Hoop(Vector3.Zero, radius, radius * 0.14f).Glossy(rim),
        Disc(new(0, 0, -0.004f), radius).Graded(0x6A62A8, 0x241C4E),
        Blob(Vector3.Zero, new Vector3(0.4f, 0.4f, 0.25f) * radius).Glossy(rim));
}
