namespace Fendrovil.Game.Minigames.TicTacToe;

public enum BoardScreen
{
    Statistics = 0,
    Game = 1,
    Themes = 2,
}

/// <summary>Shows one of the scene's screens at a time, beginning with the game.</summary>
public sealed class GlavnaSve(OneOf<BoardScreen> Ekrani) : Component
{
    public void UkljuciEkran(BoardScreen screen) => Ekrani.Show(screen);

    protected override void OnStart() => UkljuciEkran(BoardScreen.Game);
}
