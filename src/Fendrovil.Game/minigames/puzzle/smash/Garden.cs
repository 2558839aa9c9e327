/*
 * Lays out the garden in three overlays whose orders leave a gap for the zombies. The background
 * lies at -Layer.Room, the carrot bed at 2 and the cloud bank at 3, while SmashBuilder gives the
 * zombies' holder order 1. They thus come out from behind the clouds and sink behind the bed. The
 * strips and the bed are sized by the main camera's sight, so the camera has to be in the scene
 * first.
 */
namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Builds the moonlit garden whose carrots the zombies are after.</summary>
internal static class Garden
{
    public static readonly Sprite Carrot = Piece("carrot");

    /// <summary>The width of the hills, the fence and the bed.</summary>
    private const float StripWidth = 8;

    private const float CarrotSpacing = 0.62f;

    /// <summary>Where the body of the cloud bank ends, above its scalloped edge: just below the display.</summary>
    private const float CloudBankY = 3.95f;

    private static readonly (float X, float Y)[] BrightStars =
        [(-2.2f, 3.2f), (-0.7f, 2.5f), (-1.7f, 1.2f), (2.3f, 0.7f), (0.4f, 0.4f), (-3.3f, 1.9f), (3.3f, 3.6f)];

    private static readonly (float Y, float Scale, float Speed, float Start)[] Clouds =
        [(3.5f, 0.7f, 0.06f, 4.6f), (1.9f, 1.1f, 0.12f, 7.6f), (0.3f, 1.3f, 0.2f, 3.8f), (-0.7f, 0.8f, 0.09f, 7.4f)];

    private static readonly ParticleStyle Fireflies = new(Icons.Glow)
    {
        Rate = 4,
        Burst = 8,
        Area = new Vector2(StripWidth, 2.4f),
        Lifetime = (2, 4),
        Speed = (0.1f, 0.35f),
        Scale = (0.1f, 0.22f),
        Colours = [Ramp.Gold.Light, Ramp.Green.Light],
        Glows = true,
        UsesRealTime = true,
    };

    public static Sprite Piece(string name) => Sprite.Load($"smash/{name}");

    /// <summary>All that lies behind the zombies.</summary>
    public static void AddBackground(Scene scene)
    {
        SceneObject view = scene.AddOverlay("Garden", -Layer.Room, shown: true);
        view.AddStretched(Piece("sky"), 0, 0, Widgets.Everywhere.X, Widgets.Everywhere.Y);
        AddStrip(view, "stars", 2);
        foreach ((float x, float y) in BrightStars)
        {
            // The height sets the period, from about 1.53 seconds for the lowest star to 2.6 for
            // the highest, so that they don't twinkle in step.
            view.AddSprite(Icons.Sparkle, x, y, 0.4f).Pulses(0.4f, seconds: 1.4f + y / 3);
        }

        view.AddSprite(Piece("moon"), 1.45f, 2.6f).Sways(5, seconds: 7);
        foreach ((float y, float scale, float speed, float start) in Clouds)
        {
            // X runs from -6 to 6 and wraps round. The second cloud starts at 7.6 - 6 = 1.6 and,
            // at 0.12 a second, needs 100 seconds for a full round.
            view.AddSprite(Piece("cloud"), 0, y, scale)
                .Moves((cloud, time) => cloud.X = Maths.Wrap(start + speed * time, 12) - 6).Opacity = 0.45f;
        }

        AddStrip(view, "hills", -2.1f);
        // The owl's eyes are a child of the tree, so they sway with it.
        view.AddSprite(Piece("tree"), 2.45f, -3.6f).Sways(0.7f, seconds: 5)
            .AddSprite(Piece("owl-eyes"), 0, 0.98f).BlinksEvery(3.1f);
        AddStrip(view, "fence", -3.7f);
        AddLantern(view, -2.2f, -3.6f, 0.75f);
        AddLantern(view, 1.2f, -3.62f, 0.5f);
        AddLantern(view, 3.3f, -3.6f, 0.65f);
        view.AddChild("Fireflies", 0, -2.7f).Add(new ParticleSystem(Fireflies));
    }

    /// <summary>The bed, behind which a zombie that lands sinks out of sight.</summary>
    public static void AddCarrotBed(Scene scene)
    {
        SceneObject bed = scene.AddOverlay("CarrotBed", 2, shown: true);
        // The cast rounds down and the 1 makes up for it, so the row reaches past the edge. With a
        // sight that ends at X 5, 5 / 0.62 gives 8, the reach is 9, and 19 plants stand from -5.58
        // to 5.58.
        int reach = (int)(scene.MainCamera.Sight.Max.X / CarrotSpacing) + 1;
        for (int i = -reach; i <= reach; i++)
        {
            float x = i * CarrotSpacing;
            // A cabbage stands at 4 and 9 places either side of the middle, and so on in fives.
            // The carrots alternate between two heights by i & 1, which gives 1 for negative odd
            // numbers too, where i % 2 would give -1.
            _ = Math.Abs(i) % 5 == 4
                ? bed.AddSprite(Piece("cabbage"), x, -4.25f, 0.9f).Pulses(0.02f, seconds: 3)
                : bed.AddSprite(Carrot, x, -4.27f + 0.04f * (i & 1), 0.8f).Sways(6, 2.2f, i * 0.3f);
        }

        AddStrip(bed, "bed", -4.5f);
    }

    /// <summary>
    /// The clouds that the display sits on. The zombies drop out of them, so none is seen, or tapped, behind the
    /// display.
    /// </summary>
    public static void AddCloudBank(Scene scene)
    {
        SceneObject bank = scene.AddOverlay("CloudBank", 3, shown: true);
        AddStrip(bank, "cloud-bank", CloudBankY);
        // The box fills the space from CloudBankY to the top of Widgets.Everywhere, so its middle
        // lies half its height above CloudBankY. If Everywhere were 20 high, the box would be 6.05
        // high with its middle at 6.975.
        float height = Widgets.Everywhere.Y / 2 - CloudBankY;
        bank.Add(Collider.Box(Widgets.Everywhere.X, height)).Offset = Vector3.UnitY * (CloudBankY + height / 2);
    }

    private static void AddLantern(SceneObject view, float x, float y, float scale)
    {
        // The scale serves as the glow's period as well: a lantern of 0.5 pulses every half
        // second, and larger ones more slowly.
        view.AddFitted(Icons.Glow, x, y, 2.2f * scale).Pulses(0.08f, scale).Get<SpriteRenderer>().Tint =
            Ramp.Gold.Base.Faded(0.5f);
        view.AddSprite(Piece("lantern"), x, y, scale);
    }

    /// <summary>
    /// Widens a strip only when the sight is wider than the picture: a width of 10 gives 1.25,
    /// while 6 keeps 1 and lets the ends run off the screen.
    /// </summary>
    private static void AddStrip(SceneObject view, string picture, float y) =>
        view.AddSprite(Piece(picture), 0, y).LocalScale =
            new Vector3(MathF.Max(1, view.Scene.MainCamera.Sight.Width / StripWidth), 1, 1);
}
