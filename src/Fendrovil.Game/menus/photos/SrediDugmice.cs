namespace Fendrovil.Game.Menus;

/// <summary>The share row: shows a button for each target on offer, and spreads them across the screen.</summary>
/// <param name="DugmiciDole">One for each of <see cref="ShareTarget.All"/>.</param>
public sealed class SrediDugmice(IReadOnlyList<SceneObject> DugmiciDole) : Component
{
    protected override void OnShow()
    {
        foreach ((SceneObject button, ShareTarget target) in DugmiciDole.Zip(ShareTarget.All))
        {
            button.IsShown = target.IsOffered(Settings);
        }

        PodesiDugmice(DodajDugmiceUNiz());
    }

    private SceneObject[] DodajDugmiceUNiz() => [.. DugmiciDole.Where(button => button.IsShown)];

    private void PodesiDugmice(SceneObject[] nizDugmica)
    {
        Rect sight = Scene.HudCamera.Sight;
        float span = MathF.Min(sight.Width, sight.Height);
        foreach ((int index, SceneObject button) in nizDugmica.Index())
        {
            button.X = span * ((index + 0.5f) / nizDugmica.Length - 0.5f);
        }
    }
}
