/*
 * Switches between the start, play, pause and end screens and passes input to them. Static flags
 * say which screen is up; they outlive a scene reload, so PodesiNaPocetku sets them afresh at the
 * start. On each frame OnFrame reads taps on zombies and then the pressed button, whose name Click
 * maps to an action, while OnBack picks its action from the flags. Both do nothing during an
 * advert or once the loader is shown.
 */
namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Runs Zombie Boop: its four screens and their buttons, the taps, the hearts and the end.</summary>
public sealed partial class glavnaKontrola : Component
{
    public const string StartButton = "StartDugme";

    public static bool KrajIgre;
    /// <summary>
    /// Stops the zombies as well: kretanjeZombija reads it in each physics step.
    /// </summary>
    public static bool upaljenaPauza;
    public static bool aktivanPocetniEkran;
    public static bool aktivanKrajEkran;

    /// <summary>Carries a restart across the reload, so that it skips the start screen.</summary>
    public static bool restartujem;

    private const string EventWord = "KrajMiniIgriceRuvadOzaze";

    private readonly Presses _presses = new();

    public required KontrolaZvukaSmash pustiZvuk { get; init; }

    public required SceneObject pocetniEkran { get; init; }

    public required SceneObject gameplayEkran { get; init; }

    public required SceneObject pauzaEkran { get; init; }

    public required SceneObject krajEkran { get; init; }

    public required SceneObject Loader { get; init; }

    protected override bool TakesBackOnPress => true;

    private bool IsDeaf => Komunikacija.Chartboost || Loader.IsShown;

    protected override void OnStart()
    {
        // A pause leaves the scale at 0 and Restartuj does not reset it, so the new scene has to.
        Time.Scale = 1;
        PodesiNaPocetku();
    }

    protected override void OnFrame()
    {
        if (!IsDeaf)
        {
            ReadTaps();
            Click(_presses.Read(this));
        }
    }

    protected override bool OnBack()
    {
        if (IsDeaf)
        {
            return false;
        }

        // Back starts the game from the start screen, leaves from the end screen, resumes from a
        // pause and otherwise pauses.
        Action back = aktivanPocetniEkran ? UpaliGamePlay
            : aktivanKrajEkran ? Leave
            : upaljenaPauza ? UgasiPauzu
            : UpaliPauzu;
        back();
        return true;
    }

    protected override void OnAppPause(bool isPaused)
    {
        // Pauses only during play. Coming back to the app does not resume; the player has to do
        // that.
        if (isPaused && !aktivanPocetniEkran && !aktivanKrajEkran && !Loader.IsShown)
        {
            UpaliPauzu();
        }
    }

    private void PodesiNaPocetku()
    {
        // restartujem must be read here before it is cleared below. When false, the start screen
        // shows; when true, after Restartuj, play shows at once.
        gameplayEkran.IsShown = restartujem;
        pocetniEkran.IsShown = aktivanPocetniEkran = !restartujem;
        restartujem = upaljenaPauza = KrajIgre = aktivanKrajEkran = false;
    }

    /// <summary>There is no leaderboard, but its button still sounds.</summary>
    private static void OnlyClick()
    {
    }

    private void Click(string? button)
    {
        // The order of the arms matters: those above the blokirajKliknaSek arm work at any time,
        // those below it are dead while the end screen is blocked. OnlyClick stands in for null,
        // which would return before the sound.
        Action? action = button switch
        {
            StartButton => UpaliGamePlay,
            GameHud.PauseButton => UpaliPauzu,
            PauseScript.Resume or PauseScript.ResumeWithClock => UgasiPauzu,
            _ when blokirajKliknaSek => null,
            KrajIgrice.Restart => Restartuj,
            KrajIgrice.Quit => Leave,
            KrajIgrice.Leaderboard => OnlyClick,
            _ => null,
        };
        if (action is null)
        {
            return;
        }

        if (button is KrajIgrice.Restart or KrajIgrice.Quit)
        {
            // Comes before the action, which reloads the scene or brings up the loader.
            PustiReklame();
        }

        pustiZvuk.PustiZvuk(SmashSound.Click);
        action();
    }

    private void UpaliGamePlay()
    {
        pocetniEkran.IsShown = aktivanPocetniEkran = false;
        gameplayEkran.Show();
    }

    private void UpaliPauzu()
    {
        pauzaEkran.IsShown = upaljenaPauza = true;
        pustiZvuk.PauzirajPozadinskuMuziku();
        // Halts what runs on the game's clock, such as the splats; UgasiPauzu sets it going again.
        Time.Scale = 0;
    }

    private void UgasiPauzu()
    {
        Time.Scale = 1;
        pustiZvuk.PustiPozadinskuMuziku();
        pauzaEkran.IsShown = upaljenaPauza = false;
    }

    private void Restartuj()
    {
        (aktivanKrajEkran, restartujem) = (false, true);
        // The new scene learns of the restart only through the static restartujem, so that must be
        // set first.
        this.RestartScene();
    }

    private void Leave()
    {
        // Leaving may come out of a pause, with the scale still at 0.
        Time.Scale = 1;
        pustiZvuk.ZaustaviZvuk();
        // From here on IsDeaf holds, so further input is ignored, and UpaliKraj no longer pays
        // out.
        Loader.Show();
    }

    private void PustiReklame() => this.Bridge?.InterstitialReklame(EventWord);
}
