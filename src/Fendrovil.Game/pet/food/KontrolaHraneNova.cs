namespace Fendrovil.Game.Pet;

/// <summary>
/// The kitchen's food stock. It keeps the tray's plates filled from the <see cref="FoodRing"/>, brings back what was
/// eaten, and follows the potion stock whoever changes it.
/// </summary>
/// <param name="holderZaOstaluHranu">Hidden, and the parent of every dish that is on no plate.</param>
public sealed class KontrolaHraneNova(Tray tray, SceneObject holderZaOstaluHranu) : Component
{
    private const float RefillSeconds = 0.5f;

    private static readonly string[] StockKeys =
    [
        "kolicinaNamirnicaDrinks", "kolicinaNamirnicaFastFood", "kolicinaNamirnicaFruits", "kolicinaNamirnicaMeals",
        "kolicinaNamirnicaSweets", "kolicinaNamirnicaVeggies",
    ];

    private static readonly int[] OneOfEach = [.. Enumerable.Repeat(1, JednaHrana.ItemsPerKind)];

    private readonly FoodRing listaDostupneHrane = new();
    private readonly Dictionary<JednaHrana, Dish> _dishes = holderZaOstaluHranu.All<Dish>().ToDictionary(it => it.Food);

    /// <summary>The stored potion stock as the plates last showed it, to notice a change without decoding it.</summary>
    private string _shownStock = "";

    public JednaHrana leviItem => listaDostupneHrane[FoodRing.Left];

    public JednaHrana srednjiItem => listaDostupneHrane[FoodRing.Middle];

    public JednaHrana desniItem => listaDostupneHrane[FoodRing.Right];

    /// <summary>
    /// Takes an eaten dish off its plate. Food is back in a moment; a potion at once, if one is left.
    /// </summary>
    public void PojeoHranu(JednaHrana hrana)
    {
        Log.Debug($"pojeo je {hrana.Name}, PojeoSaIndeksom {hrana.idHrane}");
        _dishes[hrana].Object.Hide();
        if (hrana.Potion is { } potion)
        {
            PojeoPotionsStvarno(potion);
        }
        else
        {
            StartRoutine(vratiHranu(hrana));
        }
    }

    public void StrelicaLevo()
    {
        listaDostupneHrane.TurnLeft();
        PostaviHranuKadJePojeo(desniItem, tray.PlateAt(Tray.Back));
        tray.Turn(-1);
    }

    public void StrelicaDesno()
    {
        listaDostupneHrane.TurnRight();
        PostaviHranuKadJePojeo(leviItem, tray.PlateAt(Tray.Back));
        tray.Turn(1);
    }

    protected override void OnShow()
    {
        foreach (string key in StockKeys)
        {
            Settings.SetInts(key, OneOfEach);
        }

        foreach (Plate plate in tray.Plates)
        {
            plate.Clear(holderZaOstaluHranu);
        }

        listaDostupneHrane.NapuniListuHrane(Dice, [.. JednaHrana.Potions.Where(potion => CountOf(potion) > 0)]);
        ProdjiKrozListuIPoredjaj();
    }

    protected override void OnFrame()
    {
        if (Settings.GetString(Keys.Potions) != _shownStock)
        {
            FollowPotionStock();
        }
    }

    private void PojeoPotionsStvarno(Potion potion)
    {
        Settings.TakePotion(potion);
        Log.Debug($"ostalo je jos: {Settings.PotionCount(potion)}");
        VratiIStuHranu(JednaHrana.Of(potion));
        FollowPotionStock();
    }

    private void FollowPotionStock()
    {
        foreach (JednaHrana potion in JednaHrana.Potions)
        {
            if (CountOf(potion) > 0)
            {
                listaDostupneHrane.Include(potion);
            }
            else
            {
                listaDostupneHrane.IzbaciHranuIzListe(potion);
            }
        }

        ProdjiKrozListuIPoredjaj();
    }

    private void ProdjiKrozListuIPoredjaj()
    {
        _shownStock = Settings.GetString(Keys.Potions);
        for (int place = FoodRing.Left; place <= FoodRing.Right; place++)
        {
            (JednaHrana hrana, Plate plate) = (listaDostupneHrane[place], tray.PlateAt(place));
            if (plate.Dish?.Food == hrana)
            {
                plate.ShowCount(CountOf(hrana));
            }
            else
            {
                PostaviHranuKadJePojeo(hrana, plate);
            }
        }
    }

    private void PostaviHranuKadJePojeo(JednaHrana hrana, Plate tanjir)
    {
        tanjir.Clear(holderZaOstaluHranu);
        tanjir.Serve(_dishes[hrana]);
        tanjir.ShowCount(CountOf(hrana));
    }

    private Routine vratiHranu(JednaHrana hrana)
    {
        yield return Wait.Seconds(RefillSeconds);
        VratiIStuHranu(hrana);
    }

    // One that has been turned away meanwhile is at the back or in the hidden holder, and stays out of sight.
    private void VratiIStuHranu(JednaHrana hrana) => _dishes[hrana].Object.Show();

    private int? CountOf(JednaHrana hrana) => hrana.Potion is { } potion ? Settings.PotionCount(potion) : null;
}
