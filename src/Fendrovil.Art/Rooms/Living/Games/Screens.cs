/*
 * Paints the pictures for the consoles' screens and models the frame and the hero that go with
 * them. Each material is made once, by a static initialiser that hands Scrolling a name, a scroll
 * and a paint callback. The callbacks draw on a canvas of 16 by 12 units with y upwards, and later
 * shapes cover earlier ones. Consoles pair a material with Frame, whose mesh is a full slab with
 * no opening, so the picture must lie slightly in front of it.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>The games that play on the consoles' screens: a backdrop that scrolls behind a moving hero.</summary>
internal static class Screens
{
    public static Material Space { get; } = Scrolling("space", new(0.12f, 0), easel =>
    {
        easel.Gradient(new Rect(0, 0, 16, 12), 0x9A72DD, 0x4A45A8);
        // The hills start and end at height 2 with the same slope, so the left and right edges
        // meet without a step as the picture scrolls sideways.
        easel.Shape("M0 0V2Q4 4.5 8 2T16 2V0Z", 0x62D9B7);
        easel.Dot(13, 9, 1.6f, 0xFFA8C5);
        easel.Star(2.5f, 9.5f, 1, 0xFFE066);
        easel.Star(12, 4, 1.1f, 0xFFE066);
        easel.Star(8, 10.5f, 0.6f, 0xFFFFFF);
    });

    /// <summary>
    /// Scrolls sideways, so the ground and grass run the full 16 units, while the hill, ledge,
    /// cloud and coins stay clear of the side edges.
    /// </summary>
    public static Material Platforms { get; } = Scrolling("platforms", new(0.2f, 0), easel =>
    {
        easel.Gradient(new Rect(0, 0, 16, 12), 0xD3F0FF, 0x58B8F5);
        easel.Oval(5, 2, 4, 3.6f, 0xA5E08A);
        easel.Box(0, 0, 16, 2.4f, 0xC98F5E);
        easel.Box(0, 1.8f, 16, 1, 0x5FBF3C);
        easel.Box(9, 5.5f, 5, 1.2f, 0x5FBF3C, 0.6f);
        easel.Box(1.5f, 9, 4.5f, 1.4f, 0xFFFFFF, 0.7f);
        easel.Dot(10.3f, 8, 0.7f, 0xFFCE3A);
        easel.Dot(12.7f, 8, 0.7f, 0xFFCE3A);
    });

    public static Material Sweets { get; } = Scrolling("sweets", new(0, 0.18f), easel =>
    {
        easel.Fill(0x2E2A66);
        for (int i = 0; i < 6; i++)
        {
            // The products are taken before the remainder, so x runs 2, 9, 3, 10, 4, 11 and the
            // stars zigzag. Their centres rise from 1.4 to 10.65, which with a radius of 1.25
            // keeps them inside the 12 units that scroll past.
            easel.Star(2 + i * 7 % 13, 1.4f + i * 1.85f, 1.25f, Bright(i), points: 4 + i % 3);
        }
    });

    public static Material Road { get; } = Scrolling("road", new(0, 0.9f), easel =>
    {
        easel.Fill(0x7FD074);
        easel.Box(3.4f, 0, 9.2f, 12, 0xFFFFFF);
        // Red bands at 0 to 3 and 6 to 9 over white repeat every 6 units, so the pattern still
        // alternates where the top edge meets the bottom.
        easel.Box(3.4f, 0, 9.2f, 3, 0xF5524F);
        easel.Box(3.4f, 6, 9.2f, 3, 0xF5524F);
        // Covers the middle of the bands, leaving a kerb 0.7 wide on either side.
        easel.Box(4.1f, 0, 7.8f, 12, 0x6A6C8C);
        easel.Line("M8 1.5v3M8 7.5v3", 0xFFF2A0, 0.5f);
        easel.Dot(1.5f, 3, 1.2f, 0x3FA02E);
        easel.Dot(14.5f, 9, 1.2f, 0x3FA02E);
    });

    /// <summary>The dark frame round a screen, with its front at <paramref name="z"/>.</summary>
    public static Mesh Frame(Rect area, float z) =>
        Slab(new Vector3(area.Centre, z + 0.01f), new Vector3(area.Size + new Vector2(0.05f), 0.02f), 0.025f)
            .Satin(0x474560);

    /// <summary>A little fox's head.</summary>
    public static Mesh Hero() => Mesh.Join(
        Face(new(0, 0, -0.002f), 0.06f),
        Disc(Vector3.Zero, 0.04f, 14).Matt(0xFFA04A),
        Patch(0.001f, (0.005f, 0.03f), (0.04f, 0), (0.042f, 0.065f)).Paired().Matt(0xE5641A));

    /// <summary>
    /// 192 by 144 pixels for 16 by 12 units is 12 pixels a unit both ways, so circles stay round.
    /// </summary>
    private static Material Scrolling(string name, Vector2 scroll, Action<Easel> paint) =>
        Materials.Flat(Easel.Texture($"{name} game", 192, 144, new Rect(0, 0, 16, 12), paint)) with { Scroll = scroll };
}
