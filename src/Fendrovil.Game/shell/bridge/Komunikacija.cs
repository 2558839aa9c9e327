/*
 * Starts the game in step with the host. OnStart sends the handshake and sets a timer; the host
 * answers through PodesiJezik and UpaliIgru, and if neither has come when the timer fires, the
 * game starts in English without it. Permission replies then choose the next screen, and
 * PodesiPosleLoadera moves on to the tutorial or the main scene. The static switches are shared
 * with code that has no reference to this component, such as GoBack.
 */
namespace Fendrovil.Game.Shell;

/// <summary>
/// The bridge to the host, and the owner of the switches that hold for a whole run. It starts the game and outlives
/// every scene.
/// </summary>
public sealed partial class Komunikacija(INativeActivity activity) : Component
{
    public const string ObjectName = "Komunikacija";
    public const string Microphone = "microphone";

    /// <summary>The start word with which a host allows the volume hint.</summary>
    public const string StartWord = "pali";

    /// <summary>The coins promised for watching a video.</summary>
    public const int dobitakVideo = 200;

    private const float FallbackSeconds = 3;
    /// <summary>
    /// The launch counter stops rising here, so a value of 4 means four launches or more.
    /// </summary>
    private const int LaunchesCounted = 4;
    private const int FirstCoins = 9999;
    private const string FirstRunKey = "PrviPut";
    private const string TutorialKey = "tutorijal111";

    public static bool ImaNet;

    /// <summary>An advert covers the screen.</summary>
    public static bool Chartboost;

    /// <summary>The player's setting allows notifications.</summary>
    public static bool notifDozvojene = true;

    /// <summary>
    /// Cleared while the game is only briefly away, for the host or a minigame, and should remind nobody.
    /// </summary>
    public static bool moguNotifikacije = true;

    public static bool imaVideoReklame;
    public static bool upaliVolumeEkran;
    public static bool blokirajSlusanjeZbogVidea;
    public static bool test;
    public static bool notifTest;
    public static bool imaNativeAdPlorsing;
    public static string adtitleFacePlorsing = "";
    public static string adCalltoActionFacePlorsing = "";
    public static string adBodyPlorsing = "";

    /// <summary>
    /// Set by the host's language or its start word, whichever comes first, and read only by the
    /// fallback timer. Either answer alone calls the fallback off.
    /// </summary>
    private bool poceoUcitavanjeScene;

    public required SceneObject xmlObjekat { get; init; }

    public required SceneObject loaderIntro { get; init; }

    public required SceneObject loaderGlavnaScena { get; init; }

    public required SceneObject loaderTutorijal { get; init; }

    public required SceneObject mikrofonEkranAndroid { get; init; }

    public required SceneObject mikrofonEkranAndroid2 { get; init; }

    public void PodesiJezik(string jezik)
    {
        poceoUcitavanjeScene = true;
        Log.Debug($"***************** PODESSAVAM JEZIK IZ ECLIPSA *************** {jezik}");
        AdoptLanguage(jezik);
    }

    public void UpaliIgru(string pom)
    {
        poceoUcitavanjeScene = true;
        moguNotifikacije = true;
        PodesiNaPocetku();
        // Read after PodesiNaPocetku has raised the counter, so the very first launch counts as 1
        // and gets no volume hint, even with the right start word.
        upaliVolumeEkran = pom == StartWord && Settings.GetInt(Keys.Launches) != 1;
    }

    /// <summary>
    /// Granted or refused, the microphone reply leads to the same intro loader; only the log line
    /// differs.
    /// </summary>
    public void ImaPermisiju(string permission) => AnswerPermission(nameof(ImaPermisiju), permission, loaderIntro);

    public void NemaPermisiju(string permission) => AnswerPermission(nameof(NemaPermisiju), permission, loaderIntro);

    public void PrikaziPrviDijalog(string permission) =>
        AnswerPermission(nameof(PrikaziPrviDijalog), permission, mikrofonEkranAndroid);

    public void PrikaziDrugiDijalog(string permission) =>
        AnswerPermission(nameof(PrikaziDrugiDijalog), permission, mikrofonEkranAndroid2);

    public void PodesiPosleLoadera()
    {
        loaderIntro.Hide();
        // The key is marked as soon as the tutorial is chosen, not when it is completed, so a
        // tutorial broken off is not offered again from here.
        if (Settings.MarkFirstTime(TutorialKey))
        {
            Log.Debug("***************** PALIM TUTORIJAL***************");
            loaderTutorijal.Show();
        }
        else
        {
            Log.Debug("***************** PALIM LOADER ***************");
            loaderGlavnaScena.Show();
        }
    }

    public void ProveraDozvola()
    {
        notifDozvojene = Settings.IsOn(Keys.Notifications);
        Stage.ApplySoundSwitch();
    }

    /// <summary>
    /// The host's messages and the fallback timer need this object after the first scene is gone.
    /// </summary>
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart()
    {
        // The wipe comes before the chest draw and the first-run setup, so that what they store
        // survives it.
        if (test)
        {
            ImaNet = true;
            Settings.DeleteAll();
        }

        ObrishiStareNotifikacije();
        // An even draw at each launch. The losing branch deletes the key, since a mark left from
        // the launch before would still count as present.
        if (Dice.Chance(0.5f))
        {
            Settings.Mark(Keys.ChestDraw);
        }
        else
        {
            Settings.Delete(Keys.ChestDraw);
        }

        activity.PokrenutMotor();
        // The timer is not cancelled when the host answers; UcitajGlavnuScenuIzMotora checks the
        // flag instead.
        After(FallbackSeconds, UcitajGlavnuScenuIzMotora);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            UpaliZvukZaVideoReklame();
        }
    }

    private void UcitajGlavnuScenuIzMotora()
    {
        if (!poceoUcitavanjeScene)
        {
            Log.Debug("The host has not answered; starting without it.");
            AdoptLanguage(Languages.English);
            // Any word other than StartWord keeps the volume hint off. The call also sets
            // poceoUcitavanjeScene.
            UpaliIgru("sadsa");
            loaderIntro.Show();
        }
    }

    private void PodesiNaPocetku()
    {
        Log.Debug("***************** PODESSAVAM NA POCETKU ***************");
        // Clamping to 0 to 3 before adding 1 keeps the result within 1 to 4: a stored 0 becomes 1,
        // and a stored 4 is cut to 3 and becomes 4 again.
        Settings.SetInt(Keys.Launches, Math.Clamp(Settings.GetInt(Keys.Launches), 0, LaunchesCounted - 1) + 1);
        // Only the presence of the key matters here, so these starting values are written once and
        // later launches keep the player's progress.
        if (Settings.MarkFirstTime(FirstRunKey, "sad"))
        {
            Settings.SetInt(Keys.GrowthStage, 1);
            Settings.SetInt(Keys.Level, 1);
            Settings.SetInts(Keys.Potions, [0, 0, 1, 0]);
            Settings.SetInt(Keys.Coins, FirstCoins);
            Settings.Switch(Keys.Notifications, isOn: true);
            Settings.SetString(Keys.LeftAsleep, "ne");
        }

        // Comes last because it reads the notification setting that a first run has just written.
        ProveraDozvola();
    }

    private void AdoptLanguage(string language)
    {
        // Stored only if no language is there yet, so a later word from the host does not replace
        // the one in use.
        Settings.MarkFirstTime(Keys.Language, language);
        xmlObjekat.Show();
    }

    private void AnswerPermission(string callback, string permission, SceneObject next)
    {
        Log.Debug($"{callback}: {permission}");
        // A reply about any other permission is logged and opens nothing.
        if (permission == Microphone)
        {
            next.Show();
        }
    }
}
