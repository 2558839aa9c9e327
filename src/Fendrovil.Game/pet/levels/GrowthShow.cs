namespace Fendrovil.Game.Pet;

/// <summary>The pet's growth on its screen: he cheers, tingles, shoots up in a burst of stars, and shows off.</summary>
public sealed class GrowthShow(PodesiAvataraKadRaste ZuvikSkaleRaste, Label stageName, ParticleSystem swirl) : Component
{
    /// <summary>When he shoots up, counted from the screen's opening.</summary>
    public const float GrowsAt = 5.1f;

    public const float ShowsOffAt = 8;

    private const float CheersAt = 0.1f;
    private const float TinglesAt = 3;
    private const float GrowingSeconds = 1.4f;

    /// <summary>From 0 to 1: how much nearer a small cub is seen, so that he is not lost on the screen.</summary>
    private const float CloseUp = 0.8f;

    /// <summary>By the stage that he reaches: how large he is drawn, what he then does, and for how long.</summary>
    private static readonly (float Scale, AnimationRow AnimaRaste, float Seconds)[] Stages =
    [
        (0.82f, AnimationRow.Idle, 0),
        (1, AnimationRow.ArmPokeChild, 2),
        (1.1f, AnimationRow.Rejoice, 2),
        (1.25f, AnimationRow.LegPokeOldest, 2.2f),
        (1.4f, AnimationRow.Won, 2),
        (1.6f, AnimationRow.FirstDance, 7),
    ];

    protected override void OnShow() => StartRoutine(PustiAnimacijuRaste(Math.Max(2, Growth.StageOf(Settings))));

    private Routine PustiAnimacijuRaste(int stage)
    {
        Size(stage, progress: 0);
        stageName.Text = this.Text(Growth.NameOf(stage - 1));
        swirl.IsEmitting = false;
        yield return Wait.Seconds(CheersAt);
        ZuvikSkaleRaste.Pose(AnimationRow.LevelUp);

        yield return Wait.Seconds(TinglesAt - CheersAt);
        ZuvikSkaleRaste.Pose(AnimationRow.AdmireOutfit);
        swirl.IsEmitting = true;

        yield return Wait.Seconds(GrowsAt - TinglesAt);
        ZuvikSkaleRaste.Pose(AnimationRow.LevelUp);
        swirl.Emit(24);
        swirl.IsEmitting = false;
        Object.Spawn(Effects.Stars, stageName.Object.Position);
        stageName.Text = this.Text(Growth.NameOf(stage));
        StartRoutine(Tween(GrowingSeconds, progress => Size(stage, progress)));

        yield return Wait.Seconds(ShowsOffAt - GrowsAt);
        ZuvikSkaleRaste.Pose(Stages[stage - 1].AnimaRaste);
        yield return Wait.Seconds(Stages[stage - 1].Seconds);
        ZuvikSkaleRaste.Pose(AnimationRow.Idle);
    }

    private void Size(int stage, float progress)
    {
        float scale = float.Lerp(Stages[stage - 2].Scale, Stages[stage - 1].Scale, Ease.Overshoot(progress));
        float zoom = MathF.Pow(Stages[^1].Scale / Stages[stage - 1].Scale, CloseUp);
        float stretch = 1 + 0.16f * Ease.Wobble(progress);
        ZuvikSkaleRaste.Object.LocalScale = zoom * scale * new Vector3(1 / stretch, stretch, 1);
        ZuvikSkaleRaste.Maturity = float.Lerp(Growth.At(stage - 1).Skale.Y, Growth.At(stage).Skale.Y, progress);
    }
}
