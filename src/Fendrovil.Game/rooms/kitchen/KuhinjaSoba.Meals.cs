/*
 * Decides what becomes of a dish between pick-up and release. PoceoJeHranu opens the mouth,
 * CarryFood then moves the dish each frame and lets him refuse it once, and ZavrshioJeHranu puts
 * it back on its plate and judges by the last measured distance whether he takes it. A dish with a
 * potion goes to Drink, any other to Eat. The drag object holds the dish and the distance, while
 * neceDaJede lasts for one drag.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// What he eats, what he refuses, and what it does to him.
public sealed partial class KuhinjaSoba
{
    private const int MealHunger = 10;
    private const int MealBladder = 2;
    private const int MealTeeth = 3;
    private const int MealDirt = 1;
    private const int BladderTooFullToEat = 5;
    private const string AfterFood = "hrana";

    private static readonly Dictionary<string, string> Achievements = new()
    {
        ["HranaFast3"] = "HotDog",
        ["HranaFast2"] = "FrenchFries",
        ["HranaFruits1"] = "Bananas",
        ["HranaSweet0"] = "IceCream",
        ["HranaMeals1"] = "Chicken",
        ["HranaMeals4"] = "Fishes",
        ["HranaVeggies1"] = "Tomatos",
        ["HranaDrinks1"] = "Juice",
        ["HranaDrinks6"] = "ChocolateMilk",
    };

    /// <summary>He has refused during this drag already.</summary>
    private bool neceDaJede;

    private bool IsFull => Energija >= FullNeed;

    /// <summary>
    /// A low value means an urgent need: at 5 he refuses food, at 6 he still eats.
    /// </summary>
    private bool NeedsToilet => energije.VratiEnergijuKupatilo() <= BladderTooFullToEat;

    /// <summary>
    /// Potions pass before his needs are looked at, so he can drink one when he is full or sick.
    /// </summary>
    private bool Refuses(JednaHrana food) =>
        food.Potion is null && (IsFull || NeedsToilet || KontrolaEnergija.bolestanJe);

    private void PoceoJeHranu()
    {
        neceDaJede = false;
        animacije.ZaustaviCekanje(false);
        body.Animator.SetInt(PetParameters.BrojAnimacije, (int)AnimationRow.MouthOpen);
        Log.Debug($"PoceoJeHranu {Gesture.rez2dKamera}");
    }

    private void CarryFood()
    {
        if (drag.hranaJedna is not { } dish)
        {
            return;
        }

        // The distance to the mouth is measured here, so this must come before the release asks
        // IsAtMouth.
        drag.Follow(Input.Pointer);
        if (!neceDaJede && Refuses(dish.Food))
        {
            // The toilet is only suggested when he is not full, since a full pet would go on
            // refusing after the visit.
            if (NeedsToilet && !IsFull)
            {
                bubbles.UpaliBubble(Bubble.ToiletBeforeFood);
            }

            // CarryFood runs every frame, so without this flag the refusal would start again for
            // as long as the dish is held.
            neceDaJede = true;
            animacije.NeceViseDajede();
        }
    }

    /// <summary>
    /// Takes the dish as an argument because PutBack clears the one in the drag.
    /// </summary>
    private void ZavrshioJeHranu(Dish dish)
    {
        Log.Debug($"razdaljina je: {drag.razdaljinaOdUsta}");
        // Only the dish is reset, not the distance, so IsAtMouth below still answers for the point
        // of release. The dish is back on its plate before Eat uses its position for the burst.
        drag.PutBack();
        if (!drag.IsAtMouth)
        {
            Log.Debug("NijePojeoHranu");
            animacije.PustiIdle(AfterFood);
        }
        else if (!Refuses(dish.Food))
        {
            PojeoHranuSaImenom(dish);
        }
        else if (energije.VratiEnergijuKupatilo() < BladderTooFullToEat && !KontrolaEnergija.bolestanJe)
        {
            Log.Debug("NECE DA JEDE PISKI MU SE");
            bubbles.UgasiSveBubbles();
            animacije.PustiIdle(AfterFood);
        }
        else
        {
            Log.Debug("nije gladan");
        }
    }

    private void PojeoHranuSaImenom(Dish dish)
    {
        Log.Debug($"PojeoHranuSaImenom {dish.Object.Name}");
        if (dish.Food.Potion is { } potion)
        {
            Drink(potion);
        }
        else
        {
            Eat(dish);
        }

        animacije.JedeKrace();
        kontrolaHrane.PojeoHranu(dish.Food);
    }

    private void Eat(Dish dish)
    {
        zvuci.PustiZvuk(Sfx.Chewing);
        zvuci.PustiZvuk(Sfx.MealSparkle);
        Object.Spawn(MealEffects.efekatHrana, dish.Object.Position);
        Object.Spawn(MealEffects.Crumbs, body.pozicijaUsta.Position);
        energije.DodajEnergijuKuhinja(MealHunger);
        energije.SmanjiEnergijuKupatilo(MealBladder);
        energije.SmanjiEnergijuCistoceZuba(MealTeeth);
        energije.SmanjiEnergijuCistoce(MealDirt);
        // The key is the name of the dish's scene object, so renaming one in the tray stops its
        // achievement from counting. Dishes that are not listed count towards none.
        if (Achievements.TryGetValue(dish.Object.Name, out string? achievement))
        {
            this.CountAchievement(achievement);
        }
    }

    private void Drink(Potion potion)
    {
        (Action Effect, string Report) drink = potion switch
        {
            Potion.Health => (energije.PopioPotionHealth, "PopioHealthPotionKuhinja"),
            Potion.Hunger => (energije.PopioPotionHungry, "PopioHungryPotionKuhinja"),
            Potion.Energy => (energije.PopioPotionEnergijaSpavanje, "PopioEnergyPotionKuhinja"),
            _ => (SmanjiZuvikuPotion, "PopioSizePotionKuhinja"),
        };
        zvuci.PustiZvuk(Sfx.PotionGulp);
        drink.Effect();
        this.Bridge?.LogujFlurryDogadjaj(drink.Report);
    }

    private void SmanjiZuvikuPotion()
    {
        energije.PopioPotionSize();
        // The stage has to be written before the resize, which reads it back from the settings.
        // Stage 1 is then drawn here at the size of stage 4.
        Settings.SetInt(Keys.GrowthStage, 1);
        PodesiVelicinuZuvika();
    }
}
