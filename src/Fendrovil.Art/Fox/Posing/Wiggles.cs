/*
 * Defines offsets that are scaled and added to a pose, and clip extensions that use some of them.
 * Amounts add to what the pose holds: Wag at full strength takes Stand's tail yaw from 68 to 83.
 * Stepping alternates LeftStep with its mirror image, while Jump chains a crouch, a rise to the
 * given pose and a drop into a landing crouch.
 */
namespace Fendrovil.Art.Fox;

/// <summary>Small movements to lay over a pose, each as its greatest departure from it.</summary>
internal static class Wiggles
{
    public static readonly Pose Wag = new() { TailBase = new(Pitch: 5, Yaw: 15) };
    public static readonly Pose HeadShake = new() { Head = new(Yaw: 24), Chest = new(Yaw: 5) };
    public static readonly Pose Nod = new() { Head = new(Pitch: -8) };
    public static readonly Pose Chuckle = new() { Stretch = 0.018f, Head = new(Pitch: 2.5f), Face = new(Jaw: 0.2f) };
    public static readonly Pose Shiver = new() { Shift = new(0.012f, 0, 0), Head = new(Roll: 1.2f) };
    public static readonly Pose Skip = new() { Offset = new(0, 0.13f, 0), Stretch = 0.03f };
    public static readonly Pose Dip = new() { Shift = new(0, -0.06f, 0), Stretch = -0.025f };
    /// <summary>
    /// Right-arm offsets are in the left arm's mirrored space, so x of 0.05 and -0.05 carries both
    /// paws the same way across the screen, while their heights go opposite ways.
    /// </summary>
    public static readonly Pose Rub = Paws(new(0.05f, 0.05f, 0), new(-0.05f, -0.05f, 0));
    public static readonly Pose Flail = Paws(new(0, 0.2f, 0), new(0, -0.2f, 0));
    public static readonly Pose FootTap = new() { RightLeg = new(Foot: new(Pitch: 30)) };
    public static readonly Pose Toes = new() { BothLegs = new(Foot: new(Yaw: 20)) };
    public static readonly Pose RightWave = new() { RightArm = new(new(0.12f, -0.09f, 0), Wrist: -26) };

    public static readonly Pose Sway = new()
    {
        Shift = new(0.05f, 0, 0),
        Hips = new(Roll: 5),
        Chest = new(Roll: -3),
        Head = new(Roll: -10),
    };

    /// <summary>
    /// Turns add up along the spine: hips 16, chest 16 - 6 = 10, head 10 - 6 = 4, so the face stays
    /// nearly still.
    /// </summary>
    public static readonly Pose Squirm = new() { Hips = new(Yaw: 16), Chest = new(Yaw: -6), Head = new(Yaw: -6) };

    private static readonly Pose LeftStep = new()
    {
        Offset = new(0, 0.015f, 0),
        Shift = new(-0.03f, 0, 0),
        Hips = new(Roll: 5),
        Head = new(Roll: -4),
        LeftLeg = new(new(0, 0.13f, -0.07f), new(Pitch: 10)),
        RightArm = new(new(0, 0.03f, -0.05f)),
    };

    /// <summary>
    /// Must stay below LeftStep, since static fields are set in the order written.
    /// </summary>
    private static readonly Pose RightStep = LeftStep.Mirrored();

    public static Pose Paws(Vector3 left, Vector3 right) => new() { LeftArm = new(left), RightArm = new(right) };

    /// <summary>Lifts each foot in turn during the clip's last move.</summary>
    public static FoxClip Stepping(this FoxClip clip, int steps) => clip.Adding(progress =>
    {
        // One half-wave is one step: with 4 steps, progress 0.125 gives 1, the left step in full,
        // and 0.375 gives -1, the right. The swing is 0 where the feet change over, so nothing
        // jumps.
        float swing = MathF.Sin(progress * steps * MathF.PI);
        return default(Pose).Plus(swing > 0 ? LeftStep : RightStep, MathF.Abs(swing));
    });

    /// <summary>A whole jump: the gathering, the flight through <paramref name="top"/> and the landing.</summary>
    public static FoxClip Jump(this FoxClip clip, Pose top, float airSeconds = 0.48f) => clip
        .To(0.16f, Poses.Crouch)
        .Rise(airSeconds / 2, top)
        .Drop(airSeconds / 2, Poses.Crouch with { BothArms = Arms.Out, Face = top.Face });
}
