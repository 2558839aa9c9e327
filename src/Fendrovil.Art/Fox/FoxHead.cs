/*
 * Models the head as a distance field about its own centre and meshes it, with the forelock, nose
 * and mouth as separate meshes. Skull is the shared base: Shape adds the ears to it, the forelock
 * takes normals from it, the mouth is hollowed out of it, and Weights uses the distance from it to
 * find the ears. Paired features are modelled on the +X side and mirrored.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Curves;
using static Fendrovil.Art.Modelling.Sdf;

namespace Fendrovil.Art.Fox;

/// <summary>The head, in head space. Eyes, brows and lips are drawn on it by <c>Shaders/head.frag</c>.</summary>
public static class FoxHead
{
    public static Mesh Build() => Build(Shape, chinY: -0.58f, triangleBudget: 10_800);

    /// <summary>With his chin dropped far enough to show every tooth, and fine enough to fill the screen.</summary>
    public static Mesh BuildGaping() => Build(
        point => Union(Shape(point), Ellipsoid(point, new(0, -0.44f, -0.2f), new(0.44f, 0.38f, 0.34f)), 0.07f),
        chinY: -0.88f,
        triangleBudget: 16_000);

    /// <summary>A mesh of its own, so that a hat can replace it.</summary>
    public static Mesh BuildForelock()
    {
        // The forelock gets a finer grid than the head. In the blend below, a vertex 0.005 or more
        // under the skull takes the skull's normal, one 0.0175 above it takes half of each, and
        // from 0.04 up it keeps its own.
        Mesh fine = Mesher.Build(Forelock, new(-0.2f, 0.25f, -0.36f), new(0.26f, 0.7f, 0), cellSize: 0.012f);
        return Simplifier.Reduce(fine, triangleBudget: 700).Map(vertex => vertex with
        {
            // Borrowing the skull's normals at the roots hides the join.
            Normal = Vector3.Normalize(Vector3.Lerp(
                Normal(Skull, vertex.Position), vertex.Normal, Ramp(-0.005f, 0.04f, Skull(vertex.Position)))),
            Weights = Weighting.Of(Bone.Head),
        });
    }

    /// <summary>
    /// The top of the ellipsoid is widened by 1.35 and the bottom narrowed to 0.65, which makes a
    /// rounded triangle. It carries no weights, as FoxModel anchors it whole to the head bone.
    /// </summary>
    public static Mesh BuildNose() => Primitives.Ellipsoid(new(0, -0.16f, -0.632f), new(0.058f, 0.04f, 0.04f))
        .Map(vertex => vertex with
        {
            Position = vertex.Position * new Vector3(1 + 0.35f * vertex.Normal.Y, 1, 1),
            Paint = Paint.Glossy(0x33252A),
        });

    /// <summary>The lining and tongue seen between the lips.</summary>
    public static Mesh BuildMouth()
    {
        Mesh cavity = Mesher.Build(
            MouthCavity, new(-0.3f, -0.52f, -0.72f), new(0.3f, -0.06f, -0.15f), cellSize: 0.02f);
        // Turned inside out because it is seen from within. It shares the head's Weights, so it
        // opens with the skin around it.
        Mesh lining = Simplifier.Reduce(cavity, triangleBudget: 700).InsideOut()
            .Map(vertex => vertex with { Paint = Paint.Matt(0x7A2230), Weights = Weights(vertex.Position) });
        // Each half reaches 0.03 past the midline (0.022 - 0.052), so the pair overlaps and leaves
        // a groove down the tongue.
        Mesh tongue = Primitives.Ellipsoid(new(0.022f, -0.322f, -0.4f), new(0.052f, 0.03f, 0.088f)).Paired()
            .Map(vertex => vertex with { Paint = Paint.Satin(0xFF8791), Weights = Weighting.Of(Bone.Jaw) });
        return Mesh.Join(lining, tongue);
    }

    /// <summary>The head without its ears: the form that hats and glasses sit on.</summary>
    public static float Skull(Vector3 point)
    {
        Vector3 side = Mirror(point);
        float cheek = Ellipsoid(side, new(0.27f, -0.2f, -0.12f), new(0.31f, 0.22f, 0.29f));
        float upperTuft = Tuft(
            side, new(0.43f, -0.16f, -0.08f), new(0.6f, -0.23f, -0.06f), new(0.75f, -0.12f, -0.03f), 0.13f);
        float lowerTuft = Tuft(
            side, new(0.38f, -0.26f, -0.11f), new(0.52f, -0.35f, -0.1f), new(0.66f, -0.31f, -0.08f), 0.1f);
        float muzzle = Limb(point, new(0, -0.22f, -0.33f), 0.18f, new(0, -0.21f, -0.56f), 0.092f);

        // The last number of each union is the width of its blend: 0.12 melts the cheek into the
        // skull, while 0.025 keeps the lower tuft crisp.
        float skull = Ellipsoid(point, new(0, 0, -0.03f), new(0.55f, 0.49f, 0.48f));
        skull = Union(skull, cheek, 0.12f);
        skull = Union(skull, upperTuft, 0.05f);
        skull = Union(skull, lowerTuft, 0.025f);
        return Union(skull, muzzle, 0.11f);
    }

    /// <summary>Whether anything may be drawn here: from the brows to the lips, and out to a queasy pallor.</summary>
    public static bool IsOnFace(Vector3 point) =>
        point.Z < -0.1f && MathF.Abs(point.X) < 0.6f && point.Y is > -0.45f and < 0.36f;

    private static Mesh Build(Field shape, float chinY, int triangleBudget)
    {
        // The chin sets the floor of the box, which must lie below the shape: the gaping jaw's
        // ellipsoid ends at -0.44 - 0.38 = -0.82, above its -0.88. Markings must be set in this
        // pass, because the shading below reads Markings.Z.
        Mesh fine = Mesher.Build(shape, new(-0.85f, chinY, -0.74f), new(0.85f, 0.92f, 0.54f), cellSize: 0.015f)
            .Map(vertex => vertex with { Markings = Markings(vertex.Position), Weights = Weights(vertex.Position) });
        return Simplifier.Reduce(fine, triangleBudget)
            .Map(vertex => vertex with
            {
                // Light glows through thin ears, so their hollows are spared most of the shade.
                Openness = float.Lerp(
                    Openness(shape, vertex.Position, vertex.Normal), 0.75f, Ramp(0.02f, 0, vertex.Markings.Z)),
            });
    }

    private static float Shape(Vector3 point) => Union(Skull(point), Ear(Mirror(point)), 0.07f);

    private static float Ear(Vector3 side)
    {
        // Stretching Z by 1.7 before measuring makes the ear that much thinner. It also overstates
        // distances along Z, so the result is divided by 1.5 to stay near the true distance that
        // the blends rely on.
        Vector3 flattened = side with { Z = side.Z * 1.7f };
        float leaf = Tuft(flattened, new(0.34f, 0.32f, 0), new(0.48f, 0.55f, -0.04f), new(0.62f, 0.8f, -0.09f), 0.215f);
        return Subtract((leaf - 0.022f) / 1.5f, EarHollow(side), 0.04f);
    }

    private static float EarHollow(Vector3 side)
    {
        // The shift centres the hollow on Z = -0.12, towards the front of the ear. Markings and
        // the ear's shading follow this field too, so moving it moves all three.
        Vector3 flattened = side with { Z = (side.Z + 0.12f) * 1.35f };
        return Tuft(flattened, new(0.39f, 0.4f, 0), new(0.48f, 0.54f, 0), new(0.565f, 0.69f, 0), 0.13f) / 1.35f;
    }

    /// <summary>
    /// Takes the point unmirrored, so both locks sweep towards +X. Their roots start inside the
    /// skull, which the blending of normals needs.
    /// </summary>
    private static float Forelock(Vector3 point) => Union(
        Tuft(point, new(-0.03f, 0.41f, -0.16f), new(-0.03f, 0.6f, -0.2f), new(0.13f, 0.63f, -0.2f), 0.1f),
        Tuft(point, new(0.04f, 0.41f, -0.2f), new(0.08f, 0.51f, -0.25f), new(0.19f, 0.51f, -0.26f), 0.075f),
        0.02f);

    /// <summary>
    /// The 0.004 shrinks the skull a little, so the lining lies just beneath the skin instead of
    /// fighting with it.
    /// </summary>
    private static float MouthCavity(Vector3 point) =>
        Intersect(Skull(point) + 0.004f, Ellipsoid(point, new(0, -0.29f, -0.5f), new(0.22f, 0.17f, 0.27f)), 0.01f);

    private static Vector3 Markings(Vector3 point)
    {
        Vector3 side = Mirror(point);
        // The cream's upper edge climbs from -0.175 at the midline to -0.09 at X 0.52. The cap of
        // 1.2 stops the sine soon after its crest, so the edge runs level at about -0.094 from X
        // 0.624 outwards.
        float cheekLine = -0.175f + 0.085f * MathF.Sin(MathF.Min(side.X / 0.52f, 1.2f) * MathF.PI / 2);
        float cream = Intersect(point.Y - cheekLine, point.Z - 0.1f, 0.12f);
        float earTip = 0.64f - point.Y - 0.25f * (side.X - 0.45f);
        return new Vector3(cream, earTip, EarHollow(side) - 0.016f);
    }

    private static SkinWeights Weights(Vector3 point)
    {
        Vector3 side = Mirror(point);
        // Grows with the distance out from the skull. The cheek tufts belong to Skull and lie low,
        // so the ramp on Y keeps them from following the ears.
        float ear = Ramp(-0.03f, 0.26f, Skull(point)) * Ramp(0.05f, 0.25f, point.Y);
        float jaw = Ramp(-0.255f, -0.35f, point.Y) * Ramp(0.42f, 0.1f, side.X) * Ramp(-0.05f, -0.35f, point.Z);
        // The cheek joint is given in model space, so the head's centre is added to the point
        // before measuring.
        float cheek = Ramp(0.4f, 0, Vector3.Distance(side + Joints.HeadCentre, Joints.Cheek));
        return Weighting.Of(Bone.Head)
            .Blend(point.X > 0 ? Bone.LeftEar : Bone.RightEar, ear)
            .Blend(point.X > 0 ? Bone.LeftCheek : Bone.RightCheek, cheek)
            .Blend(Bone.Jaw, jaw);
    }
}
