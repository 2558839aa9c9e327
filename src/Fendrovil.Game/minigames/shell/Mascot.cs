namespace Fendrovil.Game.Minigames;

/// <summary>The cub who peeps over the minigames' panels, and the blink that all their characters share.</summary>
public static class Mascot
{
    private const float BlinkSeconds = 0.16f;

    /// <summary>A dialog's frame with the cub above its title. Its contents go into the returned object.</summary>
    public static SceneObject AddMascotFrame(
        this SceneObject screen, GameText title, float height, Mood mood = Mood.Happy)
    {
        SceneObject frame = screen.AddDialogFrame(out Label heading, height, closeButton: null, y: -0.7f);
        heading.Says(title);
        frame.AddPeekingFox(mood, height / 2 + 0.3f);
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
