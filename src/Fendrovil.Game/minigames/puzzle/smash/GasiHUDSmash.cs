namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Keeps the pause button out of sight while its own screen is shown.</summary>
public sealed class GasiHUDSmash(SceneObject hudPauza) : Component
{
    protected override void OnShow() => hudPauza.Hide();

    protected override void OnHide() => hudPauza.Show();
}
