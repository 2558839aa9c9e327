namespace Fendrovil.Art.Fox;

/// <summary>Key poses. Each leans or tilts somewhere, because a symmetrical pet looks like a toy.</summary>
public static class Poses
{
    public static readonly Pose Stand = new()
    {
        Head = new(Pitch: -3, Roll: 5),
        LeftArm = Arms.Relaxed,
        RightArm = Arms.Relaxed,
        LeftLeg = new(Foot: new(Yaw: -14)),
        RightLeg = new(Foot: new(Yaw: -14)),
        TailBase = new(Pitch: 20, Yaw: 62),
        TailTip = new(Pitch: 8),
        Face = new(Smile: 0.6f),
    };

    public static readonly Pose Wave = Stand with
    {
        Chest = new(Roll: -4),
        Head = new(Roll: -5),
        RightEar = new(Roll: -10),
        RightArm = Arms.Waving,
        Face = new(Smile: 1, Jaw: 0.65f),
    };

    public static readonly Pose ShowOff = Wave with
    {
        Hips = new(Yaw: 8),
        Head = new(Pitch: -6, Yaw: -5, Roll: -3),
        LeftArm = Arms.OnHip,
    };

    public static readonly Pose Cheer = Stand with
    {
        Chest = new(Pitch: 5),
        Head = new(Pitch: 2, Roll: -3),
        LeftArm = Arms.Raised,
        RightArm = Arms.Raised,
        Face = new(Blink: 1, Smile: 1, Jaw: 1),
    };

    public static readonly Pose Hop = Wave with
    {
        Offset = new(0, 0.13f, 0),
        Turn = new(Yaw: -18, Roll: 9),
        Head = new(Yaw: 12, Roll: -10),
        LeftArm = new(new(0.74f, 0.98f, -0.1f), new(0, -1, 0.3f), Twist: 20),
        LeftLeg = new(new(0.12f, 0.22f, -0.3f), new(Pitch: 45, Yaw: -28)),
        TailBase = new(Pitch: 22, Yaw: -42),
        Face = new(Wink: 1, Smile: 1, Jaw: 0.6f),
    };

    public static readonly Pose Sit = Stand with
    {
        Shift = new(0, -0.31f, 0),
        Hips = new(Pitch: 10),
        Chest = new(Pitch: -10),
        Head = new(Pitch: 4, Yaw: -8, Roll: 11),
        LeftLeg = new(new(0.14f, 0.01f, -0.39f), new(Pitch: 78, Yaw: -26)),
        RightLeg = new(new(0.14f, 0.01f, -0.39f), new(Pitch: 78, Yaw: -26)),
        TailBase = new(Pitch: 2, Yaw: 72),
    };
}
