namespace Fendrovil.Game.Shell;

/// <summary>Switches the 3D side of the main scene: one room's set, and the world that most rooms share.</summary>
public sealed class KontrolaEkrana3D(SceneObject sve3D) : Component
{
    public OneOf<Room> sobe3D { get; } = new();

    public void PromeniSobu(Room soba)
    {
        sve3D.IsShown = soba is not ((>= Room.LivingDecor and <= Room.BedroomDecor) or Room.Teeth);
        sobe3D.Show(soba);
    }

    public void UgasiSveSobe() => sobe3D.Show(null);

    public void UgasiSve()
    {
        UgasiSveSobe();
        sve3D.Hide();
    }
}
