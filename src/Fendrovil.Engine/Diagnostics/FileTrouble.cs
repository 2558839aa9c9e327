namespace Fendrovil.Engine;

/// <summary>Tells the failures that any file operation can meet from faults in the program.</summary>
public static class FileTrouble
{
    public static bool IsFileTrouble(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
