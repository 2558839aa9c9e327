/*
 * Plays the tutorial in a GameDriver and checks what it stores and shows when the player finishes,
 * skips, misses or hurries. A test launches Game, goes with WalkTo to the lesson it is about, then
 * runs a short script or reads the scene. WalkTo does the lessons in between and remembers how far
 * it has come, so a test must name its cues in the order of the lessons. Coins tell whether the
 * reward was paid: 9999 without it, 10099 with it.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Tutorial;

namespace Fendrovil.Game.Tests;

public sealed class TutorialScriptTests : TutorialTest
{
    private PetBody Pet => Game.Get<PetBody>();

    [Theory]
    [InlineData(540)]
    [InlineData(720)]
    [InlineData(432)]
    public void ANewPlayerIsLedToTheHouseWithANameAndOneReward(int width)
    {
        // The base class has already made a game, which must go before one with another screen
        // replaces it. The helpers and Dispose use whatever Game holds.
        Game.Dispose();
        Game = new GameDriver { ScreenSize = new(width, 960) }.Launch();
        WalkTo("NameYourPat");
        Assert.All(Enum.GetValues<Room>()[..4], room => Assert.Equal(100, Game.Get<KontrolaEnergijaTut>().BarOf(room)));

        // Five backspaces clear the five letters of Zuvik, the name that is filled in.
        Game.Type("\b\b\b\b\bFlick\n");
        Game.Run("""
            tap OkDugme 0.02
            tap OkDugme 0.02
            until RewardDijalog
            wait 3.5
            tap 0.5,0.5
            back
            expect hidden Loader
            wait 0.5
            tap 0.5,0.5
            """);
        AwaitHouse();
        Game.Run("expect key imeZuvika Flick\nexpect key brojKoina 10099\nexpect key PrikazaoReward present");
    }

    [Theory]
    [InlineData("PetMe", "tap SkipDugme")]
    [InlineData("FeedMe", "tap SkipDugme")]
    [InlineData("GoToSink", "tap SkipDugme")]
    [InlineData("LampOff", "tap LampaCol\nwait 4\ntap SkipDugme")]
    [InlineData("GoToKitchen", "back")]
    [InlineData("GoToBathroom", "tap KupatiloSobaDugme\nwait 1\ntap SkipDugme\nexpect hidden Loader\nback")]
    [InlineData("BrushMe", "back\nexpect shown GoToBed\nexpect hidden ZubiCol\nback")]
    public void SkippingLeadsToTheHouseAndForfeitsTheReward(string cue, string script)
    {
        Game.Launch();
        WalkTo(cue);
        Game.Run(script);
        AwaitHouse();
        Game.Run("expect key brojKoina 9999\nexpect key PrikazaoReward present");
    }

    [Fact]
    public void AReplayWithASickPetGoesThroughPaysNothingAndLeavesTheNeedsAlone()
    {
        Game.LaunchToHouse(settings =>
        {
            settings.Mark(NameYourPat.RewardKey);
            settings.SetInt("trenutnaVrednostZdravlja", 0);
            settings.SetInt("EnergijaSpavacaSoba", 40);
            settings.SetInt(Keys.GrowthStage, 6);
        });
        Game.Run("wait 1.5\ntap SettingsDugme\nwait 0.5\ntap HowToDugme");
        Game.Run("wait 0.5\ntap TutorijalDugme\nexpect scene 10");
        KontrolaAnimacija.zabranaKlika = true;
        Assert.True(KontrolaEnergija.bolestanJe);

        WalkTo("NameYourPat");
        Game.Tap("xDugme");
        AwaitHouse();
        Game.Wait(1.5f);
        Assert.Equal(9999, Game.Settings.GetInt(Keys.Coins));
        Assert.True(KontrolaEnergija.bolestanJe);
        // A little energy may drain while the test plays, but the replay must not fill the bar.
        Assert.InRange(Game.Get<KontrolaEnergija>().VratiEnergijuSpavaca(), 30, 40);
    }

    [Fact]
    public void AnEagerStrokeSkipsTheRequestAndOnlyTheFirstOneCounts()
    {
        // The stroke on the head comes before the request and already answers it. The kitchen
        // button is still hidden 3.6 seconds after that stroke and can be tapped at 3.9, so the
        // one on the belly in between has not put it off.
        Game.Launch().Run("""
            until LivingTut2d
            tap GlavaKol
            wait 2.5
            expect hidden PetMe
            tap StomakKol
            wait 1.1
            expect hidden KuhinjaSobaDugme
            wait 0.3
            tap KuhinjaSobaDugme
            wait 4
            expect shown FeedMe
            expect hidden rukaKuhinja
            """);
    }

    [Fact]
    public void AMissBringsTheHandBackAndASecondHelpingDoesNotFollowHimToTheToilet()
    {
        Game.Launch();
        WalkTo("FeedMe");
        Game.Run("tap HranaSweet0\nwait 3.5\nexpect shown RukaHrana\nexpect hidden KupatiloSobaDugme");
        // WalkTo resumes at FeedMe and gives him the first helping; Feed then gives the second.
        WalkTo("GoToBathroom");
        Feed("HranaSweet0");
        Game.Run("expect hidden HranaSweet0\ntap KupatiloSobaDugme\nwait 4\nexpect hidden rukaKupatilo");
        Assert.Equal(AnimationRow.Pee, Pet.Row);
    }

    [Fact]
    public void HalfBrushedTeethKeepTheWayOnHidden()
    {
        Game.Launch();
        WalkTo("BrushMe");
        Game.Run("press Cetkica\nmove 0.5,0.42 0.5\nexpect hidden RukaTut\nrelease\nexpect shown RukaTut");
        Game.Run("expect hidden CloseDugme");
    }

    /// <summary>The lesson points at the lamp, so neither his head nor his ears may stand in front of it.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(600, 800)]
    [InlineData(443, 960)]
    [InlineData(600, 960)]
    [InlineData(720, 960)]
    public void TheLampIsInViewBesideHimOnEveryScreen(int width, int height)
    {
        Game.Dispose();
        Game = new GameDriver { ScreenSize = new(width, height) }.Launch();
        WalkTo("LampOff");
        Camera camera = Game.Stage.Scene.MainCamera;
        Vector2 lamp = camera.WorldToScreen(BedroomSet.LampCentre);
        Vector3 earTip = Joints.HeadCentre + new Vector3(0.62f, 0.8f, -0.09f);
        for (int look = 0; look < 8; look++)
        {
            Game.Wait(0.5f);
            Vector3[] outline =
            [
                Pet.PositionOf(Bone.Head, Joints.HeadCentre + new Vector3(0.62f, 0, 0)),
                Pet.PositionOf(Bone.LeftEar, earTip),
                Pet.PositionOf(Bone.RightEar, Joints.Opposite(earTip)),
            ];
            float right = outline.Max(point => camera.WorldToScreen(point).X);
            // The rightmost of the three points counts. At a width of 540 the gap must exceed 16.2
            // pixels.
            Assert.True(lamp.X - right > 0.03f * width, $"his head reaches {right}, the lamp is at {lamp.X}");
            Assert.InRange(lamp.X, 0, width - 0.03f * width);
        }
    }

    [Fact]
    public void TheLampIsDeafDuringTheNightAndAfterTheMorning()
    {
        Game.Launch();
        WalkTo("LampOff");
        // The tap after 7 seconds falls in the night and must not wake him. In the morning the
        // first tap answers the lesson and the second must change nothing.
        Game.Run("tap LampaCol\nwait 7\ntap LampaCol\nexpect shown zvezdiceSpavanje");
        Assert.Equal(AnimationRow.Asleep, Pet.Row);
        Game.Run("until LampOn 1.1\ntap LampaCol\ntap LampaCol\nexpect hidden zvezdiceSpavanje\nuntil NameYourPat 1");
    }

    /// <summary>
    /// The limit counts characters as a reader sees them: after twelve letters the fox or the Thai
    /// syllable is the thirteenth and stays whole, though it takes several code units, and the x is
    /// dropped. Blank names fall back to Zuvik, a tab is left out, and typing ends at the line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("", "Zuvik")]
    [InlineData("   ", "Zuvik")]
    [InlineData("Fi\tfi\nunheard", "Fifi")]
    [InlineData("ثعلب小狐", "ثعلب小狐")]
    [InlineData("abcdefghijkl🦊x", "abcdefghijkl🦊")]
    [InlineData("abcdefghijklที่x", "abcdefghijklที่")]
    public void TheNameIsStoredAsItIsTypedAndCanBeEditedAgain(string typed, string stored)
    {
        Game.Launch();
        WalkTo("NameYourPat");
        Game.Type("\b\b\b\b\b" + typed);
        Assert.Equal(stored, Game.Settings.GetString(Keys.PetName));

        Game.Type("\n");
        // Entry is closed now, so the x must not reach the name until EditDugme opens it again.
        Game.Type("x");
        Assert.True(Game.ShowsText(stored));
        Game.Run("tap EditDugme\nwait 0.2");
        Game.Type("\b!");
        Game.Run("back\nexpect shown RewardDijalog");
        Assert.EndsWith("!", Game.Settings.GetString(Keys.PetName));
    }
}
