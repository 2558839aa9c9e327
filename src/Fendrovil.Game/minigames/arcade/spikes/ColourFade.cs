namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>
/// Tints some pictures from a palette, between the pair of colours that the water has come to, and fades them on to
/// the next pair when asked.
/// </summary>
public abstract class ColourFade(Colour[] boja, Renderer[] pictures) : Component
{
    private const float duration = 1;

    private float t = 1;

    /// <summary>
    /// A fade that is under way is not begun again: it goes on from its weight, between the new pair.
    /// </summary>
    public void Advance() => t = t < 1 ? t : 0;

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
        var tint = Colour.Lerp(boja[menjanjePozadineKamere.brojac], boja[menjanjePozadineKamere.brojac1], t);
        foreach (Renderer picture in pictures)
        {
            picture.Tint = tint;
        }
    }
}
