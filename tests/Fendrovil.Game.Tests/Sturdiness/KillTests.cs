namespace Fendrovil.Game.Tests;

/// <summary>The real process, killed at random moments while it saves.</summary>
public sealed class KillTests
{
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1);

    [Theory]
    [InlineData(3)]
    [InlineData(100, Explicit = true)]
    public void AKilledGameStartsAgainAndHasLostAtMostItsLastSecond(int kills)
    {
        using var desktop = new VirtualDesktop();
        var dice = new Dice(kills);
        SettingsStore save = Load(desktop);
        save.Mark("tutorijal111");
        save.SetString(Keys.PetName, "Zuvik");

        for (int kill = 0; kill < kills; kill++)
        {
            // The change that is watched is the launch being counted, which is saved with all else that a start writes.
            save.SetInt(Keys.Launches, 0);
            save.Flush();
            TimeSpan life = kill % 3 == 0 ? MostLost : MostLost * dice.Range(0f, 1f);
            string[] arguments = ["--data", desktop.DataFolder, "--size", "270x480", "--verbose"];
            using (var game = new GameProcess(arguments, desktop.Display))
            {
                game.Await("***************** PODESSAVAM NA POCETKU");
                Thread.Sleep(life);
            }

            save = Load(desktop);
            Assert.Equal("Zuvik", save.GetString(Keys.PetName));
            Assert.InRange(save.GetInt(Keys.Launches), life == MostLost ? 1 : 0, 1);
        }
    }

    /// <summary>A warning would mean that a file was left unreadable.</summary>
    private static SettingsStore Load(VirtualDesktop desktop) =>
        SettingsStore.Open(desktop.DataFolder, new Log(null, Assert.Fail, Assert.Fail));
}
