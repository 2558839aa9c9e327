namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>Pins its object to the screen's bottom edge.</summary>
public sealed class ZalepiDole : Component
{
    protected override void OnShow() => Object.Position = Object.Position with { Y = Scene.MainCamera.Sight.Min.Y };
}
