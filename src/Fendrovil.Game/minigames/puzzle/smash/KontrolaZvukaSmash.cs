/*
 * Plays, stops and pauses the minigame's sounds, which callers name by a SmashSound. Its number is
 * the index into one array of sources that the constructor's scene supplies; the music is one of
 * them, but is paused and resumed through its voice.
 */
namespace Fendrovil.Game.Minigames.Smash;

public enum SmashSound
{
    Boop,
    Miss,
    Woken,
    Helmet,
    GameOver,
    Music,
    Coin,
    Click,
}

/// <summary>Plays Zombie Boop's sounds and its music.</summary>
public sealed class KontrolaZvukaSmash(Scene scene) : Component
{
    /// <summary>
    /// Must keep the order of SmashSound: Miss is 1 and finds Crunch, GameOver is 4 and finds Lose.
    /// A member added to just one of the two lists shifts those after it.
    /// </summary>
    private readonly AudioSource[] Zvuci =
    [
        scene.AddSound(GardenSounds.Boop), scene.AddSound(GardenSounds.Crunch), scene.AddSound(GardenSounds.Woken),
        scene.AddSound(GardenSounds.Clang), scene.AddSound(GameSounds.Lose), scene.AddMusic(GardenSounds.Music),
        scene.AddSound(GameSounds.Coin), scene.AddSound(GameSounds.Tap),
    ];

    private Voice Music => Zvuci[(int)SmashSound.Music].Voice;

    /// <summary>A boop or a miss starts afresh each time; any other sound is left to finish.</summary>
    public void PustiZvuk(SmashSound zvuk)
    {
        if (zvuk is SmashSound.Boop or SmashSound.Miss || !Zvuci[(int)zvuk].IsPlaying)
        {
            Zvuci[(int)zvuk].Play();
        }
    }

    public void ZaustaviLoop(SmashSound zvuk) => Zvuci[(int)zvuk].Stop();

    /// <summary>
    /// Stops the music as well, since it is in the same array.
    /// </summary>
    public void ZaustaviZvuk() => Array.ForEach(Zvuci, static source => source.Stop());

    public void PustiPozadinskuMuziku() => Music.Resume();

    public void PauzirajPozadinskuMuziku() => Music.Pause();
}
