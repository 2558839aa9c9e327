/*
 * Answers pokes in the limbs with clips that begin in Startled or Stand and finish in Stand.
 * Reactions that depend on the side are written once, for the left limb: a private method takes
 * the poses and lays out the moves, and the right-hand clip passes the mirrored poses. An edit to
 * such a pose or method therefore changes both sides.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>How he takes a poke in an arm or a leg. The older he is, the more of a game he makes of it.</summary>
public static class LimbClips
{
    private static readonly Pose Shy =
        Giggle with { Head = new(Pitch: -7), BothArms = Arms.OnEye, Face = Faces.Beaming };

    private static readonly Pose WindingUp = Stand with
    {
        Shift = new(0, -0.04f, 0.04f),
        Chest = new(Yaw: -20),
        Head = new(Yaw: 14),
        LeftArm = Arms.Flexed,
        RightArm = Arms.OnHip,
        Face = Faces.Determined,
    };

    /// <summary>
    /// Copied from WindingUp, so the right paw stays on the hip. Shift goes back to its default to
    /// undo the dip of the wind-up, and the chest swings from -20 to 14 to put the body behind the
    /// slap.
    /// </summary>
    private static readonly Pose HighFive = WindingUp with
    {
        Offset = new(0, 0, -0.1f),
        Shift = default,
        Chest = new(Pitch: -4, Yaw: 14, Roll: 5),
        Head = new(Yaw: -10, Roll: 6),
        LeftArm = new(new(0.68f, 1.46f, -0.42f), new(0.3f, -1, -0.8f), Twist: 25, Wrist: 20),
        Face = Faces.Winking,
    };

    /// <summary>
    /// The body shifts away from the raised left leg, over the one he stands on, while his gaze
    /// goes down to the foot.
    /// </summary>
    private static readonly Pose FootUp = Stand with
    {
        Shift = new(-0.07f, 0, 0),
        Hips = new(Roll: 7),
        Chest = new(Roll: -5),
        Head = new(Pitch: -9, Yaw: -12, Roll: -6),
        BothArms = Arms.Out,
        LeftLeg = Legs.Kicking,
        Face = Faces.Surprised.Looking(0.7f, -1),
    };

    /// <summary>
    /// Keeps the raised leg, shift and hips of FootUp; the left arm reaches down to the foot and
    /// the right is flung up.
    /// </summary>
    private static readonly Pose HoldingFoot = FootUp with
    {
        Chest = new(Pitch: -8, Yaw: -10, Roll: -9),
        Head = new(Pitch: 8, Yaw: 8, Roll: 6),
        BothEars = Ears.Pinned,
        LeftArm = Arms.Limp.Moved(0, -0.03f, -0.16f),
        RightArm = Arms.Waving,
        Face = Faces.Ouch,
    };

    private static readonly Pose HeelOut =
        Proud with { Hips = new(Roll: 5), LeftLeg = Legs.OnHeel, Face = Faces.Happy };

    public static FoxClip Peekaboo { get; } = new FoxClip(Startled)
        .Hold(0.15f)
        .To(0.22f, Shy)
        .Hold(0.5f).Shaking(Wiggles.Squirm, 1)
        .Snap(0.28f, Wave with { BothArms = Arms.Waving, BothEars = Ears.Perked })
        .Hold(0.3f).Shaking(Wiggles.Wag, 1)
        .To(0.3f, Stand);

    /// <summary>
    /// The four flaps belong to the slow rise of 0.7 seconds, and the quick drop of 0.2 makes the
    /// fall look sudden.
    /// </summary>
    public static FoxClip Flap { get; } = new FoxClip(Startled)
        .Hold(0.12f)
        .To(0.15f, Crouch with { BothArms = Arms.Out })
        .Rise(0.7f, Leap with { Offset = new(0, 0.28f, 0), BothArms = Arms.Out })
        .Shaking(Wiggles.Paws(new(0, 0.24f, 0), new(0, 0.24f, 0)), 4)
        .Drop(0.2f, Crouch)
        .Snap(0.35f, Stand);

    public static FoxClip LeftHighFive { get; } = GiveFive(WindingUp, HighFive);

    /// <summary>
    /// Both poses must be mirrored together, or he would wind up with one arm and slap with the
    /// other.
    /// </summary>
    public static FoxClip RightHighFive { get; } = GiveFive(WindingUp.Mirrored(), HighFive.Mirrored());

    public static FoxClip LeftFootTickled { get; } = ShakeFoot(FootUp);

    public static FoxClip RightFootTickled { get; } = ShakeFoot(FootUp.Mirrored());

    public static FoxClip LeftFootTrodden { get; } = HopAbout(HoldingFoot);

    public static FoxClip RightFootTrodden { get; } = HopAbout(HoldingFoot.Mirrored());

    /// <summary>
    /// Heels alternate left, right, left before the spin, and the last pose is the mirrored one, so
    /// the alternation carries on through the turn.
    /// </summary>
    public static FoxClip Jig { get; } = new FoxClip(Startled)
        .Hold(0.1f)
        .To(0.22f, HeelOut)
        .To(0.3f, HeelOut.Mirrored()).Bobbing(Wiggles.Skip, 1)
        .To(0.3f, HeelOut).Bobbing(Wiggles.Skip, 1)
        .To(0.55f, Proud with { BothArms = Arms.Out }).Bobbing(Wiggles.Skip, 1).Spinning()
        .Snap(0.25f, HeelOut.Mirrored() with { BothArms = Arms.Waving, Face = Faces.Winking })
        .Hold(0.3f)
        .To(0.3f, Stand);

    /// <summary>
    /// The short hold between wind-up and slap lets the wind-up be seen; the whole takes 1.49
    /// seconds.
    /// </summary>
    private static FoxClip GiveFive(Pose windUp, Pose slap) => new FoxClip(Stand)
        .To(0.3f, windUp)
        .Hold(0.12f)
        .Snap(0.22f, slap)
        .Hold(0.5f).Shaking(Wiggles.Wag, 2)
        .To(0.35f, Stand);

    /// <summary>
    /// Look swaps surprise for laughter without moving the foot, which stays up until the return to
    /// Stand. The wiggles are the same for either foot.
    /// </summary>
    private static FoxClip ShakeFoot(Pose footUp) => new FoxClip(Stand)
        .Snap(0.25f, footUp)
        .Hold(0.15f)
        .Look(0.12f, Faces.Laughing)
        .Hold(0.65f).Shaking(Wiggles.Flail, 2).Shaking(Wiggles.Chuckle, 4)
        .Shaking(new Pose { Turn = new(Roll: 4) }, 2)
        .To(0.3f, Stand).Bobbing(Wiggles.Dip, 1);

    /// <summary>
    /// Three hops share a hold of 0.95 seconds with one slow swing of the whole body, so he turns
    /// about while hopping.
    /// </summary>
    private static FoxClip HopAbout(Pose holding) => new FoxClip(Startled)
        .Hold(0.12f)
        .To(0.18f, holding)
        .Hold(0.95f).Bobbing(Wiggles.Skip, 3).Shaking(new Pose { Turn = new(Yaw: 16) }, 1)
        .To(0.35f, Stand).Bobbing(Wiggles.Dip, 1);
}
