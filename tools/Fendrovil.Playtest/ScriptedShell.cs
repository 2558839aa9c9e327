using Fendrovil.Desktop.Host;

namespace Fendrovil.Playtest;

/// <summary>Programs and a clipboard that do what they are told to, and remember what they were asked.</summary>
public sealed class ScriptedShell : IDesktopShell
{
    /// <summary>Each program's exit code; one that is absent cannot be started.</summary>
    public Dictionary<string, int> ExitCodes { get; } = [];

    public bool HasFileManager { get; set; }

    public bool HasClipboard { get; set; } = true;

    /// <summary>Each program that was run, with its arguments; "ShowItems" is the file manager's service.</summary>
    public List<string[]> Asked { get; } = [];

    public (string Type, byte[] Data)? Clipboard { get; private set; }

    /// <summary>
    /// Programs and the file manager answer once it is open, as slow ones would; it is open unless a test shuts it. Kept
    /// shut too long, it fails the one who waits rather than hang him.
    /// </summary>
    public ManualResetEventSlim Door { get; } = new(initialState: true);

    /// <summary>The thread that last set the clipboard, which must be the game's.</summary>
    public int? CopyingThread { get; private set; }

    public int? Run(string program, IReadOnlyList<string> arguments)
    {
        WaitAtDoor();
        Asked.Add([program, .. arguments]);
        return ExitCodes.TryGetValue(program, out int exitCode) ? exitCode : null;
    }

    public bool ShowInFileManager(Uri file)
    {
        WaitAtDoor();
        Asked.Add(["ShowItems", file.AbsoluteUri]);
        return HasFileManager;
    }

    public bool Copy(string type, byte[] data)
    {
        CopyingThread = Environment.CurrentManagedThreadId;
        Clipboard = HasClipboard ? (type, data) : Clipboard;
        return HasClipboard;
    }

    private void WaitAtDoor()
    {
        if (!Door.Wait(TimeSpan.FromSeconds(30)))
        {
            throw new PlaytestFailure("the shell's door was never opened");
        }
    }
}
