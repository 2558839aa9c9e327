namespace Fendrovil.Gallery;

/// <summary>
/// A contact sheet for judging art by eye. Every subclass is found by itself: <c>PetPosesSheet</c> is drawn by
/// <c>scripts/gallery pet-poses</c>.
/// </summary>
public abstract class Sheet
{
    /// <summary>In pixels. The cameras of <see cref="Studio"/> adapt to it.</summary>
    public virtual (int Width, int Height) TileSize => (270, 480);

    public virtual int Columns => 7;

    public abstract IEnumerable<Tile> Tiles();
}

/// <summary>One captioned picture of a sheet.</summary>
public sealed record Tile(string Caption, Action<Studio> Draw);
