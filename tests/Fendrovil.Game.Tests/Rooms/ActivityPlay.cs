using Fendrovil.Art.Audio;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

/// <summary>The ways into the gym, the music room, the piano and rock-paper-scissors.</summary>
internal static class ActivityPlay
{
    extension(GameDriver game)
    {
        public AnimationRow PetRow => game.Get<PetBody>().Row;

        public bool HasHeard(Sfx sound) => game.Sounds.Contains(SoundTable.Get(sound));

        /// <summary>Launches, and goes in by that button or console of the living room.</summary>
        public void LaunchInto(string door, int stage = 1, Action<SettingsStore>? arrange = null)
        {
            game.LaunchToHouse(save =>
            {
                save.SetInt(Keys.GrowthStage, stage);

                // Far from the next level, whose screen would interrupt.
                save.SetInt(Keys.Level, 40);
                arrange?.Invoke(save);
            });
            game.Enter(door);
        }

        public void Enter(string door)
        {
            game.Wait(0.4f);
            game.Tap(door);
            game.Wait(0.4f);
        }

        public void ChooseDuel()
        {
            game.Wait(0.6f);
            game.Tap($"{MiniGamesEkran.GamePrefix}9");
            game.Wait(0.4f);
        }
    }
}
