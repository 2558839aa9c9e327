namespace Fendrovil.Game.Pet;

/// <summary>The potions, in the order in which their counts are stored.</summary>
public enum Potion
{
    Health,
    Hunger,
    Energy,
    Size,
}

/// <summary>
/// The one owner of the potion stock. Every change goes straight to the store and nobody keeps a copy, so a potion
/// that is won while the kitchen or a dialog is open cannot be overwritten.
/// </summary>
public static class PotionStock
{
    private const int Kinds = 4;

    extension(SettingsStore settings)
    {
        public int PotionCount(Potion potion) => Read(settings)[(int)potion];

        public void AddPotion(Potion potion, int amount = 1)
        {
            int[] counts = Read(settings);
            counts[(int)potion] = (int)Math.Clamp((long)counts[(int)potion] + amount, 0, int.MaxValue);
            settings.SetInts(Keys.Potions, counts);
        }

        /// <summary>Takes one, and says whether there was one to take.</summary>
        public bool TakePotion(Potion potion)
        {
            bool isStocked = settings.PotionCount(potion) > 0;
            if (isStocked)
            {
                settings.AddPotion(potion, -1);
            }

            return isStocked;
        }
    }

    private static int[] Read(SettingsStore settings)
    {
        int[] stored = settings.GetInts(Keys.Potions);
        return [.. Enumerable.Range(0, Kinds).Select(kind => Math.Max(0, stored.ElementAtOrDefault(kind)))];
    }
}
