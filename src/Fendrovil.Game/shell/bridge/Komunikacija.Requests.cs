/*
 * Passes the game's requests on to the host activity and takes in its reports about adverts and
 * video sound. Permission requests funnel through RazneFunkcije, which sends a word together with
 * the current language. The reports change static switches or the mixer's volume, which other code
 * then reads.
 */
namespace Fendrovil.Game.Shell;

// What the game asks of the host, and what the host reports once the game is running.
public sealed partial class Komunikacija
{
    public void RazneFunkcije(string ime)
    {
        // Cleared before the host is called, because the request may take the player out of the
        // game. UpaliIgru sets it again.
        moguNotifikacije = false;
        activity.RazneFunkcije(ime, Languages.Current(Settings));
    }

    public bool CheckMicPermision() => activity.CheckMicPermision();

    public void DefaultShareSlike(string path)
    {
        moguNotifikacije = false;
        activity.DefaultShareSlike(path);
    }

    public void NotifikacijaStandardna(string text, int id, int delaySeconds) =>
        activity.NotifikacijaStandardna(text, id, delaySeconds);

    public void ObrishiStareNotifikacije() => activity.BrisiSveNotifikacije();

    /// <summary>
    /// The method's own name is the word sent to the host, here and in the requests below, so
    /// renaming one of them changes the request.
    /// </summary>
    public void PozoviPermisijuMicrophone() => RazneFunkcije(nameof(PozoviPermisijuMicrophone));

    public void GoToSettingsMicrophone() => RazneFunkcije(nameof(GoToSettingsMicrophone));

    public void PozoviPermisijuCamera() => RazneFunkcije(nameof(PozoviPermisijuCamera));

    public void PozoviPermisijuExternalStorage() => RazneFunkcije(nameof(PozoviPermisijuExternalStorage));

    public void GoToSettingsExternalStorage() => RazneFunkcije(nameof(GoToSettingsExternalStorage));

    public void ProveriPermisijuExternalStorage() => RazneFunkcije(nameof(ProveriPermisijuExternalStorage));

    /// <summary>
    /// While this is true, GoBack withholds its action from the back key.
    /// </summary>
    public void ChartboostPrikazan() => Chartboost = true;

    public void ChartboostSklonjen() => Chartboost = false;

    public void UgasiZvukZaVideoReklame()
    {
        blokirajSlusanjeZbogVidea = true;
        // Only with the music setting on is the volume set to 0; otherwise it is assigned its own
        // value and stays as it was.
        Stage.Mixer.ListenerVolume = Settings.IsOn(Keys.Music) ? 0 : Stage.Mixer.ListenerVolume;
    }

    public void UpaliZvukZaVideoReklame()
    {
        blokirajSlusanjeZbogVidea = false;
        // OnAppPause also runs this on every return to the game, so with music on the volume goes
        // to 1 even if no video played.
        Stage.Mixer.ListenerVolume = Settings.IsOn(Keys.Music) ? 1 : Stage.Mixer.ListenerVolume;
    }

    /// <summary>
    /// The screen is looked up by name, and nothing is sent if it is not on the stage.
    /// </summary>
    public void PodesiIkoniceNakonProvere() => Stage.Find("6ShopZaCoinsEkran")?.Send("PodesiDugmicePosleProvere");

    /// <summary>
    /// Scores are only written to the debug log; nothing is stored or sent to the host.
    /// </summary>
    public void ScoreZaFlappy(int score) => Log.Debug($"ScoreZaFlappy: {score}");

    public void ScoreZaSpikes(int score) => Log.Debug($"ScoreZaSpikes: {score}");

    public void ScoreZaJump(int score) => Log.Debug($"ScoreZaJump: {score}");

    public void ScoreZaMajmune(int score) => Log.Debug($"ScoreZaMajmune: {score}");

    public void ScoreZaSmash(int score) => Log.Debug($"SkorZaSmash: {score}");

    public void ScoreZaSnakes(int score) => Log.Debug($"ScoreZaSnakes: {score}");

    public void ScoreZaWatchOut(int score) => Log.Debug($"ScoreZaWatchOut: {score}");

    public void ScoreZaTapTheColor(int score) => Log.Debug($"ScoreZaTapTheColor: {score}");

    public void SkloniBee7() => Log.Debug("Skloni SkloniBee7 iz Motora");
}
