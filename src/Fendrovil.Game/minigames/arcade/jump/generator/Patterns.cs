/*
 * Builds the plain patterns and holds the letter helpers and Rows that the moving and fleeting
 * patterns use too. Each letter fixes a SpotKind. A number given for x becomes a one-lane Across,
 * which Draw returns exactly, while Lane and AnyLane are drawn anew at each laying. Apart from
 * StartField, heights stay below 5, so bands based five units apart do not run into each other.
 * The patterns are shared, so their Spots arrays must not be changed.
 */
using static Fendrovil.Game.Minigames.Jump.Across;
using static Fendrovil.Game.Minigames.Jump.Pomoc;

namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// The figures in which platforms are laid. Each placement is a letter for its kind, an x, a height above the band's
/// base and perhaps a <see cref="Pomoc"/> code. This file has the patterns of plain platforms.
/// </summary>
public static partial class Patterns
{
    /// <summary>Fills the first screens, from a base at their bottom edge.</summary>
    public static readonly Pattern StartField =
        Rows(24, i => [P(Lane(0, 3), 0.8f * (i + 1), 1), P(Lane(3, 6), 0.8f * (i + 1), 1)]);

    /// <summary>
    /// The platforms at 0, 1.5 and 3 leave 2 units up to the base of the next band.
    /// KontrolaPlatformi lays this in place of other bands during flight.
    /// </summary>
    public static readonly Pattern GenerishiObicneDokLeti = Rows(3, i => [P(AnyLane, 1.5f * i, 1)]);

    public static readonly Pattern NapraviJedan = new(P(L2, 0));

    /// <summary>
    /// Each platform of a row has its own pair of lanes, so no two can coincide. The outer ones
    /// toss for their code and the middle one stays Bare.
    /// </summary>
    public static readonly Pattern GenerishiGusteObicne =
        Rows(5, y => [P(Lane(0, 2), y, Toss), P(Lane(2, 4), y, Bare), P(Lane(4, 6), y, Toss)]);

    /// <summary>
    /// The code grows from 1 in the bottom row to 5 in the top one, so higher rows choose among
    /// more slots.
    /// </summary>
    public static readonly Pattern GenerishiNormalObicne =
        Rows(5, y => [P(Lane(0, 3), y, y + 1), P(Lane(3, 6), y, y + 1)]);

    public static readonly Pattern GenerishiHardObicne = Rows(3, i => [P(AnyLane, 1.5f * i, 7)]);

    public static readonly Pattern GenerishiUltraObicne = new(P(AnyLane, 0, 1), P(AnyLane, 2, 5), P(AnyLane, 4, 8));

    public static readonly Pattern ObicneSrce = new(
        P(0, 0, ShieldSlot), P(-1, 1), P(1, 1), P(-1.6f, 2), P(1.6f, 2), P(-1, 2.8f, MonsterSlot), P(1, 2.8f),
        P(0, 2.2f));

    public static readonly Pattern ObicneX =
        new(P(2, 0, ShieldSlot), P(-1, 1), P(1, 1), P(0, 2), P(-1, 3), P(1, 3), P(-2, 4, ShieldSlot));

    /// <summary>
    /// Plain platforms at whole heights go through L0, L2, L4, L4 and L2; half a unit above each is
    /// a fake in a neighbouring lane.
    /// </summary>
    public static readonly Pattern ObicneShiljak = new(
        P(L0, 0, ShieldSlot), F(L1, 0.5f), P(L2, 1, 1), F(L3, 1.5f), P(L4, 2, 1), F(L5, 2.5f), P(L4, 3, 1),
        F(L3, 3.5f), P(L2, 4, 1), F(L1, 4.5f));

    public static readonly Pattern ObicneKvadrat = new(P(0, 0), P(0, 4), P(L0, 1.33f), P(L5, 2.66f));

    /// <summary>
    /// The side platforms of ObicneKvadrat become fakes here, and plain ones at the same heights
    /// stand on the opposite sides.
    /// </summary>
    public static readonly Pattern ObicneKvadrat2 =
        new(P(0, 0), P(0, 4), F(L0, 1.33f), F(L5, 2.66f), P(L5, 1.33f), P(L0, 2.66f));

    public static readonly Pattern ObicneKvadrat3 = new(P(L0, 0), P(L5, 4), H(0, 2));

    public static readonly Pattern ObicneKvadrat4 = new(P(L0, 0), P(L5, 4), P(0, 2), F(L0, 2), F(L5, 2));

    public static readonly Pattern ObicneKvadrat5 =
        new(P(L0, 0), P(L5, 4), P(L0, 4), P(0, 2), F(L0, 2), F(L5, 2), F(L5, 0));

    public static readonly Pattern ObicneKvadrat6 = new(P(0, 4), P(0, 2), S(0, 0));

    public static readonly Pattern ObicneSlovoL = new(P(0, 0, 1), P(-2, 0, 1), P(2, 0), P(-2, 1.5f, 1), P(-2, 3));

    public static readonly Pattern ObicneSlovoO = new(
        P(0, 0, 1), P(-2, 0.2f, 1), P(2, 0.2f, 1), P(-2, 1.5f), P(2, 1.5f), P(0, 3, 1), P(-2, 2.8f, 1), P(2, 2.8f, 1));

    /// <summary>
    /// Has the places of ObicneSlovoO without the right-hand one at 1.5, which opens the ring.
    /// </summary>
    public static readonly Pattern ObicneSlovoC = new(
        P(0, 0), P(-2, 0.2f, 1), P(2, 0.2f, 1), P(-2, 1.5f, 1), P(0, 3), P(-2, 2.8f, 1), P(2, 2.8f, MonsterSlot));

    public static readonly Pattern GenerishiObicnePoslePomeranje = Rows(3, i => [P(L5, 1.5f * i, 7)]);

    private static Spot P(Across x, float y, int pomoc = ByHeight) => new(SpotKind.Plain, x, y, pomoc);

    private static Spot F(Across x, float y) => new(SpotKind.Fake, x, y, 0);

    private static Spot F2(Across x, float y) => new(SpotKind.MovingFake, x, y, 0);

    private static Spot H(Across x, float y) => new(SpotKind.Glider, x, y, 0);

    private static Spot H2(Across x, float y) => new(SpotKind.Carpet, x, y, 0);

    private static Spot U(Across x, float y) => new(SpotKind.Lift, x, y, 0);

    private static Spot V(Across x, float y, int pomoc = 0) => new(SpotKind.Vanishing, x, y, pomoc);

    private static Spot J(Across x, float y) => new(SpotKind.OneJump, x, y, 0);

    private static Spot S(Across x, float y) => new(SpotKind.Switch, x, y, 0);

    /// <summary>
    /// The row function runs for 0 to count - 1 as the class initialises. Codes worked out from the
    /// index are fixed then, but lanes stay undrawn until the pattern is laid.
    /// </summary>
    private static Pattern Rows(int count, Func<int, Spot[]> row) =>
        new([.. Enumerable.Range(0, count).SelectMany(row)]);
}
