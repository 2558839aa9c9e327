/*
 * Gives the contented fox a long looping idle and a single chase of his tail. The pose fields hold
 * still; the clips supply the movement by travelling between them and laying wiggles over the
 * holds. Both clips start and end in Stand, so either can follow the other without a jump.
 * Initialisers run in written order, so the poses must stay above the clips.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>What a contented fox does when left alone.</summary>
public static class PastimeClips
{
    /// <summary>
    /// Head yaw and gaze have opposite signs when they turn to the same side: 17 goes with -0.9
    /// here, and -18 with 0.8 in Sniffing. Idle sends the eyes ahead, to -1, just before it snaps
    /// to this pose, so a change of side must be made there too.
    /// </summary>
    private static readonly Pose Glancing = Stand with
    {
        Shift = new(-0.03f, 0, 0),
        Chest = new(Yaw: 7),
        Head = new(Pitch: 5, Yaw: 17, Roll: 5),
        BothEars = Ears.Perked,
        Face = Faces.Curious.Looking(-0.9f, 0.5f),
    };

    /// <summary>
    /// Nothing rocks in the pose itself: Idle adds the sway while holding it.
    /// </summary>
    private static readonly Pose Rocking = AtEase with { BothArms = Arms.Behind, Face = Faces.Beaming };

    /// <summary>
    /// The tail's yaw of 78 swings it to the side that the head's -20 and the gaze of 1 turn to;
    /// change one sign alone and he looks away from it.
    /// </summary>
    private static readonly Pose SpottingTail = Stand with
    {
        Chest = new(Yaw: -10),
        Head = new(Pitch: -5, Yaw: -20, Roll: -8),
        BothEars = Ears.Perked,
        BothArms = Arms.Begging,
        TailBase = new(Pitch: 24, Yaw: 78),
        Face = Faces.Curious.Looking(1, -0.5f),
    };

    private static readonly Pose Sniffing = Stand with
    {
        Stretch = 0.03f,
        Shift = new(0.05f, 0, -0.03f),
        Chest = new(Pitch: -3, Yaw: -10, Roll: -4),
        Head = new(Pitch: 11, Yaw: -18, Roll: -4),
        BothEars = Ears.Perked,
        BothArms = Arms.Begging,
        BothLegs = Legs.Tiptoe,
        Face = Faces.Curious.Looking(0.8f, 0.8f),
    };

    /// <summary>
    /// Arm and ear must be on the same side, because Idle shakes LeftArm and LeftEar together over
    /// this pose.
    /// </summary>
    private static readonly Pose Scratching = Stand with
    {
        Shift = new(-0.03f, 0, 0),
        Chest = new(Roll: -4),
        Head = new(Pitch: -2, Roll: -13),
        LeftEar = Ears.Soft,
        LeftArm = Arms.AtEar,
        Face = new(Wink: 1, Smile: 1, Flush: 0.5f, Gaze: new(0.5f, 0.6f)),
    };

    /// <summary>
    /// Idle goes from this pose to its mirror image, so the roll and the unlike ears matter:
    /// without them he would not tilt from side to side.
    /// </summary>
    private static readonly Pose Peering = Stand with
    {
        Shift = new(0, -0.03f, 0.05f),
        Chest = new(Pitch: -12),
        Head = new(Pitch: 10, Roll: 15),
        LeftEar = Ears.Perked,
        RightEar = Ears.Soft,
        BothArms = Arms.Back,
        Face = Faces.Curious,
    };

    private static readonly Pose Bouncing = Stand with { BothArms = Arms.Flared, Face = Faces.Happy };

    /// <summary>As long as the idles between two chases of his tail, so that nothing in it is seen twice.</summary>
    public static FoxClip Idle { get; } = new FoxClip(Stand).Loop()
        .Hold(1).Shaking(Wiggles.Wag, 1).Bobbing(Wiggles.Dip, 1)
        .To(0.8f, AtEase)
        .Hold(0.35f).Shaking(new Pose { LeftEar = new(Roll: 14) }, 2)
        .Hold(1).Shaking(Wiggles.Wag, 2)
        .Look(0.12f, Faces.Content.Looking(-1, 0.4f))
        .Snap(0.5f, Glancing)
        .Hold(0.7f).Shaking(Wiggles.Wag, 1)
        .To(0.4f, Bouncing)
        .Hold(0.9f).Bobbing(Wiggles.Skip, 2).Bobbing(Wiggles.Paws(new(0.05f, 0.14f, 0), new(0.05f, 0.14f, 0)), 2)
        .Shaking(Wiggles.Wag, 3)
        .To(0.5f, Stand).Bobbing(Wiggles.Dip, 1)
        .Hold(1.1f).Shaking(Wiggles.Wag, 1)
        .To(0.5f, Rocking)
        .Hold(1.8f).Shaking(Wiggles.Sway, 1.5f).Shaking(Wiggles.Wag, 3)
        .To(0.6f, AtEase)
        .Hold(0.9f).Bobbing(Wiggles.FootTap, 2)
        .Look(0.12f, Faces.Content.Looking(1, 0.7f))
        .Snap(0.5f, Sniffing)
        .Hold(0.9f).Bobbing(new Pose { Stretch = 0.012f, Head = new(Pitch: 3.5f) }, 4)
        .To(0.6f, Stand)
        .Hold(1.2f).Shaking(Wiggles.Wag, 2)
        .Hold(0.35f).Shaking(new Pose { LeftEar = new(Roll: 18) }, 2)
        .To(0.4f, Scratching)
        .Hold(0.9f).Shaking(new Pose { LeftArm = new(new(0, 0.05f, 0)), LeftEar = new(Roll: 7) }, 5)
        .To(0.45f, Stand with { Face = Faces.Beaming }).Shaking(Wiggles.HeadShake, 2)
        .To(0.7f, AtEase.Mirrored())
        .Hold(1.1f).Shaking(Wiggles.Wag, 1)
        .Snap(0.6f, Peering)
        .Hold(0.6f).Shaking(Wiggles.Wag, 1)
        .To(0.45f, Peering.Mirrored() with { Face = Faces.Happy })
        .Hold(0.7f).Shaking(Wiggles.Wag, 2)
        .To(0.6f, Stand)
        .Hold(1.1f).Shaking(Wiggles.Wag, 1);

    /// <summary>
    /// The spin covers two moves, the run-up and the hold, of 0.7 each. Its -720 is two whole
    /// turns, so he ends facing the front and the next pose needs no unwinding; another total
    /// should also be a multiple of 360. It is negative like the head's yaw, so he turns towards
    /// the tail he is watching.
    /// </summary>
    public static FoxClip ChaseTail { get; } = new FoxClip(Stand)
        .Snap(0.4f, SpottingTail)
        .Hold(0.6f).Shaking(Wiggles.Wag, 2)
        .To(0.25f, SpottingTail with { Stretch = -0.07f, Face = Faces.Determined.Looking(1, -0.5f) })
        .To(0.7f, SpottingTail with { BothArms = Arms.Forward, Face = Faces.Happy.Looking(1, 0) }).Stepping(4)
        .Hold(0.7f).Stepping(4).Spinning(moves: 2, degrees: -720)
        .Snap(0.3f, Stand with { BothArms = Arms.Flared, BothEars = Ears.Soft, Face = Faces.Dazed })
        .Hold(0.8f).Shaking(Wiggles.Sway, 1.5f)
        .To(0.25f, Giggle)
        .Hold(0.5f).Shaking(Wiggles.Chuckle, 3)
        .To(0.35f, Stand);
}
