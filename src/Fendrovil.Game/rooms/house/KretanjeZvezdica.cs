namespace Fendrovil.Game.Rooms;

/// <summary>A star that flies towards a point of the world, and is gone a moment later, there or not.</summary>
/// <param name="speed">In units a second.</param>
public sealed class KretanjeZvezdica(Vector3 target, float speed) : Component
{
    private const float LifeSeconds = 0.8f;

    protected override void OnCreate() => Object.Add(new DestroyGameObject(LifeSeconds));

    protected override void OnFrame() =>
        Object.Position = Maths.MoveTowards(Object.Position, target, speed * Time.Delta);
}
