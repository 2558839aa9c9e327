namespace Fendrovil.Game.Tutorial;

/// <summary>
/// Something that the pet says. It pops up with a sound, and has a picture for a child who cannot read.
/// </summary>
public sealed class SpeechBubble : Component
{
    [Wired] private readonly KontrolaZvuka zvuci = null!;

    protected override void OnShow()
    {
        Log.Debug($"Says {Object.Name}");
        zvuci.PustiLoop(Sfx.BubblePopsUp);
    }
}
