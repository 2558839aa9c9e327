/*
 * Fills one scene object with the pond backdrop, going from the water and clouds through the fish
 * and lilies to the shore, the reeds and a roaming dragonfly. Motion is attached to each piece as
 * a function of time, so AddTo runs once and keeps no state. Roam drives both the fish and the
 * dragonfly. Piece and AddDragonfly also serve the scene builder and the time bar.
 */
namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>Builds the summer pond that the frogs sit in.</summary>
internal static class Pond
{
    private const float BankY = 3.1f;

    /// <summary>On the right; the left has their mirror image. The nearer, the larger.</summary>
    private static readonly (float X, float Y, float Scale)[] Reeds =
    [
        (2.55f, 2.55f, 0.4f), (2.8f, 2.45f, 0.5f), (3.4f, 2.5f, 0.45f), (3.35f, -1.2f, 0.8f), (3.65f, -1.3f, 1),
        (2.75f, -4.9f, 1.25f), (2.45f, -5.05f, 0.85f), (3.2f, -4.8f, 1.05f), (3.6f, -4.9f, 1.35f),
    ];

    private static readonly (float X, float Y, float Scale)[] Lilies =
    [
        (-2.7f, 0.55f, 0.6f), (2.72f, -0.85f, 0.65f), (-0.75f, -4.6f, 0.8f), (0.6f, -4.75f, 0.55f),
        (3.2f, 1.3f, 0.6f), (-3.2f, -2.3f, 0.8f),
    ];

    public static Sprite Piece(string name) => Sprite.Load($"tap-the-color/{name}");

    public static void AddTo(SceneObject pond)
    {
        pond.AddStretched(Piece("water"), 0, 0, Widgets.Everywhere.X, Widgets.Everywhere.Y);
        pond.AddSprite(Sprite.Load("posts/cloud"), -1.1f, 4.65f, 0.7f).Bobs(0.04f, seconds: 7);
        pond.AddSprite(Sprite.Load("posts/cloud"), 1.4f, 4.4f, 0.55f).Bobs(0.04f, seconds: 6);
        // Stretches the bank and the shore on wide screens and never narrows them: an aspect of
        // 1.6 gives 2, and 0.6 stays at 1. It is worked out once, so the scene's camera must be
        // there before this call.
        var wide = new Vector3(MathF.Max(1, pond.Scene.HudCamera.Aspect / 0.8f), 1, 1);
        pond.AddSprite(Piece("bank"), 0, BankY).LocalScale = wide;
        for (int fish = 0; fish < 4; fish++)
        {
            // The heights are 1.2, -0.4, -2 and -3.6, and the phases 0.37 apart keep the fish from
            // swimming abreast.
            AddFish(pond, 1.2f - 1.6f * fish, 0.37f * fish);
        }

        pond.AddSprite(Piece("glints"), 0, -1.1f).Moves(static (glints, time) =>
            (glints.X, glints.Opacity) = (0.15f * Maths.Wave(time / 6), 0.8f + 0.2f * Maths.Wave(time / 2.5f)));
        foreach ((float x, float y, float scale) in Lilies)
        {
            pond.AddSprite(Piece("lily"), x, y, scale).Bobs(0.025f, seconds: 3, phase: x).Sways(3, 4, y);
        }

        pond.AddSprite(Piece("shore"), 0, -4.62f).LocalScale = wide;
        foreach ((float x, float y, float scale) in Reeds)
        {
            pond.AddSprite(Piece("reed"), x, y, scale).Sways(3.5f, seconds: 3.2f, phase: x);
            // The mirror image is slightly shifted, smaller and slower, so the sides do not look
            // copied: (3.65, -1.3, 1) becomes (-3.7, -1.3, 0.92).
            pond.AddSprite(Piece("reed"), -x - 0.05f, y, scale * 0.92f).Sways(3.5f, seconds: 3.6f, phase: y);
        }

        pond.AddDragonfly(0, -4.2f).Bobs(0.15f, seconds: 1.7f).Moves(static (fly, time) => Roam(fly, time / 11, 0.8f));
    }

    /// <summary>A dragonfly who faces right.</summary>
    public static SceneObject AddDragonfly(this SceneObject parent, float x, float y)
    {
        SceneObject fly = parent.AddChild("Dragonfly", x, y);
        fly.AddSprite(Piece("wing"), 0.03f, 0.03f, 0.85f).Sways(20, seconds: 0.13f, phase: 0.4f);
        fly.AddSprite(Piece("dragonfly"));
        fly.AddSprite(Piece("wing"), -0.02f, 0.03f).Sways(20, seconds: 0.13f);
        return fly;
    }

    private static void AddFish(SceneObject pond, float y, float phase)
    {
        SceneObject fish = pond.AddSprite(Sprite.Load("spikes/minnow"), 0, y).Sways(6, seconds: 0.8f).Bobs(0.2f, 5);
        fish.Get<SpriteRenderer>().Tint = Ramp.Sky.Outline.Faded(0.2f);
        fish.Moves((it, time) => Roam(it, time / 24 + phase, 1.7f));
    }

    /// <summary>To and fro across the pond, turning to face the way.</summary>
    private static void Roam(SceneObject creature, float turns, float size)
    {
        creature.X = 3 * Maths.Wave(turns);
        // Read a quarter turn ahead of the position, the wave gives the direction of travel. The
        // factor 6 with the clamp holds the full width for most of the way and flips it quickly at
        // the ends. The whole scale is overwritten, so a creature's size must come in as the
        // argument.
        creature.LocalScale = size * new Vector3(Math.Clamp(6 * Maths.Wave(turns + 0.25f), -1, 1), 1, 1);
    }
}
