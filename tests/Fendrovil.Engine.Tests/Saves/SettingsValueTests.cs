/*
 * Checks what a stored value turns into, both in the file and when it is read back. Most tests set
 * values on a store opened on the fixture's folder and read them from the same store; where the
 * file itself matters, they flush first and then reopen it or look at its text. Values that can't
 * be read must give a fallback, not an exception.
 */
namespace Fendrovil.Engine.Tests;

public sealed class SettingsValueTests : StoreFixture
{
    /// <summary>
    /// Each text is also its own key, so keys have to survive as well. Two keys that differ only in
    /// case stay apart. The lone surrogate isn't read back: it only has to leave the other values
    /// whole and cause no warning.
    /// </summary>
    [Fact]
    public void AwkwardValuesSurviveARestart()
    {
        float[] floats = [0.1f, float.Epsilon, float.MaxValue, float.NaN, float.NegativeInfinity];
        string[] texts = ["", "Žućko \"狐\" 🦊 ثعلب", "a\\b\n\0"];
        SettingsStore store = Open();
        Array.ForEach(floats, value => store.SetFloat($"float {value}", value));
        Array.ForEach(texts, text => store.SetString(text, text));
        store.SetString("half a character", "a\uD83E");
        store.SetInt("score", int.MinValue);
        store.SetInt("Score", 2);
        store.Flush();

        store = Open();
        Assert.Equal(floats, floats.Select(value => store.GetFloat($"float {value}")));
        Assert.Equal(texts, texts.Select(text => store.GetString(text, "absent")));
        Assert.Equal((int.MinValue, 2), (store.GetInt("score"), store.GetInt("Score")));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Setting a as an int removes the string of that name. Reading a key as another type gives the
    /// default, with no conversion, even from int to float. Split drops all whitespace, so the
    /// file's layout isn't tested.
    /// </summary>
    [Fact]
    public void TheFileIsSortedAndHoldsEachKeyUnderItsLastType()
    {
        SettingsStore store = Open();
        store.SetInt("b", 2);
        store.SetString("a", "one");
        store.SetInt("a", 1);
        store.SetFloat("c", 0.5f);
        store.Mark("d");
        store.Flush();

        Assert.Equal(
            """{"int":{"a":1,"b":2},"float":{"c":0.5},"string":{"d":"sss"}}""",
            string.Concat(TextOf("settings.json").Split()));
        Assert.Equal(("none", 7f, 7), (store.GetString("a", "none"), store.GetFloat("a", 7), store.GetInt("c", 7)));
    }

    /// <summary>
    /// Sums stop at the limits of int, and 9999 + 5 shows that there is no lower ceiling at four
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(9999, 5, 10004)]
    public void CountersDoNotWrapRound(int start, int amount, int expected)
    {
        SettingsStore store = Open();
        store.SetInt("coins", start);
        store.AddInt("coins", amount);
        Assert.Equal(expected, store.GetInt("coins"));
    }

    /// <summary>
    /// Reading an absent array fills in the default but stores nothing. One byte of tag and two
    /// ints of four make nine bytes, hence twelve characters without padding. The size asked for
    /// doesn't stretch an array that is stored.
    /// </summary>
    [Fact]
    public void ArraysAreTaggedLittleEndianBase64()
    {
        SettingsStore store = Open();
        Assert.Equal([7, 7, 7], store.GetInts("stock", 7, 3));
        Assert.False(store.Has("stock"));

        store.SetInts("stock", [1, -2]);
        Assert.Equal("AQEAAAD+////", store.GetString("stock"));
        Assert.Equal([1, -2], store.GetInts("stock", size: 4));
    }

    /// <summary>
    /// A damaged array reads as empty, not as the default of three sevens. The last text holds only
    /// four bytes, too few for a tag and one int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAEAAAA=")]
    [InlineData("AQEAAA==")]
    public void ABadArrayIsReportedAndReadsAsEmpty(string text)
    {
        SettingsStore store = Open();
        store.SetString("stock", text);
        Assert.Empty(store.GetInts("stock", 7, 3));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// Local, UTC and unspecified times that mean the same noon are stored alike, an unspecified
    /// one being taken as local. The mark is the top bit, so the number is written as negative.
    /// </summary>
    [Fact]
    public void TimesAreUtcTicksMarkedAsLocal()
    {
        var noon = new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);
        SettingsStore store = Open();
        foreach (DateTime same in (DateTime[])[noon, noon.ToUniversalTime(), new(noon.Ticks)])
        {
            store.SetTime("exit", same);
            Assert.Equal($"{noon.ToUniversalTime().Ticks | long.MinValue}", store.GetString("exit"));
            Assert.Equal(noon, store.GetTime("exit", default));
        }

        // The last two fail by size: one is more ticks than a DateTime holds, the other doesn't
        // fit in a long.
        foreach (string unreadable in (string[])["", "yesterday", $"{long.MaxValue}", "99999999999999999999"])
        {
            store.SetString("exit", unreadable);
            Assert.Equal(DateTime.UnixEpoch, store.GetTime("exit", DateTime.UnixEpoch));
        }
    }
}
