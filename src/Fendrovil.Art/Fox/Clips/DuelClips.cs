/*
 * Plays his side of a round: a throw, then a reaction to the outcome. The throws differ only in
 * the model handed to Throw, which takes him from Counting to Showing, while the reactions start
 * from Stand. Throw runs while the static members are being initialised, in textual order, so both
 * of its poses must stay above the clips.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>Rock, paper, scissors: the throws, and how he takes the result. Each lasts two seconds.</summary>
public static class DuelClips
{
    private static readonly Pose Counting = Stand with
    {
        Shift = new(0, -0.03f, 0),
        Chest = new(Pitch: -4, Yaw: -8),
        Head = new(Yaw: 7),
        LeftArm = Arms.OnHip,
        RightArm = Arms.Fist.Moved(0.08f, -0.12f, -0.03f),
        BothLegs = Legs.Apart,
        Face = Faces.Determined,
    };

    /// <summary>
    /// Copied from Counting, so the left paw stays on his hip and the legs stay apart while the
    /// right arm opens. Prop brings in the sign, which Counting does not set.
    /// </summary>
    private static readonly Pose Showing = Counting with
    {
        Shift = default,
        Chest = new(Roll: -4),
        Head = new(Yaw: 8, Roll: -9),
        BothEars = Ears.Perked,
        RightArm = Arms.Offering.Moved(0.04f, -0.04f, -0.14f),
        Face = Faces.Happy.Looking(-0.6f, -0.3f),
        Prop = 1,
    };

    private static readonly Pose Shrug = Stand with
    {
        Stretch = -0.03f,
        Head = new(Roll: 11),
        LeftEar = Ears.Drooping,
        RightEar = Ears.Perked,
        BothArms = Arms.Offering.Moved(0.06f, 0.14f, 0.08f),
        Face = new(Blink: 0.15f, Smile: -0.1f, Brows: 0.9f, Gaze: new(0.8f, 0.7f), Cheeks: 0.4f),
    };

    public static FoxClip Paper { get; } = Throw(DuelProps.Paper);

    public static FoxClip Rock { get; } = Throw(DuelProps.Rock);

    public static FoxClip Scissors { get; } = Throw(DuelProps.Scissors);

    /// <summary>
    /// The timed moves add up to 0.26 + 0.75 + 0.35 = 1.36 seconds, which leaves 0.64 for the jump
    /// in a clip of two.
    /// </summary>
    public static FoxClip Won { get; } = new FoxClip(Stand)
        .Jump(Leap with { LeftArm = Arms.OnHip })
        .Snap(0.26f, Cheer with { BothArms = Arms.Flexed })
        .Hold(0.75f).Shaking(Wiggles.Flail, 2).Shaking(Wiggles.Sway, 2).Shaking(Wiggles.Wag, 3)
        .Snap(0.35f, Proud with { Face = Faces.Winking });

    /// <summary>
    /// The moves add up to two seconds, so lengthening one means shortening another.
    /// </summary>
    public static FoxClip Drew { get; } = new FoxClip(Stand)
        .Snap(0.3f, Stand with { BothEars = Ears.Perked, Face = Faces.Surprised })
        .Snap(0.4f, Shrug)
        .Hold(0.3f)
        .To(0.4f, Shrug.Mirrored()).Bobbing(Wiggles.Dip, 1)
        .Hold(0.25f)
        .To(0.35f, Stand);

    public static FoxClip Lost { get; } = new FoxClip(Stand)
        .Snap(0.3f, Stand with { BothEars = Ears.Perked, BothArms = Arms.OnCheek, Face = Faces.Surprised })
        .Hold(0.25f)
        .To(0.5f, Slump with { Stretch = -0.07f, Face = Faces.Sad with { Tears = 1 } })
        .Hold(0.95f).Shaking(new Pose { Head = new(Yaw: 11) }, 1.5f);

    /// <summary>
    /// Three bobs of the right arm count down over 0.9 seconds; 0.3 to show and 0.8 to hold make
    /// two seconds for any sign.
    /// </summary>
    private static FoxClip Throw(Model sign) => new FoxClip(Counting) { Prop = sign }
        .Hold(0.9f).Bobbing(new Pose { RightArm = new(new(0.1f, 0.32f, 0.04f)), Stretch = 0.03f }, 3)
        .Snap(0.3f, Showing)
        .Hold(0.8f).Shaking(Wiggles.Wag, 2);
}
