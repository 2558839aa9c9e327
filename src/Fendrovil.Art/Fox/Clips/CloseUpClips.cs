namespace Fendrovil.Art.Fox;

/// <summary>
/// Having his teeth brushed. His open mouth is a picture laid over the muzzle, so every face here pouts, which keeps
/// his own lips small enough to hide behind it.
/// </summary>
public static class CloseUpClips
{
    /// <summary>Upright, so that they keep clear of the buttons on either side.</summary>
    private static readonly Angles Pricked = new(Roll: 18);

    private static readonly Pose Gaping = Poses.Stand with
    {
        Head = new(Roll: 1),
        BothEars = Pricked,
        BothArms = Arms.Waving.Moved(-0.14f, -0.1f, -0.14f),
        Face = new(Smile: 1, Brows: 0.3f, Pout: 1),
    };

    private static readonly Pose Tickled = Gaping with
    {
        Head = default,
        BothEars = new(Roll: Pricked.Roll - 2),
        Face = Gaping.Face with { Flush = 0.6f, Brows = 0.6f },
    };

    private static readonly Pose Delighted = Gaping with
    {
        Face = Gaping.Face with { Flush = 0.8f, Brows = 0, Blink = 1 },
    };

    private static readonly Pose Rock = new() { Head = new(Roll: 4), BothEars = new(Roll: 8) };

    public static FoxClip Waiting { get; } = new FoxClip(Gaping).Loop()
        .Hold(1.8f)
        .To(0.35f, Gaping with { Head = new(Roll: -2), Face = Gaping.Face.Looking(0.3f, -1) })
        .Hold(1.1f).Shaking(Wiggles.Rub, 2)
        .To(0.35f, Gaping);

    public static FoxClip Brushed { get; } = new FoxClip(Tickled).Loop()
        .Hold(2.6f)
        .Look(0.15f, Tickled.Face with { Blink = 1 })
        .Hold(0.5f).Shaking(Wiggles.Shiver, 3)
        .Look(0.15f, Tickled.Face);

    public static FoxClip Gleaming { get; } = new FoxClip(Delighted).Loop()
        .Hold(1.1f).Shaking(Rock, 2).Shaking(Wiggles.Rub, 3)
        .Look(0.15f, Delighted.Face with { Blink = 0, Wink = 1 })
        .Hold(0.8f).Shaking(Rock, 1)
        .Look(0.15f, Delighted.Face);
}
