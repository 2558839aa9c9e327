/*
 * Furnishes the bedroom with toys, books, a picture and lights. Build models each still piece
 * about its own origin, moves it into the room and joins everything into one mesh. FairyLights and
 * Mobile are separate parts because the first is lit and the second sways, which a single still
 * mesh can't do. Details lie a few thousandths nearer the viewer, towards -z, than the surface
 * behind them; at equal depth the two would flicker.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bedroom;

/// <summary>The toys, books and pictures of the bedroom.</summary>
internal static class Toys
{
    /// <summary>
    /// The teddy and the stacker are placed relative to this point, so they move with the chest.
    /// Their offset of 0.52 sinks them slightly into its top, which is at 0.505 + 0.017 = 0.522.
    /// </summary>
    public static readonly Vector3 ChestOfDrawers = new(-0.8f, FloorY, 2.4f);
    public static readonly Vector3 Blocks = new(-0.3f, FloorY, -0.42f);
    public static readonly Vector3 Slippers = new(0.32f, FloorY, -0.34f);

    /// <summary>
    /// Blocks 0 and 1 lie side by side at x = -0.035 and 0.035. For block 2 the whole-number
    /// division i / 2 gives 1, which lifts it by one block height, 0.06, and centres it near x =
    /// -0.002, across both.
    /// </summary>
    public static Mesh Build() => Mesh.Join(
        Drawers().Moved(ChestOfDrawers),
        Teddy().Moved(ChestOfDrawers + new Vector3(0.02f, 0.52f, -0.04f)),
        Stacker().Moved(ChestOfDrawers + new Vector3(-0.2f, 0.52f, -0.04f)),
        Bookshelf().Moved(0, -0.12f, WallZ - 0.07f),
        Picture().Moved(-1.25f, -0.14f, WallZ - 0.02f),
        PlayTent().Moved(1.22f, FloorY, 2.3f),
        PotPlant(0xA688F2).At(new(-1.3f, FloorY, 2.35f), scale: 2.2f),
        Many(3, i => Block(i)
            .At(Blocks + new Vector3(i % 2 * 0.07f + i / 2 * 0.033f - 0.035f, i / 2 * 0.06f, 0), i * 17 - 20)),
        Many(2, i => Slipper().At(Slippers + new Vector3(i * 0.07f - 0.035f, 0, i * 0.015f), yaw: 25 - i * 22)));

    /// <summary>
    /// Two garlands, each 1.5 wide, start at x = -1.5 and 0, so they meet in the middle of the
    /// wall.
    /// </summary>
    public static Part FairyLights() => Lights(Spread(2, -1.5f, 0, (x, _) =>
        Garland(default, new(1.5f, 0, 0), 0.09f, 11, i => Bead(new(0, -0.025f, 0), 0.026f).Matt(Bright(i)))
            .Moved(x, 1.16f, WallZ - 0.03f)));

    /// <summary>
    /// Modelled hanging down from the origin, which puts the swaying mobile's hook at the position
    /// given to Moving. The middle string is 0.08 longer, and its star repeats the same term to
    /// stay on the end.
    /// </summary>
    public static Part Mobile() => Solid(
        Bar(default, new(0, -0.82f, 0), 0.003f).Matt(Ivory),
        Spread(3, -0.1f, 0.1f, (x, i) => Mesh.Join(
            Bar(new(x, -0.85f, 0), new(x, -0.98f - i % 2 * 0.08f, 0), 0.003f).Matt(Ivory),
            Star(new(x, -1.01f - i % 2 * 0.08f, 0), 0.045f).Satin(i == 1 ? 0xFF8FB5 : Brass))),
        Cloud(new(0, -0.84f, 0), 0.16f),
        Face(new(0, -0.84f, -0.046f), 0.13f, isAsleep: true))
        .Moving(new(0.57f, 1.05f, 2.35f), Motions.Sway(1.4f, 5));

    private static Mesh Drawers() => Mesh.Join(
        Slab(new(0, 0.27f, 0), new(0.54f, 0.46f, 0.34f)).Satin(Ivory),
        RoundedBox(new(0, 0.505f, 0), new(0.6f, 0.034f, 0.38f), 0.015f).Satin(0xE3A869),
        Cylinder(new(0.21f, 0, -0.12f), 0.025f, 0.05f, 8).Satin(0xB06F3C).Paired(),
        Spread(3, 0.125f, 0.405f, (y, i) => Mesh.Join(
            Slab(new(0, y, -0.17f), new(0.48f, 0.12f, 0.025f)).Satin(i == 0 ? 0x93C5F5 : i == 1 ? 0xFFDF85 : 0xFFA9C4),
            Bead(new(0.12f, y, -0.19f), 0.018f).Glossy(0xFFFFFF).Paired())));

    private static Mesh Teddy() => Mesh.Join(
        Mesh.Join(
            Blob(new(0, 0.075f, 0), new(0.07f, 0.08f, 0.06f)),
            Blob(new(0, 0.2f, -0.01f), new(0.078f, 0.068f, 0.065f)),
            Bead(new(0.06f, 0.255f, -0.01f), 0.028f).Paired(),
            Ellipsoid(new(0.072f, 0.1f, -0.025f), new(0.026f, 0.042f, 0.026f), 8).Paired(),
            Ellipsoid(new(0.055f, 0.03f, -0.06f), new(0.032f, 0.032f, 0.045f), 10).Paired()).Matt(0xC98A52),
        Mesh.Join(
            Ellipsoid(new(0, 0.183f, -0.066f), new(0.032f, 0.025f, 0.02f), 10),
            Ellipsoid(new(0, 0.07f, -0.042f), new(0.04f, 0.045f, 0.025f), 10),
            Disc(new(0.055f, 0.03f, -0.106f), 0.017f, 10).Paired()).Matt(0xFBE0B5),
        Mesh.Join(Bead(new(0.031f, 0.213f, -0.066f), 0.009f).Paired(), Bead(new(0, 0.192f, -0.085f), 0.01f))
            .Glossy(Ink),
        Cutout(Polygon((0, 0), (0.04f, 0.02f), (0.04f, -0.02f))).Moved(0, 0.132f, -0.068f).Matt(0xF5524F).Paired());

    /// <summary>
    /// Rings shrink from radius 0.062 to 0.022 on the way up. They are 0.04 thick but only 0.032
    /// apart, so they overlap and leave no gaps.
    /// </summary>
    private static Mesh Stacker() => Many(5, i =>
        Blob(new(0, 0.018f + i * 0.032f, 0), new(0.062f - i * 0.01f, 0.02f, 0.062f - i * 0.01f))
            .Glossy(Bright(4 - i)));

    /// <summary>
    /// A book's centre drops by half of what its height loses, so every book stands on the shelf:
    /// for i = 2, 0.066 - 0.132 / 2 = 0. The labels share one height, 0.105, which is still below
    /// the top of the shortest book.
    /// </summary>
    private static Mesh Bookshelf() => Mesh.Join(
        Shelf(0.56f, Timber),
        Spread(5, 0, 0.2f, (x, i) => Mesh.Join(
            Slab(new(x, 0.09f - i % 3 * 0.012f, 0), new(0.046f, 0.18f - i % 3 * 0.024f, 0.1f), 0.01f)
                .Matt(Bright(i * 5)),
            Panel(new(x, 0.105f, -0.052f), 0.028f, 0.014f).Matt(Ivory))),
        Ball(new(-0.15f, 0.105f, 0), 0.065f).Glossy(0x55BCF7),
        Cutout(Scalloped(0.028f, 0.036f, 3, 0.3f)).Moved(-0.14f, 0.11f, -0.066f).Matt(0x7FD45A),
        Cone(new(-0.15f, 0, 0), 0.04f, 0.05f, 0.01f).Glossy(Brass));

    private static Mesh Picture() => Mesh.Join(
        Piping(Card(0.26f, 0.22f, 0.02f), 0.016f).Satin(0xFF8FB5),
        Panel(default, 0.26f, 0.22f).Matt(0xFFFFFF),
        Cutout(Outlines.Star(0.09f, 10, 0.72f)).Moved(0, 0, -0.002f).Matt(Brass),
        Face(new(0, 0, -0.004f), 0.11f));

    /// <summary>
    /// The coloured bands run 0.005 outside the tent's own slope. At height 0.36 the tent's radius
    /// is 0.3 - 0.28 * 0.36 / 0.56 = 0.12 and the band's is 0.125. The door's pitch of 26 is close
    /// to that slope as well, so a change to the main cone must be carried through to all three.
    /// </summary>
    private static Mesh PlayTent() => Mesh.Join(
        Cone(default, 0.3f, 0.56f, 0.02f, 8).Matt(0xFFF1D6),
        Cone(default, 0.305f, 0.08f, 0.265f, 8).Matt(0x3CCBB5),
        Cone(new(0, 0.36f, 0), 0.125f, 0.06f, 0.095f, 8).Matt(0xF5625F),
        Cutout(Mirrored((0.1f, 0), (0, 0.34f))).Turned(new(Pitch: 26)).Moved(0, 0, -0.315f).Matt(0x8A6FC9),
        Spread(3, -0.06f, 0.06f, (x, _) => Bar(new(-x / 2, 0.5f, 0), new(x, 0.66f, 0), 0.008f)).Satin(Timber));

    /// <summary>
    /// The index picks both the colour and the emblem; anything above 1 gets a star. The emblem
    /// sits at z = -0.031, just in front of the block's face at -0.03.
    /// </summary>
    private static Mesh Block(int index) => Mesh.Join(
        RoundedBox(new(0, 0.03f, 0), new(0.06f), 0.009f).Satin(Bright(index * 2)),
        Cutout(index == 0 ? Heart(0.018f) : index == 1 ? Crescent(0.019f) : Outlines.Star(0.021f))
            .Moved(0, 0.03f, -0.031f).Matt(0xFFFFFF));

    private static Mesh Slipper() => Mesh.Join(
        Blob(new(0, 0.008f, 0.01f), new(0.03f, 0.01f, 0.062f)).Matt(0xFF9CC0),
        Blob(new(0, 0.02f, -0.02f), new(0.03f, 0.024f, 0.036f)).Matt(0xFFFFFF),
        Leaf(0.05f, 0xFFD3DE).Rolled(-14).Moved(0.01f, 0.034f, -0.015f).Paired(),
        Bead(new(0.012f, 0.029f, -0.049f), 0.004f).Matt(Ink).Paired(),
        Bead(new(0, 0.02f, -0.056f), 0.005f).Matt(0xFF8FB5));
}
