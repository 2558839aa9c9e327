/*
 * Lays out the sky and the scenery, and gives back the parallax layer for the caller to move.
 * Build first has AddHeavens make the sky with its sun, aurora and night, then adds the land, the
 * far things, the clouds and the ground. The Heavens is passed along because clouds and far things
 * must be entered in its lists to be tinted or faded. Both hang on Oblak holders, which jump to
 * the top of their column when their picture is left behind.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Builds the sky, the land that sinks away below, and the clouds and far things that drift past.</summary>
public static class SceneryBuilder
{
    public const float GroundY = -3.95f;

    private const int CloudCount = 32;
    private const int FarThingCount = 24;
    private const int TwinkleCount = 12;
    /// <summary>
    /// The view width up to which the land keeps its own size. A view 10.25 wide stretches it
    /// sideways by 1.25.
    /// </summary>
    private const float LandWidth = 8.2f;

    /// <summary>
    /// Each range of the land: its height at the start, and the share of the climb by which it sinks.
    /// </summary>
    private static readonly (string Picture, float Y, float Pace)[] Land =
        [("mountains", -1.9f, 0.06f), ("hills-far", -2.75f, 0.12f), ("hills-near", -3.2f, 0.25f)];

    /// <summary>
    /// AddFarThings picks entry (i + i / 4) % 4, which slips by one each round: things 0 to 3 take
    /// 0, 1, 2, 3 and things 4 to 7 take 1, 2, 3, 0. Without the slip each entry would keep to one
    /// side of the sky.
    /// </summary>
    private static readonly (string Day, string Night)[] FarThings =
    [
        ("balloon", "planet-ringed"), ("far-island", "comet"), ("kite", "planet-cratered"), ("far-island", "comet"),
    ];

    /// <summary>Gives the layer that slips by at half the camera's pace.</summary>
    public static SceneObject Build(Scene scene)
    {
        SceneObject view = scene.AddOverlay("Nebo", JumpLayer.Sky, shown: true);

        // A narrower screen gets its bars only once the scene plays.
        float width = MathF.Max(Widgets.ScreenWidth, scene.MainCamera.Sight.Width);
        Heavens heavens = AddHeavens(view, width);
        foreach ((string picture, float y, float pace) in Land)
        {
            // The nearer the range, the sooner it sinks from view. With the camera at 100, the
            // near hills are at -3.2 - 25 = -28.2 and the mountains only at -1.9 - 6 = -7.9.
            SceneObject range = view.AddArt(picture).Moves((it, _) => it.Y = y - pace * scene.MainCamera.Object.Y);
            range.LocalScale = new Vector3(MathF.Max(1, width / LandWidth), 1, 1);
        }

        SceneObject paralax = view.AddChild("Paralax");
        AddFarThings(paralax, heavens, width);
        AddClouds(paralax, heavens, width);
        AddGround(scene, width);
        return paralax;
    }

    private static Heavens AddHeavens(SceneObject view, float width)
    {
        SceneObject haze = view.AddStretched(JumpArt.Picture("haze"), 0, 0, width + 0.2f, Widgets.Everywhere.Y);
        SceneObject sun = view.AddChild("Sun", -1.6f);
        sun.AddFitted(Icons.Rays, 0, 0, 5.5f).Spins(4).Opacity = 0.4f;
        sun.AddArt("sun", scale: 1.15f).Pulses(0.03f, seconds: 4);
        SceneObject aurora = view.AddArt("aurora", 0, 1, 1.25f * MathF.Max(1, width / LandWidth)).Sways(3, seconds: 11);

        SceneObject night = view.AddChild("Night");
        night.AddArt("stars");
        night.AddArt("moon", 1.55f, 2.7f).Sways(6, seconds: 6);
        for (int i = 0; i < TwinkleCount; i++)
        {
            // The heights run evenly from -4.125 to 4.125, 0.75 apart, while Scatter mixes the
            // sideways places. The pulses last from 1.3 to 3.17 seconds, so the stars do not
            // twinkle together.
            night.AddSprite(Icons.Sparkle, Scatter(i) * width, 9 * ((i + 0.5f) / TwinkleCount - 0.5f), 0.4f)
                .Pulses(0.55f, seconds: 1.3f + 0.17f * i);
        }

        return view.Add(
            new Heavens { Haze = haze.Get<SpriteRenderer>(), Sun = sun, Aurora = aurora, ByNight = { night } });
    }

    private static void AddClouds(SceneObject paralax, Heavens heavens, float width)
    {
        for (int i = 0; i < CloudCount; i++)
        {
            Oblak holder = AddHolder(paralax, Scatter(i) * width, 0.9f, i, CloudCount);
            string picture = i % 3 == 0 ? "cloud-long" : "cloud-tall";
            SceneObject cloud = holder.Object.AddArt(picture, scale: 1 + Scatter(i * 3) * 0.7f);
            float phase = Scatter(i * 5);
            // The cloud drifts inside its holder, so this movement and the holder's jump up the
            // column do not disturb each other.
            cloud.Moves((it, time) => it.X = 0.5f * Maths.Wave(time / 26 + phase)).Opacity = 0.55f;
            cloud.Add(new OblakSprite(holder));
            heavens.Clouds.Add(cloud.Get<SpriteRenderer>());
        }
    }

    private static void AddFarThings(SceneObject paralax, Heavens heavens, float width)
    {
        for (int i = 0; i < FarThingCount; i++)
        {
            // Sides alternate, and Scatter keeps each thing between 0.2 and 0.4 of the width from
            // the middle.
            float side = i % 2 == 0 ? 1 : -1;
            Oblak holder = AddHolder(paralax, side * width * (0.3f + 0.2f * Scatter(i)), 2.6f, i, FarThingCount);
            (string dayPicture, string nightPicture) = FarThings[(i + i / 4) % FarThings.Length];
            SceneObject day = holder.Object.AddChild("Day");
            SceneObject thing = day.AddArt(dayPicture, scale: 0.85f).Bobs(0.08f, seconds: 4 + i % 3);
            thing.Opacity = 0.8f;
            // Only the day's picture reports that it was left behind, but it moves the holder, so
            // the night's picture goes up with it.
            thing.Add(new PozadinskiDelovi(holder));
            if (i % 3 == 1)
            {
                // The minus sign puts the birds on the side towards the middle of the screen.
                AddBird(day, -side * 1.4f, 0.3f, 0.7f);
                AddBird(day, -side * 1.85f, 0.05f, 0.5f);
            }

            // The group is listed, not the picture, because Heavens overwrites the opacity of what
            // it is given and the picture has its own 0.8 to keep.
            heavens.ByDay.Add(day);
            SceneObject night = holder.Object.AddChild("Night");
            night.AddArt(nightPicture, scale: 0.85f).Sways(7, seconds: 5).Opacity = 0.7f;
            heavens.ByNight.Add(night);
        }
    }

    /// <summary>
    /// Dividing the time by the size makes small birds flap faster: one of 0.5 goes through its
    /// wave twice as fast as one of 1 would.
    /// </summary>
    private static void AddBird(SceneObject parent, float x, float y, float size) => parent.AddArt("bird", x, y).Moves(
        (bird, time) => bird.LocalScale = size * new Vector3(1, 0.3f + Maths.Wave(time / size), 1));

    /// <summary>
    /// Spreads the holders evenly over the column: 32 clouds are 3.125 apart and 24 far things
    /// about 4.17. IdiGore adds the same column height, so the spacing survives each jump.
    /// </summary>
    private static Oblak AddHolder(SceneObject paralax, float x, float firstY, int index, int count) =>
        paralax.AddChild(nameof(Oblak), x, firstY + index * Oblak.ColumnHeight / count).Add(new Oblak());

    /// <summary>A meadow from edge to edge, so that nobody falls before he has begun to climb.</summary>
    private static void AddGround(Scene scene, float width)
    {
        const float TileWidth = 2;
        // For a width of 8.2 this is 6.2 / 2 / 2 = 1.55, rounded up to 2, which makes five tiles.
        // A width of 2 or less leaves the middle tile alone.
        int tilesEachSide = (int)MathF.Ceiling((width - TileWidth) / 2 / TileWidth);
        for (int i = -tilesEachSide; i <= tilesEachSide; i++)
        {
            // The tiles overlap by a hair, or their seams would show.
            SceneObject tile = scene.Root.AddArt("meadow", i * (TileWidth - 0.02f), GroundY);
            tile.Add(new Platt());
            // Two decks to a tile stand about one unit apart, so over the meadow he is at most
            // about 0.5 from one, within the LandingReach of 0.6. With a single deck in the middle
            // he could fall through near the edges.
            tile.AddChild("Ground", -TileWidth / 4).AddDeck(Footing.Plain).Gives();
            tile.AddChild("Ground", TileWidth / 4).AddDeck(Footing.Plain).Gives();
        }
    }

    /// <summary>From -0.5 to 0.5, evenly spread and never in step.</summary>
    private static float Scatter(int index) => (0.85f + index * 0.618034f) % 1 - 0.5f;
}
