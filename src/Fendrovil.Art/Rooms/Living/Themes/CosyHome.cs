/*
 * Builds a furnished wall as scenery for a wall theme, with the floor at y = 0, the wall at z = 0
 * and the room towards negative z. The helpers model each piece about its own origin, and Build
 * tilts or scales it there before moving it into place. The clock's pendulum and the cloud outside
 * the window are separate moving parts, while the view and the shadows have parts of their own.
 * Shadows are placed by hand, so they need attention when furniture moves.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>A sofa under a curtained window, with a bookshelf, a ticking clock and the family's pictures.</summary>
internal static class CosyHome
{
    /// <summary>
    /// The window, the view, the cloud and the sill's shadow are placed from this point and move
    /// together.
    /// </summary>
    private static readonly Vector3 WindowCentre = new(0.24f, 1.3f, 0);
    /// <summary>
    /// The clock stands 0.04 off the wall. Its shadow replaces Z with 0 to lie on the wall itself,
    /// while the pendulum keeps the depth and so hangs behind the clock's face.
    /// </summary>
    private static readonly Vector3 ClockCentre = new(-0.46f, 1.56f, -0.04f);

    /// <summary>
    /// The pendulum's pivot is its origin, so it swings from the top. The view is 0.62 across but
    /// the frame's opening only 0.57, which hides its edges behind the frame. The cloud is
    /// flattened to a twentieth of its depth to drift between the view, at z = -0.01, and the
    /// window bars, whose front is at -0.025.
    /// </summary>
    public static Part[] Build() =>
    [
        Solid(Mesh.Join(Bar(Vector3.Zero, new(0, -0.17f, 0), 0.006f), Bead(new(0, -0.18f, 0), 0.028f)).Glossy(0xFFC933))
            .Moving(ClockCentre - Vector3.UnitY * 0.06f, Sway(13, 2)),
        Solid(
            Sofa().Moved(0, 0, -0.26f),
            Window().Moved(WindowCentre),
            Bookshelf().Moved(-0.48f, 0.93f, 0),
            Clock().Moved(ClockCentre),
            Portrait(0xFF8FB5, Ornaments.Paw().Scaled(new(0.06f)).Matt(0xFF8A2E)).Rolled(4).Moved(-0.96f, 0.8f, 0),
            Portrait(0x9B7BEF, Cutout(Outlines.Heart(0.055f)).Matt(0xF5524F)).Rolled(-5).Moved(-1.28f, 0.79f, 0),
            Ornaments.Bunting(0.13f).Moved(0, 2.04f, -0.03f),
            PotPlant(0x45B4F5).At(new(-1.25f, 0, -0.25f), scale: 2.4f),
            FloorLamp().At(new(1.27f, 0, -0.25f), scale: 0.92f)),
        Ornaments.Picture(Rect.Around(WindowCentre.AsVector2(), new(0.62f)), -0.01f, Materials.Flat(Views.Meadow)),
        Lights(Cloud(default, 0.1f).Scaled(new(1, 1, 0.05f)))
            .Moving(WindowCentre + new Vector3(-0.04f, 0.1f, -0.014f), Bob(new(0.14f, 0, 0), 16)),
        Shadows(
            Shade.OnFloor(new(0, 0, -0.3f), new(0.7f, 0.4f), 0.9f),
            Shade.OnWall(new(-0.46f, 0.88f, 0), new(0.36f, 0.1f), 0.4f),
            Shade.OnWall(ClockCentre with { Z = 0 } + new Vector3(0.02f, -0.02f, 0), new(0.19f, 0.2f), 0.5f),
            Shade.OnWall(WindowCentre + new Vector3(0.02f, -0.37f, 0), new(0.5f, 0.09f), 0.4f)),
    ];

    /// <summary>
    /// The pieces overlap on purpose: the seat cushions start at 0.175, below the base's top at
    /// 0.195, so no gap opens between them. The star and heart cushions are rolled before they are
    /// moved, which tips them about their own middles.
    /// </summary>
    private static Mesh Sofa() => Mesh.Join(
        RoundedBox(new(0.2f, 0.38f, 0.13f), new(0.43f, 0.38f, 0.14f), 0.068f).Paired().Matt(0x8CA4F2),
        RoundedBox(new(0.19f, 0.23f, -0.03f), new(0.38f, 0.11f, 0.34f), 0.05f).Paired().Matt(0xA9BCFA),
        RoundedBox(new(0, 0.125f, 0), new(0.86f, 0.14f, 0.36f), 0.04f).Matt(0x7389DE),
        RoundedBox(new(0.43f, 0.23f, 0), new(0.14f, 0.32f, 0.4f), 0.066f).Paired().Matt(0x8CA4F2),
        Cone(new(0.4f, 0, -0.13f), 0.018f, 0.08f, 0.03f, 8).Paired().Matt(0xA9714B),
        Extrude(Outlines.Star(0.125f).Rounded(1), 0.06f, 0.02f).Rolled(14).Moved(-0.23f, 0.385f, 0.01f).Matt(0xFFD75E),
        Extrude(Outlines.Heart(0.095f), 0.06f, 0.02f).Rolled(-12).Moved(0.24f, 0.38f, 0.01f).Matt(0xFF9DBE));

    /// <summary>
    /// The two thin bars cross at the origin and divide the opening into four panes. The sill's top
    /// is at -0.2925, and the plant's foot at -0.295 sinks just into it.
    /// </summary>
    private static Mesh Window() => Mesh.Join(
        Mesh.Join(
            Slab(new(0.31f, 0, 0), new(0.05f, 0.66f, 0.07f)).Paired(),
            Slab(new(0, 0.31f, 0), new(0.66f, 0.05f, 0.07f)),
            RoundedBox(new(0, -0.32f, -0.02f), new(0.82f, 0.055f, 0.16f), 0.025f),
            Box(Vector3.Zero, new(0.024f, 0.6f, 0.05f)),
            Box(Vector3.Zero, new(0.6f, 0.024f, 0.05f))).Matt(Ivory),
        Drapes.TiedBack(0.41f, 0.33f, 0xFFDB70, 0xF56F6C).Moved(0, 0.04f, 0),
        PotPlant(0xFF8FB5).At(new(0.17f, -0.295f, -0.06f), scale: 0.6f));

    /// <summary>
    /// Odd books are 0.03 shorter and have centres 0.015 lower, so they still stand on the shelf:
    /// 0.15 / 2 = 0.075. Only book 3 leans, by 14 degrees, and i / 3 is 1 for it alone, giving it
    /// 0.035 of extra room: x = -0.2 + 0.156 + 0.035 = -0.009.
    /// </summary>
    private static Mesh Bookshelf() => Mesh.Join(
        Shelf(0.56f, Ivory).Moved(0, 0, -0.07f),
        Many(4, i => Mesh.Join(
            Slab(new(0, 0.09f - i % 2 * 0.015f, 0), new(0.048f, 0.18f - i % 2 * 0.03f, 0.1f), 0.008f)
                .Matt(Bright(i)),
            Panel(new(0, 0.115f, -0.051f), 0.03f, 0.016f).Matt(Ivory))
            .Rolled(i == 3 ? 14 : 0).Moved(-0.2f + i * 0.052f + i / 3 * 0.035f, 0, -0.07f)),
        PotPlant(0xF59B76).At(new(0.16f, 0, -0.07f), scale: 0.85f));

    /// <summary>
    /// Face, hour marks and hands lie at -0.012, -0.014 and -0.016, so that each shows over the
    /// last. One mark at the top is fanned into twelve. The hands start just below the centre, so
    /// the roll of -115 degrees turns the short one about the middle of the face.
    /// </summary>
    private static Mesh Clock() => Mesh.Join(
        Hoop(Vector3.Zero, 0.11f, 0.02f).Satin(0xFF8A2E),
        Extrude(Outlines.Polygon((0.02f, 0.11f), (0.115f, 0.04f), (0.125f, 0.18f)), 0.03f).Paired().Satin(0xE5641A),
        Disc(new(0, 0, -0.012f), 0.1f).Matt(0xFFFDF6),
        Disc(new(0, 0.075f, -0.014f), 0.007f, 6).Fanned(12).Matt(0xA9744A),
        Box(new(0, 0.03f, -0.016f), new(0.01f, 0.07f, 0.002f)).Matt(0x5E4033),
        Box(new(0, 0.02f, -0.016f), new(0.012f, 0.05f, 0.002f)).Rolled(-115).Matt(0x5E4033));

    /// <summary>
    /// The subject must be flat and centred on the origin. It is set 0.002 in front of the pale
    /// panel, which itself lies 0.001 in front of the frame, so neither is swallowed.
    /// </summary>
    private static Mesh Portrait(int frame, Mesh subject) => Mesh.Join(
        Slab(Vector3.Zero, new(0.21f, 0.24f, 0.04f), 0.025f).Satin(frame),
        Panel(new(0, 0, -0.021f), 0.155f, 0.185f).Matt(0xFFFDF6),
        subject.Moved(0, 0, -0.023f));

    /// <summary>
    /// The pole ends at 0.9, inside the shade that starts at 0.86, so the shade does not appear to
    /// float.
    /// </summary>
    private static Mesh FloorLamp() => Mesh.Join(
        Cylinder(Vector3.Zero, 0.1f, 0.03f, 12).Satin(0xC98F5E),
        Bar(Vector3.Zero, new(0, 0.9f, 0), 0.012f).Satin(0xC98F5E),
        Cone(new(0, 0.86f, 0), 0.16f, 0.22f, 0.09f).Graded(0xFFF2B0, 0xFFC98A));
}
