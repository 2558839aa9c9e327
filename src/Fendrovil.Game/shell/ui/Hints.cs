namespace Fendrovil.Game.Shell;

/// <summary>
/// Gloved hands that show a child what to do. Each starts hidden, and repeats its gesture while it is shown.
/// </summary>
public static class Hints
{
    private const float DragSeconds = 2;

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
