namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>
/// The colour of the water, which moves on every few points and takes the spikes' colour along. Its palette has
/// <see cref="PaletteLength"/> entries, of which the last is the first again, so the ring closes without a jump.
/// </summary>
public sealed class menjanjePozadineKamere(Colour[] boja, Renderer pozadina) : ColourFade(boja, [pozadina])
{
    public const int PaletteLength = 25;

    [Wired] private readonly menjanjePozadinePrepreka prepreke = null!;

    /// <summary>The palette's entry that the colours fade from.</summary>
    public static int brojac { get; private set; }

    /// <summary>The palette's entry that the colours fade to.</summary>
    public static int brojac1 { get; private set; } = 1;

    public void PromeniBojuPozadine()
    {
        (brojac, brojac1) = (brojac + 1, brojac1 + 1);
        if (brojac == PaletteLength - 1)
        {
            brojac = 0;
        }

        if (brojac1 == PaletteLength)
        {
            brojac1 = 1;
        }

        Advance();
        prepreke.Advance();
    }

    protected override void OnShow()
    {
        (brojac, brojac1) = (0, 1);
        base.OnShow();
    }
}
