/*
 * Answers the game's calls to its host by posting messages to the game's stage and forwarding
 * notifications to DesktopNotifications, with no state of its own.
 */
using Fendrovil.Desktop.Notifications;
using Fendrovil.Game;
using Fendrovil.Game.Shell;

namespace Fendrovil.Desktop.Startup;

/// <summary>A host that starts the game in English, passes its notifications on and grants no permission.</summary>
internal sealed class PlainHost(FendrovilGame game, DesktopNotifications notifications) : INativeActivity
{
    public void PokrenutMotor()
    {
        // The language is posted ahead of the start word; the last post names the microphone, for
        // which CheckMicPermision returns false.
        game.Stage.Post(Komunikacija.ObjectName, nameof(Komunikacija.PodesiJezik), Languages.English);
        game.Stage.Post(Komunikacija.ObjectName, nameof(Komunikacija.UpaliIgru), Komunikacija.StartWord);
        game.Stage.Post(Komunikacija.ObjectName, nameof(Komunikacija.NemaPermisiju), Komunikacija.Microphone);
    }

    public void BrisiSveNotifikacije() => notifications.CancelAll();

    /// <summary>
    /// Both arguments are ignored: whatever the word, the game is interrupted.
    /// </summary>
    public void RazneFunkcije(string word, string language) => game.Interrupt();

    public bool CheckMicPermision() => false;

    public void NotifikacijaStandardna(string text, int id, int delaySeconds) =>
        notifications.Schedule(text, id, delaySeconds);
}
