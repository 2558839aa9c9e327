namespace Fendrovil.Game.Shell;

/// <summary>
/// The first loader. As soon as it is shown it has the bridge choose between the house and the tutorial, which hides
/// it again. Should it be left on screen, its Continue button does the same.
/// </summary>
public sealed class LoaderIntro(AudioSource zvukDugme) : LogoScreen
{
    public const string ContinueButton = "ContinueDugme";

    private const float HandOverSeconds = 0.5f;

    [Wired] private readonly Komunikacija kom = null!;

    private readonly Presses _presses = new();
    private bool blokirajKlik;

    public void UpaliDrugiLoader() => kom.PodesiPosleLoadera();

    protected override void OnShow()
    {
        base.OnShow();
        UpaliDrugiLoader();
    }

    protected override void OnFrame()
    {
        if (_presses.Read(this) == ContinueButton && !blokirajKlik)
        {
            blokirajKlik = true;
            zvukDugme.Play();
            kom.InterstitialReklame("ulaz");
            After(HandOverSeconds, UpaliDrugiLoader);
        }
    }
}
