namespace Fendrovil.Game.Pet;

/// <summary>
/// The one player of the pet's animations in the house: what the rooms have him do, how he answers a touch, and the
/// idle that he returns to.
/// </summary>
public sealed partial class KontrolaAnimacija(PetBody pet, SceneObject objekatZaSlushanje) : RowPlayer(pet)
{
    /// <summary>A reaction is playing, and the rooms ignore taps on him.</summary>
    public static bool zabranaKlika;

    /// <summary>He has something new, and will rejoice in the next room of the house that is opened.</summary>
    public static bool RadujeSe;

    /// <summary>His row while he sits on the toilet: a reaction ends on it again, not on an idle.</summary>
    public AnimationRow? ToiletRow { get; set; }

    public void ZavrsioVezbanje() => Act(AnimationRow.WorkoutWon);

    public void Tegovi() => Act(AnimationRow.Weights);

    public void ZongliranjeLoptica() => Act(AnimationRow.Juggle);

    public void PocinjuLoptice() => Act(AnimationRow.StartJuggling);

    public void LopticeLoop() => Act(AnimationRow.JuggleLoop);

    public void LopticeLoop2() => Act(AnimationRow.SecondJuggleLoop);

    public void Pisanje() => Act(AnimationRow.Pee);

    public void Kaki() => Act(AnimationRow.Poo);

    public void KlikNaDesnuNoguDokKaki() => Act(AnimationRow.RightLegOnToilet);

    public void KlikNaLevuNoguDokKaki() => Act(AnimationRow.LeftLegOnToilet);

    public void OlaksaoSe() => Act(AnimationRow.Relief);

    public void TrljaSapunom() => Act(AnimationRow.Soaped);

    public void TusiraSe() => Act(AnimationRow.Showered);

    public void NeceViseDajede() => Act(AnimationRow.Refuse);

    public void JedeKrace() => Act(AnimationRow.Chew);

    public void SamGasiSvetlo() => Act(AnimationRow.ReachLamp);

    public void PripremaSpavanja() => Act(AnimationRow.LieDown);

    public void SpavaLoop() => Act(AnimationRow.Asleep);

    public void PrekidSpavanja() => Act(AnimationRow.Stir);

    public void NaspavaoSe() => Act(AnimationRow.WakeRested);

    public void NijeSeNaspavao() => Act(AnimationRow.WakeTired);

    public void SviranjeDolazak() => Act(AnimationRow.WalkToPiano);

    public void PKMIdle() => Act(AnimationRow.Waiting);

    public void PKMIzabraoPapir() => Act(AnimationRow.ThrowPaper);

    public void PKMIzabraoKamen() => Act(AnimationRow.ThrowRock);

    public void PKMIzabraoMakaze() => Act(AnimationRow.ThrowScissors);

    public void PKMPobedio() => Act(AnimationRow.Won);

    public void PKMNereseno() => Act(AnimationRow.Drew);

    public void PKMIzgubio() => Act(AnimationRow.Lost);

    public void MenjaStajling() => Act(AnimationRow.AdmireOutfit);

    public void KadSeOkupa()
    {
        Act(AnimationRow.ShakeDry);
        (brojIdleSlusanje, brojIdleGladan) = (0, 0);
    }

    public void LevelUpAnim()
    {
        Act(AnimationRow.LevelUp);
        (brojIdleSlusanje, blokirajSlusanje) = (0, true);
    }

    public void RadujeSeAnim()
    {
        Act(AnimationRow.Rejoice);
        blokirajSlusanje = true;
    }

    public Routine Jedenje()
    {
        PustiAnimacijuBre(AnimationRow.Idle);
        yield return Wait.Frame;
        PustiAnimacijuBre(AnimationRow.WalkToPiano);
        brojIdleStandardan = 0;
    }

    protected override void OnCreate() => zabranaKlika = false;

    protected override void OnRowStart(Animacija row)
    {
        zabranaKlika = row.blokirajKlik;
        StandUpFor(trenutnaAnimacija);
    }

    protected override void ReturnToIdle()
    {
        zabranaKlika = false;

        // On the toilet he settles back onto it, and once down he lies where he fell until he is got up.
        if (ToiletRow is { } row)
        {
            Act(row);
        }
        else if (!IsLying)
        {
            PustiIdle("cekaj");
        }
    }

    private void Act(AnimationRow row)
    {
        Play(row);
        brojIdleStandardan = 0;
    }
}
