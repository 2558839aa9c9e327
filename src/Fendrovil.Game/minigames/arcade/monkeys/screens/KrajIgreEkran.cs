namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>
/// The monkeys' end screen, which pays the coins, keeps the best score and counts the game for the pet.
/// </summary>
public sealed class KrajIgreEkran(ResultPanel panel, SceneObject loader) : MonkeyMenu
{
    private const string BestKey = "ScoreMajmuni";
    private const string reklameParametar = "KrajMiniIgriceMajmuni";

    /// <summary>A tap that was meant for the cannon must not start another game.</summary>
    private const float GraceSeconds = 0.3f;

    private bool blokirajKLik;

    protected override void OnShow()
    {
        Payout.CountForPet();
        blokirajKLik = true;
        After(GraceSeconds, AllowRestart);
        GameResult result = Settings.PayOut(BestKey, Game.scoreBroj, Game.coinsBroj);
        panel.Fill(result);
        panel.Score.Text += "PT";
        panel.Best.Text += "PT";
        this.Bridge?.ScoreZaMajmune(result.Best);
    }

    protected override void OnStart() => this.Bridge?.LogujFlurryDogadjaj(reklameParametar);

    protected override void OnClick(string name)
    {
        if (name is KrajIgrice.Restart or KrajIgrice.Quit)
        {
            PustiReklame();
        }

        switch (name)
        {
            case KrajIgrice.Restart when !blokirajKLik:
                PlayClick();
                upaliEkran.PlayAgain();
                break;
            case KrajIgrice.Quit:
                PlayClick();
                loader.Show();
                break;
            case KrajIgrice.Leaderboard:
                PlayClick();
                break;
        }
    }

    protected override bool OnBack() => this.GoBack(loader.Show);

    private void PustiReklame() => this.Bridge?.InterstitialReklame(reklameParametar);

    private void AllowRestart() => blokirajKLik = false;
}
