using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

/// <summary>Shows the main scene's dialogs, one at a time, and closes them.</summary>
public sealed class KontrolaDijaloga(SceneObject sve3D) : Component
{
    private const float SilenceAfterSeconds = 0.2f;

    /// <summary>While a dialog is open only the click can sound, and the back key does not quit.</summary>
    public static bool aktivanDijalog;

    [Wired] private readonly KontrolaAnimacija animacije = null!;
    [Wired] private readonly KontrolaBubbles bubbleKontrola = null!;
    [Wired] private readonly KontrolaZvuka pustiZvuk = null!;

    public OneOf<Dialog> dijaloziSvi { get; } = new();

    public void PrikaziDijalog(Dialog dijalog)
    {
        animacije.StopIdling();
        bubbleKontrola.UgasiSveBubbles();

        // The old one goes first, or its hide step would clear the flag that the new one has just set.
        dijaloziSvi.Show(null);
        dijaloziSvi.Show(dijalog);
        if (dijalog is not (Dialog.Reward or Dialog.Subscribed))
        {
            StartRoutine(ZaustaviSveZvuke());
        }
    }

    public void UgasiDijaloge()
    {
        dijaloziSvi.Show(null);
        Time.Scale = 1;
        if (sve3D.IsActive)
        {
            animacije.PustiIdle(KontrolaAnimacija.DialogClosed);
        }
    }

    private Routine ZaustaviSveZvuke()
    {
        yield return Wait.Seconds(SilenceAfterSeconds);
        pustiZvuk.ZaustaviSveZvuke();
    }
}
