namespace Fendrovil.Game.Rooms;

/// <summary>On the surface where the shower's water lands: makes it splash.</summary>
public sealed class proveraKolzije(ParticleSystem splash) : Component
{
    private const float SplashZ = -0.2f;

    protected override void OnParticleHit(SceneObject other) =>
        splash.Emit(1, new Vector3(other.Position.X, Object.Position.Y, SplashZ));
}
