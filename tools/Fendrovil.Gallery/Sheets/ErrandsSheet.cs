/*
 * Draws the fox in the middle of an errand together with the furniture it needs, once per scale.
 * Each moment carries a function that sets the camera and draws the room; its result is handed to
 * Acting, so the room is drawn before the fox.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms.Living;
using Fendrovil.Art.Rooms.Music;
using Fendrovil.Game.Pet;

namespace Fendrovil.Gallery.Sheets;

/// <summary>The animations that use the furniture or need room, at the smallest size and the largest.</summary>
public sealed class ErrandsSheet : Sheet
{
    /// <summary>
    /// Must stay above the table, since static fields are set in the order they are written and the
    /// table copies this value.
    /// </summary>
    private static readonly Vector3 Bedside = BedroomClips.Bedside;

    private static readonly (AnimationRow Row, float Seconds, Vector3? Footing, Func<Studio, Studio> Set)[] Moments =
    [
        (AnimationRow.Idle, 0, Bedside, Bedroom),
        (AnimationRow.ReachLamp, 0.6f, Bedside, Bedroom),
        (AnimationRow.ReachLamp, 1.6f, Bedside, Bedroom),
        (AnimationRow.LieDown, 1.8f, Bedside, Bedroom),
        (AnimationRow.Asleep, 1, Bedside, Bedroom),
        (AnimationRow.Poo, 1, null, studio => studio.RoomCamera().Bathroom()),
        (AnimationRow.PlayPiano, 0.46f, null, studio => studio.RoomCamera().Draw(PianoRoom.Piano).Draw(PianoRoom.Set)),
        (AnimationRow.Fall, 1.6f, null, studio => studio.RoomCamera().Draw(LivingRoom.Set)),
    ];

    /// <summary>
    /// One column per moment, so each scale has a row to itself and the sizes stand one above the
    /// other.
    /// </summary>
    public override int Columns => Moments.Length;

    public override IEnumerable<Tile> Tiles() =>
        from scale in new[] { 0.65f, 1 }
        from moment in Moments
        select new Tile(
            $"{moment.Row} at {scale}",
            studio => new Acting(moment.Row, moment.Seconds, moment.Footing, scale).Draw(moment.Set(studio)));

    /// <summary>
    /// The table needs a plain function from studio to studio, and the extension method of the same
    /// name has optional parameters that keep it from serving as one.
    /// </summary>
    private static Studio Bedroom(Studio studio) => studio.RoomCamera().Bedroom();
}
