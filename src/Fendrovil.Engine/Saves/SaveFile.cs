/*
 * Loads the settings from the current file, else from the backup, else starts with none. A write
 * goes to a temporary file first and is then swapped in, so the current name is not given to
 * half-written bytes. Files that fail to decode are queued by name, and both loading and writing
 * begin or end by renaming those still in the queue.
 */
namespace Fendrovil.Engine;

/// <summary>
/// The save and its backup. Wherever a write stops, the folder loads as the old state or the new, and a file that
/// cannot be read is set aside rather than overwritten.
/// </summary>
internal sealed class SaveFile(ISaveFolder folder, Log log)
{
    private const string Current = "settings.json";
    private const string Backup = Current + ".bak";
    private const string Temporary = Current + ".tmp";

    private readonly Queue<string> _unreadable = new();

    public Dictionary<string, Setting> Load()
    {
        Dictionary<string, Setting> settings = TryLoad(Current) ?? TryLoad(Backup) ?? [];
        try
        {
            SetUnreadableAside();
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            log.Warn($"An unreadable save could not be set aside: {exception.Message}");
        }

        return settings;
    }

    public void Write(byte[] bytes)
    {
        // Must come before the swap, which would otherwise turn an unreadable current file into
        // the backup and push out a good one. If it throws, nothing is written.
        SetUnreadableAside();
        folder.Write(Temporary, bytes);
        if (folder.Exists(Current))
        {
            folder.Replace(Temporary, Current, Backup);
        }
        else
        {
            folder.Move(Temporary, Current);
        }
    }

    private Dictionary<string, Setting>? TryLoad(string name)
    {
        try
        {
            return folder.Exists(name) ? SaveFormat.Decode(folder.Read(name)) : null;
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileTrouble())
        {
            log.Warn($"{name} is unreadable and will be set aside: {exception.Message}");
            _unreadable.Enqueue(name);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        // A name leaves the queue only after its move, so one whose move throws is tried again at
        // the next write.
        while (_unreadable.TryPeek(out string? name))
        {
            if (folder.Exists(name))
            {
                folder.Move(name, FreeNameFor(name));
            }

            _unreadable.Dequeue();
        }
    }

    /// <summary>
    /// With settings.json.bad1 taken, this gives settings.json.bad2.
    /// </summary>
    private string FreeNameFor(string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}.bad{number}").First(free => !folder.Exists(free));
}
