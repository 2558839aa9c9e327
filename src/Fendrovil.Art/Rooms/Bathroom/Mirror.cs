using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>
/// The mirror over the sink. Its frame is modelled in white, to be tinted, and its glass shows the far wall.
/// </summary>
public static class Mirror
{
    private const float HalfWidth = 0.185f;
    private const float HalfHeight = 0.24f;

    /// <summary>Where wall meets tiles in the glass: exactly at a corner of its outline on either side.</summary>
    private const float HorizonY = -HalfHeight * 0.38268f;

    /// <summary>What is reflected is farther off, so its pattern is smaller.</summary>
    private const float Remoteness = 1.8f;

    public static Vector3 Centre { get; } = new(-0.74f, -0.17f, WallZ);

    /// <summary>The frame's colours, in the order in which they unlock.</summary>
    public static IReadOnlyList<Colour> FrameColours { get; } =
    [
        0xFF8F7A, 0xFFFFFF, 0x55BCF7, 0x8FDC55, 0xFF9CC8, 0xFF9A2E,
        0xB79AF7, 0x2FC9B8, 0xE8384F, 0x3D55C4, 0xBCC8DE, 0xFFCB2E,
    ];

    public static Material Frame(int colour) => Materials.Painted with { Tint = FrameColours[colour] };

    /// <summary>The mirror off its wall, in one of the frames.</summary>
    public static Model Alone(int colour) => new($"mirror {colour}", () =>
    [
        .. Parts().Select(part =>
            part.Slot == BathroomSet.Slots.MirrorFrame ? part with { Material = Frame(colour) } : part),
    ]);

    internal static IEnumerable<Part> Parts()
    {
        Vector2[] glass = Oval(HalfWidth, HalfHeight, 32);
        Mesh frame = Mesh.Join(
            Piping(glass, 0.024f).Moved(0, 0, -0.04f),
            Many(20, i => Bead(Curves.Circle(i / 20f) * new Vector3(HalfWidth + 0.03f, HalfHeight + 0.03f, 0), 0.033f))
                .Moved(0, 0, -0.03f),
            Spread(5, -56, 56, (lean, _) => Leaf(0.11f).Rolled(lean)).Moved(0, HalfHeight - 0.01f, -0.065f));
        Mesh sheen = Mesh.Join(
            Cutout(glass).Map(vertex => vertex with { Openness = 0.3f }).Matt(0xBFE8FF),
            Mesh.Join(
                Cutout(Card(0.04f, 0.26f, 0.018f)).Moved(-0.07f, 0, 0),
                Cutout(Card(0.016f, 0.2f, 0.007f)).Moved(-0.02f, 0, 0))
                .Rolled(-35).Map(vertex => vertex with { Openness = 0.65f }));
        Part[] parts =
        [
            new(frame.Glossy(0xFFFFFF), Frame(0)) { Slot = BathroomSet.Slots.MirrorFrame },
            BathroomSet.Papered(Pane(glass, isAbove: true, BathroomSet.WallSpan), BathroomSet.Slots.GlassWall),
            BathroomSet.Tiled(Pane(glass, isAbove: false, BathroomSet.TilesSpan), BathroomSet.Slots.GlassTiles),
            new(sheen.Moved(0, 0, -0.04f), Materials.Luminous with { Blend = Blend.Alpha }),
        ];
        return parts.At(Centre);
    }

    private static Mesh Pane(Vector2[] glass, bool isAbove, float span)
    {
        return Cutout([.. glass.Where(point => (isAbove ? point.Y - HorizonY : HorizonY - point.Y) > -0.001f)])
            .Projected(-Vector3.UnitX * Remoteness / span, Vector3.UnitY * Remoteness / span)
            .Moved(0, 0, -0.035f);
    }
}
