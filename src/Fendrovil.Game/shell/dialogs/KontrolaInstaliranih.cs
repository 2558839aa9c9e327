namespace Fendrovil.Game.Shell;

/// <summary>
/// Ticks off the promoted games that the host reports as installed: one letter for each, "i" if it is.
/// </summary>
public sealed class KontrolaInstaliranih(SceneObject[] DecaIkonice, SceneObject[] DecaIkoniceInstalirane) : Component
{
    private const string KeyPrefix = "InstaliranaIgrica";
    private const char Installed = 'i';

    public void PodesiIkonice(string poruka)
    {
        for (int i = 0; i < DecaIkonice.Length; i++)
        {
            DecaIkoniceInstalirane[i].IsShown = poruka.ElementAtOrDefault(i) == Installed;
            DecaIkonice[i].IsShown = !DecaIkoniceInstalirane[i].IsShown;
        }
    }

    public void ProveriDobitak(string poruka)
    {
        foreach (int i in Enumerable.Range(0, DecaIkonice.Length).Where(i => poruka.ElementAtOrDefault(i) == Installed))
        {
            Settings.SetString(KeyPrefix + i, $"{Installed}");
        }
    }

    protected override void OnShow() => this.Bridge?.ProveriDownload();

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            OnShow();
        }
    }
}
