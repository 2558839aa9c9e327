using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Fox.Limbs;

namespace Fendrovil.Art.Fox;

/// <summary>Turns a pose into the bones and shader parameters that draw it, in model units.</summary>
public sealed class FoxRig
{
    private const float JawOpenDegrees = 15;
    private const float PawRadius = 0.12f;
    private const float PawClearance = 0.075f;

    /// <summary>A prop of no size at all would have no normals.</summary>
    private const float SmallestProp = 0.001f;

    private static readonly Matrix4x4 Reflection = Matrix4x4.CreateScale(-1, 1, 1);
    private static readonly Vector3 CheekPuff = new(0.07f, -0.055f, -0.12f);

    /// <summary>Balls that stand in for him where he may touch the floor.</summary>
    private static readonly (Bone Bone, Vector3 Centre, float Radius)[] Supports =
    [
        (Bone.Head, Joints.HeadCentre, 0.5f),
        (Bone.Hips, new(0, 0.6f, 0), 0.29f),
        (Bone.LeftFoot, new(0.215f, 0.07f, -0.15f), 0.07f),
        (Bone.LeftFoot, new(0.215f, 0.07f, 0.03f), 0.07f),
        (Bone.RightFoot, new(-0.215f, 0.07f, -0.15f), 0.07f),
        (Bone.RightFoot, new(-0.215f, 0.07f, 0.03f), 0.07f),
    ];

    /// <summary>The parameters' layout is named in <c>Shaders/figure.glsl</c>.</summary>
    public Skeleton Skeleton { get; } = new(Enum.GetValues<Bone>().Length, parameterCount: 7);

    /// <summary>How big he is drawn, from 0.65 as a baby to 1 when grown.</summary>
    public float Size { get; set; } = 1;

    /// <summary>A bigger head makes the cub look younger and not merely farther away.</summary>
    public float HeadScale => 1 + 0.4f * Math.Clamp(1 - Size, 0, 0.35f);

    /// <summary>0 clean to 1 muddy.</summary>
    public float Dirt { get; set; }

    /// <summary>The pose that he was last put in, breathing and all.</summary>
    public Pose Pose { get; private set; }

    public Vector3 LeftPaw => Locate(Bone.LeftPaw, Joints.Paw);

    public Vector3 RightPaw => Locate(Bone.RightPaw, Joints.Opposite(Joints.Paw));

    public Matrix4x4 this[Bone bone]
    {
        get => Skeleton.Bones[(int)bone];
        private set => Skeleton.Bones[(int)bone] = value;
    }

    /// <summary>A skeleton that holds one pose for good.</summary>
    public static Skeleton Still(in Pose pose)
    {
        var rig = new FoxRig();
        rig.Apply(pose);
        return rig.Skeleton;
    }

    /// <summary>Where a point that is fixed to a bone in the rest pose is now.</summary>
    public Vector3 Locate(Bone bone, Vector3 restPoint) => Vector3.Transform(restPoint, this[bone]);

    public void Apply(in Pose pose)
    {
        Pose = pose;
        PlaceBones(pose);
        float girth = 1 / MathF.Sqrt(1 + pose.Stretch);
        MoveAll(Matrix4x4.CreateScale(girth, 1 + pose.Stretch, girth)
            * Turn(pose.Turn, Joints.Hips)
            * Matrix4x4.CreateTranslation(pose.Offset));
        float lift = DepthBelowFloor() * Math.Clamp(1 - pose.InBed, 0, 1);
        MoveAll(Matrix4x4.CreateTranslation(pose.Ground + Vector3.UnitY * lift));
        PlaceProps(pose);
        Describe(pose.Face);
    }

    private static Matrix4x4 Mirrored(in Matrix4x4 leftSide) => Reflection * leftSide * Reflection;

    private static Limb Mirrored(in Limb limb) => new(Mirrored(limb.Upper), Mirrored(limb.Lower), Mirrored(limb.End));

    /// <summary>A paw on its way between two poses slides over the belly and the face instead of through.</summary>
    private static ArmPose KeptClear(in ArmPose arm, in Matrix4x4 headOnChest)
    {
        Matrix4x4.Invert(headOnChest, out Matrix4x4 toHead);
        Vector3 paw = Vector3.Transform(Outside(FoxBody.Trunk, arm.Paw), toHead);
        return arm with { Paw = Vector3.Transform(Outside(FoxHead.Skull, paw), headOnChest) };
    }

    private static Vector3 Outside(Field shape, Vector3 paw)
    {
        float depth = PawClearance - shape(paw);
        return depth > 0 ? paw + Sdf.Normal(shape, paw) * depth : paw;
    }

    private void PlaceProps(in Pose pose)
    {
        static Matrix4x4 InFlight(Vector2 ball, Vector3 from, Vector3 to) => Matrix4x4.CreateTranslation(
            Vector3.Lerp(from, to, ball.X) + new Vector3(0, ball.Y, -0.4f * Curves.Ramp(0, 0.5f, ball.Y)));

        var size = Matrix4x4.CreateScale(MathF.Max(pose.Prop, SmallestProp));
        this[Bone.LeftBall] = InFlight(pose.LeftBall, LeftPaw, RightPaw);
        this[Bone.RightBall] = InFlight(pose.RightBall, RightPaw, LeftPaw);
        this[Bone.HeldUp] = size * Matrix4x4.CreateTranslation(RightPaw);
        this[Bone.Halo] = size * Matrix4x4.CreateTranslation(Locate(Bone.Head, Joints.HeadCentre));
    }

    private void PlaceBones(in Pose pose)
    {
        Matrix4x4 hips = Turn(pose.Hips, Joints.Hips) * Matrix4x4.CreateTranslation(pose.Shift);
        Matrix4x4 chest = this[Bone.Chest] = Turn(pose.Chest, Joints.Chest) * hips;
        Matrix4x4 neck = Matrix4x4.CreateScale(HeadScale, Joints.Neck) * Turn(pose.Head, Joints.Neck);
        Matrix4x4 head = this[Bone.Head] = neck * chest;
        this[Bone.Hips] = Matrix4x4.CreateScale(1 + pose.Belly, 1, 1 + pose.Belly) * hips;
        this[Bone.Jaw] = Turn(new Angles(Pitch: -JawOpenDegrees * pose.Face.Jaw), Joints.Jaw) * head;

        var puff = Matrix4x4.CreateTranslation(CheekPuff * pose.Face.Cheeks);
        this[Bone.LeftCheek] = puff * head;
        this[Bone.RightCheek] = Mirrored(puff) * head;
        this[Bone.LeftEar] = Turn(pose.LeftEar, Joints.Ear) * head;
        this[Bone.RightEar] = Mirrored(Turn(pose.RightEar, Joints.Ear)) * head;
        this[Bone.TailBase] = Turn(pose.TailBase, Joints.TailBase) * hips;
        this[Bone.TailTip] = Turn(pose.TailTip, Joints.TailMiddle) * this[Bone.TailBase];

        Matrix4x4 headOnChest = Joints.HeadSpace * neck;
        Attach(Bone.LeftUpperArm, SolveArm(KeptClear(pose.LeftArm, headOnChest)), chest);
        Attach(Bone.RightUpperArm, Mirrored(SolveArm(KeptClear(pose.RightArm, Mirrored(headOnChest)))), chest);
        Attach(Bone.LeftUpperLeg, SolveLeg(pose.LeftLeg, hips), Matrix4x4.Identity);
        Attach(Bone.RightUpperLeg, Mirrored(SolveLeg(pose.RightLeg, Mirrored(hips))), Matrix4x4.Identity);
    }

    private void Attach(Bone upper, in Limb limb, in Matrix4x4 parent)
    {
        this[upper] = limb.Upper * parent;
        this[upper + 1] = limb.Lower * parent;
        this[upper + 2] = limb.End * parent;
    }

    private void MoveAll(in Matrix4x4 change)
    {
        foreach (ref Matrix4x4 bone in Skeleton.Bones.AsSpan(0, (int)Bone.LeftBall))
        {
            bone *= change;
        }
    }

    private float DepthBelowFloor()
    {
        float depth = 0;
        foreach ((Bone bone, Vector3 centre, float radius) in Supports)
        {
            Matrix4x4 matrix = this[bone];
            float reach = radius * new Vector3(matrix.M12, matrix.M22, matrix.M32).Length();
            depth = MathF.Max(depth, reach - Locate(bone, centre).Y);
        }

        return depth;
    }

    private void Describe(in Face face)
    {
        // Overshoot carries an expression past its limits, which the shaders do not expect.
        static Vector4 Unit(float x, float y, float z, float w) =>
            Vector4.Clamp(new Vector4(x, y, z, w), Vector4.Zero, Vector4.One);

        Vector4[] parameters = Skeleton.Parameters;
        Vector4 lids = Unit(face.Blink + face.Wink, face.Blink, face.Jaw, Dirt);
        parameters[0] = new Vector4(lids.X, lids.Y, face.Gaze.X, face.Gaze.Y);
        parameters[1] = new Vector4(Math.Clamp(face.Smile, -1, 1), Math.Clamp(face.Brows, -1, 1), lids.Z, lids.W);

        // The paws shade whatever they touch; without that they seem to hover over the belly.
        parameters[2] = new Vector4(LeftPaw, PawRadius);
        parameters[3] = new Vector4(RightPaw, PawRadius);
        parameters[4] = Unit(face.Flush, face.Wince, face.Queasy, face.Dizzy);
        parameters[5] = Unit(face.Surprise, face.Pout, face.Grin, face.Plaque);
        parameters[6] = Unit(face.Starry, face.Tears, 0, 0);
    }
}
