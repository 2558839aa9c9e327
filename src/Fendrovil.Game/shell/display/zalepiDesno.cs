namespace Fendrovil.Game.Shell;

/// <summary>Pins its object to the screen's right edge.</summary>
public class zalepiDesno : Component
{
    protected override void OnShow() => Object.Position = Object.Position with { X = Scene.HudCamera.Sight.Max.X };
}
