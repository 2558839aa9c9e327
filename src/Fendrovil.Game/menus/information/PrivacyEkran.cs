namespace Fendrovil.Game.Menus;

/// <summary>Lists the privacy pages of the services that a host could attach.</summary>
public sealed class PrivacyEkran(ScrollingList list) : MenuScreen(list, TapLimit)
{
    private const float TapLimit = 0.15f;

    /// <summary>A button's name is also that of its page. The player sees only what kind of service it is.</summary>
    public static IReadOnlyList<(string Name, string Picture, UiText Caption)> Partners { get; } =
    [
        ("AdMob", "menus/megaphone", UiText.PartnerAdverts),
        ("Facebook", "menus/friends", UiText.PartnerSocial),
        ("Chartboost", "dialogs/television", UiText.PartnerVideos),
        ("MoPub", "menus/banner", UiText.PartnerBanners),
        ("Flurry", "menus/chart", UiText.PartnerStatistics),
        ("MobileCore", "living-room/gift", UiText.PartnerOffers),
    ];

    protected override void Close() => kontrolaProtoka.UpaliLeagalandSupport();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "xDugmePrivacy")
        {
            Click(Close);
        }
        else if (imeObjekta == "MailUs")
        {
            this.Bridge?.RazneFunkcije(LegalAndSuppport.MailWord);
        }
        else if (Partners.Any(partner => partner.Name == imeObjekta))
        {
            this.OpenPage(imeObjekta);
        }
    }
}
