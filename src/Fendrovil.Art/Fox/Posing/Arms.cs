namespace Fendrovil.Art.Fox;

/// <summary>The places that an arm often goes.</summary>
public static class Arms
{
    public static readonly ArmPose Relaxed = new(new(0.52f, 0.68f, -0.12f), new(1, 0.3f, 0.6f), Twist: 75);
    public static readonly ArmPose Raised = new(new(0.84f, 1.5f, -0.34f), new(1, -0.8f, -0.1f), Wrist: 15);
    public static readonly ArmPose Waving = new(new(0.7f, 1.32f, -0.27f), new(0.6f, -1, 0));
    public static readonly ArmPose OnHip = new(new(0.44f, 0.74f, -0.12f), new(1, 0.4f, 0.2f), Twist: 80);
}
