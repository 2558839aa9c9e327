namespace Fendrovil.Engine;

public enum Contact
{
    /// <summary>Only rays find it, as with a button.</summary>
    None,

    /// <summary>Notices what overlaps it.</summary>
    Trigger,

    /// <summary>Stops bodies, and sets off triggers.</summary>
    Solid,
}

/// <summary>
/// A box or a ball in its object's space. Rays see it in three dimensions; contacts happen in the xy plane, between
/// two colliders of which at least one belongs to a <see cref="Body"/>.
/// </summary>
public sealed class Collider : Component
{
    private Collider(Vector3 size, bool isBall, Contact contact) => (Size, IsBall, Contact) = (size, isBall, contact);

    public Vector3 Size { get; set; }

    public Vector3 Offset { get; set; }

    public bool IsBall { get; }

    public Contact Contact { get; }

    public bool CatchesParticles { get; set; }

    public string Name => Object.Name;

    public Vector3 Centre => Object.ToWorld(Offset);

    /// <summary>The body on its object or the nearest ancestor, as of when it was shown.</summary>
    internal Body? Body { get; private set; }

    public static Collider Box(float width, float height, Contact contact = Contact.None) =>
        Box(new Vector3(width, height, 0), contact);

    public static Collider Box(Vector3 size, Contact contact = Contact.None) => new(size, isBall: false, contact);

    public static Collider Ball(float radius, Contact contact = Contact.None) =>
        new(new Vector3(radius * 2), isBall: true, contact);

    /// <summary>How far along the ray it is entered, if it is. A ray that starts inside does not hit it.</summary>
    public float? Distance(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.World, out Matrix4x4 toLocal))
        {
            return null;
        }

        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Offset;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float distance = IsBall ? IntoBall(origin, direction) : IntoBox(origin, direction);
        return distance >= 0 && !IsClipped(ray.At(distance)) ? distance : null;
    }

    protected override void OnShow()
    {
        Body = Object.FindAbove<Body>();
        Stage.Physics.Add(this);
    }

    protected override void OnHide() => Stage.Physics.Remove(this);

    // Not a number, and so no hit, when the ray passes by.
    private float IntoBall(Vector3 origin, Vector3 direction)
    {
        float a = direction.LengthSquared();
        float b = Vector3.Dot(origin, direction);
        return (-b - MathF.Sqrt(b * b - a * (origin.LengthSquared() - Size.X * Size.X / 4))) / a;
    }

    private float IntoBox(Vector3 origin, Vector3 direction)
    {
        Vector3 low = (-Size / 2 - origin) / direction;
        Vector3 high = (Size / 2 - origin) / direction;
        Vector3 near = Vector3.Min(low, high);
        Vector3 far = Vector3.Max(low, high);
        float enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : float.NaN;
    }

    private bool IsClipped(Vector3 point)
    {
        for (SceneObject? holder = Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Clip is { } area && !holder.ToWorld(area).Contains(point.AsVector2()))
            {
                return true;
            }
        }

        return false;
    }
}
