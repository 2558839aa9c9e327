using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Shell;

/// <summary>
/// The one place that switches the main scene between rooms, screens and dialogs, and that decides what it opens on.
/// It reads no input: rooms, screens and dialogs call its openers.
/// </summary>
public sealed partial class KontrolaProtokaKrozEkrane(House house) : Component
{
    private const int DaysForWelcomeBack = 10;
    private const string FirstClockKey = "PrvuiPutPodesiVreme";
    private const string VolumeHintKey = "PrikazaoVolumeDijalog";

    /// <summary>The current room. Views that are only opened over a room leave it as it is, to come back to.</summary>
    public static Room kojaSoba;

    public static bool izMiniIgrica;
    public static bool aktivanBubble;

    /// <summary>The level-up screen is being opened for a growth step.</summary>
    public static bool RasteSad;

    /// <summary>The too-tired dialog stands between the player and a chosen minigame.</summary>
    public static bool toTiredIzMiniGames;

    [Wired] private readonly KontrolaEkrana3D ekrani3d = null!;
    [Wired] private readonly KontrolaEkranaHUD hudEkrani = null!;
    [Wired] private readonly KontrolaFullScreenEkrana fullscreenEkrani = null!;
    [Wired] private readonly KontrolaDijaloga dijalozi = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly KontrolaAnimacija animacije = null!;
    [Wired] private readonly KontrolaBubbles kontrolaBubbles = null!;
    [Wired] private readonly DugmiciSredina podesiDugmiceDnevna = null!;

    public void UpaliBubble(Bubble bubble) => kontrolaBubbles.UpaliBubble(bubble);

    public void UgasiSveBubblove() => kontrolaBubbles.UgasiSveBubbles();

    public void UpaliZvukReward() => kojiZvuk.PustiZvuk(Sfx.Reward);

    protected override void OnCreate()
    {
        if (Settings.MarkFirstTime(FirstClockKey))
        {
            Settings.SetTime(Keys.LastExit, Clock.Now);
        }
    }

    protected override void OnStart()
    {
        (RasteSad, aktivanBubble, toTiredIzMiniGames) = (false, false, false);
        Komunikacija.moguNotifikacije = true;
        int daysAway = (Clock.Now - Settings.GetTime(Keys.LastExit, Clock.Now)).Days;
        Log.Debug($"Launch {Settings.GetInt(Keys.Launches)}, volume hint {Komunikacija.upaliVolumeEkran}");
        Log.Debug($"{daysAway} days away, back from a minigame {izMiniIgrica}");

        if (izMiniIgrica)
        {
            // The game's sprites, sounds and songs are of no more use.
            izMiniIgrica = false;
            Stage.ReleaseUnused();
            UpaliMiniGames();
        }
        else if (Settings.GetString(Keys.LeftAsleep) == "da")
        {
            SpavacaSoba.spavaAvatar = true;
            UpaliSobuSpavacu();
        }
        else
        {
            UpaliSobuDnevnu();
            Greet(daysAway);
        }

        Komunikacija.upaliVolumeEkran = false;
    }

    private void Greet(int daysAway)
    {
        if (daysAway >= DaysForWelcomeBack)
        {
            UpaliRewardDijalog("notif");
            Time.Scale = 0;
        }
        else if (Komunikacija.upaliVolumeEkran && Settings.MarkFirstTime(VolumeHintKey, "ssss"))
        {
            UpaliVolumeDijalog();
            Time.Scale = 0;
        }
    }
}
