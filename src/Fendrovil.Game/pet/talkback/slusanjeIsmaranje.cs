namespace Fendrovil.Game.Pet;

/// <summary>The pet's side of talk-back: he cocks an ear, and then says it all again with his mouth moving.</summary>
public sealed class slusanjeIsmaranje(PetBody pet) : Component
{
    private const float OtvaranjeUsta = 10;
    private const float MouthEasing = 0.7f;
    private const int RhythmFrames = 31;

    /// <summary>The lowest bands, up to some 300 Hz, where the voice is strongest.</summary>
    private const int BandsOfTheVoice = 3;

    [Wired] private readonly KontrolaZvuka pustiZvuk = null!;
    [Wired] private readonly KontrolaAnimacija animacije = null!;
    [Wired] private readonly MicControlC MikrofonSkripta = null!;

    private readonly float[] samples = new float[1024];

    private bool Prica;

    /// <summary>How far the sound opens his mouth.</summary>
    private float drugipom;

    private int brojac;

    public void ProverioSlushanje(bool cuo)
    {
        if (!cuo)
        {
            PrekiniSlushanje();
            return;
        }

        // Not also later: if what he heard was a click, that touch is about to start the idle that must follow.
        animacije.ZaustaviCekanje(alsoLater: false);
        MikrofonSkripta.Snimaj();
        pet.Cue = AnimationRow.Listen;
        pustiZvuk.PustiZvuk(Sfx.Listening);
    }

    public void Pushtam(float time)
    {
        Log.Debug($"Snimio je {time} sekundi");
        StartRoutine(CekajGovor(time));
    }

    public void PrekiniSlushanje() => Object.Hide();

    protected override void OnShow() => MikrofonSkripta.ProveriSlushanje();

    protected override void OnHide()
    {
        Prica = false;
        pet.Animator.SetFloat(PetParameters.OtvorenaUsta, 0);
        animacije.LeaveTalkingPose();
    }

    protected override void OnAppPause(bool isPaused) => PrekiniSlushanje();

    protected override void OnFrame()
    {
        if (!Prica)
        {
            return;
        }

        drugipom = Math.Clamp(float.Lerp(drugipom, VoiceStrength() * OtvaranjeUsta, MouthEasing), 0, 1);

        // He shuts his mouth for part of every half second, so that even one long note looks like talking.
        pet.Animator.SetFloat(PetParameters.OtvorenaUsta, brojac is >= 10 and <= 23 ? 0 : drugipom);
        brojac = (brojac + 1) % RhythmFrames;
    }

    /// <summary>
    /// The lowest bands of the spectrum, each twice as wide as the last, with the higher bins weighing more.
    /// </summary>
    private float VoiceStrength()
    {
        Stage.Mixer.GetSpectrum(samples);
        float strength = 0;
        for (int band = 0, bin = 0; band < BandsOfTheVoice; band++)
        {
            float sum = 0;
            for (int end = bin + (2 << band); bin < end; bin++)
            {
                sum += samples[bin] * (bin + 1);
            }

            strength += sum / bin * 10;
        }

        return strength;
    }

    private Routine CekajGovor(float seconds)
    {
        pustiZvuk.ZaustaviSveZvuke();
        Prica = true;
        pet.Cue = AnimationRow.Speak;
        yield return Wait.Seconds(seconds);
        Log.Debug("zavrshava");
        animacije.PustiIdle(KontrolaAnimacija.TalkedBack);
    }
}
