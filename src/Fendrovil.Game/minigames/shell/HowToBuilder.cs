/*
 * Lays out the panel from top to bottom, with a height that follows from the number of lines. The
 * caller names the button and must look for that name in its presses.
 */
namespace Fendrovil.Game.Minigames;

/// <summary>Builds the panel that explains a game.</summary>
public static class HowToBuilder
{
    private const float LineHeight = 0.86f;
    private const float IconSize = 0.72f;

    /// <summary>
    /// A backdrop and the panel, with one button under the lines: "OK", or "Play" if it starts the game.
    /// </summary>
    public static SceneObject AddHowToPanel(
        this SceneObject screen, HowTo howTo, string button, bool startsGame = false)
    {
        // Three lines give 2.3 + 2.58 + 2.5 = 7.38.
        float height = HowTo.Window.Y + howTo.Lines.Length * LineHeight + 2.5f;
        SceneObject frame = screen.AddDialogFrame(out Label title, height, closeButton: null, y: -0.1f);
        title.Says(howTo.Title);

        float y = height / 2 - 0.82f - HowTo.Window.Y / 2;
        SceneObject picture = frame.AddChild("Picture", 0, y);
        // Clips before the picture is drawn about the holder's middle; the window's rim, 0.09
        // wider on each side, goes round the cut edge.
        picture.Clip = Rect.Around(Vector2.Zero, HowTo.Window);
        howTo.Picture(picture);
        frame.AddStretched(MinigameScene.Piece("window"), 0, y, HowTo.Window.X + 0.18f, HowTo.Window.Y + 0.18f);

        // Moves from the picture's middle to the first line's: with three lines from 1.72 to
        // -0.01.
        y -= HowTo.Window.Y / 2 + 0.15f + LineHeight / 2;
        foreach ((Sprite icon, GameText text) in howTo.Lines)
        {
            frame.AddFitted(icon, -1.55f, y, IconSize);
            frame.AddLabel(Lettering.Caption with { Align = TextAlign.Start }, 0.48f, y, 3.05f, 0.82f).Says(text);
            y -= LineHeight;
        }

        Sprite mark = startsGame ? Icons.Play : Icons.Tick;
        Label caption = frame.AddPillButton(button, Ramp.Green, 0, -height / 2 + 0.9f, icon: mark).Caption;
        _ = startsGame ? caption.Says(GameText.Play) : caption.Says(UiText.Ok);
        return frame;
    }
}
