/*
 * Builds the scenery for one wall theme, with the floor at y = 0, the wall at z = 0 and the room
 * towards negative z. Build makes a part for each lollipop head and for the doughnut, since they
 * move, and joins the still sweets, hills and icing into one solid part before the sky.
 * LivingRoomItems lists it among the wall themes and places it against the wall.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Living.Themes;

/// <summary>Icing drips on a land of spinning lollipops, candy canes, a giant cupcake and a flying doughnut.</summary>
internal static class CandyLand
{
    /// <summary>
    /// Read twice by Build, once for the spinning heads and once for their sticks, so a new entry
    /// gets both. The sticks run from the floor to the centre at z = -0.22, behind the heads at
    /// -0.25.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius, int Colour)[] Lollipops =
        [(new(-0.58f, 1.2f, -0.25f), 0.21f, 0xFF5F8F), (new(0.84f, 1.0f, -0.25f), 0.15f, 0x3CCBB5)];

    public static Part[] Build() =>
    [
        .. Lollipops.Select(pop =>
            Solid(Swirl(pop.Radius, pop.Colour)).Moving(pop.Centre, Spin(Vector3.UnitZ, pop.Radius * 45))),
        Solid(Doughnut()).Moving(new(-0.02f, 1.6f, -0.15f), Sway(14, 5).Then(Bob(new(0, 0.035f, 0), 3.4f))),
        Solid(
            Mesh.Join(Lollipops.Select(pop =>
                Bar(pop.Centre with { Y = 0, Z = -0.22f }, pop.Centre with { Z = -0.22f }, 0.016f)))
                .Matt(0xFFFFFF),
            Cupcake().Moved(0, 0, -0.36f),
            IceCream().Rolled(-6).Moved(0.46f, 0.62f, -0.18f),
            Cane().Moved(1.25f, 0, -0.2f).Paired(),
            Cane().At(new(-0.88f, 0.3f, -0.16f), scale: 0.7f),
            Many(12, i => Blob(new((i - 5.5f) * 0.26f, 0.02f, -0.42f), new(0.07f, 0.11f, 0.06f)).Glossy(Bright(i))),
            Scenery.Hills(-0.12f, 0.4f, 0.07f, 2, 0x8A5A44, 0xC08A66),
            Ornaments.Strewn(36, new Rect(-1.5f, 0.42f, 3, 0.22f), -0.07f, Sprinkle),
            Scenery.Hills(-0.06f, 0.8f, 0.1f, 4.4f, 0xF58CB8, 0xFFC4DC),
            Icing()),
        Scenery.Sky(0xFFF6E0, 0xFFC4E0),
    ];

    /// <summary>
    /// The index alone sets the tilt and colour, so the same call gives the same sprinkle. It
    /// serves both the doughnut and the strewn hills.
    /// </summary>
    private static Mesh Sprinkle(int index) =>
        Panel(Vector3.Zero, 0.04f, 0.013f).Rolled(index * 67).Matt(Bright(index + 1));

    /// <summary>
    /// Eight curved blades make a shallow dome. Across a blade u runs from one edge to the other,
    /// and v runs from the middle to the rim. Even blades are white, 1 and 5 take the given colour,
    /// and 3 and 7 are yellow.
    /// </summary>
    private static Mesh Swirl(float radius, int colour) => Many(8, blade => Grid(2, 8, (u, v) =>
    {
        // Adding v * 0.3 twists a blade by 0.3 of a turn on its way to the rim. Blade 7 ends at 8
        // / 8, a whole turn, where blade 0 begins.
        Vector3 outward = Curves.Circle((blade + u) / 8 + v * 0.3f);
        (float reach, float depth) = MathF.SinCos(v * MathF.PI / 2);
        // The extra 0.2 keeps the normal leaning towards the viewer at the rim, where depth falls
        // to about 0. In the middle reach is 0, and the normal points straight out.
        Vector3 normal = Vector3.Normalize(outward * reach * 0.6f - Vector3.UnitZ * (depth + 0.2f));
        return new Vertex(outward * reach * radius - Vector3.UnitZ * depth * 0.04f, normal);
    }).Glossy(blade % 2 == 0 ? 0xFFFFFF : blade % 4 == 1 ? colour : 0xFFCE3A));

    /// <summary>
    /// The sprinkles alternate between 0.095 and 0.125 from the middle, either side of the icing's
    /// centre line, and sit just in front of its foremost point at z = -0.075.
    /// </summary>
    private static Mesh Doughnut() => Mesh.Join(
        Hoop(Vector3.Zero, 0.11f, 0.066f).Matt(0xF0B468),
        Hoop(new(0, 0.004f, -0.018f), 0.108f, 0.057f).Glossy(0xB98CFF),
        Many(14, i => Sprinkle(i).Moved(Curves.Circle(i / 14f) * (0.095f + i % 2 * 0.03f) - Vector3.UnitZ * 0.077f)));

    /// <summary>
    /// The pale ribs follow the cone's slope, from 0.15 out at the foot to 0.21 at height 0.22. The
    /// icing's tiers shrink from 0.25 to 0.12 wide of the axis, and the cherry sinks into the last.
    /// </summary>
    private static Mesh Cupcake() => Mesh.Join(
        Cone(Vector3.Zero, 0.15f, 0.22f, 0.21f).Matt(0x6FD4E8),
        Many(7, i =>
            Bar(Direction(0.54f + i * 0.07f, 0) * 0.15f,
                Direction(0.54f + i * 0.07f, 0) * 0.21f + new Vector3(0, 0.22f, 0), 0.009f))
            .Matt(0xD8F8FF),
        Many(3, i => Ellipsoid(new(0, 0.26f + i * 0.09f, 0), new(0.25f - i * 0.065f, 0.075f, 0.23f - i * 0.06f), 16))
            .Satin(0xFFF3F7),
        Ball(new(0, 0.54f, 0), 0.055f).Glossy(0xF0384F));

    private static Mesh IceCream() => Mesh.Join(
        Lathe(12, (0, 0), (0.125f, 0.5f), (0, 0.5f)).Graded(0xD99A5B, 0xF8D29A),
        Many(3, i => Ellipsoid(new(i % 2 * 0.015f, 0.55f + i * 0.15f, 0), new(0.15f - i * 0.015f, 0.11f, 0.12f), 16)
            .Satin(i == 0 ? 0x9A6248 : i == 1 ? 0xA4F2CF : 0xFF9DBE)),
        Ball(new(0, 0.98f, 0), 0.036f).Glossy(0xF0384F));

    /// <summary>
    /// Pieces 0 to 10 stack into a stick 1.1 high. Pieces 11 to 15 are arcs of 0.11 turn that carry
    /// on from its top, making a hook of 0.55 turn. Counting both in one loop keeps the stripes
    /// alternating across the join.
    /// </summary>
    private static Mesh Cane() => Many(16, i => (i < 11
        ? Bar(new(0, i * 0.1f, 0), new(0, i * 0.1f + 0.1f, 0), 0.04f)
        : Hoop(new(-0.13f, 1.1f, 0), 0.13f, 0.04f, (i - 11) * 0.11f, 0.11f)).Glossy(i % 2 == 0 ? 0xF5524F : 0xFFFFFF));

    /// <summary>
    /// Rolling the arches by 180 degrees makes them hang. Lengths cycle through 0.16, 0.215, 0.27
    /// and 0.325, and a width of 0.165 at a spacing of 0.16 makes neighbours overlap, so no gaps
    /// show.
    /// </summary>
    private static Mesh Icing() => Mesh.Join(
        Panel(new(0, 2.2f, -0.03f), Width, 0.4f),
        Many(20, i => Extrude(Outlines.Arch(0.165f, 0.16f + i * 5 % 4 * 0.055f), 0.04f, 0.018f).Rolled(180)
            .Moved((i - 9.5f) * 0.16f, 2.1f, -0.012f))).Glossy(0xFFFBF4);
}
