using System.Diagnostics;
using System.Runtime.InteropServices;
using Fendrovil.Desktop.Input;
using Fendrovil.Desktop.Media;
using Fendrovil.Game;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Fendrovil.Desktop.Platform;

/// <summary>Runs the game in the window until one of them ends, sleeping between ticks and in the background.</summary>
internal sealed unsafe class GameLoop(FendrovilGame game, GameWindow window, WindowDisplay display, MediaDevices media)
{
    private static readonly TimeSpan RestBetweenSaves = TimeSpan.FromSeconds(0.25);

    private readonly InputTranslator _input = new(window, game.Stage.Input, game.Stage.ScreenSize);
    private readonly Pacer _pacer = new(TimeProvider.System);
    private readonly Action<ICanvas> _draw = game.Draw;
    private bool _isClosing;
    private long _savedAt;

    public void Run()
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToClose);

        // The first scene asks the host to start it, and the answers, which show the splash, are read in the next
        // tick. So both come before the first picture, which the window opens on: the splash, not only its colour.
        game.Tick();
        while (!_isClosing && !game.HasQuit)
        {
            SDL_Event happening;
            if (game.HasFocus ? SDL_PollEvent(&happening) : SDL_WaitEvent(&happening))
            {
                Handle(happening);
            }
            else if (game.HasFocus)
            {
                PlayFrame();
            }
        }

        game.Close();
    }

    /// <summary>Being told to stop is the same as having the window closed, so the game is saved.</summary>
    private static void AskToClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        SDL_Event quit = new() { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void PlayFrame()
    {
        int ticks = _pacer.TakeTicks();
        if (ticks == 0)
        {
            SDL_DelayNS((ulong)Math.Max(_pacer.UntilNextTick.TotalNanoseconds, 0));
            return;
        }

        while (ticks-- > 0)
        {
            game.Tick();
            SaveInRealTime();
            LogClicks(game.Stage);
        }

        if (!game.HasQuit)
        {
            _input.FollowTyping();
            display.Show(game.Stage, _draw);
        }
    }

    /// <summary>
    /// The store counts its second in ticks, which fall behind when frames are slow or a scene is being built. So a
    /// change sets off for the disk at once, before whatever stall may follow it.
    /// </summary>
    private void SaveInRealTime()
    {
        if (game.Stage.Settings.NeedsWriting && Stopwatch.GetElapsedTime(_savedAt) >= RestBetweenSaves)
        {
            game.Stage.Settings.StartFlush();
            _savedAt = Stopwatch.GetTimestamp();
        }
    }

    private static void LogClicks(Stage stage)
    {
        var seen = new InputView(stage.Input, seesChanges: true);
        if (seen.WasPressed || seen.WasReleased)
        {
            string change = seen.WasPressed ? "Pressed" : "Released";
            stage.Log.Debug($"{change} at {seen.Pointer.X:F0},{seen.Pointer.Y:F0} in tick {stage.Time.Tick}");
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                _isClosing = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED when SDL_GetKeyboardFocus() is not null:
                SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when !game.HasFocus:
                display.ShowAgain();
                break;
            case var _ when game.HasFocus:
                _input.Translate(happening);
                break;
        }
    }

    private void SetFocus(bool hasFocus)
    {
        if (game.HasFocus == hasFocus)
        {
            return;
        }

        game.Stage.Log.Debug(hasFocus ? "In the foreground" : "In the background");
        if (hasFocus)
        {
            SDL_DisableScreenSaver();
            media.Resume();
            game.HasFocus = true;
            _pacer.Restart();
        }
        else
        {
            game.HasFocus = false;
            _input.ReleaseAll();
            media.Pause();
            SDL_EnableScreenSaver();
        }
    }
}
