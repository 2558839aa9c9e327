/*
 * Runs the brushing as a cycle driven by the pointer: AwaitBrush starts the nagging, PickUp
 * silences it, Brush follows the pointer on each frame while the brush is held, and LetGo either
 * celebrates or goes back to waiting. UzeoCetkicu tells the two halves of the cycle apart.
 * Subclasses join in through OnPickedUp and OnFinished.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>
/// Brushing his teeth, in the house and in the tutorial alike: picking the brush up, his acting, the nagging, and the
/// test whether any dirt is left.
/// </summary>
public abstract class Brushing(CloseUp view) : Component
{
    /// <summary>The speed above which the brush is heard.</summary>
    private const float granica = 0.5f;
    private const float FirstNagSeconds = 4.2f;
    private const float NagSeconds = 6.3f;
    private const float ShowOffSeconds = 2.04f;

    [Wired] protected readonly KontrolaZvuka kojiZvuk = null!;

    private bool prekoGranice;

    /// <summary>The brush is held.</summary>
    public bool UzeoCetkicu { get; private set; }

    protected CloseUp View => view;

    /// <summary>
    /// An empty list counts as not finished, so having no dirt at all cannot pass for clean teeth.
    /// </summary>
    public bool DaLiJeZavrsioPranjeZuba()
    {
        for (int i = 0; i < view.komadiciHrane.Count; i++)
        {
            if (view.komadiciHrane[i].IsShown)
            {
                return false;
            }
        }

        return view.komadiciHrane.Count > 0;
    }

    protected virtual void OnPickedUp()
    {
    }

    /// <summary>The brush was let go with no dirt left.</summary>
    protected abstract void OnFinished();

    protected override void OnShow() => AwaitBrush();

    protected override void OnHide()
    {
        Cancel(nameof(ZvukKadNijeOpraoZube));
        UzeoCetkicu = false;
    }

    protected override void OnFrame()
    {
        // Brushing comes before the test for release, so the last movement is applied before LetGo
        // looks for dirt.
        if (UzeoCetkicu)
        {
            Brush();
        }

        if (Input.WasPressed)
        {
            view.efekatZubi.Hide();
            if (Scene.HudCamera.NameAt(Input.Pointer) == Toothbrush.Name)
            {
                PickUp();
            }
        }
        else if (Input.WasReleased && UzeoCetkicu)
        {
            LetGo();
        }
    }

    private void PickUp()
    {
        // Without this, a celebration still waiting to end would call AwaitBrush in the middle of
        // the new brushing, clearing the pose and starting the nagging.
        StopRoutine(nameof(PustiIdlePranjeZuba));
        Cancel(nameof(ZvukKadNijeOpraoZube));
        UzeoCetkicu = true;
        Act(isBrushed: true);
        kojiZvuk.PustiZvuk(Sfx.BrushPickedUp);
        OnPickedUp();
    }

    private void Brush()
    {
        Vector3 mouth = view.pozicijaUsta.Position;
        bool isFast = view.Brush.Follow(Input.Pointer, mouth) > granica;
        // The loop is started only as the speed rises past granica: speeds of 0.4, 0.6 and 0.7
        // start it once, at 0.6.
        if (isFast && !prekoGranice)
        {
            kojiZvuk.PustiLoop(Sfx.Brushing);
        }

        prekoGranice = isFast;
        Vector3 offset = view.Brush.Tip - mouth;
        // The mouth leans after the brush: a tip 0.75 to the right gives 0.5, and one 1.5 below
        // gives -0.5.
        view.avatarZuvik.SetFloat(CloseUpPet.PomeranjeUstaVodoravno, offset.X / 1.5f);
        view.avatarZuvik.SetFloat(CloseUpPet.PomeranjeUstaUspravno, offset.Y / 3);
    }

    private void LetGo()
    {
        UzeoCetkicu = false;
        view.Brush.PutBack();
        if (DaLiJeZavrsioPranjeZuba())
        {
            Act(isDone: true);
            view.efekatZubi.Show();
            StartRoutine(PustiIdlePranjeZuba());
            kojiZvuk.PustiZvuk(Sfx.TeethClean);
            OnFinished();
        }
        else
        {
            Log.Debug("NIJe");
            AwaitBrush();
        }
    }

    private Routine PustiIdlePranjeZuba()
    {
        yield return Wait.Seconds(ShowOffSeconds);
        AwaitBrush();
    }

    private void AwaitBrush()
    {
        Act();
        // Cancelled first so that two nagging timers never run side by side.
        Cancel(nameof(ZvukKadNijeOpraoZube));
        Repeat(FirstNagSeconds, NagSeconds, ZvukKadNijeOpraoZube);
    }

    /// <summary>
    /// Dirt is tested at each call, so after a finished brushing the same timer praises instead of
    /// nagging.
    /// </summary>
    private void ZvukKadNijeOpraoZube() =>
        kojiZvuk.PustiZvuk(DaLiJeZavrsioPranjeZuba() ? Sfx.TeethClean : Sfx.BrushNag);

    /// <summary>
    /// Both flags are written each time, so a call without arguments returns him to waiting.
    /// </summary>
    private void Act(bool isBrushed = false, bool isDone = false)
    {
        view.avatarZuvik.SetBool(CloseUpPet.PoceoPranje, isBrushed);
        view.avatarZuvik.SetBool(CloseUpPet.OpraoZube, isDone);
    }
}
