/*
 * Samples every animation row at eight moments and draws the fox acting each one, with the camera
 * following the ground point he reports.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Gallery.Sheets;

/// <summary>Every animation as a strip of frames. <c>animations:#4</c> draws rows 40 to 49 alone.</summary>
public sealed class AnimationsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (184, 210);

    public override int Columns => 8;

    /// <summary>
    /// Frames sit 0.6 of a step in, so an 8-second clip is sampled at 0.6, 1.6 and so on to 7.6.
    /// Two digits in the caption keep row 4, written #04, out of a search for #4.
    /// </summary>
    public override IEnumerable<Tile> Tiles() =>
        from row in Enum.GetValues<AnimationRow>()
        from frame in Enumerable.Range(0, Columns)
        let seconds = row.Clip().Seconds * (frame + 0.6f) / Columns
        select new Tile($"#{(int)row:00} {row} {seconds:0.0}", studio =>
        {
            var fox = new Acting(row, seconds);
            studio.Seconds = seconds;
            fox.Draw(studio.CloseUp(fox.Ground + Vector3.UnitY * 0.59f, height: 1.28f));
        });
}
