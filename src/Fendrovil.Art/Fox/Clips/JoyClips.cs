/*
 * Builds three celebrations around the same sparkles. The model is set on the clip, and the Prop
 * of 1 in single poses decides when it shows, so a pose added in the middle of the sparkling needs
 * that value as well. LevelUp and Rejoice finish in Stand, while Admire settles into a loop.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>Celebrations: a new level, a new thing, a new outfit.</summary>
public static class JoyClips
{
    private static readonly Pose Amazed = Stand with
    {
        Stretch = 0.03f,
        Head = new(Pitch: 2),
        BothEars = Ears.Perked,
        BothArms = Arms.OnCheek,
        Face = Faces.Thrilled,
        Prop = 1,
    };

    /// <summary>
    /// Head and chest turn against the body, -26 and -8 against 24, so he looks back over himself
    /// and not off to the side.
    /// </summary>
    private static readonly Pose Inspecting = Stand with
    {
        Turn = new(Yaw: 24),
        Chest = new(Yaw: -8),
        Head = new(Pitch: -10, Yaw: -26, Roll: -5),
        BothArms = Arms.Flared,
        LeftLeg = Legs.OnHeel,
        Face = Faces.Curious.Looking(0.7f, -1),
    };

    /// <summary>
    /// The second leap is built by hand from Rise and Drop so that it goes higher and can carry a
    /// spin; Spinning is given two moves to match that pair.
    /// </summary>
    public static FoxClip LevelUp { get; } = new FoxClip(Stand) { Prop = Effects.Sparkles }
        .Jump(Leap with { Prop = 1 })
        .To(0.16f, Crouch)
        .Rise(0.36f, Leap with { Offset = new(0, 0.62f, 0), BothArms = Arms.Out, Prop = 1 })
        .Drop(0.34f, Crouch with { Prop = 1 }).Spinning(moves: 2)
        .Snap(0.3f, Cheer with { BothLegs = Legs.Apart, Face = Faces.Thrilled, Prop = 1 })
        .Hold(0.9f).Shaking(Wiggles.Sway, 2).Shaking(Wiggles.Wag, 3)
        .To(0.4f, Stand);

    public static FoxClip Rejoice { get; } = new FoxClip(Stand) { Prop = Effects.Sparkles }
        .Snap(0.35f, Amazed)
        .Hold(0.9f).Shaking(new Pose { Chest = new(Yaw: 18) }, 1).Stepping(6).Shaking(Wiggles.Wag, 3)
        .Jump(Leap with { BothLegs = Legs.Sideways, Prop = 1 })
        .Snap(0.3f, Giggle)
        .Hold(0.4f).Shaking(Wiggles.Chuckle, 2)
        .To(0.35f, Stand);

    /// <summary>
    /// Loop comes after the move into Proud, so the inspection is not repeated and he goes on
    /// swaying.
    /// </summary>
    public static FoxClip Admire { get; } = new FoxClip(Stand) { Prop = Effects.Sparkles }
        .To(0.4f, Inspecting)
        .Hold(0.25f)
        .To(0.5f, Inspecting.Mirrored()).Stepping(2)
        .Hold(0.25f)
        .Snap(0.4f, ShowOff with { Face = Faces.Winking, Prop = 1 })
        .Hold(0.6f).Shaking(Wiggles.Wag, 2)
        .To(0.4f, Proud with { Face = new(Smile: 1) }).Loop()
        .Hold(2.4f).Shaking(Wiggles.Sway, 1).Shaking(Wiggles.Wag, 3);
}
