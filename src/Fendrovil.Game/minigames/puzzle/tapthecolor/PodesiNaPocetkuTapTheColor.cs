namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>The explanation, which comes before the first game ever and gives way to any click.</summary>
public sealed class PodesiNaPocetkuTapTheColor(SceneObject glavniEkran) : Component
{
    public const string SeenKey = "TutorijalTapTheColor";

    protected override void OnStart()
    {
        if (!Settings.MarkFirstTime(SeenKey))
        {
            Close();
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased)
        {
            Close();
        }
    }

    private void Close()
    {
        Object.Hide();
        glavniEkran.Show();
    }
}
