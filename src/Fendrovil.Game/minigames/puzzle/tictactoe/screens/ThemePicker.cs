namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>The themes screen, on which each theme's card is a button with that theme's name.</summary>
/// <param name="tick">Marks the chosen card.</param>
public sealed class ThemePicker(Themed tick, AudioSource click) : Component
{
    private readonly Presses _presses = new();

    protected override void OnFrame()
    {
        if (_presses.Read(this) is { } name)
        {
            Choose(name);
        }
    }

    private void Choose(string name)
    {
        int theme = Array.FindIndex(Theme.All, theme => theme.Name == name);
        if (theme >= 0)
        {
            click.Play();
            Settings.SetInt(Theme.Key, theme);
            tick.Refresh();
        }
    }
}
