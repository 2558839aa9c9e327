/*
 * Defines the patterns of switches, lifts, gliders and carpets. The letter helpers used here set
 * the kind and leave the code at 0, so a placement says only what stands where. Two patterns are
 * made from the Spots of another and must stay below it: initialisers run in textual order, and a
 * source that is still null would make the whole class fail to initialise.
 */
using static Fendrovil.Game.Minigames.Jump.Across;

namespace Fendrovil.Game.Minigames.Jump;

// The patterns of platforms that move.
public static partial class Patterns
{
    /// <summary>
    /// All three switches stand at x = 0, at heights 0, 1.5 and 3; no lane is drawn.
    /// </summary>
    public static readonly Pattern GenerishiPrekidaciRandom = Rows(3, i => [S(0, 1.5f * i)]);

    public static readonly Pattern GenerishiPrekidaciSpec1 = new(S(-2, 0), S(2, 1), S(0, 2), S(-2, 3), S(2, 4));

    public static readonly Pattern GenerishiPrekidaciSpec2 = new(S(-2, 0), U(0, 2), S(2, 4));

    public static readonly Pattern GenerishiGoreDoleRandom = new(U(AnyLane, 0.5f), U(AnyLane, 2.5f));

    public static readonly Pattern GenerishiGoreDoleSpec1 = Rows(2, i => [U(0, 2 * i), U(-2, 2 * i), U(2, 2 * i)]);

    public static readonly Pattern GenerishiGoreDoleSpec2 = new(H(0, 0), U(L0, 2.5f), U(L5, 2.5f));

    public static readonly Pattern GenerishiGoreDoleSpec3 =
        new(U(0, 0), U(-2, 0.5f), U(2, 1), U(-1, 1.5f), U(1, 2), U(0, 2.5f), U(-2, 3), U(2, 3.5f));

    public static readonly Pattern GenerishiGoreDoleSpec4 =
        new(U(-2, 0), U(2, 0), U(-1, 0.75f), U(1, 0.75f), U(0, 1.5f), U(-1, 2.25f), U(1, 2.25f), U(-2, 3), U(2, 3));

    public static readonly Pattern GenerishiGoreDoleSpec5 =
        new(U(0, 0), U(-1, 1), U(1, 1), U(-1.6f, 2), U(1.6f, 2), U(-1, 2.8f), U(1, 2.8f), U(0, 2.2f));

    /// <summary>
    /// Spec6, Spec7 and Spec8 share the bottom row and the left column. Spec7 adds the right-hand
    /// lift at height 1 to Spec6, and Spec8 has nothing else above the bottom row.
    /// </summary>
    public static readonly Pattern GenerishiGoreDoleSpec6 =
        new(U(0, 0), U(-2, 0), U(2, 0), U(-2, 1), U(0, 2), U(-2, 2), U(2, 2));

    public static readonly Pattern GenerishiGoreDoleSpec7 =
        new(U(0, 0), U(-2, 0), U(2, 0), U(-2, 1), U(2, 1), U(0, 2), U(-2, 2), U(2, 2));

    public static readonly Pattern GenerishiGoreDoleSpec8 = new(U(0, 0), U(-2, 0), U(2, 0), U(-2, 1), U(-2, 2));

    /// <summary>
    /// Lane(1, 5) draws from L1 to L4, which keeps both gliders off the outermost lanes; each draws
    /// its own.
    /// </summary>
    public static readonly Pattern GenerishiLevoDesnoObicne = new(H(Lane(1, 5), 0), H(Lane(1, 5), 2.5f));

    public static readonly Pattern GenerishiLevoDesnoSpec1 =
        new(H(L2, 0), H(L3, 0), H(L1, 1), H(L4, 1), H(L0, 2), H(L5, 2), H(L1, 3), H(L4, 3), H(L2, 4), H(L3, 4));

    /// <summary>
    /// Leaves out L0 and L5 at height 2, so 8 of the 10 gliders remain, with a gap of 2 units
    /// between heights 1 and 3.
    /// </summary>
    public static readonly Pattern GenerishiLevoDesnoSpec2 =
        new([.. GenerishiLevoDesnoSpec1.Spots.Where(spot => spot.Y != 2)]);

    public static readonly Pattern GenerishiLevoDesnoSpec3 = Rows(3, i => [H(0, 2 * i)]);

    public static readonly Pattern GenLevoDesno2 = Rows(3, i => [H2(0, 2 * i)]);

    /// <summary>
    /// The moving fakes lie halfway between the carpets at 0, 2 and 4.
    /// </summary>
    public static readonly Pattern GenLevoDesno2SaLazne = new([.. GenLevoDesno2.Spots, F2(0, 1), F2(0, 3)]);

    public static readonly Pattern GenerishiPomeranje = new(new Spot(SpotKind.Dragged, L0, 0, 0));
}
