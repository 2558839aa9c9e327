namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>
/// Pauses on the back key. It sits on the HUD, so it is silent while a screen has taken the HUD's place.
/// </summary>
public sealed class HUDSpikes(PauseScript pauzaGame) : Component
{
    protected override bool OnBack() => this.GoBack(pauzaGame.Open);
}
