/*
 * Assembles the gym as one model. Fittings are modelled against a floor at y = 0 and a wall at z =
 * 0, then Set moves them into the room together, whereas the mat and the skirting are placed in
 * room coordinates directly. Moving and still fittings are separate parts. Shadows repeat the
 * positions of the things that cast them, so moving the rack, beach ball, kettlebell or bottle
 * means changing its shadow too. Floor and wall get textures that are painted in code.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Gym;

/// <summary>A sunny little gym: wall bars, a rack of weights, swinging rings and a mat to work out on.</summary>
public static class GymRoom
{
    private const int Timber = 0xE8B276;
    private const int Steel = 0xEEF4FC;

    /// <summary>
    /// The wall's span is its full height, because PaintedWall holds a whole wall with its bricks,
    /// stripes and pads, not a small repeating pattern.
    /// </summary>
    public static Model Set { get; } = new("gym", () =>
    [
        Solid(Mat(), Skirting(0x2585D6)),
        .. Fittings().At(new(0, FloorY, WallZ)),
        new(Floor(span: 1.1f), Materials.Flat(Boards())),
        new(Wall(span: TopY - FloorY), Materials.Flat(PaintedWall())),
    ]);

    /// <summary>Modelled with the floor at y = 0 and the wall at z = 0.</summary>
    private static Part[] Fittings() =>
    [
        Solid(Many(2, i => Mesh.Join(
            Box(new(0, -0.5f, 0), new(0.022f, 1, 0.006f)).Matt(0x56648A),
            Hoop(new(0, -1.06f, 0), 0.075f, 0.016f).Glossy(0xFF8A2E)).Moved(i * 0.22f, 0, 0)))
            .Moving(new(0.46f, 2.25f, -0.4f), Sway(2.2f, 3.2f)),
        Solid(Blob(new(0.06f, 0, 0), new(0.06f, 0.035f, 0.008f)).Fanned(4).Satin(0x3CCBB5))
            .Moving(new(-0.56f, 1.64f, -0.04f), Spin(Vector3.UnitZ, -0.9f)),
        Solid(
            Hoop(new(-0.56f, 1.64f, -0.04f), 0.14f, 0.018f).Satin(Steel),
            Disc(new(-0.56f, 1.64f, -0.01f), 0.14f).Matt(0x56648A),
            Bead(new(-0.56f, 1.64f, -0.055f), 0.025f).Glossy(Steel),
            WallBars().Moved(-0.78f, 0, -0.06f),
            Banner().Moved(0, 1.72f, -0.02f),
            Ornaments.Bunting(0.12f).Moved(0, 2.06f, -0.04f),
            TrophyShelf().Moved(0.82f, 0.84f, 0),
            Rack().At(new(0.7f, 0, -0.55f), yaw: 12),
            GymGear.BeachBall(0.17f).Moved(-0.66f, 0.17f, -0.8f),
            GymGear.Kettlebell(0x9B7BEF).At(new(-0.46f, 0, -1.75f), scale: 0.85f),
            GymGear.Bottle(0xFF8FB5).Moved(0.5f, 0, -1.85f),
            GymGear.Basketball(0.11f).Moved(1.25f, 0.11f, -0.3f),
            Many(2, i => Cone(new(-1.25f + i * 0.16f, 0, -0.4f - i * 0.2f), 0.08f, 0.22f, 0.015f)).Satin(0xFF8A2E)),
        Shadows(
            Shade.OnFloor(new(0.7f, 0, -0.55f), new(0.42f, 0.32f), 0.8f),
            Shade.OnFloor(new(-0.66f, 0, -0.8f), new(0.24f, 0.26f), 0.9f),
            Shade.OnFloor(new(-0.46f, 0, -1.75f), new(0.1f, 0.1f), 0.9f),
            Shade.OnFloor(new(0.5f, 0, -1.85f), new(0.06f, 0.06f), 0.9f),
            Shade.OnWall(new(0.84f, 0.79f, 0), new(0.36f, 0.09f), 0.4f)),
    ];

    /// <summary>
    /// Modelled upright and then laid down, so -z becomes up. After the final move the layers rise
    /// in tiny steps above the floor: the edge by 0.0015, the inner mat by 0.0025 and the markings
    /// by 0.003. Most of the thickness is sunk below the floor.
    /// </summary>
    private static Mesh Mat() => Mesh.Join(
        Slab(Vector3.Zero, new(0.86f, 0.8f, 0.012f), 0.12f).Matt(0x1FA9A0),
        Slab(new(0, 0, -0.001f), new(0.79f, 0.72f, 0.012f), 0.09f).Matt(0x6EDDC8),
        Arc(0.25f, 0.275f).Moved(0, 0, -0.0075f).Matt(0xFFFFFF),
        Cutout(Outlines.Star(0.045f)).Moved(0.31f, -0.27f, -0.0075f).Paired().Matt(0xFFF2A0))
        .LaidDown().Moved(0, FloorY - 0.0045f, 0.08f);

    /// <summary>
    /// Eight rungs go from 0.2 to 1.25 in steps of 0.15, between posts that reach 1.36. The white
    /// slab hangs in front of them, with its stripes 0.001 nearer still.
    /// </summary>
    private static Mesh WallBars() => Mesh.Join(
        Slab(new(0.22f, 0.68f, 0), new(0.05f, 1.36f, 0.1f), 0.022f).Paired().Satin(Timber),
        Many(8, i => Bar(new(-0.22f, 0.2f + i * 0.15f, -0.02f), new(0.22f, 0.2f + i * 0.15f, -0.02f), 0.017f)
            .Satin(Bright(i))),
        Slab(new(0.03f, 0.82f, -0.045f), new(0.2f, 0.3f, 0.02f), 0.02f).Matt(0xFFFFFF),
        Many(2, i => Panel(new(0.03f, 0.71f + i * 0.04f, -0.056f), 0.2f, 0.018f)).Matt(0xFF8FB5));

    /// <summary>
    /// Higher rows shift back from z = -0.02 to 0.04 to follow the leaning posts, and their
    /// dumbbells shrink from 1.1 to 0.86. At the largest scale half a dumbbell is 0.114 long, so
    /// the pair at x = 0.125 and -0.125 doesn't touch.
    /// </summary>
    private static Mesh Rack() => Mesh.Join(
        Bar(new(0.29f, 0, 0), new(0.25f, 0.56f, 0.08f), 0.022f).Paired().Satin(0x56648A),
        Many(3, row => Mesh.Join(
            Slab(new(0, -0.065f, 0), new(0.56f, 0.025f, 0.14f)).Satin(0xB4C4E0),
            GymGear.Dumbbell(Bright(row * 2)).At(new(0.125f, 0, 0), scale: 1.1f - row * 0.12f).Paired())
            .Moved(0, 0.16f + row * 0.19f, row * 0.03f - 0.02f)));

    private static Mesh TrophyShelf() => Mesh.Join(
        Shelf(0.56f, Ivory).Moved(0, 0, -0.07f),
        Ornaments.Trophy().At(new(0, 0, -0.07f), scale: 1.1f),
        Ornaments.Trophy(0xD5E0F2).At(new(-0.18f, 0, -0.07f), scale: 0.8f),
        Ornaments.Trophy(0xE8965A).At(new(0.18f, 0, -0.07f), scale: 0.7f));

    /// <summary>
    /// The blue patch is 0.03 narrower on each side than the yellow cloth, which leaves a border.
    /// The paw and dumbbell lie in front of both, at z = -0.01.
    /// </summary>
    private static Mesh Banner() => Mesh.Join(
        Extrude(Outlines.Polygon((-0.24f, 0.16f), (0.24f, 0.16f), (0.24f, -0.24f), (0, -0.4f), (-0.24f, -0.24f)), 0.01f)
            .Matt(0xFFC933),
        Patch(-0.007f, (-0.21f, 0.16f), (0.21f, 0.16f), (0.21f, -0.222f), (0, -0.362f), (-0.21f, -0.222f))
            .Graded(0x2585D6, 0x58C0F8),
        Ornaments.Paw().At(new(0, -0.13f, -0.01f), scale: 0.13f).Matt(0xFFFFFF),
        GymGear.Dumbbell(0xFFC933).At(new(0, 0.06f, -0.01f), scale: 1),
        Rod(new(-0.27f, 0.16f, -0.01f), new(0.27f, 0.16f, -0.01f), 0.016f).Satin(Timber));

    private static Texture PaintedWall() => Easel.Texture("gym wall", 512, 512, new Rect(0, 0, 24, 24), easel =>
    {
        // Later shapes cover earlier ones, so the fill shows only as mortar between the bricks,
        // and the pads hide the lowest rows.
        easel.Fill(0xF2E6CE);
        for (int brick = 0; brick < 9 * 20; brick++)
        {
            (int row, int column) = Math.DivRem(brick, 9);
            // Eight bricks of 3 fill the width of 24, but odd rows start 1.5 to the left and need
            // a ninth to reach the right edge. The remainder column % 8 gives that ninth brick the
            // colour of the first, so the two cut halves match where the texture repeats.
            easel.Box(column * 3 - row % 2 * 1.5f + 0.06f, row * 1.2f + 0.06f, 2.88f, 1.08f,
                (row + column % 8 * 3) % 5 == 0 ? 0xFFF2D2 : 0xFFFAEA, 0.2f);
        }

        easel.Box(0, 0, 24, 6, 0x8ED8F8);
        for (int pad = 0; pad < 8; pad++)
        {
            easel.Box(pad * 3 + 0.15f, 0, 2.7f, 5.7f, 0xAAE4FC, 0.5f);
        }

        easel.Box(0, 6, 24, 0.7f, 0xFF9A5E);
        easel.Box(0, 6.9f, 24, 0.35f, 0xFFD75E);
    });

    private static Texture Boards() => Easel.Texture("gym floor", 256, 256, new Rect(0, 0, 8, 8), easel =>
    {
        easel.Fill(0xDDAE74);
        for (int board = 0; board < 16; board++)
        {
            (int half, int column) = Math.DivRem(board, 8);
            // Two boards lie end to end in each column, and column * 3 % 8 staggers their joints:
            // 0, 3, 6, 1, 4, 7, 2, 5. In column 1 the boards start at 3.04 and -4.96, so what runs
            // off one edge continues at the other.
            easel.Box(column + 0.025f, column * 3 % 8 - half * 8 + 0.04f, 0.95f, 7.92f,
                column % 3 == 0 ? 0xF8D7A2 : 0xF2CB90);
        }
    });
}
