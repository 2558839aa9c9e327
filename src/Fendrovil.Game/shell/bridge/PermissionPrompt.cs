/*
 * Builds a notice with two choices on a given scene and reports the player's decision through a
 * callback. ForMicrophone and ForCamera return a builder to be run on the prompt's own scene,
 * differing only in texts and picture. The buttons and the back key all end in Answer, which
 * closes the stage.
 */
namespace Fendrovil.Game.Shell;

/// <summary>
/// The host's question whether a device may be used. It plays on a stage of its own, over the paused game.
/// </summary>
public sealed class PermissionPrompt(Action<bool> answer) : Component
{
    private const string Allow = "AllowDugme";
    private const string Refuse = "RefuseDugme";

    private readonly Presses _presses = new();

    public static Action<Scene> ForMicrophone(Action<bool> answer) =>
        scene => Build(scene, UiText.MicrophoneTitle, UiText.MicrophonePrompt, "microphone", answer);

    public static Action<Scene> ForCamera(Action<bool> answer) =>
        scene => Build(scene, UiText.CameraTitle, UiText.CameraPrompt, "camera", answer);

    /// <summary>
    /// Leaving with the back key counts as a refusal, so the caller still gets an answer.
    /// </summary>
    protected override bool OnBack()
    {
        Answer(false);
        return true;
    }

    protected override void OnFrame()
    {
        // The pattern lets only the two choice names through; no press, or any other name, leaves
        // the prompt open.
        if (_presses.Read(this) is (Allow or Refuse) and var name)
        {
            Answer(name == Allow);
        }
    }

    private static void Build(Scene scene, UiText title, UiText question, string picture, Action<bool> answer)
    {
        scene.AddFlatCamera(background: null);
        scene.Root.AddLandscape();
        SceneObject frame = scene.Root.AddNotice(Mood.Calm, closeButton: null, title, question);
        frame.AddIllustration(DialogLayout.Picture(picture));
        frame.AddChoice(Allow, UiText.Allow, Refuse, UiText.NotNow);
        scene.Add(new PermissionPrompt(answer));
    }

    private void Answer(bool isAllowed)
    {
        // The callback runs before the stage is told to quit, so an exception in it would leave
        // the prompt standing.
        answer(isAllowed);
        Stage.Quit();
    }
}
