namespace Fendrovil.Game.Shell;

/// <summary>Builds the loading screen, which every scene has for leaving it.</summary>
public static class LoaderBuilder
{
    /// <summary>Showing the returned object loads the scene. It stays in front of the interface camera.</summary>
    public static SceneObject AddLoader(this Scene scene, int loads = Scenes.Main, SceneObject? hides = null)
    {
        SceneObject loader = scene.HudCamera.Object.AddChild("Loader", z: 10, shown: false);
        loader.Order = Layer.Loader;
        loader.AddBackdrop();
        loader.AddWallpaper(Ramp.Teal);
        loader.AddCard(0, -2.6f, 4.2f, 0.6f);
        SpriteRenderer bar = loader.AddCard(0, -2.6f, 4.2f, 0.6f, Ramp.Green).Get<SpriteRenderer>();
        bar.Fill = 0;
        loader.AddLabel(Lettering.Title(Ramp.Teal), 0, -3.3f, 4, 0.6f).Says(UiText.Loading);
        loader.Add(new Loader(bar, loads) { Ugasi = hides });
        return loader;
    }
}
