namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// The codes that go with a placement. For a plain platform they say what it may carry: besides those named here, a
/// number n from 1 to 20 stands for any of the first n <see cref="Slot"/>s.
/// </summary>
public static class Pomoc
{
    public const int ByHeight = 0;
    public const int Bare = -1;
    public const int Spring = -2;

    /// <summary>The generator tosses a coin between <see cref="Bare"/> and <see cref="ByHeight"/>.</summary>
    public const int Toss = -3;

    /// <summary>This code and those after it each name one slot.</summary>
    public const int FirstSlot = 21;

    public const int BoneSlot = FirstSlot + (int)Slot.Bone;
    public const int ShieldSlot = FirstSlot + (int)Slot.Shield;
    public const int MonsterSlot = FirstSlot + (int)Slot.Monster;

    /// <summary>A vanishing platform that melts even if nobody lands on it.</summary>
    public const int Timed = 1;

    /// <summary>The link of a chain that is seen from the start.</summary>
    public const int FirstLink = 5;
}
