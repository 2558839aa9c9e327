namespace Fendrovil.Game.Pet;

/// <summary>
/// The level's number in a ring with fox's ears. While the ring fills it pulses once, and a star leads the way.
/// </summary>
public sealed class LevelRing(SceneObject badge, SpriteRenderer bar, SceneObject centarKocke, Label number) : Component
{
    private const float Radius = 0.385f;
    private const float NearlyFull = 0.998f;
    private const float Settled = 0.001f;
    private const float PulseSeconds = 1;

    /// <summary>Cleared while the ring rises, so that each rise pulses once.</summary>
    private bool mozeAnimacija = true;

    public static LevelRing AddTo(SceneObject parent)
    {
        SceneObject badge = parent.AddSprite(Sprite.Load("pet/level-badge"));
        SpriteRenderer bar = badge.AddSprite(Sprite.Load("pet/level-bar")).Get<SpriteRenderer>();
        bar.FillDirection = FillDirection.Clockwise;
        Label number = badge.AddLabel(Lettering.Outlined(34, Ramp.Orange) with { Wraps = false }, 0, 0, 0.62f, 0.56f);
        SceneObject pivot = badge.AddChild("centarKocke");
        pivot.AddSprite(Icons.Star, 0, Radius, 0.42f).Spins(-180);
        return parent.Add(new LevelRing(badge, bar, pivot, number));
    }

    /// <param name="fill">How full it is seen to be, from 0 to 1.</param>
    /// <param name="goal">How full it is on its way to being.</param>
    public void Show(int level, float fill, float goal)
    {
        bool isRising = goal - fill > Settled;
        if (isRising && mozeAnimacija)
        {
            StartRoutine(Tween(PulseSeconds, Pulse));
        }

        mozeAnimacija = !isRising;
        PodesiKocku(isRising, goal);
        bar.Fill = MathF.Min(fill, NearlyFull);
        number.ShowNumber(level);
    }

    public void ZaustaviAnimaciju()
    {
        StopAllRoutines();
        Pulse(0);
    }

    protected override void OnHide() => ZaustaviAnimaciju();

    private void PodesiKocku(bool isShown, float share) =>
        (centarKocke.IsShown, centarKocke.Roll) = (isShown, -360 * MathF.Min(share, 1));

    private void Pulse(float progress) => badge.Scale = 1 + 0.14f * Ease.Wobble(progress);
}
