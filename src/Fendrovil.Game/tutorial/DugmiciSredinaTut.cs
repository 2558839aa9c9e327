using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tutorial;

/// <summary>Spreads the room buttons over the whole width, as in the gym: no big button needs the corner.</summary>
public sealed class DugmiciSredinaTut(DugmiciSredina dugmiciEnergija) : Component
{
    public void PodesiDugmice() => dugmiciEnergija.PodesiDugmiceTeretana();

    protected override void OnStart() => PodesiDugmice();
}
