using System.Text.Json;

namespace Fendrovil.Desktop.Notifications;

/// <summary>
/// The pending notifications, as a folder with a file for each id. A file appears and disappears whole, so the game
/// and the courier share the folder without a lock.
/// </summary>
internal sealed class NotificationQueue(string folder)
{
    private const string Extension = ".json";

    private static readonly JsonSerializerOptions Complete = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string Folder => folder;

    private string[] Files => Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension) : [];

    public void Put(PendingNotification notification)
    {
        Directory.CreateDirectory(folder);
        string draft = Path.Combine(folder, "draft");
        File.WriteAllText(draft, JsonSerializer.Serialize(notification));
        File.Move(draft, PathOf(notification), overwrite: true);
    }

    /// <summary>All that is pending, the soonest first.</summary>
    public List<PendingNotification> Read() =>
        [.. Files.Select(TryRead).OfType<PendingNotification>().OrderBy(notification => notification.Due)];

    public void Remove(PendingNotification notification) => File.Delete(PathOf(notification));

    public void Clear() => Array.ForEach(Files, File.Delete);

    private string PathOf(PendingNotification notification) => Path.Combine(folder, notification.Id + Extension);

    private PendingNotification? TryRead(string path)
    {
        try
        {
            // On Windows a plain read would keep the other process from cancelling or replacing the file.
            using FileStream file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            PendingNotification? notification = JsonSerializer.Deserialize<PendingNotification>(file, Complete);

            // A copy under another name could not be removed, and so would be shown without end.
            return notification is not null && PathOf(notification) == path ? notification : null;
        }
        catch (Exception exception) when (exception is JsonException or FileNotFoundException)
        {
            return null;
        }
    }
}
