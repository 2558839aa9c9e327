namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>Keeps three labels in step with a tally: the crosses' wins, the draws and the noughts' wins.</summary>
public sealed class TallyRow(Tally tally, Label[] Rezultati) : Component
{
    public static readonly Outcome[] Columns = [Outcome.CrossWon, Outcome.Draw, Outcome.NoughtWon];

    /// <param name="spacing">From one number to the next.</param>
    public static void AddTo(SceneObject parent, Tally tally, float x, float y, float spacing)
    {
        SceneObject row = parent.AddChild(nameof(TallyRow), x, y);
        Label[] numbers = [.. Columns.Select((_, column) =>
            row.AddNumber(Lettering.Heading, (column - 1) * spacing, 0, spacing - 0.08f, 0.48f))];
        row.Add(new TallyRow(tally, numbers));
    }

    /// <summary>The signs that head the three columns.</summary>
    public static void AddHeadings(SceneObject parent, float x, float y, float spacing, float scale)
    {
        foreach ((int column, Outcome outcome) in Columns.Index())
        {
            parent.AddOutcomeSign(outcome, x + (column - 1) * spacing, y, scale);
        }
    }

    protected override void OnAnimate()
    {
        for (int column = 0; column < Columns.Length; column++)
        {
            Rezultati[column].ShowNumber(tally.Read(Settings, Columns[column]));
        }
    }
}
