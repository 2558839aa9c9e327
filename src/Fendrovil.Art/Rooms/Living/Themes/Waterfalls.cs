/*
 * Builds a jungle waterfall scene as a list of parts: painted cliffs, plants and a bird, luminous
 * foam and a rainbow, and one textured part for the moving water. Build calls the private mesh
 * makers and wraps what they return. The Falls table drives cliffs, foam and sheets of water
 * alike, so an edit to one row moves a whole fall. The water texture scrolls over the sheets and
 * the pool together, since they are joined into one mesh.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>Three falls pour off mossy jungle cliffs into a pool, under a rainbow and a watching toucan.</summary>
internal static class Waterfalls
{
    private const int Jungle = 0x2E9A58;
    private const int Lime = 0x8FE070;

    /// <summary>Where each fall is, how high and how wide.</summary>
    private static readonly (float X, float Top, float Width)[] Falls =
        [(-0.6f, 1.5f, 0.26f), (0, 0.95f, 0.4f), (0.62f, 1.32f, 0.24f)];

    /// <summary>
    /// The bird is modelled with its feet near the origin, so the pivot passed to Moving is the
    /// point it sways about. Bird, palms and plants have fixed coordinates and do not follow an
    /// edit to Falls. The foam's z of -0.33 keeps it ahead of the foot of each sheet, at -0.295.
    /// </summary>
    public static Part[] Build() =>
    [
        Solid(Toucan()).Moving(new(0.4f, 1.36f, -0.24f), Sway(6, 2.8f)),
        Solid(Palm(-1).Moved(-0.95f, 1.5f, -0.12f), Palm(1).Moved(0.98f, 1.3f, -0.12f), Bank(),
            Mesh.Join(Falls.Select(fall => Cliff(fall.X, fall.Top))), Cliff(-1.2f, 1.35f), Cliff(1.22f, 1.15f)),
        Lights(Falls.Select(fall => Many(5, i =>
            Blob(new(fall.X + (i - 2) * fall.Width * 0.27f, 0.05f + i % 2 * 0.04f, 0), new(0.065f, 0.07f, 0.04f))
                .Graded(0xBFEBFF, 0xFFFFFF)))).Moving(new(0, 0, -0.33f), Bob(new(0.008f, 0.014f, 0), 0.6f)),
        new(Mesh.Join(Mesh.Join(Falls.Select(Sheet)), Pool()), Materials.Flat(Water()) with { Scroll = new(0, 0.7f) }),
        Scenery.Clouds(-0.03f, (-0.25f, 1.85f, 0.7f), (0.7f, 1.92f, 0.9f)),
        Lights(Ornaments.Rainbow(0.55f, 0.036f).Moved(0.02f, 0.98f, -0.01f)),
        Scenery.Sky(0xEFFFF6, 0xA8E8E0),
    ];

    private static Mesh Cliff(float x, float top)
    {
        // The cast rounds down and the tiers are then stretched to fill the cliff: a top of 0.95
        // gives 3 tiers of about 0.317. A top below 0.3 would give no tiers and an infinite
        // height.
        int tiers = (int)(top / 0.3f);
        float height = top / tiers;
        // Two slabs make a tier: i % 2 picks the side and i / 2 the tier. The extra 0.04 of height
        // makes neighbouring tiers overlap, so no gap shows between them.
        Mesh rocks = Many(tiers * 2, i => Slab(
            new((i % 2 - 0.5f) * 0.3f + i / 2 % 2 * 0.04f - 0.02f, (i / 2 + 0.5f) * height, -0.1f - i % 3 * 0.012f),
            new(0.36f, height + 0.04f, 0.16f),
            0.08f).Graded(0x7C86B4, i % 3 == 0 ? 0xB6B9DC : 0xA3AAD0));
        Mesh moss = Many(4, i => Blob(new((i - 1.5f) * 0.17f, top + i % 2 * 0.015f, -0.12f), new(0.12f, 0.065f, 0.1f))
            .Graded(Jungle, Lime));
        return Mesh.Join(rocks, moss).Moved(Vector3.UnitX * x);
    }

    private static Mesh Sheet((float X, float Top, float Width) fall) => Grid(4, 10, (u, v) =>
    {
        // Squaring spaces the rows like a falling body: v = 1 is the lip, and at v = 0.5 the water
        // has dropped only a quarter of the way.
        float drop = (1 - v) * (1 - v);
        float across = (u - 0.5f) * fall.Width * (0.8f + 0.3f * (1 - v));
        var position = new Vector3(fall.X + across, (fall.Top + 0.05f) * (1 - drop), -0.215f - 0.08f * (1 - v));
        // Texture coordinates come from real width and height, not from v, so the pattern does not
        // stretch where the rows spread out.
        return new Vertex(position, -Vector3.UnitZ) { Uv = new(u * fall.Width / 0.3f, position.Y / 0.7f) };
    });

    private static Mesh Pool() => Panel(Vector3.Zero, Width, 0.65f).Projected(Vector3.UnitX * 2, Vector3.UnitY * 0.6f)
        .LaidDown().Moved(0, 0.02f, -0.32f);

    /// <summary>
    /// The white flower is not paired because it sits on the cliff that is 1.5 high; the cliff at
    /// the mirrored place reaches only 1.32.
    /// </summary>
    private static Mesh Bank() => Mesh.Join(
        Many(19, i => Blob(new((i - 9) * 0.17f, 0.01f, -0.66f), new(0.1f, 0.035f + i * 7 % 3 * 0.01f, 0.06f))
            .Graded(0x8A92BC, 0xD0D2EA)),
        Scenery.Tuft(7, 0.3f, 0.09f, 130, Jungle, Lime).Moved(0.31f, 0.2f, -0.24f).Paired(),
        Scenery.Tuft(5, 0.22f, 0.07f, 120, Jungle, Lime).Moved(0.9f, 0.85f, -0.22f).Paired(),
        Meadow.Bloom(0xFF7BAA, 5).At(new(0.31f, 0.26f, -0.28f), scale: 0.4f).Paired(),
        Meadow.Bloom(0xFFFFFF, 5).At(new(-0.34f, 1.5f, -0.24f), scale: 0.35f));

    /// <summary>
    /// The trunk starts 0.2 below the origin, which sinks its foot into a cliff. Negating side
    /// mirrors the lean, and the leaves must share the trunk's upper end point.
    /// </summary>
    private static Mesh Palm(int side) => Mesh.Join(
        Bar(new(0, -0.2f, 0.03f), new(-0.08f * side, 0.32f, 0.03f), 0.025f, bend: new(0.04f * side, 0.1f, 0.03f))
            .Matt(0xB98552),
        Scenery.Tuft(7, 0.32f, 0.11f, 250, Jungle, Lime).Moved(-0.08f * side, 0.32f, 0));

    private static Mesh Toucan() => Mesh.Join(
        Blob(new(0, 0.07f, 0), new(0.055f, 0.08f, 0.05f)).Satin(Ornaments.Charcoal),
        Ball(new(-0.01f, 0.16f, 0), 0.048f).Satin(Ornaments.Charcoal),
        Blob(new(-0.025f, 0.135f, -0.025f), new(0.036f, 0.055f, 0.03f)).Matt(0xFFF6C8),
        Blob(new(-0.1f, 0.16f, -0.01f), new(0.075f, 0.03f, 0.025f)).Graded(0xFF6A2E, 0xFFD23F),
        Bead(new(-0.022f, 0.168f, -0.048f), 0.01f).Glossy(0x17508F),
        Patch(0, (0.01f, 0.05f), (0.05f, 0.07f), (0.11f, -0.02f), (0.07f, -0.04f)).Matt(0xF5524F));

    private static Texture Water() => Easel.Texture("falling water", 64, 128, new Rect(0, 0, 10, 20), easel =>
    {
        easel.Fill(0x5CC8F5);
        for (int i = 0; i < 14; i++)
        {
            Vector2 at = Ornaments.Scatter(i) * new Vector2(9, 20);
            // The second copy, 20 units away, makes the texture repeat without a seam as it
            // scrolls: strip 6 runs from about 18.4 to 24.4, and its copy supplies the part beyond
            // 20.
            for (int wrap = 0; wrap < 2; wrap++)
            {
                easel.Box(at.X, at.Y - wrap * 20, 0.9f, 4 + i % 4, i % 3 == 0 ? 0xFFFFFF : 0xA2E5FF, 0.45f);
            }
        }
    });
}
