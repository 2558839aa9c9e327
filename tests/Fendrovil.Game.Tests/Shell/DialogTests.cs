/*
 * Checks the house's dialogs: how they close, what their buttons do, which sounds they let through
 * and how the language screen works. Each test launches its own game to the house and opens a
 * dialog through KontrolaDijaloga or by calling KontrolaProtokaKrozEkrane, rather than by playing
 * up to it. Some set static fields of the game first, to put it in the state that the dialog
 * expects.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

public sealed class DialogTests
{
    // The gym's explanation has two pages, and is tested with the gym.
    public static TheoryData<Dialog> Dialogs => [.. Enum.GetValues<Dialog>().Except([Dialog.BeforeExercise])];

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void OneBackPressClosesADialogAndDoesNotQuit(Dialog dialog)
    {
        using GameDriver game = new GameDriver().LaunchToHouse();
        KontrolaDijaloga dialogs = game.Get<KontrolaDijaloga>();
        // A first dialog is already open when the tested one comes, so a single back press must
        // not leave the first one active.
        dialogs.PrikaziDijalog(Dialog.Subscribed);
        dialogs.PrikaziDijalog(dialog);
        game.Wait(0.5f);
        // TryThese is shown without setting the flag for an active dialog, yet it too keeps the
        // settings button out of reach.
        Assert.Equal(dialog != Dialog.TryThese, KontrolaDijaloga.aktivanDijalog);
        Assert.Null(game.FindPointOn("SettingsDugme"));

        game.Back();
        Assert.False(dialogs.dijaloziSvi[dialog].IsShown || KontrolaDijaloga.aktivanDijalog);
        Assert.True(game.IsRunning);
        // Closing must leave game time running at its normal rate.
        Assert.Equal(1, game.Stage.Time.Scale);
    }

    [Fact]
    public void AnAdvertTakesTheBackKeyAndSlidingOffAButtonIsNoClick()
    {
        using GameDriver game = new GameDriver().LaunchToHouse();
        // The back press comes between the advert's two calls, so it must not reach the dialog
        // below. The later press leaves OkDugme before the release, so the dialog must still be
        // open at the end.
        game.Run("""
            call KontrolaProtokaKrozEkrane UpaliVolumeDijalog
            call Komunikacija ChartboostPrikazan
            back
            call Komunikacija ChartboostSklonjen
            press OkDugme
            move 0.5,0.9 0.2
            release
            expect shown VolumeDijalog
            """);
        Assert.False(game.Stage.Find("OkDugme")!.Get<Animator>().GetBool(Button.Pressed));
    }

    [Fact]
    public void TheSickDialogsButtonCuresOrLeadsToTheFridge()
    {
        using GameDriver game = new GameDriver().LaunchToHouse(save => save.SetInts(Keys.Potions, [1, 0, 3, 0]));
        KontrolaEnergija.bolestanJe = true;
        game.Run("""
            call KontrolaProtokaKrozEkrane UpaliBolestanDijalog
            tap HealthDugme
            expect ints kolicinaNamirnicaPotions 0,0,3,0
            expect sound 59
            """);
        Assert.False(KontrolaEnergija.bolestanJe);

        // Now that the first count is 0, the same button opens the fridge, although three potions
        // of another kind remain.
        game.Run("call KontrolaProtokaKrozEkrane UpaliBolestanDijalog\nexpect text 0\ntap HealthDugme");
        Assert.True(game.Get<KontrolaFullScreenEkrana>().ekraniFullScreen[FullScreen.Fridge].IsActive);
    }

    [Fact]
    public void DecliningThePotionGivesUpTheWaitingMinigame()
    {
        using GameDriver game = new GameDriver().LaunchToHouse();
        KontrolaProtokaKrozEkrane.toTiredIzMiniGames = true;
        game.Run("call KontrolaProtokaKrozEkrane UpaliToTiredDijalog\ntap xDugmeToTired");
        Assert.False(KontrolaProtokaKrozEkrane.toTiredIzMiniGames);
    }

    [Fact]
    public void MostSoundsSilenceTheRestAndADialogLetsOnlyTheClickThrough()
    {
        using GameDriver game = new GameDriver().LaunchToHouse();
        KontrolaZvuka player = game.Get<KontrolaZvuka>();
        player.PustiZvuk(Sfx.Reward);
        player.PustiZvuk(Sfx.Giggle);
        // Giggle lets Reward play on, and Purr is playing too. The list follows the order of the
        // enum, not the order of starting.
        Assert.Equal([Sfx.Giggle, Sfx.Purr, Sfx.Reward], Playing());
        player.PustiZvuk(Sfx.Chewing);
        Assert.Equal([Sfx.Chewing], Playing());

        // Opening the dialog ends the chewing, and while it is open a request for Reward is
        // dropped but Click is played.
        game.Get<KontrolaProtokaKrozEkrane>().UpaliVolumeDijalog();
        player.PustiZvuk(Sfx.Reward);
        Assert.Empty(Playing());
        player.PustiZvuk(Sfx.Click);
        Assert.Equal([Sfx.Click], Playing());

        Sfx[] Playing() => [.. Enum.GetValues<Sfx>().Where(player.IsPlaying)];
    }

    [Theory]
    [InlineData(540)]
    [InlineData(720)]
    [InlineData(432)]
    public void EveryFlagCanBePressedAndTheScreenChangesLanguageAtOnce(int width)
    {
        using GameDriver game = new GameDriver { ScreenSize = new Vector2(width, 960) }.LaunchToHouse();
        game.Call("KontrolaProtokaKrozEkrane", "UpaliOdabirJezika");
        // The position in ImenaLok is also the number of the flag's button. The title is looked up
        // after each tap, so it must already be in the new language.
        foreach ((int index, string language) in Languages.ImenaLok.Index())
        {
            game.Run($"tap JezikDugme{index}\nexpect key jezik {language}");
            Assert.True(game.ShowsText(game.Get<xmlParser>().VratiMiTekst2(UiText.LanguageTitle)));
        }

        game.Run("tap xDugme\nexpect hidden 8JezikEkran");
    }
}
