using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The third lesson: he goes to the toilet by himself and then asks to have his teeth brushed. When he is back from
/// that, he asks for his bed.
/// </summary>
public sealed class KupatiloSobaTut(Toilet toilet) : TutorialRoom(Room.Bathroom)
{
    private const float ReliefSeconds = 1.8f;

    private bool pisaTrenutno;

    /// <summary>Holds the button that opens tooth brushing, which goes once it has been used.</summary>
    public required SceneObject TeethButton { get; init; }

    public required SceneObject LavaboAnim { get; init; }

    public required SceneObject PolicaAnim { get; init; }

    protected override void PodesiVelicinuZuvika() => toilet.StandInTub();

    protected override void OnShow()
    {
        base.OnShow();
        if (PranjeZubaSobaTut.PalimKupatiloPoslePranjaZuba)
        {
            TeethButton.Hide();
            kontrolaProtokaKrozEkrane.UpaliDugmeSpavaca();
        }
        else
        {
            StartRoutine(Pisanje());
        }
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (!pisaTrenutno)
        {
            base.KlikNa2DObjekat(imeObjekta);
        }
    }

    protected override Action? ActionOf(string button) => button switch
    {
        "SpavacaSobaDugme" => kontrolaProtokaKrozEkrane.UpaliSobuSpavacu,
        BathroomSetBuilder.TeethButton => kontrolaProtokaKrozEkrane.PranjeZubaSoba,
        _ => base.ActionOf(button),
    };

    private Routine Pisanje()
    {
        Log.Debug("********** Poceo PISANJE ************* ");
        yield return Wait.Seconds(Toilet.PeeDelay);
        toilet.Begin(isPoo: false);
        animacije.ZaustaviCekanja();
        animacije.Pisanje();
        pisaTrenutno = true;
        energije.Pishkio();
        yield return Wait.Seconds(Toilet.PeeSeconds);
        toilet.End();
        pisaTrenutno = false;
        animacije.OlaksaoSe();
        StartRoutine(UpaliSveZaPrljaveZube());
    }

    private Routine UpaliSveZaPrljaveZube()
    {
        animacije.ZaustaviCekanja();
        yield return Wait.Seconds(ReliefSeconds);
        UpaliPraljaveZube();
    }

    private void UpaliPraljaveZube()
    {
        LavaboAnim.Show();
        PolicaAnim.Show();
        kontrolaProtokaKrozEkrane.UpaliSveZaPranjeZuba();
    }
}
