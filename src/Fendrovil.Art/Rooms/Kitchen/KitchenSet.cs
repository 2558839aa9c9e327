/*
 * Assembles the kitchen's still scenery, steam, shadows and decorated surfaces into one Model, and
 * publishes where the fridge and window belong. Model's function gathers the meshes of Counters
 * and KitchenProps with the table, walls and floor made here. The tablecloth and the upper wall go
 * through Decorated under the names in Slots; the tiles keep fixed textures. Fridges reads
 * FridgeFoot, so fridge and shadows move together.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Kitchen;

/// <summary>The kitchen without its fridge and window, in world space. The pet stands behind the table.</summary>
public static class KitchenSet
{
    /// <summary>The table's top fills the screen from 16% to 31% of its height.</summary>
    public const float TableTopY = -0.7f;

    private const float TableBackZ = -0.3f;
    private const float TableFrontZ = -0.88f;
    private const float TableWidth = 1.5f;
    private const float ClothDrop = 0.03f;
    private const float WallSpan = 0.55f * 8;

    /// <summary>The table is so near the camera that its pattern is printed smaller than on other cloth.</summary>
    private const float ClothSpan = 0.2f * 7;

    /// <summary>
    /// The tiled wall ends here and the decorated wall begins. Counters hides the join with a strip
    /// at the same height, written there as a plain number, so change both.
    /// </summary>
    private const float TilesTopY = -0.08f;

    /// <summary>
    /// The diamond touches the middle of each edge, so repeated copies meet as a slanting
    /// chequerboard.
    /// </summary>
    private static readonly Texture FloorTiles = Easel.Texture("kitchen floor", 128, 128, new(0, 0, 2, 2), easel =>
    {
        easel.Fill(0xF7F3E8);
        easel.Shape("M1 0L2 1L1 2L0 1Z", 0xB9D9E8);
    });

    private static readonly Texture WallTiles = Easel.Texture("kitchen tiles", 256, 128, new(0, 0, 4, 2), easel =>
    {
        easel.Fill(0xF0FBF8);
        // Indexed by row * 2 + column % 2, which gives each row two glazes of its own.
        Colour[] glazes = [0x7CCFD0, 0x93DAD6, 0x88D2DA, 0x72C6CB];
        for (int tile = 0; tile < 6; tile++)
        {
            (int row, int column) = Math.DivRem(tile, 3);
            // The second row starts half a tile back, at -1, 1 and 3. The tiles at -1 and 3 are
            // cut by the picture's edges and form one tile when it repeats, so column % 2 gives
            // both the same glaze.
            float left = column * 2 - row;
            easel.Box(left + 0.06f, row + 0.06f, 1.88f, 0.88f, glazes[row * 2 + column % 2], 0.16f);
            easel.Line($"M{left + 0.3f} {row + 0.72f}h.6", Colour.White.Faded(0.45f), 0.1f);
        }
    });

    public static Vector3 FridgeFoot { get; } = new(-0.7f, FloorY, 2.25f);

    /// <summary>
    /// Around FridgeFoot this width covers x -0.95 to -0.45, inside the gap from -1.0 to -0.42
    /// between two cupboard runs.
    /// </summary>
    public static Vector3 FridgeSize { get; } = new(0.5f, 0.95f, 0.38f);

    public static Vector3 WindowCentre { get; } = new(0, 0.47f, WallZ);

    public static Vector3 WindowSize { get; } = new(0.95f, 0.8f, 0.2f);

    /// <summary>
    /// The tiles' second texture coordinate is doubled because their picture covers 4 by 2 units
    /// rather than a square.
    /// </summary>
    public static Model Model { get; } = new("kitchen", () =>
    [
        Decorated.Cloth(Cloth(), Slots.Tablecloth, "Kuhinja/Stoljanjaci", tiling: 6),
        Solid(Table(), Counters.Build(), KitchenProps.Build(), Skirting()),
        .. KitchenProps.Stirring(),
        new(Wall(0.3f, FloorY, TilesTopY).Map(v => v with { Uv = v.Uv * new Vector2(1, 2) }),
            Materials.Flat(WallTiles)),
        Decorated.Flat(Wall(WallSpan, TilesTopY), Slots.Wall, "Kuhinja/PaterniZid", tiling: 8),
        new(Floor(0.42f), Materials.Flat(FloorTiles)),
        Shadows(
            Shade.OnFloor(FridgeFoot, new(0.42f, 0.45f), 0.8f),
            Shade.OnFloor(new(0.6f, FloorY, 2.25f), new(1.5f, 0.3f), 0.6f),
            Shade.OnWall(new(FridgeFoot.X, -0.45f, WallZ), new(0.42f, 0.6f), 0.45f),
            Shade.OnWall(WindowCentre + new Vector3(0.02f, -0.36f, 0), new(0.5f, 0.09f), 0.3f),
            Shade.OnWall(KitchenProps.ShelfTop + new Vector3(0.02f, -0.05f, 0.07f), new(0.36f, 0.08f), 0.4f)),
    ]);

    /// <summary>One piece that lies over the top and rolls down over the front edge.</summary>
    private static Mesh Cloth()
    {
        const float Depth = TableBackZ - TableFrontZ;
        (float Along, float Drop, float Forward)[] section =
            [(0, 0.012f, -0.008f), (0.012f, 0, 0), (Depth, 0, Depth), (Depth + 0.014f, 0.008f, Depth + 0.012f),
             (Depth + 0.04f, ClothDrop, Depth + 0.016f)];
        // Rounding v times 4 recovers the section's index even when a fraction falls slightly
        // short; a bare cast would then pick the point before.
        return Grid(1, section.Length - 1, (u, v) =>
        {
            (float along, float drop, float forward) = section[(int)MathF.Round(v * (section.Length - 1))];
            float x = (u - 0.5f) * TableWidth;
            // Chosen by drop, not worked out from the surface: the flat top leans mostly upwards,
            // and at the hem the upward share is 0, so the cloth shades smoothly round the edge.
            Vector3 normal = Vector3.Normalize(new(-0.3f, 1 - drop / ClothDrop, -0.4f));
            // The pattern follows the distance along the cloth, not its height, so it does not
            // stretch where the cloth bends down. Openness falls from 1 on top to 0.7 at the hem.
            return new Vertex(new(x, TableTopY - drop, TableBackZ - forward), normal)
            {
                Uv = new Vector2(x, -along) / ClothSpan,
                Openness = 1 - 0.3f * drop / ClothDrop,
            };
        });
    }

    private static Mesh Table()
    {
        const float HemY = TableTopY - ClothDrop;
        // The cloth's hem ends 0.016 beyond the table's front, so trimmings placed from here start
        // 0.002 ahead of it.
        const float HemZ = TableFrontZ - 0.018f;
        // Scallops are 1.5 / 30 = 0.05 apart, twice their radius, so they just touch; the larger
        // brown arcs behind them act as their shadow. Boards are 0.14 apart but 0.136 wide, and
        // the dark panel shows through the gaps.
        return Mesh.Join(
            Spread(31, -TableWidth / 2, TableWidth / 2, (x, _) => Mesh.Join(
                Arc(0, 0.025f, 0.5f, 0.5f).Moved(x, HemY, HemZ + 0.004f).Matt(0xFFFFFF),
                Disc(new(x, HemY - 0.014f, HemZ + 0.003f), 0.004f, 8).Matt(0xE0B88A),
                Arc(0, 0.028f, 0.5f, 0.5f).Moved(x, HemY - 0.005f, HemZ + 0.012f).Matt(0xA86C3A))),
            Bar(new(-TableWidth / 2, TableTopY, TableBackZ), new(TableWidth / 2, TableTopY, TableBackZ), 0.004f)
                .Matt(0xEBCFA3),
            Bar(new(-TableWidth / 2, HemY, HemZ), new(TableWidth / 2, HemY, HemZ), 0.005f).Matt(Ivory),
            Spread(11, -0.7f, 0.7f, (x, i) =>
                Slab(new(x, HemY - 0.1f, TableFrontZ + 0.01f), new(0.136f, 0.22f, 0.02f), 0.006f)
                .Matt(i % 2 == 0 ? 0xC9884C : 0xD2935A)),
            Panel(new(0, HemY - 0.1f, TableFrontZ + 0.012f), TableWidth, 0.2f).Matt(0x8A5430));
    }

    /// <summary>The surfaces that the player decorates.</summary>
    public static class Slots
    {
        public const string Wall = "wall";
        public const string Tablecloth = "tablecloth";
    }
}
