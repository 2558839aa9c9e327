namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>
/// The game for two, who take turns with the mouse. A toss decides who opens the first game; after that the turns
/// simply go on from one game to the next.
/// </summary>
public sealed class Manager2P() : GameMode(Tally.TwoPlayers, OnePlayer)
{
    public const string OnePlayer = "1PL";

    /// <summary>The crosses are to move.</summary>
    private bool Igrac1;

    public required SceneObject TurnZnakX { get; init; }

    public required SceneObject TurnZnakY { get; init; }

    protected override GameMode Other => Scene.Single<Manager>();

    protected override void OnCreate() => Igrac1 = Dice.Chance(0.5f);

    protected override void Resetuj(Difficulty tez)
    {
        base.Resetuj(tez);
        ShowTurn();
    }

    protected override void Unesi(int polje)
    {
        Play(polje, Igrac1 ? Mark.Cross : Mark.Nought);
        Igrac1 = !Igrac1;
        if (Board.Outcome is null)
        {
            ShowTurn();
        }
    }

    protected override void NastaviIgru()
    {
        Resetuj(Difficulty.Easy);
        this.Bridge?.LogujFlurryDogadjaj("KrajPartijeIksOksMultiPlayer");
    }

    private void ShowTurn()
    {
        (TurnZnakX.IsShown, TurnZnakY.IsShown) = (Igrac1, !Igrac1);
        (Igrac1 ? Crosses : Noughts).Act(Manner.Thinking);
    }
}
