/*
 * Begins the game against the computer when the scene starts, then turns button presses into
 * changes of screen. Each frame reads one press at most, and a known name goes through Open, which
 * clicks and has Glavni switch. The back key only brings up the loader.
 */
namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>The menu bar: it starts the first game, switches the screens, and takes the back key.</summary>
public sealed class GamePlay : Component
{
    public const string Statistics = "Stats";
    public const string Themes = "Themes";
    public const string Close = "xDugme";

    private readonly Presses _presses = new();

    public required Manager Manager { get; init; }

    public required GlavnaSve Glavni { get; init; }

    public required SceneObject loader { get; init; }

    public required AudioSource DugmeZvuk { get; init; }

    protected override void OnStart() => Manager.Begin();

    protected override void OnFrame()
    {
        // A name outside these three matches no case and leaves the screen as it is.
        switch (_presses.Read(this))
        {
            case Statistics:
                Open(BoardScreen.Statistics);
                break;
            case Themes:
                Open(BoardScreen.Themes);
                break;
            case Close:
                Open(BoardScreen.Game);
                break;
        }
    }

    protected override bool OnBack()
    {
        loader.Show();
        return true;
    }

    private void Open(BoardScreen screen)
    {
        DugmeZvuk.Play();
        Glavni.UkljuciEkran(screen);
    }
}
