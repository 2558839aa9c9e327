namespace Fendrovil.Game.Minigames;

/// <summary>The how-to inside a pause menu. Its button and the back key lead back to the menu's own panel.</summary>
public sealed class HowToPage(SceneObject menuPanel, AudioSource click) : Component
{
    public const string BackButton = "NazadDugme";

    private readonly Presses _presses = new();

    protected override void OnFrame()
    {
        if (_presses.Read(this) == BackButton)
        {
            click.Play();
            Close();
        }
    }

    protected override bool OnBack() => this.GoBack(Close);

    private void Close()
    {
        Object.Hide();
        menuPanel.Show();
    }
}
