/*
 * Fills a theme's land with clouds, toys and creatures that move by themselves. Theme.All refers
 * to one public method for each theme, and each hangs its sprites on the land it is given. Places
 * are relative to that land, so the same method serves the full game screen and the small picture
 * on a theme's card.
 */
namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>The living details of each theme's land.</summary>
internal static class Places
{
    /// <summary>What drifts off one side comes back on the other after this far.</summary>
    private const float Span = 10;

    /// <summary>
    /// Directions are in degrees with 90 pointing up, so 235 to 285 lets the leaves fall, mostly
    /// leaning to the left.
    /// </summary>
    private static readonly ParticleStyle Leaves = new(Theme.Art("leaf"))
    {
        Rate = 1.6f,
        Area = new Vector2(8, 2),
        Lifetime = (4, 7),
        Speed = (0.5f, 0.9f),
        Direction = (235, 285),
        Scale = (0.7f, 1.1f),
        Spin = (-110, 110),
        Colours = [Ramp.Orange.Base, Ramp.Red.Base, Ramp.Gold.Shade],
    };

    private static readonly Vector2[] Twinkles =
        [new(-3.2f, 4.3f), new(-1.5f, 4.7f), new(-1.1f, 3.4f), new(0.2f, 3.9f), new(1.5f, 4.2f), new(3.1f, 3.6f)];

    public static void AddPicnic(SceneObject land)
    {
        land.AddSprite(Sprite.Load("posts/sun"), 0.6f, 3.75f, 0.6f).Spins(5);
        AddClouds(land);
        land.AddSprite(Theme.Art("bunting"), 0, 4.3f).Bobs(0.025f, seconds: 3);
        land.AddSprite(Sprite.Load("food/fruits0"), -2.55f, -1.9f, 0.62f);
        land.AddSprite(Sprite.Load("food/sweet3"), 2.6f, 0.2f, 0.7f);
        land.AddSprite(Sprite.Load("food/drinks1"), -3.25f, 0.1f, 0.95f);
        land.AddSprite(Sprite.Load("food/sweet2"), 3.15f, -2.3f, 0.85f);
        land.AddChild("Leaves", 0.5f, 4).Add(new ParticleSystem(Leaves));
    }

    public static void AddBeach(SceneObject land)
    {
        land.AddSprite(Sprite.Load("posts/sun"), -1.3f, 4.3f, 0.6f).Spins(5);
        AddClouds(land);
        land.AddSprite(Theme.Art("boat"), 0.6f, 3.22f, 0.9f).Sways(5, seconds: 2.6f).Drifts(0.06f);
        land.AddSprite(Sprite.Load("jump/bird"), -0.5f, 3.85f, 0.7f).Bobs(0.08f).Drifts(0.3f);
        land.AddSprite(Theme.Art("surf"), 0, 2.1f).Bobs(0.06f, seconds: 3.4f);
        land.AddSprite(Theme.Art("palm"), -2.85f, 1.75f, 1.1f).Sways(2, seconds: 4);
        land.AddSprite(Theme.Art("palm"), 2.9f, 1.7f).Sways(2, seconds: 4.6f).LocalScale = new Vector3(-1.2f, 1.2f, 1);
        // Moves sets X outright, so the 0 given here does not last: the crab walks about 2.75.
        land.AddSprite(Sprite.Load("spikes/crab"), 0, -1.2f, 0.65f).Sways(5, seconds: 0.4f)
            .Moves(static (crab, time) => crab.X = 2.75f + 0.55f * Maths.Wave(time / 7));
    }

    public static void AddSpace(SceneObject land)
    {
        foreach (Vector2 at in Twinkles)
        {
            // The place also sets the pace, so the stars do not pulse together: x = -3.2 gives
            // about 1.17 seconds, x = 3.1 about 2.22.
            land.AddSprite(Icons.Sparkle, at.X, at.Y, 0.45f).Pulses(0.5f, seconds: 1.7f + at.X / 6);
        }

        land.AddSprite(Sprite.Load("jump/planet-ringed"), 0.75f, 3.6f, 0.75f).Bobs(0.05f, seconds: 5);
        land.AddSprite(Sprite.Load("jump/planet-cratered"), -3.1f, 3.5f, 0.7f).Spins(4);
        land.AddSprite(Sprite.Load("jump/rocket"), -0.8f, 3.75f, 0.5f).Bobs(0.12f, 3).Drifts(0.4f).Roll = -90;
    }

    private static void AddClouds(SceneObject land)
    {
        Sprite cloud = Sprite.Load("posts/cloud");
        land.AddSprite(cloud, -1.2f, 3.6f, 0.6f).Drifts(0.05f).Opacity = 0.7f;
        land.AddSprite(cloud, 1.9f, 4.4f, 0.9f).Drifts(0.09f).Opacity = 0.85f;
        land.AddSprite(cloud, -3.4f, 4.5f, 0.8f).Drifts(0.08f).Opacity = 0.85f;
    }

    private static SceneObject Drifts(this SceneObject thing, float speed)
    {
        // Reads the starting place once, then works X out from the time, so no error adds up. The
        // shift by half a span makes the range -5 to 5: from 1.9 at speed 0.09, time 40 gives 6.9
        // + 3.6 = 10.5, wrapped to 0.5, hence -4.5.
        float start = thing.X + Span / 2;
        return thing.Moves((it, time) => it.X = Maths.Wrap(start + speed * time, Span) - Span / 2);
    }
}
