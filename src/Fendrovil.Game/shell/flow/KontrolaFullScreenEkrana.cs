using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

/// <summary>Switches the screens that cover the whole house.</summary>
public sealed class KontrolaFullScreenEkrana : Component
{
    [Wired] private readonly KontrolaAnimacija animacije = null!;
    [Wired] private readonly KontrolaBubbles bubbleKontrola = null!;

    public OneOf<FullScreen> ekraniFullScreen { get; } = new();

    public void UkljuciEkran(FullScreen ekran)
    {
        animacije.StopIdling();
        bubbleKontrola.UgasiSveBubbles();
        ekraniFullScreen.Show(ekran);
    }

    public void UgasiSveEkrane()
    {
        ekraniFullScreen.Show(null);
        bubbleKontrola.UgasiSveBubbles();
    }
}
