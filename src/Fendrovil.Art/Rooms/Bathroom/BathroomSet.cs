/*
 * Assembles the bathroom's model from fixtures, props, decorated surfaces and shadows. The
 * constants and centres here fix where things stand, and BathThings and BathroomProps place their
 * own items relative to them. Model joins the plain meshes into solid parts but gives each
 * decorated surface a part of its own, tied to a name in Slots so that its pattern can be changed.
 * The span constants set the size of a pattern's repeat and belong with the tiling counts passed
 * to Decorated.Flat.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>
/// The bathroom in world space, but for the things that move, which are in <see cref="BathThings"/> and
/// <see cref="ShowerCurtain"/>, and the mirror, which is one of <see cref="Mirrors"/>. The pet stands in the tub.
/// </summary>
public static class BathroomSet
{
    /// <summary>The floor is lower here than in the other rooms.</summary>
    public const float GroundY = -1.14f;

    /// <summary>
    /// The tub's bottom is 0.08 above the floor and 0.18 below the rim.
    /// </summary>
    public const float TubBottomY = -1.06f;
    public const float TubRimY = -0.88f;
    public const float ToiletSeatY = -0.87f;

    /// <summary>
    /// One repeat is 0.55 wide and 35 of them make 19.25. Papered asks for the same 35, so change
    /// both together or the pattern will be scaled.
    /// </summary>
    internal const float WallSpan = 0.55f * 35;
    /// <summary>
    /// Goes with the default tiling of 55 in Tiled, which makes a repeat of 0.3.
    /// </summary>
    internal const float TilesSpan = 0.3f * 55;

    private const float FloorSpan = 0.8f * 20;
    private const float CarpetSpan = 0.3f * 2.5f;
    /// <summary>
    /// Tiles end and wallpaper begins at this height, and a white moulding in Trim covers the seam.
    /// </summary>
    private const float TilesTopY = -0.36f;

    // The toilet stands well forward, against a low tiled wall of its own.
    private const float LedgeLeftX = 0.2f;
    private const float LedgeY = -0.47f;
    private const float LedgeZ = 1.62f;

    /// <summary>
    /// Y is the rim, not the floor, so the tub's shadow replaces it with GroundY.
    /// </summary>
    public static Vector3 TubCentre { get; } = new(0.02f, TubRimY, -0.1f);

    public static Vector3 ToiletFoot { get; } = new(0.504f, GroundY, 1.25f);

    public static Vector3 CarpetCentre { get; } = new(-0.34f, GroundY, 1.55f);

    public static Vector3 CarpetSize { get; } = new(0.98f, 0.02f, 1.15f);

    /// <summary>Over the middle of the cupboard, level with the basin's rim.</summary>
    public static Vector3 SinkCentre { get; } = new(-0.74f, -0.63f, 2.4f);

    public static Vector3 SinkSize { get; } = new(0.5f, 0.3f, 0.36f);

    /// <summary>
    /// Declared below the centres and sizes that its lambda reads, as static initialisers run in
    /// textual order. The shadows reuse the fixtures' centres, with Y or Z replaced where the
    /// shadow falls on a floor or wall away from that centre.
    /// </summary>
    public static Model Model { get; } = new("bathroom", () =>
    [
        Solid(Fixtures.Tub().Moved(TubCentre)),
        .. BathroomProps.Stirring(),
        Solid(
            Fixtures.Toilet().Moved(ToiletFoot),
            Fixtures.Sink().Moved(SinkCentre),
            ShowerCurtain.Rail(),
            BathroomProps.Build(ledge: new(LedgeLeftX, LedgeY + 0.02f, LedgeZ + 0.09f)),
            Trim()),
        Views.Through(Oval(0.22f, 0.22f, 28), Views.Meadow) with { Placement = Place(BathroomProps.WindowCentre) },
        Decorated.Flat(Carpet(), Slots.Carpet, "Kupatilo/PaterniTepisi", tiling: 2),
        Tiled(Tiles(), Slots.WallTiles),
        Papered(Wall(WallSpan, TilesTopY), Slots.Wall),
        Tiled(Floor(FloorSpan, GroundY), Slots.Floor, tiling: 25),
        Shadows(
            Shade.OnFloor(TubCentre with { Y = GroundY }, new(0.55f, 0.42f), 0.8f),
            Shade.OnFloor(ToiletFoot, new(0.25f, 0.32f), 0.8f),
            Shade.OnFloor(SinkCentre with { Y = GroundY }, new(0.4f, 0.35f), 0.8f),
            Shade.OnWall(new(ToiletFoot.X + 0.03f, -0.8f, LedgeZ), new(0.28f, 0.36f), 0.55f),
            Shade.OnWall(SinkCentre with { Y = -0.85f, Z = WallZ }, new(0.4f, 0.4f), 0.5f),
            Shade.OnWall(Mirror.Centre + new Vector3(0.015f, -0.01f, 0), new(0.38f, 0.45f), 0.6f)),
    ]);

    /// <summary>
    /// Read by both Carpet and Trim, which keeps the piping on the carpet's edge when CarpetSize
    /// changes.
    /// </summary>
    private static Vector2[] CarpetOutline => Card(CarpetSize.X, CarpetSize.Z, 0.2f).Rounded(passes: 1);

    internal static Part Papered(Mesh mesh, string slot) =>
        Decorated.Flat(mesh, slot, "Kuhinja/PaterniZid", tiling: 35);

    /// <summary>
    /// The slot is passed in so that walls and floor can share one folder of patterns and still be
    /// decorated apart. The floor overrides the tiling with 25.
    /// </summary>
    internal static Part Tiled(Mesh mesh, string slot, float tiling = 55) =>
        Decorated.Flat(mesh, slot, "Kupatilo/PaterniPlocice", tiling);

    /// <summary>
    /// Projection has to come before LaidDown, because it reads the X and Y of the upright outline.
    /// The lift of 0.008 keeps the carpet from flickering against the floor.
    /// </summary>
    private static Mesh Carpet() => Cutout(CarpetOutline)
        .Projected(Vector3.UnitX / CarpetSpan, Vector3.UnitY / CarpetSpan)
        .LaidDown()
        .Moved(CarpetCentre + Vector3.UnitY * 0.008f);

    /// <summary>
    /// The low wall behind the toilet runs from x 0.2 to 1.7. It is projected by the same span as
    /// the back wall, so tiles match in size, and joining the two puts them in one slot.
    /// </summary>
    private static Mesh Tiles() => Mesh.Join(
        Panel(new(LedgeLeftX + 0.75f, (GroundY + LedgeY) / 2, LedgeZ), 1.5f, LedgeY - GroundY)
            .Projected(Vector3.UnitX / TilesSpan, Vector3.UnitY / TilesSpan),
        Wall(TilesSpan, GroundY, TilesTopY));

    /// <summary>
    /// The ledge's cap spans x 0.16 to 1.7, so it overhangs the low wall by 0.04 on the left, where
    /// a slab closes the open end.
    /// </summary>
    private static Mesh Trim() => Mesh.Join(
        Piping(CarpetOutline, 0.014f).LaidDown().Moved(CarpetCentre + Vector3.UnitY * 0.006f),
        Skirting(floorY: GroundY),
        RoundedBox(new(0, TilesTopY, WallZ), new(Width, 0.04f, 0.06f), 0.018f),
        RoundedBox(new(LedgeLeftX + 0.73f, LedgeY, LedgeZ + 0.08f), new(1.54f, 0.04f, 0.24f), 0.018f),
        Slab(new(LedgeLeftX, (GroundY + LedgeY) / 2, LedgeZ + 0.08f), new(0.035f, LedgeY - GroundY, 0.19f)),
        Box(new(LedgeLeftX + 0.75f, GroundY + 0.03f, LedgeZ), new(1.5f, 0.06f, 0.03f))).Satin(0xFFFFFF);

    /// <summary>The surfaces that the player decorates. The curtain's belongs to its own model.</summary>
    public static class Slots
    {
        /// <summary>
        /// Model passes this name and the next three to its own surfaces.
        /// </summary>
        public const string Wall = "wall";
        public const string WallTiles = "wall tiles";
        public const string Floor = "floor";
        public const string Carpet = "carpet";
        public const string Curtain = "curtain";
        public const string GlassWall = "glass wall";
        public const string GlassTiles = "glass tiles";
    }
}
