/*
 * Keeps the shared flag DijalogPrikazan true from the moment the revive offer is shown until it is
 * hidden, and passes a refusal on to the flow's UpaliKrajEkran.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The snake's second chance.</summary>
public sealed class ReviveEkran : ReviveScreen
{
    [Wired] private readonly KontrolaProtokaKrozEkraneZmija _flow = null!;
    [Wired] private readonly ZvuciSveZmija _sounds = null!;

    protected override void OnShow() => KontrolaDijalogaZmija.DijalogPrikazan = true;

    protected override void OnHide() => KontrolaDijalogaZmija.DijalogPrikazan = false;

    protected override void OnButton() => _sounds.PustiZvuk(SnakeSound.Click);

    protected override void Decline() => _flow.UpaliKrajEkran();
}
