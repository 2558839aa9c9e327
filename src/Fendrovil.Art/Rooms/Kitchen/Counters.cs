/*
 * Builds the lower kitchen furniture as one mesh in world space. Run shifts its own cupboards into
 * place, while Cooker and Sink are modelled around a local origin and moved by Build. Smaller z is
 * nearer the viewer, so knobs and door fronts have negative local z. KitchenProps reads the public
 * constants to stand its pots on the worktop and the hob.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Kitchen;

/// <summary>The run of cupboards along the kitchen's wall, with the sink and the cooker.</summary>
internal static class Counters
{
    public const float TopY = -0.44f;
    public const float MiddleZ = 2.42f;
    public const float CookerX = 0.72f;

    private const float FrontZ = 2.26f;
    /// <summary>
    /// Cabinet bodies stretch with this, but drawers, knobs and the oven door stand at fixed
    /// heights above the floor and do not follow.
    /// </summary>
    private const float Height = TopY - FloorY;
    private const float DoorWidth = 0.3f;

    /// <summary>
    /// Three doors make a run 0.9 wide, so the middle run covers x -0.42 to 0.48 with the sink at
    /// its centre, 0.03. Its worktop overhangs by 0.01 and so ends at 0.49, just where the 0.46
    /// wide cooker begins. The ivory strip's -0.08 repeats KitchenSet's TilesTopY, to cover the
    /// join there.
    /// </summary>
    public static Mesh Build() => Mesh.Join(
        Run(-0.42f, doors: 3),
        Run(0.96f, doors: 3),
        Run(-1.9f, doors: 3),
        Cooker().Moved(CookerX, FloorY, FrontZ),
        Sink().Moved(0.03f, TopY, MiddleZ),
        Box(new(0, -0.08f, WallZ), new(Width, 0.028f, 0.04f)).Matt(Ivory));

    /// <summary>
    /// The run is modelled about x 0, then shifted so that left becomes the cabinet's edge. Knobs
    /// change side with i, which brings those of the first two doors together.
    /// </summary>
    private static Mesh Run(float left, int doors)
    {
        float width = doors * DoorWidth;
        return Mesh.Join(
            Box(new(0, Height / 2, 0.18f), new(width, Height - 0.02f, 0.34f)).Matt(0x6FA5DC),
            Box(new(0, 0.02f, 0.005f), new(width, 0.04f, 0.01f)).Matt(0x5580B8),
            RoundedBox(new(0, Height - 0.02f, 0.15f), new(width + 0.02f, 0.045f, 0.38f), 0.018f).Satin(0xE3A869),
            Spread(doors, (DoorWidth - width) / 2, (width - DoorWidth) / 2, (x, i) => Mesh.Join(
                Slab(new(0, 0.175f, 0), new(0.28f, 0.25f, 0.025f)).Satin(0x93C5F5),
                Slab(new(0, 0.175f, -0.01f), new(0.19f, 0.17f, 0.02f)).Satin(0xAAD4FB),
                Slab(new(0, 0.355f, 0), new(0.28f, 0.085f, 0.025f)).Satin(0x93C5F5),
                Bead(new(0, 0.355f, -0.025f), 0.017f).Glossy(Ivory),
                Bead(new(i % 2 == 0 ? 0.115f : -0.115f, 0.26f, -0.025f), 0.015f).Glossy(Ivory)).Moved(x, 0, 0)))
            .Moved(left + width / 2, FloorY, FrontZ);
    }

    /// <summary>
    /// The hob ring starts at Height and is 0.014 thick; KitchenProps repeats its offsets to place
    /// the kettle.
    /// </summary>
    private static Mesh Cooker() => Mesh.Join(
        RoundedBox(new(0, Height / 2, 0.15f), new(0.46f, Height, 0.38f), 0.03f).Satin(0xFFF6E4),
        Slab(new(0, 0.385f, -0.04f), new(0.43f, 0.085f, 0.02f)).Satin(0xF5796F),
        Spread(4, -0.15f, 0.15f, (x, _) => Bead(new(x, 0.385f, -0.05f), 0.022f)).Glossy(Ivory),
        Slab(new(0, 0.17f, -0.04f), new(0.33f, 0.19f, 0.02f), 0.04f).Graded(0xFFA640, 0x7A4538),
        Blob(new(0, 0.135f, -0.05f), new(0.085f, 0.042f, 0.01f)).Matt(0xFFE0A0),
        Slab(new(0, 0.115f, -0.06f), new(0.19f, 0.036f, 0.01f)).Satin(0xCB4F45),
        Rod(new(-0.17f, 0.305f, -0.065f), new(0.17f, 0.305f, -0.065f), 0.011f).Glossy(Chrome),
        Cylinder(new(0.11f, Height, 0.12f), 0.085f, 0.014f).Satin(0x56648A).Paired());

    /// <summary>
    /// Here y 0 is the worktop. The tap's curve has radius 0.05 about x -0.02, so it meets the
    /// upright bar at x 0.03.
    /// </summary>
    private static Mesh Sink() => Mesh.Join(
        RoundedBox(new(0, -0.04f, -0.06f), new(0.34f, 0.13f, 0.32f), 0.03f).Glossy(0xFFFFFF),
        Mesh.Join(
            Bar(new(0.03f, 0, 0.1f), new(0.03f, 0.14f, 0.1f), 0.014f),
            Tube(t => new Vector3(-0.02f, 0.14f, 0.1f) + Curves.Circle(t * 0.55f) * 0.05f, Vector3.UnitZ, 0.014f, 8))
            .Glossy(Chrome),
        Bead(new(-0.06f, 0.04f, 0.08f), 0.022f).Glossy(0xF5625F),
        Bead(new(0.11f, 0.04f, 0.08f), 0.022f).Glossy(0x55BCF7),
        Slab(new(-0.07f, -0.06f, -0.225f), new(0.11f, 0.17f, 0.015f)).Matt(0xFFD84D),
        Spread(2, -0.12f, -0.095f, (y, _) => Panel(new(-0.07f, y, -0.234f), 0.1f, 0.011f)).Matt(0xFFFFFF));
}
