using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

/// <summary>The pet is sick: offers a health potion.</summary>
public sealed class BolestanDijalog() : PotionDialog(Potion.Health, "HealthDugme", "xDugmeHealth")
{
    protected override void Drink() => energije.PopioPotionHealth();
}
