namespace Fendrovil.Game.Rooms;

/// <summary>
/// The workout's fill bar. A press pushes it up for a moment and it sinks for the rest of the time, by so much a frame:
/// it takes about five presses a second to win.
/// </summary>
public sealed class EffortBar(SpriteRenderer sliderVezbanje, SceneObject tip) : Component
{
    public const float Goal = 32;

    private const float Rise = 0.15f;
    private const float Fall = 0.05f;
    private const float PushSeconds = 0.1f;

    private bool ideNapredSlider;
    private bool ideNazadSlider;

    public float Fill { get; private set; }

    /// <summary>Builds the bar's picture, which is 3.7 units long.</summary>
    public static EffortBar AddTo(SceneObject parent, float x, float y)
    {
        SceneObject track = parent.AddSprite(GymBuilder.Picture("track"), x, y);
        SpriteRenderer fill = track.AddSprite(GymBuilder.Picture("fill"), name: nameof(sliderVezbanje))
            .Get<SpriteRenderer>();
        fill.FillDirection = FillDirection.Right;
        track.AddSprite(Icons.Star, fill.Sprite!.Bounds.Max.X + 0.04f, 0.03f, 0.95f).Sways(8, seconds: 1.5f);
        return track.Add(new EffortBar(fill, track.AddSprite(GymBuilder.Picture("bolt"), y: 0.03f, scale: 1.1f)));
    }

    public void Push() => StartRoutine(KlikNaVezbanje());

    public void LetGo()
    {
        StopRoutine(nameof(KlikNaVezbanje));
        (ideNapredSlider, ideNazadSlider) = (false, true);
    }

    /// <summary>Moves it by one frame, and says whether that took it past the goal.</summary>
    public bool Step()
    {
        if (ideNapredSlider)
        {
            Show(Fill + Rise);
            return Fill > Goal;
        }

        if (ideNazadSlider)
        {
            ideNazadSlider = Fill >= 0;
            Show(Fill - Fall);
        }

        return false;
    }

    public void Show(float fill)
    {
        Fill = fill;
        sliderVezbanje.Fill = Maths.Progress(0, Goal, fill);
        Rect span = sliderVezbanje.Sprite!.Bounds;
        tip.X = span.X + span.Width * sliderVezbanje.Fill;
    }

    protected override void OnShow() => Show(0);

    // Or a press that was still pushing as the time ran out could win a workout that is already lost.
    protected override void OnHide() => ideNapredSlider = ideNazadSlider = false;

    private Routine KlikNaVezbanje()
    {
        (ideNapredSlider, ideNazadSlider) = (true, false);
        yield return Wait.Seconds(PushSeconds);
        (ideNapredSlider, ideNazadSlider) = (false, true);
    }
}
