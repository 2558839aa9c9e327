/*
 * Drives the shop, the information screens and online saving with test mode switched on through
 * the MenuTest constructor. Most tests launch to the house and walk through the menus with Click,
 * which scrolls to a button before it taps it. OpenShop sets marks in the settings before the
 * launch, because they decide which offers the shop shows. Online saving is checked against a
 * small component that only writes down what it is asked.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests.Menus;

/// <summary>The screens and buttons that only test mode shows.</summary>
public sealed class DormantScreenTests() : MenuTest(isTestMode: true)
{
    private const string Shop = "6ShopZaCoinsEkran";
    private const string EveryApp = "ImaFacebook ImaTwitter ImaVK ImaYoutube";

    [Fact]
    public void AnOfferPaysOnceAndIsCelebratedOnTheReturn()
    {
        OpenShop("");
        int before = Game.Settings.GetInt(Keys.Coins);
        // Tapped twice, yet the checks below allow one payment of 100 coins and one reward sound.
        Click("item6Share", "item6Share");
        Game.Wait(0.2f);
        Assert.Equal(before + 100, Game.Settings.GetInt(Keys.Coins));
        Assert.Equal((1, false), (TimesHeard(Sfx.Reward), Game.IsShown("item6Share")));

        // Leaves the shop and enters it again, to show that the offer stays gone when the list is
        // built anew.
        Click("xDugme", "SettingsDugme", "ShopDugme");
        Assert.False(Game.IsShown("item6Share"));
    }

    /// <summary>
    /// Eight rows leave 2.4 units to scroll. Each row fewer takes 1.4 off, so seven leave 1, and
    /// six would fall below zero and leave 0. The mark vk removes row 7, while Tweet and Share
    /// remove 4 and 6.
    /// </summary>
    [Theory]
    [InlineData("", "6 9", 0)]
    [InlineData(EveryApp, "7 8 2 3 6 5 4 9", 2.4f)]
    [InlineData(EveryApp + " vk", "8 2 3 6 5 4 9", 1)]
    [InlineData(EveryApp + " Tweet Share", "7 8 2 3 5 9", 0)]
    public void OpenOffersArePackedAndTheLastCanBeReached(string keys, string order, float range)
    {
        OpenShop(keys);
        // Reads the order from the screen and not from the list: what is shown is sorted from top
        // to bottom, and the character after "item" names the row, so item6Share gives 6.
        IEnumerable<char> slots = SocialOffer.All.Select(offer => offer.Name).Append(ShopZaCoinsEkran.Minigames)
            .Where(Game.IsShown).OrderBy(name => -Game.CentreOf(name).Y).Select(name => name["item".Length]);
        Assert.Equal(order, string.Join(' ', slots));
        // Five units is further than any expected range, so the list stops at its end and Scrolled
        // is the range itself.
        Drag(5);
        Assert.Equal(range, Scrolled);

        Click(ShopZaCoinsEkran.Minigames, MiniGamesEkran.CloseButton);
        Assert.Equal((true, 0), (Game.IsShown(Shop), Scrolled));
    }

    [Fact]
    public void TheBackKeyDismissesTheOtherGamesFirstAndThenReturnsToTheFridge()
    {
        Game.LaunchToHouse();
        Game.Get<KontrolaProtokaKrozEkrane>().UpaliFrizider();
        Game.Tick();
        Click("CoinsHolderDugme", ShopZaCoinsEkran.OtherGames);
        Game.Back();
        Assert.True(Game.IsShown(Shop));
        Game.Back();
        // The flag is static and so outlives the screen. It has to be false again once the fridge
        // is live.
        Assert.Equal((true, false), (Game.Get<Frizider7Potions>().IsLive, Frizider7Potions.shopIzFrizidera));
    }

    [Fact]
    public void TheInformationScreensLeadBackAndOpenOnlyAddressesThatAreSet()
    {
        Game.Configuration["FENDROVIL_CHARITY_URL"] = "https://example.org/foxes";
        Game.Configuration["FENDROVIL_MOBILECORE_URL"] = "https://example.org/offers";
        Game.LaunchToHouse();
        Click("SettingsDugme", "SaveZuviksDugme", "linkZuvik", "xDugmeSaveZuviks");
        Click("PartnersDugme", "AdMob", "MobileCore", "MailUs", "xDugmePrivacy");
        Click("CreditsDugme", "xDugmeCredits", "FAQDugme", "xDugmeLegalAndSupport", "NewsletterDugme");
        // Just the two addresses set above may be opened, in the order of the presses. The other
        // link buttons have none and must open nothing.
        Assert.Equal(["/foxes", "/offers"], Game.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.True(Game.IsShown("14SubscribeEkran"));
    }

    [Fact]
    public void SavingOnlineAsksToSignInUntilTheServiceReportsThePlayer()
    {
        Game.LaunchToHouse();
        Service service = Game.Stage.Scene.Add("GooglePlay").Add(new Service());
        Click("SettingsDugme", "SaveDugme", "SignInDugme");
        // Plays the service's answer, since the component below only listens and never reports
        // back.
        Game.Call("0SettingsEkran", nameof(SettingsEkran.ProverioGoogle), "logovan");
        Game.Get<SettingsEkran>().ImaSaveove(true);
        Click("SaveDugme", "LoadDugme", "SignOutDugme", "SaveDugme");
        // The first three entries belong to the first three presses. Once the player is reported,
        // the same save button gives "save", and after signing out it asks to sign in again, with
        // True for saving afterwards.
        Assert.Equal(["check", "in True", "in False", "save", "load", "out", "in True"], service.Heard);
        Assert.False(Game.IsShown("LoadDugme"));
    }

    private void OpenShop(string keys)
    {
        Game.LaunchToHouse(settings => Array.ForEach(keys.Split(' '), key => settings.Mark(key)));
        Click("SettingsDugme", "ShopDugme");
    }

    /// <summary>
    /// The game cannot know this private type, so it reaches the methods by their names on the
    /// GooglePlay object. Renaming one would leave its call unheard.
    /// </summary>
    private sealed class Service : Component
    {
        public List<string> Heard { get; } = [];

        public void ProveriSignIn() => Heard.Add("check");

        public void LogujSe(bool thenSave) => Heard.Add($"in {thenSave}");

        public void IzlogujSe() => Heard.Add("out");

        public void _SaveToCloud() => Heard.Add("save");

        public void _LoadFromCloud() => Heard.Add("load");
    }
}
