/*
 * Checks that a showpiece, which is an item turned and scaled for display, exactly fills a unit
 * square around the origin. The same item is framed twice, before and after its meshes give up
 * their arrays, and both results must agree.
 */
using Fendrovil.Art;
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Showpieces;

namespace Fendrovil.Game.Tests;

public sealed class ShowpieceTests
{
    private static readonly Angles Aslant = new(Pitch: 20, Yaw: -35);

    [Fact]
    public void AnItemFillsTheSquareByTheCornersItDrawsAlsoOnceItsMeshesAreOnTheCard()
    {
        // The near half shares its vertices with a box far off to the right, which it does not draw.
        Mesh both = Mesh.Join(Primitives.Box(Vector3.Zero, new(1, 2, 0.5f)), Primitives.Box(new(6, 0, 0), Vector3.One));
        (Mesh near, _) = both.Split(vertex => vertex.Position.X < 3);
        // The bar makes the outline uneven, and the shadow lies far above so that it would spoil
        // the fit if it were counted.
        var item = new Model("test item", () =>
        [
            new Part(near, Materials.Painted) { Placement = Matrix4x4.CreateRotationZ(0.4f) },
            new Part(Primitives.Box(new(0, -1.2f, 0), new(2, 0.2f, 0.2f)), Materials.Painted),
            new Part(Primitives.Box(new(0, 5, 0), Vector3.One), Materials.Shadow),
        ]);

        Part[] drawn = Showpiece.Of(Aslant, item).Model.Value;
        // From here on only the corners kept by each mesh can be used, so the order of these three
        // statements matters.
        Array.ForEach(item.Value, part => part.Mesh.LetGoOfArrays());
        Part[] onCard = Showpiece.Of(Aslant, item).Model.Value;

        Assert.Equal(drawn.Select(part => part.Placement), onCard.Select(part => part.Placement));
        Vector3[] corners =
        [
            .. onCard.Where(part => part.Material == Materials.Painted)
                .SelectMany(part => part.Mesh.Corners.Select(corner => Vector3.Transform(corner, part.Placement))),
        ];
        (Vector3 min, Vector3 max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // The longer side must be 1. Had the undrawn box counted, the item would come out smaller.
        Assert.Equal(1, MathF.Max(max.X - min.X, max.Y - min.Y), 4);
        Assert.InRange(((min + max) / 2).Length(), 0, 1e-4f);
        // Three parts went in, and the shadow is dropped.
        Assert.Equal(2, onCard.Length);
    }
}
