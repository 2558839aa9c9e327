/*
 * Models the small things on the kitchen's worktop, hob, shelf and wall. Build joins the still
 * ones into one mesh in world space, while Stirring returns the kettle's steam as separate parts
 * because it moves. The private builders mostly put an object's foot at y 0, and Build adds the
 * position. Both entry points use KettleFoot, so kettle and steam shift together.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Kitchen;

/// <summary>The pots, jars and odds and ends that make the kitchen look cooked in.</summary>
internal static class KitchenProps
{
    /// <summary>
    /// The point where the jars stand, not the shelf's middle; KitchenSet also places the shelf's
    /// shadow from it.
    /// </summary>
    public static readonly Vector3 ShelfTop = new(0.8f, 0.02f, WallZ - 0.07f);

    /// <summary>
    /// Matches the hob ring in Counters: 0.11 right of the cooker's centre, 0.014 up for the ring's
    /// thickness, and 2.38 for its depth in the room. Moving the cooker forward or back means
    /// changing that last number by hand.
    /// </summary>
    private static readonly Vector3 KettleFoot = new(Counters.CookerX + 0.11f, Counters.TopY + 0.014f, 2.38f);

    /// <summary>
    /// Places on the counter must miss the sink, at about -0.14 to 0.2, the cooker, from 0.49 to
    /// 0.95, and the fridge's gap.
    /// </summary>
    public static Mesh Build() => Mesh.Join(
        Kettle().Moved(KettleFoot),
        Saucepan().Moved(KettleFoot - new Vector3(0.23f, 0, 0)),
        FruitBowl().Moved(OnCounter(-0.29f)),
        Utensils().Moved(OnCounter(0.35f)),
        PotPlant(0xFF8FB5).At(OnCounter(1.08f), scale: 1.15f),
        Toaster().Moved(OnCounter(1.32f)),
        PotPlant(0xFFD84D).At(OnCounter(-1.12f), scale: 1.1f),
        Jar(0.06f, 0.19f, 0xF4C88E, 0xF5625F).Moved(OnCounter(-1.32f)),
        Preserves().Moved(ShelfTop),
        OvenGloves().Moved(1.29f, -0.04f, WallZ - 0.03f),
        Ornaments.Bunting(0.13f).Moved(0, 1.15f, WallZ - 0.02f));

    /// <summary>
    /// Two clouds share a 2.6 second cycle, half a cycle apart: at 0 seconds their ages are 0 and
    /// 0.5. Puff's scale is down to 0.01 at both ends of an age, which hides the jump back to the
    /// spout and never reaches zero. The offset lies just above the spout's tip.
    /// </summary>
    public static IEnumerable<Part> Stirring() => Enumerable.Range(0, 2).Select(puff => Lights(Cloud(default, 0.04f))
        .Moving(KettleFoot + new Vector3(-0.125f, 0.135f, -0.02f), seconds => Puff((seconds / 2.6f + puff / 2f) % 1)));

    private static Vector3 OnCounter(float x) => new(x, Counters.TopY, Counters.MiddleZ);

    /// <summary>Steam swells as it rises and then thins away to nothing.</summary>
    private static Matrix4x4 Puff(float age) =>
        Matrix4x4.CreateScale(0.01f + MathF.Sin(age * MathF.PI))
            * Matrix4x4.CreateTranslation(-0.04f * age, 0.17f * age, 0);

    /// <summary>
    /// The spout is rolled about its base before being moved to the side, so it leans towards -x,
    /// where Stirring starts the steam.
    /// </summary>
    private static Mesh Kettle() => Mesh.Join(
        Lathe(16, (0.075f, 0), (0.09f, 0.025f), (0.085f, 0.075f), (0.055f, 0.115f), (0, 0.13f)).Glossy(Brass),
        Cone(default, 0.028f, 0.1f, 0.014f, 10).Rolled(42).Moved(-0.06f, 0.04f, 0).Glossy(Brass),
        Bar(new(-0.055f, 0.1f, 0), new(0.06f, 0.1f, 0), 0.011f, new(0, 0.27f, 0)).Satin(0xB06F3C),
        Bead(new(0, 0.135f, 0), 0.017f).Glossy(0xF5524F),
        Flower(new(0, 0.05f, -0.091f), 0.026f, 0xFFFFFF));

    /// <summary>
    /// Spots sit at radius 0.076, just outside the pan's 0.075, so that they are not buried in it.
    /// </summary>
    private static Mesh Saucepan() => Mesh.Join(
        Cylinder(default, 0.075f, 0.085f).Glossy(0xF5625F),
        Slab(new(0, 0.062f, 0), new(0.2f, 0.016f, 0.04f), 0.007f).Glossy(0xF5625F),
        Lathe(16, (0.08f, 0.083f), (0.06f, 0.102f), (0, 0.112f)).Glossy(Ivory),
        Bead(new(0, 0.12f, 0), 0.016f).Glossy(0xF5625F),
        Around(8, _ => Disc(new(0, 0.038f, -0.076f), 0.011f, 8)).Matt(0xFFFFFF));

    /// <summary>
    /// The profile's last point returns to the axis at 0.07, closing the bowl just under its rim so
    /// that the fruit rests in a filled top.
    /// </summary>
    private static Mesh FruitBowl() => Mesh.Join(
        Lathe(16, (0.045f, 0), (0.04f, 0.015f), (0.085f, 0.04f), (0.105f, 0.08f), (0, 0.07f)).Glossy(0xA688F2),
        Ball(new(-0.05f, 0.095f, -0.02f), 0.04f).Glossy(0xF5524F),
        Ball(new(0.045f, 0.095f, -0.03f), 0.04f).Satin(0xFFA22E),
        Ball(new(0, 0.135f, 0.01f), 0.04f).Glossy(0x8FD94F),
        Leaf(0.045f).Rolled(-35).Moved(0, 0.17f, 0));

    private static Mesh Utensils() => Mesh.Join(
        Cup(0xFF8FB5).Sized(1.3f),
        Spread(3, -16, 16, (lean, i) => Mesh.Join(
            Bar(default, new(0, 0.17f, 0), 0.007f),
            Ellipsoid(new(0, 0.19f, 0), new(0.022f, 0.035f, 0.008f), 8))
            .Rolled(lean).Satin(i == 1 ? 0xF5625F : Timber)));

    private static Mesh Toaster() => Mesh.Join(
        RoundedBox(new(0, 0.065f, 0), new(0.2f, 0.13f, 0.12f), 0.04f).Glossy(0xF5796F),
        Slab(new(0, 0.14f, 0), new(0.12f, 0.09f, 0.02f), 0.03f).Matt(0xF4C88E),
        Bead(new(0.04f, 0.05f, -0.06f), 0.018f).Glossy(Ivory));

    /// <summary>
    /// Here y 0 is the shelf's top, so the cups at -0.115 hang below it.
    /// </summary>
    private static Mesh Preserves() => Mesh.Join(
        Shelf(0.56f, Timber),
        Jar(0.048f, 0.12f, 0xF0566A, Ivory).Moved(-0.2f, 0, 0),
        Jar(0.048f, 0.17f, 0xFFC02E, Timber).Moved(-0.08f, 0, 0),
        Jar(0.042f, 0.11f, 0x8F7FDC, 0xFF8FB5).Moved(0.035f, 0, 0),
        PotPlant(0xF59B76).At(new(0.18f, 0, 0), scale: 0.8f),
        Spread(3, -0.11f, 0.11f, (x, i) =>
            Cup(Bright(i * 2)).Rolled(65).Moved(x + 0.02f, -0.115f, -0.03f)));

    /// <summary>
    /// One glove is moved to x 0.06 before Paired mirrors it, so the two hang side by side with
    /// their thumbs outwards.
    /// </summary>
    private static Mesh OvenGloves() => Mesh.Join(
        Slab(default, new(0.28f, 0.03f, 0.03f), 0.012f).Satin(Timber),
        Mesh.Join(
            Bar(default, new(0, -0.04f, 0), 0.005f).Matt(Ivory),
            Slab(new(0, -0.045f, 0), new(0.076f, 0.03f, 0.04f), 0.012f).Matt(Ivory),
            Blob(new(0, -0.105f, 0), new(0.042f, 0.068f, 0.018f)).Matt(0xF5625F),
            Blob(new(0.043f, -0.095f, 0), new(0.018f, 0.03f, 0.014f)).Matt(0xF5625F),
            Cutout(Heart(0.018f)).Moved(0, -0.11f, -0.02f).Matt(Ivory)).Moved(0.06f, 0, -0.02f).Paired());
}
