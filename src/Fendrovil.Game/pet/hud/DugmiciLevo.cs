namespace Fendrovil.Game.Pet;

/// <summary>Stands a column of buttons against the screen's left edge.</summary>
public sealed class DugmiciLevo : Component
{
    protected override void OnCreate() => Object.Position = Object.Position with { X = Scene.HudCamera.Sight.Min.X };
}
