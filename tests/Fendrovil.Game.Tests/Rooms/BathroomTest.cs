/*
 * Launches a game straight into the bathroom and gives its tests the needs, the points and a count
 * of sounds. Enter creates the driver, so it must come before any other member is used, Dispose
 * included.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

/// <summary>Opens the bathroom for a pet whose level is too high for a bath to raise it.</summary>
public abstract class BathroomTest : IDisposable
{
    protected const string Bladder = "EnergijaKupatilo";

    protected GameDriver Game { get; set; } = null!;

    protected KontrolaEnergija Needs => Game.Get<KontrolaEnergija>();

    protected int Points => Game.Get<LevelKontroler>().Poeni;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter(int stage = 1, int width = 540, params (string Key, int Value)[] stored)
    {
        Game = new GameDriver { ScreenSize = new Vector2(width, 960) }.LaunchToHouse(settings =>
        {
            settings.SetInt(Keys.Level, 40);
            settings.SetInt(Keys.GrowthStage, stage);
            settings.SetInt(Bladder, 50);
            // Stored values are written last, so a test can override the defaults, such as the
            // bladder of 50.
            Array.ForEach(stored, entry => settings.SetInt(entry.Key, entry.Value));
        });
        Game.Tap("KupatiloSobaDugme");
    }

    protected int TimesHeard(Sfx sound) => Game.Sounds.Count(heard => heard == SoundTable.Get(sound));
}
