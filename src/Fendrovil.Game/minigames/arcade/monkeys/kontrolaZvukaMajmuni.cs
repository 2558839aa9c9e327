/*
 * Keeps one audio source for each MonkeySound in an array indexed by the enum's value. Callers
 * start and stop sounds by name, while the music's voice is exposed so that its pitch can rise
 * with the game.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

public enum MonkeySound
{
    Music,
    Click,
    Shot,
    Catch,
    GameOver,
    Shrink,
    BombShot,
    Fuse,
    Grow,
}

/// <summary>Banana Toss's sounds. One that is still playing is not started again.</summary>
public sealed class kontrolaZvukaMajmuni(Scene scene) : Component
{
    /// <summary>
    /// The order must follow MonkeySound: Shrink is 5, so PowerDown stands sixth.
    /// </summary>
    private readonly AudioSource[] Zvuci =
    [
        scene.AddSound(JungleSounds.Music, loops: true), scene.AddSound(GameSounds.Tap), scene.AddSound(GameSounds.Shoot),
        scene.AddSound(JungleSounds.Catch), scene.AddSound(GameSounds.Lose), scene.AddSound(GameSounds.PowerDown),
        scene.AddSound(JungleSounds.Boom), scene.AddSound(JungleSounds.Fuse, loops: true), scene.AddSound(GameSounds.PowerUp),
    ];

    public Voice Music => Zvuci[(int)MonkeySound.Music].Voice;

    public void PustiZvuk(MonkeySound sound)
    {
        if (!Zvuci[(int)sound].IsPlaying)
        {
            Zvuci[(int)sound].Play();
        }
    }

    public void ZaustaviZvuk(MonkeySound sound) => Zvuci[(int)sound].Stop();
}
