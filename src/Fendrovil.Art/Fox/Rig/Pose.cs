using System.Runtime.InteropServices;

namespace Fendrovil.Art.Fox;

/// <summary>An arm is posed by where its paw should be; it stretches a little if that is out of reach.</summary>
/// <param name="Paw">In model units, as if the chest were at rest.</param>
/// <param name="ElbowTowards">The direction in which the elbow sticks out.</param>
/// <param name="Twist">Degrees that the palm turns from facing forward to facing down.</param>
/// <param name="Wrist">Degrees that the paw bends towards its thumb.</param>
public readonly record struct ArmPose(Vector3 Paw, Vector3 ElbowTowards = default, float Twist = 0, float Wrist = 0)
{
    public ArmPose Moved(float x, float y, float z) => this with { Paw = Paw + new Vector3(x, y, z) };
}

/// <summary>A leg is posed by where its foot should be, so the feet stay planted while the hips move.</summary>
/// <param name="Step">How far the ankle is from where it rests.</param>
/// <param name="Foot">Positive pitch lifts the toes, negative yaw turns them out. The knee follows them.</param>
public readonly record struct LegPose(Vector3 Step = default, Angles Foot = default);

/// <summary>
/// The whole fox at one moment. Ears, arms and legs are written as for the left side and mirrored for the right, so one
/// value serves either. A pose is nothing but floats, which is what lets any two be mixed.
/// </summary>
public readonly record struct Pose
{
    /// <summary>How far he has got, from 0 to 1, towards the place that his clip takes him.</summary>
    public float Away { get; init; }

    /// <summary>The spot of floor or furniture that he is on, in model units.</summary>
    public Vector3 Ground { get; init; }

    /// <summary>Moves all of him, feet included, in model units.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Turns all of him about the hips.</summary>
    public Angles Turn { get; init; }

    /// <summary>Makes him taller and thinner by this fraction, or squashes him if negative.</summary>
    public float Stretch { get; init; }

    /// <summary>Moves the hips over the feet.</summary>
    public Vector3 Shift { get; init; }

    public Angles Hips { get; init; }

    public Angles Chest { get; init; }

    public Angles Head { get; init; }

    /// <summary>Swells the belly by this fraction.</summary>
    public float Belly { get; init; }

    public Angles LeftEar { get; init; }

    public Angles RightEar { get; init; }

    public ArmPose LeftArm { get; init; }

    public ArmPose RightArm { get; init; }

    public LegPose LeftLeg { get; init; }

    public LegPose RightLeg { get; init; }

    public Angles TailBase { get; init; }

    public Angles TailTip { get; init; }

    public Face Face { get; init; }

    /// <summary>The size of his clip's prop, from 0 to 1.</summary>
    public float Prop { get; init; }

    /// <summary>
    /// How far he has snuggled into bed, from 0 to 1: his ground moves to his clip's <see cref="FoxClip.Pillow"/>, and
    /// the floor no longer holds him up, so that his body can lie under the quilt.
    /// </summary>
    public float InBed { get; init; }

    /// <summary>A juggling ball: x is its share of the way to the other paw and y its height above them.</summary>
    public Vector2 LeftBall { get; init; }

    public Vector2 RightBall { get; init; }

    public Angles BothEars
    {
        init => LeftEar = RightEar = value;
    }

    public ArmPose BothArms
    {
        init => LeftArm = RightArm = value;
    }

    public LegPose BothLegs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>Goes past either pose if <paramref name="amount"/> is outside 0 to 1.</summary>
    public static Pose Lerp(in Pose from, in Pose to, float amount) => from.Plus(to.Plus(from, -1), amount);

    /// <summary>Adds a multiple of another pose's every number to this one's.</summary>
    public Pose Plus(in Pose other, float factor = 1)
    {
        Pose sum = this;
        Span<float> numbers = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref sum));
        ReadOnlySpan<float> added = MemoryMarshal.Cast<Pose, float>(new ReadOnlySpan<Pose>(in other));
        for (int i = 0; i < numbers.Length; i++)
        {
            numbers[i] += added[i] * factor;
        }

        return sum;
    }

    /// <summary>The same pose to the other side. The tail stays, since it would have to cross behind him.</summary>
    public Pose Mirrored() => this with
    {
        Offset = Joints.Opposite(Offset),
        Shift = Joints.Opposite(Shift),
        Turn = Mirrored(Turn),
        Hips = Mirrored(Hips),
        Chest = Mirrored(Chest),
        Head = Mirrored(Head),
        LeftEar = RightEar,
        RightEar = LeftEar,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
        Face = Face with { Gaze = Face.Gaze * new Vector2(-1, 1) },
    };

    private static Angles Mirrored(Angles angles) => new(angles.Pitch, -angles.Yaw, -angles.Roll);
}
