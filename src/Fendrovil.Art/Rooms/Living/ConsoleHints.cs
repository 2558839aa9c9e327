using Fendrovil.Art.Modelling;
using Fendrovil.Art.Rooms.Gym;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living;

/// <summary>Little pins that bounce on a console to invite a press. Each is in its place already.</summary>
public static class ConsoleHints
{
    private const float JugglePeriod = 1.8f;
    private const float Radius = 0.092f;

    /// <summary>From a console's foot: up, forward, and outward to clear the cheeks of the largest pet.</summary>
    private static readonly Vector3 Above = new(0.045f, 0.66f, -0.34f);
    private static readonly Vector3 ExerciseSpot = LivingRoom.ExerciseFoot + Above;
    private static readonly Func<float, Matrix4x4> Bounce = Bob(new(0, 0.018f, 0), 0.9f);

    public static Model Games { get; } = new("games hint", () => Pinned(
        LivingRoom.GamesFoot + Above with { X = -Above.X },
        Living.Games.Controls.Gamepad(0x9B7BEF).Sized(0.78f),
        Sway(10, 1.8f)));

    public static Model Weights { get; } = new("weights hint", () =>
        Pinned(ExerciseSpot, Mesh.Join(GymGear.Dumbbell(0xF5524F), Grip()).Sized(0.62f), Sway(14, 1.8f)));

    public static Model Balls { get; } = new("balls hint", () => Pinned(
        ExerciseSpot,
        Many(3, i => Ball(Curves.Circle(i / 3f) * 0.042f, 0.031f).Glossy(Bright(i == 0 ? 0 : i + 2))),
        Spin(Vector3.UnitZ, -JugglePeriod)));

    /// <summary>The golden pin behind the thing sets it off from whatever console and wall are chosen.</summary>
    private static Part[] Pinned(Vector3 centre, Mesh thing, Func<float, Matrix4x4> motion)
    {
        Part pin = Lights(
            Disc(new(0, 0, -0.002f), Radius - 0.014f, 24).Matt(0xFFF2A0),
            Pin(Radius).Matt(0xFFCE3A),
            Pin(Radius + 0.009f).Moved(0, 0, 0.002f).Matt(0x9A5510));
        return
        [
            Solid(thing).Moving(centre, motion.Then(Bounce)),
            pin.Moving(centre + new Vector3(centre.X * 0.015f, -0.003f, 0.05f), Bounce),
        ];
    }

    /// <summary>The dumbbell's own bright bar would be lost against the pin.</summary>
    private static Mesh Grip() => Bar(new(-0.06f, 0, 0), new(0.06f, 0, 0), 0.02f).Satin(0x56648A);

    private static Mesh Pin(float radius) => Mesh.Join(
        Disc(default, 1, 24), Cutout(Outlines.Mirrored((0, -1.5f), (0.62f, -0.76f)))).Sized(radius);
}
