/*
 * Assembles the bedroom as one model in world space and holds the positions that the bed, lamp and
 * window are placed by. The model's builder joins the table, window frame and skirting with toys,
 * night sky, rug, wall, floor and soft shadows. Table and window are modelled around their own
 * origins, then moved to LampFoot and WindowCentre. The floor and rug are painted textures, while
 * the wall goes through a slot that the player decorates. Beds reads the mattress height, bed
 * position and bedding slot from here, so changes to those move the beds as well.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bedroom;

/// <summary>The bedroom without its bed and lamp, in world space.</summary>
public static class BedroomSet
{
    public const float MattressTopY = -0.66f;

    /// <summary>
    /// The factor 8 is the same number as the tiling given with the wall in Model, so change the
    /// two together to keep the pattern's scale.
    /// </summary>
    private const float WallSpan = 0.55f * 8;
    private const float RugRadius = 0.62f;

    private static readonly Texture Boards = Easel.Texture("bedroom floor", 256, 256, new(0, 0, 4, 4), easel =>
    {
        Colour[] boards = [0xF0CFA4, 0xE8C294, 0xF3D5AD, 0xEBC79A];
        foreach ((int left, Colour colour) in boards.Index())
        {
            // Staggers the cross joints so that neighbouring boards do not break in line: boards 0
            // to 3 get 0.3, 1.8, 3.3 and, after the remainder wraps 4.5 to 0.5, 0.8.
            float joint = left * 1.5f % 4 + 0.3f;
            easel.Box(left, 0, 1, 4, colour);
            easel.Oval(left + 0.4f, 2, 0.015f, 1.2f, 0xE0B684);
            easel.Box(left, 0, 0.035f, 4, 0xCFA070);
            easel.Box(left, joint, 1, 0.03f, 0xCFA070);
        }
    });

    private static readonly Texture Rug = Easel.Texture("bedroom rug", 512, 512, new(-1, -1, 2, 2), easel =>
    {
        easel.Fill(0x7F8FE8);
        easel.Dot(0, 0, 0.76f, 0xAAB6F7);
        easel.Hoop(0, 0, 0.76f, 0xFFF3DA, 0.02f);
        easel.Hoop(0, 0, 0.55f, 0xC6CEFB, 0.06f);
        for (int i = 0; i < 20; i++)
        {
            // Puts the stars in the outer band: at 0.875 with a size of 0.06 they stay between the
            // pale hoop at 0.76 and the rug's edge at 1.
            Vector3 spot = Curves.Circle(i / 20f) * 0.875f;
            easel.Star(spot.X, spot.Y, 0.06f, 0xFFE58A);
        }
    });

    /// <summary>
    /// The origin that bed frames are moved to. It lies on the floor near the middle of the bed's
    /// length, since a frame reaches from about -0.5 to 0.53 in z around it.
    /// </summary>
    public static Vector3 BedFoot { get; } = new(0, FloorY, 0.55f);

    /// <summary>
    /// The height runs from the floor to the mattress top, so headboards rise above it.
    /// </summary>
    public static Vector3 BedSize { get; } = new(1.1f, MattressTopY - FloorY, 1);

    /// <summary>The pillow lies on the left of the bed, behind the turned-down quilt.</summary>
    public static Vector3 PillowCentre { get; } = new(-0.25f, MattressTopY + 0.06f, BedFoot.Z + 0.36f);

    /// <summary>
    /// On the bedside table, which stands behind the bed's corner so that the lamp is in view at 9:16.
    /// </summary>
    public static Vector3 LampFoot { get; } = new(0.65f, -0.5f, 1.32f);

    public static Vector3 LampSize { get; } = new(0.28f, 0.4f, 0.28f);

    public static Vector3 LampCentre => LampFoot + Vector3.UnitY * LampSize.Y / 2;

    public static Vector3 WindowCentre { get; } = new(0, 0.47f, WallZ);

    /// <summary>
    /// Static initialisers run in textual order, so the textures and positions that the builder
    /// reads are kept above it.
    /// </summary>
    public static Model Model { get; } = new("bedroom", () =>
    [
        Solid(Toys.Build(), BedsideTable().Moved(LampFoot), WindowFrame().Moved(WindowCentre), Skirting()),
        Toys.Mobile(),
        Toys.FairyLights(),
        .. NightSky().At(WindowCentre),
        new(Disc(default, RugRadius, 40).Projected(Rect.Around(default, new(RugRadius * 2))), Materials.Flat(Rug))
        {
            // The disc is pitched flat first and then moved; swapping the factors would swing its
            // offset round too. The extra 0.002 keeps it from flickering against the floor.
            Placement = new Angles(Pitch: 90).ToMatrix() * Place(new(0.03f, FloorY + 0.002f, 0.02f)),
        },
        Decorated.Flat(Wall(WallSpan), Slots.Wall, "Spavaca/PaterniZid", tiling: 8),
        new(Floor(0.8f), Materials.Flat(Boards)),
        Shadows(
            Shade.OnFloor(BedFoot, new(0.85f, 0.78f), 0.9f),
            Shade.OnFloor(Toys.ChestOfDrawers, new(0.45f, 0.4f), 0.8f),
            Shade.OnFloor(Toys.Blocks, new(0.12f, 0.08f), 0.6f),
            Shade.OnFloor(Toys.Slippers, new(0.1f, 0.08f), 0.6f),
            Shade.OnWall(Toys.ChestOfDrawers with { Y = -0.65f, Z = WallZ }, new(0.45f, 0.5f), 0.4f),
            Shade.OnWall(WindowCentre + new Vector3(0.02f, -0.36f, 0), new(0.5f, 0.09f), 0.35f)),
    ]);

    /// <summary>
    /// Shared by the frame's piping and the night view, so the two fit. The crossing bars in
    /// WindowFrame reach 0.31, half this width, and must follow it by hand.
    /// </summary>
    private static Vector2[] Opening => Card(0.62f, 0.62f, 0.06f);

    private static Mesh WindowFrame() => Mesh.Join(
        Mesh.Join(
            Piping(Opening, 0.027f).Moved(0, 0, -0.02f),
            Many(2, i => Bar(new(-0.31f, 0, -0.03f), new(0.31f, 0, -0.03f), 0.01f).Rolled(i * 90)),
            Slab(new(0, -0.33f, -0.05f), new(0.78f, 0.05f, 0.14f), 0.02f)).Satin(Ivory),
        Drapes.TiedBack(0.46f, 0.32f, 0xFFDF85, 0x9B7BEF).Moved(0, 0.04f, 0));

    /// <summary>
    /// The moon and the brightest stars give their own light, so they stand out when the room is dark.
    /// </summary>
    private static Part[] NightSky() =>
    [
        Lights(
            Cutout(Crescent(0.085f)).Rolled(25).Moved(-0.1f, 0.14f, -0.012f).Matt(0xFFF2A0),
            Spread(6, -1.35f, 1.35f, (x, i) => Cutout(Outlines.Star(0.035f))
                .Rolled(i * 25).Moved(x, 0.52f + i % 2 * 0.07f, -0.012f)).Matt(0xFFF2B8)),
        .. Enumerable.Range(0, 3).Select(i => Lights(Ornaments.Sparkle(0.032f).Matt(0xFFFBE0))
            .Moving(new(i == 2 ? -0.15f : 0.1f + i * 0.09f, 0.19f - i * 0.13f, -0.012f),
                Motions.Pulse(0.4f, 2.2f, phase: i / 3f))),
        Views.Through(Opening, Views.Night),
    ];

    /// <summary>
    /// Modelled downwards from its top at y = 0, which puts the lamp's foot on the surface. The
    /// legs start at the floor's height relative to LampFoot, but the cabinet ends at a fixed
    /// -0.33, so a new lamp height needs both checked.
    /// </summary>
    private static Mesh BedsideTable() => Mesh.Join(
        RoundedBox(new(0, -0.016f, 0), new(0.34f, 0.032f, 0.32f), 0.015f).Satin(0xE3A869),
        Slab(new(0, -0.18f, 0), new(0.3f, 0.3f, 0.28f)).Satin(Ivory),
        Spread(2, -0.1f, -0.24f, (y, _) => Mesh.Join(
            Slab(new(0, y, -0.14f), new(0.25f, 0.115f, 0.02f)).Satin(0xA4E8DA),
            Star(new(0, y, -0.16f), 0.025f).Glossy(Brass))),
        Cone(new(0.11f, FloorY - LampFoot.Y, -0.1f), 0.014f, 0.08f, 0.024f, 8).Satin(0xB06F3C).Paired());

    /// <summary>The surfaces that the player decorates. The bedding belongs to each of <see cref="Beds"/>.</summary>
    public static class Slots
    {
        public const string Wall = "wall";
        public const string Bedding = "bedding";
    }
}
