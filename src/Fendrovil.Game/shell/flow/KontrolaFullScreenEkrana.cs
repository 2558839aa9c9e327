using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

/// <summary>Switches the screens that cover the whole house.</summary>
public sealed class KontrolaFullScreenEkrana : Component
{
    [Wired] private readonly KontrolaAnimacija animacije = null!;
    [Wired] private readonly KontrolaBubbles bubbleKontrola = null!;
    [Wired] private readonly KontrolaZvuka pustiZvuk = null!;

    public OneOf<FullScreen> ekraniFullScreen { get; } = new();

    public void UkljuciEkran(FullScreen ekran)
    {
        animacije.StopIdling();
        bubbleKontrola.UgasiSveBubbles();

        // Only his next idle would end this loop, and he has none behind a screen.
        pustiZvuk.ZaustaviJedanZvuk(Sfx.NeedsToilet);
        ekraniFullScreen.Show(ekran);
    }

    public void UgasiSveEkrane()
    {
        ekraniFullScreen.Show(null);
        bubbleKontrola.UgasiSveBubbles();
    }
}
