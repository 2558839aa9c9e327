namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>The colour of the water, which moves on every few points and takes the spikes' colour along.</summary>
public sealed class menjanjePozadineKamere(Colour[] boja, Renderer pozadina) : ColourFade(boja, [pozadina])
{
    [Wired] private readonly menjanjePozadinePrepreka prepreke = null!;

    public void PromeniBojuPozadine()
    {
        Advance();
        prepreke.Advance();
    }
}
