using Fendrovil.Art.Fox;

namespace Fendrovil.Art.Showpieces;

/// <summary>An item taken out of its place to be shown by itself: it fills a unit square.</summary>
/// <param name="Skeleton">Poses and frames what is made to bend with the fox.</param>
public sealed record Showpiece(Model Model, Skeleton? Skeleton = null)
{
    /// <summary>Anything hard, whatever its size and wherever it was modelled. Its shadows stay behind.</summary>
    public static Showpiece Of(Angles view, params Model?[] models) => new(new Model(
        $"{models[0]} on show",
        () => Fitted([.. models.SelectMany(model => model?.Value ?? []).Where(IsNoShadow)], view.ToMatrix())));

    public static Showpiece Outfit(Model outfit) =>
        new(outfit, Framed(Poses.Stand with { BothArms = Arms.Out }, 0.68f, 1.45f));

    /// <summary>The whole fox in a coat, since its markings run from his ears to his tail.</summary>
    public static Showpiece Skin(Texture coat) => new(FoxModel.InCoat(coat), Framed(Poses.Wave, 1.33f, 2.45f));

    private static bool IsNoShadow(Part part) => part.Material.Blend != Blend.Multiply;

    private static Part[] Fitted(Part[] parts, Matrix4x4 view)
    {
        Vector3[] points =
        [
            .. from part in parts
               where part.Material.Blend == Blend.Opaque
               let placement = part.PlacementAt(0, null) * view
               from corner in part.Mesh.Corners
               select Vector3.Transform(corner, placement),
        ];
        (Vector3 min, Vector3 max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        Matrix4x4 fit = view * Frame((min + max) / 2, MathF.Max(max.X - min.X, max.Y - min.Y));
        return [.. parts.Select(part => part with { Placement = part.Placement * fit })];
    }

    private static Skeleton Framed(in Pose pose, float centreY, float size)
    {
        Skeleton skeleton = FoxRig.Still(pose);
        foreach (ref Matrix4x4 bone in skeleton.Bones.AsSpan())
        {
            bone *= Frame(new Vector3(0, centreY, 0), size);
        }

        return skeleton;
    }

    private static Matrix4x4 Frame(Vector3 centre, float size) =>
        Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / size);
}
