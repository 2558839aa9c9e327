namespace Fendrovil.Game.Minigames;

/// <summary>The cub who peeps over the minigames' panels, and the blink that all their characters share.</summary>
public static class Mascot
{
    private const float Size = 1.5f;
    private const float BlinkSeconds = 0.16f;

    /// <summary>A dialog's frame with the cub behind its title. What goes into it is added to the returned object.</summary>
    public static SceneObject AddMascotFrame(this SceneObject screen, GameText title, float height)
    {
        SceneObject frame = screen.AddDialogFrame(out Label heading, height, closeButton: null, y: -0.7f);
        heading.Says(title);
        float top = height / 2 + 0.27f;
        SceneObject head = frame.AddChild("Mascot", 0, top + 0.5f).Sways(3, seconds: 3.4f).Bobs(0.03f);
        head.Scale = Size;

        // The panel and its title are added anew, to lie over his chin.
        foreach (SceneObject front in frame.Children.SkipLast(1).ToArray())
        {
            front.SetParent(frame, keepWorldPosition: false);
        }

        foreach (int side in (int[])[-1, 1])
        {
            SceneObject ear = head.AddSprite(MinigameScene.Piece("fox-ear"), side * 0.29f, 0.25f);
            ear.LocalScale = new Vector3(-side, 1, 1);
            ear.Sways(side * 4, seconds: 1.7f, phase: 0.2f);
            frame.AddSprite(MinigameScene.Piece("fox-paw"), side * 0.85f, top - 0.03f, 1.25f);
        }

        head.AddSprite(MinigameScene.Piece("fox-head"));
        head.AddSprite(MinigameScene.Piece("fox-eyes"), 0, 0.04f).BlinksEvery(2.9f);
        return frame;
    }

    /// <summary>Squeezes a picture of eyes shut now and then, about its pivot.</summary>
    public static SceneObject BlinksEvery(this SceneObject eyes, float seconds)
    {
        Vector3 open = eyes.LocalScale;
        return eyes.Moves((it, time) =>
        {
            float shut = Ease.Arc(Maths.Progress(seconds - BlinkSeconds, seconds, time % seconds));
            it.LocalScale = open with { Y = open.Y * (1 - 0.9f * shut) };
        });
    }
}
