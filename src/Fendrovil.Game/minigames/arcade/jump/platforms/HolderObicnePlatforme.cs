/*
 * Fills each newly placed island according to its pomoc number, through the shared placer, and
 * gives some of those left empty a coin.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The grassy islands, which alone may carry something.</summary>
public sealed class HolderObicnePlatforme : PlatformPool
{
    private const float CoinChance = 0.22f;

    [Wired] private readonly GenerishiPomociIMonstere PomociIMonsteriHolder = null!;

    protected override void OnPlaced(SceneObject platform, int pomoc)
    {
        Vector3 position = platform.Position;
        // The named numbers are matched first. From FirstSlot up a number means one exact slot, so
        // FirstSlot + 5 asks for a rocket; others bound a random slot. Bare counts as taken, which
        // rules out a coin.
        bool isTaken = pomoc switch
        {
            Pomoc.ByHeight => PomociIMonsteriHolder.PostaviNesto(position),
            Pomoc.Spring => PomociIMonsteriHolder.PostaviFeder(position),
            Pomoc.Bare => true,
            >= Pomoc.FirstSlot => PomociIMonsteriHolder.PostaviTacnoProcenat((Slot)(pomoc - Pomoc.FirstSlot), position),
            _ => PomociIMonsteriHolder.PostaviTacnoProcenat((Slot)Dice.Range(0, pomoc), position),
        };
        if (!isTaken && Dice.Chance(CoinChance))
        {
            PomociIMonsteriHolder.Place(Pickup.Coin, position);
        }
    }
}
