/*
 * Holds the Need objects and turns their values into static flags, which can be read without a
 * reference to this component. Whatever changes a need must then call its Proveri method, for the
 * flags do not follow by themselves. Some of these checks do more than set a flag: they redraw the
 * dirt, wake him, store the teeth or hand out a potion. The values mean nothing until OnCreate has
 * loaded them.
 */
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Pet;

/// <summary>
/// The pet's seven needs. It moves them with time, serves the rooms that raise and lower them, and publishes how he
/// feels as flags that outlive the scene.
/// </summary>
public sealed partial class KontrolaEnergija : Component
{
    private const int MayUseToiletBelow = 30;
    private const string FirstSicknessKey = "prviputbolestan";

    /// <summary>Bored.</summary>
    public static bool smorenJe;

    /// <summary>Hungry.</summary>
    public static bool gladanJe;

    /// <summary>Needs the toilet.</summary>
    public static bool pishkiMuSe;

    /// <summary>May pee now.</summary>
    public static bool mozeDaPiski;

    /// <summary>May poo now.</summary>
    public static bool mozeDaKaki;

    /// <summary>Tired.</summary>
    public static bool umoranJe;

    /// <summary>Dirty.</summary>
    public static bool prljavJe;

    /// <summary>Sick.</summary>
    public static bool bolestanJe;

    /// <summary>Has dirty teeth.</summary>
    public static bool prljaviZubi;

    [Wired] private readonly LevelKontroler levelKontroler = null!;

    /// <summary>
    /// The first argument is the key under which the value is stored, so changing it would leave
    /// saved values behind.
    /// </summary>
    private readonly Need _fun = new("EnergijaSobaIgra", max: 100, atFirst: 25, low: 10);
    private readonly Need _hunger = new("EnergijaKuhinja", max: 100, atFirst: 55, low: 10);
    private readonly Need _bladder = new("EnergijaKupatilo", max: 50, atFirst: 25, low: 10);
    private readonly Need _sleep = new("EnergijaSpavacaSoba", max: 100, atFirst: 85, low: 10);
    private readonly Need _cleanliness = new("trenutnaVrednostCistoce", max: 25, atFirst: 20, low: 5);
    private readonly Need _health = new("trenutnaVrednostZdravlja", max: 24, atFirst: 24, low: 3);
    private readonly Need _teeth = new(Keys.Teeth, max: 25, atFirst: 20, low: 10);

    /// <summary>
    /// The array is new at each call but holds the same Need objects, so loading and saving through
    /// it reaches the fields.
    /// </summary>
    public Need[] Needs => [_fun, _hunger, _bladder, _sleep, _cleanliness, _health, _teeth];

    public int VratiEnergijuDnevna() => _fun.Value;

    /// <summary>How full he is.</summary>
    public int VratiEnergijuKuhinja() => _hunger.Value;

    /// <summary>The bladder alone: 50 is empty.</summary>
    public int VratiEnergijuKupatilo() => _bladder.Value;

    public int VratiEnergijuSpavaca() => _sleep.Value;

    public int VratiEnergijuCistoce() => _cleanliness.Value;

    public int VratiEnergijuCistoceZuba() => _teeth.Value;

    public int VratiEnergijuZdravlja() => _health.Value;

    public void ProveriEnergijuDnevna() => smorenJe = _fun.IsLow;

    public void ProveriEnergijuKuhinja() => gladanJe = _hunger.IsLow;

    public void ProveriEnergijuKupatilo()
    {
        // A value of 30 allows neither; at 29 he may do one of the two, never both, and PoosNext
        // picks which. The urge itself shows below 10.
        bool mayGo = _bladder.Value < MayUseToiletBelow;
        pishkiMuSe = _bladder.IsLow;
        mozeDaKaki = mayGo && Settings.Has(Keys.PoosNext);
        mozeDaPiski = mayGo && !mozeDaKaki;
    }

    public void ProveriEnergijuCistoce()
    {
        prljavJe = _cleanliness.IsLow;
        // ShowDirt reads prljavJe, so the flag is set first.
        ShowDirt();
    }

    public void ProveriEnergijuSpavanje()
    {
        umoranJe = _sleep.IsLow;
        if (_sleep.IsFull && SpavacaSoba.spavaAvatar)
        {
            Log.Debug("He has had his sleep.");
            // Sent again at every check while he is full and still asleep; if the object is not
            // found, nothing happens.
            Stage.Find("3SobaSpavaca2d")?.Send("ProbudiAvataraKadaSeNaspava");
        }
    }

    public void ProveriEnergijuCistoceZuba()
    {
        prljaviZubi = _teeth.IsLow;
        // Teeth are stored at every check, without waiting for SacuvajEnergije.
        _teeth.Save(Settings);
    }

    public void ProveriEnergijuZdravlja()
    {
        bolestanJe = _health.IsLow;
        // The mark comes second in the test, so a check in good health does not use up the first
        // time.
        if (bolestanJe && Settings.MarkFirstTime(FirstSicknessKey))
        {
            Settings.AddPotion(Potion.Health);
        }

        Log.Debug($"Trenutna Vrednost Zdravlja {_health.Value}");
    }
}
