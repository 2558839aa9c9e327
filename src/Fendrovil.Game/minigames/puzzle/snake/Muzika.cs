namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Plays one of two tunes, drawn anew each time it is shown.</summary>
public sealed class Muzika(SceneObject dete1, SceneObject dete2) : Component
{
    protected override void OnShow() => (Dice.Chance(0.5f) ? dete2 : dete1).Show();

    protected override void OnHide() => dete1.IsShown = dete2.IsShown = false;
}
