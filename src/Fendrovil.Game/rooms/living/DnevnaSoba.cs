using Fendrovil.Game.Customisation;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The living room, the hub of the house: here the pet is petted, and from here the gym, the minigames, the piano and
/// the music are reached.
/// </summary>
public sealed partial class DnevnaSoba() : HouseRoom(Room.Living)
{
    public const string GamesConsole = "Konzole";
    public const string ExerciseConsole = "KonzolaVezbanje";
    public const string PianoButton = "KlavirDugme";
    public const string MusicButton = "SlusanjeMuzDugme";
    public const string ChestButton = "KovcegCeoDugme";

    private const string GymBubbleKey = "bubleteretana";
    private const float BlockClickSeconds = 0.3f;
    private const float WalkSeconds = 3.1f;

    /// <summary>Keeps the tap that closed the piano or the music from opening it again.</summary>
    private bool blockClick;

    public required SceneObject klavir { get; init; }

    public required SceneObject kovceg { get; init; }

    /// <summary>The chest's first look; the other is a gift.</summary>
    public required SceneObject kovceg1 { get; init; }

    public required SceneObject animacijeKonzola { get; init; }

    public required SceneObject tegoviAnim { get; init; }

    public required SceneObject loptioceAnim { get; init; }

    protected override int Energija => energije.VratiEnergijuDnevna();

    /// <summary>Nothing interrupts his walk to the piano.</summary>
    protected override bool IgnoresTouches => base.IgnoresTouches || klavir.IsShown;

    protected override void OnCreate() => energije.srce = Heart.srce;

    protected override void OnShow()
    {
        blockClick = true;
        Cancel(nameof(UnblockClick));
        After(BlockClickSeconds, UnblockClick);
        base.OnShow();
        zvuci.DrziAmbijente(WallSound);
        ProveriTrening();

        animacijeKonzola.IsShown = Settings.Has(Keys.HasLeftGym) && !Settings.Has(Keys.HasOpenedMiniGames);
        if (animacijeKonzola.IsShown)
        {
            bubbles.UpaliBubble(Bubble.TryMiniGames);
        }

        PutChestAway();
    }

    // At launch the room opens before his needs have caught up with the time away, so his mood is chosen afresh.
    protected override void OnStart()
    {
        if (!KontrolaAnimacija.zabranaKlika && !KontrolaDijaloga.aktivanDijalog)
        {
            PustiAnimacijuAkojeEnergijaSobePuna();
        }
    }

    protected override void OnHide()
    {
        PrekiniMazenjeZbogLevelUp();
        klavir.Hide();
        base.OnHide();
    }

    protected override void OnAppPause(bool isPaused) => PutChestAway();

    protected override void KlikNa2DObjekat(string name)
    {
        if (name != PhotoButton)
        {
            Heart.UgasiSrce();
        }

        base.KlikNa2DObjekat(name);
    }

    protected override Action? ActionOf(string button) => button switch
    {
        PianoButton or MusicButton when blockClick => null,
        PianoButton or MusicButton when KontrolaEnergija.bolestanJe => kontrolaProtokaKrozEkrane.UpaliBolestanDijalog,
        PianoButton => () => StartRoutine(PokreniSviranje()),
        MusicButton => kontrolaProtokaKrozEkrane.UpaliSlushanjeMuzikeSobu,
        ChestButton => OpenChest,
        _ => base.ActionOf(button),
    };

    protected override void KlikNa3DObjekat(string name)
    {
        Action? open = name switch
        {
            GamesConsole => kontrolaProtokaKrozEkrane.UpaliMiniGames,
            ExerciseConsole when KontrolaEnergija.bolestanJe => kontrolaProtokaKrozEkrane.UpaliBolestanDijalog,
            ExerciseConsole when KontrolaEnergija.umoranJe => kontrolaProtokaKrozEkrane.UpaliToTiredDijalog,
            ExerciseConsole => kontrolaProtokaKrozEkrane.TeretanaSoba,
            _ => null,
        };
        if (open is null || KontrolaAnimacija.zabranaKlika)
        {
            base.KlikNa3DObjekat(name);
            return;
        }

        zvuci.PustiZvuk(Sfx.Click);
        open();
    }

    protected override void OnEmptySpaceTapped() => UpaliZvuk();

    private Sfx WallSound => Sfx.AmbienceHome + Catalogue.LivingWalls.Chosen(Settings);

    /// <summary>Each wall has a sound of its own, over which he must not start listening.</summary>
    private void UpaliZvuk()
    {
        zvuci.PustiLoop(WallSound);
        animacije.BlokirajSlusanjeZbogZvuka();
        animacije.UgasiSlushanje();
    }

    private void UnblockClick() => blockClick = false;

    /// <summary>While the gym is open, the next exercise's gear hovers over its console.</summary>
    private void ProveriTrening()
    {
        DateTime now = Clock.Now;
        bool isOpen = (Settings.GetTime(Keys.GymOpens, now) - now).TotalSeconds < 1;
        loptioceAnim.IsShown = isOpen && Settings.Has(Keys.BallsNext);
        tegoviAnim.IsShown = isOpen && !loptioceAnim.IsShown;
        if (isOpen && Settings.MarkFirstTime(GymBubbleKey))
        {
            bubbles.UpaliBubble(Bubble.GymIsOpen);
        }
    }

    private void PutChestAway() => kovceg.IsShown &= !Settings.Has(Keys.HasLeftGym);

    private void OpenChest()
    {
        animacije.PustiIdle(KontrolaAnimacija.VideoButton);
        this.Bridge?.LogujFlurryDogadjaj(kovceg1.IsShown ? "KlikNaKovceg" : "KlikNaPoklon");
        this.Bridge?.PustiVideoReklame("ostalo");
    }

    private Routine PokreniSviranje()
    {
        klavir.Show();
        bubbles.UgasiSveBubbles();
        animacije.SviranjeDolazak();
        yield return Wait.Seconds(WalkSeconds);
        kontrolaProtokaKrozEkrane.UpaliSviranjeKlaviraSobu();
    }
}
