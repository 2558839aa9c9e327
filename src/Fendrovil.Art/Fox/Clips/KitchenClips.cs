/*
 * Covers a mouthful from offer to swallow, and its refusal. OpenWide loops in Eager with his mouth
 * open, and Chew starts from that same pose, so the food can arrive at any time without a large
 * jump. Chew and Refuse finish in Stand.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>Meals. A table hides his legs, so everything happens above the waist.</summary>
public static class KitchenClips
{
    private static readonly Pose Eager = Stand with
    {
        Head = new(Pitch: 7),
        BothEars = Ears.Perked,
        BothArms = Arms.Fist,
        Face = new(Smile: 1, Jaw: 1.15f, Starry: 0.8f),
    };

    private static readonly Pose Munching = Giggle with
    {
        Head = new(Roll: 3),
        BothArms = Arms.Begging,
        Face = Faces.Beaming with { Cheeks = 1 },
    };

    private static readonly Pose Refusing = Stand with
    {
        Chest = new(Pitch: 6),
        Head = new(Pitch: -2),
        BothEars = Ears.Pinned,
        BothArms = Arms.Waving.Moved(-0.2f, -0.14f, -0.2f),
        Face = Faces.Cross with { Blink = 1 },
    };

    public static FoxClip OpenWide { get; } = new FoxClip(Stand)
        .Snap(0.3f, Eager).Loop()
        .Hold(0.9f).Shaking(Wiggles.Wag, 3).Bobbing(Wiggles.Paws(new(0, 0.05f, 0), new(0, 0.05f, 0)), 3);

    /// <summary>
    /// Each of the four bites adds to Munching: the jaw opens by 0.45 while the cheeks go from 1 to
    /// 0.2, so they deflate as the mouth opens. The raised head and shut eyes after that are the
    /// swallow.
    /// </summary>
    public static FoxClip Chew { get; } = new FoxClip(Eager)
        .Drop(0.14f, Munching with { Stretch = -0.05f })
        .To(1, Munching).Shaking(Wiggles.Sway, 1)
        .Bobbing(new Pose { Head = new(Pitch: 4), Face = new(Jaw: 0.45f, Cheeks: -0.8f) }, 4)
        .To(0.2f, Munching with { Stretch = 0.05f, Head = new(Pitch: 9), Face = Faces.Asleep })
        .Snap(0.25f, Giggle with { Belly = 0.1f, BothArms = Arms.OnBelly, Face = Faces.Blissful })
        .Hold(0.35f).Shaking(Wiggles.Rub, 1)
        .To(0.26f, Stand);

    /// <summary>
    /// Head and paws shake the same 2.5 times in the same hold, so they keep in step.
    /// </summary>
    public static FoxClip Refuse { get; } = new FoxClip(Stand)
        .Snap(0.25f, Refusing)
        .Hold(0.95f).Shaking(Wiggles.HeadShake, 2.5f).Shaking(Wiggles.Paws(new(0.1f, 0, 0), new(0.1f, 0, 0)), 2.5f)
        .To(0.25f, Proud with { Head = new(Pitch: 4, Yaw: -24), Face = Faces.Cross.Looking(-1, 0) })
        .Hold(0.3f)
        .To(0.3f, Stand);
}
