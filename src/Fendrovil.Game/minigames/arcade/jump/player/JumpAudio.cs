namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The voices of the game: its music, the two motors, and one for every passing effect.</summary>
public sealed record JumpAudio(AudioSource Music, AudioSource Propeller, AudioSource Rocket, AudioSource Effects)
{
    public void PustiZvuk(Sound sound) => Effects.PlayOnce(sound);

    public void SetPaused(bool isPaused)
    {
        foreach (AudioSource loop in (ReadOnlySpan<AudioSource>)[Music, Propeller, Rocket])
        {
            if (isPaused)
            {
                loop.Voice.Pause();
            }
            else
            {
                loop.Voice.Resume();
            }
        }
    }
}
