/*
 * Finds the expressions by reflection, so a new public static field in Faces gets a tile without a
 * change here, and adds two dirty faces made from existing ones.
 */
using System.Reflection;
using Fendrovil.Art.Fox;

namespace Fendrovil.Gallery.Sheets;

/// <summary>The fox's expressions, close up, and his face with mud on it.</summary>
public sealed class FacesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (250, 250);

    public override int Columns => 6;

    /// <summary>
    /// The cast requires every public static field of Faces to hold a Face; any other type would
    /// throw while the tiles are listed.
    /// </summary>
    public override IEnumerable<Tile> Tiles() =>
    [
        .. typeof(Faces).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => Portrait(field.Name, (Face)field.GetValue(null)!)),
        Portrait("Grubby", Faces.Content with { Grin = 1, Plaque = 1 }, dirt: 0.4f),
        Portrait("Muddy", Faces.Sad with { Tears = 1 }, dirt: 1),
    ];

    private static Tile Portrait(string caption, Face face, float dirt = 0) => new(caption, studio =>
    {
        var rig = new FoxRig { Dirt = dirt };
        // Replaces the face alone and keeps the rest of the stance, so the portraits differ only
        // in expression and dirt.
        rig.Apply(Poses.Stand with { Face = face });
        studio.CloseUp(Joints.HeadCentre, height: 1.6f)
            .Draw(FoxModel.Body, skeleton: rig.Skeleton)
            .Draw(FoxModel.Forelock, skeleton: rig.Skeleton);
    });
}
