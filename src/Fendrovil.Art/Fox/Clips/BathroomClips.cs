/*
 * Builds the fox's clips for the toilet and the bath from a handful of shared poses. Toilet clips
 * start from Seated, whose Away of 1 puts him on the Seat destination from the first moment, while
 * bath clips play where he stands. Strain and Disturb assemble the moves that several toilet clips
 * share. Static members initialise from top to bottom, so a pose must stay above the poses and
 * clips that use it.
 */
using Fendrovil.Art.Rooms.Bathroom;
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>The toilet and the bath.</summary>
public static class BathroomClips
{
    /// <summary>
    /// Takes the toilet's foot position but the seat's height, so that he sits on it and not at
    /// floor level.
    /// </summary>
    private static readonly Vector3 Seat = BathroomSet.ToiletFoot with { Y = BathroomSet.ToiletSeatY };

    private static readonly Pose Seated = Sit with
    {
        Away = 1,
        BothArms = Arms.Relaxed.Moved(-0.04f, 0.02f, -0.14f),
        BothLegs = new(new(0.08f, 0.02f, -0.4f), new(Pitch: 45, Yaw: -18)),
        Face = Faces.Blissful,
    };

    private static readonly Pose Pushing = Seated with
    {
        Stretch = -0.08f,
        Chest = new(Pitch: -16),
        Head = new(Pitch: 5),
        BothEars = Ears.Pinned,
        BothArms = Arms.Fist,
        Face = Faces.Straining,
    };

    /// <summary>
    /// Only the left leg kicks; the right-hand clip gets its pose through Mirrored, so an edit here
    /// changes both.
    /// </summary>
    private static readonly Pose Disturbed = Seated with
    {
        Head = new(Pitch: -4, Yaw: -10),
        BothEars = Ears.Perked,
        BothArms = Arms.Out,
        LeftLeg = new(new(0.16f, 0.2f, -0.38f), new(Pitch: 90, Yaw: -28)),
        Face = Faces.Surprised with { Flush = 1 },
    };

    /// <summary>
    /// An offset and not a whole pose: Shaking scales it by a sine and adds it to the move, so the
    /// feet swing in opposite directions.
    /// </summary>
    private static readonly Pose SwingFeet = new()
    {
        LeftLeg = new(Foot: new(Pitch: 20)),
        RightLeg = new(Foot: new(Pitch: -20)),
        Head = new(Roll: 6),
    };

    private static readonly Pose Lathering = Stand with
    {
        Head = new(Pitch: 2),
        BothEars = Ears.Soft,
        BothArms = Arms.Waving,
        Face = Faces.Laughing with { Jaw = 0.6f },
    };

    private static readonly Pose Rinsing = Stand with
    {
        Chest = new(Pitch: 4),
        Head = new(Pitch: 9),
        BothEars = Ears.Drooping,
        BothArms = Arms.OnCheek,
        TailBase = new(Pitch: 32, Yaw: 60),
        Face = Faces.Blissful with { Jaw = 0.5f },
    };

    private static readonly Pose Dripping = Crouch with
    {
        BothEars = Ears.Drooping,
        BothArms = Arms.Flared,
        Face = Faces.Straining with { Flush = 0, Smile = 0.5f, Brows = 0 },
    };

    /// <summary>
    /// Loop comes before the first move, so the clip repeats from 0. It lasts 1.8 + 0.25 + 1.4 +
    /// 0.3 = 3.75 s, and at 4.75 s it shows what it showed at 1 s. The last move returns to Seated,
    /// or the repeat would jump.
    /// </summary>
    public static FoxClip Pee { get; } = new FoxClip(Seated) { Destination = Seat }.Loop()
        .Hold(1.8f).Shaking(SwingFeet, 2)
        .Look(0.25f, Faces.Curious.Looking(0.8f, 0.9f))
        .Hold(1.4f).Shaking(SwingFeet, 2)
        .To(0.3f, Seated);

    public static FoxClip Poo { get; } = Strain(new FoxClip(Seated) { Destination = Seat });

    public static FoxClip LeftLegDisturbed { get; } = Disturb(Disturbed);

    public static FoxClip RightLegDisturbed { get; } = Disturb(Disturbed.Mirrored());

    public static FoxClip Relief { get; } = new FoxClip(Stand)
        .To(0.45f, Stand with { Stretch = 0.05f, RightArm = Arms.OnEye, Face = Faces.Asleep with { Cheeks = 1 } })
        .To(0.3f, Stand with { RightArm = Arms.AtEar, Face = Faces.Blissful with { Pout = 1, Jaw = 0.5f } })
        .To(0.5f, Stand with { Stretch = -0.07f, BothEars = Ears.Soft, BothArms = Arms.Limp, Face = Faces.Blissful })
        .Snap(0.35f, Proud with { Face = Faces.Winking })
        .Hold(0.5f).Shaking(Wiggles.Wag, 2)
        .To(0.35f, Stand);

    /// <summary>
    /// Wiggles on one move add up, and whole cycle counts bring each back to zero where the move
    /// ends.
    /// </summary>
    public static FoxClip Soaped { get; } = new FoxClip(Lathering).Loop()
        .Hold(1.3f).Shaking(Wiggles.Sway, 2).Shaking(Wiggles.Chuckle, 6).Shaking(Wiggles.Wag, 3)
        .To(0.25f, Lathering with { BothArms = Arms.OnBelly, Face = Faces.Happy.Looking(0, -0.8f) })
        .Hold(1).Shaking(Wiggles.Rub, 4).Shaking(Wiggles.Squirm, 2)
        .To(0.25f, Lathering);

    public static FoxClip Showered { get; } = new FoxClip(Rinsing).Loop()
        .Hold(1.3f).Shaking(Wiggles.Rub, 4).Shaking(Wiggles.Sway, 1)
        .To(0.3f, Rinsing with { BothArms = Arms.Offering, Face = Faces.Laughing })
        .Hold(1).Stepping(4)
        .To(0.3f, Rinsing);

    /// <summary>
    /// Dripping leaves Prop unset, so the spray comes in over the 0.12 s move and goes out over the
    /// 0.08 s one.
    /// </summary>
    public static FoxClip ShakeDry { get; } = new FoxClip(Rinsing) { Prop = Effects.Spray }
        .To(0.3f, Dripping)
        .Rise(0.12f, Dripping with { Prop = 1 })
        .Hold(1.1f).Shaking(Wiggles.HeadShake, 6).Shaking(new Pose { Hips = new(Yaw: -14), Head = new(Roll: 9) }, 6)
        .Shaking(Wiggles.Wag, 6)
        .Rise(0.08f, Dripping)
        .Snap(0.3f, Proud with { BothEars = Ears.Perked, BothArms = Arms.Out, Face = Faces.Thrilled })
        .Hold(0.55f).Shaking(Wiggles.Wag, 2)
        .To(0.35f, Stand);

    /// <summary>
    /// Marks the loop at the clip's present end, so moves added earlier play once and only these
    /// 2.7 s repeat. The clip passed in must end in Seated, the pose that this round ends in.
    /// </summary>
    private static FoxClip Strain(FoxClip clip) => clip.Loop()
        .To(0.4f, Pushing)
        .Hold(1.1f).Shaking(Wiggles.Shiver, 9)
        .Snap(0.4f, Seated)
        .Hold(0.8f).Shaking(SwingFeet, 1);

    /// <summary>
    /// The kick and the cross look take 0.25 + 0.25 + 0.25 + 0.7 + 0.3 = 1.75 s and play once;
    /// Strain then loops from there, so at 4.45 s he is back at 1.75 s, not at the kick.
    /// </summary>
    private static FoxClip Disturb(Pose kick) => Strain(new FoxClip(Seated) { Destination = Seat }
        .Snap(0.25f, kick)
        .Hold(0.25f)
        .To(0.25f, Seated with { BothArms = Arms.OnHip, Face = Faces.Cross with { Flush = 1 } })
        .Hold(0.7f).Shaking(Wiggles.HeadShake, 2)
        .To(0.3f, Seated));
}
