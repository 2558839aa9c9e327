/*
 * Builds a television on a cabinet, with a games box on the shelf below, as parts standing on y =
 * 0 and facing negative z. Only the saucer moves: it is a part of its own, floating just in front
 * of the scrolling picture. The rest is one still mesh part, built from pieces whose heights must
 * agree where they rest on each other.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>A television and a games box on a cabinet.</summary>
internal static class Television
{
    /// <summary>
    /// Shared by the picture and its frame, so both follow a change here; the set's body and the
    /// saucer's position do not.
    /// </summary>
    private static readonly Rect Screen = new(-0.22f, 0.425f, 0.44f, 0.31f);

    public static Part[] Build() =>
    [
        Lights(Themes.OuterSpace.Saucer().Scaled(new(0.42f, 0.42f, 0.02f)))
            .Moving(new(-0.03f, 0.6f, -0.09f), Sway(10, 2).Then(Bob(new(0.03f, 0.035f, 0), 2.6f))),
        Ornaments.Picture(Screen, -0.084f, Screens.Space),
        Solid(Screens.Frame(Screen, -0.082f), Set(), Cabinet(), GamesBox()),
    ];

    /// <summary>
    /// The set's underside is at 0.35 and the cabinet's top at 0.3175. The paired feet, reaching
    /// from 0.305 to 0.365, bridge that gap.
    /// </summary>
    private static Mesh Set() => Mesh.Join(
        RoundedBox(new(0, 0.57f, 0.02f), new(0.58f, 0.44f, 0.18f), 0.06f).Satin(0xF56F6C),
        Mesh.Join(
            Bead(new(0.17f, 0.335f, 0), 0.03f).Paired(),
            Blob(new(0, 0.79f, 0.02f), new(0.055f, 0.035f, 0.05f)),
            Bar(new(0, 0.8f, 0.02f), new(0.1f, 0.93f, 0.02f), 0.006f).Paired()).Satin(0x474560),
        Bead(new(0.1f, 0.93f, 0.02f), 0.02f).Paired().Glossy(0xFFD23F));

    /// <summary>
    /// The two cones stand at z -0.1 and 0.1, and pairing mirrors them to make four legs. They are
    /// 0.07 high, so they end just inside the lower shelf, which starts at 0.065.
    /// </summary>
    private static Mesh Cabinet() => Mesh.Join(
        Mesh.Join(
            RoundedBox(new(0, 0.295f, 0), new(0.66f, 0.045f, 0.32f), 0.02f),
            Slab(new(0, 0.085f, 0), new(0.62f, 0.04f, 0.3f)),
            Slab(new(0.29f, 0.19f, 0), new(0.04f, 0.22f, 0.29f)).Paired()).Matt(0xFFF1D8),
        Box(new(0, 0.19f, 0.08f), new(0.58f, 0.2f, 0.04f)).Matt(0xB88B68),
        Many(2, i => Cone(new(0.25f, 0, i * 0.2f - 0.1f), 0.014f, 0.07f, 0.024f, 8)).Paired().Matt(0xA9714B));

    /// <summary>
    /// The box rests on the lower shelf: 0.15 - 0.045 = 0.105 = 0.085 + 0.02. Its slot and lamp
    /// stand slightly proud of the front at z = -0.14, or they would be buried.
    /// </summary>
    private static Mesh GamesBox() => Mesh.Join(
        Slab(new(-0.11f, 0.15f, -0.05f), new(0.27f, 0.09f, 0.18f), 0.025f).Satin(0x7F6FE0),
        Box(new(-0.14f, 0.155f, -0.138f), new(0.14f, 0.016f, 0.012f)).Matt(Ornaments.Charcoal),
        Bead(new(-0.025f, 0.153f, -0.136f), 0.014f).Glossy(0x7DF58A),
        Controls.Gamepad(0xFFFFFF).Turned(new(Pitch: 20)).Moved(0.145f, 0.168f, -0.1f));
}
