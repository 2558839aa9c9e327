namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>A fox who runs to the right, tucks up into a somersault, cheers as he lands, or sits down dazed.</summary>
internal sealed class RunningFox : Component
{
    private const float Size = 0.78f;
    private const float ChestY = 0.54f;
    private const float StridesPerSecond = 3.6f;

    private readonly FlatFox _fox;
    private float _seconds;

    /// <summary>Puts him together in an object whose origin is on the ground.</summary>
    public RunningFox(SceneObject holder, Ramp coat) => _fox = new FlatFox(holder, coat);

    /// <summary>0 before a jump and 1 at the landing; it goes on past that while he cheers.</summary>
    public float Jump { get; set; }

    public bool IsDazed { get; init; }

    public bool IsStanding { get; init; }

    protected override void OnAnimate()
    {
        _seconds += Time.Delta;
        float flight = MathF.Min(Jump, 1);
        float tuck = MathF.Min(1, 2 * Ease.Arc(flight));
        float run = IsDazed || IsStanding ? 0 : 1 - tuck;
        float stride = run * Maths.Wave(_seconds * StridesPerSecond);
        float sway = Maths.Wave(_seconds * (run > 0 ? 2 * StridesPerSecond : 0.8f));
        float height = 1 + 0.025f * sway + 0.25f * Ease.Arc(Maths.Progress(0, 0.25f, Jump))
            - 0.3f * Ease.Wobble(Maths.Progress(1, 1.5f, Jump));

        SceneObject figure = _fox.Figure;
        figure.LocalScale = Size * new Vector3(1 / height, height, 1);
        figure.Y = ChestY * height + 0.09f * MathF.Abs(stride) - (IsDazed ? 0.18f : 0);
        figure.Roll = -12 * run - 360 * Ease.InOut(Maths.Progress(0.15f, 0.85f, flight));

        float arms = Jump > 0 ? 112 : 42 + 5 * sway;
        float legs = IsDazed ? 75 : 4 + 35 * tuck;
        (_fox.Arms.Back.Roll, _fox.Arms.Front.Roll) = (-arms + 35 * stride, arms + 35 * stride);
        (_fox.Legs.Back.Roll, _fox.Legs.Front.Roll) = (-legs + 55 * stride, legs - 55 * stride);
        float ears = IsDazed ? 30 : 5 + 4 * sway;
        (_fox.Ears.Back.Roll, _fox.Ears.Front.Roll) = (ears + 12 * run, 12 * run - ears);
        _fox.Tail.Roll = 9 * sway + 14 * run;
        _fox.Head.Roll = IsDazed ? 9 * Maths.Wave(_seconds) : 6 * run + 2 * sway;
        _fox.ShowFace(IsDazed, isHappy: Jump > 0.4f);
    }
}
