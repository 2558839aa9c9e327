/*
 * Draws the fox in hats, glasses, outfits, skins and eyes. WardrobeSheet holds the shared work:
 * Dress puts skin, eyes and items on a given skeleton, and Portrait wraps it for a single item on
 * the standing fox. The subclasses mostly choose a list, a camera and a pose. FittingsSheet
 * combines all three kinds of item in awkward poses, some taken from the middle of an animation.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Pet;

namespace Fendrovil.Gallery.Sheets;

/// <summary>Dresses the fox for the sheets of the wardrobe's categories.</summary>
public abstract class WardrobeSheet : Sheet
{
    /// <summary>
    /// Shared by many tiles, so the poses are worked out once.
    /// </summary>
    protected static readonly Skeleton Standing = FoxRig.Still(Poses.Stand);
    protected static readonly Skeleton Waving = FoxRig.Still(Poses.Wave);

    public override (int Width, int Height) TileSize => (380, 400);

    public override int Columns => 5;

    protected static Tile Portrait(Wearable item, float y, float height) => new(
        item.Model.Name, studio => Dress(studio.CloseUp(new(0, y, 0), height, yaw: 10, pitch: -3), Standing, item));

    /// <summary>
    /// Uses the first skin and the first eyes, for sheets where only the items matter.
    /// </summary>
    protected static void Dress(Studio studio, Skeleton skeleton, params Wearable[] items) =>
        Dress(studio, skeleton, PetTextures.Skins[0], PetTextures.Eyes[0], items);

    protected static void Dress(Studio studio, Skeleton skeleton, Texture skin, Texture eyes, params Wearable[] items)
    {
        // The head's material combines skin and eyes, while the body's needs the skin alone.
        Dictionary<string, Material> fur = new()
        {
            [FoxModel.HeadSlot] = FoxModel.HeadFur(skin, eyes),
            [FoxModel.BodySlot] = FoxModel.BodyFur(skin),
        };
        // One item that hides the forelock is enough to leave it out, whatever else is worn. An
        // absent forelock or propeller is a null here and adds no parts below.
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

/// <summary>
/// The fox waves here instead of standing, which shows each outfit with an arm raised.
/// </summary>
public sealed class OutfitsSheet : WardrobeSheet
{
    public override int Columns => 4;

    public override IEnumerable<Tile> Tiles() => Outfits.All.Select(outfit => new Tile(
        outfit.Model.Name, studio => Dress(studio.CloseUp(new(0, 0.78f, 0), 1.85f, pitch: 9), Waving, outfit)));
}

/// <summary>Every outfit, with a hat and glasses, at the moments that are hardest on them.</summary>
public sealed class FittingsSheet : WardrobeSheet
{
    /// <summary>
    /// Worked out once, when the class is first used; all outfits of a trial then share its
    /// skeleton. The last number is the camera's yaw.
    /// </summary>
    private static readonly (string Name, Skeleton Skeleton, float Yaw)[] Trials =
    [
        ("sitting", FoxRig.Still(Poses.Sit), 0),
        ("hopping", FoxRig.Still(Poses.Hop), 0),
        ("arms up", FoxRig.Still(Poses.Cheer), 0),
        ("lying", During(AnimationRow.Asleep), 0),
        ("drooping", During(AnimationRow.Tired), 0),
        ("from behind", Standing, 140),
    ];

    public override (int Width, int Height) TileSize => (300, 340);

    public override int Columns => 8;

    /// <summary>
    /// Moves the hip and head joints by their bones to find where the pose has put them, then aims
    /// 70% of the way from hips to head, so that a lying or drooping fox stays in view. Hats and
    /// glasses repeat when they run out: with 5 hats, outfit 7 wears hat 2.
    /// </summary>
    public override IEnumerable<Tile> Tiles() =>
        from trial in Trials
        from i in Enumerable.Range(0, Outfits.All.Count)
        let hips = Vector3.Transform(Joints.Hips, trial.Skeleton.Bones[(int)Bone.Hips])
        let head = Vector3.Transform(Joints.HeadCentre, trial.Skeleton.Bones[(int)Bone.Head])
        select new Tile($"{trial.Name} {i}", studio => Dress(
            studio.CloseUp(Vector3.Lerp(hips, head, 0.7f), 3.1f, trial.Yaw),
            trial.Skeleton,
            Outfits.All[i],
            Hats.All[i % Hats.All.Count],
            Glasses.All[i % Glasses.All.Count]));

    /// <summary>
    /// Plays the first half of a clip in steps of a sixtieth of a second and returns the skeleton
    /// reached there. A 4-second clip takes about 120 steps.
    /// </summary>
    private static Skeleton During(AnimationRow row)
    {
        const float Tick = 1 / 60f;
        var puppet = new Puppet(row.Clip());
        puppet.Settle();
        for (float time = 0; time < row.Clip().Seconds / 2; time += Tick)
        {
            puppet.Advance(Tick);
        }

        return puppet.Rig.Skeleton;
    }
}

/// <summary>
/// Each skin on the whole fox, with the first eyes throughout.
/// </summary>
public sealed class SkinsSheet : WardrobeSheet
{
    public override (int Width, int Height) TileSize => (340, 450);

    public override IEnumerable<Tile> Tiles() => PetTextures.Skins.Select(skin => new Tile(
        skin.Name, studio => Dress(studio.CloseUp(new(0, 1.28f, 0), 2.8f), Waving, skin, PetTextures.Eyes[0])));
}

public sealed class EyesSheet : WardrobeSheet
{
    public override (int Width, int Height) TileSize => (340, 220);

    /// <summary>
    /// The camera comes very near, so the skin is taken from the close-up set; it stays the same in
    /// every tile.
    /// </summary>
    public override IEnumerable<Tile> Tiles() => PetTextures.Eyes.Select(eyes => new Tile(
        eyes.Name,
        studio => Dress(studio.CloseUp(new(0, 1.68f, -0.4f), 0.7f), Standing, PetTextures.CloseUpSkins[0], eyes)));
}
