using Fendrovil.Game.Shell;

namespace Fendrovil.Desktop.Host;

/// <summary>
/// What the player has answered about the microphone and the cameras: null until asked. It also stands between the
/// game and the cameras, of which the game sees none without a yes.
/// </summary>
public sealed class Consents(SettingsStore settings, ICameras? cameras) : ICameras
{
    private const string MicrophoneKey = "HostMicrophone";
    private const string CameraKey = "HostCamera";

    public bool? Microphone
    {
        get => Answer(MicrophoneKey);
        set => settings.Switch(MicrophoneKey, value == true);
    }

    public bool? Camera
    {
        get => Answer(CameraKey);
        set => settings.Switch(CameraKey, value == true);
    }

    public bool ShouldAskForCamera => Camera is null && cameras?.List().Count > 0;

    public IReadOnlyList<CameraInfo> List() => Camera == true ? cameras?.List() ?? [] : [];

    public ICameraFeed? Open(int index) => Camera == true ? cameras?.Open(index) : null;

    private bool? Answer(string key) => settings.Has(key) ? settings.IsOn(key, byDefault: false) : null;
}
