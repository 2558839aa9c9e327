/*
 * Assembles a pause overlay out of a panel, an optional how-to page and the component that runs
 * them. AddPauseMenu makes all three, while AddPausePanel gives a game the look alone and leaves
 * it to react to the buttons. Buttons are tied to behaviour only by name, so a name passed in must
 * be one that the running component reads.
 */
namespace Fendrovil.Game.Minigames;

/// <summary>Builds the shared pause menu, and its look alone for the games whose pause has rules of its own.</summary>
public static class PauseBuilder
{
    private const float ButtonSpacing = 1.3f;

    /// <summary>
    /// PauseScript answers only to its own constants, so resume has to be Resume or
    /// ResumeWithClock; a press under another name is ignored.
    /// </summary>
    public static PauseScript AddPauseMenu(
        this Scene scene, SceneObject hud, SceneObject loader, HowTo howTo, string resume = PauseScript.Resume)
    {
        AudioSource click = scene.AddSound(GameSounds.Tap);
        SceneObject menu = scene.AddOverlay("PauzaMeni");
        menu.Add(new KontrolaPozadinskogZvuka());
        SceneObject panel = menu.AddChild("sveMaster");
        panel.AddPausePanel(resume, help: PauseScript.Help);
        return menu.Add(new PauseScript
        {
            KlikZvuk = click,
            HUD = hud,
            sveMaster = panel,
            sveMasterTut = menu.AddHowToPage(howTo, panel, click),
            loader = loader,
        });
    }

    /// <summary>A backdrop and the panel. Each argument names a button; null leaves it out.</summary>
    public static SceneObject AddPausePanel(
        this SceneObject screen,
        string resume = PauseScript.Resume,
        string? restart = PauseScript.Restart,
        string? exit = PauseScript.Exit,
        string? help = null)
    {
        SceneObject frame = screen.AddMascotFrame(GameText.Pause, height: 4);
        frame.AddPillButton(resume, Ramp.Green, 0, 0.55f, 3.4f, Icons.Play, 1.1f).Caption.Says(GameText.Resume);
        frame.AddButtonRow(
            -0.85f,
            (exit, Icons.Home, Ramp.Violet),
            (restart, Icons.Restart, Ramp.Orange),
            (help, Icons.Question, Ramp.Sky));
        return frame;
    }

    /// <summary>A hidden how-to that closes itself, and then shows <paramref name="menuPanel"/> again.</summary>
    public static SceneObject AddHowToPage(this SceneObject menu, HowTo howTo, SceneObject menuPanel, AudioSource click)
    {
        // Starts hidden; the Help button shows it and hides the panel, and HowToPage is given that
        // panel to bring back.
        SceneObject page = menu.AddChild("sveMasterTut", shown: false);
        page.Order = 1;
        page.AddHowToPanel(howTo, HowToPage.BackButton);
        page.Add(new HowToPage(menuPanel, click));
        return page;
    }

    private static void AddButtonRow(
        this SceneObject frame, float y, params (string? Name, Sprite Icon, Ramp Ramp)[] row)
    {
        // Centres the row on zero by counting only named buttons: three start at -1.3, then 0 and
        // 1.3; two sit at -0.65 and 0.65.
        float x = (1 - row.Count(button => button.Name is not null)) * ButtonSpacing / 2;
        foreach ((string? name, Sprite icon, Ramp ramp) in row)
        {
            // A button left out must not advance x, or it would leave a gap and push the rest off
            // centre.
            if (name is not null)
            {
                frame.AddRoundButton(name, icon, ramp, x, y, 1.35f);
                x += ButtonSpacing;
            }
        }
    }
}
