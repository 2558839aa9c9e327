using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// Builds the close-up of the pet at the sink with his mouth wide open, for the house and for the tutorial.
/// </summary>
public static class CloseUpBuilder
{
    /// <summary>The middle of his open mouth, on the panel.</summary>
    public static readonly Vector2 MouthCentre = new(0, -1.25f);

    /// <summary>Where the handle of the resting brush is.</summary>
    public static readonly Vector2 BrushHandle = new(0.5f, -3.1f);

    internal static readonly Sprite Gleam = Piece("gleam");

    private const float PetScale = 3.55f;
    private const float HeadY = 0.42f;
    private const float SinkY = -2.85f;

    // He is solid, so he stands behind the plane of the interface, and the mirror and the wall behind him.
    private const float PetZ = 3;
    private const float MirrorZ = 7;
    private const float WallZ = 8;

    /// <summary>
    /// How much larger than over the sink the mirror is here, and how high its middle is: about as wide as the screen,
    /// with the top of every frame clear of his ears.
    /// </summary>
    private const float MirrorScale = 12.5f;
    private const float MirrorY = 0.55f;

    /// <summary>In pixels of the mouth's picture. Any first few of them are spread over both rows.</summary>
    private static readonly (string Kind, float X, float Y)[] Dirt =
    [
        ("germ", -24, 40), ("custard", 58, 146), ("spinach", 66, 38), ("chocolate", -58, 146), ("berry", -104, 28),
        ("spinach", -19, 155), ("custard", 23, 41), ("germ", 90, 124), ("chocolate", 105, 28), ("custard", -66, 37),
    ];

    private static readonly ParticleStyle Twinkle = new(Gleam, Gleam, Icons.Sparkle)
    {
        Burst = 4,
        Rate = 5,
        Area = new Vector2(2.1f, 0.4f),
        Speed = (0, 0.1f),
        Lifetime = (0.6f, 0.9f),
        Scale = (0.6f, 1.1f),
        Spin = (-60, 60),
        Growth = 0.3f,
    };

    /// <param name="panel">
    /// Centred on the interface camera. The close-up fills it, behind whatever else is put there.
    /// </param>
    public static CloseUp AddCloseUp(this SceneObject panel)
    {
        AddBackground(panel);
        SceneObject figure = panel.AddChild("ZuvikPranjeZuba", 0, HeadY - Joints.HeadCentre.Y * PetScale, PetZ);
        figure.Scale = PetScale;
        panel.AddSprite(Piece("sink"), 0, SinkY);

        SceneObject mouth = panel.AddSprite(Piece("mouth"), scale: 0.93f, name: "Usta");
        Animator animator = figure.Add(new Animator());
        Skeleton skeleton = figure.Add(new CloseUpPet(animator, figure, mouth)).Skeleton;
        ModelRenderer Fur(Model model, float y = 0) =>
            figure.AddChild(model.Name, 0, y).Add(new ModelRenderer(model) { Skeleton = skeleton });

        // The body makes way for the dropped chin.
        ModelRenderer[] fur = [Fur(FoxModel.Torso, -0.2f), Fur(FoxModel.GapingHead), Fur(FoxModel.Forelock)];
        panel.Add(new PodesiPozadinePranjeZuba(fur));

        AddZones(mouth);
        SceneObject sparkle = mouth.AddChild("efekatZubi", shown: false);
        sparkle.Order = 3;
        sparkle.AddChild("Gore", 0, -0.4f).Add(new ParticleSystem(Twinkle));
        sparkle.AddChild("Dole", 0, -1.5f).Add(new ParticleSystem(Twinkle with { Area = new Vector2(1.6f, 0.4f) }));
        return new CloseUp(
            animator,
            mouth.AddChild("pozicijaUstaZubi", 0, -0.95f),
            [.. Dirt.Select((piece, index) => AddDirt(mouth, piece, index))],
            sparkle,
            AddBrush(panel, mouth));
    }

    private static void AddBackground(SceneObject panel)
    {
        const float Nearness = 4;
        panel.AddChild("Pozadina", z: WallZ).Add(new ModelRenderer(CloseUpWall.Model)).Object
            .CoveredWith(Covering.BathroomWall.Enlarged(Nearness), BathroomSet.Slots.Wall)
            .CoveredWith(Covering.BathroomWallTiles.Enlarged(Nearness), BathroomSet.Slots.WallTiles);

        // The mirror over the sink, seen from as near as he is: its top and sides show round his head.
        SceneObject mirror = panel.AddChosen("Ogledalo", Catalogue.Mirrors, Mirrors.Unhung)
            .CoveredWith(Covering.BathroomWall.Enlarged(Nearness / MirrorScale), BathroomSet.Slots.GlassWall)
            .CoveredWith(Covering.BathroomWallTiles.Enlarged(Nearness / MirrorScale), BathroomSet.Slots.GlassTiles);
        mirror.LocalPosition = new Vector3(0, MirrorY, MirrorZ);
        mirror.Scale = MirrorScale;
    }

    /// <summary>They lie in front of the dirt and the foam, so that the ray from the brush meets them first.</summary>
    private static void AddZones(SceneObject mouth)
    {
        const float Size = 0.98f;
        foreach ((string row, float y) in new[] { ("Gore", -0.45f), ("Dole", -0.45f - Size) })
        {
            foreach ((string column, float x) in new[] { ("Levo", -Size), ("Sredina", 0), ("Desno", Size) })
            {
                mouth.AddChild(Toothbrush.ZoneMark + row + column, x, y, -3).Add(Collider.Box(Size, Size));
            }
        }
    }

    private static SceneObject AddDirt(SceneObject mouth, (string Kind, float X, float Y) piece, int index)
    {
        SceneObject dirt = mouth.AddChild(
            $"{KolizijaSaStrokomNaZubima.DirtMark}{index}",
            piece.X / Sprite.PixelsPerUnit,
            -piece.Y / Sprite.PixelsPerUnit);

        // Over the foam, so that the player sees what is left to do.
        dirt.Order = 2;
        dirt.AddSprite(Piece($"dirt-{piece.Kind}")).Sways(piece.Kind == "germ" ? 14 : 4, seconds: 1.3f, index * 0.3f);
        dirt.Add(Collider.Ball(0.16f, Contact.Trigger));
        return dirt;
    }

    private static Toothbrush AddBrush(SceneObject panel, SceneObject mouth)
    {
        SceneObject foam = mouth.AddChild("drzacPenePaste", z: -1.5f);
        foam.Order = 1;
        SceneObject brush = panel.AddChild(Toothbrush.Name, BrushHandle.X - 1.7f, BrushHandle.Y + 0.15f);
        brush.Order = 4;
        brush.Add(Collider.Box(3.7f, 1)).Offset = new Vector3(1.25f, -0.1f, 0);

        // Just beyond the brush's own collider, which its ray must not meet.
        SceneObject tip = brush.AddChild("vrhCetkice", z: 0.1f);
        tip.AddSprite(Piece("brush")).LocalPosition = new Vector3(0, 0, -0.1f);
        return brush.Add(new Toothbrush(tip, foam));
    }

    private static Sprite Piece(string name) => Sprite.Load($"teeth/{name}");
}
