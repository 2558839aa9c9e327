/*
 * Supplies the Log whose errors and warnings go through Append into game.log, each under a local
 * timestamp, while a verbose run also hands it the console's output.
 */
namespace Fendrovil.Desktop.Startup;

/// <summary>Keeps errors and warnings in game.log. A fault that recurs in every frame is written only once.</summary>
internal sealed class LogFile(string folder)
{
    private const long LargestSize = 1 << 20;

    private readonly string _path = Path.Combine(folder, "game.log");
    private readonly HashSet<int> _written = [];

    public Log Open(bool isVerbose) =>
        new(isVerbose ? Console.Out : null, error => Append("error", error), warning => Append("warning", warning));

    private void Append(string kind, string message)
    {
        // Messages are compared by hash without the kind, so a warning that repeats an earlier
        // error's text is dropped too.
        if (!_written.Add(message.GetHashCode()))
        {
            return;
        }

        string line = $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss} {kind}: {message}";
        try
        {
            // The size is checked before the append, so the last entry may take the file past
            // 1,048,576 bytes.
            if (new FileInfo(_path) is { Exists: true, Length: > LargestSize } full)
            {
                full.MoveTo(_path + ".old", overwrite: true);
            }

            File.AppendAllLines(_path, [line]);
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            Console.Error.WriteLine(line);
        }
    }
}
