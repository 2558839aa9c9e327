/*
 * Holds fixed arm targets that Poses and Wiggles.Jump copy into a pose. The first vector is where
 * the paw goes in rest-pose units; the chest carries it, so a leaning chest takes the paw along.
 * Values are written for the left arm, where +x is outward and -z is forward. FoxRig solves the
 * right arm in the same space and mirrors the result, so one value serves both sides. Before
 * solving, it pushes a paw that is too near the trunk or the skull outward, so a paw may end a
 * little off the place given here.
 */
namespace Fendrovil.Art.Fox;

/// <summary>The places that an arm often goes.</summary>
public static class Arms
{
    public static readonly ArmPose Relaxed = new(new(0.52f, 0.68f, -0.12f), new(1, 0.3f, 0.6f), Twist: 75);
    public static readonly ArmPose Raised = new(new(0.84f, 1.5f, -0.34f), new(1, -0.8f, -0.1f), Wrist: 15);
    public static readonly ArmPose Waving = new(new(0.7f, 1.32f, -0.3f), new(0.6f, -1, 0), Wrist: 20);
    public static readonly ArmPose OnHip = new(new(0.44f, 0.74f, -0.12f), new(1, 0.4f, 0.2f), Twist: 80);
    public static readonly ArmPose Limp = new(new(0.45f, 0.62f, -0.2f), new(1, 0.3f, 0.3f), Twist: 80);
    public static readonly ArmPose Out = new(new(0.76f, 1.02f, -0.14f), new(0, -1, 0.3f), Twist: 15, Wrist: 20);
    public static readonly ArmPose Flared = new(new(0.66f, 0.78f, -0.06f), new(0, -1, 0.5f), Twist: 70, Wrist: 20);
    /// <summary>
    /// Positive z puts the paw behind him, here and in Behind.
    /// </summary>
    public static readonly ArmPose Back = new(new(0.52f, 0.72f, 0.24f), new(1, 0.4f, 0.4f), Twist: 80);
    public static readonly ArmPose Behind = new(new(0.3f, 0.72f, 0.3f), new(1, 0.2f, 0), Twist: 100);
    public static readonly ArmPose OnBelly = new(new(0.21f, 0.76f, -0.38f), new(1, 0.1f, -0.5f), Twist: 10);
    public static readonly ArmPose OnLap = new(new(0.11f, 0.58f, -0.41f), new(1, 0.5f, -1), Twist: 10);
    public static readonly ArmPose OnChest = new(new(0.12f, 1.02f, -0.37f), new(1, -0.7f, -0.5f));
    public static readonly ArmPose Fist = new(new(0.42f, 1.03f, -0.38f), new(0.7f, -1, 0.2f), Twist: 15);
    public static readonly ArmPose Begging = new(new(0.26f, 1.02f, -0.46f), new(0.7f, -1, 0), Twist: 70);
    public static readonly ArmPose Forward = new(new(0.34f, 1.02f, -0.55f), new(0.7f, -1, 0), Twist: 60);
    public static readonly ArmPose Offering = new(new(0.62f, 0.98f, -0.38f), new(0.3f, -1, 0.4f), Twist: -55);
    public static readonly ArmPose Flexed = new(new(0.66f, 1.25f, -0.26f), new(1, -0.7f, 0), Twist: -30, Wrist: 30);
    public static readonly ArmPose OnCheek = new(new(0.47f, 1.35f, -0.42f), new(0.6f, -1, -0.3f), Twist: -50);
    public static readonly ArmPose OnMouth = new(new(0.15f, 1.29f, -0.62f), new(0.8f, -1, -0.3f), Twist: -20);
    public static readonly ArmPose OnEye = new(new(0.34f, 1.52f, -0.58f), new(0.6f, -1, -0.8f), Twist: -40);
    public static readonly ArmPose AtEar = new(new(0.76f, 1.56f, -0.28f), new(1, -1, -0.3f), Wrist: 25);
}
