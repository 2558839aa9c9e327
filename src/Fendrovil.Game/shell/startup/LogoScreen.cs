namespace Fendrovil.Game.Shell;

/// <summary>A screen that shows the variant of the logo that goes with the player's language.</summary>
public abstract class LogoScreen : Component
{
    /// <summary>These have a variant each; the last variant serves all the rest.</summary>
    private static readonly string[] OwnVariants = [Languages.Arabic, "Francuski", "Portugalski", "Ruski"];

    public SceneObject[] logoi { get; set; } = [];

    public void UpaliLogo(int n)
    {
        foreach ((int index, SceneObject logo) in logoi.Index())
        {
            logo.IsShown = index == n;
        }
    }

    protected override void OnShow()
    {
        int own = Array.IndexOf(OwnVariants, Languages.Current(Settings));
        UpaliLogo(own < 0 ? OwnVariants.Length : own);
    }

    // Nothing behind it may act on the back key.
    protected override bool OnBack() => true;
}
