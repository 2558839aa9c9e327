/*
 * Gives each solid collider a twin body in the physics engine. Every Advance copies positions and
 * velocities from the game to the twins, steps the engine, then copies the results back to the
 * bodies that physics may move. Contacts that begin during the step are queued in Collisions,
 * which PhysicsWorld empties afterwards.
 */
using nkast.Aether.Physics2D.Dynamics;
using Aether = nkast.Aether.Physics2D;

namespace Fendrovil.Engine;

/// <summary>
/// The solid colliders, mirrored in Aether's world, which keeps them from passing through one another.
/// </summary>
internal sealed class Solids
{
    /// <summary>
    /// No gravity here, because PhysicsWorld has already added it to each velocity, scaled per
    /// body.
    /// </summary>
    private readonly World _world = new(Aether.Common.Vector2.Zero);
    private readonly List<(Collider Collider, Aether.Dynamics.Body Twin)> _twins = [];

    // Sweeping for fast bodies allocates, and nothing in the game is fast enough to need it.
    static Solids() => Aether.Settings.ContinuousPhysics = false;

    /// <summary>
    /// The Tag set in Add leads from a twin back to its collider. Returning true keeps the contact,
    /// so the engine still pushes the pair apart.
    /// </summary>
    public Solids() => _world.ContactManager.BeginContact += contact =>
    {
        Collisions.Enqueue(((Collider)contact.FixtureA.Body.Tag, (Collider)contact.FixtureB.Body.Tag));
        return true;
    };

    /// <summary>The world is locked while it reports contacts, so they wait here until the step is over.</summary>
    public Queue<(Collider A, Collider B)> Collisions { get; } = [];

    public void Add(Collider collider)
    {
        var shape = Footprint.Of(collider);
        // Size, scale and angle are read only here. A later change to them reaches the twin once
        // the collider is removed and added again.
        Aether.Dynamics.Body twin = _world.CreateBody(ToAether(shape.Centre), MathF.Atan2(shape.Axis.Y, shape.Axis.X));
        Fixture fixture = collider.IsBall
            ? twin.CreateCircle(shape.Radius, density: 1)
            : twin.CreateRectangle(shape.HalfSize.X * 2, shape.HalfSize.Y * 2, density: 1, default);
        // Without friction, bodies keep their speed as they slide along a surface.
        fixture.Friction = 0;
        (twin.Tag, twin.FixedRotation, twin.SleepingAllowed) = (collider, true, false);
        _twins.Add((collider, twin));
    }

    public void Remove(Collider collider)
    {
        for (int i = 0; i < _twins.Count; i++)
        {
            if (_twins[i].Collider == collider)
            {
                _world.Remove(_twins[i].Twin);
                _twins.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Whether the body is moved here, because it has a solid collider.</summary>
    public bool Carries(Body body)
    {
        // Uses the same test as Advance, so a body is moved either here or by PhysicsWorld, not by
        // both.
        foreach ((Collider collider, _) in _twins)
        {
            if (MoverOf(collider) == body)
            {
                return true;
            }
        }

        return false;
    }

    public void Advance(float seconds)
    {
        if (_twins.Count == 0)
        {
            return;
        }

        foreach ((Collider collider, Aether.Dynamics.Body twin) in _twins)
        {
            // All twins are brought up to date before the step, since objects may have been moved
            // by their transforms since the last one.
            Mirror(collider, twin);
        }

        _world.Step(seconds);
        foreach ((Collider collider, Aether.Dynamics.Body twin) in _twins)
        {
            if (MoverOf(collider) is { } body)
            {
                // Moves by the difference between centres, so it also works when the collider is
                // offset or on a child: a twin at (5, 2) and a centre at (4, 2) move the body by
                // (1, 0).
                body.Object.Position += new Vector3(FromAether(twin.Position) - collider.Centre.AsVector2(), 0);
                // Read back so that speed lost against an obstacle isn't carried into the next
                // step.
                body.Velocity = FromAether(twin.LinearVelocity);
            }
        }
    }

    /// <summary>
    /// Null for a collider without a body, or whose body is hidden or kinematic; such a collider
    /// blocks others but isn't pushed.
    /// </summary>
    private static Body? MoverOf(Collider collider) =>
        collider.Body is { IsLive: true, IsKinematic: false } body ? body : null;

    private static void Mirror(Collider collider, Aether.Dynamics.Body twin)
    {
        Body? body = MoverOf(collider);
        // Chosen anew each step, so a change of IsKinematic takes effect at the next one.
        twin.BodyType = body is null ? BodyType.Static : BodyType.Dynamic;
        Aether.Common.Vector2 centre = ToAether(collider.Centre.AsVector2());
        if (twin.Position != centre)
        {
            twin.Position = centre;
        }

        if (body is not null)
        {
            // Set after the type, because changing the type recomputes the mass from the density.
            // Every body weighs 1, whatever its size.
            twin.Mass = 1;
            twin.LinearVelocity = ToAether(body.Velocity);
        }
    }

    private static Aether.Common.Vector2 ToAether(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 FromAether(Aether.Common.Vector2 vector) => new(vector.X, vector.Y);
}
