namespace Fendrovil.Game.Shell;

/// <summary>
/// The host's word on a photo that it was to share: where it has gone, or that it could not go anywhere. It plays on a
/// stage of its own, over the paused game.
/// </summary>
public sealed class ShareNotice : Component
{
    public const string OkButton = "OkDugme";

    private readonly Presses _presses = new();

    public static Action<Scene> For(bool isShown, bool isCopied) => scene =>
    {
        bool isShared = isShown || isCopied;
        UiText message = (isShown, isCopied) switch
        {
            (true, true) => UiText.PhotoShownAndCopied,
            (true, false) => UiText.PhotoShown,
            (false, true) => UiText.PhotoCopied,
            _ => UiText.PhotoNotShared,
        };
        scene.AddFlatCamera(background: null);
        scene.Root.AddLandscape();
        SceneObject frame = scene.Root.AddNotice(
            isShared ? Mood.Joyful : Mood.Sad,
            closeButton: null,
            isShared ? UiText.GalleryTitle : UiText.ErrorTitle,
            message);
        frame.AddIllustration(Sprite.Load("photos/share"));
        frame.AddMainButton(OkButton, UiText.Ok, Icons.Tick);
        scene.Add(new ShareNotice());
    };

    protected override bool OnBack()
    {
        Stage.Quit();
        return true;
    }

    protected override void OnFrame()
    {
        if (_presses.Read(this) == OkButton)
        {
            Stage.Quit();
        }
    }
}
