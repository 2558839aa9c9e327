namespace Fendrovil.Art.Fox;

/// <summary>
/// The joints of the rest pose, in model units: feet at the origin, facing -z, left side only.
/// The arms rest straight out so that they are meshed clear of the body and cannot web to it.
/// </summary>
public static class Joints
{
    /// <summary>From the soles to the top of the skull.</summary>
    public const float Height = 2.2f;

    /// <summary>The size of a model unit in the world when he is fully grown.</summary>
    public const float WorldScale = 0.9f / Height;

    public static readonly Vector3 Hips = new(0, 0.6f, 0);
    public static readonly Vector3 Chest = new(0, 0.82f, 0);
    public static readonly Vector3 Neck = new(0, 1.27f, 0);

    /// <summary>The origin of head space, in which the face, hats and glasses are modelled.</summary>
    public static readonly Vector3 HeadCentre = new(0, 1.71f, 0);
    public static readonly Vector3 Jaw = HeadCentre + new Vector3(0, -0.2f, -0.08f);
    public static readonly Vector3 Mouth = HeadCentre + new Vector3(0, -0.28f, -0.58f);
    public static readonly Vector3 Cheek = HeadCentre + new Vector3(0.4f, -0.26f, -0.36f);
    public static readonly Vector3 Ear = HeadCentre + new Vector3(0.33f, 0.33f, 0);

    public static readonly Vector3 Shoulder = new(0.235f, 1.07f, 0);
    public static readonly Vector3 Elbow = new(0.5f, 1.07f, 0);
    public static readonly Vector3 Wrist = new(0.67f, 1.07f, 0);
    public static readonly Vector3 Paw = new(0.77f, 1.07f, 0);

    public static readonly Vector3 Hip = new(0.175f, 0.52f, 0);
    public static readonly Vector3 Knee = new(0.2f, 0.29f, -0.01f);
    public static readonly Vector3 Ankle = new(0.215f, 0.12f, 0);
    public static readonly Vector3 Foot = new(0.215f, 0.07f, -0.065f);

    public static readonly Vector3 TailBase = new(0, 0.55f, 0.22f);
    public static readonly Vector3 TailMiddle = new(0, 0.68f, 0.7f);

    /// <summary>Places a part that was modelled in head space.</summary>
    public static readonly Matrix4x4 HeadSpace = Matrix4x4.CreateTranslation(HeadCentre);

    /// <summary>The right side's counterpart of a point on the left.</summary>
    public static Vector3 Opposite(Vector3 point) => point with { X = -point.X };
}
