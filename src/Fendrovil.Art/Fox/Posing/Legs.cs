/*
 * Sets where a foot goes and how it turns, written for the left leg and mirrored by FoxRig for the
 * right. The vector moves the foot from its rest place, with +x outward and -z forward. Legs are
 * solved in model space, so the feet stay put when a pose shifts the hips.
 */
namespace Fendrovil.Art.Fox;

/// <summary>The places that a foot often goes.</summary>
public static class Legs
{
    public static readonly LegPose Planted = new(Foot: new(Yaw: -14));
    public static readonly LegPose Apart = new(new(0.06f, 0, 0), new(Yaw: -24));
    public static readonly LegPose PigeonToed = new(Foot: new(Yaw: 12));
    public static readonly LegPose KnockKneed = new(new(0.02f, 0, 0), new(Yaw: 30));
    public static readonly LegPose Tiptoe = new(default, new(Pitch: -32, Yaw: -10));
    public static readonly LegPose Dangling = new(new(0.06f, 0.03f, 0.03f), new(Pitch: -30, Yaw: -22));
    public static readonly LegPose Lifted = new(new(0.06f, 0.17f, -0.15f), new(Pitch: 10, Yaw: -22));
    public static readonly LegPose Kicking = new(new(0.14f, 0.22f, -0.3f), new(Pitch: 55, Yaw: -28));
    public static readonly LegPose Sideways = new(new(0.24f, 0.14f, -0.03f), new(Yaw: -30, Roll: 28));
    public static readonly LegPose OnHeel = new(new(0.14f, 0.02f, -0.14f), new(Pitch: 42, Yaw: -30));
    public static readonly LegPose Sitting = new(new(0.14f, 0.01f, -0.39f), new(Pitch: 78, Yaw: -26));
}
