namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Explains the game in four panels, a tap apart, and then starts it. Later games show only the last.</summary>
public sealed class ObjasnjenjeWatch(SceneObject[] panels) : Component
{
    private const string SeenKey = "tutWatch";

    [Wired] private readonly KontrolaWatchOut Kontrola = null!;

    private int stanje;

    /// <summary>The way home for a player who has not begun yet.</summary>
    public required SceneObject loader { get; init; }

    protected override void OnStart() => Turn(Settings.Has(SeenKey) ? panels.Length - 1 : 0);

    protected override bool OnBack() => this.GoBack(loader.Show);

    protected override void OnFrame()
    {
        if (!Input.WasReleased || Komunikacija.Chartboost || loader.IsShown)
        {
            return;
        }

        Turn(stanje + 1);
        if (stanje == panels.Length)
        {
            Settings.Mark(SeenKey, "aa");
            Kontrola.HUD.Object.Show();
            Kontrola.Object.Show();
            Object.Hide();
        }
    }

    private void Turn(int panel)
    {
        stanje = panel;
        foreach ((int index, SceneObject shown) in panels.Index())
        {
            shown.IsShown = index == panel;
        }
    }
}
