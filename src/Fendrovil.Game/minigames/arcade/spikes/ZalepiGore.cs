namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>Pins its object to the screen's top edge.</summary>
public sealed class ZalepiGore : Component
{
    protected override void OnShow() => Object.Position = Object.Position with { Y = Scene.MainCamera.Sight.Max.Y };
}
