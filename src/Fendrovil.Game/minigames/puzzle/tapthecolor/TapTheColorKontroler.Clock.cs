namespace Fendrovil.Game.Minigames.TapTheColor;

// The one clock of the game.
public sealed partial class TapTheColorKontroler
{
    public const float FullSeconds = 10;
    public const int BonusSeconds = 1;

    /// <summary>How long the clock stands still as a new stage comes.</summary>
    private const float BreatherSeconds = 0.2f;

    private bool radiTimer;

    public float timer { get; private set; } = FullSeconds;

    public required TimeBar timerSkale { get; init; }

    /// <summary>The pause menu's word that the game goes on.</summary>
    public void Odpauziraj() => radiTimer = !krajIgreEkran.IsOpen;

    private void UkljuciTimer() => radiTimer = true;

    private void StelujTimer()
    {
        // The frogs play on behind the pause menu, and a stage won there must not set the clock going under it.
        if (radiTimer && !pauzaObjekat.IsOpen)
        {
            timer -= Time.Delta * Ladder.faktorUbrzanja;
            if (timer < 0)
            {
                kadPogine.Play();
                PoginuoSigurno();
            }
        }

        timerSkale.Seconds = MathF.Max(0, timer);
    }

    private void PovecajVreme(float time)
    {
        radiTimer = false;
        timer = MathF.Min(timer + time, FullSeconds);
        StopRoutine(nameof(NastaviTimer));
        StartRoutine(NastaviTimer());
    }

    private Routine NastaviTimer()
    {
        yield return Wait.Seconds(BreatherSeconds);
        radiTimer = true;
    }
}
