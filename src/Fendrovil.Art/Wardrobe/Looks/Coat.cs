using Fendrovil.Art.Fox;
using Fendrovil.Art.Painting;

namespace Fendrovil.Art.Wardrobe;

/// <summary>
/// One skin: the markings painted on the fur, and the colours of the bib, the socks and the inner ears.
/// </summary>
internal sealed record Coat(Action<Easel> Markings, int Cream, int Socks, int InnerEar)
{
    public void PaintOn(Easel easel)
    {
        Markings(easel);
        FoxModel.PaintSwatches(easel, Cream, Socks, InnerEar);
    }
}
