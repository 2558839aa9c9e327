using Fendrovil.Art.Patterns;

namespace Fendrovil.Gallery.Sheets;

/// <summary>The rooms' patterns, repeated so that any seam shows. <c>patterns:Kuhinja</c> is one room.</summary>
public sealed class PatternsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (220, 220);

    public override int Columns => 10;

    public override IEnumerable<Tile> Tiles() => RoomPatterns.All.Select(texture =>
        new Tile(texture.Name.Split('/', 2)[1].Replace("Paterni", ""), studio => studio.Show(texture)));
}
