/*
 * Builds key poses from Stand by copying it and replacing members. A replaced member is not added
 * to the old one: Wave's head roll is -5, not 5 - 5. Static fields are set in the order written,
 * so a pose must come after the one it copies, or it would copy a Pose not yet set. FoxRig.Apply
 * turns hips, chest and head as a chain, then stretches, turns and offsets the whole body.
 */
namespace Fendrovil.Art.Fox;

/// <summary>Key poses. Each leans or tilts somewhere, because a symmetrical pet looks like a toy.</summary>
public static class Poses
{
    public static readonly Pose Stand = new()
    {
        Head = new(Roll: 5),
        BothArms = Arms.Relaxed,
        BothLegs = Legs.Planted,
        TailBase = new(Pitch: 23, Yaw: 68),
        TailTip = new(Pitch: 8),
        Face = Faces.Content,
    };

    /// <summary>
    /// The hips move 0.04 to his left while the feet stay planted, because the legs reach for
    /// targets that do not follow Shift.
    /// </summary>
    public static readonly Pose AtEase = Stand with
    {
        Shift = new(0.04f, -0.01f, 0),
        Hips = new(Yaw: -5, Roll: 3),
        Chest = new(Roll: -4),
        Head = new(Pitch: -1, Yaw: 4, Roll: -6),
        Face = new(Smile: 0.9f),
    };

    public static readonly Pose Wave = Stand with
    {
        Chest = new(Roll: -4),
        Head = new(Roll: -5),
        RightEar = new(Roll: -10),
        RightArm = Arms.Waving,
        Face = Faces.Happy,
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
        BothArms = Arms.Raised,
        Face = Faces.Laughing,
    };

    /// <summary>
    /// Keeps Wave's right arm and ear. The head's yaw of 12 turns back most of the body's -18, so
    /// he still faces almost forward.
    /// </summary>
    public static readonly Pose Hop = Wave with
    {
        Offset = new(0, 0.13f, 0),
        Turn = new(Yaw: -18, Roll: 9),
        Head = new(Yaw: 12, Roll: -10),
        LeftArm = Arms.Out,
        LeftLeg = Legs.Kicking,
        TailBase = new(Pitch: 22, Yaw: -42),
        Face = Faces.Winking,
    };

    /// <summary>
    /// Hips pitch 10 and chest pitch -10 cancel, so the chest stays upright while the hips sink
    /// 0.31 and the feet go forward.
    /// </summary>
    public static readonly Pose Sit = Stand with
    {
        Shift = new(0, -0.31f, 0),
        Hips = new(Pitch: 10),
        Chest = new(Pitch: -10),
        Head = new(Pitch: 4, Yaw: -8, Roll: 11),
        BothLegs = Legs.Sitting,
        TailBase = new(Pitch: 2, Yaw: 72),
    };

    /// <summary>Gathered for a jump, or taking its landing.</summary>
    public static readonly Pose Crouch = Stand with
    {
        Stretch = -0.09f,
        Shift = new(0, -0.08f, 0.04f),
        Chest = new(Pitch: -9),
        Head = new(Pitch: 6),
        BothArms = Arms.Back,
        BothLegs = Legs.Apart,
        Face = Faces.Beaming,
    };

    /// <summary>
    /// Keeps Cheer's raised arms and laugh. Stretch 0.06 makes him 1.06 times as tall and 1 /
    /// sqrt(1.06) = 0.97 times as wide and deep, so his volume holds.
    /// </summary>
    public static readonly Pose Leap = Cheer with
    {
        Offset = new(0, 0.42f, 0),
        Stretch = 0.06f,
        BothLegs = Legs.Dangling,
        TailBase = new(Pitch: 6, Yaw: 55),
    };

    /// <summary>
    /// The default head clears the roll of 5 that Stand would pass on.
    /// </summary>
    public static readonly Pose Startled = Stand with
    {
        Offset = new(0, 0.1f, 0),
        Stretch = 0.07f,
        Head = default,
        BothEars = Ears.Perked,
        BothArms = Arms.Out,
        BothLegs = Legs.Dangling,
        TailBase = new(Pitch: -2, Yaw: 55),
        Face = Faces.Surprised,
    };

    /// <summary>
    /// A jaw of 0.6 plus the 0.2 of Wiggles.Chuckle makes 0.8, still below the 1 at which the
    /// shaders' value is clamped.
    /// </summary>
    public static readonly Pose Giggle = Stand with
    {
        Chest = new(Pitch: -4, Roll: 3),
        Head = new(Pitch: 2, Roll: 8),
        BothEars = new(Roll: -12),
        BothArms = Arms.OnChest,
        Face = Faces.Laughing with { Jaw = 0.6f },
    };

    public static readonly Pose Proud = Stand with
    {
        Stretch = 0.02f,
        Chest = new(Pitch: 7),
        Head = new(Pitch: -1, Yaw: -8, Roll: -5),
        BothArms = Arms.OnHip,
        BothLegs = Legs.Apart,
        Face = Faces.Beaming,
    };

    public static readonly Pose Slump = Stand with
    {
        Stretch = -0.03f,
        Shift = new(0, -0.02f, 0.03f),
        Chest = new(Pitch: -8),
        Head = new(Pitch: 4, Roll: -7),
        LeftEar = Ears.Drooping,
        RightEar = Ears.Drooping with { Roll = -30 },
        BothArms = Arms.Limp,
        BothLegs = Legs.PigeonToed,
        TailBase = new(Pitch: 36, Yaw: 58),
        TailTip = new(Pitch: 24),
        Face = Faces.Sad,
    };
}
