/*
 * Paints the scenes as textures and fits them into window openings. Each texture property is set
 * up once by View, which lays a sky gradient over the canvas and then runs the scene's own strokes
 * on top. Strokes cover those before them, so a scene goes from far to near. Through cuts a pane
 * to the given outline and projects the picture on it from a fixed square, so the opening decides
 * how much of the view shows and not its scale.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;

namespace Fendrovil.Art.Rooms;

/// <summary>What is seen through the windows of the house. Each is painted from -4 to 4, in tenths of a unit.</summary>
internal static class Views
{
    /// <summary>
    /// Keep this above the textures: static initialisers run from top to bottom, and View reads it
    /// while each texture is being set up.
    /// </summary>
    private static readonly Rect Canvas = new(-4, -4, 8, 8);
    /// <summary>
    /// The canvas at a tenth of its size, 0.8 for 8. Change the two together, or the views change
    /// scale.
    /// </summary>
    private static readonly Rect Glass = new(-0.4f, -0.4f, 0.8f, 0.8f);

    public static Texture Meadow { get; } = View("meadow", 0xDDF4FF, 0x62BBFA, easel =>
    {
        easel.Dot(-1.2f, 1.4f, 1.1f, Colour.White.Faded(0.3f));
        easel.Dot(-1.2f, 1.4f, 0.75f, 0xFFEB8A);
        Cloud(easel, -1.5f, -0.8f, 0.7f);
        Hills(easel);
        Tree(easel, 1.5f, -1.9f, 0.5f);
    });

    public static Texture Orchard { get; } = View("orchard", 0xFFF4D0, 0x7CCBFA, easel =>
    {
        Hills(easel);
        Tree(easel, 1.4f, -1.7f, 0.75f);
        Tree(easel, -1.3f, -2.2f, 1.3f);
    });

    public static Texture Reef { get; } = View("reef", 0x2E8FDC, 0x8DE8F2, easel =>
    {
        easel.Shape("M-1 4L-3 -4H-1.6L-.2 4ZM1 4L.4 -4H1.6L1.7 4Z", Colour.White.Faded(0.16f));
        easel.Line("M-1.9 -3q-.6 .8 0 1.4t0 1.4M-1.2 -3q.5 .6 0 1t0 1", 0x4FD08A, 0.3f);
        easel.Line("M1.2 -3v2m0 -1q-.7 0 -.7 .7m.7 -1q.8 0 .8 .9", 0xFF8FB5, 0.34f);
        easel.Oval(0, -3.6f, 4, 1.4f, 0xFFE3A0);
        for (int i = 0; i < 5; i++)
        {
            // The bubbles zigzag between x = -1.6 and -1.2 while they climb from y = 0.4 to 2.2
            // and grow from 0.1 to 0.18.
            easel.Hoop(-1.6f + i % 2 * 0.4f, 0.4f + i * 0.45f, 0.1f + i * 0.02f, 0xFFFFFF, 0.05f);
        }
    });

    public static Texture Town { get; } = View("town", 0xFFE9C8, 0x86CDFA, easel =>
    {
        Colour[] walls = [0xFFC2CF, 0xFFE69A, 0xB5E8D5, 0xD5C5FA, 0xFFCFA0];
        foreach ((int i, Colour wall) in walls.Index())
        {
            // The stamp's origin is the middle of the eaves. The remainders 0, 2, 1, 0, 2 put them
            // at -1, -0.1, -0.55, -1 and -0.1, and walls 4 deep reach below the canvas even from
            // -0.1.
            easel.Stamp(i * 1.55f - 3.1f, i * 2 % 3 * 0.45f - 1, 1, 0, house =>
            {
                house.Box(-0.75f, -4, 1.5f, 4, wall);
                house.Shape("M-.88 0L0 .95L.88 0Z", i % 2 == 0 ? 0xE8705A : 0x6F86C9);
                for (int pane = 0; pane < 6; pane++)
                {
                    // The remainder picks the column and the whole-number division the row, so
                    // pane 3 is on the right in the second row, at (0.12, -1.6).
                    house.Box(pane % 2 * 0.6f - 0.48f, -0.8f - pane / 2 * 0.8f, 0.36f, 0.5f, 0xFFFFFF, 0.12f);
                }
            });
        }
    });

    public static Texture Rainbow { get; } = View("rainbow", 0xFFE6F2, 0x8CCFFF, easel =>
    {
        for (int i = 0; i < 6; i++)
        {
            // Radii shrink by 0.3 while the bands are 0.32 wide, so neighbours overlap and no sky
            // shows between them. The hills must follow, to hide the lower halves of the hoops.
            easel.Hoop(0.3f, -1.9f, 3.2f - i * 0.3f, Trinkets.Bright(i), 0.32f);
        }

        Hills(easel);
        Cloud(easel, 2.2f, 2, 0.6f);
    });

    public static Texture Castle { get; } = View("castle", 0xFFD9B0, 0x9A86F0, easel =>
    {
        easel.Shape("M-4 -3V-1L-2.6 .4L-1 -1.4L2.4 .2L4 -1.4V-3Z", 0xC9A5EE);
        easel.Box(-1.4f, -2.4f, 2.8f, 1.7f, 0xFFE9F0);
        (float, float)[] towers = [(-1.4f, -0.3f), (1.4f, -0.3f), (-0.65f, 0.2f), (0.65f, 0.2f), (0, 0.8f)];
        foreach ((float x, float top) in towers)
        {
            // The height is counted from the foot at -2.4, so the wall ends exactly at top, where
            // the roof begins: for 0.8 it is 3.2 high.
            easel.Box(x - 0.33f, -2.4f, 0.66f, top + 2.4f, 0xFFFAFC);
            easel.Shape($"M{x - 0.48f} {top}l.48 1l.48 -1Z", 0xF56FA6);
            easel.Box(x - 0.1f, top - 0.6f, 0.2f, 0.38f, 0x7153CC, 0.1f);
        }

        easel.Box(-0.3f, -2.5f, 0.6f, 1.2f, 0xF2A93A, 0.3f);
        easel.Oval(0, -3.8f, 5, 1.8f, 0x7FD074);
    });

    public static Texture Night { get; } = View("night", 0x6A5FC9, 0x232A75, easel =>
    {
        for (int i = 0; i < 46; i++)
        {
            // Multiples of 0.618, less their whole part, scatter the stars across the full width
            // without a random source, so the sky is the same each time. Star 2 has 0.236 left and
            // lands at x = -2.11, y = -1.74.
            easel.Dot(i * 0.618f % 1 * 8 - 4, i * 0.13f - 2, 0.035f + i % 3 * 0.018f, 0xFFF7D8);
        }

        easel.Oval(2, -3.6f, 3.6f, 1.7f, 0x3F4A9E);
        easel.Oval(-2, -3.9f, 4, 1.8f, 0x2F3A85);
        easel.Shape("M.9 -2.1v.6l.45 .45l.45 -.45v-.6Z", 0x2A3175);
        easel.Box(1.22f, -1.85f, 0.26f, 0.28f, 0xFFDF70);
    });

    /// <summary>A pane of any outline about the origin, just in front of a wall at z = 0.</summary>
    public static Part Through(Vector2[] opening, Texture view) =>
        new(Primitives.Cutout(opening).Projected(Glass).Moved(0, 0, -0.006f), Materials.Flat(view));

    private static Texture View(string name, Colour horizon, Colour zenith, Action<Easel> paint) =>
        Easel.Texture($"{name} view", 384, 384, Canvas, easel =>
        {
            easel.Gradient(Canvas, horizon, zenith);
            paint(easel);
        });

    private static void Hills(Easel easel)
    {
        easel.Oval(2.2f, -3.6f, 4, 2.2f, 0xA5E08A);
        easel.Oval(-2, -4, 4.4f, 2.2f, 0x7FD074);
    }

    private static void Cloud(Easel easel, float x, float y, float size) => easel.Stamp(x, y, size, 0, cloud =>
    {
        cloud.Box(-1.3f, -0.4f, 2.6f, 0.8f, 0xFFFFFF, 0.4f);
        cloud.Dot(-0.2f, 0.4f, 0.7f, 0xFFFFFF);
    });

    private static void Tree(Easel easel, float x, float y, float size) => easel.Stamp(x, y, size, 0, tree =>
    {
        tree.Box(-0.14f, 0, 0.28f, 1.4f, 0xB06F3C, 0.1f);
        tree.Oval(0, 1.5f, 1, 0.65f, 0x4DB35A);
        tree.Dot(0, 2, 0.72f, 0x5CC463);
        for (int i = 0; i < 5; i++)
        {
            // The fruit comes last, or the crown would cover it. It alternates between heights 1.4
            // and 2.
            tree.Dot(i * 0.3f - 0.6f, 1.4f + i % 2 * 0.6f, 0.13f, 0xF5524F);
        }
    });
}
