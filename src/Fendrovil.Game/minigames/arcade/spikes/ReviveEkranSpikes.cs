/*
 * Hands a declined offer to KontrolaRibe.PoginuoSigurnoSpikes and leaves the rest to ReviveScreen.
 */
namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>The fish's second chance.</summary>
public sealed class ReviveEkranSpikes : ReviveScreen
{
    [Wired] private readonly KontrolaRibe kontrola = null!;

    protected override void Decline() => kontrola.PoginuoSigurnoSpikes();
}
