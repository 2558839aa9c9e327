/*
 * Makes the controls shared by the arcade cabinet, the claw machine, the giant handheld and the
 * games hint. The pieces are modelled around the origin with their faces towards negative z, and
 * callers move, scale or tilt them. Only Cross takes a centre of its own.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Games;

/// <summary>What games are played with.</summary>
internal static class Controls
{
    public static Mesh Gamepad(int casing) => Mesh.Join(
        Slab(Vector3.Zero, new(0.16f, 0.075f, 0.04f), 0.03f).Satin(casing),
        Blob(new(0.06f, -0.022f, 0), new(0.03f, 0.04f, 0.022f)).Paired().Satin(casing),
        Cross(new(-0.043f, 0.004f, -0.02f), 0.04f).Matt(Ornaments.Charcoal),
        Bead(new(0.03f, -0.002f, -0.02f), 0.012f).Glossy(0x45B4F5),
        Bead(new(0.054f, 0.014f, -0.02f), 0.012f).Glossy(0xF56F6C));

    /// <summary>
    /// One bar laid twice, the second rolled by a quarter turn. The thickness follows the size, so
    /// a cross of 0.15 has arms 0.05 thick and stands out 0.025 from its centre.
    /// </summary>
    public static Mesh Cross(Vector3 centre, float size) =>
        Many(2, i => Slab(Vector3.Zero, new(size, size / 3, size / 3), size / 12).Rolled(i * 90)).Moved(centre);

    /// <summary>A stick that pivots on the origin.</summary>
    public static Mesh Stick(int knob) => Mesh.Join(
        Bar(Vector3.Zero, new(0, 0.08f, 0), 0.009f).Glossy(0xEEF4FC), Ball(new(0, 0.095f, 0), 0.03f).Glossy(knob));

    /// <summary>A row of round buttons, centred on the origin.</summary>
    public static Mesh Buttons(int count, float radius) => Many(count, i =>
        Bead(new((i - (count - 1) / 2f) * radius * 2.7f, 0, 0), radius).Glossy(Bright(i)));
}
