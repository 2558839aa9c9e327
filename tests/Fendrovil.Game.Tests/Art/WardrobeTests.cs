/*
 * Checks hats, glasses and outfits for number, drawing cost and sound geometry, and the pet's
 * textures for being complete and distinct. PartsOf joins an item's model with its propeller, if
 * it has one, so the budget and the geometry checks cover both. The propeller has a test of its
 * own that compares its placement at two moments.
 */
using Fendrovil.Art.Wardrobe;

namespace Fendrovil.Game.Tests;

public sealed class WardrobeTests
{
    /// <summary>
    /// The triangle limit holds for each item, not for the category as a whole.
    /// </summary>
    private static readonly (IReadOnlyList<Wearable> Items, int Count, int Triangles)[] Categories =
    [
        (Hats.All, 14, 3_000),
        (Glasses.All, 11, 4_000),
        (Outfits.All, 16, 7_000),
    ];

    [Fact]
    public void EveryCategoryIsFullAndEveryItemKeepsToItsBudget() => Assert.All(Categories, category =>
    {
        Assert.Equal(category.Count, category.Items.Count);
        Assert.All(category.Items, item =>
        {
            Assert.InRange(PartsOf(item).Length, 1, 3);
            Assert.InRange(PartsOf(item).Sum(part => part.Mesh.TriangleCount), 1, category.Triangles);
        });
    });

    [Fact]
    public void EveryPartIsSoundAndCarriedByTheSkeleton() =>
        Assert.All(Categories.SelectMany(category => category.Items), item => Assert.All(PartsOf(item), part =>
        {
            // A normal that is not a number is drawn black, and a vertex without weights falls to his feet.
            Vertex[] vertices = part.Mesh.Vertices;
            Assert.DoesNotContain(vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            // A part with an anchor needs no weights. The vertices of any other part must have
            // weights that add up to 1.
            Assert.True(part.Anchor is not null
                || vertices.All(vertex => MathF.Abs(Vector4.Sum(vertex.Weights.Amounts) - 1) < 0.001f));
        }));

    [Fact]
    public void OnlyHatFiveHasAPropellerAndItSpinsOnItsPivot()
    {
        (int index, Wearable cap) = Assert.Single(Hats.All.Index(), hat => hat.Item.Propeller is not null);
        Part blades = Assert.Single(cap.Propeller!.Value);
        // The blades are placed without a skeleton, so this shows their own motion alone.
        Matrix4x4 later = blades.PlacementAt(0.2f, skeleton: null);

        Assert.Equal(5, index);
        Assert.NotEqual(blades.PlacementAt(0, skeleton: null), later);
        // A spin about the pivot changes the rotation and leaves the translation where it was.
        // Blades turning about another point would wander off.
        Assert.Equal(Hats.PropellerPivot.Translation, later.Translation);
    }

    [Theory]
    [InlineData("Skins/TextureSkin/", 13)]
    [InlineData("Skins/TextureSkinPranjeZuba/", 13)]
    [InlineData("Skins/OciTeksture/", 15)]
    public void EveryPathHasAPictureOfItsOwn(string folder, int count)
    {
        // Two paths with the same picture fail here, and so does a path without one.
        Assert.Distinct(Enumerable.Range(0, count).Select(i => PetTextures.Find(folder + i)!.Value));
        // Numbers start at 0, so the count itself is the first that must find nothing.
        Assert.Null(PetTextures.Find(folder + count));
    }

    private static Part[] PartsOf(Wearable item) => [.. item.Model.Value, .. item.Propeller?.Value ?? []];
}
