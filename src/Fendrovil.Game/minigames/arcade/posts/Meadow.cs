/*
 * Hangs the scenery on two overlays: AddBackground lays everything from the sky to the drifting
 * petals, and AddGround the turf with its flowers. What scrolls goes through AddStrip, which fills
 * a row of identical tiles and slides the row by a share of the camera's X, plus wind for the
 * clouds. AddStrip reads the scene's HUD camera as it builds, so that camera has to exist first.
 */
namespace Fendrovil.Game.Minigames.Posts;

/// <summary>
/// Builds the spring morning that the bee flies through, in strips that slide by at their own speeds.
/// </summary>
internal static class Meadow
{
    public const float GroundY = -3.85f;

    /// <summary>The length after which every strip repeats.</summary>
    private const float Period = 8;

    /// <summary>
    /// X counts from the middle of a tile and has to stay within half a Period, -4 to 4, or a
    /// flower would stand among those of the next tile.
    /// </summary>
    private static readonly (float X, float Scale, Ramp Petals)[] Flowers =
    [
        (-3.5f, 0.9f, Ramp.Pink), (-3.05f, 0.65f, Ramp.Snow), (-1.4f, 0.8f, Ramp.Violet), (0.2f, 0.7f, Ramp.Snow),
        (0.7f, 0.95f, Ramp.Red), (2.3f, 0.75f, Ramp.Sky), (2.75f, 0.6f, Ramp.Pink),
    ];

    /// <summary>
    /// Directions of 200 to 250 degrees lead down and to the left, so AddBackground puts the
    /// emitter right of the middle. At 2.5 a second, each lasting 3 to 5 seconds, about ten are in
    /// the air.
    /// </summary>
    private static readonly ParticleStyle Petals = new(Piece("petal"))
    {
        Rate = 2.5f,
        Area = new Vector2(14, 9),
        Lifetime = (3, 5),
        Speed = (0.3f, 0.7f),
        Direction = (200, 250),
        Scale = (0.7f, 1.2f),
        Spin = (-120, 120),
        Colours = [Colour.White, Ramp.Pink.Light, Ramp.Pink.Base],
    };

    public static Sprite Piece(string name) => Sprite.Load($"posts/{name}");

    /// <summary>All that lies behind the posts. Gives the drift of its two layers of cloud.</summary>
    public static Motion[] AddBackground(Scene scene)
    {
        SceneObject view = scene.AddOverlay("Meadow", -Layer.Room, shown: true);
        view.AddStretched(Piece("sky"), 0, 0, Widgets.Everywhere.X, Widgets.Everywhere.Y);
        view.AddSprite(Piece("sun"), 1.3f, 2.3f, 1.15f).Spins(5);
        Motion[] clouds = [AddClouds(view, 0.05f, 0.7f, 0.6f, 1.6f), AddClouds(view, 0.12f, 1.15f, 0.9f, 0)];
        AddStrip(view, 0.1f, tile =>
        {
            tile.AddSprite(Piece("far"), 0, -1.3f);
            tile.AddSprite(Piece("mill"), 1.5f, -1.05f).AddSprite(Piece("sails"), 0, 0.42f).Spins(-35);
        });
        AddStrip(view, 0.28f, tile => tile.AddSprite(Piece("orchard"), 0, -2.35f));
        AddStrip(view, 0.55f, tile =>
        {
            tile.AddSprite(Piece("hedge"), 0, -3.45f);
            AddButterfly(tile, 1.9f, -2.5f, 0);
            AddButterfly(tile, -2.2f, -2.2f, 0.4f);
        });
        view.AddChild("Petals", 3, 1).Add(new ParticleSystem(Petals));
        return clouds;
    }

    /// <summary>The turf in which the posts stand.</summary>
    public static SceneObject AddGround(Scene scene)
    {
        SceneObject ground = scene.AddOverlay("Ground", 1, shown: true);
        AddStrip(ground, 1, tile =>
        {
            tile.AddSprite(Piece("ground"), 0, GroundY);
            foreach ((float x, float scale, Ramp petals) in Flowers)
            {
                // The phase comes from x, so neighbours sway out of step, while the same flower in
                // each tile sways alike and hides the strip's jump.
                tile.AddSprite(petals.Dye(Piece("flower"), Ramp.Pink), x, GroundY - 0.25f, scale).Sways(7, 2.4f, x);
            }
        });
        return ground;
    }

    private static Motion AddClouds(SceneObject view, float speed, float scale, float opacity, float shift)
    {
        SceneObject layer = AddStrip(view, speed, wind: speed, fill: tile =>
        {
            tile.AddSprite(Piece("cloud"), -1.8f + shift, 3.2f - shift, scale);
            tile.AddSprite(Piece("cloud"), 2.3f + shift, 0.9f + 1.8f * shift, scale * 0.85f);
        });
        layer.Opacity = opacity;
        return layer.Get<Motion>();
    }

    private static void AddButterfly(SceneObject tile, float x, float y, float phase) =>
        tile.AddSprite(Piece("butterfly")).Sways(20, 1.9f).Moves((it, time) =>
        {
            (it.X, it.Y) = (x + 0.5f * Maths.Wave(time / 6 + phase), y + 0.2f * Maths.Wave(time / 2.3f + phase));
            it.LocalScale = new Vector3(0.55f + 0.3f * Maths.Wave(time * 4), 0.85f, 1);
        });

    /// <param name="share">How much of the camera's movement it shows: 1 is as near as the posts.</param>
    /// <param name="wind">Its own speed to the left.</param>
    private static SceneObject AddStrip(SceneObject view, float share, Action<SceneObject> fill, float wind = 0)
    {
        Camera camera = view.Scene.HudCamera;
        SceneObject strip = view.AddChild("Strip");
        // Tiles needed on either side of the middle one: a half-width of 2.8 gives 2.8 / 8,
        // rounded up to 1. Those three tiles span -12 to 12, which still covers the view when the
        // strip is 4 off centre.
        int reach = (int)MathF.Ceiling(camera.HalfHeight * camera.Aspect / Period);
        for (int i = -reach; i <= reach; i++)
        {
            fill(strip.AddChild("Tile", i * Period));
        }

        // Keeps X between -4 and 4. After 5 units of scrolling, Wrap(9, 8) gives 1 and X is 3,
        // which looks just like -5 because the tiles repeat every 8.
        strip.Add(new Motion((it, time) =>
            it.X = Period / 2 - Maths.Wrap(camera.Object.X * share + time * wind + Period / 2, Period)));
        return strip;
    }
}
