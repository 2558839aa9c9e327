using Fendrovil.Art.Painting;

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

    /// <summary>The coat that he is born with.</summary>
    public static Texture OwnCoat { get; } = Easel.Texture("fox/coat", 256, 512, CoatArea, easel =>
    {
        easel.Fill(0xFF9F45);
        easel.Box(0, 2.1f, CoatArea.Width, 0.7f, 0xF38034);
        easel.Gradient(new Rect(0, 1.5f, CoatArea.Width, 0.65f), 0xFF9F45, 0xF38034);
        PaintSwatches(easel, cream: 0xFFF3E1, socks: 0x5E3E34, pink: 0xFFB1A8);
    });

    /// <summary>The amber eyes that he is born with.</summary>
    public static Texture OwnEye { get; } = Easel.Texture("fox/eye", 128, 128, new Rect(-1, -1, 2, 2), easel =>
    {
        easel.Fill(0x3A2016);
        easel.Box(-1, -1, 2, 0.3f, 0xEE9C2E);
        easel.Gradient(new Rect(-1, -0.75f, 2, 1.1f), 0xEE9C2E, 0x3A2016);
        easel.Hoop(0, 0, 1.2f, 0x3A2016, width: 0.52f);
        easel.Dot(0, 0.08f, 0.6f, 0x1A1416);
    });

    public static Model Body { get; } = new("fox/body", () =>
    [
        .. Head(FoxHead.Build()),
        new Part(FoxHead.BuildMouth(), SkinnedPaint).InHeadSpace(),
        new Part(Mesh.Join(FoxBody.Build(), FoxTail.Build()), BodyFur(OwnCoat)) { Slot = BodySlot },
    ]);

    /// <summary>For the close-up of his teeth, which lays a picture of the open mouth over it.</summary>
    public static Model GapingHead { get; } = new("fox/gaping head", () => Head(FoxHead.BuildGaping()));

    public static Model Torso { get; } =
        new("fox/torso", () => [new Part(FoxBody.Build(), BodyFur(OwnCoat)) { Slot = BodySlot }]);

    /// <summary>A model of its own, so that a hat can hide it.</summary>
    public static Model Forelock { get; } = new(
        "fox/forelock", () => [new Part(FoxHead.BuildForelock(), BodyFur(OwnCoat)) { Slot = BodySlot }.InHeadSpace()]);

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

    /// <summary>The face's shader is the dearest in the game, so the rest of the head is plain fur.</summary>
    private static Part[] Head(Mesh head)
    {
        (Mesh face, Mesh rest) = head.Split(vertex => FoxHead.IsOnFace(vertex.Position));
        return
        [
            new Part(FoxHead.BuildNose(), Materials.Painted) { Anchor = (int)Bone.Head }.InHeadSpace(),
            new Part(face, HeadFur(OwnCoat, OwnEye)) { Slot = HeadSlot }.InHeadSpace(),
            new Part(rest, BodyFur(OwnCoat)) { Slot = BodySlot }.InHeadSpace(),
        ];
    }
}
