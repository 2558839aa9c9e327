using Fendrovil.Art.Modelling;
using Fendrovil.Art.Rooms.Gym;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living;

/// <summary>Things that hover over a console to invite a press. Each is in its place already.</summary>
public static class ConsoleHints
{
    private const float JugglePeriod = 1.8f;

    private static readonly Vector3 Above = new(0, 0.68f, -0.34f);
    private static readonly Func<float, Matrix4x4> Beckon = Sway(12, 1.4f).Then(Bob(new(0, 0.025f, 0), 0.7f));

    public static Model Games { get; } = new("games hint", () =>
        Hovering(LivingRoom.GamesFoot, Solid(Living.Games.Controls.Gamepad(0x9B7BEF).Scaled(new(1.15f))), Beckon));

    public static Model Weights { get; } = new("weights hint", () =>
        Hovering(LivingRoom.ExerciseFoot, Solid(GymGear.Dumbbell(0xF5524F)), Beckon));

    public static Model Balls { get; } = new("balls hint", () => Hovering(
        LivingRoom.ExerciseFoot,
        Solid(Many(3, i => Ball(Curves.Circle(i / 3f) * 0.06f, 0.04f).Glossy(Bright(i * 2)))),
        Spin(Vector3.UnitZ, -JugglePeriod)));

    /// <summary>A sunburst behind the thing sets it off from whatever console and wall are chosen.</summary>
    private static Part[] Hovering(Vector3 foot, Part thing, Func<float, Matrix4x4> motion)
    {
        Vector3 centre = foot + Above;
        Part burst = Lights(
            Cutout(Outlines.Star(0.15f, 12, 0.82f)).Matt(0xFFFDF6),
            Cutout(Outlines.Star(0.175f, 12, 0.82f)).Moved(0, 0, 0.002f).Matt(0xFFB81F));
        return
        [
            thing.Moving(centre, motion),
            burst.Moving(centre + new Vector3(centre.X * 0.02f, 0, 0.07f), Spin(Vector3.UnitZ, 9)
                .Then(Pulse(0.06f, 0.7f))),
        ];
    }
}
