/*
 * Assembles the dressing room as one model. Set places the pieces, which are mostly built around
 * their own foot, by adding MirrorFoot, RailFoot or BoxesFoot. The same points position the
 * shadows and the hanging clothes, so a piece moves together with what belongs to it. Still things
 * share one solid part, each garment is a part of its own so that it can sway, and the bulbs and
 * glass are lit. Floor and wall are covered with the two small textures painted at the end.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms;

/// <summary>
/// Where the pet tries things on: a podium before a lit mirror, between a clothes rail and hat boxes.
/// </summary>
public static class DressingRoom
{
    /// <summary>
    /// The ground is lowered by the height of the podium, which leaves the podium's top at FloorY.
    /// </summary>
    private const float GroundY = FloorY - 0.05f;
    private const float PodiumRadius = 0.36f;
    private const float MirrorWidth = 1.1f;
    private const float MirrorHeight = 1.6f;
    private const float RailHeight = 0.72f;

    /// <summary>
    /// Set hangs one garment for each colour, 0.17 apart from x = 0.24 down to -0.27. A fifth would
    /// land at -0.44, past the rail's end at -0.4.
    /// </summary>
    private static readonly int[] Fabrics = [0x45B4F5, 0x6FCB3C, 0xF5524F, 0x9B7BEF];
    private static readonly Vector3 MirrorFoot = new(0, GroundY + 0.1f, WallZ - 0.04f);
    private static readonly Vector3 RailFoot = new(-0.92f, GroundY, 2.1f);
    private static readonly Vector3 BoxesFoot = new(0.74f, GroundY, 2);

    public static Model Set { get; } = new("dressing room", () =>
    [
        Solid(
            Podium(),
            Piping(Glass, 0.045f).Moved(MirrorFoot).Glossy(Brass),
            Rail().Moved(RailFoot),
            HatBoxes().Moved(BoxesFoot),
            HatShelf().Moved(0.98f, 0.15f, WallZ - 0.08f).Paired(),
            Ornaments.Bunting(0.14f).Moved(0, 1.12f, WallZ - 0.1f),
            Skirting(floorY: GroundY)),
        .. Enumerable.Range(0, Fabrics.Length).Select(i => Solid(Clothes(i))
            .Moving(RailFoot + new Vector3(0.24f - i * 0.17f, RailHeight, 0), Motions.Sway(2, 3.5f, i * 0.3f))),
        Lights(Bulbs().Moved(MirrorFoot), MirrorGlass().Moved(MirrorFoot)),
        new(Floor(0.55f, GroundY), Materials.Flat(Diamonds())),
        new(Wall(0.42f, GroundY, TopY + 0.6f), Materials.Flat(Stripes())),
        Shadows(
            Shade.OnFloor(new(0, GroundY, 0), new(PodiumRadius * 1.5f), 0.7f),
            Shade.OnFloor(RailFoot, new(0.55f, 0.3f), 0.6f),
            Shade.OnFloor(BoxesFoot + Vector3.UnitX * 0.1f, new(0.45f, 0.32f), 0.7f)),
    ]);

    /// <summary>
    /// The frame and the glass are both cut from this outline and moved by MirrorFoot, so they keep
    /// fitting when the size changes.
    /// </summary>
    private static Vector2[] Glass => Arch(MirrorWidth, MirrorHeight);

    /// <summary>
    /// The top is modelled facing the viewer and then laid down, which turns -z into up. The beads
    /// at z = 0.028 thus end up on the podium's side, below the rim. The lift of 0.0005 keeps the
    /// disc from flickering against the cylinder.
    /// </summary>
    private static Mesh Podium() => Mesh.Join(
        Cylinder(new(0, GroundY, 0), PodiumRadius, FloorY - GroundY, 40).Satin(0xF2789F),
        Mesh.Join(
            Disc(Vector3.Zero, PodiumRadius - 0.02f, 40).Matt(0xFFE6EE),
            Ring(Vector3.Zero, PodiumRadius - 0.012f, 0.009f).Glossy(Brass),
            Bead(new(PodiumRadius, 0, 0.028f), 0.012f).Fanned(32).Glossy(Ivory))
            .LaidDown().Moved(0, FloorY + 0.0005f, 0));

    private static Mesh MirrorGlass() => Mesh.Join(
        Cutout(Glass).Graded(0xF2FCFF, 0xB5E4FA),
        Mesh.Join(Cutout(Card(0.07f, 0.4f, 0.03f)), Cutout(Card(0.025f, 0.28f, 0.012f)).Moved(0.09f, 0, 0))
            .Rolled(-35).Moved(-0.27f, MirrorHeight * 0.8f, -0.004f).Matt(0xE8F8FF));

    private static Mesh Bulbs()
    {
        const float Radius = MirrorWidth / 2;
        const float Shoulder = MirrorHeight - Radius;
        // Nine bulbs cover the half circle from 0 to 8/16 of a turn, about 0.216 apart. The
        // straight sides carry on at 0.215, starting one step below the shoulder because the arch
        // already has a bulb there: 0.835, 0.62, 0.405 and 0.19.
        return Mesh.Join(
            Many(9, i => Bead(Curves.Circle(i / 16f) * Radius + new Vector3(0, Shoulder, -0.05f), 0.036f)),
            Many(4, i => Bead(new(Radius, Shoulder - (i + 1) * 0.215f, -0.05f), 0.036f)).Paired()).Matt(0xFFFDE2);
    }

    private static Mesh Rail() => Mesh.Join(
        Bar(new(0, RailHeight, 0), new(0.4f, RailHeight, 0), 0.012f),
        Bar(new(0.4f, 0, 0), new(0.4f, RailHeight, 0), 0.013f),
        Ball(new(0.4f, RailHeight + 0.01f, 0), 0.028f),
        Cylinder(new(0.4f, 0, 0), 0.07f, 0.025f)).Paired().Glossy(Brass);

    /// <summary>A dress or a shirt, hanging from the origin.</summary>
    private static Mesh Clothes(int index)
    {
        (float flare, float length) = index % 2 == 0 ? (0.14f, -0.48f) : (0.08f, -0.34f);
        // Only the right half, from the neck down to the hem; Mirrored adds the left. Lengths are
        // negative because the garment hangs below the origin, and the middle of the hem dips
        // 0.015 lower.
        Vector2[] cut = Mirrored(
            (0, -0.11f), (0.04f, -0.075f), (0.1f, -0.1f), (0.15f, -0.18f), (0.1f, -0.215f), (0.07f, -0.18f),
            (0.065f, -0.24f), (flare, length), (0, length - 0.015f));
        return Mesh.Join(
            Extrude(cut.Rounded(1), 0.03f, 0.01f).Matt(Fabrics[index]),
            Cutout(index % 2 == 0 ? Heart(0.032f) : Outlines.Star(0.04f)).Moved(0, -0.21f, -0.017f).Matt(Ivory),
            Hoop(new(0, -0.012f, 0), 0.026f, 0.005f).Glossy(Chrome),
            Bar(new(0, -0.04f, 0), new(0.07f, -0.095f, 0), 0.008f).Paired().Satin(Timber)).Turned(new(Yaw: 28));
    }

    /// <summary>
    /// Each offset is the top of the box below. A lid reaches 0.78 + 0.27 = 1.05 of its box's
    /// height, so the first ends at 0.22 * 1.05 = 0.231 and the next starts at 0.23. A new height
    /// means moving everything above it.
    /// </summary>
    private static Mesh HatBoxes() => Mesh.Join(
        HatBox(0.2f, 0.22f, 0x9B7BEF),
        HatBox(0.16f, 0.18f, 0x3CCBB5).Moved(0.02f, 0.23f, 0),
        HatBox(0.115f, 0.14f, 0xFFCE3A).Moved(-0.01f, 0.42f, 0),
        Crown(new(-0.01f, 0.57f, 0), 0.14f),
        HatBox(0.15f, 0.3f, 0xFF8FB5).Moved(0.4f, 0, 0.1f));

    private static Mesh HatBox(float radius, float height, int colour) => Mesh.Join(
        Cylinder(Vector3.Zero, radius, height, 24).Satin(colour),
        Cylinder(new(0, height * 0.78f, 0), radius + 0.012f, height * 0.27f, 24).Satin(Ivory),
        Around(10, _ => Blob(new(0, height * 0.4f, -radius), new(radius * 0.14f, radius * 0.14f, 0.005f))).Matt(Ivory));

    private static Mesh HatShelf() => Mesh.Join(
        Shelf(0.56f, Ivory),
        Cone(new(-0.17f, 0, 0), 0.065f, 0.19f).Satin(0x45B4F5),
        Ball(new(-0.17f, 0.19f, 0), 0.025f).Matt(0xFFF2A0),
        Cylinder(new(0.08f, 0, 0), 0.12f, 0.016f).Satin(0x7153CC),
        Cylinder(new(0.08f, 0, 0), 0.072f, 0.16f).Satin(0x7153CC),
        Cylinder(new(0.08f, 0.02f, 0), 0.076f, 0.04f).Satin(0xFF8FB5));

    private static Texture Stripes() => Easel.Texture("dressing room wall", 256, 256, new(0, 0, 4, 4), easel =>
    {
        easel.Fill(0xFFD3DE);
        // Drawn past the top and bottom of the 4 by 4 tile, so that no edge shows where tiles
        // meet. The star and the dot are 2 apart, half a tile, which keeps them evenly spaced as
        // the pattern repeats.
        easel.Box(1, -1, 2, 6, 0xFFE2E8);
        easel.Star(2, 1, 0.3f, 0xFFFDF6);
        easel.Dot(2, 3, 0.12f, 0xFFC2D3);
    });

    private static Texture Diamonds() => Easel.Texture("dressing room floor", 128, 128, new(-1, -1, 2, 2), easel =>
    {
        easel.Fill(0xE9DEFF);
        // The corners touch the middle of each side of the tile, so repeated tiles form a slanting
        // chequerboard.
        easel.Shape("M-1 0L0 1L1 0L0 -1Z", 0xD2BFFA);
    });
}
