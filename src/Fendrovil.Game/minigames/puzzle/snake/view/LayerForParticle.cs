namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Puts a particle effect on a layer, at a place within it.</summary>
public sealed class LayerForParticle(int layer, int red_broj) : Component
{
    protected override void OnStart() => Object.Order = layer + red_broj;
}
