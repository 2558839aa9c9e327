using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// Presses on the pet and on empty space. Most are told apart a moment after the finger comes down.
public abstract partial class HouseRoom
{
    protected const string EmptySpace = "";

    private const float EmptySpaceSeconds = 0.3f;

    /// <summary>His head is following the finger.</summary>
    private bool pratiGlavom;

    protected Gesture Gesture { get; } = new();

    /// <summary>While this holds, the room sees no new press.</summary>
    protected virtual bool IgnoresTouches => KontrolaDijaloga.aktivanDijalog;

    /// <summary>How long after a press on his head it is taken for a tap, a slap or a hold.</summary>
    protected virtual float HeadSeconds => 0.2f;

    protected override void OnFrame()
    {
        if (Input.WasPressed && !IgnoresTouches)
        {
            animacije.UgasiSlushanje();

            // An earlier tap on the wall must not take this press's drag for its own swipe.
            StopRoutine(nameof(ProveriSwipePrazno));
            Gesture.Press(this);
            OnTouchDown();
        }
        else if (Input.WasReleased && Gesture.IsHeld)
        {
            OnTouchUp(Gesture.Release(this));
        }

        if (pratiGlavom)
        {
            body.LookAt(Input.Pointer);
        }
    }

    /// <summary>The finger came down; <see cref="Gesture"/> says on what.</summary>
    protected virtual void OnTouchDown()
    {
        if (Gesture.IsOnInterface || KontrolaEnergija.bolestanJe)
        {
            return;
        }

        if (Gesture.rez3dKamera == PetColliders.Head)
        {
            StartRoutine(ProveriSwipeGlave());
        }
        else if (Gesture.rez3dKamera == EmptySpace)
        {
            StartRoutine(ProveriSwipePrazno());
        }
    }

    /// <param name="button">What the press clicked in the interface, if anything.</param>
    protected virtual void OnTouchUp(string? button)
    {
        if (button is not null)
        {
            KlikNa2DObjekat(button);
        }
        else if (pratiGlavom)
        {
            pratiGlavom = false;
            animacije.PustiIdle(KontrolaAnimacija.FollowedFinger);
        }
        else if (!Gesture.IsOnInterface && Gesture.IsStillOnObject(this))
        {
            KlikNa3DObjekat(Gesture.rez3dKamera);
        }
    }

    /// <summary>A tap on something in the room. By default only the pet answers.</summary>
    protected virtual void KlikNa3DObjekat(string name)
    {
        if (KontrolaAnimacija.zabranaKlika || KontrolaEnergija.bolestanJe)
        {
            return;
        }

        Action? answer = name switch
        {
            PetColliders.Belly => animacije.KlikNaStomak,
            PetColliders.LeftArm => animacije.KlikNaLevuRuku,
            PetColliders.RightArm => animacije.KlikNaDesnuRuku,
            PetColliders.LeftLeg => animacije.KlikNaLevuNogu,
            PetColliders.RightLeg => animacije.KlikNaDesnuNogu,
            PetColliders.PropellerCap => animacije.PropelerKapaAnimacija,
            _ => null,
        };
        answer?.Invoke();
    }

    /// <summary>His head was tapped, or swiped across.</summary>
    protected virtual void OnHeadHit() => animacije.KlikNaGlavu();

    protected virtual void OnHeadHeld()
    {
    }

    protected virtual void OnEmptySpaceTapped()
    {
    }

    /// <summary>By default his head follows the finger until it is lifted.</summary>
    protected virtual void OnEmptySpaceHeld()
    {
        Log.Debug("Drzi Pritisnuto na Prazno");
        pratiGlavom = true;
        animacije.ZaustaviCekanje(false);
        body.Animator.SetInt(PetParameters.BrojAnimacije, (int)AnimationRow.FollowFinger);
    }

    /// <summary>Whether a finger is down on that thing of the room.</summary>
    protected bool IsHolding(string name) =>
        Gesture is { IsHeld: true, IsOnInterface: false } && Gesture.rez3dKamera == name;

    protected Routine ProveriSwipePrazno()
    {
        string pressed = Gesture.rez3dKamera;
        yield return Wait.Seconds(EmptySpaceSeconds);
        if (Gesture.IspitivanjeSvajpa(this) != Swipe.None)
        {
            ZavrsiSwipePrazno();
        }
        else if (IsHolding(pressed))
        {
            OnEmptySpaceHeld();
        }
        else if (!Gesture.IsHeld)
        {
            OnEmptySpaceTapped();
        }
    }

    /// <summary>A sideways swipe turns the ring of rooms as it would a page.</summary>
    protected void ZavrsiSwipePrazno()
    {
        const int RoomsInRing = 4;
        Swipe swipe = Gesture.IspitivanjeSvajpa(this);
        if (swipe is Swipe.Left or Swipe.Right)
        {
            Log.Debug(swipe == Swipe.Left ? "Swipe Prazno LEVO" : "Swipe Prazno DESNO");
            zvuci.PustiLoop(Sfx.Swipe);
            GoTo((Room)Maths.Wrap((int)room + (swipe == Swipe.Left ? 1 : -1), RoomsInRing));
        }
    }

    private Routine ProveriSwipeGlave()
    {
        yield return Wait.Seconds(HeadSeconds);
        Swipe swipe = Gesture.IspitivanjeSvajpa(this);
        if (swipe == Swipe.None && IsHolding(PetColliders.Head))
        {
            OnHeadHeld();
        }
        else if (swipe != Swipe.Vertical)
        {
            Log.Debug(swipe switch
            {
                Swipe.Left => "Swipe SAMAR LEVO",
                Swipe.Right => "Swipe SAMAR DESNO",
                _ => "Udarac u Glavu",
            });
            OnHeadHit();
        }
    }
}
