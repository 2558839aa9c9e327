using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

/// <summary>Opens the house with a content pet and no hints, for the tests of its rooms.</summary>
public abstract class RoomTest : PetTest
{
    /// <summary>High on the wall, where no room has anything to press.</summary>
    protected const string Wall = "0.5,0.78";

    protected PetBody Pet => Game.Get<PetBody>();

    protected static Room CurrentRoom => KontrolaProtokaKrozEkrane.kojaSoba;

    protected override void Launch(params (string Key, int Value)[] stored) => Launch(_ => { }, stored);

    protected void Launch(Action<SettingsStore> arrange, params (string Key, int Value)[] stored)
    {
        Game.LaunchToHouse(settings =>
        {
            settings.Mark("bubleteretana");
            settings.SetInt(Bladder, 50);
            Array.ForEach(stored, pair => settings.SetInt(pair.Key, pair.Value));
            arrange(settings);
        });
        Game.Wait(0.4f);
    }

    /// <summary>A quick stroke, and the moment that a room takes to make up its mind about it.</summary>
    protected void Swipe(string from, string to)
    {
        Game.Press(from);
        Game.Move(to, 0.07f);
        Game.Release();
        Game.Wait(0.3f);
    }

    protected bool Heard(Art.Audio.Sfx sound) => Game.Sounds.Contains(Art.Audio.SoundTable.Get(sound));
}
