using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The staging of a visit to the toilet: he vanishes from the tub in a puff of bubbles, the curtain shuts, and notes or
/// little clouds rise from behind it.
/// </summary>
public sealed class Toilet(Curtain zavesa, ParticleSystem puff, ParticleSystem humming, ParticleSystem whiffs)
    : Component
{
    public const float PeeDelay = 0.05f;
    public const float PeeSeconds = 5.04f;

    /// <summary>
    /// A younger pet is drawn as large as this stage while he sits there, and an older one fully grown.
    /// </summary>
    private const int SmallestStage = 4;
    private const int PuffBubbles = 26;

    [Wired] private readonly PetBody _pet = null!;

    /// <summary>A stage of growth to use in place of the stored one.</summary>
    public int? FixedStage { get; set; }

    private int GrowthStage => FixedStage ?? Growth.StageOf(Settings);

    /// <summary>Stands him in the tub, at the size of his age.</summary>
    public void StandInTub()
    {
        Growth growth = Growth.At(GrowthStage);
        _pet.Stand(growth.PozKupatilo, growth.Skale, growth.RotKupatilo);
    }

    public void Begin(bool isPoo)
    {
        bool isYoung = GrowthStage < SmallestStage;
        _pet.Zuvik3DModel.Position = new Vector3(0.504f, !isPoo ? -0.24f : isYoung ? -0.07f : -0.09f, 1.2f);
        _pet.Velicina3DModela.LocalScale = Growth.At(isYoung ? SmallestStage : Growth.LastStage).Skale;
        zavesa.Close();
        puff.Emit(PuffBubbles);
        (humming.IsEmitting, whiffs.IsEmitting) = (!isPoo, isPoo);
    }

    public void End()
    {
        StandInTub();
        zavesa.Open();
        puff.Emit(PuffBubbles);
        Hush();
    }

    protected override void OnHide() => Hush();

    private void Hush() => humming.IsEmitting = whiffs.IsEmitting = false;
}
