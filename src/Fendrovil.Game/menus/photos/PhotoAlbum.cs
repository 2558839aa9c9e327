using System.Globalization;

namespace Fendrovil.Game.Menus;

public sealed record Photo(int Number, Bitmap Picture);

/// <summary>The numbered files of the photo folder, and the counter that says how far their numbers go.</summary>
public sealed class PhotoAlbum(Devices devices)
{
    private const string CounterKey = "brojka";
    private const string Stem = "Photo0";
    private const string Extension = ".png";
    private const string SharedCopyExtension = ".igo";
    private const string UnfinishedExtension = ".part";

    private readonly string _folder = Path.Combine(devices.DataFolder, "Fendrovil");

    private int brojka => Math.Max(0, devices.Settings.GetInt(CounterKey));

    public string PathOf(int number) => Path.Combine(_folder, NameOf(number));

    public bool CreateFolder() => Try("make the photo folder", () => Directory.CreateDirectory(_folder));

    /// <summary>Uses up the next number that has no file. If the counter can go no higher, gaps are filled.</summary>
    public int TakeNumber()
    {
        int number = brojka;
        do
        {
            number = number % int.MaxValue + 1;
        }
        while (Path.Exists(PathOf(number)));

        devices.Settings.SetInt(CounterKey, Math.Max(brojka, number));
        return number;
    }

    /// <summary>The file gets its name only once it is whole, and never takes the place of another.</summary>
    public bool Save(Photo photo)
    {
        string name = NameOf(photo.Number);
        string unfinished = name + UnfinishedExtension;
        var folder = new DiskSaveFolder(_folder);
        bool isSaved = Try("save the photo", () =>
        {
            folder.Write(unfinished, devices.Display.EncodePng(photo.Picture));
            folder.Move(unfinished, name);
        });
        if (!isSaved)
        {
            Try("clear away the unfinished photo", () => File.Delete(Path.Combine(_folder, unfinished)));
        }

        return isSaved;
    }

    public bool Delete(int number) => Try("delete the photo", () =>
    {
        File.Delete(SharedCopyOf(number));
        File.Delete(PathOf(number));
    });

    /// <summary>Makes the copy, under an extension of its own, that one of the share targets asks for.</summary>
    public void CopyForSharing(int number)
    {
        if (!File.Exists(SharedCopyOf(number)))
        {
            Try("copy the photo", () => File.Copy(PathOf(number), SharedCopyOf(number)));
        }
    }

    /// <summary>
    /// The other photos in the order in which paging meets them, round the album's end. Each is read only when it is
    /// reached, and a file that is no picture is skipped.
    /// </summary>
    /// <param name="direction">-1 goes to older photos, and 1 to newer ones.</param>
    public IEnumerable<Photo> Others(int number, int direction) => Numbers()
        .Where(other => other != number)
        .OrderBy(other => other.CompareTo(number) != direction)
        .ThenBy(other => other * direction)
        .Select(Load)
        .OfType<Photo>();

    private static string NameOf(int number) => $"{Stem}{number}{Extension}";

    /// <summary>Negative for a file that is not named as a photo.</summary>
    private static int NumberOf(string path) => int.TryParse(
        Path.GetFileNameWithoutExtension(path).AsSpan(Stem.Length), CultureInfo.InvariantCulture, out int number)
        && Path.GetFileName(path) == NameOf(number) ? number : -1;

    private string SharedCopyOf(int number) => Path.ChangeExtension(PathOf(number), SharedCopyExtension);

    /// <summary>Listing the folder costs the same however high the counter is.</summary>
    private IEnumerable<int> Numbers()
    {
        string[] paths = [];
        Try("list the photos", () => paths = Directory.GetFiles(_folder, $"{Stem}*{Extension}"));
        return paths.Select(NumberOf).Where(number => number >= 0 && number <= brojka);
    }

    private Photo? Load(int number)
    {
        Bitmap? picture = null;
        Try("read a photo", () => picture = devices.Display.Decode(File.ReadAllBytes(PathOf(number))));
        return picture is null ? null : new Photo(number, picture);
    }

    private bool Try(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception trouble) when (trouble.IsFileTrouble())
        {
            devices.Log.Warn($"Could not {what}: {trouble.Message}");
            return false;
        }
    }
}
