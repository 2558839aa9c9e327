using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The record button's switch. The game records no video, so only test mode shows the button.</summary>
public sealed class EveryPlayKontrola(Animator recordIco) : Component
{
    public const string ButtonName = "RecordVideosDugme";

    /// <summary>Set on the icon's animator while recording.</summary>
    public const string Recording = "snima";

    public static bool snimaSe;

    [Wired] private readonly KontrolaAnimacija animacije = null!;

    public void UpaliloSeDugme() => recordIco.SetBool(Recording, snimaSe);

    public void SnimanjeDugme()
    {
        animacije.ZaustaviCekanje(true);
        animacije.UgasiSlushanje();
        if (snimaSe)
        {
            ZaustaviSnimanje();
        }
        else
        {
            PokreniSnimanje();
        }
    }

    private void PokreniSnimanje()
    {
        snimaSe = true;
        UpaliloSeDugme();
    }

    private void ZaustaviSnimanje()
    {
        this.Bridge?.OnemoguciResume();
        snimaSe = false;
        UpaliloSeDugme();
    }
}
