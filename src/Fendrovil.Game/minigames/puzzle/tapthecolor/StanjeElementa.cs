namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>One frog of the grid, who is in one of the game's two colours.</summary>
public sealed class StanjeElementa(Frog frog) : Component
{
    private const float BodyDelay = 0.2f;

    /// <summary>He has the first colour of the pair, not the second.</summary>
    public bool plavoStanje { get; set; }

    public Frog Frog => frog;

    public void PodesiBojuElemntaNaPocetku(Ramp boja)
    {
        frog.PaintBody(boja);
        frog.PaintSpots(boja);
    }

    /// <summary>The spots change at once, and the body on the way down from his leap.</summary>
    public void PodesiBojuElemnta(Ramp boja, Ramp bojaFleka)
    {
        frog.PaintSpots(bojaFleka);
        StopRoutine(nameof(PromeniBojeSaKasnjenjem));
        StartRoutine(PromeniBojeSaKasnjenjem(boja));
    }

    protected override void OnShow() => StartRoutine(PustiAnim(Dice.Range(0.1f, 0.4f)));

    /// <summary>Each frog starts to breathe in his own time, unless he has been tapped by then.</summary>
    private Routine PustiAnim(float delay)
    {
        yield return Wait.Seconds(delay);
        if (frog.Animator.Current?.Name == Frog.Still)
        {
            frog.Animator.Play(Frog.Idle);
        }
    }

    private Routine PromeniBojeSaKasnjenjem(Ramp boja)
    {
        yield return Wait.Seconds(BodyDelay);
        frog.PaintBody(boja);
    }
}
