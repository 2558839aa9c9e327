/*
 * Keeps the bodies and colliders that are shown; they add themselves in OnShow and leave in
 * OnHide. Each Advance updates velocities, moves the bodies, lets Solids resolve collisions, and
 * only then sends out collision and trigger notices. Rays and particle queries read the collider
 * list directly.
 */
namespace Fendrovil.Engine;

/// <summary>Moves the bodies, reports their contacts and answers rays.</summary>
public sealed class PhysicsWorld
{
    /// <summary>
    /// Distances closer than this count as equal, so 5 and 5.00005 are settled by drawing order.
    /// </summary>
    private const float SameDistance = 1e-4f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    private readonly Solids _solids = new();
    private readonly Triggers _triggers = new();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The nearest collider on the ray; of two equally near, the one that is drawn on top.</summary>
    /// <param name="orderFirst">Lets a higher <see cref="SceneObject.Order"/> win over a nearer collider.</param>
    public RayHit? Raycast(Ray ray, float reach, bool orderFirst = false)
    {
        RayHit? best = null;
        foreach (Collider collider in _colliders)
        {
            if (collider.Distance(ray) is { } distance && distance <= reach
                && (best is null || Beats(collider, distance, best.Value, orderFirst)))
            {
                best = new RayHit(collider, distance, ray.At(distance));
            }
        }

        return best;
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        // Every collider can be hit by rays; only those that make contacts go further, and solid
        // ones join both lists.
        _colliders.Add(collider);
        if (collider.Contact != Contact.None)
        {
            _triggers.Add(collider);
        }

        if (collider.Contact == Contact.Solid)
        {
            _solids.Add(collider);
        }
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _triggers.Remove(collider);
        // Solids ignores a collider it doesn't hold, so Contact need not be checked here.
        _solids.Remove(collider);
    }

    internal Collider? ParticleCatcherAt(Vector2 point, float radius)
    {
        // The first match in the order of showing wins, not the nearest.
        foreach (Collider collider in _colliders)
        {
            if (collider.CatchesParticles && Footprint.Of(collider).Overlaps(Footprint.Disc(point, radius)))
            {
                return collider;
            }
        }

        return null;
    }

    internal void Advance(float seconds)
    {
        foreach (Body body in _bodies)
        {
            if (!body.IsKinematic)
            {
                // Dividing by the drag term can't reverse a velocity however large the drag:
                // without gravity, drag 1 over 0.02 s turns 10.2 into 10.
                body.Velocity = (body.Velocity + Gravity * body.GravityScale * seconds) / (1 + body.Drag * seconds);
                // A body with a solid collider gets only its velocity here. Solids moves it below,
                // and moving it here as well would count the step twice.
                body.Object.Position += _solids.Carries(body) ? Vector3.Zero : new Vector3(body.Velocity * seconds, 0);
            }
        }

        // Runs after the loop so that it starts from this step's velocities.
        _solids.Advance(seconds);
        while (_solids.Collisions.TryDequeue(out (Collider A, Collider B) pair))
        {
            Report(pair.A, pair.B, static (component, other) => component.OnCollision(other));
        }

        // Sought last, once both kinds of body have moved.
        foreach ((Collider a, Collider b) in _triggers.FindNew())
        {
            Report(a, b, static (component, other) => component.OnTriggerEnter(other));
        }
    }

    private static bool Beats(Collider collider, float distance, RayHit best, bool orderFirst)
    {
        int lead = collider.Object.TotalOrder - best.Collider.Object.TotalOrder;
        bool isLevel = MathF.Abs(distance - best.Distance) < SameDistance;
        // Differing orders decide if orderFirst is set or the distances are level. Otherwise level
        // colliders go by Follows, and the rest by which is nearer.
        return lead != 0 && (orderFirst || isLevel) ? lead > 0
            : isLevel ? collider.Object.Follows(best.Collider.Object)
            : distance < best.Distance;
    }

    private static void Report(Collider a, Collider b, Action<Component, Collider> notice)
    {
        // An earlier notice of this step may have hidden one of them.
        if (a.IsLive && b.IsLive)
        {
            Tell(a, b, notice);
            Tell(b, a, notice);
        }
    }

    private static void Tell(Collider collider, Collider other, Action<Component, Collider> notice)
    {
        collider.Object.Notify(notice, other);
        // A collider on a child object also notifies its body's object. When both are the same
        // object, a second call would deliver the notice twice.
        if (collider.Body is { } body && body.Object != collider.Object)
        {
            body.Object.Notify(notice, other);
        }
    }
}
