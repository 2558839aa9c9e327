/*
 * Runs the boosts and charms on routines and delayed calls. Each boost holds its own flag while it
 * lasts, which the contact code reads through IsBoosted, and the propeller and the rocket share
 * Fly. The shield and the magnet pair a routine that shows and blinks the effect with a delayed
 * call that ends it. UcitajTrajanja must have set the durations before the first pickup, which
 * OnStart sees to.
 */
namespace Fendrovil.Game.Minigames.Jump;

// The boosts that throw him higher, and the charms that last a while.
public sealed partial class Pudla
{
    /// <summary>
    /// About as long as the climb would last without drag: 21 / 20 = 1.05 seconds for the spring
    /// and 30 / 20 = 1.5 for the trampoline.
    /// </summary>
    private const float SpringSeconds = 1.1f;
    private const float TrampolineSeconds = 1.5f;
    private const float PropellerSpeed = 15;
    private const float PropellerCoastSeconds = 0.5f;
    private const float RocketSpeed = 25;
    private const float WarningSeconds = 1;
    private const float ShortestDuration = 5;
    private const int HighestUpgrade = 4;

    /// <summary>Seconds hidden and shown, by turns.</summary>
    private static readonly float[] Warning = [0.1f, 0.1f, 0.2f, 0.2f, 0.2f];
    private static readonly float[] Sputter = [0.1f, 0.1f, 0.1f, 0.1f];

    private float DuzinaStit;
    private float DuzinaMagnet;
    private float DuzinaDupli;
    private float DuzinaElisa;
    private float DuzinaRaketa;
    private bool PokupljenStit;
    private bool Dupli;
    private bool ElisaUkljucena;
    private bool RaketaAktivna;
    private bool FederAktivan;
    private bool OdskocnaAktivna;

    public required Gear Gear { get; init; }

    public bool IsBoosted => FederAktivan || IsBoostedBeyondSpring;

    public bool IsBoostedBeyondSpring => OdskocnaAktivna || ElisaUkljucena || RaketaAktivna;

    public void StitPokupljen()
    {
        // The old ending and the old blinking go first, or they would cut the new shield short.
        // With 5 seconds, pickups at 0 and 3 end at 8, not at 5.
        Cancel(nameof(PrekiniStit));
        StopRoutine(nameof(PrekidajStit));
        PokupljenStit = true;
        StartRoutine(PrekidajStit());
        After(DuzinaStit, PrekiniStit);
    }

    public void MagnetPokupljen()
    {
        Cancel(nameof(PrekiniMagnet));
        StopRoutine(nameof(PrekidajMagnet));
        Gear.MagnetColl.Show();
        StartRoutine(PrekidajMagnet());
        After(DuzinaMagnet, PrekiniMagnet);
    }

    /// <summary>A second pickup does not put off the end of the first.</summary>
    public void DupliPokupljen()
    {
        Dupli = true;
        After(DuzinaDupli, PrekiniDupli);
    }

    private static Routine Wear(SceneObject effect, float seconds)
    {
        effect.Show();
        // Of 5 seconds, 4 are steady, the blinking takes 0.8, and the effect is then shown for the
        // last 0.2. Hiding it is left to whoever started this.
        yield return Wait.Seconds(seconds - WarningSeconds);
        yield return Wait.For(Blink(effect, Warning));
        effect.Show();
    }

    private static Routine Blink(SceneObject effect, float[] rhythm)
    {
        for (int i = 0; i < rhythm.Length; i++)
        {
            // Even steps hide and odd ones show. The five steps of Warning therefore end hidden,
            // and the four of Sputter end shown.
            effect.IsShown = i % 2 == 1;
            yield return Wait.Seconds(rhythm[i]);
        }
    }

    private void UcitajTrajanja()
    {
        (DuzinaStit, DuzinaMagnet, DuzinaDupli) = (Duration("NivoStit"), Duration("NivoMagnet"), Duration("NivoDupli"));
        (DuzinaElisa, DuzinaRaketa) = (Duration("NivoElisa"), Duration("NivoRaketa"));

        // Each level adds a second: level 0 gives 5, level 3 gives 8, and a stored 7 is held at 4
        // and gives 9.
        float Duration(string key) => ShortestDuration + Math.Clamp(Settings.GetInt(key), 0, HighestUpgrade);
    }

    /// <summary>
    /// Gives the shield's routine a name of its own, so that it can be stopped without stopping the
    /// magnet's, which also runs Wear.
    /// </summary>
    private Routine PrekidajStit()
    {
        yield return Wait.For(Wear(Gear.Stit, DuzinaStit));
    }

    private Routine PrekidajMagnet()
    {
        yield return Wait.For(Wear(Gear.MagnetEff, DuzinaMagnet));
    }

    private void PrekiniStit() => PokupljenStit = Gear.Stit.IsShown = false;

    private void PrekiniMagnet() => Gear.MagnetColl.IsShown = Gear.MagnetEff.IsShown = false;

    private void PrekiniDupli() => Dupli = false;

    private Routine Feder()
    {
        FederAktivan = true;
        yield return Wait.Seconds(SpringSeconds);
        FederAktivan = false;
    }

    private Routine Odskocna()
    {
        OdskocnaAktivna = true;
        yield return Wait.Seconds(TrampolineSeconds);
        OdskocnaAktivna = false;
    }

    private Routine Elisa()
    {
        ElisaUkljucena = true;
        // Runs beside the flight, not before it. Its last Show comes 0.2 seconds before the flight
        // ends, so the Hide below has the final word.
        StartRoutine(Wear(Gear.ElisaGame, DuzinaElisa));
        yield return Wait.For(Fly(PropellerSpeed, DuzinaElisa, Zvuci.Propeller));
        Gear.ElisaGame.Hide();
        // The flag outlasts the motor, so monsters and springs are still ignored while he coasts.
        // The rocket's sputter does the same for 0.4 seconds.
        yield return Wait.Seconds(PropellerCoastSeconds);
        ElisaUkljucena = false;
    }

    private Routine Raketa()
    {
        RaketaAktivna = Gear.Zmaj1.IsShown = true;
        yield return Wait.For(Fly(RocketSpeed, DuzinaRaketa, Zvuci.Rocket));
        yield return Wait.For(Blink(Gear.Zmaj1, Sputter));
        RaketaAktivna = Gear.Zmaj1.IsShown = false;
    }

    private Routine Fly(float speed, float seconds, AudioSource motor)
    {
        (ZmajKoske, Body.GravityScale, Body.Drag) = (true, 0, 0);
        // With gravity and drag at zero, one push lasts the whole flight: 15 for 5 seconds carries
        // him 75 units. Afterwards he keeps that speed until gravity wears it down.
        Bounce(speed);
        motor.Play();
        yield return Wait.Seconds(seconds);
        (ZmajKoske, Body.GravityScale, Body.Drag) = (false, 1, AirDrag);
        motor.Stop();
    }
}
