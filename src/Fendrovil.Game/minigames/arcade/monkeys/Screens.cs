/*
 * Handles the buttons of the how-to, pause, result and revive screens. MonkeyMenu reads a press,
 * asks the screen's ActionOf what it means, then plays the click and runs the action. The screens
 * differ in their actions and in what they do when shown or when the back key is pressed.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>What Banana Toss's own screens share. They take the back key as it goes down.</summary>
public abstract class MonkeyMenu : Component
{
    [Wired] protected readonly kontrolaEkrana upaliEkran = null!;
    [Wired] protected readonly kontrolaZvukaMajmuni pustiZvuk = null!;

    private readonly Presses _presses = new();

    protected override bool TakesBackOnPress => true;

    /// <summary>What a button does, after its click sound.</summary>
    protected abstract Action? ActionOf(string button);

    protected override void OnFrame()
    {
        // A null action means the press is ignored without a sound, while Nothing gives a click
        // and no more.
        if (_presses.Read(this) is { } name && ActionOf(name) is { } action)
        {
            pustiZvuk.PustiZvuk(MonkeySound.Click);
            action();
        }
    }

    protected void Play() => upaliEkran.UpaliEkran(MonkeyScreen.Play);

    protected void Restart()
    {
        // The flag is static, so it outlives the scene and can be read after the restart. It has
        // to be set before the scene is started again.
        kontrolaMajmuni.restart = true;
        this.RestartScene();
    }

    protected static void Nothing()
    {
    }
}

/// <summary>The how-to with which a visit begins. Every tap on it clicks.</summary>
public sealed class TutorijalEkran : MonkeyMenu
{
    public const string StartButton = "xDugmeTutEkran";

    protected override bool OnBack() => this.GoBack(Play);

    protected override Action ActionOf(string button) => button == StartButton ? Play : Nothing;
}

public sealed class PauzaEkranMajmuni(SceneObject loader) : MonkeyMenu
{
    /// <summary>
    /// Undoes the music pause made in OnShow, so carrying on must go through here and not straight
    /// to Play.
    /// </summary>
    public void UgasiPauzu()
    {
        pustiZvuk.Music.Resume();
        Play();
    }

    protected override void OnShow() => pustiZvuk.Music.Pause();

    protected override bool OnBack() => this.GoBack(UgasiPauzu);

    protected override Action? ActionOf(string button) => button switch
    {
        PauseScript.ResumeWithClock => UgasiPauzu,
        PauseScript.Restart => Restart,
        PauseScript.Exit => loader.Show,
        _ => null,
    };
}

/// <summary>Pays the coins, keeps the best score and counts the game for the pet.</summary>
public sealed class KrajIgreEkran(ResultPanel panel, SceneObject loader) : MonkeyMenu
{
    public const string BestKey = "ScoreMajmuni";

    private const string reklameParametar = "KrajMiniIgriceMajmuni";
    private const float DeafSeconds = 0.3f;

    [Wired] private readonly kontrolaMajmuni _game = null!;

    /// <summary>
    /// Holds back only Restart for the first 0.3 seconds, so a tap left over from play doesn't
    /// start a new game unseen. Quit works at once.
    /// </summary>
    private bool blokirajKLik = true;

    public void PustiReklame() => this.Bridge?.InterstitialReklame(reklameParametar);

    protected override void OnShow()
    {
        this.Bridge?.LogujFlurryDogadjaj(reklameParametar);
        Payout.CountForPet();
        // Showing the screen is what pays out, so the score and coins must be final by then, and
        // it should be shown once a game.
        GameResult result = Settings.PayOut(BestKey, _game.scoreBroj, _game.coinsBroj);
        panel.Fill(result);
        (panel.Score.Text, panel.Best.Text) = ($"{result.Score}PT", $"{result.Best}PT");
        this.Bridge?.ScoreZaMajmune(result.Best);
        After(DeafSeconds, () => blokirajKLik = false);
    }

    protected override bool OnBack() => this.GoBack(loader.Show);

    protected override Action? ActionOf(string button)
    {
        // Runs while the action is being looked up, before the click sound, so ActionOf must be
        // called only once for each press.
        if (button is KrajIgrice.Restart or KrajIgrice.Quit)
        {
            PustiReklame();
        }

        return button switch
        {
            KrajIgrice.Restart when !blokirajKLik => Restart,
            KrajIgrice.Quit => loader.Show,
            KrajIgrice.Leaderboard => Nothing,
            _ => null,
        };
    }
}

/// <summary>
/// Turning the offer down ends the game through the screens, which bring up the result.
/// </summary>
public sealed class ReviveEkranMajmuni : ReviveScreen
{
    [Wired] private readonly kontrolaEkrana _screens = null!;

    protected override void Decline() => _screens.KrajIgreMajmuni();
}
