/*
 * Dresses a scene with the garden behind the game and loads the sprites that the other snake
 * classes ask for by name. Add is the entry point: it makes one overlay and fills it from the
 * distance to the near leaves. The movements are functions of time set on the objects as they are
 * built, so nothing has to be updated from here afterwards. Positions are in scene units, except
 * for the near leaves, which are placed from the left and right edges.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Builds the strawberry garden in which the blanket is spread, with all that lives in it.</summary>
internal static class Picnic
{
    /// <summary>
    /// The height at which sky and lawn meet and along which the fence stands.
    /// </summary>
    private const float Horizon = 3.9f;
    private const float FenceLength = 4;

    private static readonly (float X, float Y, float Scale)[] Bushes =
    [
        (-3.42f, 2.6f, 0.85f), (3.45f, 2.1f, 0.9f), (-3.5f, 0.4f, 1), (3.5f, -0.2f, 1), (-3.55f, -1.9f, 1.05f),
        (3.58f, -2.5f, 1.1f), (2.1f, -3, 0.95f), (-3.58f, -4, 1.1f),
    ];

    private static readonly Vector2[] Daisies =
    [
        new(-3.05f, 1.7f), new(3.1f, 1.2f), new(-3.5f, -0.6f), new(3.2f, -1.1f), new(1.4f, -2.4f), new(-1.4f, -4.65f),
        new(-2.5f, -3.2f), new(3.1f, -3.6f),
    ];

    public static Sprite Piece(string name) => Sprite.Load($"snake/{name}");

    public static void Add(Scene scene)
    {
        SceneObject garden = scene.AddOverlay("Tema", -Layer.Room, shown: true);
        AddDistance(garden);
        garden.AddSprite(Piece("grass"), 0, -0.55f);
        foreach (Vector2 daisy in Daisies)
        {
            // The height serves as phase too, so daisies at different heights do not sway in step.
            garden.AddSprite(Piece("daisy"), daisy.X, daisy.Y, 0.85f).Sways(14, seconds: 3, phase: daisy.Y);
        }

        foreach ((float x, float y, float scale) in Bushes)
        {
            AddBush(garden, x, y, scale);
        }

        garden.AddSprite(Piece("stump"), 0, ControlsBuilder.Middle - 0.04f);
        garden.AddSprite(Piece("basket"), -2.05f, -4.3f, 0.95f);
        AddSnail(garden, 2.05f, -4.1f);
        AddLadybird(garden);
        AddButterfly(garden, Ramp.Gold, 1.95f, -3.1f);
        AddButterfly(garden, Ramp.Pink, -3.25f, 1.2f);
        AddNearLeaves(garden.AddLeftEdge(), 1);
        AddNearLeaves(garden.AddRightEdge(), -1);
    }

    private static void AddDistance(SceneObject garden)
    {
        const float Lap = 11;
        // Centred at 4.5 and 1.2 high, so its lower edge lies on the horizon at 3.9.
        garden.AddStretched(Piece("sky"), 0, Horizon + 0.6f, Widgets.Everywhere.X, 1.2f);
        for (int i = 0; i < 4; i++)
        {
            (float start, float speed) = (i * Lap / 4, 0.05f + 0.05f * (i % 2));
            // Odd clouds are lower, larger and twice as fast. X runs from -5.5 to 5.5 and starts
            // over; at time 0 the four stand at -5.5, -2.75, 0 and 2.75.
            garden.AddSprite(Sprite.Load("posts/cloud"), 0, 4.8f - 0.2f * (i % 2), 0.4f + 0.15f * (i % 2))
                .Moves((cloud, time) => cloud.X = Maths.Wrap(start + speed * time, Lap) - Lap / 2);
        }

        // With a height of 9, a centre 4.5 below the horizon puts its upper edge exactly there.
        garden.AddStretched(Piece("lawn"), 0, Horizon - 4.5f, Widgets.Everywhere.X, 9);
        for (int i = -2; i <= 2; i++)
        {
            // Panels stand 3.99 apart although they are 4 long, and the small overlap keeps gaps
            // from showing between them.
            garden.AddSprite(Piece("fence"), i * (FenceLength - 0.01f), Horizon);
        }
    }

    private static void AddBush(SceneObject garden, float x, float y, float scale)
    {
        // Berries and daisy are children of the bush, so they take its scale and sway with it on
        // top of their own swaying.
        SceneObject bush = garden.AddSprite(Piece("bush"), x, y, scale).Sways(2.5f, seconds: 3.6f, phase: y);
        bush.AddSprite(Piece("strawberry"), -0.3f, 0.36f, 0.9f).Sways(12, seconds: 2.1f, phase: x);
        bush.AddSprite(Piece("strawberry"), 0.28f, 0.3f).Sways(10, seconds: 2.5f, phase: y);
        bush.AddSprite(Piece("daisy"), 0.04f, 0.5f, 0.6f);
    }

    private static void AddSnail(SceneObject garden, float x, float y)
    {
        SceneObject snail = garden.AddChild("Snail", x, y).Moves((it, time) =>
        {
            it.X = x + 0.25f * Maths.Wave(time / 30);
            // Runs a quarter of a wave ahead of the position, so it is positive while the snail
            // crawls right and negative while it crawls left. The factor 40 with the clamp holds
            // it at 1 or -1 nearly all the time and makes the turn quick.
            it.LocalScale = new Vector3(Math.Clamp(40 * Maths.Wave(time / 30 + 0.25f), -1, 1), 1, 1);
        });
        snail.AddSprite(Piece("snail")).Moves(static (body, time) =>
            body.LocalScale = new Vector3(1 + 0.05f * Maths.Wave(time / 1.5f), 1, 1));
        // Fixed to the snail and not to the body sprite, so the shell does not stretch with the
        // crawling body.
        snail.AddSprite(Piece("snail-shell"), -0.1f, 0.05f).Sways(4, seconds: 1.5f);
        snail.AddSprite(Piece("eyes"), 0.27f, 0.31f, 0.9f).BlinksEvery(3.4f).AddSprite(Piece("pupils"), 0.015f);
    }

    /// <summary>She walks round and round the stump.</summary>
    private static void AddLadybird(SceneObject garden) =>
        garden.AddChild("Ladybird", 0, ControlsBuilder.Middle).Spins(-7)
            .AddSprite(Piece("ladybird"), 0, 1.27f, 0.85f).Sways(7, seconds: 0.4f);

    private static void AddButterfly(SceneObject garden, Ramp ramp, float x, float y) =>
        garden.AddSprite(Sprite.Load("posts/butterfly").Recoloured((0xB79CF5, ramp.Base))).Moves((it, time) =>
        {
            it.LocalPosition = new Vector3(x + 0.4f * Maths.Wave(time / 7), y + 0.45f * Maths.Wave(time / 4.3f), 0);
            // The width swings between 0.4 and 1, which looks like flapping; it never reaches
            // zero, so the picture is never mirrored.
            it.LocalScale = new Vector3(0.7f + 0.3f * Maths.Wave(time * 5), 1, 1);
            it.Roll = 25 * Maths.Wave(time / 2);
        });

    /// <param name="inwards">1 on the left edge, -1 on the right.</param>
    private static void AddNearLeaves(SceneObject edge, int inwards)
    {
        foreach ((float lean, float scale) in ((float, float)[])[(8, 1.5f), (78, 1.75f), (42, 1.4f)])
        {
            SceneObject leaf = edge.AddSprite(Piece("leaf"), -0.08f * inwards, -5.1f, scale);
            // Mirrors the fan: a lean of 8 gives a roll of -8 on the left edge and 8 on the right.
            leaf.Roll = -lean * inwards;
            leaf.Sways(4, seconds: 4, phase: lean / 100);
        }
    }
}
