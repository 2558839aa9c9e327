using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

/// <summary>The moves of a player in the kitchen.</summary>
internal static class KitchenPlay
{
    extension(GameDriver game)
    {
        public KontrolaHraneNova Stock => game.Get<KontrolaHraneNova>();

        /// <summary>The dishes that can be picked up, from left to right.</summary>
        public string[] Served => [.. JednaHrana.All.Select(food => food.Name)
            .Where(name => game.FindPointOn(name) is not null).OrderBy(name => game.CentreOf(name).X)];

        public int[] Potions => game.Settings.GetInts(Keys.Potions);

        public Vector2 Mouth => game.OnScreen(game.Get<PetBody>().MouthPosition);

        public GameDriver LaunchToKitchen(int stage = 1, int[]? potions = null)
        {
            game.LaunchToHouse(save =>
            {
                save.SetInt(Keys.GrowthStage, stage);
                save.SetInts(Keys.Potions, potions ?? [0, 0, 0, 0]);

                // Far from the next level, whose screen would interrupt the meal.
                save.SetInt(Keys.Level, 40);
            });
            game.Wait(0.2f);
            game.Tap("KuhinjaSobaDugme");
            game.Wait(0.4f);
            return game;
        }

        public void CarryToMouth(string dish)
        {
            game.Press(dish);
            game.Move(game.Mouth, 0.4f);
        }

        public void Feed(string dish)
        {
            game.CarryToMouth(dish);
            game.Release();
        }

        public void TurnTray(string arrow)
        {
            game.Tap(arrow);
            game.Wait(0.4f);
        }
    }
}
