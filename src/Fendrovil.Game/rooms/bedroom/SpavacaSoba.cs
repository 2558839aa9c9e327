/*
 * Runs the bedroom around one fact, whether the pet is asleep, which is held in spavaAvatar and
 * stored in the settings so that it outlasts a visit. Greet reads it back and either greets the
 * player, wakes a rested pet or resumes his sleep. Taps arrive by name: ActionOf and SoundOf
 * handle buttons, and KlikNa3DObjekat handles parts of the pet. Leaving through GoTo wakes him,
 * while merely hiding the room does not.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The bedroom, where the lamp puts the pet to sleep and wakes him.</summary>
public sealed partial class SpavacaSoba() : HouseRoom(Room.Bedroom)
{
    public const string ObjectName = "3SobaSpavaca2d";
    public const string PotionButton = "PotionsDugme";

    private const string LampHintKey = "prviputspavaca";

    /// <summary>With no more sleep in him than this, he puts himself to bed.</summary>
    private const int Exhausted = 4;

    public required Night Night { get; init; }

    public required Label potionDugmeText { get; init; }

    protected override int Energija => energije.VratiEnergijuSpavaca();

    /// <summary>Whether the host has a whole advert of its own to show at bedtime.</summary>
    public bool ProveriDaLiImaNativeInterstitial() => Komunikacija.imaNativeAdPlorsing
        && Komunikacija.adtitleFacePlorsing != ""
        && Komunikacija.adCalltoActionFacePlorsing != ""
        && Komunikacija.adBodyPlorsing != "";

    public void PodesiPosleVidea() => PodesiBrojPotiona();

    protected override void OnShow()
    {
        // The room may have been hidden while he was on his way to bed, which would leave this set
        // and touches ignored.
        OnemoguciKlik = false;
        base.OnShow();
        PodesiBrojPotiona();
        // The order matters: the first time is marked only when umoranJe holds, so a visit without
        // it does not use up the hint.
        if (KontrolaEnergija.umoranJe && Settings.MarkFirstTime(LampHintKey))
        {
            Night.lampeAnim.Show();
        }
    }

    /// <summary>A pet who is asleep stays so while the player is on another screen.</summary>
    protected override void OnHide()
    {
        // Takes back the bedside footing that PodesiVelicinuZuvika set, and the next line the
        // shadow that ShowSleep hid, so neither follows him out of the bedroom.
        body.Footing = null;
        body.senkaNormalna.Show();
        zvuci.ZaustaviJedanZvuk(Sfx.Snoring);
        base.OnHide();
    }

    protected override void PodesiVelicinuZuvika()
    {
        Growth growth = Growth.Current(Settings);
        body.Stand(growth.PozSpavacaSoba, growth.Skale);
        body.Footing = BedroomClips.Bedside;
    }

    protected override void Greet()
    {
        ProveriSpavanje();
        // Comes before the branches because it also turns the snoring off, which SleepOn must then
        // turn on. A pet who wakes here fully rested gets up in the dark, as waking leaves the
        // light alone.
        Night.Open(isDark: spavaAvatar);
        if (!spavaAvatar)
        {
            base.Greet();
        }
        else if (Energija >= FullNeed)
        {
            ProbudiAvataraKadaSeNaspava();
        }
        else
        {
            ShowSleep();
            SleepOn();
        }
    }

    protected override void PustiAnimacijuAkojeEnergijaSobePuna()
    {
        // Read before the base call, so nothing that call changes can alter the choice below.
        bool hasBetterToDo = KontrolaAnimacija.RadujeSe || Energija == FullNeed;
        base.PustiAnimacijuAkojeEnergijaSobePuna();
        if (hasBetterToDo)
        {
            return;
        }

        if (KontrolaEnergija.pishkiMuSe)
        {
            bubbles.UpaliBubble(Bubble.ToiletBeforeBed);
        }
        else if (Energija <= Exhausted)
        {
            // Starts at an energy of 4 but not at 5. A touch stops the routine until it hands over
            // to Zaspi.
            StartRoutine(ZaspiSam());
        }
    }

    /// <summary>
    /// With no energy potion left, the potion button falls to the last arm and gets the base sound.
    /// A button without an action is silent.
    /// </summary>
    protected override Sfx? SoundOf(string button) => button switch
    {
        Night.LampName => Sfx.SoftTick,
        PotionButton when Settings.PotionCount(Potion.Energy) > 0 => Sfx.PotionGulp,
        _ => ActionOf(button) is null ? null : base.SoundOf(button),
    };

    protected override Action? ActionOf(string button) => button switch
    {
        Night.LampName => KlikNaLampu,
        PotionButton => DrinkPotion,
        EveryPlayKontrola.ButtonName => everyPlay.SnimanjeDugme,
        _ => base.ActionOf(button),
    };

    protected override void GoTo(Room next)
    {
        // Clears the stored sleep too, so he is awake when the bedroom next opens.
        ProbudiZuviku();
        base.GoTo(next);
    }

    protected override void KlikNa3DObjekat(string name)
    {
        bool isArm = name is PetColliders.LeftArm or PetColliders.RightArm;
        // The cap answers whether or not he sleeps, an arm only while he is awake, and other parts
        // are ignored here.
        if (name is PetColliders.PropellerCap || (isArm && !spavaAvatar))
        {
            base.KlikNa3DObjekat(name);
        }
    }

    private void PodesiBrojPotiona() => potionDugmeText.ShowNumber(Settings.PotionCount(Potion.Energy));

    private void DrinkPotion()
    {
        if (!Settings.TakePotion(Potion.Energy))
        {
            kontrolaProtokaKrozEkrane.UpaliFrizider();
            return;
        }

        Log.Debug("popij");
        this.Bridge?.LogujFlurryDogadjaj("PopioPotionEnergyIzSpavaceSobe");
        Night.lampeAnim.Hide();
        PodesiBrojPotiona();
        energije.PopioPotionEnergijaSpavanje();
    }
}
