/*
 * Builds the cutlery, weights, juggling balls and thermometer, and offers On, which ties a mesh to
 * a bone for the other props too. Bones of his body carry points given in the rest pose, so InPaw
 * and Thermometer move their meshes to the paw or the mouth there. The ball bones instead carry
 * meshes modelled about the origin, and FoxRig moves them between the paws.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Fox;

/// <summary>The things that the game puts in his paws and his mouth. They follow his skeleton.</summary>
public static class Props
{
    private static readonly Vector4 Steel = Paint.Glossy(0x9FB2D6);
    private static readonly Vector3 CutlerySize = new(1.35f, 1.2f, 1.35f);

    /// <summary>
    /// Steel goes on the inner join alone, so the handle keeps its own paint. The neck starts at
    /// 0.15, below the handle's top at 0.16, so no gap shows.
    /// </summary>
    public static Model Fork { get; } = InPaw("fork", Bone.LeftPaw, () => Mesh.Join(
        Handle(),
        Mesh.Join(
            Rod(new(0, 0.15f, 0), new(0, 0.33f, 0), 0.022f),
            Rod(new(0, 0.33f, 0), new(0, 0.54f, 0), 0.019f),
            Rod(new(0, 0.32f, 0), new(0.08f, 0.53f, 0), 0.02f, bend: new(0.095f, 0.32f, 0)).Paired())
        .Painted(Steel)).Scaled(CutlerySize).Turned(new(Yaw: -35)));

    public static Model Knife { get; } = InPaw("knife", Bone.RightPaw, () => Mesh.Join(
        Handle(),
        Extrude(Outlines.Polygon((-0.03f, 0.14f), (0.1f, 0.16f), (0.11f, 0.46f), (-0.03f, 0.64f)).Rounded(), 0.025f)
            .Painted(Steel)).Scaled(CutlerySize).Turned(new(Yaw: 35)));

    public static Model LeftWeight { get; } = InPaw("left-weight", Bone.LeftPaw, Dumbbell);

    public static Model RightWeight { get; } = InPaw("right-weight", Bone.RightPaw, Dumbbell);

    public static Model LeftBall { get; } = JugglingBall("left-ball", Bone.LeftBall, Ramp.Red, Ramp.Gold);

    public static Model RightBall { get; } = JugglingBall("right-ball", Bone.RightBall, Ramp.Sky, Ramp.Snow);

    public static Model Thermometer { get; } = new("fox/thermometer", () =>
    {
        // The marks run from x = 0.15 to 0.37, within the glass that spans 0.12 to 0.42.
        IEnumerable<Mesh> marks = Enumerable.Range(0, 5)
            .Select(mark => Box(new(0.15f + 0.055f * mark, 0.027f, -0.033f), new(0.009f, 0.022f, 0.02f)));
        Mesh thermometer = Mesh.Join(
            Rod(Vector3.Zero, new(0.12f, 0, 0), 0.022f).Painted(Steel),
            Rod(new(0.12f, 0, 0), new(0.42f, 0, 0), 0.046f).Glossy(0xBFE9FF),
            Mesh.Join(marks).Matt(0x17508F),
            Mesh.Join(Rod(new(0.11f, 0, -0.037f), new(0.42f, 0, -0.037f), 0.015f), Ball(new(0.45f, 0, 0), 0.064f))
                .Glossy(0xF5524F));
        // The turn comes before the move and is about the tip at the origin, so the tip stays in
        // the mouth.
        Mesh inMouth = thermometer.Turned(new(Yaw: 24, Roll: -14)).Moved(Joints.Mouth + new Vector3(0.02f, 0.02f, 0));
        return [On(Bone.Head, inMouth)];
    });

    /// <summary>
    /// Anchor is the bone's number in the enum, which is also its index in the skeleton, so
    /// reordering Bone must keep the two in step.
    /// </summary>
    internal static Part On(Bone bone, Mesh mesh) => new(mesh, Materials.Painted) { Anchor = (int)bone };

    /// <param name="shape">Upright, and gripped at the origin.</param>
    private static Model InPaw(string name, Bone paw, Func<Mesh> shape) => new($"fox/{name}", () =>
    {
        Vector3 grip = Joints.Paw + new Vector3(0.02f, 0, -0.05f);
        // Opposite mirrors the grip but not the shape, which is why Knife has its own yaw of 35
        // against Fork's -35.
        return [On(paw, shape().Moved(paw == Bone.LeftPaw ? grip : Joints.Opposite(grip)))];
    });

    private static Mesh Handle() => Rod(new(0, -0.17f, 0), new(0, 0.16f, 0), 0.042f).Glossy(0x45B4F5);

    private static Mesh Dumbbell()
    {
        Mesh end = Mesh.Join(
            Cylinder(new(0, 0.135f, 0), 0.17f, 0.08f, sides: 24).Glossy(0x7153CC),
            Cylinder(new(0, 0.215f, 0), 0.125f, 0.055f, sides: 24).Glossy(0xFFCE3A),
            Rod(Vector3.Zero, new(0, 0.28f, 0), 0.035f).Painted(Steel));
        // The rod from 0 to 0.28 and its copy turned half round make one bar 0.56 long, gripped in
        // the middle.
        return Mesh.Join(end, end.Turned(new(Roll: 180)));
    }

    /// <summary>
    /// The placement lifts the ball 0.16 above its bone, so it rides over the paw. FoxRig does not
    /// scale the ball bones by the pose's Prop, so a Prop of 0 does not shrink these.
    /// </summary>
    private static Model JugglingBall(string name, Bone bone, Ramp skin, Ramp band) => new($"fox/{name}", () =>
    {
        const float Radius = 0.135f;
        Mesh ball = Mesh.Join(
            Ellipsoid(Vector3.Zero, new Vector3(Radius)).Glossy(skin.Base.Rgb),
            Mesh.Join(Ring(Vector3.Zero, Radius - 0.012f, 0.022f).Turned(new(Yaw: 90)), Star(new(0, 0, -0.125f), 0.06f)
                .Turned(new(Yaw: 90)).Paired()).Glossy(band.Base.Rgb));
        return
        [
            On(bone, ball) with
            {
                Motion = Motions.Spin(Vector3.Normalize(new Vector3(0, 1, 1)), period: 1.6f),
                Placement = Matrix4x4.CreateTranslation(0, 0.16f, -0.08f),
            },
        ];
    });
}
