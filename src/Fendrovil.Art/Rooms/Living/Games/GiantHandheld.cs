/*
 * Builds a giant handheld game standing on y = 0 and facing negative z. Build returns a moving
 * hero, the picture behind it, and one solid of frame, casing and keys. The picture and the frame
 * share the Screen rectangle.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>A pocket game grown taller than the pet, with fox ears and little feet.</summary>
internal static class GiantHandheld
{
    private static readonly Rect Screen = new(-0.185f, 0.47f, 0.37f, 0.3f);

    /// <summary>
    /// Depth sets the order: frame at -0.082, picture at -0.084, hero at -0.09. The hero's reach of
    /// 0.12 sideways is less than the screen's half width of 0.185.
    /// </summary>
    public static Part[] Build() =>
    [
        Lights(Screens.Hero()).Moving(new(0, 0.52f, -0.09f), Bob(new(0.12f, 0, 0), 2.4f)),
        Ornaments.Picture(Screen, -0.084f, Screens.Sweets),
        Solid(Screens.Frame(Screen, -0.082f), Casing(), Keys()),
    ];

    private static Mesh Casing() => Mesh.Join(
        RoundedBox(new(0, 0.47f, 0), new(0.54f, 0.8f, 0.14f), 0.065f).Glossy(0xFF8FB5),
        Slab(new(0, 0.62f, -0.066f), new(0.47f, 0.4f, 0.016f), 0.05f).Satin(0xFFF1F5),
        Ear(0.1f, 0.08f).Glossy(0xFF8FB5),
        Ear(0.055f, 0.095f).Satin(0xFFF1F5),
        Blob(new(0.16f, 0.045f, -0.03f), new(0.1f, 0.048f, 0.13f)).Paired().Satin(0xE35C94));

    /// <summary>
    /// Called twice: the smaller inner ear is deeper, 0.095 against 0.08, so it shows through the
    /// front of the outer one. Mirroring after the roll makes the two ears lean opposite ways.
    /// </summary>
    private static Mesh Ear(float size, float depth) =>
        Extrude(Outlines.Polygon((-size, -size), (size, -size), (0, size * 1.3f)).Rounded(2, 0.14f), depth, 0.012f)
            .Rolled(-16).Moved(0.16f, 0.9f, 0).Paired();

    /// <summary>
    /// The four buttons sit a quarter turn apart around (0.13, 0.28), mirroring the cross at x =
    /// -0.13.
    /// </summary>
    private static Mesh Keys() => Mesh.Join(
        Disc(new(-0.13f, 0.28f, -0.072f), 0.1f).Matt(0xFFB7CE),
        Controls.Cross(new(-0.13f, 0.28f, -0.072f), 0.15f).Satin(0x474560),
        Many(4, i =>
            Blob(new Vector3(0.13f, 0.28f, -0.072f) + Curves.Circle(i / 4f) * 0.058f, new(0.032f, 0.032f, 0.02f))
            .Glossy(Bright(i + 1))),
        Slab(new(0.045f, 0.14f, -0.07f), new(0.065f, 0.026f, 0.02f)).Paired().Satin(0xFFFFFF));
}
