using Fendrovil.Desktop.Platform;
using Fendrovil.Desktop.Startup;
using Silk.NET.OpenGL;

namespace Fendrovil.Benchmarks;

/// <summary>The game's own window and display, at 540x960.</summary>
internal class Screen : IDisposable
{
    private readonly GameWindow _window = new(CommandLine.UsualSize, CommandLine.UsualSize);
    private readonly Log _log = new(null, error => throw new InvalidOperationException(error), _ => { });

    public Screen() => Display = new WindowDisplay(_window, CommandLine.UsualSize, _log);

    public WindowDisplay Display { get; }

    public string RendererName => _window.Gl.GetStringS(StringName.Renderer);

    /// <summary>Plays a scene of its own until it is whole, and gives the step that plays one more frame.</summary>
    public Action Play(Action<Scene> build)
    {
        var devices = new Devices
        {
            Log = _log,
            Settings = SettingsStore.Open(new MemorySaveFolder(), _log),
            DataFolder = Path.GetTempPath(),
            Display = Display,
        };
        var stage = new Stage(devices, [new SceneRecipe(0, "Benchmark", build)], seed: 1);
        Action<ICanvas> draw = stage.Draw;
        do
        {
            Frame();
        }
        while (!Display.Canvas.IsComplete);

        return Frame;

        void Frame()
        {
            stage.Tick();
            Display.Show(stage, draw);
        }
    }

    public virtual void Dispose() => _window.Dispose();
}
