/*
 * Builds the scene objects that teach the jumping game. AddTutorial lays out the stairway of
 * islands with three signs between its rows, while AddMonsterHint and AddDragHint each make one
 * sign through AddHint. All of these start hidden, so a caller has to show them. AddPauseScreen
 * ties the pause panel to a how-to page, whose moving picture is drawn by AddPicture.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// Builds what explains the game: the first game's stairway with its signs, the hints and the how-to.
/// </summary>
public static class JumpHelp
{
    /// <summary>
    /// Easy steps from the meadow to where the bands begin. The first are out of his way until he is steered.
    /// </summary>
    private static readonly Vector2[] Stairway =
    [
        new(-1.5f, -2.6f), new(1.5f, -2.6f), new(-2.2f, -1.3f), new(2.2f, -1.3f), new(-1.2f, -0.2f), new(1.2f, -0.2f),
        new(0, 1), new(-1.9f, 3.4f), new(0, 3.4f), new(1.9f, 3.4f), new(-0.95f, 4.6f), new(0.95f, 4.6f),
        new(-2.2f, 5.8f), new(0, 5.8f), new(2.2f, 5.8f), new(-1.9f, 8.1f), new(0, 8.1f), new(1.9f, 8.1f),
        new(-0.95f, 9.3f), new(0.95f, 9.3f), new(-2.2f, 10.4f), new(0, 10.4f), new(2.2f, 10.4f), new(-1.9f, 12.7f),
        new(0, 12.7f), new(1.9f, 12.7f), new(-0.95f, 13.9f), new(0.95f, 13.9f),
    ];

    private static readonly Sprite Island = JumpArt.Picture("island-daisy");
    private static readonly Sprite Monster = JumpArt.Picture("monster-icon");

    /// <summary>
    /// Static fields are filled in the order they are written, so Island and Monster must stay
    /// above this one, or it would be built with null pictures.
    /// </summary>
    private static readonly HowTo HowToPlay = new(
        GameText.JumpTitle,
        AddPicture,
        (KeyCaps.MouseOrSideways, GameText.JumpSteer),
        (Island, GameText.JumpClimb),
        (JumpArt.Picture("rocket"), GameText.JumpBoosts),
        (Monster, GameText.JumpStomp));

    public static SceneObject AddTutorial(Scene scene)
    {
        SceneObject tutorial = scene.Add("Tutorijal", shown: false);
        for (int i = 0; i < Stairway.Length; i++)
        {
            tutorial.AddChild("Platforma", Stairway[i].X, Stairway[i].Y).Island(i);
        }

        // The signs hang in the wide gaps of the stairway: 2.1 lies between the rows at 1 and 3.4,
        // 6.85 between 5.8 and 8.1, and 11.45 between 10.4 and 12.7. Move them along with the
        // steps.
        tutorial.AddSign(KeyCaps.MouseOrSideways, GameText.JumpSteer, 2.1f);
        tutorial.AddSign(Island, GameText.JumpClimb, 6.85f);
        tutorial.AddSign(JumpArt.Picture("rocket"), GameText.JumpBoosts, 11.45f);
        return tutorial;
    }

    public static SceneObject AddMonsterHint(Scene scene) =>
        AddHint(scene, "UseMonsters", Monster, GameText.JumpStomp, y: 1.2f);

    public static SceneObject AddDragHint(Scene scene) =>
        AddHint(scene, "TapMove", KeyCaps.Mouse, GameText.JumpDrag, y: 0);

    public static SceneObject AddPauseScreen(Scene scene, SceneObject loader, AudioSource click)
    {
        SceneObject screen = scene.AddOverlay("PauzaEkran");
        SceneObject panel = screen.AddChild("Panel");
        panel.AddPausePanel(help: PauseScript.Help);
        // PauzaJump gets the panel and the how-to page separately, because Help hides the one and
        // shows the other while the screen around them stays.
        return screen.Add(new PauzaJump(click, loader, panel, screen.AddHowToPage(HowToPlay, panel, click))).Object;
    }

    private static SceneObject AddHint(Scene scene, string name, Sprite icon, GameText text, float y)
    {
        SceneObject hint = scene.Add(name, shown: false);
        hint.AddSign(icon, text, y).Add(new ObicnaSprite(hint));
        return hint;
    }

    private static SceneObject AddSign(this SceneObject parent, Sprite icon, GameText text, float y)
    {
        SceneObject sign = parent.AddCard(0, y, 4.7f, 1.15f).Bobs(0.03f, seconds: 3);
        sign.Order = JumpLayer.Signs;
        // A picture more than 1.3 times as wide as it is high gets the larger size, as fitting it
        // to 0.8 would leave it very low.
        sign.AddFitted(icon, -1.6f, 0.05f, icon.Bounds.Width > icon.Bounds.Height * 1.3f ? 1.1f : 0.8f).Pulses(0.05f);
        sign.AddLabel(Lettering.Body, 0.62f, 0.05f, 3.1f, 0.85f).Says(text);
        return sign;
    }

    private static void AddPicture(SceneObject window)
    {
        const float HopSeconds = 1.1f;
        const float Stride = 1.5f;
        window.AddStretched(Sprite.Blank, 0, 0, HowTo.Window.X, HowTo.Window.Y, 0x6CC2F7);
        window.AddArt("mountains", 0, -0.75f, 0.5f);
        window.AddArt("cloud-tall", -1.3f, 0.7f, 0.45f);
        window.AddSprite(Island, -1.15f, -0.75f, 0.65f);
        // One Stride from the first island, so that the fox's hops start and end over the two.
        window.AddSprite(Island, -1.15f + Stride, -0.75f, 0.65f);
        window.AddArt("island-tulip", 1.35f, 0.05f, 0.6f);
        window.AddFitted(Icons.Coin, 1.35f, 0.45f, 0.4f).Bobs(0.04f);

        SceneObject fox = window.AddChild("Fox");
        fox.Scale = 0.75f;
        Hopper hopper = fox.Add(new Hopper(fox));
        fox.Moves((it, time) =>
        {
            // Even hops go right and odd ones left. At 1.375 seconds, 1.25 hops have begun, so hop
            // is 0.25, Levo is true and X is -1.15 + 1.5 * 0.75 = -0.025.
            float hop = time / HopSeconds % 1;
            hopper.Levo = time / HopSeconds % 2 >= 1;
            // Falls evenly from 8 at take-off through 0 in mid-hop towards -8 at landing.
            hopper.Brzina = 8 * (1 - 2 * hop);
            (it.X, it.Y) = (-1.15f + Stride * (hopper.Levo ? 1 - hop : hop), -0.3f + 0.7f * Ease.Arc(hop));
        });
    }
}
