/*
 * Checks how a text is fitted into a box of 100 by 100, starting from size 24: it wraps between
 * words first, shrinks when that is not enough, and is broken inside a word as a last resort. It
 * also checks which characters the bundled fonts lack.
 */
using Fendrovil.Desktop.Text;

namespace Fendrovil.Game.Tests;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(24, Colour.Black);

    /// <summary>
    /// Thai is written without spaces, so zero-width spaces mark where its words end. Chinese may
    /// wrap without them.
    /// </summary>
    [Theory]
    [InlineData("Hello", true, 1, false)]
    [InlineData("Hello there friend", true, 3, false)]
    [InlineData("Hello there friend", false, 1, true)]
    [InlineData("Geschwindigkeit", true, 1, true)]
    [InlineData("one two three four five six seven eight", true, 4, true)]
    [InlineData("สุนัข\u200Bจิ้งจอก\u200Bเหนื่อย", true, 3, false)]
    [InlineData("你的小狐狸太累了", true, 2, false)]
    [InlineData("ثعلبك متعب", true, 2, false)]
    public void ATextWrapsBetweenWordsAndOnlyThenShrinks(string text, bool wraps, int lines, bool shrinks)
    {
        var layout = new TextLayout(new TextBlock(text, Style with { Wraps = wraps }, new Vector2(100, 100)));
        Assert.Equal((lines, shrinks), (layout.LineCount, layout.Size < Style.Size));
    }

    [Fact]
    public void AWordTooLongForAnySizeIsBrokenRatherThanLost()
    {
        var layout = new TextLayout(new TextBlock(new string('w', 40), Style, new Vector2(100, 100)));
        Assert.InRange(layout.LineCount, 2, 5);
        Assert.InRange(layout.Size, 8, TextStyle.ReadableSize);
    }

    /// <summary>
    /// Each lacking character is given once, in the order first met. The line break and the
    /// zero-width space do not count.
    /// </summary>
    [Fact]
    public void OnlyWhatNoBundledFontHasIsLacking() =>
        Assert.Equal("한🦊", Fonts.Lacking("Đặ Жђ ثع ก้\u200B狐\n한🦊한"));
}
