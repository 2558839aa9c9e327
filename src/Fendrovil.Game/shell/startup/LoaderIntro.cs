namespace Fendrovil.Game.Shell;

/// <summary>
/// The first loader. As soon as it is shown it has the bridge choose between the house and the tutorial.
/// </summary>
public sealed class LoaderIntro : Component
{
    [Wired] private readonly Komunikacija kom = null!;

    protected override void OnShow() => kom.PodesiPosleLoadera();
}
