namespace Fendrovil.Game.Rooms;

/// <summary>A blob of soap foam. It froths up when it is made, and the first drop of water dissolves it.</summary>
public sealed class proveraKolizijePena(SceneObject foam) : Component
{
    private const float FrothSeconds = 0.25f;
    private const float DissolveSeconds = 0.1f;

    private readonly float _size = foam.Scale;

    protected override void OnShow() =>
        StartRoutine(Tween(FrothSeconds, progress => foam.Scale = _size * Ease.Overshoot(progress)));

    protected override void OnParticleHit(SceneObject other)
    {
        // Later drops run on to the foam beneath.
        Object.Get<Collider>().CatchesParticles = false;
        StopAllRoutines();
        StartRoutine(UnistiObjekat());
    }

    private Routine UnistiObjekat()
    {
        yield return Wait.For(Tween(DissolveSeconds, PenaReverse));
        Object.Destroy();
    }

    private void PenaReverse(float progress) => foam.Scale = _size * (1 - Ease.In(progress));
}
