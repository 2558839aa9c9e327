/*
 * Defines the patterns of fake, vanishing, one-jump and chained platforms, some with plain ones
 * among them. They are built once from the letter helpers and Rows, which stand with the plain
 * patterns. Bands rolls between many of them by height, while KontrolaPlatformi lays
 * GenerisiLazneSpec22 directly. AnyLane leaves the lane open until a pattern is laid, so the same
 * pattern can land differently each time.
 */
using static Fendrovil.Game.Minigames.Jump.Across;
using static Fendrovil.Game.Minigames.Jump.Pomoc;

namespace Fendrovil.Game.Minigames.Jump;

// The patterns of platforms that break, melt or come and go.
public static partial class Patterns
{
    /// <summary>
    /// Plain platforms come at 0, 2 and 4 and fakes at 1 and 3, so the firm steps are 2 apart.
    /// </summary>
    public static readonly Pattern GenerisiLazneSpec1 = Rows(5, y => [y % 2 == 0 ? P(AnyLane, y) : F(AnyLane, y)]);

    public static readonly Pattern GenerisiLazneSpec3 = new(
        P(0, 0), F(-1, 1), F(1, 1), P(-1.6f, 2, MonsterSlot), P(1.6f, 2, MonsterSlot), F(-1, 2.8f), P(1, 2.8f, 1),
        F(0, 2.2f));

    public static readonly Pattern GenerisiLazneSpec4 = new(
        P(-2, 0, MonsterSlot), P(2, 0, BoneSlot), F(-1, 1), F(1, 1), P(0, 2, BoneSlot), F(-1, 3), F(1, 3),
        P(-2, 4, BoneSlot), P(2, 4, MonsterSlot));

    public static readonly Pattern GenerisiLazneSpec21 = new(P(L0, 0, Pomoc.Spring));

    /// <summary>
    /// KontrolaPlatformi lays this while FederSkela counts down; Bare asks for platforms that carry
    /// nothing.
    /// </summary>
    public static readonly Pattern GenerisiLazneSpec22 = new(P(L5, 0, Bare), P(L5, 2, Bare), P(0, 4, Bare));

    /// <summary>
    /// The remainder is 1 for i = 1, 4 and 7, so the platforms at 0.5, 2 and 3.5 are Timed.
    /// </summary>
    public static readonly Pattern GenerishiNestajajuceSpec1 =
        Rows(9, i => [V(AnyLane, 0.5f * i, i % 3 == 1 ? Timed : 0)]);

    public static readonly Pattern GenerishiNestajajuceSpec2 = Rows(5, y => [V(AnyLane, y, y == 2 ? Timed : 0)]);

    /// <summary>
    /// Each of the four heights keeps an untimed platform: L0 at 1.33, L5 at 2.66, and L2 and L3 at
    /// 4, for instance.
    /// </summary>
    public static readonly Pattern GenerishiNestajajuceSpec3 = new(
        V(L0, 0), V(L1, 0), V(L2, 0, Timed), V(L3, 0, Timed), V(L4, 0), V(L5, 0),
        V(L0, 4, Timed), V(L1, 4, Timed), V(L2, 4), V(L3, 4), V(L4, 4, Timed), V(L5, 4, Timed),
        V(L0, 1.33f), V(L5, 1.33f, Timed), V(L0, 2.66f, Timed), V(L5, 2.66f));

    public static readonly Pattern GenerishiNestajajuceSpec4 = new(
        V(0, 0), V(-1, 1, Timed), V(1, 1), V(-1.6f, 2), V(1.6f, 2, Timed), V(-1, 2.8f), V(1, 2.8f, Timed),
        V(0, 2.2f, Timed));

    /// <summary>
    /// One platform at each height is untimed: from the bottom up, at x = -2, 1, 0, 1 and -2.
    /// </summary>
    public static readonly Pattern GenerishiNestajajuceSpec5 = new(
        V(-2, 0), V(2, 0, Timed), V(-1, 1, Timed), V(1, 1), V(0, 2), V(-1, 3, Timed), V(1, 3), V(-2, 4),
        V(2, 4, Timed));

    public static readonly Pattern GenerishiNestajajuceSpec6 = new(
        V(L0, 0), F(L1, 0.5f), V(L2, 1), F(L3, 1.5f), V(L4, 2), F(L5, 2.5f), V(L4, 3, Timed), F(L3, 3.5f), V(L2, 4),
        F(L1, 4.5f));

    public static readonly Pattern GenerishiKadSkocisSpec1 = Rows(5, y => [y % 2 == 0 ? J(AnyLane, y) : F(AnyLane, y)]);

    public static readonly Pattern GenerishiKadSkocisSpec2 = new(J(L0, 0), J(L1, 1), J(L2, 2), J(L3, 3), J(L4, 4));

    public static readonly Pattern GenerishiKadSkocisSpec3 = new(J(L0, 0), J(L2, 2), J(L4, 4));

    public static readonly Pattern GenerishiKadSkocisSpec4 = new(J(L4, 0), J(L2, 2), J(L0, 4));

    /// <summary>
    /// The monster goes to the placer by its kind, without a slot roll. The platform 0.03 below it
    /// is Bare, so that nothing else is put in the same place.
    /// </summary>
    public static readonly Pattern GenerishiKadSkocisSpec5 = new(
        J(L1, 0), new(SpotKind.Monster, L4, 1.75f, 0), P(L4, 1.72f, Bare), new(SpotKind.MonsterHint, 0, 2, 0),
        J(L1, 4));

    public static readonly Pattern GenerishiPojavljivanje =
        new(new(SpotKind.Chain, AnyLane, 0, FirstLink), new(SpotKind.Chain, AnyLane, 2.25f, 0));
}
