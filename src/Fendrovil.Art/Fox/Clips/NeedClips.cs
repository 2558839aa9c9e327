/*
 * Builds the poses and clips for a fox with an unmet need. The pose fields are stills, varied from
 * shared poses by `with`; the clip properties travel from one to the next, each move followed by
 * the wiggles laid over it. Initialisers run from top to bottom, so a pose must stand above the
 * poses and clips that use it, or they would read its default value. The looping clips end in the
 * pose they began in, so the repeat shows no jump.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>Boredom, tiredness and hunger. Each keeps its mood to the end, for the next idle to carry on.</summary>
public static class NeedClips
{
    // Level brows and one ear up: with worried brows and both ears down he would look sad instead.
    private static readonly Face Unimpressed = new(Blink: 0.45f, Smile: -0.25f, Brows: -0.1f, Cheeks: 0.25f);

    private static readonly Pose KeptWaiting = Stand with
    {
        Shift = new(0.06f, -0.015f, 0),
        Hips = new(Yaw: -6, Roll: 5),
        Chest = new(Pitch: 2, Roll: -5),
        Head = new(Pitch: -2, Yaw: 8, Roll: -9),
        LeftEar = Ears.Drooping,
        LeftArm = Arms.OnHip,
        RightArm = Arms.OnHip,
        RightLeg = new(new(0.09f, 0, -0.09f), new(Yaw: -34)),
        TailBase = new(Pitch: 34, Yaw: 64),
        Face = Unimpressed.Looking(0.4f, 0.1f),
    };

    /// <summary>
    /// Bored arrives here with cheeks of 1 and a stretch of 0.05, so the empty cheeks, open jaw and
    /// stretch of -0.07 let that breath out.
    /// </summary>
    private static readonly Pose Sighing = Slump with
    {
        Stretch = -0.07f,
        Chest = new(Pitch: -12),
        Head = new(Pitch: 12, Roll: -4),
        LeftEar = Ears.Drooping,
        RightEar = Ears.Soft,
        Face = Unimpressed with { Blink = 0.55f, Jaw = 0.4f, Pout = 1, Cheeks = 0 },
    };

    private static readonly Pose CheekOnPaw = Sit with
    {
        Chest = new(Pitch: -10, Roll: 4),
        Head = new(Pitch: 2, Yaw: 4, Roll: 15),
        LeftEar = Ears.Drooping,
        LeftArm = Arms.OnLap,
        RightArm = Arms.OnCheek.Moved(0.02f, -0.1f, 0),
        Face = Unimpressed.Looking(0.9f, 0.4f),
    };

    /// <summary>
    /// NoddingOff and Yawning both start and end in this pose, so either can follow the other;
    /// Dozing is copied from it and moves with it.
    /// </summary>
    private static readonly Pose Drowsy = Slump with { Face = Faces.Drowsy };

    private static readonly Pose Dozing = Drowsy with
    {
        Shift = new(0.03f, -0.05f, 0.03f),
        Chest = new(Pitch: -11, Roll: -5),
        Head = new(Pitch: -3, Roll: -13),
        Face = Faces.Asleep with { Smile = 0, Jaw = 0.25f, Pout = 1 },
    };

    private static readonly Pose Yawn = Stand with
    {
        Stretch = 0.06f,
        Chest = new(Pitch: 7, Roll: 4),
        Head = new(Pitch: 7, Roll: 4),
        BothEars = Ears.Pinned,
        LeftArm = Arms.Raised,
        RightArm = Arms.OnChest.Moved(0.1f, 0.2f, -0.2f),
        Face = Faces.Yawning,
    };

    private static readonly Pose Famished = Slump with
    {
        Chest = new(Pitch: -4),
        Belly = -0.06f,
        LeftArm = Arms.OnBelly,
        RightArm = Arms.OnBelly.Moved(0, -0.06f, 0),
    };

    /// <summary>
    /// An arm's X runs outwards, since BothArms gives one value to both sides. This paw waits 0.17
    /// out from the mouth, and FeedMe's bob of -0.12 brings it to within 0.05.
    /// </summary>
    private static readonly Pose Pointing = Famished with
    {
        Chest = new(Pitch: 3),
        Head = new(Pitch: 4, Yaw: 7, Roll: 4),
        BothEars = Ears.Soft,
        RightArm = Arms.OnMouth.Moved(0.17f, 0.02f, 0),
        Face = new(Smile: 0.1f, Brows: 1, Jaw: 1.1f, Tears: 0.6f),
    };

    private static readonly Pose AtTable = Stand with
    {
        BothEars = Ears.Perked,
        BothArms = new(new(0.66f, 0.9f, -0.4f), new(0.5f, -1, 0.5f)),
        Face = Faces.Happy with { Brows = 0.7f },
    };

    /// <summary>
    /// `with` replaces a Head or Face whole, so the upward look doesn't keep KeptWaiting's yaw of
    /// 8. He lands on his seat with a stretch of -0.08, and the snap springs him back out of it. In
    /// the last hold one paw drums alone, as `default` leaves the other still.
    /// </summary>
    public static FoxClip Bored { get; } = new FoxClip(KeptWaiting).Loop()
        .Hold(1.2f).Bobbing(Wiggles.FootTap, 4)
        .To(0.55f, KeptWaiting with
        {
            Stretch = 0.05f,
            Head = new(Pitch: 9, Roll: 6),
            Face = Unimpressed with { Blink = 0.15f, Cheeks = 1, Gaze = new(-0.7f, 1) },
        })
        .To(0.5f, Sighing)
        .Drop(0.3f, CheekOnPaw with { Stretch = -0.08f })
        .Snap(0.3f, CheekOnPaw)
        .Hold(1.1f).Shaking(Wiggles.Wag, 1).Shaking(Wiggles.Toes, 2)
        .Look(0.2f, Unimpressed)
        .Hold(0.8f).Shaking(Wiggles.Toes, 1).Bobbing(Wiggles.Paws(new(0, 0.07f, 0), default), 3)
        .To(0.55f, KeptWaiting);

    /// <summary>
    /// He sinks for 1.4 and starts up in 0.25, which is what makes it a jolt. The pose given to
    /// Shaking is an offset added to the paw already at his eye, not a place to go to.
    /// </summary>
    public static FoxClip NoddingOff { get; } = new FoxClip(Drowsy).Loop()
        .Hold(0.8f).Shaking(Wiggles.Sway, 0.5f)
        .To(1.4f, Dozing)
        .Hold(0.5f).Bobbing(Wiggles.Nod, 1)
        .Snap(0.25f, Stand with { BothArms = Arms.Flared, Face = Faces.Surprised with { Surprise = 0.5f } })
        .To(0.5f, Drowsy with { RightArm = Arms.OnEye, Face = Faces.Drowsy with { Blink = 1 } })
        .Hold(0.7f).Shaking(new Pose { RightArm = new(new(0.05f, 0.01f, 0)) }, 2)
        .To(0.5f, Drowsy);

    /// <summary>
    /// The stretch goes from -0.06 to 0.06, then to -0.07 before it settles, so he gathers himself
    /// first and sags a little too far afterwards.
    /// </summary>
    public static FoxClip Yawning { get; } = new FoxClip(Drowsy)
        .To(0.35f, Drowsy with { Stretch = -0.06f, BothArms = Arms.Fist })
        .To(0.8f, Yawn)
        .Hold(0.8f).Shaking(Wiggles.Shiver, 5)
        .To(0.6f, Drowsy with { Stretch = -0.07f })
        .To(0.8f, Drowsy).Bobbing(new Pose { Face = new(Jaw: 0.3f) }, 3);

    public static FoxClip Hungry { get; } = new FoxClip(Famished).Loop()
        .Hold(1.5f).Shaking(Wiggles.Rub, 2)
        .To(0.25f, Famished with { Head = new(Pitch: -8), Face = Faces.Surprised.Looking(0, -1) })
        .Hold(0.8f).Shaking(new Pose { Belly = 0.09f }, 5).Shaking(Wiggles.Shiver, 6)
        .To(0.5f, Famished with { Head = new(Pitch: 3, Roll: 9), Face = Faces.Sad with { Blink = 0, Tears = 1 } })
        .Hold(1).Shaking(Wiggles.Rub, 1)
        .To(0.45f, Famished);

    /// <summary>
    /// Closes on Famished with the same rub that opens Hungry, so Hungry can carry on from it.
    /// </summary>
    public static FoxClip FeedMe { get; } = new FoxClip(Famished)
        .Snap(0.45f, Pointing)
        .Hold(1.5f).Bobbing(new Pose { RightArm = new(new(-0.12f, 0.04f, 0)), Face = new(Jaw: -0.3f) }, 4)
        .To(0.45f, Famished)
        .Hold(0.7f).Shaking(Wiggles.Rub, 1);

    /// <summary>
    /// Opposite signs make the paws take turns in the first hold; equal ones bang them down
    /// together in the second. Look changes the face alone, so the move back to AtTable is also
    /// what restores the happy one for the repeat.
    /// </summary>
    public static FoxClip BangCutlery { get; } = new FoxClip(AtTable).Loop()
        .Hold(1.3f).Shaking(Wiggles.Paws(new(0, 0.1f, 0), new(0, -0.1f, 0)), 3).Shaking(Wiggles.Sway, 1.5f)
        .Look(0.2f, Faces.Determined with { Jaw = 0.7f })
        .Hold(1.2f).Bobbing(Wiggles.Paws(new(0.04f, 0.16f, 0), new(0.04f, 0.16f, 0)), 4).Bobbing(Wiggles.Skip, 4)
        .To(0.7f, AtTable).Shaking(Wiggles.Wag, 2);
}
