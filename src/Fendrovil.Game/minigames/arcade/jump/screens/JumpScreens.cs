namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Reads the pause button.</summary>
public sealed class HudSkripta(AudioSource dugme) : Component
{
    private readonly Presses _presses = new();

    [Wired] private readonly Pudla _pet = null!;

    protected override void OnFrame()
    {
        if (!Komunikacija.Chartboost && _presses.Read(this) == GameHud.PauseButton && !Pudla.Mrtav)
        {
            dugme.Play();
            _pet.Pauziraj();
        }
    }
}

/// <summary>The game's own pause screen: carry on, start again, leave, or read how to play.</summary>
public sealed class PauzaJump(AudioSource dugme, SceneObject loader, SceneObject panel, SceneObject howTo) : Component
{
    private readonly Presses _presses = new();

    [Wired] private readonly Pudla _pet = null!;

    protected override void OnFrame()
    {
        if (_presses.Read(this) is not { } clicked)
        {
            return;
        }

        dugme.Play();
        switch (clicked)
        {
            case PauseScript.Resume or PauseScript.ResumeWithClock:
                _pet.Odpauziraj();
                break;
            case PauseScript.Restart:
                Time.Scale = 1;
                this.RestartScene();
                break;
            case PauseScript.Exit:
                // A pause behind the loader would open the house with its clock stopped, so the game stays asleep.
                (Time.Scale, IsEnabled) = (1, false);
                loader.Show();
                break;
            case PauseScript.Help:
                panel.Hide();
                howTo.Show();
                break;
        }
    }

    protected override bool OnBack()
    {
        _pet.Odpauziraj();
        return true;
    }
}

/// <summary>The offer to climb on after a fall.</summary>
public sealed class ReviveEkranJump : ReviveScreen
{
    [Wired] private readonly Pudla kontrola = null!;

    protected override void Decline() => kontrola.PotvrdioSmrt();
}
