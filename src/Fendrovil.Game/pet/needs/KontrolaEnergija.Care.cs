/*
 * Changes the needs on behalf of the rooms and the potions, and pays the points.
 * DodajEnergijuDnevna, DodajEnergijuKuhinja and DodajEnergijuSpavanje pay first, then pass the
 * change to a method that moves the value without paying; a negative amount given to a Smanji
 * method raises the need. After a change the matching Proveri method has to run, or the flags and
 * the dirt would lag behind. Points go through Reward.
 */
namespace Fendrovil.Game.Pet;

// What the rooms do for him, and the points that it earns.
public sealed partial class KontrolaEnergija
{
    private const int MostPointsAtOnce = 101;
    private const int WashPoints = 25;
    private const int PotionPoints = 20;
    private const int TeethWorthBrushing = 21;
    private const int PeeSteps = 10;
    private const int PooSteps = 14;
    private const float ToiletStepSeconds = 0.5f;

    [Wired] private readonly PotionEffects efekti = null!;

    /// <summary>While he is being washed the bathroom's needs stand still and the dirt fades.</summary>
    public bool pranjeAktivno { get; private set; }

    /// <summary>
    /// Points follow the amount asked for, not what fits: at 95 fun, adding 30 pays 30 and raises
    /// the value by 5.
    /// </summary>
    public void DodajEnergijuDnevna(int n)
    {
        Reward(n);
        DodajEnergijuDnevnaIzTeretane(n);
    }

    public void DodajEnergijuDnevnaIzTeretane(int n)
    {
        _fun.Add(n);
        ProveriEnergijuDnevna();
    }

    public void DodajEnergijuKuhinja(int n)
    {
        Reward(n);
        SmanjiEnergijuKuhinja(-n);
    }

    public void DodajEnergijuSpavanje(int n)
    {
        Log.Debug($"dodaje {n}");
        Reward(n);
        SmanjiEnergijuSpavanje(-n);
    }

    public void SmanjiEnergijuDnevna(int n) => DodajEnergijuDnevnaIzTeretane(-n);

    public void SmanjiEnergijuKuhinja(int n)
    {
        _hunger.Add(-n);
        ProveriEnergijuKuhinja();
    }

    public void SmanjiEnergijuSpavanje(int n)
    {
        _sleep.Add(-n);
        ProveriEnergijuSpavanje();
    }

    public void SmanjiEnergijuKupatilo(int n)
    {
        _bladder.Add(-n);
        ProveriEnergijuKupatilo();
        // SmanjiKupatiloZa1 lowers the cleanliness without a check of its own and relies on this
        // one.
        ProveriEnergijuCistoce();
    }

    public void SmanjiEnergijuCistoce(int n)
    {
        _cleanliness.Add(-n);
        ProveriEnergijuCistoce();
    }

    public void SmanjiEnergijuCistoceZuba(int n)
    {
        _teeth.Add(-n);
        ProveriEnergijuCistoceZuba();
    }

    public void SmanjiEnergijuZdravlja(int n)
    {
        _health.Add(-n);
        ProveriEnergijuZdravlja();
    }

    public void KrecePranje() => pranjeAktivno = true;

    public void StaoPranje() => pranjeAktivno = false;

    public void Opran()
    {
        // Washing has to end first, as ShowDirt leaves the dirt alone while it goes on. The points
        // are settled before Fill, after which IsFull would make them 0.
        StaoPranje();
        Reward(_cleanliness.IsFull ? 0 : WashPoints);
        _cleanliness.Fill();
        ProveriEnergijuCistoce();
        this.CountAchievement("OkupanZuvik");
    }

    public void OpraniZubi()
    {
        // At 22 or more of 25, brushing neither fills the value nor pays.
        if (_teeth.Value <= TeethWorthBrushing)
        {
            _teeth.Fill();
            Reward(WashPoints);
            this.CountAchievement("OpraniZubiPuta");
        }

        ProveriEnergijuCistoceZuba();
    }

    public void PopioPotionEnergijaSpavanje()
    {
        _sleep.Fill();
        _sleep.Save(Settings);
        Drink(Potion.Energy, PotionPoints, "PopioEnergyPotion");
        // The value is full by now, so this wakes him if he was asleep.
        ProveriEnergijuSpavanje();
    }

    /// <summary>It makes him hungry, so that he will eat again.</summary>
    public void PopioPotionHungry()
    {
        Drink(Potion.Hunger, PotionPoints, "PopioHungryPotion");
        SmanjiEnergijuKuhinja(_hunger.Max);
    }

    public void PopioPotionHealth()
    {
        _health.Fill();
        Drink(Potion.Health, PotionPoints, "PopioHealthPotion");
        ProveriEnergijuZdravlja();
    }

    /// <summary>The kitchen shrinks him itself.</summary>
    public void PopioPotionSize() => Drink(Potion.Size, points: 0, "BabyPotion");

    /// <param name="malaNuzda">A pee, which is quicker than a poo.</param>
    public void Pishkio(bool malaNuzda) => StartRoutine(Nuzda(malaNuzda ? PeeSteps : PooSteps));

    /// <summary>
    /// Steps already added stay, but the final fill and the points are lost.
    /// </summary>
    public void PrekiniNuzdu() => StopRoutine(nameof(Nuzda));

    private Routine Nuzda(int steps)
    {
        // A bladder at 20 leaves a gap of 30: a pee adds 10 steps of 3, a poo 14 steps of 2.
        // Integer division drops the last 2, which Fill makes up at the end, along with anything
        // the timer took meanwhile.
        int gap = _bladder.Max - _bladder.Value;
        for (int step = 0; step < steps; step++)
        {
            yield return Wait.Seconds(ToiletStepSeconds);
            _bladder.Add(gap / steps);
            ProveriEnergijuKupatilo();
        }

        _bladder.Fill();
        Reward(gap);
        ProveriEnergijuKupatilo();
    }

    private void Drink(Potion potion, int points, string achievement)
    {
        efekti.Show(potion);
        Reward(points);
        this.CountAchievement(achievement);
    }

    /// <summary>
    /// A negative amount pays nothing, and no single call pays more than 101.
    /// </summary>
    private void Reward(int points) => levelKontroler.PovecajPoene(Math.Clamp(points, 0, MostPointsAtOnce));
}
