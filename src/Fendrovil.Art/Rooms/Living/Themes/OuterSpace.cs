/*
 * Builds the space theme: a moon surface with craters and a base, planets above it, and moving
 * parts for the rocket, the saucer, the ringed planet and a small orbiting moon. Build places
 * meshes that the helpers model about their own origins. Pieces meant to pass before others have a
 * lower z, and the stars rely on lying close enough to the sky layer to sink behind it.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>A view from the moon: planets, a hovering rocket and a visitor in a flying saucer.</summary>
internal static class OuterSpace
{
    /// <summary>
    /// The rocket sways about its upright axis first, then takes a fixed tilt, then drifts, so the
    /// tilt does not turn the drift. The small moon is modelled 0.19 from its part's origin, so a
    /// plain spin carries it round the globe, clearing the globe's 0.12 radius. The stars drift
    /// 0.024 about z = -0.02 and so reach 0.004, past the sky at -0.004.
    /// </summary>
    public static Part[] Build() =>
    [
        Solid(Rocket()).Moving(new(0.55f, 1.3f, -0.25f), Sway(5, 3).Then(_ => new Angles(Roll: 18).ToMatrix())
            .Then(Bob(new(-0.02f, 0.05f, 0), 3.7f))),
        Solid(Saucer()).Moving(new(-0.66f, 1.0f, -0.3f), Sway(9, 2.3f).Then(Bob(new(0.1f, 0.02f, 0), 7))),
        Solid(RingedPlanet(0xFF9A5E, 0xFFE9A0).Rolled(16)).Moving(new(-0.33f, 1.58f, -0.2f), Sway(5, 9)),
        Solid(Ball(new(0.19f, 0, 0), 0.035f).Matt(0xEEF4FC)).Moving(new(0.28f, 1.85f, -0.08f), Spin(Vector3.UnitZ, 11)),
        Solid(
            Globe().Moved(0.28f, 1.85f, -0.05f),
            Ellipsoid(new(1.05f, 1.0f, -0.05f), new(0.12f, 0.12f, 0.06f)).Graded(0x9B5BD8, 0xFF9DD0),
            Ellipsoid(new(-1.2f, 1.4f, -0.05f), new(0.14f, 0.14f, 0.06f)).Graded(0x1E9C96, 0xA4F2DF),
            Base().Moved(0, 0.42f, -0.14f),
            Ornaments.Strewn(16, new Rect(-1.5f, 0.08f, 3, 0.26f), -0.22f, i => Mesh.Join(
                Disc(Vector3.Zero, 1, 14).Graded(0xE6E0FA, 0xC9C0EE), Disc(new(0, 0.08f, -0.02f), 0.78f, 14)
                    .Graded(0x9F92D6, 0x7566B8))
                .Scaled(new Vector3(0.075f, 0.032f, 0.1f) * (0.8f + i % 3 * 0.3f))),
            Scenery.Hills(-0.2f, 0.46f, 0.04f, 1.5f, 0x9C90D4, 0xD6CEF5),
            Scenery.Hills(-0.06f, 0.68f, 0.1f, 4.7f, 0x54489C, 0x8878CC)),
        .. Enumerable.Range(0, 2).Select(half => Lights(
            Ornaments.Strewn(12, new Rect(-1.4f + half * 0.13f, 0.85f + half * 0.17f, 2.8f, 1.05f), -0.02f, i =>
                Ornaments.Sparkle(0.028f + i % 3 * 0.012f).Matt(half == 0 ? 0xFFF2A0 : 0xFFFFFF))) with
            {
                // Each half sinks into the wall in turn, which makes the stars blink.
                Motion = Bob(new(0, 0, 0.024f), 2.6f, half / 2f),
            }),
        Scenery.Sky(0x6A4CC0, 0x1E1660),
    ];

    /// <summary>0.7 from the flame to the nose, which points up.</summary>
    public static Mesh Rocket() => Mesh.Join(
        Lathe(14, (0, -0.16f), (0.065f, -0.16f), (0.1f, -0.06f), (0.105f, 0.04f), (0.082f, 0.15f)).Glossy(0xFFFFFF),
        Lathe(14, (0.082f, 0.15f), (0.05f, 0.23f), (0, 0.29f)).Glossy(0xF5524F),
        Extrude(Outlines.Polygon((0.08f, 0), (0.18f, -0.1f), (0.18f, -0.24f), (0.06f, -0.14f)).Rounded(1), 0.025f)
            .Paired().Glossy(0xF5524F),
        Hoop(new(0, 0.04f, -0.1f), 0.045f, 0.011f).Glossy(0xFFC933),
        Disc(new(0, 0.04f, -0.107f), 0.042f, 12).Matt(0x45B4F5),
        Lathe(10, (0, -0.42f), (0.06f, -0.24f), (0.04f, -0.16f)).Graded(0xFF6A2E, 0xFFF2A0));

    /// <summary>
    /// The dome stands behind the visitor, its front at z = 0 against -0.04, so it does not hide
    /// him. The middle lamp sits 0.012 further forward to follow the curve of the hull.
    /// </summary>
    public static Mesh Saucer() => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(0.2f, 0.05f, 0.1f), 16).Glossy(0xFFD23F),
        Blob(new(0, 0.06f, 0.03f), new(0.11f, 0.115f, 0.03f)).Glossy(0xC9F3FF),
        Blob(new(0, 0.085f, -0.01f), new(0.062f, 0.055f, 0.03f)).Satin(0x7FDC4C),
        Face(new(0, 0.088f, -0.042f), 0.08f),
        Many(3, i => Bead(new((i - 1) * 0.09f, -0.005f, -0.088f - i % 2 * 0.012f), 0.017f)).Matt(0xF5524F));

    /// <summary>
    /// Both arguments are colours; rings is not a count. It paints the inner ring, while the outer
    /// one stays cream. Bands of the body alternate between the colour and a version 35% of the way
    /// to white.
    /// </summary>
    public static Mesh RingedPlanet(int colour, int rings) => Mesh.Join(
        Many(7, band => Grid(20, 2, (u, v) =>
        {
            // The second argument runs from -0.5 to 0.5 over the seven bands. Band 0 ends at 1/7 -
            // 0.5, where band 1 begins, so they meet without a gap.
            Vector3 direction = Direction(u, (band + v) / 7 - 0.5f);
            // The body is squashed to 0.12 in depth, but the unscaled direction serves as the
            // normal, so it is shaded like a full ball.
            return new Vertex(direction * new Vector3(0.2f, 0.2f, 0.12f), direction);
        }).Satin(band % 2 == 0 ? colour : Colour.Lerp(colour, 0xFFFFFF, 0.35f).Rgb)),
        Mesh.Join(Arc(0.25f, 0.3f).Matt(rings), Arc(0.31f, 0.35f).Matt(0xFFFDF6))
            .Turned(new(Pitch: 62)).Scaled(new(1, 0.75f, 0.6f)));

    /// <summary>
    /// The three lands lie 0.06 from the centre and shrink from 0.052 to 0.036, which keeps them
    /// within the 0.12 radius. Their z of -0.022 clears the front at -0.02.
    /// </summary>
    private static Mesh Globe() => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(0.12f, 0.12f, 0.02f)).Satin(0x45A4F5),
        Many(3, i => Cutout(Outlines.Star(0.052f - i * 0.008f, 4, 0.6f).Rounded()).Rolled(i * 25)
            .Moved(Curves.Circle(0.35f + i * 0.33f) * 0.06f - Vector3.UnitZ * 0.022f)).Matt(0x7FDC6C));

    /// <summary>
    /// The origin is the centre of the dome, not its foot. Build sets it so that the front hill, at
    /// z = -0.2, covers the lower half. The flag spans x = 0 to 0.16, so it hangs from the pole,
    /// and the paw lies 0.002 before it.
    /// </summary>
    private static Mesh Base() => Mesh.Join(
        Ellipsoid(Vector3.Zero, new(0.27f, 0.27f, 0.05f)).Glossy(0xEEF4FC),
        Many(3, i => Disc(new((i - 1) * 0.12f, 0.12f + i % 2 * 0.03f, -0.05f), 0.036f, 12)).Matt(0x45D4F5),
        Bar(new(0, 0.25f, 0), new(0, 0.48f, 0), 0.007f).Matt(0xEEF4FC),
        Panel(new(0.08f, 0.43f, 0), 0.16f, 0.1f).Matt(0xFF8A2E),
        Ornaments.Paw().At(new(0.08f, 0.43f, -0.002f), scale: 0.04f).Matt(0xFFFFFF));
}
