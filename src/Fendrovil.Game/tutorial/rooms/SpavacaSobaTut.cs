/*
 * Plays a night between two presses of the lamp. OnShow opens the room lit and asks for the lamp;
 * the first press darkens it and runs Zaspi, which asks again after the sleep, and the second
 * lights it and runs NameYourPet. The lamp's hint, night.lampeAnim, serves as the lock on the lamp
 * throughout.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The last lesson: the lamp starts a short night, and turning it on again leads to the naming screen.
/// </summary>
public sealed class SpavacaSobaTut(Night night) : TutorialRoom(Room.Bedroom)
{
    /// <summary>
    /// From the first press, the second request comes after 3.1 + 5 = 8.1 s, and the idle animation
    /// 2.1 s later if the lamp is left alone.
    /// </summary>
    private const float LieDownSeconds = 3.1f;
    private const float SleepSeconds = 5;
    private const float WakeSeconds = 2.1f;
    private const float MorningSeconds = 1;

    /// <summary>What he says before the night and after it.</summary>
    public required IReadOnlyList<SceneObject> bubbles { get; init; }

    public required SceneObject upaliNameYourPat { get; init; }

    /// <summary>The lamp answers only while the hand points at it.</summary>
    private bool OnemoguciKlik => !night.lampeAnim.IsShown;

    protected override void PodesiVelicinuZuvika()
    {
        Growth growth = PozicijeZuvikaPoSobamaTut.InBedroom;
        body.Stand(growth.PozSpavacaSoba, growth.Skale);
        body.Footing = PozicijeZuvikaPoSobamaTut.BesideBed;
    }

    protected override void OnShow()
    {
        base.OnShow();
        night.Open(isDark: false);
        AskForLamp(bubbles[0]);
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        // Presses that have no action, such as a locked lamp's, stop here and do not reach the
        // base class's handling.
        if (ActionOf(imeObjekta) is not null)
        {
            base.KlikNa2DObjekat(imeObjekta);
        }
    }

    protected override Action? ActionOf(string button) =>
        button == Night.LampName && !OnemoguciKlik ? KlikNaLampu : base.ActionOf(button);

    private void AskForLamp(SceneObject bubble)
    {
        bubble.Show();
        night.lampeAnim.Show();
    }

    private void KlikNaLampu()
    {
        Log.Debug("Kliknuo na lampu");
        // Hiding the hint also locks the lamp, so a second press cannot cut the night short before
        // AskForLamp shows it again.
        bubbles[0].IsShown = bubbles[1].IsShown = night.lampeAnim.IsShown = false;
        // The new state picks the routine below: off to on means night and Zaspi, back to off
        // means morning and NameYourPet.
        night.UgasenoSvetlo = !night.UgasenoSvetlo;
        night.zvezdiceSpavanje.IsShown = night.UgasenoSvetlo;
        body.senkaNormalna.IsShown = !night.UgasenoSvetlo;
        // The lamp can be pressed during the 2.1 s of waking, while Zaspi is still waiting; left
        // running, it would restart the idle animation after the morning had begun.
        StopRoutine(nameof(Zaspi));
        StartRoutine(night.UgasenoSvetlo ? Zaspi() : NameYourPet());
    }

    private Routine Zaspi()
    {
        animacije.PripremaSpavanja();
        yield return Wait.Seconds(LieDownSeconds);
        night.IsSnoring = true;
        zvuci.PustiLoop(Sfx.Snoring);
        animacije.SpavaLoop();
        energije.SpavaTut();
        yield return Wait.Seconds(SleepSeconds);
        night.IsSnoring = false;
        animacije.NaspavaoSe();
        // Asked before the waking wait, so an eager child need not sit through it.
        AskForLamp(bubbles[1]);
        yield return Wait.Seconds(WakeSeconds);
        animacije.PustiIdle(IdleMood.Razno);
    }

    private Routine NameYourPet()
    {
        animacije.PustiIdle(IdleMood.Razno);
        yield return Wait.Seconds(MorningSeconds);

        // The naming screen stands him on its podium.
        body.Footing = null;
        upaliNameYourPat.Show();
    }
}
