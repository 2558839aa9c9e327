/*
 * Draws a fixed list of bedtime moments at three scales of the fox, all in the same close-up of
 * the furnished bedroom. The scale is the outer loop, so each size forms its own block of tiles
 * and the sizes can be compared moment by moment.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Game.Pet;

namespace Fendrovil.Gallery.Sheets;

/// <summary>Going to bed, the night and getting up, at the smallest size, a middle one and the largest.</summary>
public sealed class BedtimeSheet : Sheet
{
    /// <summary>
    /// Keep the number of moments even. Columns is half of it, so the 14 here make 7 columns and
    /// each scale fills exactly two rows; an odd number would let the scales run into each other's
    /// rows.
    /// </summary>
    private static readonly (AnimationRow Row, float Seconds)[] Moments =
    [
        (AnimationRow.LieDown, 2),
        (AnimationRow.LieDown, 2.4f),
        (AnimationRow.LieDown, 2.6f),
        (AnimationRow.LieDown, 2.8f),
        (AnimationRow.LieDown, 3.05f),
        (AnimationRow.LieDown, 3.3f),
        (AnimationRow.Asleep, 0.1f),
        (AnimationRow.Asleep, 1.7f),
        (AnimationRow.Stir, 0.6f),
        (AnimationRow.Stir, 1.8f),
        (AnimationRow.WakeRested, 0.15f),
        (AnimationRow.WakeRested, 0.35f),
        (AnimationRow.WakeTired, 0.3f),
        (AnimationRow.WakeTired, 0.6f),
    ];

    public override (int Width, int Height) TileSize => (300, 300);

    public override int Columns => Moments.Length / 2;

    public override IEnumerable<Tile> Tiles() =>
        from scale in new[] { 0.65f, 0.85f, 1 }
        from moment in Moments
        select new Tile(
            $"{moment.Row} {moment.Seconds} s at {scale}",
            studio => new Acting(moment.Row, moment.Seconds, BedroomClips.Bedside, scale)
                .Draw(studio.CloseUp(new(0, -0.45f, 0.7f), 1.3f).Bedroom()));
}
