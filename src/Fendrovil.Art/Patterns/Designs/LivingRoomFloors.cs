/*
 * Defines ten floor repeats in which boards, tiles or stones form the base and motifs are mostly
 * printed in one flat colour with Plain. Floor numbers count from zero, so floor 6 is the
 * chevrons.
 */
using static Fendrovil.Art.Patterns.Pattern;
using static Fendrovil.Art.Patterns.Shapes;

namespace Fendrovil.Art.Patterns;

/// <summary>The living room's floors. Floor 6 is shown twice as deep as it is wide, which suits its slats.</summary>
internal static class LivingRoomFloors
{
    /// <summary>
    /// Strew takes its drift, size and turn from the cell's column and row, so two strewn layers of
    /// equal count would land on the same spots; the chips use 4 and 7. In the grass, Cells(6, 6)
    /// has 20-unit cells, so the tuft is drawn unscaled.
    /// </summary>
    public static readonly Pattern[] All =
    [
        On(0xCC9660).Planks(4, 0xEDBE86, 0xE6B379, 0xF0C38D, 0xE8B77E),
        On(0xC9A57C).Parquet(2, 0xF2D7AE, 0xEACB9D, 0xF6DFBB),
        On(0xC5D6D2).Tiles(2, 0xFBF6EA, 0xBFE3DA).Corners(2, 0.2f, Sparkle.Plain(0x93C9BD)),
        On(0xFFF3D1).Jigsaw(4, 0xBFE6F7, 0xFFEFB0, 0xC9EDC0, 0xFBD0DD).Grid(4, 0.4f, Star.Plain(0xFFFDF6), null),
        On(0xC6C1D6).Pebbles(4, 0xDCD8E8, 0xE8E2E2, 0xD2D6E6, 0xE9DDD0),
        On(0xF4EDE4).Hexagons(4, 4, 0xF3CDB4, 0xEFC0A5, 0xF7D9C4)
            .Cells(4, 4, HalfCell, (pen, _) => pen.Stamp(Rosette.Plain(0xFBE9DC), 0, 0, 11)),
        On(0xA98367).Chevrons(2, 12, 0xD6B18F, 0xCBA381, 0xDFBD9C),
        On(0xF7F1E8).Strew(4, 0.5f, Chip.Plain(0xF5C9C4), Chip.Plain(0xBFDFD8), Chip.Plain(0xF7E0A8))
            .Strew(7, 0.2f, Chip.Plain(0xC9C6E0)),
        On(0xB5DF94).Checks(2, 0xB5DF94, 0xBFE6A0)
            .Cells(6, 6, HalfCell, (pen, _) => pen.Line("M-3 -1L-1.5 3M0 -3V3M3 -1L1.5 3", 0x9DD07C))
            .Strew(3, 0.24f, Plants.Daisy),
        On(0xE3C587).Octagons(4, 0xF7F3FB, 0xB9A8E8).Veins(4, 0xDDD5EC).Grid(4, 0.5f, Rosette.Plain(0xEBD6A0), null),
    ];
}
