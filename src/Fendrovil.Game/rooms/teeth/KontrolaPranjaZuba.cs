using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// Brushing in the house: clean teeth fill their need, and dirty enough ones earn a coin that is only for show.
/// </summary>
public sealed class KontrolaPranjaZuba(CloseUp view, CoinReward novcic, SceneObject hint) : Brushing(view)
{
    private const int WorthACoin = 20;

    [Wired] private readonly KontrolaEnergija energije = null!;

    /// <summary>The coin is still due in this visit.</summary>
    private bool jednomDodaj;

    protected override void OnShow()
    {
        base.OnShow();
        int cleanliness = energije.VratiEnergijuCistoceZuba();
        Log.Debug($"Cistoca Zuba: {cleanliness}");
        View.efekatZubi.IsShown = cleanliness == PodesiVrednostPrljavihZuba.Spotless;
        jednomDodaj = cleanliness <= WorthACoin;
        hint.IsShown = !DaLiJeZavrsioPranjeZuba();
        this.Bridge?.LogujFlurryDogadjaj("UsaoUPranjeZuba");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (UzeoCetkicu && jednomDodaj && DaLiJeZavrsioPranjeZuba())
        {
            jednomDodaj = false;
            Log.Debug("Dodaj novice");
            kojiZvuk.PustiLoop(Sfx.Reward);
            novcic.Give();
        }
    }

    protected override void OnPickedUp() => hint.Hide();

    protected override void OnFinished()
    {
        energije.OpraniZubi();
        this.Bridge?.LogujFlurryDogadjaj("ZavrsioPranjeZuba");
    }
}
