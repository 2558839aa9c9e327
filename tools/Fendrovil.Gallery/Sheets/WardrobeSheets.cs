using Fendrovil.Art.Fox;
using Fendrovil.Art.Wardrobe;

namespace Fendrovil.Gallery.Sheets;

/// <summary>Dresses the fox for the sheets of the wardrobe's categories.</summary>
public abstract class WardrobeSheet : Sheet
{
    public override (int Width, int Height) TileSize => (380, 400);

    public override int Columns => 5;

    protected static Tile Portrait(Wearable item, float y, float height) => new(
        item.Model.Name, studio => Dress(studio.CloseUp(new(0, y, 0), height, yaw: 10, pitch: -3), Poses.Stand, item));

    protected static void Dress(Studio studio, in Pose pose, params Wearable[] items) =>
        Dress(studio, pose, PetTextures.Skins[0], PetTextures.Eyes[0], items);

    protected static void Dress(Studio studio, in Pose pose, Texture skin, Texture eyes, params Wearable[] items)
    {
        Skeleton skeleton = FoxRig.Still(pose);
        Dictionary<string, Material> fur = new()
        {
            [FoxModel.HeadSlot] = FoxModel.HeadFur(skin, eyes),
            [FoxModel.BodySlot] = FoxModel.BodyFur(skin),
        };
        Model?[] models =
        [
            FoxModel.Body,
            items.Any(item => item.HidesForelock) ? null : FoxModel.Forelock,
            .. items.SelectMany(item => new[] { item.Model, item.Propeller }),
        ];
        studio.Draw(models.SelectMany(model => model?.Value ?? []), skeleton: skeleton, slots: fur);
    }
}

public sealed class HatsSheet : WardrobeSheet
{
    public override IEnumerable<Tile> Tiles() => Hats.All.Select(hat => Portrait(hat, y: 2.15f, height: 1.6f));
}

public sealed class GlassesSheet : WardrobeSheet
{
    public override int Columns => 4;

    public override IEnumerable<Tile> Tiles() => Glasses.All.Select(pair => Portrait(pair, y: 1.85f, height: 1.75f));
}

public sealed class OutfitsSheet : WardrobeSheet
{
    public override int Columns => 4;

    public override IEnumerable<Tile> Tiles() => Outfits.All.Select(outfit => new Tile(
        outfit.Model.Name, studio => Dress(studio.CloseUp(new(0, 0.78f, 0), 1.85f, pitch: 9), Poses.Wave, outfit)));
}

/// <summary>Every outfit, with a hat, in the poses that are hardest on it.</summary>
public sealed class FittingsSheet : WardrobeSheet
{
    private static readonly (string Name, Pose Pose, float Yaw)[] Trials =
    [
        ("sitting", Poses.Sit, 0),
        ("hopping", Poses.Hop, 0),
        ("arms up", Poses.Cheer, 0),
        ("lying", Poses.Hop with { Turn = new(Pitch: 60, Roll: 35) }, 0),
        ("from behind", Poses.Stand, 140),
    ];

    public override (int Width, int Height) TileSize => (300, 340);

    public override int Columns => 8;

    public override IEnumerable<Tile> Tiles() =>
        from trial in Trials
        from i in Enumerable.Range(0, Outfits.All.Count)
        select new Tile($"{trial.Name} {i}", studio => Dress(
            studio.CloseUp(new(0, 1.4f, 0), 3.1f, trial.Yaw), trial.Pose, Outfits.All[i], Hats.All[Math.Max(0, i - 2)]));
}

public sealed class SkinsSheet : WardrobeSheet
{
    public override (int Width, int Height) TileSize => (340, 450);

    public override IEnumerable<Tile> Tiles() => PetTextures.Skins.Select(skin => new Tile(
        skin.Name, studio => Dress(studio.CloseUp(new(0, 1.28f, 0), 2.8f), Poses.Wave, skin, PetTextures.Eyes[0])));
}

public sealed class EyesSheet : WardrobeSheet
{
    public override (int Width, int Height) TileSize => (340, 220);

    public override IEnumerable<Tile> Tiles() => PetTextures.Eyes.Select(eyes => new Tile(
        eyes.Name, studio => Dress(studio.CloseUp(new(0, 1.68f, -0.4f), 0.7f), Poses.Stand, PetTextures.CloseUpSkins[0], eyes)));
}
