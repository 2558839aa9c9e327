/*
 * Shows the kitchen, bathroom and bedroom whole, then each kind of exchangeable furniture in its
 * place. The sheets choose a camera and chain the extension methods of Furnishing, which draw a
 * room from numbered pieces and return the studio for the next call. Piece 0 is the default, so a
 * sheet that varies one piece leaves the others alone. Fox adds the posed fox last, as he is
 * placed relative to the same floor.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms;
using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Art.Rooms.Kitchen;

namespace Fendrovil.Gallery.Sheets;

/// <summary>The kitchen, the bathroom and the bedroom with the largest fox, at 9:16.</summary>
public class HouseSheet : Sheet
{
    /// <summary>
    /// The subclasses for other screen shapes override this alone and inherit the tiles.
    /// </summary>
    public override (int Width, int Height) TileSize => (540, 960);

    public override IEnumerable<Tile> Tiles() =>
    [
        new("kitchen", studio => studio.RoomCamera().Kitchen().Fox(default, 1)),
        new("bathroom", studio => studio.RoomCamera().Bathroom().Fox(new(0.018f, -0.16f, -0.088f), 1)),
        new("bedroom", studio => studio.RoomCamera().Bedroom().Fox(new(0.07f, -0.04f, -0.05f), 1)),
    ];
}

/// <summary>The same rooms at 3:4.</summary>
public sealed class HouseWideSheet : HouseSheet
{
    public override (int Width, int Height) TileSize => (600, 800);
}

/// <summary>The same rooms at 9:20.</summary>
public sealed class HouseNarrowSheet : HouseSheet
{
    public override (int Width, int Height) TileSize => (432, 960);
}

/// <summary>The same rooms as the decoration screens show them.</summary>
public sealed class HouseEmptySheet : HouseSheet
{
    /// <summary>
    /// Leaves out the fox and keeps the inherited tile size, so these pictures match those of the
    /// plain house sheet.
    /// </summary>
    public override IEnumerable<Tile> Tiles() =>
    [
        new("kitchen", studio => studio.RoomCamera().Kitchen()),
        new("bathroom", studio => studio.RoomCamera().Bathroom()),
        new("bedroom", studio => studio.RoomCamera().Bedroom()),
    ];
}

/// <summary>The bath, the toilet visit and the night.</summary>
public sealed class HouseMomentsSheet : HouseSheet
{
    /// <summary>
    /// Measured from the floor, as Fox adds the floor's height. Both curtain tiles share it, so
    /// they differ only in the curtain and the fox's size.
    /// </summary>
    private static readonly Vector3 Toilet = new(0.504f, -0.09f, 1.2f);

    public override IEnumerable<Tile> Tiles() =>
    [
        new("shower", studio => studio.RoomCamera().Bathroom()
            .Fox(new(0.03f, -0.16f, -0.14f), 0.65f, BathroomClips.Showered)
            .Draw(BathThings.ShowerHead, Room.Place(new(0, 0.2f, 0)))),
        new("curtain open", studio => studio.RoomCamera().Bathroom().Fox(Toilet, 0.85f, BathroomClips.Poo)),
        new("curtain shut", studio => studio.RoomCamera().Bathroom(curtain: 1).Fox(Toilet, 1, BathroomClips.Poo)),
        new("night", studio =>
        {
            // Set before anything is drawn, and lasting for this tile alone because each tile has
            // its own studio.
            studio.Ambient = new Colour(0.5f, 0.5f, 0.5f);
            studio.RoomCamera().Bedroom(isLit: false).Fox(new(0.07f, -0.04f, -0.05f), 1, BedroomClips.Sleep);
        }),
    ];
}

/// <summary>
/// Each fridge in the finished kitchen, since a fridge must suit what stands round it. The index in
/// the list is what Kitchen expects.
/// </summary>
public sealed class FridgesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (300, 450);

    public override int Columns => 5;

    public override IEnumerable<Tile> Tiles() => Fridges.All.Select((fridge, i) => new Tile(fridge.Name, studio =>
        studio.CloseUp(KitchenSet.FridgeFoot + Vector3.UnitY * 0.52f, 1.2f, yaw: -9).Kitchen(fridge: i)));
}

/// <summary>
/// Each window in place, with the first fridge in the kitchen throughout.
/// </summary>
public sealed class WindowsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (400, 360);

    public override int Columns => 4;

    public override IEnumerable<Tile> Tiles() => Windows.All.Select((window, i) => new Tile(
        window.Name, studio => studio.CloseUp(KitchenSet.WindowCentre, 1, pitch: -7).Kitchen(window: i)));
}

/// <summary>
/// Each mirror in the otherwise unchanged bathroom, looked at without any pitch.
/// </summary>
public sealed class MirrorsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (320, 400);

    public override int Columns => 6;

    public override IEnumerable<Tile> Tiles() => Mirrors.All.Select((mirror, i) => new Tile(
        mirror.Name, studio => studio.CloseUp(Mirror.Centre, 0.8f, pitch: 0).Bathroom(mirror: i)));
}

/// <summary>Each lamp off and on.</summary>
public sealed class LampsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (200, 280);

    public override int Columns => 8;

    /// <summary>
    /// Off comes before on for each lamp, so eight columns hold four pairs. Both tiles of a pair
    /// have the same caption, and a filter by name keeps them together.
    /// </summary>
    public override IEnumerable<Tile> Tiles() => Lamps.All.SelectMany((lamp, i) => new[] { false, true }.Select(isLit =>
        new Tile(lamp.Model.Name, studio =>
            studio.CloseUp(BedroomSet.LampCentre, 0.5f).Bedroom(lamp: i, isLit: isLit))));
}

/// <summary>
/// Each bed in the whole bedroom. Bed i is paired with lamp i + 1, so the list of lamps must be at
/// least one longer than the list of beds.
/// </summary>
public sealed class BedsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (300, 533);

    public override int Columns => 6;

    public override IEnumerable<Tile> Tiles() => Beds.All.Select((bed, i) =>
        new Tile(bed.Name, studio => studio.RoomCamera().Bedroom(bed: i, lamp: i + 1)));
}

/// <summary>Puts each room together from its models.</summary>
internal static class Furnishing
{
    public static Studio Kitchen(this Studio studio, int fridge = 0, int window = 0) =>
        studio.Draw(Fridges.All[fridge]).Draw(Windows.All[window]).Draw(KitchenSet.Model);

    /// <summary>
    /// The curtain is scaled along x before it is placed at the end of its rail, so that end stays
    /// put while the rest stretches. A scale of 1 is the model's full width.
    /// </summary>
    public static Studio Bathroom(this Studio studio, int mirror = 0, float curtain = ShowerCurtain.OpenScale)
    {
        return studio
            .Draw(BathThings.Sponge, Room.Place(BathThings.SpongeRest))
            .Draw(BathThings.Mug, Room.Place(BathThings.MugRest))
            .Draw(ShowerCurtain.Model, Matrix4x4.CreateScale(curtain, 1, 1) * Room.Place(ShowerCurtain.RailEnd))
            .Draw(Mirrors.All[mirror])
            .Draw(BathroomSet.Model);
    }

    public static Studio Bedroom(this Studio studio, int bed = 0, int lamp = 0, bool isLit = true)
    {
        // The lamp's glow is a separate model, drawn after the room and only when the lamp is lit.
        studio.Draw(Beds.All[bed]).Draw(Lamps.All[lamp].Model).Draw(BedroomSet.Model);
        return isLit ? studio.Draw(Lamps.All[lamp].Glow) : studio;
    }

    /// <summary>
    /// Poses the fox at the start of a clip, or in the plain stance without one, and draws him.
    /// Sheets in this namespace bind to this method before StandingFox.Fox, because the nearer
    /// namespace is searched first.
    /// </summary>
    public static Studio Fox(this Studio studio, Vector3 position, float scale, FoxClip? clip = null)
    {
        // Scale 1 means the largest fox on these sheets; the factor turns model units into those
        // of the room.
        Matrix4x4 world = Room.Place(position + Vector3.UnitY * Room.FloorY, scale: scale * Joints.WorldScale);
        Matrix4x4.Invert(world, out Matrix4x4 worldToModel);
        // The puppet needs the way back from the room to the model, hence the inverse. The plain
        // stance is held for a second, so the short step below stays within it.
        var puppet = new Puppet(clip ?? new FoxClip(Poses.Stand).Hold(1)) { WorldToModel = worldToModel };
        puppet.Settle();
        // One frame at 60 per second, taken after settling; the skeleton and the pose are read
        // only afterwards.
        puppet.Advance(1 / 60f);
        Skeleton skeleton = puppet.Rig.Skeleton;
        // Clips with a pillow are played in bed, so the quilt is drawn too, swelled for the fox's
        // scale and lifted to suit the pose just reached.
        if (puppet.Clip.Pillow is not null)
        {
            studio.Draw(Beds.Swell(scale), Beds.Lifted(BedroomClips.QuiltLift(puppet.Rig.Pose)));
        }

        return studio.Draw(FoxModel.Body, world, skeleton).Draw(FoxModel.Forelock, world, skeleton);
    }
}
