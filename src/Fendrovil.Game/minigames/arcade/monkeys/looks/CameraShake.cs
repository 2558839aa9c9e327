namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>Shakes a camera for as long as it is shown, and then puts it back.</summary>
/// <param name="shakeVrednost">How far the camera strays.</param>
public sealed class CameraShake(SceneObject camTransform, float shakeVrednost) : Component
{
    private Vector3 _rest;

    protected override void OnShow() => _rest = camTransform.LocalPosition;

    protected override void OnHide() => camTransform.LocalPosition = _rest;

    protected override void OnFrame()
    {
        (float sin, float cos) = MathF.SinCos(Stage.EffectDice.Range(0, MathF.Tau));
        camTransform.LocalPosition = _rest + new Vector3(cos, sin, 0) * Stage.EffectDice.Range(0, shakeVrednost);
    }
}
