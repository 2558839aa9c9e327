using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Fendrovil.Game.Shell;

/// <summary>Each is named as its folder under Lokalizacija.</summary>
public enum TextSet
{
    Interfejs,
    ImenaItema,
    Subscription,
    MiniIgrice,
    Notifikacije,
}

/// <param name="Scale">The factor on the size of the letters; null where the file gives none that can be used.</param>
public sealed record TextEntry(string Text, float? Scale);

/// <summary>Reads the translated texts. An entry is known by its place in its file.</summary>
public static class Texts
{
    private static readonly ConcurrentDictionary<(TextSet, string), TextEntry[]> Files = new();

    extension(Component component)
    {
        public string Text(UiText entry) => component.Entry(TextSet.Interfejs, (int)entry).Text;

        public string Text(GameText entry) => component.Entry(TextSet.MiniIgrice, (int)entry).Text;

        /// <summary>An entry in the language of this moment. What is missing there is taken from English.</summary>
        public TextEntry Entry(TextSet set, int number)
        {
            string language = Languages.Current(component.Settings);
            TextEntry? entry = Read(set, language).ElementAtOrDefault(number);
            if (entry is not { Text.Length: > 0, Scale: not null })
            {
                component.Log.Warn($"Text {number} of {set}/{language} is missing or has no scale.");
            }

            entry = entry is { Text.Length: > 0 } ? entry : Read(set, Languages.English).ElementAtOrDefault(number);
            entry ??= new TextEntry("", 1);
            return language == Languages.Arabic ? entry with { Text = Arabic.Fix(entry.Text) } : entry;
        }
    }

    /// <summary>All the entries of one file; none if it cannot be read.</summary>
    public static TextEntry[] Read(TextSet set, string language) =>
        Files.GetOrAdd((set, language), static file =>
            Parse(ContentFolder.PathOf($"Lokalizacija/{file.Item1}/{file.Item2}.xml")));

    private static TextEntry[] Parse(string path)
    {
        try
        {
            return [.. XElement.Load(path).Elements()
                .Select(element => new TextEntry(element.Value, ScaleOf(element)))];
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or XmlException)
        {
            return [];
        }
    }

    private static float? ScaleOf(XElement element) =>
        float.TryParse(element.FirstAttribute?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale)
            && scale > 0 ? scale : null;
}
