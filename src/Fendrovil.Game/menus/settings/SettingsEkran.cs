/*
 * Runs the settings screen: clicks are matched by row name, change a stored setting or open
 * another screen. OnShow loads the notification choice into Komunikacija.notifDozvojene and calls
 * OsveziPosleLoad, which sets the switches through SrediChecks and the flag and name through
 * SrediJezik. Sound and widget states are read from Settings whenever they are needed, but the
 * notification switch follows the static flag, so OnShow must fill that first. The toggle methods
 * change their state and then call SrediChecks to show it.
 */
namespace Fendrovil.Game.Menus;

/// <summary>The settings: three switches, the language, and the ways to the other information screens.</summary>
public sealed partial class SettingsEkran(ScrollingList list) : MenuScreen(list, TapLimit)
{
    private const float TapLimit = 0.2f;
    private const string WidgetKey = "WidgetOn";
    private const string PrivacyPage = "pages/privacy.html";

    /// <summary>In the order of <see cref="Languages.ImenaLok"/>.</summary>
    private static readonly string[] Imena =
    [
        "English", "FRANÇAIS", "ESPAÑOL", "PУССКИЙ", "PORTUGUÊS", "DEUTSCH", "العربية", "NEDERLANDS", "TÜRK", "DANSKE",
        "ITALIANO", "VIỆT", "MELAYU", "INDONESIA", "ภาษาไทย", "POLISH", "SRPSKI", "HRVATSKI", "CHINA", "NORWEGIAN",
    ];

    public required Toggle checkMuzika { get; init; }

    public required Toggle checkWidget { get; init; }

    public required Toggle checkNotif { get; init; }

    /// <summary>In the order of <see cref="Languages.ImenaLok"/>.</summary>
    public required SceneObject[] zastaveDrzava { get; init; }

    public required Label imeJezika { get; init; }

    private bool muzika => Settings.IsOn(Keys.Music);

    /// <summary>
    /// A widget setting that has never been stored counts as off.
    /// </summary>
    private bool widget => Settings.IsOn(WidgetKey, byDefault: false);

    protected override void OnShow()
    {
        this.TellGameService("ProveriSignIn");
        Komunikacija.notifDozvojene = Settings.IsOn(Keys.Notifications);
        if (!Komunikacija.notifDozvojene)
        {
            this.Bridge?.ObrishiStareNotifikacije();
        }

        OsveziPosleLoad();
    }

    protected override void Close() => kontrolaProtoka.UpaliPrethodnuSobu();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        // This row returns early and does not pass through Click; the page in the content folder
        // is handed over as the fallback.
        if (imeObjekta == "PrivacyDugme")
        {
            this.OpenPage("privacy", otherwise: new Uri(ContentFolder.PathOf(PrivacyPage)));
            return;
        }

        Click(imeObjekta switch
        {
            "xSettingsDugme" => Close,
            "ZvuciDugme" => ToggleSound,
            "WidgetDugme" => ToggleWidget,
            "NotifikacijeDugme" => ToggleNotif,
            "JezikDugme" => kontrolaProtoka.UpaliOdabirJezika,
            "HowToDugme" => kontrolaProtoka.UpaliHowToPlay,
            "MoreGamesDugme" => () => this.Bridge?.RazneFunkcije("MoreGames"),
            "SaveZuviksDugme" => kontrolaProtoka.UpaliSaveZuviksEkran,
            "ShopDugme" => kontrolaProtoka.UpaliShopZaCoins,
            "NewsletterDugme" => kontrolaProtoka.UpaliSubscribeEkran,
            "LegalDugme" => kontrolaProtoka.UpaliLeagalandSupport,
            "PartnersDugme" => kontrolaProtoka.UpaliPrivacy,
            "CreditsDugme" => kontrolaProtoka.UpaliCredits,
            "SignInDugme" => SignIn,
            "SignOutDugme" => SignOut,
            "SaveDugme" => SaveToCloud,
            "LoadDugme" => () => this.TellGameService("_LoadFromCloud"),
            _ => null,
        });
    }

    private void ToggleSound()
    {
        Stage.ToggleSound();
        SrediChecks();
    }

    private void ToggleWidget()
    {
        Settings.Switch(WidgetKey, !widget);
        // The widget property reads the store again, so it already has the new value here:
        // switching on stores true and sends UpaliHead.
        this.Bridge?.PodesiChatHead(widget ? "UpaliHead" : "UgasiHead");
        SrediChecks();
    }

    private void ToggleNotif()
    {
        Komunikacija.notifDozvojene = !Komunikacija.notifDozvojene;
        // The flag and the stored value must change together, since the switch shows the flag and
        // the next OnShow reloads it from the store.
        Settings.Switch(Keys.Notifications, Komunikacija.notifDozvojene);
        SrediChecks();
    }

    private void SrediChecks() =>
        (checkMuzika.IsOn, checkWidget.IsOn, checkNotif.IsOn) = (muzika, widget, Komunikacija.notifDozvojene);

    private void SrediJezik()
    {
        string stored = Settings.GetString(Keys.Language, Languages.English);
        // This name stands if the stored language matches no entry, in which case no flag is
        // shown.
        imeJezika.Text = Imena[0];
        foreach ((int index, SceneObject flag) in zastaveDrzava.Index())
        {
            // Imena, ImenaLok and the flags share one index: if ImenaLok[2] is stored, the third
            // flag shows with "ESPAÑOL". Flags that do not match leave the text as it is.
            flag.IsShown = Languages.ImenaLok[index] == stored;
            imeJezika.Text = flag.IsShown ? Imena[index] : imeJezika.Text;
        }
    }
}
