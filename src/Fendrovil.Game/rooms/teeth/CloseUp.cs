namespace Fendrovil.Game.Rooms;

/// <summary>The pieces of the tooth-brushing close-up that its rules work with.</summary>
/// <param name="avatarZuvik">Takes the parameters of <see cref="CloseUpPet"/>.</param>
/// <param name="pozicijaUsta">The middle of his open mouth.</param>
/// <param name="komadiciHrane">The ten pieces of dirt, all shown at first.</param>
/// <param name="efekatZubi">The sparkle of clean teeth, hidden at first.</param>
public sealed record CloseUp(
    Animator avatarZuvik,
    SceneObject pozicijaUsta,
    IReadOnlyList<SceneObject> komadiciHrane,
    SceneObject efekatZubi,
    Toothbrush Brush);
