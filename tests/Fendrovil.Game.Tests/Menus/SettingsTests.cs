/*
 * Checks the settings screen: its sound, notification and widget switches, the language row, the
 * privacy page and the how-to pages. OpenSettings launches to the house, optionally after changing
 * the stored settings, and opens the screen with Click. Where a choice has to last, the test quits
 * and opens the settings again with the same driver, so the second launch reads what the first one
 * saved.
 */
namespace Fendrovil.Game.Tests.Menus;

public sealed class SettingsTests : MenuTest
{
    private (bool, bool, bool) Checks =>
        (Game.IsShown("checkMuzika"), Game.IsShown("checkWidget"), Game.IsShown("checkNotif"));

    [Fact]
    public void TheSwitchesActAtOnceAndSurviveARestart()
    {
        OpenSettings();
        Assert.Equal((true, false, true), Checks);
        Click("ZvuciDugme", "NotifikacijeDugme");
        Assert.Equal(0, Game.Stage.Mixer.ListenerVolume);
        // Off is stored as 2 for both keys, not as 0 or by removing them.
        Game.Run("expect key MuzikaOn 2\nexpect key NotificationOn 2");
        Game.Quit();
        // Reminders are left behind on quitting, so the list is empty here and filled at the end,
        // when the switch is on again.
        Assert.Empty(Game.Notifications);

        OpenSettings();
        Assert.Equal(((false, false, false), 0), (Checks, Game.Stage.Mixer.ListenerVolume));
        Click("ZvuciDugme", "NotifikacijeDugme");
        Assert.Equal(((true, false, true), 1), (Checks, Game.Stage.Mixer.ListenerVolume));
        Game.Quit();
        Assert.NotEmpty(Game.Notifications);
    }

    [Fact]
    public void TheLanguageRowShowsTheChosenLanguageAndNoFlagForAnUnknownOne()
    {
        // The stored name matches no language, so the text falls back to English, but the English
        // flag must not claim that English was chosen.
        OpenSettings(settings => settings.SetString(Keys.Language, "Vilenjacki"));
        Assert.True(Game.ShowsText("English") && !Game.IsShown("flags/engleski"));
        Click("JezikDugme", "JezikDugme3", "xDugme");
        Assert.True(Game.ShowsText("PУССКИЙ") && Game.IsShown("flags/ruski"));
    }

    [Fact]
    public void PrivacyOpensThePageThatShipsUnlessAnAddressIsSet()
    {
        OpenSettings();
        Click("PrivacyDugme");
        // Set while the game is running, so the address has to be looked up at the press. Before
        // that, the link leads to a local file.
        Game.Configuration["FENDROVIL_PRIVACY_URL"] = "https://example.org/privacy";
        Click("PrivacyDugme");
        Assert.Contains("Privacy", File.ReadAllText(Game.OpenedLinks[0].LocalPath));
        Assert.Equal("https://example.org/privacy", Game.OpenedLinks[1].AbsoluteUri);
        // These buttons are for test mode, which this game does not use.
        Assert.DoesNotContain(["WidgetDugme", "ShopDugme", "MoreGamesDugme", "SignInDugme", "SaveDugme"], Game.IsShown);
    }

    [Fact]
    public void TheWidgetSwitchThatChangesNothingHereIsForTestModeOnly()
    {
        // The inherited game is not in test mode, so this test needs a driver of its own.
        using var game = new GameDriver { IsTestMode = true };
        game.LaunchToHouse().Tap("SettingsDugme");
        game.Wait(0.2f);
        Assert.True(game.IsShown("WidgetDugme") && !game.IsShown("checkWidget"));
        game.Tap("WidgetDugme");
        game.Wait(0.2f);
        Assert.True(game.IsShown("checkWidget") && game.Settings.IsOn("WidgetOn", byDefault: false));
    }

    [Fact]
    public void TheHowToPagesGoRoundAndTheTutorialCanBePlayedAgain()
    {
        OpenSettings();
        // One press to the left of the opening page goes round to "Controls". Two to the right
        // then lead back over the opening page to the one after it.
        Click("HowToDugme", "LevoDugme");
        Assert.True(Game.ShowsText("Controls"));
        Click("DesnoDugme", "DesnoDugme");
        Assert.True(Game.ShowsText("Have fun") && !Game.ShowsText("Controls"));
        Game.Back();
        Click("HowToDugme", "xDugmeHowToPlay", "HowToDugme", "TutorijalDugme");
        Assert.Equal(Scenes.Tutorial, Game.Stage.Scene.Index);
    }

    private void OpenSettings(Action<SettingsStore>? arrange = null)
    {
        Game.LaunchToHouse(arrange);
        Click("SettingsDugme");
    }
}
