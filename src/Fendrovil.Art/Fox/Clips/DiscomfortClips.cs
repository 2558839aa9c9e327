/*
 * Builds the clips for a fox whose needs are neglected, each a chain that starts from one pose and
 * adds timed moves towards others. The poses are shared: Bursting serves three clips, and several
 * poses are copied from another using with, so a change to a base reaches its copies too. Static
 * initialisers run from top to bottom, so a pose must stay above the poses and clips that read it.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>A full bladder, a fever, muddy fur and unbrushed teeth.</summary>
public static class DiscomfortClips
{
    private static readonly Pose Bursting = Stand with
    {
        Shift = new(0, -0.06f, 0.05f),
        Chest = new(Pitch: -9),
        Head = new(Pitch: 7),
        BothEars = Ears.Pinned,
        LeftArm = Arms.OnLap,
        RightArm = Arms.OnLap.Moved(0, 0.04f, -0.02f),
        BothLegs = Legs.KnockKneed,
        Face = new(Smile: -0.8f, Brows: 1, Cheeks: 0.5f, Flush: 0.7f),
    };

    /// <summary>
    /// Setting Head replaces it whole, so the pitch of 7 has to be repeated beside the new yaw. The
    /// face is copied from Bursting.Face instead, which keeps its unhappy mouth and flush.
    /// </summary>
    private static readonly Pose Searching = Bursting with
    {
        Head = new(Pitch: 7, Yaw: 24),
        Face = Bursting.Face with { Gaze = new(-1, 0), Surprise = 0.5f },
    };

    private static readonly Pose Feverish = Slump with
    {
        LeftArm = Arms.OnChest.Moved(0.05f, -0.08f, 0),
        RightArm = Arms.OnBelly,
        Face = new(Blink: 0.55f, Smile: -0.9f, Brows: 1, Cheeks: 0.3f, Flush: 0.8f, Queasy: 1),
    };

    private static readonly Pose Sniffing = Stand with
    {
        Chest = new(Roll: 6),
        Head = new(Pitch: -11, Yaw: -24, Roll: -5),
        LeftArm = Arms.Raised.Moved(0.05f, -0.18f, 0.15f),
        Face = Faces.Curious.Looking(1, -0.8f),
        Prop = 1,
    };

    /// <summary>
    /// Keeps the Prop of 1 from Sniffing, so the smell stays while he recoils.
    /// </summary>
    private static readonly Pose Disgusted = Sniffing with
    {
        Chest = new(Pitch: 5, Roll: 4),
        Head = new(Yaw: 12, Roll: 7),
        BothEars = Ears.Pinned,
        LeftArm = Arms.Waving,
        RightArm = Arms.OnMouth.Moved(0, 0.1f, -0.03f),
        Face = Faces.Straining with { Flush = 0, Queasy = 0.7f, Brows = 0.8f },
    };

    private static readonly Pose BaringTeeth = Stand with
    {
        Offset = new(0, 0, -0.12f),
        Chest = new(Pitch: -5),
        Head = new(Pitch: 13),
        BothEars = Ears.Soft,
        RightArm = Arms.OnMouth.Moved(0.24f, 0.03f, 0.06f),
        Face = new(Smile: 0.6f, Brows: 1, Gaze: new(0, -0.6f), Grin: 1, Plaque: 1),
    };

    public static FoxClip Fidget { get; } = new FoxClip(Bursting).Loop()
        .Hold(1.6f).Stepping(6)
        .Hold(1).Shaking(Wiggles.Squirm, 2).Bobbing(Wiggles.Dip, 4);

    /// <summary>
    /// Begins and ends in Bursting, the pose that Fidget holds, so the two can follow each other
    /// without a jump.
    /// </summary>
    public static FoxClip SeekToilet { get; } = new FoxClip(Bursting)
        .Snap(0.4f, Searching).Stepping(2)
        .Hold(0.6f).Stepping(4)
        .Snap(0.4f, Searching.Mirrored()).Stepping(2)
        .Hold(0.6f).Stepping(4)
        .To(0.6f, Bursting).Bobbing(Wiggles.Dip, 3);

    public static FoxClip Desperate { get; } = new FoxClip(Bursting)
        .To(0.3f, Bursting with { Stretch = -0.09f, Face = Faces.Straining with { Brows = 1 } })
        .Hold(0.7f).Shaking(Wiggles.Shiver, 8)
        .Snap(0.2f, Bursting with { Face = Faces.Ouch with { Flush = 1 } })
        .Hold(1.3f).Bobbing(Wiggles.Skip, 5).Shaking(Wiggles.Squirm, 2)
        .To(0.4f, Bursting);

    /// <summary>
    /// Both changed faces are built from Feverish.Face and not from each other, so the wince does
    /// not linger into the tears, while Queasy stays at 1. The last move returns to the starting
    /// pose, which closes a loop of 4.5 seconds.
    /// </summary>
    public static FoxClip Sick { get; } = new FoxClip(Feverish).Loop()
        .Hold(1.9f).Shaking(Wiggles.Sway, 1)
        .Look(0.2f, Feverish.Face with { Blink = 1, Wince = 1, Cheeks = 1 })
        .Hold(0.9f).Shaking(Wiggles.Shiver, 8)
        .To(0.6f, Feverish with
        {
            Head = new(Pitch: 3, Roll: 9),
            Face = Feverish.Face with { Blink = 0.25f, Tears = 1 },
        })
        .Hold(0.4f)
        .To(0.5f, Feverish);

    /// <summary>
    /// Slump is not derived from Sniffing, so it needs its own Prop of 1 to keep the stink until he
    /// goes back to Stand. RightWave is mirrored because Disgusted waves the left arm and has the
    /// right one at his mouth.
    /// </summary>
    public static FoxClip Smelly { get; } = new FoxClip(Stand) { Prop = Effects.Stink }
        .To(0.45f, Sniffing)
        .Hold(0.7f).Shaking(Wiggles.Chuckle, 3)
        .Snap(0.28f, Disgusted)
        .Hold(1.3f).Shaking(Wiggles.RightWave.Mirrored(), 5)
        .To(0.4f, Slump with { BothArms = Arms.Flared, Prop = 1 })
        .Hold(0.4f)
        .To(0.4f, Stand);

    /// <summary>
    /// Plaque is part of the face, so a preset such as Faces.Sad must be given it again. The second
    /// shake moves the right arm alone, five times in 1.2 seconds.
    /// </summary>
    public static FoxClip DirtyTeeth { get; } = new FoxClip(Stand with { Face = Faces.Content with { Plaque = 1 } })
        .Snap(0.45f, BaringTeeth)
        .Hold(1).Shaking(new Pose { Head = new(Yaw: 12) }, 1)
        .Hold(1.2f).Shaking(new Pose { RightArm = new(new(0.09f, 0, 0)) }, 5)
        .To(0.4f, Slump with { Face = Faces.Sad with { Plaque = 1 } })
        .Hold(0.3f)
        .To(0.4f, Stand);
}
