using Fendrovil.Art.Fox;
using Fendrovil.Art.Modelling;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Fixes hard things, modelled about the centre of the head, to the head's bone.</summary>
internal static class HeadSpace
{
    private static readonly Material Glass = Materials.Luminous with { Blend = Blend.Alpha };

    public static Part Solid(params IEnumerable<Mesh> meshes) => Carried(Mesh.Join(meshes), Materials.Painted);

    /// <summary>The vertices' openness is their opacity.</summary>
    public static Part Clear(params IEnumerable<Mesh> meshes) => Carried(Mesh.Join(meshes), Glass);

    public static Mesh Tinted(this Mesh mesh, int rgb, float opacity) =>
        mesh.Map(vertex => vertex with { Paint = Paint.Matt(rgb), Openness = opacity });

    private static Part Carried(Mesh mesh, Material material) =>
        new(mesh, material) { Anchor = (int)Bone.Head, Placement = Joints.HeadSpace };
}
