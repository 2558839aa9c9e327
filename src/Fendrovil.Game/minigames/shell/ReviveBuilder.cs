namespace Fendrovil.Game.Minigames;

/// <summary>Builds the offer of a second chance.</summary>
public static class ReviveBuilder
{
    /// <summary>The hidden screen, run by the game's own kind of <see cref="ReviveScreen"/>.</summary>
    public static SceneObject AddReviveScreen(
        this Scene scene, ReviveScreen rules, GameText video = GameText.ReviveVideo)
    {
        SceneObject screen = scene.AddOverlay("ReviveEkran");
        screen.AddRevivePanel(video: video);
        screen.Add(rules);
        return screen;
    }

    /// <summary>A backdrop and the panel. The strings name its buttons.</summary>
    public static SceneObject AddRevivePanel(
        this SceneObject screen,
        string yes = ReviveScreen.Yes,
        string no = ReviveScreen.No,
        GameText video = GameText.ReviveVideo)
    {
        SceneObject frame = screen.AddMascotFrame(GameText.ReviveTitle, height: 6.1f, Mood.Sad);
        frame.AddLabel(Lettering.Heading, 0, 1.95f, 3.9f, 0.7f).Says(GameText.ReviveQuestion);
        frame.AddSpotlight(0, 0.45f);
        frame.AddFitted(Icons.Heart, 0, 0.45f, 1.5f).Pulses(0.07f, seconds: 0.8f);
        frame.AddFitted(MinigameScene.Piece("video"), -1.55f, -1.15f, 0.8f);
        frame.AddLabel(Lettering.Caption, 0.45f, -1.15f, 3, 0.8f).Says(video);
        frame.AddPillButton(no, Ramp.Red, -1.02f, -2.15f, 1.94f, Icons.Cross).Caption.Says(GameText.No);
        frame.AddPillButton(yes, Ramp.Green, 1.02f, -2.15f, 1.94f, Icons.Tick).Caption.Says(GameText.Yes);
        return frame;
    }
}
