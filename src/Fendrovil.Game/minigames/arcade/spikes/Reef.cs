namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>
/// Builds the cave in which the fish swims: two walls with hidden spikes, and a spiky roof and floor.
/// </summary>
public static class Reef
{
    public const string LeftWall = "levo";
    public const string RightWall = "desno";
    public const string Spike = "Prep1";

    /// <summary>The spikes of the roof and of the floor, as one strip each.</summary>
    public const string Bed = "Quad";

    /// <summary>Takes every touch on the play field, so that one on the fish or on a spike is a tap too.</summary>
    public const string Water = "dole";

    /// <summary>From the middle to the face of a wall.</summary>
    public const float HalfWidth = 2.48f;

    private const int Slots = 11;
    private const float LowestSlot = -3.1f;
    private const float SlotSpacing = 0.66f;
    private const float Retracted = -0.56f;

    /// <summary>Much smaller than the picture, so that a single empty slot lets the fish through.</summary>
    private const float SpikeRadius = 0.16f;

    private const float Thickness = 2;
    private const int Order = 2;

    public static Sprite Piece(string name) => Sprite.Load($"spikes/{name}");

    /// <param name="side">-1 for the left wall, 1 for the right.</param>
    internal static SpikeRow AddWall(Scene scene, int side)
    {
        SceneObject wall = scene.Add("Wall", side * HalfWidth);
        (wall.Order, wall.LocalScale) = (Order, new Vector3(-side, 1, 1));
        Animator[] slots = [.. Enumerable.Range(0, Slots).Select(i => AddSlot(wall, LowestSlot + i * SlotSpacing))];
        wall.AddStretched(Sprite.Blank, -7, 0, 10, Widgets.Everywhere.Y, Ramp.Violet.Outline);
        wall.AddSprite(Piece("wall"));
        wall.AddChild(side < 0 ? LeftWall : RightWall, -Thickness / 2)
            .Add(Collider.Box(Thickness, Widgets.Everywhere.Y, Contact.Solid));
        return new SpikeRow(slots);
    }

    internal static void AddRoofAndFloor(Scene scene)
    {
        SceneObject roof = scene.Add("Roof").Add(new ZalepiGore()).Object;
        AddBed(roof, -0.8f, pointing: -1);
        roof.AddSprite(Piece("roof")).Order = Order + 1;

        SceneObject floor = scene.Add("Floor").Add(new ZalepiDole()).Object;
        AddBed(floor, 1.12f, pointing: 1);
        SceneObject sand = floor.AddSprite(Piece("sand"));
        sand.Order = Order + 1;
        sand.AddSprite(Piece("crab")).Sways(5, seconds: 0.45f).Moves(static (crab, time) =>
            (crab.X, crab.Y) = (1.2f * Maths.Wave(time / 14), 0.48f + 0.02f * Maths.Wave(time * 4.4f)));
    }

    private static Animator AddSlot(SceneObject wall, float y)
    {
        SceneObject slot = wall.AddChild("Slot", 0, y);
        SceneObject spike = slot.AddSprite(Piece("spike"), Retracted, name: Spike);
        spike.Add(Collider.Ball(SpikeRadius, Contact.Solid)).Offset = new Vector3(0.2f, 0, 0);
        return slot.Add(new Animator(spike))
            .With(new AnimationClip("rest", 1))
            .With(new AnimationClip(SpikeRow.Extend, 0.25f, t => spike.X = Retracted * (1 - Ease.Overshoot(t))))
            .With(new AnimationClip(SpikeRow.Retract, 0.2f, t => spike.X = Retracted * Ease.Out(t)));
    }

    /// <param name="pointing">1 for up, -1 for down.</param>
    private static void AddBed(SceneObject edge, float y, int pointing)
    {
        const int Count = 9;
        const float Reach = 0.24f;
        for (int i = 0; i < Count; i++)
        {
            SceneObject spike = edge.AddSprite(Piece("spike"), (i - Count / 2) * 2 * HalfWidth / Count, y, 0.85f);
            (spike.Roll, spike.Order) = (90 * pointing, 1);
        }

        edge.AddChild(Bed, 0, y + pointing * (Reach - Thickness / 2))
            .Add(Collider.Box(2 * HalfWidth, Thickness, Contact.Solid));
    }
}
