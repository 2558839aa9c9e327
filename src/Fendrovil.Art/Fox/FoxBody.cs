/*
 * Describes the body as a distance field, negative inside, and turns it into a skinned mesh. Shape
 * joins Torso, Leg and Arm; Build meshes it, gives the vertices markings and bone weights, thins
 * the mesh and then works out the shade. Limbs are modelled once, on the +X side, and Mirror folds
 * both halves onto it.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Curves;
using static Fendrovil.Art.Modelling.Sdf;

namespace Fendrovil.Art.Fox;

/// <summary>Torso, arms and legs as one skin, in the rest pose.</summary>
public static class FoxBody
{
    public static Mesh Build()
    {
        // The box must hold the whole of Shape, or the surface would be cut open at its walls: the
        // soles end at Y 0, so it starts at -0.08.
        Mesh fine = Mesher.Build(Shape, new(-0.98f, -0.08f, -0.44f), new(0.98f, 1.56f, 0.4f), cellSize: 0.018f)
            .Map(vertex => vertex with { Markings = Markings(vertex.Position), Weights = Weights(vertex.Position) });
        // Openness samples Shape around a vertex, so it waits until thinning has left fewer of
        // them.
        return Simplifier.Reduce(fine, triangleBudget: 9_000)
            .Map(vertex => vertex with
            {
                Openness = Openness(Shape, vertex.Position, vertex.Normal) * LightUnderChin(vertex.Position),
            });
    }

    /// <summary>The torso and legs without the arms: the form that clothes are cut on.</summary>
    public static float Trunk(Vector3 point) => Union(Torso(point), Leg(Mirror(point)), 0.07f);

    /// <summary>Depends on position alone, so clothes that call it bend exactly as the fur beneath them does.</summary>
    public static SkinWeights Weights(Vector3 point)
    {
        Vector3 side = Mirror(point);
        // The side flips at X = 0, so a weight for one side's bone must have faded to 0 there: arm
        // begins at 0.15, and shin at 0.
        bool isLeft = point.X > 0;
        // The second ramp compares distances. It is 0.5 where arm and trunk are equally near and 0
        // once the trunk is nearer by 0.09, so the flank stays put when the arm lifts.
        float arm = Ramp(0.15f, 0.33f, side.X) * Ramp(0.09f, -0.09f, Arm(side) - Trunk(point));
        float forearm = arm * Ramp(Joints.Elbow.X - 0.13f, Joints.Elbow.X + 0.13f, side.X);
        float paw = arm * Ramp(Joints.Wrist.X - 0.07f, Joints.Wrist.X + 0.05f, side.X);
        float legs = Ramp(0.52f, 0.26f, point.Y - 0.3f * side.X);

        // Both thighs share the midline, or they would tear it between them.
        float farThigh = legs * Ramp(0.1f, -0.1f, side.X);
        // Blending in the far thigh later scales this one by 1 - farThigh, so dividing first makes
        // the two add up to legs. On the midline, with legs at 1, farThigh is 0.5 and nearThigh
        // 0.5 / 0.5 = 1, which the later blend halves. farThigh cannot pass 0.5, as side.X is not
        // negative, so the divisor never nears 0.
        float nearThigh = (legs - farThigh) / (1 - farThigh);
        float shin = legs * Ramp(0, 0.08f, side.X) * Ramp(Joints.Knee.Y + 0.09f, Joints.Knee.Y - 0.09f, point.Y);
        float foot = shin * Ramp(Joints.Ankle.Y + 0.08f, Joints.Ankle.Y - 0.02f, point.Y + 0.3f * point.Z);

        // Order matters: a later bone takes its share from those before it, so each limb runs from
        // its root to its tip.
        return Weighting.Of(Bone.Hips)
            .Blend(Bone.Chest, Ramp(0.62f, 0.98f, point.Y))
            .Blend(Bone.Head, Ramp(1.22f, 1.36f, point.Y))
            .Blend(isLeft ? Bone.LeftUpperArm : Bone.RightUpperArm, arm)
            .Blend(isLeft ? Bone.LeftLowerArm : Bone.RightLowerArm, forearm)
            .Blend(isLeft ? Bone.LeftPaw : Bone.RightPaw, paw)
            .Blend(isLeft ? Bone.LeftUpperLeg : Bone.RightUpperLeg, nearThigh)
            .Blend(isLeft ? Bone.RightUpperLeg : Bone.LeftUpperLeg, farThigh)
            .Blend(isLeft ? Bone.LeftLowerLeg : Bone.RightLowerLeg, shin)
            .Blend(isLeft ? Bone.LeftFoot : Bone.RightFoot, foot);
    }

    /// <summary>The head always overhangs the chest, so its shade can be baked in.</summary>
    public static float LightUnderChin(Vector3 point) =>
        1 - 0.8f * Ramp(1.0f, 1.26f, point.Y) * Ramp(0.42f, 0.18f, MathF.Abs(point.X));

    /// <summary>The whole body, arms included.</summary>
    public static float Shape(Vector3 point) => Union(Trunk(point), Arm(Mirror(point)), 0.05f);

    private static float Torso(Vector3 point)
    {
        float belly = Ellipsoid(point, new(0, 0.655f, -0.02f), new(0.365f, 0.335f, 0.33f));
        float chest = Limb(point, new(0, 0.8f, 0), 0.285f, new(0, 1.3f, 0), 0.17f);
        return Union(belly, chest, 0.08f);
    }

    /// <summary>The left arm and its paw.</summary>
    public static float Arm(Vector3 side)
    {
        float arm = Limb(side, Joints.Shoulder - new Vector3(0.05f, 0, 0), 0.105f, Joints.Paw, 0.088f);
        float palm = Ellipsoid(side, Joints.Paw, new(0.118f, 0.118f, 0.1f));
        float thumb = Sphere(side, Joints.Paw + new Vector3(-0.02f, 0.1f, -0.025f), 0.042f);
        return Union(Union(arm, palm, 0.04f), thumb, 0.025f);
    }

    private static float Leg(Vector3 side)
    {
        float thigh = Limb(side, Joints.Hip, 0.165f, Joints.Knee, 0.12f);
        float shin = Limb(side, Joints.Knee, 0.12f, new(Joints.Foot.X, 0.11f, 0.01f), 0.1f);
        float foot = Ellipsoid(side, Joints.Foot, new(0.13f, 0.095f, 0.185f));
        // Thigh and shin share a ball of radius 0.12 at the knee, so a plain minimum joins them
        // cleanly where a smooth union would swell. The intersection cuts the soles flat at Y 0.
        return Intersect(Union(MathF.Min(thigh, shin), foot, 0.05f), -side.Y, 0.03f);
    }

    private static Vector3 Markings(Vector3 point)
    {
        float belly = Limb(point, new(0, 0.69f, -0.29f), 0.24f, new(0, 0.96f, -0.24f), 0.155f);
        // Negative within the socks, on arms as well as legs: at X 0.7 it is at most 0.64 - 0.7 =
        // -0.06, whatever the height.
        float socks = MathF.Min(point.Y - 0.2f, 0.64f - MathF.Abs(point.X));
        return new Vector3(belly, socks, 1);
    }
}
