namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The scene's sounds, by their numbers.</summary>
public enum SnakeSound
{
    Click,
    Death,
    Revive,
    Special,
    Food,
}

/// <summary>The scene's bank of sounds.</summary>
public sealed class ZvuciSveZmija(AudioSource[] zvuciSvi) : Component
{
    public AudioSource this[SnakeSound zvuk] => zvuciSvi[(int)zvuk];

    public void PustiZvuk(SnakeSound zvuk) => this[zvuk].Play();
}
