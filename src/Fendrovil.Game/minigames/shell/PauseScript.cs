namespace Fendrovil.Game.Minigames;

/// <summary>The pause menu that most minigames share: carry on, start again, leave, or read how to play.</summary>
public sealed class PauseScript : Component
{
    public const string Resume = "ResumeDugme";

    /// <summary>The resume button that also sets Tap the Color's own clock going again.</summary>
    public const string ResumeWithClock = "ResumeDugme1";

    public const string Restart = "RestartDugme";
    public const string Exit = "ExitDugme";
    public const string Help = "HowToDugme";

    private readonly Presses _presses = new();

    public required AudioSource KlikZvuk { get; init; }

    public required SceneObject HUD { get; init; }

    public required SceneObject sveMaster { get; init; }

    public required SceneObject sveMasterTut { get; init; }

    public required SceneObject loader { get; init; }

    public bool IsOpen => Object.IsShown;

    /// <summary>Stops the game's clock and takes the place of the HUD.</summary>
    public void Open()
    {
        Time.Scale = 0;
        Cover();
    }

    /// <summary>Takes the HUD's place, but lets the scene live on: for a game that stops its own clock.</summary>
    public void Cover()
    {
        HUD.Hide();
        Object.Show();
    }

    protected override void OnFrame()
    {
        string? clicked = _presses.Read(this);
        if (clicked is not (Resume or ResumeWithClock or Restart or Exit or Help))
        {
            return;
        }

        KlikZvuk.Play();
        switch (clicked)
        {
            case Resume:
                Close();
                break;
            case ResumeWithClock:
                CloseAndRunClock();
                break;
            case Restart:
                this.RestartScene();
                break;
            case Exit:
                loader.Show();
                break;
            case Help:
                sveMasterTut.Show();
                sveMaster.Hide();
                break;
        }
    }

    protected override bool OnBack() => this.GoBack(CloseAndRunClock);

    // Leaving the scene hides the menu too. Until then the game must not run on, and end, behind the loader.
    protected override void OnHide() => Time.Scale = 1;

    private void Close()
    {
        HUD.Show();
        Object.Hide();
    }

    private void CloseAndRunClock()
    {
        if (Scene.Index == Scenes.TapTheColor)
        {
            OdPauzirajZaColorSwitch();
        }

        Close();
    }

    private void OdPauzirajZaColorSwitch() => Stage.Find("HolderTapTheColor")?.Send("Odpauziraj");
}
