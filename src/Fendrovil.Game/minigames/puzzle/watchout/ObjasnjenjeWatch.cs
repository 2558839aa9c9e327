namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>
/// Explains the game a panel to the click, and then starts it. Who has seen it gets the last panel only.
/// </summary>
/// <param name="panels">In the order in which they are shown.</param>
public sealed class ObjasnjenjeWatch(SceneObject Kontrola, params SceneObject[] panels) : Component
{
    private const string SeenKey = "tutWatch";
    private const float Gravity = -20;

    private int stanje;

    protected override void OnCreate()
    {
        Stage.Physics.Gravity = new Vector2(0, Gravity);
        stanje = Settings.Has(SeenKey) ? panels.Length - 1 : 0;
        panels[stanje].Show();
    }

    protected override void OnFrame()
    {
        if (!Input.WasReleased || Komunikacija.Chartboost)
        {
            return;
        }

        panels[stanje++].Hide();
        if (stanje < panels.Length)
        {
            panels[stanje].Show();
            return;
        }

        Kontrola.Show();
        Object.Hide();
        Settings.Mark(SeenKey, "aa");
    }
}
