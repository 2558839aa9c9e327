namespace Fendrovil.Engine;

/// <summary>Lets physics move its object in the xy plane. It never turns it.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>From 0, which stops dead against a solid, to 1, which keeps its speed.</summary>
    public float Bounciness { get; init; }

    /// <summary>Moved only by its transform, though it still sets off triggers. Turning this on stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Velocity = value ? Vector2.Zero : Velocity;
        }
    }

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    /// <summary>Pushes for one tick.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * GameTime.Step);

    protected override void OnShow() => Stage.Physics.Add(this);

    protected override void OnHide() => Stage.Physics.Remove(this);
}
