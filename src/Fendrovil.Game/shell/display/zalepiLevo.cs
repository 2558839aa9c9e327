namespace Fendrovil.Game.Shell;

/// <summary>Pins its object to the screen's left edge.</summary>
public class zalepiLevo : Component
{
    protected override void OnShow() => Object.Position = Object.Position with { X = Scene.HudCamera.Sight.Min.X };
}
