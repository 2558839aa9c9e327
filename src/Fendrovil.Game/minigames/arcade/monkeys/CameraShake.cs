namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>Makes the camera tremble for as long as its object is shown.</summary>
public sealed class CameraShake(SceneObject camTransform) : Component
{
    /// <summary>It lasts for as long as a bomb is loaded, so it is only a shiver.</summary>
    private const float shakeVrednost = 0.025f;

    private Vector3 _rest;

    protected override void OnShow() => _rest = camTransform.LocalPosition;

    protected override void OnHide() => camTransform.LocalPosition = _rest;

    protected override void OnAnimate() => camTransform.LocalPosition =
        _rest + shakeVrednost * new Vector3(Stage.EffectDice.Range(-1f, 1f), Stage.EffectDice.Range(-1f, 1f), 0);
}
