namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>Tints some pictures from a ring of colours, and fades them on to the next one when asked.</summary>
public abstract class ColourFade(Colour[] boja, Renderer[] pictures) : Component
{
    private const float duration = 1;

    private int brojac = 1;
    private float t = 1;

    /// <summary>
    /// A fade that is under way is not begun again: it goes on from its weight, between the new pair.
    /// </summary>
    public void Advance() => (brojac, t) = (brojac + 1, t < 1 ? t : 0);

    protected override void OnShow() => Paint();

    protected override void OnFrame()
    {
        if (t < 1)
        {
            t = MathF.Min(1, t + Time.Delta / duration);
            Paint();
        }
    }

    private void Paint()
    {
        var tint = Colour.Lerp(boja[(brojac - 1) % boja.Length], boja[brojac % boja.Length], t);
        foreach (Renderer picture in pictures)
        {
            picture.Tint = tint;
        }
    }
}
