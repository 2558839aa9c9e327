namespace Fendrovil.Game.Minigames;

/// <summary>The numbers on an end screen.</summary>
/// <param name="Frame">The panel, for a game that has more to put on it.</param>
/// <param name="NewBest">The celebration of a record, with its fanfare.</param>
public sealed record ResultPanel(SceneObject Frame, Label Score, Label Best, Label Coins, SceneObject NewBest)
{
    public void Fill(GameResult result)
    {
        Score.ShowNumber(result.Score);
        Best.ShowNumber(result.Best);
        Coins.ShowNumber(result.Coins);
        NewBest.IsShown = result.IsNewBest;
    }
}
