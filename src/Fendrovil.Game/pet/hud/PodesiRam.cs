namespace Fendrovil.Game.Pet;

/// <summary>Stands two frames side by side, farther apart the wider the screen is.</summary>
public sealed class PodesiRam(SceneObject levaStranaRam, SceneObject desnaStranaRam) : Component
{
    /// <summary>A taller screen is letterboxed to this.</summary>
    private const float Tallest = 1.778196f;

    protected override void OnCreate()
    {
        float odnos = Stage.ScreenSize.Y / Stage.ScreenSize.X;
        Log.Debug($"Odnos: {odnos}");
        float x = 3.5012388f - 1.2387388f * MathF.Min(odnos, Tallest);
        (levaStranaRam.X, desnaStranaRam.X) = (-x, x);
    }
}
