/*
 * Lists the kitchen's fridges and models the simpler ones, with helpers that the grander ones
 * share. All names each fridge and gives Fridge a function that builds its parts; Fridge wraps
 * that function so the result is turned and set on KitchenSet.FridgeFoot. Builders therefore work
 * around x 0 with the foot at y 0, and never add the room position themselves. Front is the plane
 * of the doors, and decorations go at slightly smaller z to lie on top of it.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Kitchen;

/// <summary>The kitchen's fridges, each already standing in its place. They are modelled on the origin.</summary>
public static partial class Fridges
{
    /// <summary>How far forward the doors are.</summary>
    private const float Front = -0.18f;

    /// <summary>
    /// Still fridges return a mesh and are wrapped in Solid here; those with glowing or moving
    /// pieces return their parts directly.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        Fridge("mint", () => [Solid(Mint())]),
        Fridge("strawberry", () => [Solid(Strawberry())]),
        Fridge("milk carton", () => [Solid(MilkCarton())]),
        Fridge("penguin", Penguin),
        Fridge("ice lolly", () => [Solid(IceLolly())]),
        Fridge("robot", Robot),
        Fridge("beehive", Beehive),
        Fridge("gingerbread", () => [Solid(Gingerbread())]),
        Fridge("rocket", Rocket),
        Fridge("ice palace", IcePalace),
    ];

    /// <summary>
    /// Builds nothing itself: parts runs when the model's function is called, and FridgeFoot is
    /// read then too. The move covers the whole array, so moving parts travel with the body.
    /// </summary>
    private static Model Fridge(string name, Func<Part[]> parts) =>
        new($"{name} fridge", () => [.. parts().At(KitchenSet.FridgeFoot, yaw: -8)]);

    /// <summary>
    /// x and y give the centre. The slab runs from Front + 0.005 to Front - 0.045, so its back is
    /// sunk into a door that ends at Front; a door standing further out needs the handle moved, as
    /// Rocket does.
    /// </summary>
    private static Mesh Handle(float x, float y, float length, int colour = Chrome) =>
        Slab(new(x, y, Front - 0.02f), new(0.028f, length, 0.05f), 0.013f).Glossy(colour);

    /// <summary>
    /// The front face falls exactly on Front. The back reaches -0.11, inside a Cabinet whose front
    /// is at -0.15, so the door looks attached and stands 0.03 proud.
    /// </summary>
    private static Mesh Door(float bottom, float top, float width, int colour) =>
        RoundedBox(new(0, (bottom + top) / 2, Front + 0.035f), new(width, top - bottom, 0.07f), 0.034f).Satin(colour);

    /// <summary>
    /// Takes the heights of its two edges, not a centre and size: 0.08 and 0.6 give a box 0.52 tall
    /// centred at 0.34.
    /// </summary>
    private static Mesh Cabinet(float bottom, float top, float width, float rounding, int colour) =>
        RoundedBox(new(0, (bottom + top) / 2, 0.02f), new(width, top - bottom, 0.34f), rounding).Satin(colour);

    /// <summary>
    /// The doors leave a gap from 0.58 to 0.595. The picture's layers step forward by a few
    /// thousandths so that they do not share a plane, and it is rolled before it is moved so that
    /// it tilts about its own centre.
    /// </summary>
    private static Mesh Mint() => Mesh.Join(
        Cabinet(0.03f, 0.88f, 0.46f, 0.06f, 0x4FC4B2),
        Door(0.06f, 0.58f, 0.43f, 0x7FE3CD),
        Door(0.595f, 0.86f, 0.43f, 0x7FE3CD),
        Cylinder(new(0.16f, 0, -0.1f), 0.028f, 0.05f).Glossy(Chrome).Paired(),
        Handle(0.15f, 0.45f, 0.17f, Ivory),
        Handle(0.15f, 0.69f, 0.11f, Ivory),
        Mesh.Join(
            Panel(default, 0.16f, 0.19f).Matt(0xFFFFFF),
            Panel(new(0, -0.04f, -0.001f), 0.01f, 0.08f).Matt(0x55B95F),
            Flower(new(0, 0.015f, -0.003f), 0.048f, 0xFF8FB5),
            Bead(new(0, 0.09f, 0), 0.016f).Glossy(0xF5524F)).Rolled(7).Moved(-0.06f, 0.39f, Front - 0.003f),
        Star(new(-0.1f, 0.76f, Front), 0.042f).Satin(Brass),
        Extrude(Heart(0.03f), 0.02f).Moved(0.01f, 0.7f, Front).Satin(0xF5625F),
        Spread(3, -0.12f, 0.02f, (x, i) =>
            Bead(new(x, 0.19f + i % 2 * 0.025f, Front), 0.02f).Glossy(Bright(i * 2 + 1))));

    /// <summary>
    /// Seed rows hold 2, 3, 4, 3 and 4, spread wider up to the fourth row as the berry broadens.
    /// Whole-number row / 4 is 1 for the last row alone, lifting it from 0.56 to 0.6, clear of the
    /// door line at 0.52. Leaf angles of 95 to 265 are even about 180, so the leaves fan downwards.
    /// </summary>
    private static Mesh Strawberry()
    {
        Vector2[] berry = Mirrored((0.12f, 0), (0.25f, 0.36f), (0.27f, 0.72f), (0.15f, 0.86f)).Rounded();
        return Mesh.Join(
            Extrude(berry, 0.36f, 0.045f).Graded(0xE23B4E, 0xFF6B66),
            Box(new(0, 0.52f, Front), new(0.44f, 0.01f, 0.006f)).Matt(0xB02540),
            Many(5, row => Spread(row < 2 ? 2 + row : 4 - row % 2, -1, 1, (x, _) => Ellipsoid(
                new(x * (0.05f + 0.035f * Math.Min(row, 3)), 0.1f + row * 0.115f + row / 4 * 0.04f, Front),
                new(0.011f, 0.02f, 0.008f),
                sides: 8))).Satin(0xFFF2A0),
            Spread(6, 95, 265, (lean, _) => Leaf(0.23f).Rolled(lean)).Moved(0, 0.86f, Front - 0.01f),
            Rod(new(0, 0.83f, Front), new(0.06f, 0.97f, Front), 0.022f, new(0, 0.94f, Front)).Satin(0x3FA02E),
            Flower(new(-0.11f, 0.84f, Front - 0.04f), 0.06f, 0xFFFFFF),
            Handle(0.17f, 0.42f, 0.13f, 0x6FCB3C),
            Handle(0.18f, 0.61f, 0.1f, 0x6FCB3C));
    }

    /// <summary>
    /// The roof's outline is extruded along z and then turned by 90 degrees, so its 0.44 length
    /// matches the body's width and its 0.36 base the depth. The cow's features are paired before
    /// the whole face is moved by -0.02; pairing afterwards would mirror them about the fridge's
    /// middle instead.
    /// </summary>
    private static Mesh MilkCarton() => Mesh.Join(
        Slab(new(0, 0.36f, 0), new(0.44f, 0.72f, 0.36f), 0.02f).Satin(0xFFFFFF),
        Extrude(Mirrored((0.18f, 0), (0.012f, 0.17f), (0.012f, 0.23f)), 0.44f)
            .Turned(new(Yaw: 90)).Moved(0, 0.72f, 0).Satin(0x55B0F2),
        Cylinder(default, 0.05f, 0.045f).Turned(new(Pitch: -47)).Moved(0, 0.8f, -0.09f).Satin(0xF5625F),
        Slab(new(0, 0.07f, 0), new(0.45f, 0.14f, 0.37f)).Satin(0x6FCB3C),
        Spread(4, -0.16f, 0.16f, (x, i) => Flower(new(x, 0.07f, Front - 0.008f), 0.03f, 0xFFFFFF)),
        Box(new(0, 0.57f, Front), new(0.43f, 0.01f, 0.006f)).Matt(0x55B0F2),
        Cutout(Scalloped(0.08f, 0.05f, 4, 0.25f)).Rolled(20).Moved(-0.1f, 0.645f, Front - 0.002f).Matt(0x56648A),
        Cutout(Scalloped(0.045f, 0.035f, 3, 0.25f)).Moved(0.07f, 0.66f, Front - 0.002f).Matt(0x56648A),
        Mesh.Join(
            Disc(new(0, 0, -0.002f), 0.17f).Matt(0xA2E5FF),
            Ellipsoid(default, new(0.1f, 0.11f, 0.02f)).Satin(0xFFFFFF),
            Leaf(0.08f, 0x56648A).Rolled(-75).Moved(0.075f, 0.04f, -0.005f).Paired(),
            Cone(new(0.05f, 0.085f, 0), 0.018f, 0.055f).Satin(Brass).Paired(),
            Ellipsoid(new(0, -0.055f, -0.01f), new(0.09f, 0.055f, 0.025f)).Satin(0xFFB3C7),
            Bead(new(0.033f, -0.05f, -0.028f), 0.011f).Matt(0xC9547F).Paired(),
            Bead(new(0.042f, 0.03f, -0.014f), 0.015f).Glossy(Ink).Paired()).Moved(-0.02f, 0.36f, Front),
        Handle(0.185f, 0.44f, 0.17f, 0x55B0F2));

    /// <summary>
    /// One wing is part of the solid body; the other is a part of its own so that it can sway. It
    /// is rolled at the origin and given its shoulder by Moving, which makes that the pivot.
    /// </summary>
    private static Part[] Penguin() =>
    [
        Solid(
            Extrude(Mirrored((0.24f, 0.02f), (0.25f, 0.5f), (0.2f, 0.91f)).Rounded(3), 0.34f, 0.05f).Satin(0x46538A),
            Extrude(Oval(0.175f, 0.235f), 0.05f, 0.02f).Moved(0, 0.3f, Front + 0.015f).Satin(0xFFFFFF),
            Extrude(Heart(0.135f), 0.03f, 0.01f).Scaled(new(1.25f, 1, 1)).Moved(0, 0.71f, Front + 0.01f)
                .Satin(0xFFFFFF),
            Face(new(0, 0.72f, Front - 0.008f), 0.26f),
            Blob(new(0, 0.685f, Front - 0.02f), new(0.042f, 0.026f, 0.04f)).Satin(0xFFA32E),
            RoundedBox(new(0, 0.57f, -0.01f), new(0.5f, 0.07f, 0.4f), 0.034f).Matt(0xF5524F),
            Slab(new(-0.11f, 0.47f, Front - 0.03f), new(0.075f, 0.18f, 0.025f)).Matt(0xF5524F),
            Spread(2, 0.41f, 0.46f, (y, _) => Panel(new(-0.11f, y, Front - 0.044f), 0.07f, 0.018f)).Matt(0xFFFFFF),
            Blob(new(0.11f, 0.025f, Front), new(0.085f, 0.032f, 0.09f)).Satin(0xFFA32E).Paired(),
            Handle(0.11f, 0.33f, 0.15f, 0x55BCF7),
            Leaf(0.3f, 0x46538A).Rolled(168).Moved(-0.21f, 0.55f, -0.12f)),
        Solid(Leaf(0.3f, 0x46538A).Rolled(-155))
            .Moving(new(0.21f, 0.55f, -0.12f), Motions.Sway(12, 2.2f)),
    ];

    /// <summary>
    /// Blocks overlap slightly in height so that no gap shows. Sprinkles follow a sunflower spiral:
    /// 0.382 of a turn per step, with the radius growing as the square root, which spaces them
    /// evenly. The last, i = 15, has a factor of about 3.94, so the pattern stays within 0.165
    /// across and 0.102 up of its centre at 0.78.
    /// </summary>
    private static Mesh IceLolly() => Mesh.Join(
        Cylinder(default, 0.17f, 0.03f, 20).Satin(0xEBCFA3),
        Slab(new(0, 0.1f, -0.05f), new(0.12f, 0.2f, 0.06f), 0.04f).Satin(0xF4C88E),
        RoundedBox(new(0, 0.26f, 0), new(0.44f, 0.22f, 0.36f), 0.04f).Satin(0xFF8FB5),
        RoundedBox(new(0, 0.5f, 0), new(0.44f, 0.28f, 0.36f), 0.04f).Satin(0xFFF1D6),
        Extrude(Arch(0.455f, 0.3f), 0.375f, 0.04f).Moved(0, 0.64f, 0).Glossy(0x8A5438),
        Spread(5, -0.17f, 0.17f, (x, i) =>
            Blob(new(x, 0.65f, Front + 0.006f), new(0.046f, 0.04f + i % 2 * 0.035f, 0.022f))).Glossy(0x8A5438),
        Many(16, i => Box(default, new(0.04f, 0.013f, 0.012f)).Rolled(i * 67)
            .Moved(Curves.Circle(i * 0.382f) * new Vector3(0.042f, 0.026f, 0) * MathF.Sqrt(i + 0.5f))
            .Moved(0, 0.78f, Front - 0.01f).Matt(Bright(i))),
        Ball(new(0.04f, 0.965f, -0.1f), 0.042f).Glossy(0xF5383F),
        Face(new(-0.02f, 0.48f, Front - 0.002f), 0.3f),
        Handle(0.17f, 0.26f, 0.12f, Ivory));
}
