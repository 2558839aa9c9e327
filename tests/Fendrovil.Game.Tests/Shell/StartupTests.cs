/*
 * Checks what happens between launching the game and reaching its first playable scene: stored
 * defaults, the host's answers, the microphone, greetings and loaders. Most tests send short
 * scripts to one driver, where quit followed by launch starts the game again on the same saved
 * settings. Host, locale and microphone have to be set before the launch that is to use them.
 * Scene 0 is the start, from which the game goes on to scene 10 or, in later launches, to scene 1.
 */
namespace Fendrovil.Game.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstLaunchWritesTheDefaultsAndLaterOnesGoToTheHouse()
    {
        (_game.Host, _game.Locale) = (HostManner.Asks, "de_AT.UTF-8");
        // The values changed after quit differ from the defaults, so a later launch that wrote the
        // defaults again would be noticed.
        _game.Run("""
            launch
            wait 1
            expect scene 10
            expect key jezik Nemacki
            expect key brojKoina 9999
            expect ints kolicinaNamirnicaPotions 0,0,1,0
            quit
            set brojKoina int 5
            set jezik string Ruski
            """);
        for (int launch = 2; launch <= 5; launch++)
        {
            // The session count stops at 4, so the fifth launch still expects 4.
            _game.Run($"launch\nwait 1\nexpect scene 1\nexpect key Sesija {Math.Min(launch, 4)}\nquit");
        }

        _game.Run("expect key brojKoina 5\nexpect key jezik Ruski");
    }

    [Fact]
    public void WithASilentHostTheGameStartsInEnglishAfterThreeSeconds()
    {
        _game.Host = HostManner.Silent;
        // The start must still be waiting after 2.9 seconds and be over by 3.4, with English
        // chosen because no answer came.
        _game.Run("""
            set tutorijal111 string sss
            set Sesija int 2
            launch
            wait 2.9
            expect scene 0
            wait 0.5
            expect scene 1
            expect key jezik Engleski
            expect hidden VolumeDijalog
            """);
    }

    [Theory]
    [InlineData("AllowDugme", true)]
    [InlineData("RefuseDugme", false)]
    public void ARefusedMicrophoneIsOfferedAgainAtEachStartAndNeverOpenedWithoutAYes(string answer, bool listens)
    {
        _game.Host = HostManner.Asks;
        _game.Microphone = new ScriptedMicrophone([]);
        _game.Settings.Mark("tutorijal111");
        _game.Settings.Mark("PrikazaoVolumeDijalog");
        // The first start is agreed to in the game's own screen but refused at the host's prompt.
        _game.Run("launch\nuntil MikrofonEkran\ntap OkDugme\ntap RefuseDugme\nwait 2\nexpect scene 1");
        Assert.False(OpensMicrophone());
        _game.Run("quit\nlaunch\nuntil MikrofonEkran2\ntap xDugme\nwait 2\nexpect scene 1");
        // Dismissing the second offer with xDugme must not raise the host's prompt at all.
        Assert.Null(_game.Game.Prompt);
        Assert.False(OpensMicrophone());
        _game.Run($"quit\nlaunch\nuntil MikrofonEkran2\ntap OkDugme\ntap {answer}\nwait 2\nexpect scene 1");
        Assert.Equal(listens, OpensMicrophone());
        _game.Run("quit\nlaunch\nwait 1");
        // Once allowed, the microphone is not offered again. Once refused, the offer returns at
        // the next start.
        Assert.Equal(!listens, _game.IsShown("MikrofonEkran2"));
    }

    /// <summary>
    /// The greeting changes between 239 and 241 hours away: below that the volume dialog comes,
    /// above it the reward. The names of their buttons differ in the case of one letter.
    /// </summary>
    [Theory]
    [InlineData("239h", "VolumeDijalog", "tap OkDugme")]
    [InlineData("241h", "RewardDijalog", "tap OKDugme")]
    [InlineData("241h", "RewardDijalog", "back")]
    public void TheSecondLaunchGreetsWithTheClockStoppedUntilTheDialogCloses(string away, string dialog, string close)
    {
        _game.Run($"set tutorijal111 string sss\nlaunch\nwait 1\nexpect hidden {dialog}\nquit");
        _game.Run($"away {away}\nlaunch\nuntil {dialog}\nwait 1");
        Assert.Equal(0, _game.Stage.Time.Scale);
        _game.Run($"{close}\nexpect hidden {dialog}\nexpect running");
        Assert.Equal(1, _game.Stage.Time.Scale);
        // The greeting belongs to the second launch only, so a third one straight after must not
        // repeat it.
        _game.Run($"quit\nlaunch\nwait 1\nexpect hidden {dialog}");
    }

    [Fact]
    public void AHostThatRefusesLeadsToTheHouseWithTheMicrophoneShut()
    {
        (_game.Host, _game.Microphone) = (HostManner.Refuses, new ScriptedMicrophone([]));
        _game.LaunchToHouse();
        Assert.False(OpensMicrophone());
    }

    [Theory]
    [InlineData("tap OkDugme")]
    [InlineData("tap xDugmeError")]
    [InlineData("back")]
    public void EveryWayOutOfTheErrorDialogLoadsTheGame(string close)
    {
        _game.Host = HostManner.Silent;
        // The dialog is shown by hand, and the script checks that the game stays in scene 0 until
        // it is closed.
        _game.Launch().Get<ErrorDijalog>().Object.Show();
        _game.Run($"wait 0.5\nexpect scene 0\n{close}\nwait 0.2\nexpect scene 10");
    }

    [Fact]
    public void AnIntroLoaderThatIsLeftOnScreenHandsOverHalfASecondAfterContinue()
    {
        _game.Host = HostManner.Silent;
        _game.Launch().Stage.Scene.AddIntroLoader().Show();
        // The usual loader is hidden so that only the intro loader can hand over. After the tap,
        // scene 0 must last 0.4 seconds and scene 1 be there by 0.7.
        _game.Stage.Find(nameof(LoaderTut))!.Hide();
        _game.Run("wait 0.1\ntap ContinueDugme\nexpect sound 0\nwait 0.4\nexpect scene 0\nwait 0.3\nexpect scene 1");
    }

    /// <summary>
    /// An unknown language such as xx gets logo 4, and pt_BR shows that a locale with a region is
    /// understood.
    /// </summary>
    [Theory]
    [InlineData("ar", 0)]
    [InlineData("pt_BR", 2)]
    [InlineData("xx", 4)]
    public void TheLoaderShowsTheLogoOfTheLanguage(string locale, int logo)
    {
        _game.Locale = locale;
        _game.Launch().Until(nameof(LoaderTut));
        Assert.Equal(logo, Assert.Single(_game.Get<LoaderTut>().logoi.Index(), each => each.Item.IsActive).Index);
    }

    [Fact]
    public void OneSeedAndOneScriptGiveOneSave()
    {
        // Each run gets a new folder of its own, so neither can read what the other saved.
        string[] saves = [.. Enumerable.Range(0, 2).Select(_ =>
        {
            string folder = Path.Combine(_game.DataFolder, Guid.NewGuid().ToString());
            using (var game = new GameDriver(folder) { Seed = 7 })
            {
                game.LaunchToHouse()
                    .Run("wait 45\nload 3.Flappy\ntap 0.5,0.5\nwait 5\nload GlavnaScena\nwait 30\nquit");
            }

            return File.ReadAllText(Path.Combine(folder, "settings.json"));
        })];
        // Shows that the save was written with its exit entry, so the comparison below is not
        // between two nearly empty files.
        Assert.Contains("StaroVremeIzlaz", saves[0]);
        Assert.Equal(saves[0], saves[1]);
    }

    /// <summary>
    /// Plays up to 60 seconds of game time and stops at the first tick with the microphone open. A
    /// false answer therefore moves the game on by a full minute, which matters for any step that
    /// follows.
    /// </summary>
    private bool OpensMicrophone() => Enumerable.Range(0, 60 * GameTime.TicksPerSecond).Any(_ =>
    {
        _game.Tick();
        return _game.Microphone!.IsOpen;
    });
}
