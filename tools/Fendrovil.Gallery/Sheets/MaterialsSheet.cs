/*
 * Draws the same ball in each common material, next to a post that keeps the ordinary painted one.
 * The post is there for comparison and to give the see-through and glowing balls something to
 * blend with. A last tile shows the star texture by itself, to compare with the printed ball.
 */
using Fendrovil.Art;
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;

namespace Fendrovil.Gallery.Sheets;

/// <summary>The common materials and blends, on simple shapes.</summary>
public sealed class MaterialsSheet : Sheet
{
    private static readonly Texture Stars = Easel.Texture("stars", 256, 256, Rect.Unit, easel =>
    {
        easel.Gradient(Rect.Unit, Ramp.Sky.Light, Ramp.Sky.Shade);
        easel.Star(0.5f, 0.5f, 0.35f, Ramp.Gold.Base);
    });

    public override (int Width, int Height) TileSize => (240, 240);

    public override IEnumerable<Tile> Tiles()
    {
        // Built once and shared by all the tiles, so only the material differs. It is both painted
        // and projected, because some materials use the colours and the printed one needs texture
        // coordinates.
        Mesh ball = Primitives.Ellipsoid(Vector3.Zero, new Vector3(0.4f), sides: 40)
            .Painted(Ramp.Orange.Base.ToVector() with { W = 0.4f })
            .Projected(Rect.Around(default, new Vector2(0.5f)));
        var post = new Part(Primitives.RoundedBox(new(0.2f, 0, 0.5f), new(0.3f, 0.9f, 0.2f), 0.05f), Materials.Painted);
        (string Name, Material Material)[] materials =
        [
            ("painted", Materials.Painted),
            ("luminous", Materials.Luminous),
            ("printed", Materials.Printed(Stars)),
            ("see-through", Materials.Painted with { Blend = Blend.Alpha, Tint = Colour.White.Faded(0.5f) }),
            ("glowing", Materials.Luminous with { Blend = Blend.Add }),
        ];
        foreach ((string name, Material material) in materials)
        {
            // Drawing happens later, and each round of the loop has its own variable, so every
            // tile keeps its own material.
            yield return new Tile(name, studio => studio.CloseUp(Vector3.Zero, 1.1f).Draw([new(ball, material), post]));
        }

        yield return new Tile("flat", studio => studio.Show(Stars));
    }
}
