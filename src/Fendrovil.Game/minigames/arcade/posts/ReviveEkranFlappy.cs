/*
 * Hands a declined offer to Kontrola.PoginuoSigurno and leaves the rest to ReviveScreen.
 */
namespace Fendrovil.Game.Minigames.Posts;

/// <summary>The bee's second chance.</summary>
public sealed class ReviveEkranFlappy : ReviveScreen
{
    [Wired] private readonly Kontrola kontrola = null!;

    protected override void Decline() => kontrola.PoginuoSigurno();
}
