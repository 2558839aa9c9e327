namespace Fendrovil.Game.Minigames.Monkeys;

public enum MonkeySound
{
    Music,
    Click,
    Shot,
    Hit,
    GameOver,
    Shrink,
    BombShot,
    Fuse,
    Grow,
}

/// <summary>The sounds of Banana Toss.</summary>
/// <param name="Zvuci">In the order of <see cref="MonkeySound"/>.</param>
public sealed class kontrolaZvukaMajmuni(params AudioSource[] Zvuci) : Component
{
    public Voice Music => Zvuci[(int)MonkeySound.Music].Voice;

    /// <summary>A sound that is playing is left alone, and a paused one goes on from where it was.</summary>
    public void PustiZvuk(MonkeySound sound)
    {
        AudioSource source = Zvuci[(int)sound];
        source.Voice.Resume();
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    public void ZaustaviZvuk(MonkeySound sound) => Zvuci[(int)sound].Stop();

    public void PuzirajLoop(MonkeySound sound) => Zvuci[(int)sound].Voice.Pause();
}
