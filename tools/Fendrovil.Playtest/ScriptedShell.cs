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

    public int? Run(string program, IReadOnlyList<string> arguments)
    {
        Asked.Add([program, .. arguments]);
        return ExitCodes.TryGetValue(program, out int exitCode) ? exitCode : null;
    }

    public bool ShowInFileManager(Uri file)
    {
        Asked.Add(["ShowItems", file.AbsoluteUri]);
        return HasFileManager;
    }

    public bool Copy(string type, byte[] data)
    {
        Clipboard = HasClipboard ? (type, data) : Clipboard;
        return HasClipboard;
    }
}
