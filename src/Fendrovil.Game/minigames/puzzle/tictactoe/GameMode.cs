namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>What the one-player and two-player games share: the board, the result, and the way to each other.</summary>
/// <param name="tally">Counts every game of this mode.</param>
/// <param name="switchButton">Leads to the <see cref="Other"/> mode.</param>
public abstract class GameMode(Tally tally, string switchButton) : Component
{
    public const string Exit = "ExitDugme";

    private readonly Presses _presses = new();

    public required BoardView View { get; init; }

    public required ResultBanner Poruka { get; init; }

    /// <summary>The buttons, the scores and the opponent that are seen in this mode only.</summary>
    public required SceneObject Gornji { get; init; }

    public required Contestant Crosses { get; init; }

    public required Contestant Noughts { get; init; }

    public required SceneObject loader { get; init; }

    public required AudioSource DugmeZvuk { get; init; }

    public Board Board => View.Board;

    protected abstract GameMode Other { get; }

    /// <summary>Starts a new game.</summary>
    protected virtual void Resetuj(Difficulty tez)
    {
        View.Clear();
        Crosses.Act(Manner.Waiting);
        Noughts.Act(Manner.Waiting);
    }

    protected virtual void UcitajStatistiku() => tally.Prepare(Settings);

    /// <summary>A click on an open square.</summary>
    protected abstract void Unesi(int polje);

    /// <summary>The OK button after a result.</summary>
    protected abstract void NastaviIgru();

    /// <summary>A click on anything that the modes do not share.</summary>
    protected virtual void OnClick(string name)
    {
    }

    /// <summary>Counts and announces a result, which stands until OK is pressed.</summary>
    protected virtual void SacekajIResetuj(Outcome rez)
    {
        tally.Count(Settings, rez);
        (Manner crosses, Manner noughts) = rez switch
        {
            Outcome.CrossWon => (Manner.Cheering, Manner.Sulking),
            Outcome.NoughtWon => (Manner.Sulking, Manner.Cheering),
            _ => (Manner.Shrugging, Manner.Shrugging),
        };
        Crosses.Act(crosses);
        Noughts.Act(noughts);
        Poruka.Announce(rez);
    }

    /// <summary>Makes a move, and ends the game if that decides it.</summary>
    protected void Play(int square, Mark mark)
    {
        View.Place(square, mark);
        (mark == Mark.Cross ? Crosses : Noughts).Act(Manner.Placing);
        if (Board.Outcome is { } outcome)
        {
            SacekajIResetuj(outcome);
        }
    }

    /// <summary>Takes the table, with a new game.</summary>
    public void Begin()
    {
        Object.Show();
        Gornji.Show();
        UcitajStatistiku();
        Resetuj(Difficulty.Easy);
    }

    protected override void OnFrame()
    {
        if (_presses.Read(this) is not { } name)
        {
            return;
        }

        if (View.SquareNamed(name) is { } square)
        {
            if (Board.IsOpen(square))
            {
                Unesi(square);
            }
        }
        else if (name == switchButton)
        {
            DugmeZvuk.Play();
            Poruka.Object.Hide();
            Gornji.Hide();
            Object.Hide();
            Other.Begin();
        }
        else if (name == Exit)
        {
            DugmeZvuk.Play();
            loader.Show();
        }
        else if (name == ResultBanner.Ok)
        {
            DugmeZvuk.Play();
            Poruka.Object.Hide();
            Payout.CountForPet();
            NastaviIgru();
        }
        else
        {
            OnClick(name);
        }
    }
}
