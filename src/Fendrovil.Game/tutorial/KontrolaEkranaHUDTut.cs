namespace Fendrovil.Game.Tutorial;

/// <summary>Switches the 2D side of the tutorial: one view's panel.</summary>
public sealed class KontrolaEkranaHUDTut : Component
{
    public OneOf<Room> sobe2D { get; } = new();

    public void PromeniSobu(Room soba) => sobe2D.Show(soba);

    public void UgasiSve() => sobe2D.Show(null);
}
