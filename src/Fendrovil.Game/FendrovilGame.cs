using System.Collections.Concurrent;

namespace Fendrovil.Game;

/// <summary>
/// One run of the game, from launch to exit. A window or a test ticks it, has it drawn and tells it of the focus; it
/// sees to it that the background and foreground notices come strictly in pairs.
/// </summary>
public sealed class FendrovilGame
{
    private readonly ConcurrentQueue<Action<Scene>?> _interruptions = new();
    private bool _isInBackground;

    public FendrovilGame(Devices devices, Func<FendrovilGame, INativeActivity> makeHost, int seed, bool isTestMode)
    {
        Komunikacija.test = isTestMode;
        devices.Mixer.Failed += devices.Log.Error;
        Stage = new Stage(devices, Scenes.All(() => makeHost(this)), seed);
    }

    public Stage Stage { get; }

    /// <summary>The host's own question, which is drawn over the paused game and takes the input.</summary>
    public Stage? Prompt { get; private set; }

    public bool HasQuit => Stage.HasQuit;

    /// <summary>Without the focus the game is silent and still, and need not be ticked.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            field = value;
            SettleBackground();
        }
    } = true;

    public void Tick()
    {
        if (!HasFocus || HasQuit)
        {
            return;
        }

        (Prompt ?? Stage).Tick();
        Stage.Mixer.Tick(GameTime.Step);
        Stage.Settings.Tick(GameTime.Step);
        if (HasQuit)
        {
            Stage.Settings.Flush();
            return;
        }

        Prompt = Prompt is { HasQuit: true } ? null : Prompt;
        if (Prompt is null && _interruptions.TryDequeue(out Action<Scene>? prompt))
        {
            SetBackground(true);
            Prompt = prompt is null ? null : new Stage(Stage.Devices, [new SceneRecipe(0, "Prompt", prompt)], seed: 0);
        }

        SettleBackground();
    }

    public void Draw(ICanvas canvas)
    {
        Stage.Draw(canvas);
        Prompt?.Draw(canvas);
    }

    /// <summary>
    /// After this tick, sends the game to the background and brings it back, as a phone does when another screen comes
    /// in front. A prompt, if given, plays in between until it quits its own stage. It may come from any thread; one
    /// from outside the game's own is taken at the end of the next tick.
    /// </summary>
    public void Interrupt(Action<Scene>? prompt = null) => _interruptions.Enqueue(prompt);

    /// <summary>The window is closing.</summary>
    public void Close()
    {
        if (!HasQuit)
        {
            SetBackground(true);
            Stage.Close();
            Stage.Settings.Flush();
        }
    }

    private void SettleBackground() => SetBackground(!HasFocus || Prompt is not null);

    private void SetBackground(bool isInBackground)
    {
        if (_isInBackground == isInBackground || HasQuit)
        {
            return;
        }

        _isInBackground = isInBackground;
        Stage.Mixer.IsSuspended = isInBackground;
        Stage.NotifyPause(isInBackground);
        if (isInBackground)
        {
            Stage.Input.ReleaseAll();
            Stage.Settings.Flush();
        }
    }
}
