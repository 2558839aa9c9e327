using Fendrovil.Game;
using Fendrovil.Game.Shell;

namespace Fendrovil.Playtest;

public sealed record Notification(string Text, int Id, int DelaySeconds);

/// <summary>A host that has already been given every permission, and keeps the notifications in a list.</summary>
internal sealed class ScriptedHost(FendrovilGame game, List<Notification> pending) : INativeActivity
{
    public void PokrenutMotor()
    {
        game.Stage.Post(Komunikacija.ObjectName, nameof(Komunikacija.PodesiJezik), Languages.English);
        game.Stage.Post(Komunikacija.ObjectName, nameof(Komunikacija.UpaliIgru), Komunikacija.StartWord);
        game.Stage.Post(Komunikacija.ObjectName, nameof(Komunikacija.ImaPermisiju), Komunikacija.Microphone);
    }

    public void BrisiSveNotifikacije() => pending.Clear();

    public void RazneFunkcije(string word, string language) => game.Interrupt();

    public bool CheckMicPermision() => game.Stage.Devices.Microphone is not null;

    public void NotifikacijaStandardna(string text, int id, int delaySeconds)
    {
        pending.RemoveAll(notification => notification.Id == id);
        pending.Add(new Notification(text, id, delaySeconds));
    }
}
