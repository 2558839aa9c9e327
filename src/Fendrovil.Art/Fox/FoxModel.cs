using Fendrovil.Art.Painting;
using Fendrovil.Art.Wardrobe;

namespace Fendrovil.Art.Fox;

/// <summary>
/// The fox's meshes, which serve every age, skin and pose. Two textures are all that tell one fox from another. The
/// coat (256 by 512) is the left half of the rest pose seen from the front, with three 16-pixel swatches in its top
/// left corner: the cream, the socks and the pink. The eye is the iris and pupil, filling its texture.
/// </summary>
public static class FoxModel
{
    public const string HeadSlot = "head";
    public const string BodySlot = "body";

    /// <summary>The part of the rest pose that a coat covers, in model units.</summary>
    public static readonly Rect CoatArea = new(0, 0, 1.4f, 2.8f);

    private const float SwatchSize = 1.4f / 16;

    private static readonly Shader HeadShader = Materials.Link("skinned.vert", "head.frag");
    private static readonly Shader BodyShader = Materials.Link("skinned.vert", "body.frag");

    /// <summary>Like <see cref="Materials.Painted"/>, for parts that bend by their weights.</summary>
    public static Material SkinnedPaint { get; } = new(Materials.Link("skinned.vert", "painted.frag"));

    public static Model Body { get; } = new("fox/body", () =>
    [
        .. Head(FoxHead.Build()),
        new Part(FoxHead.BuildMouth(), SkinnedPaint).InHeadSpace(),
        new Part(Mesh.Join(FoxBody.Build(), FoxTail.Build()), OwnFur) { Slot = BodySlot },
    ]);

    /// <summary>For the close-up of his teeth, which lays a picture of the open mouth over it.</summary>
    public static Model GapingHead { get; } = new("fox/gaping head", () => Head(FoxHead.BuildGaping()));

    public static Model Torso { get; } =
        new("fox/torso", () => [new Part(FoxBody.Build(), OwnFur) { Slot = BodySlot }]);

    /// <summary>A model of its own, so that a hat can hide it.</summary>
    public static Model Forelock { get; } = new(
        "fox/forelock", () => [new Part(FoxHead.BuildForelock(), OwnFur) { Slot = BodySlot }.InHeadSpace()]);

    private static Material OwnFur => BodyFur(PetTextures.Skins[0]);

    /// <summary>The whole fox in one coat for good, for where no scene dresses him.</summary>
    public static Model InCoat(Texture coat) => new($"fox in {coat}", () =>
    [
        .. Body.Value.Concat(Forelock.Value).Select(part => part.Slot switch
        {
            HeadSlot => part with { Material = FaceIn(coat) },
            BodySlot => part with { Material = BodyFur(coat) },
            _ => part,
        }),
    ]);

    public static Material HeadFur(Texture coat, Texture eye) => new(HeadShader, coat) { SecondTexture = eye };

    public static Material BodyFur(Texture coat) => new(BodyShader, coat);

    /// <summary>Finishes a coat with the colours of its markings.</summary>
    public static void PaintSwatches(Easel easel, Colour cream, Colour socks, Colour pink)
    {
        foreach ((int index, Colour colour) in new[] { cream, socks, pink }.Index())
        {
            easel.Box(index * SwatchSize, CoatArea.Height - SwatchSize, SwatchSize, SwatchSize, colour);
        }
    }

    /// <summary>Places a part that was modelled about the centre of the head.</summary>
    public static Part InHeadSpace(this Part part) => part with { Placement = part.Placement * Joints.HeadSpace };

    private static Material FaceIn(Texture coat) => HeadFur(coat, PetTextures.Eyes[0]);

    /// <summary>The face's shader is the dearest in the game, so the rest of the head is plain fur.</summary>
    private static Part[] Head(Mesh head)
    {
        (Mesh face, Mesh rest) = head.Split(vertex => FoxHead.IsOnFace(vertex.Position));
        return
        [
            new Part(FoxHead.BuildNose(), Materials.Painted) { Anchor = (int)Bone.Head }.InHeadSpace(),
            new Part(face, FaceIn(PetTextures.Skins[0])) { Slot = HeadSlot }.InHeadSpace(),
            new Part(rest, OwnFur) { Slot = BodySlot }.InHeadSpace(),
        ];
    }
}
