/*
 * Rolls for what goes on a platform and takes it from the pickup pools. PostaviNesto rolls for
 * which slot to fill, while PostaviTacnoProcenat rolls for whether a given slot is filled; both go
 * through Fill to Place. The dice get more sides with height while the winning numbers stay the
 * same, which is what makes pickups rarer. The methods for a single pickup can also be called
 * directly and then skip these height rolls.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// Decides what a plain platform carries; the higher it is, the less. Each operation takes the platform's position and
/// says whether it put anything there.
/// </summary>
public sealed class GenerishiPomociIMonstere(IReadOnlyDictionary<Pickup, PickupPool> pools) : Component
{
    private const float TrampolineInBoneSlot = 0.2f;

    /// <summary>
    /// Below height 100 the bone slot wins 30 rolls in 200, or 15%; from 1500 up it wins 30 in
    /// 1300, about 2.3%.
    /// </summary>
    private static readonly Steps<int> FreeDieByHeight = new(
        [
            (100, 200), (200, 250), (400, 300), (600, 450), (800, 600), (1000, 750), (1100, 850), (1300, 900),
            (1500, 1000),
        ],
        1300);

    /// <summary>
    /// Limits are cumulative, so the trampoline has 4 + 32 = 36 numbers: 48 to 51 and 68 to 99.
    /// Rolls of 58 to 67, and those from 100 up, give nothing.
    /// </summary>
    private static readonly Steps<Slot?> FreeRolls = new(
        [
            (30, Slot.Bone), (40, Slot.Spring), (48, Slot.Propeller), (52, Slot.Trampoline), (58, Slot.Rocket),
            (68, null), (100, Slot.Trampoline),
        ],
        null);

    private static readonly Steps<int> SlotDieByHeight =
        new([(100, 10), (200, 15), (400, 20), (600, 30), (800, 40), (1000, 50), (1100, 60)], 80);

    public bool PostaviNesto(Vector3 position) => Fill(FreeRolls.At(Roll(FreeDieByHeight, position)), position);

    public bool PostaviTacnoProcenat(Slot slot, Vector3 position) =>
        Roll(SlotDieByHeight, position) < WinningRolls(slot) && Fill(slot, position);

    public bool PostaviFeder(Vector3 position) => Place(Pickup.Spring, position);

    /// <summary>
    /// A bone slot that wins its roll yields a trampoline one time in five and otherwise reports
    /// false.
    /// </summary>
    public bool PostaviKosku(Vector3 position) => Dice.Chance(TrampolineInBoneSlot) && PostaviTrampolinu(position);

    public bool PostaviTrampolinu(Vector3 position) => Place(Pickup.Trampoline, position);

    public bool PostaviElisu(Vector3 position) => Place(Pickup.Propeller, position);

    public bool PostaviRaketu(Vector3 position) => Place(Pickup.Rocket, position);

    public bool PostaviMonstera(Vector3 position) => Place(Pickup.Monster, position);

    public bool Place(Pickup pickup, Vector3 position) =>
        pools[pickup].NamestiNaPoziciji(position + Vector3.UnitY * pickup.Lift);

    /// <summary>
    /// A count no smaller than the die always wins: 25 is certain below height 400, where the die
    /// has at most 20 sides, and is 25 in 80 from 1100 up. An unlisted slot gets 0 and cannot win.
    /// </summary>
    private static int WinningRolls(Slot slot) => slot switch
    {
        Slot.Bone => 60,
        Slot.Spring or Slot.Monster => 25,
        Slot.Trampoline or Slot.Rocket => 5,
        Slot.Propeller => 3,
        _ => 0,
    };

    private int Roll(Steps<int> sides, Vector3 position) => Dice.Range(0, sides.At(position.Y));

    private bool Fill(Slot? slot, Vector3 position) => slot switch
    {
        Slot.Bone => PostaviKosku(position),
        Slot.Spring => PostaviFeder(position),
        Slot.Trampoline => PostaviTrampolinu(position),
        Slot.Propeller => PostaviElisu(position),
        Slot.Rocket => PostaviRaketu(position),
        Slot.Monster => PostaviMonstera(position),
        _ => false,
    };
}
