using Fendrovil.Game;
using Fendrovil.Game.Shell;

namespace Fendrovil.Playtest;

/// <summary>
/// A host that asks the player nothing, because its manner has settled every permission beforehand. A photo to be
/// shared is only noted, as a share sheet of a phone's would come and go.
/// </summary>
internal sealed class ScriptedHost(
    FendrovilGame game, HostManner manner, NotificationList pending, List<string> shared, string locale)
    : INativeActivity
{
    public void PokrenutMotor()
    {
        if (manner != HostManner.Silent)
        {
            Tell(nameof(Komunikacija.PodesiJezik), Languages.ForLocale(locale));
            Tell(nameof(Komunikacija.UpaliIgru), Komunikacija.StartWord);
            Tell(
                manner == HostManner.Allows ? nameof(Komunikacija.ImaPermisiju) : nameof(Komunikacija.NemaPermisiju),
                Komunikacija.Microphone);
        }
    }

    public void BrisiSveNotifikacije() => pending.CancelAll();

    public void RazneFunkcije(string word, string language) => game.Interrupt();

    public bool CheckMicPermision() => manner == HostManner.Allows && game.Stage.Devices.Microphone is not null;

    public void DefaultShareSlike(string path)
    {
        shared.Add(path);
        game.Interrupt();
    }

    public void NotifikacijaStandardna(string text, int id, int delaySeconds) =>
        pending.Schedule(text, id, delaySeconds);

    private void Tell(string callback, string argument) => game.Stage.Post(Komunikacija.ObjectName, callback, argument);
}
