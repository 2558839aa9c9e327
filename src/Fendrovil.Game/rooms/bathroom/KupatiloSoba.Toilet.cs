using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// Visits to the toilet, which are a pee and a poo by turns.
public sealed partial class KupatiloSoba
{
    private const float PooSeconds = 8;
    private const float KickSeconds = 0.3f;

    private bool pisaTrenutno;
    private bool kakiTrenutno;

    /// <summary>The moment before a pee, in which a press would begin something that then disturbs it.</summary>
    private bool _isAboutToSit;

    /// <summary>Where on the screen the curtain was taken hold of.</summary>
    private Vector2 _grabbedAt;

    public bool IsOnToilet => pisaTrenutno || kakiTrenutno;

    private static bool MayGo => KontrolaEnergija.mozeDaKaki || KontrolaEnergija.mozeDaPiski;

    public void PisaIliKaki()
    {
        if (KontrolaEnergija.mozeDaKaki)
        {
            StartRoutine(Kaki());
            Settings.Delete(Keys.PoosNext);
        }
        else if (KontrolaEnergija.mozeDaPiski)
        {
            StartRoutine(Pisanje());
            Settings.Mark(Keys.PoosNext, "aaa");
        }
        else
        {
            fittings.zavesa.Open();
        }
    }

    private Routine Kaki()
    {
        Log.Debug("********** Poceo KAKI ************* ");
        SitDown(isPoo: true);
        yield return Wait.Seconds(PooSeconds);
        GetUp();
    }

    private Routine Pisanje()
    {
        Log.Debug("********** Poceo PISANJE ************* ");
        _isAboutToSit = true;
        yield return Wait.Seconds(Toilet.PeeDelay);
        _isAboutToSit = false;
        SitDown(isPoo: false);
        yield return Wait.Seconds(Toilet.PeeSeconds);
        GetUp();
    }

    private void SitDown(bool isPoo)
    {
        body.Muve.Hide();
        fittings.Toilet.Begin(isPoo);
        animacije.StopIdling();
        Action act = isPoo ? animacije.Kaki : animacije.Pisanje;
        act();
        animacije.ToiletRow = isPoo ? AnimationRow.Poo : AnimationRow.Pee;
        (pisaTrenutno, kakiTrenutno) = (!isPoo, isPoo);
        energije.Pishkio(malaNuzda: !isPoo);
    }

    private void GetUp()
    {
        // A kick that is still under way would sit him down again.
        StopRoutine(nameof(NogaDokKaki));
        fittings.Toilet.End();
        body.Muve.IsShown = KontrolaEnergija.prljavJe;
        pisaTrenutno = kakiTrenutno = false;
        animacije.ToiletRow = null;
        animacije.OlaksaoSe();
        ProveriPraljaveZube();
    }

    /// <summary>Behind the curtain his hat is out of reach, and his feet kick only while he poos.</summary>
    private void PokeOnToilet(string name)
    {
        switch (name)
        {
            case PetColliders.LeftLeg or PetColliders.RightLeg when !kakiTrenutno:
            case PetColliders.PropellerCap:
                break;
            case PetColliders.LeftLeg:
                LevaNogaDokKaki();
                break;
            case PetColliders.RightLeg:
                DesnaNogaDokKaki();
                break;
            default:
                base.KlikNa3DObjekat(name);
                break;
        }
    }

    private void LevaNogaDokKaki() => StartRoutine(NogaDokKaki(animacije.KlikNaLevuNoguDokKaki));

    private void DesnaNogaDokKaki() => StartRoutine(NogaDokKaki(animacije.KlikNaDesnuNoguDokKaki));

    private Routine NogaDokKaki(Action kick)
    {
        kick();
        yield return Wait.Seconds(KickSeconds);
        animacije.Kaki();
    }
}
