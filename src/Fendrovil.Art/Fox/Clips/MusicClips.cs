/*
 * Holds his piano playing and his dances. WalkToPiano ends in Pianist, the pose in which PlayPiano
 * starts, and both name the same Destination, so he does not jump when one follows the other.
 * Dance moves are mostly written as multiples of Beat, and changing a single length puts the rest
 * of the dance off the beat. Each looping clip comes back to its first pose at the end.
 */
using Fendrovil.Art.Rooms.Music;
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>The piano and the three dances, which keep a beat of half a second.</summary>
public static class MusicClips
{
    private const float Beat = 0.5f;

    /// <summary>One note's worth of playing: the piano room lets the clip run this long for each key.</summary>
    private const float Note = 0.461f;

    /// <summary>At the end of the keyboard, where he hides neither it nor his face.</summary>
    private static readonly Vector3 ByThePiano = PianoRoom.PianoFoot + new Vector3(0.33f, 0, -0.02f);

    /// <summary>
    /// Away is 1 here and in the chords copied from this pose, which goes with the Destination set
    /// on the piano clips. The head turns back by 38 against the body's 66, so his face is not lost
    /// in profile.
    /// </summary>
    private static readonly Pose Pianist = Stand with
    {
        Away = 1,
        Turn = new(Yaw: 66),
        Head = new(Pitch: -3, Yaw: -38),
        BothArms = Arms.Forward.Moved(-0.08f, -0.2f, 0),
        TailBase = new(Pitch: 6, Yaw: -14),
        Face = Faces.Happy.Looking(-0.4f, -0.4f),
    };

    /// <summary>
    /// The arm not named here keeps its place from Pianist, so only the right paw lifts off the
    /// keys; RightChord lifts the left.
    /// </summary>
    private static readonly Pose LeftChord = Pianist with
    {
        Chest = new(Roll: -5),
        Head = new(Yaw: -44, Roll: -8),
        RightArm = Arms.Forward.Moved(0, 0.08f, 0.04f),
        Face = Faces.Laughing with { Jaw = 0.5f },
    };

    private static readonly Pose RightChord = Pianist with
    {
        Chest = new(Roll: 5),
        Head = new(Yaw: -34, Roll: 7),
        LeftArm = Arms.Forward.Moved(0, 0.08f, 0.04f),
    };

    private static readonly Pose Pointing = Stand with
    {
        Shift = new(-0.08f, -0.01f, 0),
        Hips = new(Roll: -6),
        Chest = new(Roll: 11),
        Head = new(Pitch: 4, Yaw: -12, Roll: 4),
        LeftArm = Arms.Raised,
        RightArm = Arms.OnHip,
        LeftLeg = Legs.OnHeel,
        Face = Faces.Happy.Looking(0.8f, 0.6f),
    };

    /// <summary>
    /// Copied from Pointing, so the right paw stays on his hip while the left arm sweeps from high
    /// to low across him.
    /// </summary>
    private static readonly Pose PointingDown = Pointing with
    {
        Shift = new(0.07f, -0.06f, 0),
        Hips = new(Yaw: 14, Roll: 7),
        Chest = new(Pitch: -5, Roll: -5),
        Head = new(Pitch: -3, Roll: -6),
        LeftArm = Arms.OnLap.Moved(-0.08f, 0.14f, -0.03f),
        BothLegs = Legs.Apart,
        Face = Faces.Beaming,
    };

    private static readonly Pose Posing = Wave with
    {
        Shift = new(0.05f, -0.01f, 0),
        Hips = new(Roll: 5),
        Chest = new(Roll: -7),
        Head = new(Roll: -6),
        LeftArm = Arms.OnHip,
        RightLeg = Legs.OnHeel,
    };

    private static readonly Pose Twisting = Stand with
    {
        Head = new(Pitch: 2),
        BothArms = Arms.Fist.Moved(0.14f, 0, 0.04f),
        BothLegs = Legs.Apart,
        Face = Faces.Laughing,
    };

    /// <summary>
    /// An offset to be shaken on top of a dancing pose, so it starts from an empty Pose and not
    /// from Stand, whose own values would be added as well. Hips and chest turn opposite ways, 26
    /// against -40, and so do the feet.
    /// </summary>
    private static readonly Pose Twist = new()
    {
        Hips = new(Yaw: 26),
        Chest = new(Yaw: -40),
        Head = new(Yaw: 12, Roll: 5),
        LeftLeg = new(Foot: new(Yaw: 22)),
        RightLeg = new(Foot: new(Yaw: -22)),
    };

    private static readonly Pose Kick = Hop with { Offset = new(0, 0.02f, 0), Face = Faces.Happy };

    /// <summary>
    /// The first two moves leave Away alone, so he perks up and sets off on the spot; the journey
    /// to the Destination falls in the move of 1.1 seconds, with its six steps.
    /// </summary>
    public static FoxClip WalkToPiano { get; } = new FoxClip(Stand) { Destination = ByThePiano }
        .Snap(0.4f, Stand with { Head = new(Yaw: 24), BothEars = Ears.Perked, Face = Faces.Thrilled.Looking(-1, 0) })
        .To(0.5f, Giggle with { Offset = new(0.25f, 0, -0.1f), Turn = new(Yaw: 30) }).Bobbing(Wiggles.Skip, 2)
        .To(1.1f, Pianist with { BothArms = Arms.Flared, Face = Faces.Beaming }).Stepping(6)
        .To(0.4f, Pianist with { Stretch = 0.04f, BothArms = Arms.Waving })
        .Hold(0.35f).Shaking(Wiggles.Rub, 2)
        .Snap(0.35f, Pianist);

    /// <summary>
    /// Each move lasts exactly one Note, so a run cut off after any number of keys stops on a
    /// finished chord and not halfway between two. Four notes make a round of 1.844 seconds.
    /// </summary>
    public static FoxClip PlayPiano { get; } = new FoxClip(Pianist) { Destination = ByThePiano }.Loop()
        .To(Note, LeftChord).Bobbing(Wiggles.Dip, 1)
        .To(Note, RightChord).Bobbing(Wiggles.Dip, 1).Shaking(Wiggles.Wag, 1)
        .To(Note, LeftChord).Bobbing(Wiggles.Dip, 1)
        .To(Note, Pianist).Bobbing(Wiggles.Paws(new(0, 0.2f, 0), new(0, 0.2f, 0)), 1).Shaking(Wiggles.Wag, 1);

    /// <summary>
    /// Twelve beats, or six seconds. The fourth beat crosses over into the mirrored pose, so that
    /// the next ones point to the other side. In the long hold the paws get opposite heights, 0.1
    /// and -0.1, and so roll against each other.
    /// </summary>
    public static FoxClip Disco { get; } = new FoxClip(PointingDown).Loop()
        .Snap(Beat, Pointing).To(Beat, PointingDown)
        .Snap(Beat, Pointing).To(Beat, PointingDown.Mirrored())
        .Snap(Beat, Pointing.Mirrored()).To(Beat, PointingDown.Mirrored())
        .Snap(Beat, Pointing.Mirrored())
        .To(Beat, Twisting with { BothArms = Arms.Begging })
        .Hold(Beat * 2).Shaking(Wiggles.Paws(new(0, 0.1f, 0), new(0, -0.1f, 0)), 4).Bobbing(Wiggles.Dip, 2)
        .To(Beat * 2, PointingDown).Spinning().Bobbing(Wiggles.Skip, 2);

    /// <summary>He stays facing the front and on the spot, since this is also how he poses for photographs.</summary>
    public static FoxClip Groove { get; } = new FoxClip(Posing).Loop()
        .Hold(Beat * 2).Shaking(Wiggles.RightWave, 2).Bobbing(Wiggles.Dip, 2).Shaking(Wiggles.Wag, 2)
        .To(Beat, Posing.Mirrored() with { Face = Faces.Winking }).Bobbing(Wiggles.Dip, 1)
        .Hold(Beat * 2).Shaking(Wiggles.RightWave.Mirrored(), 2).Bobbing(Wiggles.Dip, 2).Shaking(Wiggles.Wag, 2)
        .To(Beat, Cheer with { Face = Faces.Happy }).Bobbing(Wiggles.Dip, 1)
        .Hold(Beat * 3).Shaking(Wiggles.Sway, 1.5f).Bobbing(Wiggles.Dip, 3).Shaking(Wiggles.Wag, 3)
        .To(Beat, Posing).Bobbing(Wiggles.Dip, 1);

    /// <summary>
    /// Eight beats of twisting and kicking come first. The jump and the landing of 0.36 seconds
    /// must together fill whole beats if the next round is to start on time. Two shakes of Twist in
    /// two beats give one full swing per beat.
    /// </summary>
    public static FoxClip RockAndRoll { get; } = new FoxClip(Twisting).Loop()
        .To(Beat * 2, Twisting with { Shift = new(0, -0.12f, 0), Stretch = -0.05f }).Shaking(Twist, 2)
        .To(Beat * 2, Twisting).Shaking(Twist, 2)
        .To(Beat, Kick).Bobbing(Wiggles.Skip, 1)
        .To(Beat, Kick.Mirrored()).Bobbing(Wiggles.Skip, 1)
        .To(Beat, Kick).Bobbing(Wiggles.Skip, 1)
        .To(Beat, Kick.Mirrored()).Bobbing(Wiggles.Skip, 1)
        .Jump(Leap with { BothLegs = Legs.Sideways })
        .Snap(0.36f, Twisting);
}
