/*
 * Checks that each numbered room pattern exists, repeats without a visible seam, and differs from
 * the others in more than colour. For the seam, a pattern's SVG is drawn slightly larger than one
 * repeat, so that strips at opposite edges show the same part of it. WorstStepAtTheSeams compares
 * these strips by the mean colour of unit squares and returns the largest difference.
 */
using System.Text.RegularExpressions;
using Fendrovil.Art.Patterns;
using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Game.Tests;

public sealed class RoomPatternTests
{
    // A repeat is 120 units. It is drawn here with a margin of four all round, and compared one unit at a time.
    private const string WidenedView = "viewBox=\"-4 -4 128 128\"";
    private const int Repeat = 120;
    /// <summary>
    /// The margins of four on either side together, and so the width of the strip that is drawn
    /// twice.
    /// </summary>
    private const int Overlap = 8;

    // Two copies of one curve are antialiased a little differently; averaging several pixels hides most of that.
    private const int PixelsPerUnit = 12;
    /// <summary>
    /// A distance between colours whose channels run from 0 to 255.
    /// </summary>
    private const float Tolerance = 10;

    /// <summary>
    /// Gives the folder, its first number and how many follow: 20 and 2 stand for items 20 and 21.
    /// </summary>
    [Theory]
    [InlineData("Dnevna/PaterniZid", 0, 10)]
    [InlineData("Dnevna/PaterniPodDnevna", 0, 10)]
    [InlineData("Dnevna/PaterniTepihDnevna", 0, 10)]
    [InlineData("Kuhinja/PaterniZid", 0, 26)]
    [InlineData("Kuhinja/Stoljanjaci", 0, 20)]
    [InlineData("Kupatilo/PaterniZid", 20, 2)]
    [InlineData("Kupatilo/PaterniPlocice", 0, 20)]
    [InlineData("Kupatilo/PaterniTepisi", 0, 20)]
    [InlineData("Kupatilo/PaterniZavesa", 0, 20)]
    [InlineData("Spavaca/PaterniZid", 0, 26)]
    [InlineData("Spavaca/Posteljina", 0, 20)]
    public void EveryItemHasAPatternThatTiles(string folder, int first, int count)
    {
        // The number just past the end must find nothing, so a pattern added without raising the
        // count here fails.
        Assert.Null(RoomPatterns.Find($"MenjanjeSoba/{folder}/{first + count}"));
        Assert.All(Enumerable.Range(first, count), item =>
        {
            Texture? texture = RoomPatterns.Find($"MenjanjeSoba/{folder}/{item}");
            Assert.NotNull(texture);
            Assert.InRange(WorstStepAtTheSeams(texture), 0, Tolerance);
        });
    }

    [Fact]
    public void NoPatternIsAnotherRecoloured()
    {
        // With the colour codes taken out, two patterns that differ only in colour become the same
        // text and land in one group.
        IEnumerable<string> twins = RoomPatterns.All
            .GroupBy(texture => Regex.Replace(texture.Value, "#[0-9A-F]{6}", ""))
            .Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" = ", alike));

        Assert.Empty(twins);
    }

    /// <summary>What is drawn across one edge must be what is drawn across the opposite one.</summary>
    private static float WorstStepAtTheSeams(Texture texture)
    {
        const int Side = (Repeat + Overlap) * PixelsPerUnit;
        // Only the view box is changed, so the drawing itself runs on into the margin.
        var widened = new Sprite(texture.Name, () => Regex.Replace(texture.Value, "viewBox=\"[^\"]*\"", WidenedView));
        Raster picture = Raster.FromSvg(widened, Side, Side);
        // A blank picture would pass the comparison below with no step at all.
        Assert.True(picture.Pixels.Any(pixel => pixel != picture.Pixels[0]), $"{texture} is blank.");

        // Squares 120 units apart show the same point of the pattern, for example column 0 at -4
        // and column 120 at 116. The first distance compares the left and right strips, the second
        // the top and bottom ones.
        return (from along in Enumerable.Range(0, Repeat + Overlap)
                from across in Enumerable.Range(0, Overlap)
                select MathF.Max(
                    Vector3.Distance(Mean(picture, across, along), Mean(picture, across + Repeat, along)),
                    Vector3.Distance(Mean(picture, along, across), Mean(picture, along, across + Repeat)))).Max();
    }

    private static Vector3 Mean(Raster picture, int unitX, int unitY)
    {
        Vector3 sum = default;
        for (int y = unitY * PixelsPerUnit; y < (unitY + 1) * PixelsPerUnit; y++)
        {
            for (int x = unitX * PixelsPerUnit; x < (unitX + 1) * PixelsPerUnit; x++)
            {
                // Each of the three low bytes is one colour channel. The top byte is left out.
                uint pixel = picture.Pixels[y * picture.Width + x];
                sum += new Vector3((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
            }
        }

        return sum / (PixelsPerUnit * PixelsPerUnit);
    }
}
