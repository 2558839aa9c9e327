/*
 * Supplies the everyday behaviour between other scenes. Glad and Hello run once and finish in
 * Stand, while the rest loop. Listen and Watch first move into their pose and call Loop only then,
 * whereas Speak and Wait call it at once and so must end in the pose they began with.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>How a contented fox greets the player, waits and attends.</summary>
public static class IdleClips
{
    /// <summary>
    /// Sets Head to its default to drop any tilt that Stand gives it, so that he looks straight
    /// ahead.
    /// </summary>
    private static readonly Pose Attentive = Stand with { Head = default, BothEars = Ears.Perked };

    /// <summary>
    /// The two ears are set apart because only the right one, beside the raised paw, is listening;
    /// Listen twitches that ear alone.
    /// </summary>
    private static readonly Pose Hearkening = Stand with
    {
        Shift = new(0.03f, 0, 0),
        Chest = new(Pitch: -4, Roll: 5),
        Head = new(Yaw: -14, Roll: 7),
        LeftEar = Ears.Soft,
        RightEar = new(Pitch: -10, Roll: 4),
        LeftArm = Arms.OnHip,
        RightArm = Arms.AtEar,
        Face = Faces.Curious.Looking(-0.9f, 0.3f),
    };

    private static readonly Pose Chatting = Stand with { RightArm = Arms.Offering, Face = new(Smile: 0.9f) };

    public static FoxClip Glad { get; } = new FoxClip(Stand)
        .To(0.18f, Crouch)
        .Snap(0.3f, Giggle with { BothArms = Arms.Begging, Face = Faces.Happy })
        .Hold(1.1f).Bobbing(Wiggles.Paws(new(-0.17f, 0.04f, 0), new(-0.17f, 0.04f, 0)), 4)
        .Bobbing(Wiggles.Skip, 4).Shaking(Wiggles.Wag, 4)
        .Snap(0.35f, Proud)
        .Hold(0.5f).Shaking(Wiggles.Wag, 2)
        .To(0.4f, Stand);

    /// <summary>
    /// Look changes only the face, so the waving arm stays up during the wink.
    /// </summary>
    public static FoxClip Hello { get; } = new FoxClip(Stand)
        .To(0.18f, Stand with { Stretch = -0.05f, RightArm = Arms.Fist, Face = Faces.Beaming })
        .Snap(0.32f, Wave with { RightArm = Arms.Waving.Moved(0.05f, 0.13f, -0.08f) })
        .Hold(1.5f).Shaking(Wiggles.RightWave, 4).Shaking(Wiggles.Wag, 3).Shaking(Wiggles.Sway, 1)
        .Look(0.12f, Faces.Winking)
        .Hold(0.3f)
        .To(0.4f, Stand);

    /// <summary>
    /// The three holds after Loop leave him in Hearkening, so each round of 2.1 seconds meets the
    /// next without a return move.
    /// </summary>
    public static FoxClip Listen { get; } = new FoxClip(Stand)
        .Snap(0.35f, Hearkening).Loop()
        .Hold(0.9f).Bobbing(Wiggles.Nod, 1)
        .Hold(0.4f).Shaking(new Pose { RightEar = new(Roll: 10) }, 2)
        .Hold(0.8f).Shaking(Wiggles.Wag, 1);

    /// <summary>
    /// Mirroring Chatting hands the gesture to the other arm, and the third pose opens both. The
    /// final move back to Chatting closes a loop of 2.6 seconds.
    /// </summary>
    public static FoxClip Speak { get; } = new FoxClip(Chatting).Loop()
        .Hold(0.6f).Bobbing(Wiggles.Dip, 1).Shaking(Wiggles.Wag, 1)
        .To(0.35f, Chatting.Mirrored())
        .Hold(0.5f).Shaking(Wiggles.Wag, 1)
        .Snap(0.4f, Chatting with { BothArms = Arms.Out, Head = new(Pitch: 2) })
        .Hold(0.4f).Bobbing(Wiggles.Dip, 1)
        .To(0.35f, Chatting);

    public static FoxClip Watch { get; } = new FoxClip(Attentive)
        .To(0.3f, Attentive with { BothArms = Arms.Begging, Face = new(Smile: 0.9f, Jaw: 0.2f) }).Loop()
        .Hold(0.7f).Shaking(Wiggles.Wag, 1);

    /// <summary>
    /// Shifts between two resting poses, 1.6 seconds in each and 0.7 for each change, 4.6 seconds a
    /// round.
    /// </summary>
    public static FoxClip Wait { get; } = new FoxClip(Stand).Loop()
        .Hold(1.6f).Shaking(Wiggles.Wag, 2).Bobbing(Wiggles.Dip, 2)
        .To(0.7f, AtEase)
        .Hold(1.6f).Shaking(Wiggles.Wag, 2).Bobbing(Wiggles.FootTap, 4)
        .To(0.7f, Stand);
}
