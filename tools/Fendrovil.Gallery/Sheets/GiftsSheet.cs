/*
 * Draws the model behind both icons of every level from 2 upwards, sorted by icon.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Gallery.Sheets;

/// <summary>What each level unlocks, as its card shows it.</summary>
public sealed class GiftsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (130, 130);

    public override int Columns => 15;

    /// <summary>
    /// The count is one less than the top level because the range starts at 2: a top level of 10
    /// would give Range(2, 9), which is 2 to 10. Sorting keeps tiles with the same icon together,
    /// in order of level.
    /// </summary>
    public override IEnumerable<Tile> Tiles() =>
        from level in Enumerable.Range(2, LevelKontroler.maksimalniLevel - 1)
        let row = LevelItem.Of(level)!
        from icon in new[] { row.icon1, row.icon2 }
        orderby icon
        let gift = Gifts.Of(icon, level)
        select new Tile($"{level} {icon}", studio =>
            studio.FlatCamera(height: 1.2f, background: 0xFFF1D6).Draw(gift.Model, skeleton: gift.Skeleton));
}
