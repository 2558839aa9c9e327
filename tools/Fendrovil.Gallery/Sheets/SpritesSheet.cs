/*
 * Lists every SVG below the sprite folder, at any depth, and shows each one under the name by
 * which it is loaded.
 */
namespace Fendrovil.Gallery.Sheets;

/// <summary>The files of content/sprites. <c>sprites:FOLDER/</c> shows one folder.</summary>
public sealed class SpritesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (180, 180);

    public override int Columns => 10;

    public override IEnumerable<Tile> Tiles()
    {
        string root = ContentFolder.PathOf("sprites");
        // A file at foxes/tail.svg becomes foxes/tail. Backslashes are turned round so that names
        // and folder filters are the same on every system.
        return Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Order()
            .Select(name => new Tile(name, studio => studio.Show(Sprite.Load(name))));
    }
}
