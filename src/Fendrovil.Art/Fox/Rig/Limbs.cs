namespace Fendrovil.Art.Fox;

/// <summary>The three bones of an arm or a leg.</summary>
internal readonly record struct Limb(Matrix4x4 Upper, Matrix4x4 Lower, Matrix4x4 End);

/// <summary>Two-bone inverse kinematics for the left arm and leg.</summary>
internal static class Limbs
{
    /// <summary>How many times its own length a limb may be pulled.</summary>
    private const float MostStretch = 1.45f;

    /// <summary>The result is relative to the chest.</summary>
    public static Limb SolveArm(in ArmPose arm)
    {
        // A stretched arm keeps a little bend, because a ruler-straight one looks stiff.
        (Vector3 elbow, Vector3 paw, float stretch) =
            Bend(Joints.Shoulder, arm.Paw, Joints.Paw.X - Joints.Shoulder.X, arm.ElbowTowards, slack: 1.04f);

        // Sharing the twist between both joints stops either from pinching.
        Matrix4x4 halfTwist = new Angles(Pitch: -arm.Twist / 2).ToMatrix();
        Matrix4x4 upperTurn = Aim(halfTwist, Vector3.UnitX, elbow - Joints.Shoulder);
        Matrix4x4 lowerTurn = Aim(halfTwist * upperTurn, Vector3.UnitX, paw - elbow);

        // The lower arm is placed from the paw and never scaled, so the paw keeps its shape;
        // the skin across the elbow takes up the slack.
        Matrix4x4 lower = Carry(Joints.Paw, lowerTurn, paw);
        return new Limb(
            Carry(Joints.Shoulder, Matrix4x4.CreateScale(stretch, 1, 1) * upperTurn, Joints.Shoulder),
            lower,
            Turn(new Angles(Roll: arm.Wrist), Joints.Wrist) * lower);
    }

    public static Limb SolveLeg(in LegPose leg, in Matrix4x4 hips)
    {
        Vector3 hip = Vector3.Transform(Joints.Hip, hips);
        Vector3 rest = Joints.Ankle - Joints.Hip;
        Matrix4x4 footTurn = leg.Foot.ToMatrix();
        Matrix4x4 heading = new Angles(Yaw: leg.Foot.Yaw).ToMatrix();
        Vector3 forward = Vector3.TransformNormal(new Vector3(0, 0.6f, -1), heading);
        (Vector3 knee, Vector3 ankle, _) = Bend(hip, Joints.Ankle + leg.Step, rest.Length(), forward, slack: 1);

        Vector3 down = Vector3.Normalize(rest);
        return new Limb(
            Carry(Joints.Hip, Aim(heading, down, knee - hip), hip),
            Carry(Joints.Ankle, Aim(heading, down, ankle - knee), ankle),
            Carry(Joints.Ankle, footTurn, ankle));
    }

    public static Matrix4x4 Turn(Angles angles, Vector3 joint) => Carry(joint, angles.ToMatrix(), joint);

    private static Matrix4x4 Carry(Vector3 from, in Matrix4x4 change, Vector3 to) =>
        Matrix4x4.CreateTranslation(-from) * change * Matrix4x4.CreateTranslation(to);

    /// <summary>Simplified by both halves of each limb being about equally long.</summary>
    private static (Vector3 Middle, Vector3 End, float Stretch) Bend(
        Vector3 root, Vector3 target, float restLength, Vector3 towards, float slack)
    {
        Vector3 direction = Vector3.Normalize(target - root);
        float reach = MathF.Min(Vector3.Distance(target, root), restLength * MostStretch);
        float length = MathF.Max(restLength, reach * slack);
        float bulge = MathF.Sqrt(length * length - reach * reach) / 2;
        Vector3 outward = Vector3.Normalize(towards - direction * Vector3.Dot(towards, direction));
        return (root + direction * reach / 2 + outward * bulge, root + direction * reach, length / restLength);
    }

    /// <summary>Adds to a rotation the shortest turn that points one of its axes along a direction.</summary>
    private static Matrix4x4 Aim(in Matrix4x4 rotation, Vector3 axis, Vector3 direction)
    {
        Vector3 from = Vector3.TransformNormal(axis, rotation);
        Vector3 to = Vector3.Normalize(direction);
        var arc = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return rotation * Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(arc));
    }
}
