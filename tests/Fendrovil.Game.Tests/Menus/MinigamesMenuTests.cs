/*
 * Opens the minigames menu from the house and checks what each card starts, when the pet refuses
 * to play, and how the list scrolls. Two static flags, read together as LeavingFlags, record that
 * the player left for a minigame, and they make the house open on the menu when it is next loaded.
 * The tests of refusal set a low energy before the launch, which brings up an offer of a potion
 * instead of the game. Click, Drag and Scrolled come from MenuTest.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Menus;

namespace Fendrovil.Game.Tests.Menus;

public sealed class MinigamesMenuTests : MenuTest
{
    private const string Menu = "4MiniGamesEkran";

    /// <summary>
    /// The second flag is turned round, so (true, true) means that izMiniIgrica is on and
    /// moguNotifikacije is off.
    /// </summary>
    private static (bool, bool) LeavingFlags =>
        (KontrolaProtokaKrozEkrane.izMiniIgrica, !Komunikacija.moguNotifikacije);

    /// <summary>
    /// The number on a card is not the number of its scene: Igra1 starts 4.IksOks. Igra9 has no row
    /// because it changes no scene, and it has a test of its own below.
    /// </summary>
    [Theory]
    [InlineData("Igra1", "4.IksOks")]
    [InlineData("Igra2", "2.Smash")]
    [InlineData("Igra3", "9.ZuvikMajmuni")]
    [InlineData("Igra4", "8.Jump")]
    [InlineData("Igra5", "5.Spikes")]
    [InlineData("Igra6", "3.Flappy")]
    [InlineData("Igra7", "7.WatchOut")]
    [InlineData("Igra8", "6.Snake")]
    [InlineData("Igra10", "10.TapTheColor")]
    public void ACardStartsItsGameAndTheHouseThenOpensOnTheMenu(string card, string scene)
    {
        OpenMenu();
        Click(card);
        Assert.Equal((scene, (true, true)), (Game.Stage.Scene.Name, LeavingFlags));

        Game.Load("GlavnaScena");
        Assert.True(Game.IsShown(Menu));
    }

    [Fact]
    public void RockPaperScissorsStaysInTheHouseYetTheHouseNextOpensOnTheMenu()
    {
        OpenMenu();
        Click("Igra9");
        Assert.Equal((Scenes.Main, false, (true, true)), (Game.Stage.Scene.Index, Game.IsShown(Menu), LeavingFlags));

        Game.Load("GlavnaScena");
        Assert.True(Game.IsShown(Menu));
    }

    [Fact]
    public void ATiredPetRefusesUntilHisPotionStartsTheGameChosenLast()
    {
        OpenMenu(settings => settings.SetInt("EnergijaSpavacaSoba", 5));
        Click("Igra5");
        // The refusal lies over the menu, so this drag must not scroll the list beneath it.
        Drag(1);
        Assert.Equal((0, (false, true)), (Scrolled, LeavingFlags));

        Game.Back();
        // Igra5 was refused first and Igra4 after it. The potion has to start the later choice,
        // 8.Jump, and leave the third potion count at 0.
        Click("Igra4", "PotionDugme");
        Assert.Equal("8.Jump", Game.Stage.Scene.Name);
        Assert.Equal(0, Game.Settings.GetInts(Keys.Potions, 4)[2]);
    }

    [Fact]
    public void HisGulpIsHeardWholeOverTheGameThatItStarts()
    {
        OpenMenu(settings => settings.SetInt("EnergijaSpavacaSoba", 5));
        Click("Igra4");
        Game.Get<KontrolaZvuka>().ZaustaviSveZvuke();
        Waveform gulp = SoundTable.Get(Sfx.PotionGulp).Value;
        float[] tick = new float[Sound.SampleRate / GameTime.TicksPerSecond];
        // This tick is thrown away, so the recording below begins with the first samples after the
        // tap.
        Game.Stage.Mixer.Render(tick);

        Game.Tap("PotionDugme");
        Assert.Equal("8.Jump", Game.Stage.Scene.Name);
        List<float> heard = [];
        // Sound and game advance in step, one tick of samples for one tick of play, until the
        // whole length of the gulp is recorded.
        while (heard.Count < gulp.Length)
        {
            Game.Stage.Mixer.Render(tick);
            heard.AddRange(tick);
            Game.Tick();
        }

        // Whatever else the game plays has nothing in common with the gulp, which is heard from its start to its end.
        double Share(int from, int to) =>
            Enumerable.Range(from, to - from).Sum(i => (double)heard[i] * gulp[i])
            / Enumerable.Range(from, to - from).Sum(i => (double)gulp[i] * gulp[i]);
        // Share is about 1 where the gulp plays at full strength and about 0 where it is missing.
        // Each half is measured alone, because a gulp cut off by the change of scene would give 1
        // and then 0.
        int half = gulp.Length / 2;
        Assert.InRange(Share(0, half), 0.9, 1.1);
        Assert.InRange(Share(half, gulp.Length), 0.9, 1.1);
    }

    [Fact]
    public void AFlickGlidesToTheEndAndNeitherItNorALongPressIsAClick()
    {
        OpenMenu();
        // Held for 0.2 seconds, this must not count as a click, or the menu would be gone below.
        Game.Tap("Igra4", hold: 0.2f);
        Game.Press("Igra4");
        // Forty pixels in 0.05 seconds is fast enough to leave speed in the list, which then
        // glides from letGoAt to its upper limit.
        Game.Move(Game.CentreOf("Igra4") + new Vector2(0, 40), 0.05f);
        Game.Release();
        float letGoAt = Scrolled;
        Game.Wait(2);
        Assert.True(Game.IsShown(Menu));
        Assert.InRange(letGoAt, 0.3f, 0.7f);
        Assert.Equal(Game.Stage.Find("sliderHolder")!.Get<ScrollingList>().granicaGore, Scrolled);

        // Drag holds still before it lets go, so no glide may follow. The longer drag after it
        // pulls past the start and has to stop at 0.
        Drag(-0.5f);
        float heldAt = Scrolled;
        Game.Wait(1);
        Assert.Equal(heldAt, Scrolled, 0.01f);
        Drag(-3);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void TheCoinCounterLeadsNowhereAndClosingReturnsToTheRoom()
    {
        OpenMenu();
        // If the coin counter led anywhere, the close button would be out of reach for the next
        // press.
        Click("CoinsHolderDugme", MiniGamesEkran.CloseButton, "MiniGamesDugme");
        Game.Back();
        Assert.Equal((false, true), (Game.IsShown(Menu), Game.IsShown("SettingsDugme")));
        Assert.True(Game.Settings.Has("minigamesposletut") && Game.Settings.Has("LogujSeJednom"));
    }

    private void OpenMenu(Action<SettingsStore>? arrange = null)
    {
        Game.LaunchToHouse(arrange);
        Click("MiniGamesDugme");
    }
}
