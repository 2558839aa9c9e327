namespace Fendrovil.Game.Shell;

/// <summary>Shows the variant of the logo that goes with the player's language.</summary>
public sealed class Logo(SceneObject[] logoi) : Component
{
    /// <summary>These have a variant each; the last variant serves all the rest.</summary>
    private static readonly string[] OwnVariants = [Languages.Arabic, "Francuski", "Portugalski", "Ruski"];

    public void UpaliLogo(int n)
    {
        foreach ((int index, SceneObject logo) in logoi.Index())
        {
            logo.IsShown = index == n;
        }
    }

    protected override void OnShow() =>
        UpaliLogo(
            Array.IndexOf(OwnVariants, Languages.Current(Settings)) is var own and >= 0 ? own : OwnVariants.Length);
}
