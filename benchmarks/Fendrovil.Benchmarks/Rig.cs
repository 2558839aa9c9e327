namespace Fendrovil.Benchmarks;

/// <summary>The whole game in the window, with its save on a real disk. Every tick is drawn.</summary>
internal sealed class Rig : Screen
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("fendrovil-bench-");
    private readonly Action<ICanvas> _draw;
    private List<Cost>? _recording;
    private Cost _frameStart;

    public Rig()
    {
        Game = new GameDriver(_folder.FullName) { Display = Display, AfterTick = Show };
        _draw = canvas => Game.Game.Draw(canvas);
        Game.LaunchToHouse(Place.Arrange);
        AwaitPictures();
    }

    public GameDriver Game { get; }

    /// <summary>Lets the workers finish, with the game standing still.</summary>
    public void AwaitPictures()
    {
        do
        {
            Show();
        }
        while (!Display.IsIdle || !Display.Canvas.IsComplete);
    }

    /// <summary>Adds the cost of each frame that is played meanwhile to a list.</summary>
    public void Record(List<Cost> frames, Action play)
    {
        (_recording, _frameStart) = (frames, Cost.SoFar);
        play();
        _recording = null;
    }

    /// <summary>Plays on without drawing.</summary>
    public void Blindly(Action<GameDriver> play)
    {
        Game.AfterTick = null;
        play(Game);
        Game.AfterTick = Show;
    }

    public override void Dispose()
    {
        Game.Dispose();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    private void Show()
    {
        Display.Show(Game.Stage, _draw);
        _recording?.Add(Cost.SoFar - _frameStart);
        _frameStart = Cost.SoFar;
    }
}
