/*
 * Checks the models of the kitchen, bathroom and bedroom against a drawing budget and for broken
 * geometry. One table lists, for each room, the choices that are on show together, and the tests
 * take it apart: the budget adds up the costliest model of each choice, while the soundness check
 * visits every model. Mirrors also have to stay inside the space left for them on the wall.
 */
using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Art.Rooms.Kitchen;

namespace Fendrovil.Game.Tests;

public sealed class HouseSetTests
{
    private const int MostParts = 20;
    private const int MostTriangles = 35_000;

    /// <summary>For each room, the lists from which one model each is on show.</summary>
    private static readonly Dictionary<string, IReadOnlyList<Model>[]> Rooms = new()
    {
        ["kitchen"] = [[KitchenSet.Model], Fridges.All, Windows.All],
        ["bathroom"] =
            [[BathroomSet.Model], Mirrors.All, [ShowerCurtain.WithPorthole], [BathThings.Sponge], [BathThings.Mug],
                [BathThings.ShowerHead]],
        ["bedroom"] =
            [[BedroomSet.Model], Beds.All, [.. Lamps.All.Select(lamp => lamp.Model)],
                [.. Lamps.All.Select(lamp => lamp.Glow)]],
    };

    public static TheoryData<string> RoomNames => [.. Rooms.Keys];

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void ARoomWithItsCostliestItemsStaysWithinTheDrawingBudget(string room)
    {
        // Choices are independent, so the worst room takes the largest of each list: two lists
        // with at most 3 and 5 parts count as 8. Parts and triangles are maximised apart and may
        // come from different models.
        int parts = Rooms[room].Sum(choice => choice.Max(model => model.Value.Length));
        int triangles = Rooms[room].Sum(choice =>
            choice.Max(model => model.Value.Sum(part => part.Mesh.TriangleCount)));

        Assert.True(parts <= MostParts && triangles <= MostTriangles, $"{parts} parts, {triangles} triangles");
    }

    [Fact]
    public void EveryMirrorHangsClearOfWhatIsAroundIt()
    {
        // Vertices are placed first and then lose their depth, so only width and height are held
        // against the space.
        IEnumerable<string> reaching = Mirrors.All.Where(mirror => mirror.Value.Any(part =>
            part.Mesh.Vertices.Any(vertex => !Mirror.Space.Contains(
                Vector3.Transform(vertex.Position, part.Placement).AsVector2())))).Select(mirror => mirror.Name);

        Assert.Empty(reaching);
    }

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void NoMeshHasACollapsedCorner(string room)
    {
        // One coordinate that is not a number makes the whole length so. Adding position and
        // normal therefore tests all six at once.
        IEnumerable<Model> broken = Rooms[room].SelectMany(choice => choice).Where(model => model.Value.Any(part =>
            part.Mesh.Vertices.Any(vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()))));

        Assert.Empty(broken);
    }
}
