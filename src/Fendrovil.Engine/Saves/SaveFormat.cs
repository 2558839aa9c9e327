/*
 * Turns settings into indented JSON bytes and back. The section that an entry stands in tells its
 * type, so encoding picks the section from whichever value is set, and decoding checks the JSON
 * kind against the section's name. Decoding is all or nothing: one entry that does not fit rejects
 * the whole save, which lets SaveFile fall back to the backup.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fendrovil.Engine;

/// <summary>The save as JSON: a section for each type of value, with its keys sorted.</summary>
internal static class SaveFormat
{
    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        NewLine = "\n",
        // The default escapes all that could trouble a web page, which would hide the pet's name from a reader.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Encode(IEnumerable<KeyValuePair<string, Setting>> settings)
    {
        // A lookup keeps the order of its source, so sorting once beforehand leaves the keys
        // sorted within each section.
        ILookup<string, KeyValuePair<string, Setting>> sections = settings
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .ToLookup(pair => SectionOf(pair.Value));

        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, Readable);
        json.WriteStartObject();
        // A lookup gives an empty sequence for a key it lacks, so a section without entries is
        // still written, as an empty object.
        foreach (string section in (string[])[IntSection, FloatSection, StringSection])
        {
            json.WriteStartObject(section);
            foreach ((string key, Setting setting) in sections[section])
            {
                Write(json, key, setting);
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
        // The writer buffers, and its disposal comes only after the return value is computed, so
        // without this the array would lack the buffered bytes.
        json.Flush();
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a save, or not a whole one.</exception>
    public static Dictionary<string, Setting> Decode(byte[] bytes)
    {
        try
        {
            // As a stream, because only then is a text editor's byte-order mark skipped.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, Setting> settings = [];
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                foreach (JsonProperty entry in section.Value.EnumerateObject())
                {
                    // A repeated key takes the last value read, even across sections: "a" under
                    // "int" and later under "string" ends as a string.
                    settings[entry.Name] = Read(section.Name, entry.Value);
                }
            }

            return settings;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // Callers need to know only one exception for bad contents. InvalidOperationException
            // arises when the root or a section is not an object, FormatException when a value
            // does not fit its type.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static string SectionOf(Setting setting) =>
        setting.Int is not null ? IntSection : setting.Float is not null ? FloatSection : StringSection;

    private static void Write(Utf8JsonWriter json, string key, Setting setting)
    {
        switch (setting)
        {
            case { Int: int number }:
                json.WriteNumber(key, number);
                break;
            // Has to stand before the unguarded float case, which would otherwise write finite
            // numbers as strings too.
            case { Float: float number } when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case { Float: float number }:
                // JSON has no numbers for NaN and the infinities.
                json.WriteString(key, number.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString(key, setting.String);
                break;
        }
    }

    /// <summary>
    /// Both parts must match: 1.5 under "int" reaches GetInt32, which throws, while "NaN" under
    /// "float" is parsed back to the value that Write stored as text. An entry in an unknown
    /// section ends in the last case.
    /// </summary>
    private static Setting Read(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (IntSection, JsonValueKind.Number) => new(Int: value.GetInt32()),
        (FloatSection, JsonValueKind.Number) => new(Float: value.GetSingle()),
        (FloatSection, JsonValueKind.String) => new(Float: float.Parse(value.ToString(), CultureInfo.InvariantCulture)),
        (StringSection, JsonValueKind.String) => new(String: value.GetString()),
        _ => throw new FormatException($"A value of kind {value.ValueKind} does not belong in \"{section}\"."),
    };
}
