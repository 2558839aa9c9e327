/*
 * Checks that the living, gym, stage and piano rooms are sound and within budget in every
 * furnishing, and that flat outlines are cut into triangles properly. The rooms are arrays of
 * models drawn together, so budgets apply to the sum of each array. The outline test works on
 * areas with a sign, which reveal gaps, overlaps and triangles that face the wrong way.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Rooms.Gym;
using Fendrovil.Art.Rooms.Living;
using Fendrovil.Art.Rooms.Music;

namespace Fendrovil.Game.Tests;

public sealed class LivingRoomSetTests
{
    private const int PartBudget = 22;
    private const int TriangleBudget = 35_000;

    [Fact]
    public void EveryWayToFurnishARoomIsSoundAndCheapEnoughForTheSoftwareRenderer()
    {
        // Each combination of theme and consoles is a room of its own, as any of them can be
        // chosen with the others.
        IEnumerable<Model[]> livingRooms =
            from theme in LivingRoomItems.WallThemes
            from games in LivingRoomItems.GamesConsoles
            from exercise in LivingRoomItems.ExerciseConsoles
            select new[] { LivingRoom.Set, theme, games, exercise };
        Model[][] rooms =
            [.. livingRooms, [GymRoom.Set], [DiscoStage.Set], [ShowStage.Set], [PianoRoom.Set, PianoRoom.Piano]];

        // The set recurs in every combination, so Distinct spares checking it again and again.
        Assert.All(rooms.SelectMany(room => room).Distinct(), model => Assert.DoesNotContain(
            model.Value.SelectMany(part => part.Mesh.Vertices),
            vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length() + vertex.Paint.Length())));
        Assert.InRange(rooms.Max(room => room.Sum(model => model.Value.Length)), 1, PartBudget);
        Assert.InRange(rooms.Max(room => room.Sum(Triangles)), 1, TriangleBudget);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConcaveOutlineIsFilledExactlyAndFacesTheViewer(bool isClockwise)
    {
        // A square of 3 by 3 with a notch of 1 by 2 cut from its top, which leaves an area of 7.
        Vector2[] letterU = Outlines.Polygon((0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3));
        Mesh mesh = Primitives.Cutout(isClockwise ? [.. Enumerable.Reverse(letterU)] : letterU);

        // Half the cross product is a triangle's area, here positive if its corners run clockwise
        // with X to the right and Y up. With none negative, a filled notch or an overlap would
        // push the sum above 7.
        float[] areas =
        [
            .. mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
                .Select(corners => -Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z / 2),
        ];
        Assert.All(areas, area => Assert.True(area >= 0));
        Assert.Equal(7, areas.Sum(), 0.001f);
    }

    private static int Triangles(Model model) => model.Value.Sum(part => part.Mesh.TriangleCount);
}
