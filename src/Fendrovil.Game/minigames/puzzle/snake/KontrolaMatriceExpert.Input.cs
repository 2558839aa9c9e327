/*
 * Turns keys, touches and the back button into turns and pauses for the snake. At first OnFrame
 * waits for a release that dismisses the explanation and starts the countdown; from the next frame
 * on it reads the arrows and then the touches. Arrows, direction buttons and taps go through Turn,
 * which sets the direction and moves at once, while a swipe only sets the direction. Pausing by
 * button, back key or app switch ends in Pause.
 */
namespace Fendrovil.Game.Minigames.Snake;

// The arrow keys, the three ways of steering with a finger, and pausing.
public sealed partial class KontrolaMatriceExpert
{
    /// <summary>Of several held keys only the first counts.</summary>
    private static readonly (Key Key, SmerKretanja Smer)[] Arrows =
    [
        (Key.Right, SmerKretanja.Desno), (Key.Down, SmerKretanja.Dole),
        (Key.Left, SmerKretanja.Levo), (Key.Up, SmerKretanja.Gore),
    ];

    private readonly Presses _presses = new();

    [Wired] private readonly Upravljanjekontrola _controls = null!;

    private Vector2 pocetnaPozicijaMis;
    private bool poceoSvajp;

    /// <summary>The explanation has been dismissed.</summary>
    private bool PoceoJeIgru;

    public required SceneObject objasnjenjePocetak { get; init; }

    public required SceneObject gameplayPocetak { get; init; }

    protected override void OnFrame()
    {
        // Done before the early return, so that a button does not stay pressed when a dialog or
        // the end of the game comes in between.
        if (Input.WasReleased)
        {
            _presses.Unpress();
        }

        if (Komunikacija.Chartboost || KontrolaDijalogaZmija.DijalogPrikazan || Board.krajIgre)
        {
            return;
        }

        if (Input.WasPressed)
        {
            _presses.Press(this);
        }

        if (PoceoJeIgru)
        {
            ReadArrows();
            ReadTouches();
        }
        else if (Input.WasReleased)
        {
            // Sits in the else branch, so the release that dismisses the explanation is not read
            // as steering too.
            PoceoJeIgru = true;
            objasnjenjePocetak.Hide();
            gameplayPocetak.Show();
            StartRoutine(Odbrojavanje());
        }
    }

    protected override bool OnBack()
    {
        if (!Komunikacija.Chartboost && !odbrojavanjeUToku)
        {
            Pause();
        }

        // Back counts as handled even when it is ignored, as during the countdown.
        return true;
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && PoceoJeIgru)
        {
            Pause();
        }
    }

    private void Pause()
    {
        // Checked here for all callers, so a pause cannot open over another dialog or after the
        // end.
        if (!Board.krajIgre && !KontrolaDijalogaZmija.DijalogPrikazan)
        {
            Halt();
            _flow.UpaliPauzaDijalog();
        }
    }

    private void ReadArrows()
    {
        foreach ((Key key, SmerKretanja smer) in Arrows)
        {
            if (Input.KeyHeld(key))
            {
                // A key that stays down after steering her into her body must not use up the moment of grace.
                if (IsQuarterTurn(smer) && (!Board.naSamrti || Board.IsFree(smer)))
                {
                    Turn(smer);
                }

                // Returns even if the key could not turn her. With Right and Up both held while
                // she moves sideways, Right comes first in Arrows, is no quarter turn, and Up is
                // not looked at.
                return;
            }
        }
    }

    private void ReadTouches()
    {
        IReadOnlyList<Touch> touches = Input.Touches;
        // Stops as soon as a touch has opened the pause dialog, so later touches do not steer
        // behind it.
        for (int i = 0; i < touches.Count && !KontrolaDijalogaZmija.DijalogPrikazan; i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
            {
                BeginTouch(Scene.HudCamera.NameAt(touches[i].Position));
            }
        }

        if (Input.WasReleased && poceoSvajp)
        {
            // Cleared whether or not the swipe counts, so one that ends before poceoIgru is set is
            // dropped and not kept for later.
            poceoSvajp = false;
            if (poceoIgru)
            {
                ProveriSvajp(Input.Pointer);
            }
        }
    }

    private void BeginTouch(string rez2dKamera)
    {
        // A swipe only notes its start here and is judged on release, whereas a tap steers at
        // once.
        if (rez2dKamera == "" && _controls.Scheme == Scheme.Swipe)
        {
            (pocetnaPozicijaMis, poceoSvajp) = (Input.Pointer, true);
        }
        else if (rez2dKamera == "" && _controls.Scheme == Scheme.Tap)
        {
            OdigrajRandom();
        }
        else if (poceoIgru)
        {
            KlikNa2DObjekat(rez2dKamera);
        }
        else
        {
            Log.Debug("nije poceo igru");
        }
    }

    /// <summary>The direction buttons are named after their directions.</summary>
    private void KlikNa2DObjekat(string imeObjekta)
    {
        // During the countdown the pause button falls through to the parse, which does not know
        // its name, so nothing happens.
        if (imeObjekta == GameHud.PauseButton && !odbrojavanjeUToku)
        {
            _sounds.PustiZvuk(SnakeSound.Click);
            Pause();
        }
        else if (Enum.TryParse(imeObjekta, out SmerKretanja smer) && IsQuarterTurn(smer))
        {
            Turn(smer);
            _stub.Vibriraj();
        }
    }

    private void OdigrajRandom() =>
        Turn(Steering.FromTap(Scene.HudCamera.ScreenToWorld(Input.Pointer).AsVector2(), Board));

    /// <summary>
    /// Sets the direction without calling Move, so it takes effect with the next move that is made.
    /// </summary>
    private void ProveriSvajp(Vector2 end) =>
        Board.smerKretanja = Steering.FromSwipe(end - pocetnaPozicijaMis, Board.prethodniSmerKretanja);

    /// <summary>
    /// Allows only turns across the previous direction: after Desno, Gore and Dole pass, while Levo
    /// and Desno do not. It compares with prethodniSmerKretanja because smerKretanja may already
    /// hold a newer wish.
    /// </summary>
    private bool IsQuarterTurn(SmerKretanja smer) => smer.IsSideways != Board.prethodniSmerKretanja.IsSideways;

    private void Turn(SmerKretanja smer)
    {
        // Must be set before Move is called, so that the move made at once goes the new way.
        Board.smerKretanja = smer;
        Move(prethodnoKliknuo: true);
    }
}
