using Fendrovil.Desktop.Host;
using Fendrovil.Desktop.Notifications;

namespace Fendrovil.Game.Tests;

/// <summary>A host that never answers.</summary>
internal class SilentHost : INativeActivity
{
    public virtual void PokrenutMotor() { }

    public virtual void RazneFunkcije(string word, string language) { }

    public virtual bool CheckMicPermision() => false;

    public void BrisiSveNotifikacije() { }

    public void NotifikacijaStandardna(string text, int id, int delaySeconds) { }
}

/// <summary>Keeps the real host from starting a process that would outlive the test.</summary>
internal sealed class WithoutReminders(DesktopHost host) : SilentHost
{
    /// <summary>Has the next launch use the real host, on a machine with those cameras.</summary>
    public static void Install(GameDriver driver, string locale, ICameras cameras) =>
        driver.Host = game => new WithoutReminders(new DesktopHost(
            game,
            new Consents(game.Stage.Settings, cameras),
            new DesktopNotifications(driver.DataFolder, driver.Clock, game.Stage.Log),
            locale));

    public override void PokrenutMotor() => host.PokrenutMotor();

    public override void RazneFunkcije(string word, string language) => host.RazneFunkcije(word, language);

    public override bool CheckMicPermision() => host.CheckMicPermision();
}
