using Fendrovil.Art.Fox;
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;

namespace Fendrovil.Art.Wardrobe;

/// <summary>
/// Soft clothes, made by inflating the fox's body and keeping the part inside a cutting pattern. Prints are painted
/// over the rest pose as it is seen from the front, in model units.
/// </summary>
/// <param name="Pattern">Negative wherever there is cloth. It is asked about the left side only.</param>
/// <param name="Fabric">The print that goes all the way round.</param>
internal sealed record Garment(Field Pattern, Action<Easel> Fabric)
{
    /// <summary>Enough to cover the difference between how two separate meshes bend.</summary>
    public const float Thickness = 0.028f;

    private const int TriangleBudget = 3_600;
    private const float StitchInset = 0.022f;

    private static readonly Rect PrintArea = new(-0.8f, -0.1f, 1.6f, 1.6f);
    private static readonly Shader ClothShader = Materials.Link("skinned.vert", "cloth.frag");

    /// <summary>Pockets, aprons and the like, painted over the fabric in front.</summary>
    public Action<Easel>? Front { get; init; }

    /// <summary>How much farther the cloth stands off each point of the left side.</summary>
    public Field Padding { get; init; } = _ => 0;

    /// <summary>The colour of the stitches along every hem, and the gloss of the cloth.</summary>
    public Vector4 Finish { get; init; } = Paint.Matt(Dyes.Ivory);

    /// <summary>A skirt that takes the garment's print.</summary>
    public Mesh? Tails { get; init; }

    /// <summary>Painted meshes that have their weights already.</summary>
    public Mesh[] Trimmings { get; init; } = [];

    public Part[] MakeUp(string name)
    {
        Mesh cloth = Tails is null ? Cut() : Mesh.Join(Cut(), Tails);
        var print = new Material(ClothShader, Print($"{name} front", 768, Fabric + Front))
        {
            SecondTexture = Print($"{name} back", 384, Fabric),
        };
        return
        [
            new Part(Mesh.Join(Trimmings), FoxModel.SkinnedPaint),
            new Part(cloth.Projected(PrintArea).Painted(Finish), print),
        ];
    }

    private static Texture Print(string name, int pixels, Action<Easel> paint) =>
        Easel.Texture(name, pixels, pixels, PrintArea, paint);

    private float Cloth(Vector3 point)
    {
        Vector3 side = Sdf.Mirror(point);
        return Sdf.Intersect(FoxBody.Shape(point) - Thickness - Padding(side), Pattern(side), 0.02f);
    }

    private Mesh Cut()
    {
        Mesh fine = Mesher.Build(Cloth, new(-0.76f, -0.1f, -0.48f), new(0.76f, 1.36f, 0.44f), cellSize: 0.018f)
            .Map(vertex => vertex with
            {
                // The distance to the hem lets the shader stitch every edge.
                Markings = new Vector3(Pattern(Sdf.Mirror(vertex.Position)) + StitchInset, 1, 1),
                Weights = Tailor.WeightsNear(vertex.Position),
            });

        return Simplifier.Reduce(fine, TriangleBudget)
            .Without(vertex => FoxBody.Shape(vertex.Position) < -Thickness)
            .Map(vertex => vertex with
            {
                Openness =
                    Sdf.Openness(Cloth, vertex.Position, vertex.Normal) * FoxBody.LightUnderChin(vertex.Position),
            });
    }
}
