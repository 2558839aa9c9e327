namespace Fendrovil.Game.Shell;

/// <summary>Brings a picture in front of its neighbours, wherever it stands among them.</summary>
public sealed class Crop : Component
{
    protected override void OnStart() => Object.Order = Layer.InFront;
}
