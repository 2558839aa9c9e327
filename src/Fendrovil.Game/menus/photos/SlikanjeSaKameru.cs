/*
 * Shows the camera picture behind the pet and turns clicks into actions on the camera, the help
 * panel and the pet's pose. OnShow resets the pose, the pause buttons and the camera choice, then
 * calls RestartCamera, which the switch button and CloseHelp also use. RestartCamera stops the
 * picture and starts StartCamera, which waits, looks for cameras and plays the chosen one. The
 * choice lives in red_brojKamere and is read only after that wait.
 */
namespace Fendrovil.Game.Menus;

/// <summary>The selfie screen: runs the camera behind the posing pet, and answers the buttons round him.</summary>
public sealed class SlikanjeSaKameru(CameraPicture slika, KontrolaModelaSlikanje kontrolaModela) : MenuScreen
{
    public const string SwitchButton = "SwitchCameraDugme";
    public const string ShutterButton = "DonePhotoDugme";
    public const string BackButton = "BackDugme";
    public const string HelpButton = "HelpDugme";
    public const string Help = "Tutorijal";
    public const string PauseButton = "PauseDugme";
    public const string UnpauseButton = "UnpauseDugme";
    public const string ResetButton = "ResetDugme";

    private const string HelpSeenKey = "TutSlikanjeKamerom";
    private const float CameraDelay = 0.2f;

    [Wired] private readonly ScreenShotKontroler slikajSkripta = null!;

    /// <summary>Whether the second camera is wanted. With only one, that one is used regardless.</summary>
    private bool red_brojKamere;

    public required SceneObject Tutorijal { get; init; }

    public required SceneObject switchCameraDugme { get; init; }

    public required SceneObject PauseDugme { get; init; }

    public required SceneObject UnpauseDugme { get; init; }

    public void ZavshiSlikanje() => slikajSkripta.Slikaj();

    protected override void OnShow()
    {
        this.Bridge?.LogujFlurryDogadjaj("SelfieEkran");
        this.Bridge?.PozoviPermisijuCamera();
        kontrolaModela.StrikePose();
        Freeze(false);
        red_brojKamere = true;
        // The button stays hidden until StartCamera has counted the cameras and found more than
        // one.
        switchCameraDugme.Hide();
        Tutorijal.IsShown = Settings.MarkFirstTime(HelpSeenKey);
        RestartCamera();
    }

    protected override bool OnBack()
    {
        // Back closes the help if it is open, and otherwise the screen; while Chartboost is set it
        // does neither, yet still returns true.
        if (!Komunikacija.Chartboost)
        {
            Action step = Tutorijal.IsShown ? Tutorijal.Hide : Close;
            step();
        }

        return true;
    }

    protected override void Close() => kontrolaProtoka.UpaliPrethodnuSobu();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        // The shutter is dealt with here, and the switch below has no case for it, so Click then
        // gets null.
        if (imeObjekta == ShutterButton)
        {
            kojiZvuk.PustiZvuk(Sfx.Shutter);
            ZavshiSlikanje();
        }

        Click(imeObjekta switch
        {
            SwitchButton => SwitchCamera,
            BackButton => Close,
            HelpButton => Tutorijal.Show,
            Help => CloseHelp,
            PauseButton => () => Freeze(true),
            UnpauseButton => () => Freeze(false),
            ResetButton => kontrolaModela.ResetujModel,
            _ => null,
        });
    }

    private void Freeze(bool isFrozen)
    {
        (PauseDugme.IsShown, UnpauseDugme.IsShown) = (!isFrozen, isFrozen);
        Action change = isFrozen ? kontrolaModela.ZakociModel : kontrolaModela.OtkociModel;
        change();
    }

    private void CloseHelp()
    {
        Tutorijal.Hide();
        if (!slika.KameraAktivna)
        {
            RestartCamera();
        }
    }

    private void SwitchCamera()
    {
        red_brojKamere = !red_brojKamere;
        RestartCamera();
    }

    private void RestartCamera()
    {
        slika.Stop();
        // Drops a start that is still waiting, so quick taps on the switch button lead to one
        // Play, with the choice as the last tap left it.
        StopRoutine(nameof(StartCamera));
        StartRoutine(StartCamera());
    }

    private Routine StartCamera()
    {
        // The game stands still while the host asks for permission, so after this wait the answer is known.
        yield return Wait.Seconds(CameraDelay);
        if (Stage.Devices.Cameras is not { } cameras || cameras.List() is not [_, ..] devices)
        {
            Log.Debug("There is no camera to use.");
            yield break;
        }

        switchCameraDugme.IsShown = devices.Count > 1;
        // Index 1 needs both the wish and a second device: with two cameras the screen opens on 1
        // and the first switch goes to 0, while a single camera is 0 either way.
        int index = red_brojKamere && devices.Count > 1 ? 1 : 0;
        slika.Play(cameras.Open(index), devices[index]);
    }
}
