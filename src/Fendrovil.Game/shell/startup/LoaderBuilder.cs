namespace Fendrovil.Game.Shell;

/// <summary>Builds the loading screen, which every scene has for leaving it.</summary>
public static class LoaderBuilder
{
    private const float BarY = -3.3f;

    /// <summary>The logo's variants, in the order of <see cref="LogoScreen"/>'s languages.</summary>
    private static readonly (Ramp Banner, Sprite Trim)[] Logos =
    [
        (Ramp.Teal, Icons.Star), (Ramp.Sky, Icons.Heart), (Ramp.Green, Icons.Coin), (Ramp.Red, Icons.Star),
        (Ramp.Orange, Icons.Heart),
    ];

    /// <summary>Where the clouds float over the sky, in its pixels from its centre, and how large; less than 0 mirrors.</summary>
    private static readonly (float X, float Y, float Scale)[] Clouds =
    [
        (-205, 385, 1), (215, 425, 0.7f), (250, 270, -0.8f), (-350, 200, 0.8f), (-110, -185, 1.1f), (120, -200, -0.9f),
    ];

    /// <summary>Showing the returned object loads the house, or what another kind of loader stands for.</summary>
    public static SceneObject AddLoader(this Scene scene, Loader? loader = null)
    {
        loader ??= new Loader();
        SceneObject screen = AddScreen(scene, loader);
        screen.AddCard(0, BarY, 4.2f, 0.6f);
        loader.loader_bar = screen.AddCard(0, BarY, 4.2f, 0.6f, Ramp.Gold).Get<SpriteRenderer>();
        loader.loader_bar.Fill = 0;
        screen.AddLabel(Lettering.Title(Ramp.Green), 0, BarY - 0.7f, 4, 0.6f).Says(UiText.Loading);
        return screen;
    }

    public static SceneObject AddIntroLoader(this Scene scene)
    {
        var click = new AudioSource(SoundTable.Get(Sfx.Click));
        SceneObject screen = AddScreen(scene, new LoaderIntro(click));
        screen.Add(click);
        screen.AddPillButton(LoaderIntro.ContinueButton, Ramp.Orange, 0, BarY, 3.6f, Icons.Play)
            .Caption.Says(UiText.Continue);
        return screen;
    }

    public static SceneObject AddLandscape(this SceneObject parent)
    {
        SceneObject landscape = parent.AddChild("Landscape");
        // The sky is the same all along, so only its clouds take room on the card.
        landscape.AddSprite(Sprite.Load("startup/sky"));
        Sprite cloud = Sprite.Load("startup/cloud");
        foreach ((float x, float y, float scale) in Clouds)
        {
            landscape.AddSprite(cloud, x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit).LocalScale =
                new Vector3(scale, MathF.Abs(scale), 1);
        }

        landscape.AddSprite(Sprite.Load("startup/meadow"), 0, -3.3f);
        return landscape;
    }

    /// <summary>It stays in front of the interface camera, and is named after its component.</summary>
    private static SceneObject AddScreen(Scene scene, LogoScreen rules)
    {
        SceneObject screen = scene.HudCamera.Object.AddChild(rules.GetType().Name, z: 10, shown: false);
        screen.Order = Layer.Loader;
        screen.AddBackdrop();
        screen.AddLandscape();
        screen.AddSprite(Icons.Rays, 0, 1.5f, 2.2f).Spins(-8);
        rules.logoi = [.. Logos.Select(logo => AddLogo(screen, logo.Banner, logo.Trim))];
        return screen.Add(rules).Object;
    }

    private static SceneObject AddLogo(SceneObject screen, Ramp ramp, Sprite trim)
    {
        SceneObject logo = screen.AddChild("Logo", 0, 0.3f, shown: false);
        logo.AddSprite(ramp.Dye(Sprite.Load("startup/banner"), Ramp.Orange));
        logo.AddPeekingFox(Mood.Happy, 0.72f, scale: 2.6f);
        logo.AddLabel(Lettering.Outlined(74, ramp) with { Wraps = false }, 0, -0.04f, 4.2f, 1.15f)
            .Says(UiText.GameName);
        logo.AddLabel(Lettering.Title(Ramp.Sky), 0, -1.25f, 4.8f, 0.7f).Says(UiText.Tagline);
        logo.AddSprite(trim, -2.15f, 1.25f, 0.8f).Sways(12, seconds: 1.9f);
        logo.AddSprite(trim, 2.2f, 1.5f, 0.6f).Sways(14, seconds: 2.3f, phase: 0.4f);
        return logo;
    }
}
