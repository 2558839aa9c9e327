namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Shows the flash of the hit, which is its first child.</summary>
public sealed class PustiEfekat : Component
{
    public void PustiEff(Vector3 position)
    {
        Object.Children[0].Position = position;
        Object.Children[0].Show();
    }
}
