/*
 * Assembles a disco room whose motion follows the length of a beat. Set joins still scenery with
 * parts that each carry a function from seconds to a matrix: the ball spins, the woofers bob, the
 * level bars stretch, the beams sway and the lit tiles flash. A mesh that turns or stretches is
 * modelled about its own pivot and then placed with Moving. Things that move differently must be
 * separate parts, which is why level bars and lit tiles are each split into three groups.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Music;

/// <summary>The music room: a lit dance floor under a mirror ball, between thumping loudspeakers.</summary>
public static class DiscoStage
{
    /// <summary>Seconds from one beat to the next.</summary>
    private const float Beat = 0.5f;
    /// <summary>
    /// Ties the painted floor to the lit tiles. The floor texture holds 4 tiles and repeats every 4
    /// * 0.3 = 1.2 units, which puts tile edges at multiples of 0.3.
    /// </summary>
    private const float TileSize = 0.3f;
    private const int TilesAcross = 13;
    private const int TilesDeep = 12;

    private static readonly Vector3 BallCentre = new(0, 0.74f, 2);
    /// <summary>
    /// Cabinets, woofers and shadows are placed from this one point and then mirrored, so they move
    /// together when it changes.
    /// </summary>
    private static readonly Vector3 SpeakerFoot = new(0.68f, FloorY, 1.8f);

    /// <summary>
    /// The level bars pivot at floor height, so they stretch upwards with their feet still. The
    /// wall's span equals its height, so the backdrop's gradient runs once from bottom to top. The
    /// 1.3 passed to Drifting matches the height of the area the notes are strewn over; a different
    /// step would make the repeated bands overlap or leave gaps.
    /// </summary>
    public static Model Set { get; } = new("disco stage", () =>
    [
        Lights(MirrorBall()).Moving(BallCentre, Spin(Vector3.UnitY, 9)),
        Solid(Many(2, i => Instruments.Woofer(0.125f - i * 0.04f, i == 0 ? 0xFF7BC0 : 0x5FF0E0)
            .Moved(SpeakerFoot + new Vector3(0, 0.2f + i * 0.3f, -0.18f))).Paired())
            .Moving(Vector3.Zero, Bob(new(0, 0.005f, 0.02f), Beat)),
        Solid(Speaker().Moved(SpeakerFoot).Paired(), Rigging()),
        .. Enumerable.Range(0, 3).Select(group => Lights(LevelBars(group))
            .Moving(new(0, FloorY, WallZ - 0.04f), Stretch(Beat * (2 + group * 0.5f), group / 3f))),
        new(Floor(TileSize * 4), Materials.Flat(DanceFloor())),
        new(Wall(span: TopY - FloorY), Materials.Flat(Backdrop())),
        Ornaments.Drifting(Ornaments.Strewn(7, new Rect(-1.2f, -0.3f, 2.4f, 1.3f), WallZ - 0.02f, i =>
            Instruments.Note(i).Rolled(i % 3 * 12 - 12).Matt(Bright(i))), 1.3f, 12),
        Shadows(Shade.OnFloor(SpeakerFoot, new(0.36f, 0.36f), 1).Paired()),
        .. Enumerable.Range(0, 3).Select(group => Ornaments.Glow(LitTiles(group)) with { Motion = Flash(group) }),
        Spotlight(-1, 0xFF7BC0),
        Spotlight(1, 0x5FD8FF),
        Ornaments.Glow(Ornaments.Halo(BallCentre + Vector3.UnitZ * 0.2f, 0.55f, 0xE8DEFF, 0.9f)),
    ]);

    /// <summary>
    /// Only y is scaled, about the part's own origin: a wave of -1 gives 0.7 of the full height and
    /// a wave of 1 gives all of it.
    /// </summary>
    private static Func<float, Matrix4x4> Stretch(float period, float phase) =>
        seconds => Matrix4x4.CreateScale(1, 0.85f + 0.15f * Wave(seconds, period, phase), 1);

    /// <summary>Each group of lit tiles lies on the floor for one beat in three, and under it for the others.</summary>
    private static Func<float, Matrix4x4> Flash(int group) =>
        seconds => Matrix4x4.CreateTranslation(0, (int)(seconds / Beat) % 3 == group ? 0 : -0.1f, 0);

    /// <summary>
    /// Row * 2 + column, modulo 3, puts tiles that share an edge in different groups: row 1, column
    /// 1 gives 3 % 3 = group 0, and column 2 gives group 1. The half-tile offsets centre each panel
    /// between the painted edges, so column 6 lies at x = 0.15. The final 0.002 lifts the tiles
    /// clear of the floor, and Flash's drop of 0.1 must stay larger than that to hide them.
    /// </summary>
    private static Mesh LitTiles(int group) => Mesh.Join(Enumerable.Range(0, TilesAcross * TilesDeep)
        .Select(tile => Math.DivRem(tile, TilesAcross))
        .Where(tile => (tile.Quotient * 2 + tile.Remainder) % 3 == group)
        .Select(tile =>
            Panel(new((tile.Remainder - 5.5f) * TileSize, (tile.Quotient - 3.5f) * TileSize, 0), TileSize * 0.88f,
                TileSize * 0.88f)
            .Matt(Colour.Lerp(Colour.Black, Bright(tile.Quotient + tile.Remainder / 2), 0.5f).Rgb)))
        .LaidDown().Moved(0, FloorY + 0.002f, 0);

    /// <summary>
    /// Each facet is a grid of its own, so its colour stops sharply at its edges.
    /// </summary>
    private static Mesh MirrorBall() => Many(16 * 8, facet =>
    {
        (int row, int column) = Math.DivRem(facet, 16);
        // The shine depends only on the facet's index, so the ball looks the same each time it is
        // built. Above 0.9 a facet turns pink; otherwise later rows are lighter, row 7 by 0.42.
        float shine = Ornaments.Scatter(facet).X;
        return Grid(1, 1, (u, v) =>
        {
            Vector3 direction = Direction((column + u) / 16, (row + v) / 8 - 0.5f);
            return new Vertex(direction * 0.18f, direction);
        }).Matt(shine > 0.9f ? 0xFFC4EA : Colour.Lerp(0x7F8CDA, 0xFFFFFF, shine * 0.7f + row * 0.06f).Rgb);
    });

    private static Mesh Speaker() => Mesh.Join(
        RoundedBox(new(0, 0.34f, 0), new(0.38f, 0.68f, 0.3f), 0.05f).Satin(0x7153CC),
        Slab(new(0, 0.34f, -0.15f), new(0.32f, 0.61f, 0.02f), 0.04f).Matt(0x2E2466),
        Star(new(0, 0.76f, -0.05f), 0.095f).Glossy(0xFFCE3A));

    /// <summary>
    /// The 28 braces zigzag between the two rails: even ones rise from 1.0 to 1.11, odd ones fall
    /// back, and each begins where the last one ended.
    /// </summary>
    private static Mesh Rigging() => Mesh.Join(
        Bar(BallCentre, BallCentre with { Y = TopY }, 0.006f).Glossy(0xEEF4FC),
        Many(2, i => Bar(new(-2, 1.0f + i * 0.11f, 2.2f), new(2, 1.0f + i * 0.11f, 2.2f), 0.013f)).Glossy(0xC4CCF0),
        Many(28, i =>
            Bar(new(i * 0.11f - 1.54f, 1.0f + i % 2 * 0.11f, 2.2f), new(i * 0.11f - 1.43f, 1.11f - i % 2 * 0.11f, 2.2f),
                0.007f))
            .Glossy(0xC4CCF0),
        Mesh.Join(
            Cone(new(0, -0.1f, 0), 0.075f, 0.16f, 0.045f).Glossy(0xFFC933),
            Blob(new(0, -0.1f, 0), new(0.062f, 0.03f, 0.062f)).Matt(0xFFFFFF))
            .Rolled(-15).Moved(0.55f, 0.94f, 2.15f).Paired());

    /// <summary>Every third column of a sound-level display.</summary>
    private static Mesh LevelBars(int group) => Many(6, third =>
    {
        // Columns of one group are three apart, so the three groups interleave across 18 columns.
        // Each has 7 to 12 levels: column 4 gives 7 + 20 % 6 = 9.
        int column = third * 3 + group;
        return Many(7 + column * 5 % 6, level =>
            Panel(new((column - 8.5f) * 0.17f, 0.06f + level * 0.1f, 0), 0.135f, 0.075f)
            .Matt(level < 4 ? 0x4FB8F0 : level < 7 ? 0x5FE8C8 : level < 10 ? 0xFFDE6A : 0xFF8FC0));
    });

    /// <summary>
    /// The roll turns the rising beam downwards. For side 1 it is 165 degrees, half a turn from the
    /// -15 of the lamp in Rigging, so beam and lamp share one line; change the two tilts together.
    /// The signed sway makes the two beams mirror each other.
    /// </summary>
    private static Part Spotlight(int side, int colour) =>
        Ornaments.Glow(Ornaments.Beam(2.3f, 1.1f, colour, 0.7f).Rolled(180 - side * 15))
        .Moving(new(side * 0.53f, 0.86f, 2.1f), Sway(side * 14, Beat * 8));

    private static Texture DanceFloor() => Easel.Texture("dance floor", 256, 256, new Rect(0, 0, 4, 4), easel =>
    {
        easel.Fill(0x2E2466);
        for (int tile = 0; tile < 16; tile++)
        {
            (int row, int column) = Math.DivRem(tile, 4);
            easel.Box(column + 0.04f, row + 0.04f, 0.92f, 0.92f, (row + column) % 2 == 0 ? 0x7358CC : 0x5846B0, 0.08f);
        }
    });

    private static Texture Backdrop() => Easel.Texture("disco wall", 384, 384, new Rect(0, 0, 24, 24), easel =>
    {
        easel.Gradient(new Rect(0, -1, 24, 26), 0x8A3FB8, 0x1E1660);
        for (int star = 0; star < 50; star++)
        {
            // Centres stay between 0.5 and 23.5 and radii reach 0.32, so no star is cut off at the
            // texture's edge.
            Vector2 at = Ornaments.Scatter(star) * 23;
            easel.Star(at.X + 0.5f, at.Y + 0.5f, 0.16f + star % 3 * 0.08f, Colour.White.Faded(0.5f), points: 4);
        }
    });
}
