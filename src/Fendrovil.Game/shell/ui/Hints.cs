namespace Fendrovil.Game.Shell;

/// <summary>
/// Gloved hands that show a child what to do. Each repeats its gesture while it is shown; a hint starts hidden.
/// </summary>
public static class Hints
{
    public const float TapSeconds = 1.1f;

    private const float DragSeconds = 2;

    /// <summary>A hand that taps the given point over and over, sending out a ripple.</summary>
    public static SceneObject AddTappingHand(this SceneObject parent, float x, float y, float scale = 1)
    {
        SceneObject tap = parent.AddChild("TappingHand", x, y);
        tap.Scale = scale;
        tap.AddSprite(Sprite.Load("minigames/ripple")).Moves(static (ripple, time) =>
        {
            float spread = Maths.Progress(0.2f, 0.9f, time / TapSeconds % 1);
            (ripple.Scale, ripple.Opacity) = (0.2f + 1.2f * Ease.Out(spread), spread > 0 ? 1 - spread : 0);
        });
        tap.AddSprite(Icons.Hand).Moves(static (hand, time) =>
        {
            float push = Ease.Arc(Maths.Progress(0, 0.4f, time / TapSeconds % 1));
            (hand.Scale, hand.Roll, hand.Y) = (1 - 0.14f * push, 12 + 8 * push, -0.12f * (1 - push));
        });
        return tap;
    }

    /// <param name="roll">At 0 the hand comes from below, and at 180 from above.</param>
    public static SceneObject AddPressHint(this SceneObject parent, string name, float x, float y, float roll = 0)
    {
        SceneObject hint = parent.AddChild(name, x, y, shown: false);
        (hint.Order, hint.Roll) = (10, roll);
        hint.AddTappingHand(0, 0, 0.85f);
        return hint;
    }

    public static SceneObject AddDragHint(this SceneObject parent, string name, Vector2 from, Vector2 to)
    {
        SceneObject hint = parent.AddChild(name, shown: false);
        hint.Order = 10;
        hint.AddSprite(Icons.Hand).Moves((hand, time) =>
        {
            float progress = time / DragSeconds % 1;
            hand.LocalPosition =
                new Vector3(Vector2.Lerp(from, to, Ease.InOut(Maths.Progress(0.3f, 0.8f, progress))), 0);
            hand.Scale = float.Lerp(0.95f, 0.75f, Maths.Progress(0.1f, 0.25f, progress));
            hand.Opacity = MathF.Min(Maths.Progress(0, 0.1f, progress), Maths.Progress(1, 0.88f, progress));
        });
        return hint;
    }
}
