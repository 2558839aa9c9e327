namespace Fendrovil.Game.Minigames.Posts;

/// <summary>Eases the camera along, a little ahead of the bee.</summary>
public sealed class kameraPomeraj(SceneObject igrac) : Component
{
    public const float Lead = 1.5f;

    private const float Easing = 0.2f;

    protected override void OnPhysicsStep() => Object.X = float.Lerp(Object.X, igrac.X + Lead, Easing);
}
