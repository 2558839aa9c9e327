/*
 * Lists the kitchen's windows and builds four of them, along with the sill, glazing bars and
 * drifting clouds that several share. Window wraps a builder method in a named model and moves its
 * parts from the origin to the window's place in the kitchen. The builders layer their parts by
 * depth: the view fills the opening, flattened drifting things float just in front of it, and the
 * solid frame and ornaments reach out towards negative z.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Kitchen;

/// <summary>
/// The kitchen's windows, each already in its place. They are modelled on the origin, with the wall at z = 0.
/// </summary>
public static partial class Windows
{
    /// <summary>
    /// The entries pass the builder methods themselves and do not call them, so filling this list
    /// makes no meshes.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        Window("arched", Arched),
        Window("cottage", Cottage),
        Window("porthole", Porthole),
        Window("cafe", Cafe),
        Window("heart", HeartShaped),
        Window("sunflower", Sunflower),
        Window("palace", Palace),
    ];

    /// <summary>
    /// The builder runs when the model invokes its delegate. The shift to the window's centre
    /// happens here alone, so a builder that placed itself would be moved twice.
    /// </summary>
    private static Model Window(string name, Func<Part[]> parts) =>
        new($"{name} window", () => [.. parts().At(KitchenSet.WindowCentre)]);

    /// <summary>
    /// The slab is 0.05 high around y = -0.33, so its top is at -0.305, the height at which the
    /// cafe's cup and plant are stood. Its depth runs from z = -0.12 to 0.02, which sinks the back
    /// edge into the wall.
    /// </summary>
    private static Mesh Sill(float width, int colour) =>
        Slab(new(0, -0.33f, -0.05f), new(width, 0.05f, 0.14f), 0.02f).Satin(colour);

    /// <summary>
    /// A cross centred on the origin. It takes the full width and height of the opening, so the
    /// outline must be centred there too for the ends to meet the frame.
    /// </summary>
    private static Mesh Bars(float width, float height) => Mesh.Join(
        Bar(new(0, -height / 2, -0.03f), new(0, height / 2, -0.03f), 0.012f),
        Bar(new(-width / 2, 0, -0.03f), new(width / 2, 0, -0.03f), 0.012f));

    /// <summary>Something out of doors that floats to and fro behind the frame.</summary>
    private static Part Drifting(Mesh mesh, Vector3 reach, float period) =>
        Lights(mesh.Scaled(new(1, 1, 0.05f)).Moved(0, 0, -0.012f)) with { Motion = Motions.Bob(reach, period) };

    /// <summary>
    /// Moves sideways only, and slowly. Depth can stay 0 because Drifting flattens the cloud and
    /// sets its z.
    /// </summary>
    private static Part DriftingCloud(float x, float y) => Drifting(Cloud(new(x, y, 0), 0.085f), new(0.05f, 0, 0), 16);

    private static Part[] Arched()
    {
        // Lowers the arch by half its height of 0.64, so that it is centred on the origin as the
        // bars and the view expect.
        Vector2[] opening = [.. Arch(0.6f, 0.64f).Select(point => point - new Vector2(0, 0.32f))];
        return
        [
            Solid(
                Mesh.Join(Piping(opening, 0.028f).Moved(0, 0, -0.02f), Bars(0.6f, 0.64f)).Satin(Ivory),
                Sill(0.76f, Ivory),
                Drapes.TiedBack(0.44f, 0.32f, 0xFF9A9A, Brass).Moved(0, 0.04f, 0)),
            DriftingCloud(0.12f, 0.1f),
            Views.Through(opening, Views.Meadow),
        ];
    }

    private static Part[] Cottage()
    {
        Vector2[] opening = Card(0.52f, 0.58f, 0.02f);
        // Modelled around the origin and later moved out to x = 0.38. At 0.19 wide its inner edge
        // then lies at 0.285, just clear of the opening's edge at 0.26. The slats stop at y = 0.04
        // to leave room for the heart.
        Mesh shutter = Mesh.Join(
            Slab(default, new(0.19f, 0.6f, 0.03f)).Satin(0x3FAE8C),
            Spread(5, -0.24f, 0.04f, (y, _) => Slab(new(0, y, -0.015f), new(0.14f, 0.05f, 0.02f))).Satin(0x6FD6B0),
            Cutout(Heart(0.05f)).Moved(0, 0.18f, -0.017f).Matt(Ivory));
        // The roof slab's inner end lies at x = -0.01, so rolling it about the origin before
        // lifting it pivots it at the ridge, where it overlaps its mirror image. The flowers
        // alternate between y = -0.25 and -0.205, in front of the foliage and of the box.
        return
        [
            Solid(
                Mesh.Join(Piping(opening, 0.026f), Bars(0.52f, 0.58f)).Satin(Ivory),
                shutter.Moved(0.38f, 0, -0.02f).Paired(),
                Slab(new(0.25f, 0, 0), new(0.52f, 0.045f, 0.14f)).Rolled(-11).Moved(0, 0.41f, -0.04f).Satin(0xE8705A)
                    .Paired(),
                Cutout(Mirrored((0.42f, 0.31f), (0, 0.4f))).Moved(0, 0, -0.01f).Matt(0xF4C88E),
                Slab(new(0, -0.33f, -0.07f), new(0.62f, 0.11f, 0.14f)).Satin(Timber),
                Spread(4, -0.22f, 0.22f, (x, _) => Foliage(0.1f).Moved(x, -0.29f, -0.1f)),
                Spread(7, -0.25f, 0.25f, (x, i) =>
                    Flower(new(x, -0.25f + i % 2 * 0.045f, -0.15f), 0.042f, i % 2 == 0 ? 0xF5625F : 0xFFFFFF))),
            DriftingCloud(0.1f, 0.19f),
            Views.Through(opening, Views.Orchard),
        ];
    }

    private static Part[] Porthole()
    {
        // The tail, body and eye are well apart in depth because Drifting squeezes z to a
        // twentieth: the body's -0.02 becomes -0.001 and the eye's -0.05 becomes -0.0025, still
        // enough to keep their order.
        Mesh fish = Mesh.Join(
            Cutout(Polygon((0.03f, 0), (0.11f, 0.045f), (0.11f, -0.045f))).Matt(0xFF7A4A),
            Cutout(Oval(0.065f, 0.045f)).Moved(0, 0, -0.02f).Matt(0xFFC93C),
            Disc(new(-0.033f, 0.01f, -0.05f), 0.009f, 8).Matt(Ink));
        // The striped ring is eight tubes, with tube i running from i / 8 to (i + 1) / 8 of a
        // turn. An even number is needed for the two colours to alternate all the way round.
        return
        [
            Solid(
                Piping(Oval(0.33f, 0.33f, 32), 0.045f).Glossy(0xF2B23A),
                Piping(Oval(0.385f, 0.385f, 32), 0.018f).Matt(0xF4E0B8),
                Many(12, i => Bead(Curves.Circle(i / 12f) * 0.33f - Vector3.UnitZ * 0.04f, 0.016f)).Glossy(0xFFF2A0),
                Star(default, 0.085f).Rolled(20).Moved(-0.3f, 0.25f, -0.07f).Satin(0xFF7F73),
                Many(8, i => Tube(t => Curves.Circle((i + t) / 8) * 0.085f, Vector3.UnitZ, 0.03f, 3)
                    .Satin(i % 2 == 0 ? 0xF5524F : 0xFFFFFF)).Moved(0.36f, -0.22f, -0.08f)),
            Drifting(Mesh.Join(fish.Moved(0.05f, 0.1f, 0), fish.At(new(-0.1f, -0.02f, 0), scale: 0.65f)),
                new(0.08f, 0.01f, 0), 7),
            Views.Through(Oval(0.33f, 0.33f, 32), Views.Reef),
        ];
    }

    private static Part[] Cafe()
    {
        Vector2[] opening = Card(0.76f, 0.62f, 0.03f);
        // The awning is nine strips 0.1 wide and 0.1 apart. As v goes from 0 to 1 a strip climbs
        // from y = 0.23 to 0.4 and curves back from z = -0.18 to -0.02. The narrowing of up to a
        // tenth multiplies the whole x, not the strip's own width, so neighbours still share an
        // edge: 0.35 becomes 0.315 for both. The discs round off the lower edge.
        return
        [
            Solid(
                Piping(opening, 0.026f).Satin(0x4F8FD6),
                Bar(new(0.14f, -0.3f, -0.02f), new(0.14f, 0.3f, -0.02f), 0.011f).Satin(0x4F8FD6).Paired(),
                Sill(0.9f, 0x4F8FD6),
                Spread(9, -0.4f, 0.4f, (x, i) => Mesh.Join(
                    Sheet(1, 4, -Vector3.UnitZ, (u, v) => new(
                        (x + (u - 0.5f) * 0.1f) * (1 - 0.1f * v * v), 0.23f + 0.17f * v, -0.18f + 0.16f * v * v)),
                    Disc(new(x, 0.23f, -0.181f), 0.05f, 14)).Matt(i % 2 == 0 ? 0xF5625F : 0xFFFFFF)),
                Cup(0xFFFFFF).Moved(-0.3f, -0.305f, -0.08f),
                PotPlant(0xFFD84D).At(new(0.31f, -0.305f, -0.08f), scale: 0.8f)),
            DriftingCloud(-0.04f, 0.11f),
            Views.Through(opening, Views.Town),
        ];
    }
}
