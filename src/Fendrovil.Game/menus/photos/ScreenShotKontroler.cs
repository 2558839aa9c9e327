namespace Fendrovil.Game.Menus;

/// <summary>Takes photos of the screen.</summary>
public sealed class ScreenShotKontroler : Component
{
    public void Slikaj() => Log.Debug("A photo is asked for.");
}
