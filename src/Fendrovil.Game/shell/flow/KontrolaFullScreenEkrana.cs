namespace Fendrovil.Game.Shell;

/// <summary>Switches the screens that cover the whole house.</summary>
public sealed class KontrolaFullScreenEkrana : Component
{
    public OneOf<FullScreen> ekraniFullScreen { get; } = new();

    public void UkljuciEkran(FullScreen ekran)
    {
        ekraniFullScreen.Show(ekran);
    }

    public void UgasiSveEkrane()
    {
        ekraniFullScreen.Show(null);
    }
}
