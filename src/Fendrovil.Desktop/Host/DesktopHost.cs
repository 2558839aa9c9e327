using Fendrovil.Desktop.Notifications;
using Fendrovil.Game;
using Fendrovil.Game.Shell;

namespace Fendrovil.Desktop.Host;

/// <summary>
/// Does for the game what a phone would: starts it in the system's language, asks before the microphone or a camera
/// is used, keeps its notifications and shares its photos.
/// </summary>
/// <param name="locale">The system's, such as "pt_BR".</param>
public sealed class DesktopHost(
    FendrovilGame game, Consents consents, INotifications notifications, PhotoShare photos, string locale)
    : INativeActivity
{
    private bool HasMicrophone => game.Stage.Devices.Microphone is { IsPresent: true };

    public void PokrenutMotor()
    {
        Tell(nameof(Komunikacija.PodesiJezik), Languages.ForLocale(locale));
        Tell(nameof(Komunikacija.UpaliIgru), Komunikacija.StartWord);
        Tell(MicrophoneCallback(), Komunikacija.Microphone);
    }

    public void RazneFunkcije(string word, string language) => game.Interrupt(word switch
    {
        nameof(Komunikacija.PozoviPermisijuMicrophone) when consents.Microphone is null => AskForMicrophone(),
        nameof(Komunikacija.GoToSettingsMicrophone) when consents.Microphone != true => AskForMicrophone(),
        nameof(Komunikacija.PozoviPermisijuCamera) when consents.ShouldAskForCamera =>
            PermissionPrompt.ForCamera(isAllowed => consents.Camera = isAllowed),
        _ => null,
    });

    public bool CheckMicPermision() => consents.Microphone == true && HasMicrophone;

    public void DefaultShareSlike(string path) => photos.Share(path, game.Interrupt);

    public void BrisiSveNotifikacije() => notifications.CancelAll();

    public void NotifikacijaStandardna(string text, int id, int delaySeconds) =>
        notifications.Schedule(text, id, delaySeconds);

    /// <summary>
    /// A phone's player could allow the microphone in the system's settings at any time. Here the game's own screen
    /// offers it again at each start after a refusal, and only a yes there brings the prompt back.
    /// </summary>
    private string MicrophoneCallback() => consents.Microphone switch
    {
        _ when !HasMicrophone => nameof(Komunikacija.NemaPermisiju),
        null => nameof(Komunikacija.PrikaziPrviDijalog),
        true => nameof(Komunikacija.ImaPermisiju),
        false => nameof(Komunikacija.PrikaziDrugiDijalog),
    };

    private Action<Scene> AskForMicrophone() =>
        PermissionPrompt.ForMicrophone(isAllowed => consents.Microphone = isAllowed);

    private void Tell(string callback, string argument) => game.Stage.Post(Komunikacija.ObjectName, callback, argument);
}
