/*
 * Builds a desk with a computer on it as parts standing on y = 0, with the front towards negative
 * z. The hero and the stick are parts of their own because they move; the case, frame and desk are
 * joined into one still part. The picture comes from Screens, and heights are written out in full,
 * so a change to the desk top must be carried through to what rests on it.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>A tubby computer on a desk, with a keyboard and a joystick.</summary>
internal static class HomeComputer
{
    /// <summary>
    /// Covers x -0.2 to 0.14 and y 0.56 to 0.82. Build sets the frame's front at -0.072, the
    /// picture at -0.074 and the hero at -0.08, each nearer the viewer, so that none is hidden by
    /// the one behind.
    /// </summary>
    private static readonly Rect Screen = new(-0.2f, 0.56f, 0.34f, 0.26f);

    public static Part[] Build() =>
    [
        Lights(Screens.Hero()).Moving(new(-0.08f, 0.68f, -0.08f), Bob(new(0, 0.035f, 0), 0.9f)),
        Solid(Controls.Stick(0xF5524F)).Moving(new(0.24f, 0.42f, -0.12f), Sway(16, 1.3f)),
        Ornaments.Picture(Screen, -0.074f, Screens.Platforms),
        Solid(Screens.Frame(Screen, -0.072f), Computer(), Desk()),
    ];

    /// <summary>
    /// The joystick's base rests exactly on the desk top: 0.405 - 0.0225 = 0.36 + 0.0225 = 0.3825.
    /// Its own top is at 0.4275, so the stick, which Build pivots at 0.42, turns from inside it.
    /// </summary>
    private static Mesh Computer() => Mesh.Join(
        RoundedBox(new(-0.03f, 0.67f, 0.05f), new(0.46f, 0.41f, 0.22f), 0.05f).Satin(0xFFF1D6),
        Cone(new(-0.03f, 0.38f, 0.05f), 0.12f, 0.1f, 0.06f).Satin(0xEBCFA3),
        Many(4, i => Box(new(-0.19f + i * 0.025f, 0.503f, -0.06f), new(0.025f, 0.02f, 0.006f)).Matt(Bright(i))),
        Bead(new(0.13f, 0.503f, -0.058f), 0.012f).Glossy(0x7DF58A),
        Keyboard().Turned(new(Pitch: 50)).Moved(-0.06f, 0.42f, -0.12f),
        RoundedBox(new(0.24f, 0.405f, -0.12f), new(0.11f, 0.045f, 0.1f), 0.018f).Satin(0x474560),
        PotPlant(0xFF8FB5).At(new(-0.15f, 0.87f, 0.04f), scale: 0.55f));

    /// <summary>
    /// Laid out upright in 8 columns and 3 rows, then tilted and placed by Computer. Key 14 is in
    /// column 6 of row 1, so it lies at x = 2.5 * 0.042 = 0.105 and y = 0, and it is orange because
    /// 14 % 7 is 0.
    /// </summary>
    private static Mesh Keyboard() => Mesh.Join(
        Slab(Vector3.Zero, new(0.38f, 0.12f, 0.025f), 0.02f).Satin(0xFFFDF6),
        Many(24, i => Box(new((i % 8 - 3.5f) * 0.042f, (i / 8 - 1) * 0.033f, -0.014f), new(0.033f, 0.024f, 0.012f))
            .Matt(i % 7 == 0 ? 0xFF8A2E : 0x8F9BC4)));

    /// <summary>
    /// The stacked slabs are 0.04 high and 0.042 apart, which leaves a thin gap between them; i % 2
    /// pushes the middle one 0.015 aside.
    /// </summary>
    private static Mesh Desk() => Mesh.Join(
        RoundedBox(new(0, 0.36f, 0), new(0.66f, 0.045f, 0.38f), 0.02f).Satin(0xE8B276),
        Slab(new(-0.17f, 0.17f, 0), new(0.27f, 0.34f, 0.32f), 0.02f).Satin(0x3CBFD0),
        Many(2, i => Mesh.Join(
            Slab(new(-0.17f, 0.095f + i * 0.15f, -0.16f), new(0.22f, 0.125f, 0.02f)).Satin(0xA4F2EF),
            Bead(new(-0.17f, 0.1f + i * 0.15f, -0.178f), 0.018f).Glossy(0xFFCE3A))),
        Many(2, i => Cone(new(0.28f, 0, i * 0.28f - 0.14f), 0.016f, 0.35f, 0.026f, 8)).Satin(0x3CBFD0),
        Many(3, i => Slab(new(0.11f + i % 2 * 0.015f, 0.021f + i * 0.042f, -0.04f), new(0.19f, 0.04f, 0.15f))
            .Satin(Bright(i + 4))));
}
