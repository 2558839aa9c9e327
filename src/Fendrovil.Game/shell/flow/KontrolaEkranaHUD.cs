using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

/// <summary>Switches the 2D side of the main scene: one room's panel.</summary>
public sealed class KontrolaEkranaHUD : Component
{
    [Wired] private readonly KontrolaBubbles bubbleKontrola = null!;

    public OneOf<Room> sobe2D { get; } = new();

    public void PromeniSobu(Room soba)
    {
        bubbleKontrola.UgasiSveBubbles();
        sobe2D.Show(soba);
    }

    public void UgasiSve() => sobe2D.Show(null);
}
