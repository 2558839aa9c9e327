namespace Fendrovil.Game.Minigames.Jump;

/// <summary>What a pattern can put in the sky: a platform from one of the pools, or one of two extras.</summary>
public enum SpotKind
{
    Plain,
    Fake,
    MovingFake,
    Glider,
    Carpet,
    Lift,
    Vanishing,
    OneJump,
    Switch,
    Chain,
    Dragged,
    Monster,
    MonsterHint,
}

/// <summary>One placement of a pattern, above the base of its band.</summary>
/// <param name="Pomoc">A <see cref="Jump.Pomoc"/> code, which only some pools read.</param>
public readonly record struct Spot(SpotKind Kind, Across X, float Y, int Pomoc);

/// <summary>A place across the screen: a fixed x, or one of several of the six lanes.</summary>
public readonly record struct Across(float First, int Lanes)
{
    public const float LaneWidth = 0.9370606f;
    public const float L0 = -2.5f * LaneWidth;
    public const float L1 = L0 + LaneWidth;
    public const float L2 = L1 + LaneWidth;
    public const float L3 = -L2;
    public const float L4 = -L1;
    public const float L5 = -L0;

    public static Across AnyLane => Lane(0, 6);

    public static implicit operator Across(float x) => new(x, 1);

    /// <summary>A lane from the first up to, but not including, the second.</summary>
    public static Across Lane(int from, int to) => new(L0 + from * LaneWidth, to - from);

    public float Draw(Dice dice) => First + LaneWidth * dice.Range(0, Lanes);
}
