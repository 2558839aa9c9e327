namespace Fendrovil.Engine;

/// <summary>Lets physics move its object in the xy plane, as a mass of 1 that neither turns nor bounces.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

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

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse;

    protected override void OnShow() => Stage.Physics.Add(this);

    protected override void OnHide() => Stage.Physics.Remove(this);
}
