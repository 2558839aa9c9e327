namespace Fendrovil.Game.Pet;

/// <summary>
/// Plays animation rows on a pet, with their sounds and their return to the idle, and runs the petting cycle. Which
/// idle comes next is left to the scene's own controller.
/// </summary>
public abstract class RowPlayer(PetBody pet) : Component
{
    private const float RestartSeconds = 0.001f;
    private const float SecondStopSeconds = 0.05f;
    private const float PettedSeconds = 3;
    private const float PettedLongerSeconds = 2;

    [Wired] protected readonly KontrolaZvuka pustiZvuk = null!;

    private readonly SceneObject trideSve = pet.Object.Parent!;

    /// <summary>The row that was played last.</summary>
    public AnimationRow trenutnaAnimacija { get; private set; }

    protected PetBody Pet => pet;

    /// <summary>False while a full screen, or a view with a set of its own, stands in for the rooms.</summary>
    protected bool IsOnView => trideSve.IsActive;

    public void PustiAnimacijuBre(AnimationRow row)
    {
        pet.PutDownProps();

        // A restart that is still pending would put its own row back over this one.
        StopRoutine(nameof(PustiAnimaciju));
        StartRoutine(PustiAnimaciju(row));
    }

    protected abstract void ReturnToIdle();

    protected virtual Animacija Describe(AnimationRow row) => Animacija.Of(row);

    /// <summary>How long a row plays before it returns to the idle.</summary>
    protected virtual float SecondsOf(AnimationRow row) => row.Seconds();

    protected virtual void OnRowStart(Animacija row)
    {
    }

    /// <summary>Stops the wait for the idle, and plays a row instead.</summary>
    protected void Play(AnimationRow row)
    {
        StopWaiting();
        PustiAnimacijuBre(row);
    }

    /// <param name="alsoLater">Also stops the wait of a row that starts in the next moment.</param>
    protected void StopWaiting(bool alsoLater = false)
    {
        StopRoutine(nameof(Cekaj));
        if (alsoLater)
        {
            StartRoutine(ZaustaviAnimacijeCekanja());
        }
    }

    protected void StartPetting()
    {
        StopRoutine(nameof(PustiMazenjeEx1));
        StartRoutine(PustiMazenjeEx1());
    }

    protected void StopPetting()
    {
        StopRoutine(nameof(PustiMazenjeEx1));
        pustiZvuk.ZaustaviJedanZvuk(Sfx.Purr);
        pustiZvuk.ZaustaviJedanZvuk(Sfx.Giggle);
    }

    private Routine PustiAnimaciju(AnimationRow row)
    {
        Animacija entry = Describe(row);
        if (row == trenutnaAnimacija && entry.istaAnimacijaVisePuta)
        {
            // The animator only starts a row when the number changes, so he is led through another for one tick.
            pet.Cue = row switch
            {
                AnimationRow.Weights => AnimationRow.RestartWeights,
                AnimationRow.Juggle => AnimationRow.RestartJuggling,
                _ => AnimationRow.Idle,
            };
            yield return Wait.Seconds(RestartSeconds);
        }

        pet.Cue = trenutnaAnimacija = row;
        OnRowStart(entry);
        if (entry.vraca_se_u_idle)
        {
            StopWaiting();
            StartRoutine(Cekaj(SecondsOf(row)));
        }

        StopRoutine(nameof(PustiZvukSaKashnjenjem));
        if (entry.broj_zvuka is { } sound)
        {
            StartRoutine(PustiZvukSaKashnjenjem(sound, entry.kashnjenje_zvuka));
        }
    }

    private Routine Cekaj(float seconds)
    {
        Log.Debug($"*********** ceka ******  {seconds}");
        yield return Wait.Seconds(seconds);
        ReturnToIdle();
    }

    private Routine ZaustaviAnimacijeCekanja()
    {
        yield return Wait.Seconds(SecondStopSeconds);
        StopWaiting();
    }

    private Routine PustiZvukSaKashnjenjem(Sfx sound, float kashnjenje)
    {
        yield return Wait.Seconds(kashnjenje);
        if (IsOnView)
        {
            pustiZvuk.PustiZvuk(sound);
        }
    }

    private Routine PustiMazenjeEx1()
    {
        while (true)
        {
            Play(AnimationRow.Petted);
            yield return Wait.Seconds(PettedSeconds);
            Play(AnimationRow.PettedLonger);
            yield return Wait.Seconds(PettedLongerSeconds);
        }
    }
}
