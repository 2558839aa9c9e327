namespace Fendrovil.Art.Fox;

/// <summary>A weight on a spring that trails a moving point and swings past it when it stops.</summary>
internal sealed class Spring(float hertz, float damping)
{
    private Vector3 _velocity;

    public Vector3 Position { get; private set; }

    public void Rest(Vector3 target)
    {
        Position = target;
        _velocity = Vector3.Zero;
    }

    public void Follow(Vector3 target, float seconds)
    {
        float rate = hertz * MathF.Tau;
        _velocity += ((target - Position) * rate * rate - _velocity * 2 * damping * rate) * seconds;
        Position += _velocity * seconds;
    }
}
