using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>What a contented fox does when left alone, and how he attends to the player.</summary>
public static class IdleClips
{
    private static readonly Pose AtEase = Stand with
    {
        Shift = new(0.04f, -0.01f, 0),
        Hips = new(Yaw: -5, Roll: 3),
        Chest = new(Roll: -4),
        Head = new(Pitch: -1, Yaw: 4, Roll: -6),
        Face = new(Smile: 0.9f),
    };

    private static readonly Pose Glancing = Stand with
    {
        Shift = new(-0.03f, 0, 0),
        Chest = new(Yaw: 7),
        Head = new(Pitch: 5, Yaw: 17, Roll: 5),
        BothEars = Ears.Perked,
        Face = Faces.Curious.Looking(-0.9f, 0.5f),
    };

    private static readonly Pose Rocking = AtEase with { BothArms = Arms.Behind, Face = Faces.Beaming };

    private static readonly Pose SpottingTail = Stand with
    {
        Chest = new(Yaw: -10),
        Head = new(Pitch: -5, Yaw: -20, Roll: -8),
        BothEars = Ears.Perked,
        BothArms = Arms.Begging,
        TailBase = new(Pitch: 24, Yaw: 78),
        Face = Faces.Curious.Looking(1, -0.5f),
    };

    private static readonly Pose Attentive = Stand with { Head = default, BothEars = Ears.Perked };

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

    public static FoxClip Idle { get; } = new FoxClip(Stand).Loop()
        .Hold(1.4f).Shaking(Wiggles.Wag, 1)
        .To(0.8f, AtEase)
        .Hold(0.35f).Shaking(new Pose { LeftEar = new(Roll: 14) }, 2)
        .Hold(1.5f).Shaking(Wiggles.Wag, 2)
        .Look(0.12f, Faces.Content.Looking(-1, 0.4f))
        .Snap(0.5f, Glancing)
        .Hold(0.9f)
        .To(0.5f, Stand with { Face = new(Smile: 1, Jaw: 0.3f) })
        .Hold(1.3f).Shaking(Wiggles.Wag, 2)
        .To(0.5f, Rocking)
        .Hold(1.8f).Shaking(Wiggles.Sway, 1.5f).Shaking(Wiggles.Wag, 3)
        .To(0.6f, AtEase)
        .Hold(1)
        .Snap(0.5f, Glancing.Mirrored())
        .Hold(0.7f).Shaking(new Pose { RightEar = new(Roll: 12) }, 2)
        .To(0.6f, Stand);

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

    public static FoxClip Glad { get; } = new FoxClip(Stand)
        .To(0.18f, Crouch)
        .Snap(0.3f, Giggle with { BothArms = Arms.Begging, Face = Faces.Happy })
        .Hold(1.1f).Bobbing(Wiggles.Paws(new(-0.17f, 0.04f, 0), new(-0.17f, 0.04f, 0)), 4)
        .Bobbing(Wiggles.Skip, 4).Shaking(Wiggles.Wag, 4)
        .Snap(0.35f, Proud)
        .Hold(0.5f).Shaking(Wiggles.Wag, 2)
        .To(0.4f, Stand);

    public static FoxClip Hello { get; } = new FoxClip(Stand)
        .To(0.18f, Stand with { Stretch = -0.05f, RightArm = Arms.Fist, Face = Faces.Beaming })
        .Snap(0.32f, Wave with { RightArm = Arms.Waving.Moved(0.05f, 0.13f, -0.08f) })
        .Hold(1.5f).Shaking(Wiggles.RightWave, 4).Shaking(Wiggles.Wag, 3).Shaking(Wiggles.Sway, 1)
        .Look(0.12f, Faces.Winking)
        .Hold(0.3f)
        .To(0.4f, Stand);

    public static FoxClip Listen { get; } = new FoxClip(Stand)
        .Snap(0.35f, Hearkening).Loop()
        .Hold(0.9f).Bobbing(Wiggles.Nod, 1)
        .Hold(0.4f).Shaking(new Pose { RightEar = new(Roll: 10) }, 2)
        .Hold(0.8f).Shaking(Wiggles.Wag, 1);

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

    public static FoxClip Wait { get; } = new FoxClip(Stand).Loop()
        .Hold(1.6f).Shaking(Wiggles.Wag, 2).Bobbing(Wiggles.Dip, 2)
        .To(0.7f, AtEase)
        .Hold(1.6f).Shaking(Wiggles.Wag, 2).Bobbing(new Pose { RightLeg = new(Foot: new(Pitch: 24)) }, 4)
        .To(0.7f, Stand);
}
