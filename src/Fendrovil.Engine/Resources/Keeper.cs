namespace Fendrovil.Engine;

/// <summary>
/// Walks what scenes hold, shown or hidden, and notes each handle that it reaches as in use. What a screen would make
/// ahead of need counts, and so does the song of a screen that is shown; a hidden screen's backdrop and song do not.
/// </summary>
internal sealed class Keeper : IPreloader
{
    public bool IsUrgent
    {
        get => false;
        set { }
    }

    public void Prepare(Sound sound) => sound.Keep();

    public Part[]? PartsOf(Model model)
    {
        model.Keep();
        return model.ValueIfReady;
    }

    public void Draw(in SpriteDraw sprite) => sprite.Sprite.Keep();

    public void Draw(in PartDraw part)
    {
        part.Material.Shader.Keep();
        part.Material.Texture?.Keep();
        part.Material.SecondTexture?.Keep();
    }

    public void Draw(in TextBlock text, in Matrix4x4 world, Colour tint)
    {
    }

    public void Draw(Bitmap bitmap, Rect area, in Matrix4x4 world, Colour tint)
    {
    }

    public void BeginView(in View view)
    {
    }

    public void Clip(Rect? area)
    {
    }
}
