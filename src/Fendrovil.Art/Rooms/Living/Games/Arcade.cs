/*
 * Builds an arcade cabinet standing on y = 0 with its screen towards negative z. Build keeps the
 * rocket and the joystick as separate parts because they move, while the cabinet, control desk and
 * screen frame are joined as one solid. The picture and its frame share the Screen rectangle, and
 * the sign is lit apart from the body.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>An upright arcade cabinet for two players, with a lit sign.</summary>
internal static class Arcade
{
    /// <summary>
    /// Left, bottom, width and height: it spans y = 0.55 to 0.84.
    /// </summary>
    private static readonly Rect Screen = new(-0.2f, 0.55f, 0.4f, 0.29f);

    /// <summary>
    /// The rocket is squashed almost flat and floats at z = -0.03, in front of the picture at
    /// -0.024, so it seems to be part of the game.
    /// </summary>
    public static Part[] Build() =>
    [
        Lights(Themes.OuterSpace.Rocket().Rolled(-90).Scaled(new(0.3f, 0.3f, 0.02f)))
            .Moving(new(-0.06f, 0.7f, -0.03f), Bob(new(0, 0.06f, 0), 2)),
        Solid(Controls.Stick(0xF5524F).Moved(0, 0, -0.03f)).Moving(new(-0.16f, 0.46f, -0.14f), Sway(18, 1.1f)),
        Ornaments.Picture(Screen, -0.024f, Screens.Space),
        Lights(Sign()),
        Solid(Screens.Frame(Screen, -0.022f), Cabinet(), Desk()),
    ];

    private static Mesh Cabinet()
    {
        // The cabinet in profile: the first number becomes depth once the panel is turned by -90
        // degrees, so 0.2 is the back and -0.25 the front of the control shelf. The points must
        // stay in order round the edge.
        Vector2[] side = Outlines.Polygon(
            (0.2f, 0), (0.2f, 1.06f), (-0.17f, 1.08f), (-0.17f, 0.89f), (-0.05f, 0.85f), (-0.08f, 0.54f),
            (-0.25f, 0.47f), (-0.25f, 0.38f), (-0.15f, 0.33f), (-0.15f, 0));
        return Mesh.Join(
            Extrude(side, 0.04f).Turned(new(Yaw: -90)).Moved(0.26f, 0, 0).Paired().Satin(0xFFC933),
            Box(new(0, 0.52f, 0.09f), new(0.5f, 1.04f, 0.2f)).Satin(0x4A55C8),
            Box(new(0, 0.97f, -0.06f), new(0.5f, 0.17f, 0.16f)).Satin(0x4A55C8),
            Box(new(0, 0.2f, -0.06f), new(0.5f, 0.4f, 0.14f)).Graded(0x3F48B0, 0x6C7BF0),
            Slab(new(0, 0.18f, -0.13f), new(0.19f, 0.2f, 0.02f), 0.025f).Satin(0x33305A),
            Slab(new(0.04f, 0.22f, -0.14f), new(0.045f, 0.06f, 0.012f), 0.008f).Paired().Glossy(0xFF8A2E),
            Slab(new(0, 0.125f, -0.14f), new(0.11f, 0.035f, 0.012f), 0.008f).Glossy(0xB4C4E0),
            Star(new(0.17f, 0.2f, -0.13f), 0.045f).Paired().Glossy(0x7DF5E0));
    }

    /// <summary>
    /// Laid out upright, with the buttons on the slab's face, and tilted afterwards so that they
    /// lean with it.
    /// </summary>
    private static Mesh Desk() => Mesh.Join(
        Slab(Vector3.Zero, new(0.5f, 0.2f, 0.07f), 0.02f).Satin(0xF5625F),
        Controls.Buttons(3, 0.026f).Moved(0.08f, 0, -0.036f).Glossy(0xFFF2A0))
        .Turned(new(Pitch: 55)).Moved(0, 0.44f, -0.14f);

    /// <summary>
    /// The panel sits 0.002 in front of the cabinet's upper box, and its emblems a further 0.002.
    /// </summary>
    private static Mesh Sign() => Mesh.Join(
        Panel(new(0, 0.97f, -0.142f), 0.45f, 0.135f).Graded(0xFF6FA5, 0xFFB55E),
        Ornaments.Paw().At(new(0, 0.97f, -0.144f), scale: 0.062f).Matt(0xFFFFFF),
        Cutout(Outlines.Star(0.045f)).Moved(0.14f, 0.968f, -0.144f).Paired().Matt(0xFFF2A0));
}
