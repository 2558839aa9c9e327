using Fendrovil.Game.Minigames.Jump;

namespace Fendrovil.Benchmarks;

/// <summary>Ten minutes of Jump, played by the bot, to show that its pools are all it ever needs.</summary>
internal static class LongJump
{
    private const string SceneName = "8.Jump";
    private const int Minutes = 10;
    private const int TicksInMinute = 60 * GameTime.TicksPerSecond;

    /// <summary>The scores that have been shown are kept as texts, and the runtime has caches of its own.</summary>
    private const long MostGrowthInKilobytes = 256;

    public static void Measure(Table table)
    {
        using GameDriver game = new();
        game.LaunchToHouse(settings => settings.Mark(KontrolaPlatformi.TutorialKey));
        game.Load(SceneName);
        Play(game, TicksInMinute);
        long before = Kilobytes(game);
        (int games, int made) = Play(game, Minutes * TicksInMinute);
        long growth = Kilobytes(game) - before;
        table.Add(
            $"{Minutes} minutes of Jump",
            "no new objects, level memory",
            new($"{made} objects made, heap {growth:+0;-0} kB, games played: {games}",
                made == 0 && growth <= MostGrowthInKilobytes));
    }

    /// <summary>A fall ends a game, and the next begins in a scene built anew.</summary>
    private static (int Games, int ObjectsMade) Play(GameDriver game, int ticks)
    {
        (int games, int made) = (0, 0);
        for (; ticks > 0; games++)
        {
            game.Load(SceneName);
            HashSet<SceneObject> built = [.. game.Stage.Scene.Root.Tree()];
            for (var bot = new JumpBot(game); ticks > 0 && !Pudla.Mrtav; ticks--)
            {
                bot.Step();
                made += ticks % GameTime.TicksPerSecond == 0 ? game.Stage.Scene.Root.Tree().Count(built.Add) : 0;
            }

            game.Stage.Input.KeyUp(Key.Left);
            game.Stage.Input.KeyUp(Key.Right);
        }

        return (games, made);
    }

    private static long Kilobytes(GameDriver game)
    {
        game.Sounds.Clear();
        game.Sounds.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true) / 1024;
    }
}
