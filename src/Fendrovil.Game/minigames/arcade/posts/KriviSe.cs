namespace Fendrovil.Game.Minigames.Posts;

/// <summary>Tips the bee's picture up as he rises and down as he falls.</summary>
public sealed class KriviSe(Body body) : Component
{
    private const float DegreesPerSpeed = 3;
    private const float Steepest = 45;

    protected override void OnPhysicsStep() =>
        Object.Roll = Math.Clamp(DegreesPerSpeed * body.Velocity.Y, -Steepest, Steepest);
}
