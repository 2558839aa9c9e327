/*
 * Builds a castle as scenery for a wall theme, with the floor at y = 0, the wall at z = 0 and the
 * room towards negative z. The Towers table drives both the tower meshes and the pennants above
 * them, so an edit there moves the two together. Build keeps moving things in parts of their own:
 * the dragon's body, its wing, the pennants and the sparkles. Towers, walls and gate are joined
 * into one still part.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>A fairy-tale castle with flying pennants, under a rainbow, circled by a small friendly dragon.</summary>
internal static class Castle
{
    private const int Stone = 0xFFF6F0;
    private const int Gold = 0xFFC933;
    private const int Scales = 0x5FCB7C;

    /// <summary>How many of its tower's radii a roof is high.</summary>
    private const float RoofPitch = 2.6f;

    /// <summary>
    /// Z is negative because the towers stand out from the wall. The roof's height is not stored
    /// but follows from Radius and RoofPitch: the middle tower's tip is at 1.3 + 0.16 * 2.6 =
    /// 1.716.
    /// </summary>
    private static readonly (float X, float Z, float Radius, float Height, int Roof)[] Towers =
    [
        (0, -0.12f, 0.16f, 1.3f, 0xFF7BAA),
        (-0.3f, -0.16f, 0.1f, 1.0f, 0x6CB8F7), (0.3f, -0.16f, 0.1f, 1.12f, 0x6CB8F7),
        (-0.64f, -0.26f, 0.14f, 0.98f, 0x9B7BEF), (0.62f, -0.26f, 0.14f, 1.16f, 0x9B7BEF),
        (-1.12f, -0.24f, 0.15f, 1.0f, 0xFF7BAA), (1.12f, -0.24f, 0.15f, 0.9f, 0xFF7BAA),
    ];

    /// <summary>
    /// The pennants take their depth from Patch, so their move adds 0 in z; adding tower.Z again
    /// would push them off their poles. They top out at 0.13 above the roof and bob by 0.008,
    /// staying below the pole's end at 0.14.
    /// </summary>
    public static Part[] Build()
    {
        // Shared by the body and the wing. The wing flaps first and then follows this same flight
        // from the same point, so it stays attached to the dragon.
        Func<float, Matrix4x4> flight = Sway(6, 2.4f).Then(Bob(new(0.12f, 0, 0), 9)).Then(Bob(new(0, 0.04f, 0), 2.4f));
        var dragon = new Vector3(-0.36f, 1.52f, -0.5f);
        return
        [
            Solid(Dragon()).Moving(dragon, flight),
            Solid(Patch(0.03f, (0, 0), (0.02f, 0.2f), (-0.08f, 0.15f), (-0.16f, 0.16f), (-0.15f, 0.08f), (-0.2f, 0.04f))
                .Graded(0xFF8FB5, 0xFFD3DE))
                .Moving(dragon, Sway(20, 0.7f).Then(flight)),
            Solid(Towers.Select(tower => Patch(tower.Z, (0, 0.13f), (0.15f, 0.09f), (0, 0.05f)).Matt(Gold)
                .Moved(tower.X, tower.Height + tower.Radius * RoofPitch, 0)))
                .Moving(Vector3.Zero, Bob(new(0, 0.008f, 0), 0.9f)),
            Solid(Mesh.Join(Towers.Select(Tower)), Walls(), Gate().Moved(0, 0, -0.33f)),
            Lights(Ornaments.Strewn(14, new Rect(-1.3f, -0.4f, 2.6f, 0.8f), 0, i =>
                Ornaments.Sparkle(0.03f + i % 2 * 0.015f)).Matt(0xFFFBD0))
                .Moving(new(0, 1.6f, -0.05f), Pulse(0.03f, 3)),
            Scenery.Clouds(-0.04f, (0.9f, 1.1f, 1.2f), (-0.9f, 1.1f, 1.2f)),
            Lights(Ornaments.Rainbow(0.8f, 0.035f).Moved(0, 1.05f, -0.01f)),
            Scenery.Sky(0xFFE6F2, 0xA9C4FA),
        ];
    }

    /// <summary>
    /// Modelled round its own axis and moved to x and z at the very end, since Lathe takes its
    /// points as distance from the axis and height.
    /// </summary>
    private static Mesh Tower((float X, float Z, float Radius, float Height, int Roof) tower)
    {
        (float x, float z, float radius, float height, int roof) = tower;
        // The wall flares to 1.2 radii under the roof, whose eaves reach 1.45 radii and so
        // overhang it. The two windows sit 0.3 and 0.6 below the top, at -radius, on the side
        // facing the room; their panes stand 0.002 proud of the surrounds.
        return Mesh.Join(
            Lathe(14, (radius, 0), (radius, height - 0.1f), (radius * 1.2f, height - 0.06f), (radius * 1.2f, height))
                .Graded(0xD9C8EE, Stone),
            Lathe(14, (0, height), (radius * 1.45f, height), (radius * 0.6f, height + radius * 1.1f),
                (0, height + radius * RoofPitch)).Glossy(roof),
            Bar(new(0, height, 0), new(0, height + radius * RoofPitch + 0.14f, 0), 0.006f).Glossy(Gold),
            Many(2, i => Mesh.Join(
                Extrude(Outlines.Arch(0.095f, 0.15f), 0.03f).Matt(roof),
                Cutout(Outlines.Arch(0.062f, 0.115f)).Moved(0, 0.016f, -0.017f).Matt(0xFFEB8A))
                .Moved(0, height - 0.3f - i * 0.3f, -radius))).Moved(x, 0, z);
    }

    /// <summary>
    /// The 23 battlements are centred on x = 0 and dip slightly into the wall's top at 0.6. Bushes
    /// alternate sides: i = 5 gives +1 * (0.34 + 2 * 0.25) = 0.84. The innermost, at 0.34 and 0.13
    /// wide of its centre, ends at 0.21, just where the gate's arch begins.
    /// </summary>
    private static Mesh Walls() => Mesh.Join(
        Box(new(0, 0.3f, -0.22f), new(Width, 0.6f, 0.1f)).Graded(0xD9C8EE, Stone),
        Box(new(0, 0.7f, -0.08f), new(0.7f, 0.4f, 0.1f)).Graded(0xD9C8EE, Stone),
        Many(23, i => Box(new((i - 11) * 0.14f, 0.63f, -0.22f), new(0.085f, 0.07f, 0.1f))).Matt(Stone),
        Ornaments.Strewn(30, new Rect(-1.5f, 0.08f, 3, 0.46f), -0.272f, _ => Panel(Vector3.Zero, 0.08f, 0.036f))
            .Matt(0xD2BCE8),
        Many(10, i => Mesh.Join(
            Blob(Vector3.Zero, new(0.13f, 0.11f, 0.06f)).Graded(0x2E9A58, 0x7FD86C),
            Bead(new(0.03f, 0.05f, -0.05f), 0.022f).Matt(0xFF8FB5))
            .Moved((i % 2 * 2 - 1) * (0.34f + i / 2 * 0.25f), 0.05f, -0.42f)));

    /// <summary>
    /// The door, at -0.052, and its dark lines, at -0.054, step forward from the arch's front at
    /// -0.05, so the surfaces do not share a plane and flicker. Build moves the whole gate in front
    /// of the wall.
    /// </summary>
    private static Mesh Gate() => Mesh.Join(
        Extrude(Outlines.Arch(0.42f, 0.52f), 0.1f, 0.015f).Satin(0xB9A2FA),
        Cutout(Outlines.Arch(0.32f, 0.46f)).Moved(0, 0, -0.052f).Graded(0x9A5A32, 0xD99A5B),
        Many(3, i => Panel(new((i - 1) * 0.08f, 0.21f, -0.054f), 0.007f, 0.42f)).Matt(0x6B3E22),
        Bead(new(0.035f, 0.2f, -0.06f), 0.017f).Paired().Glossy(Gold),
        Extrude(Outlines.Heart(0.06f), 0.03f).Moved(0, 0.54f, -0.06f).Glossy(Gold));

    /// <summary>
    /// Modelled about the origin, facing positive x, so that it sways round its body. The loop adds
    /// a horn and a foot on each pass: horns at x 0.08 and 0.14, feet at -0.04 and 0.04. The wing
    /// is made in Build because it has a motion of its own.
    /// </summary>
    private static Mesh Dragon() => Mesh.Join(
        Blob(new(0, -0.02f, 0), new(0.1f, 0.07f, 0.05f)).Satin(Scales),
        Blob(new(0.02f, -0.04f, -0.02f), new(0.07f, 0.045f, 0.04f)).Matt(0xFFF2A0),
        Bar(new(-0.07f, -0.03f, 0), new(-0.22f, 0.02f, 0), 0.018f, bend: new(-0.18f, -0.09f, 0)).Satin(Scales),
        Star(new(-0.225f, 0.03f, 0), 0.04f, 3).Satin(0xFF8FB5),
        Blob(new(0.11f, 0.06f, -0.01f), new(0.075f, 0.065f, 0.04f)).Satin(Scales),
        Face(new(0.115f, 0.06f, -0.052f), 0.1f),
        Many(2, i => Mesh.Join(
            Cone(new(0.08f + i * 0.06f, 0.11f, 0), 0.015f, 0.05f, sides: 6).Matt(Gold),
            Bead(new(i * 0.08f - 0.04f, -0.09f, -0.02f), 0.024f).Satin(Scales))));
}
