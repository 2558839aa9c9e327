/*
 * Answers each kind of touch with a clip that opens on the moment of contact: Squashed for a blow,
 * Poked for a poke, Nuzzling for a stroke. Loop marks where the repeat begins, so the moves before
 * it play once; Fall and Melting use this to arrive somewhere and stay. A clip's Prop picks the
 * effect, and the Prop number in its poses brings it in or out. Poses must stay above whatever is
 * built from them, as initialisers run in written order.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>How he takes being bonked on the head, poked in the belly and stroked.</summary>
public static class TouchClips
{
    private static readonly Pose Squashed = Stand with
    {
        Stretch = -0.17f,
        Shift = new(0, -0.06f, 0),
        Head = new(Pitch: -7),
        BothEars = Ears.Drooping,
        BothArms = Arms.Out,
        BothLegs = Legs.Apart,
        Face = Faces.Ouch,
    };

    /// <summary>
    /// Teetering and Flat are copied from this pose and take its ears and its Prop of 1 unless they
    /// say otherwise.
    /// </summary>
    private static readonly Pose Reeling = Stand with
    {
        BothEars = Ears.Soft,
        BothArms = Arms.Flared,
        Face = Faces.Dazed,
        Prop = 1,
    };

    /// <summary>
    /// Prop goes back to 0, or the copy would bring Reeling's stars in before he has landed.
    /// </summary>
    private static readonly Pose Teetering = Reeling with
    {
        Offset = new(0, 0, 0.1f),
        Turn = new(Pitch: 16, Yaw: -14),
        BothArms = Arms.Out,
        LeftLeg = Legs.Kicking,
        Face = Faces.Surprised,
        Prop = 0,
    };

    /// <summary>
    /// Fall comes to rest and loops in this pose and GetUp starts from it, so the one field keeps
    /// the two clips joined.
    /// </summary>
    private static readonly Pose Flat = Reeling with
    {
        Offset = new(0.36f, -0.3f, 0.25f),
        Turn = new(Pitch: 72, Yaw: -38),
        Chest = new(Pitch: -8),
        Head = new(Pitch: -26, Yaw: 22),
        BothArms = Arms.Out,
        BothLegs = Legs.Lifted,
        TailBase = new(Pitch: 10, Yaw: 100),
    };

    /// <summary>
    /// The landing itself, where only legs, face and Prop differ from Flat: the next move settles
    /// the legs and brings in the stars while he already lies in place.
    /// </summary>
    private static readonly Pose LegsUp = Flat with { BothLegs = Legs.Kicking, Face = Faces.Ouch, Prop = 0 };
    /// <summary>
    /// Keeps the stars up while he rises. The pose after it in GetUp is made from Sit again, so it
    /// takes Sit's own Prop.
    /// </summary>
    private static readonly Pose SatDown = Sit with { BothEars = Ears.Soft, Face = Faces.Dazed, Prop = 1 };

    private static readonly Pose Poked = Stand with
    {
        Shift = new(0, -0.04f, 0.12f),
        Chest = new(Pitch: -15),
        Head = new(Pitch: 10),
        Belly = -0.12f,
        BothEars = Ears.Perked,
        BothArms = Arms.Forward,
        Face = Faces.Surprised,
    };

    /// <summary>
    /// Petted stays in this pose and Melting starts from it, so one can pass into the other without
    /// a jump.
    /// </summary>
    private static readonly Pose Nuzzling = Stand with
    {
        Chest = new(Pitch: 5),
        Head = new(Pitch: 3),
        Belly = 0.05f,
        BothEars = Ears.Soft,
        BothArms = Arms.Begging.Moved(0.12f, 0.06f, 0.05f),
        Face = Faces.Blissful,
    };

    public static FoxClip Bonk { get; } = new FoxClip(Squashed) { Prop = Effects.Stars }
        .Hold(0.16f)
        .Snap(0.24f, Reeling)
        .Hold(0.3f).Shaking(Wiggles.Sway, 1)
        .To(0.25f, Stand);

    /// <summary>He goes down, and lies dazed under his stars until he is got up.</summary>
    public static FoxClip Fall { get; } = new FoxClip(Squashed) { Prop = Effects.Stars }
        .Hold(0.12f)
        .Rise(0.4f, Teetering).Shaking(Wiggles.Flail, 2)
        .Drop(0.28f, LegsUp)
        .To(0.35f, Flat).Bobbing(Wiggles.Skip, 1)
        .Loop()
        .Hold(1.3f).Shaking(new Pose { Head = new(Roll: 7), LeftLeg = new(new(0, 0.04f, -0.04f)) }, 2);

    /// <summary>From where the fall left him, lying, he sits up, shakes his head clear and springs up.</summary>
    public static FoxClip GetUp { get; } = new FoxClip(Flat) { Prop = Effects.Stars }
        .Hold(0.15f)
        .To(0.45f, SatDown)
        .To(0.5f, Sit with { Face = Faces.Ouch with { Jaw = 0 } }).Shaking(Wiggles.HeadShake, 2)
        .To(0.3f, Crouch with { Face = Faces.Determined })
        .Rise(0.35f, Leap)
        .Drop(0.22f, Crouch)
        .Snap(0.3f, Proud with { BothArms = Arms.Out, Face = Faces.Winking })
        .Hold(0.4f).Shaking(Wiggles.Wag, 1)
        .To(0.3f, Stand);

    public static FoxClip Tickled { get; } = new FoxClip(Poked)
        .Hold(0.18f)
        .Snap(0.25f, Giggle with { BothArms = Arms.OnBelly })
        .Hold(0.9f).Shaking(Wiggles.Chuckle, 5).Shaking(Wiggles.Squirm, 2).Stepping(4).Shaking(Wiggles.Wag, 3)
        .To(0.3f, Stand);

    /// <summary>
    /// The belly springs from Poked's -0.12 out to 0.14, a swing of 0.26, and the shake of 0.05 is
    /// added to that.
    /// </summary>
    public static FoxClip BellyLaugh { get; } = new FoxClip(Poked)
        .Hold(0.18f)
        .Snap(0.3f, Proud with { Belly = 0.14f, BothArms = Arms.OnBelly.Moved(0.1f, 0, 0), Face = Faces.Laughing })
        .Hold(1).Shaking(Wiggles.Chuckle, 5).Shaking(Wiggles.Paws(new(0.04f, 0.08f, -0.1f), new(0, -0.03f, 0.1f)), 4)
        .Shaking(new Pose { Belly = 0.05f }, 5)
        .To(0.35f, Stand);

    public static FoxClip Petted { get; } = new FoxClip(Nuzzling).Loop()
        .Hold(1.5f).Shaking(Wiggles.Sway, 1).Shaking(Wiggles.Wag, 3).Shaking(Wiggles.Chuckle, 3);

    /// <summary>
    /// Loop comes after the snap, so he melts once and only the hold repeats. LeftLeg has to be
    /// lifted in the held pose, since the fast kick is only an offset to it.
    /// </summary>
    public static FoxClip Melting { get; } = new FoxClip(Nuzzling)
        .Snap(0.35f, Nuzzling with
        {
            Hips = new(Roll: 6),
            Head = new(Pitch: 2, Roll: 7),
            BothArms = Arms.OnCheek,
            LeftLeg = Legs.Lifted,
            Face = Faces.Laughing with { Flush = 1 },
        }).Loop()
        .Hold(1.65f).Shaking(new Pose { LeftLeg = new(new(0, 0.06f, -0.04f), new(Pitch: 18)) }, 9)
        .Shaking(Wiggles.Wag, 6).Shaking(Wiggles.Chuckle, 6).Shaking(Wiggles.Squirm, 1);
}
