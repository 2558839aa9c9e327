/*
 * Folds one finished game into the running totals of the settings store, when Pudla.PotvrdioSmrt
 * ends the game for good.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The running record of all the games played.</summary>
public static class JumpStatistics
{
    private const string Longest = "LongestPlayTime";
    private const string Games = "TotalGamesPlayed";
    private const string TotalTime = "TotalPlayTime";
    private const string Average = "AverageScore";

    public static void SacuvajVrednosti(SettingsStore settings, float seconds, int score, bool byMonster)
    {
        // Read before the count goes up, as the new score weighs 1 / (games + 1): an average of
        // 100 over 3 games and a score of 200 give 125. A float, or that division would be whole.
        float games = Math.Max(0, settings.GetInt(Games));
        settings.SetFloat(Longest, MathF.Max(seconds, settings.GetFloat(Longest)));
        settings.AddInt(Games, 1);
        settings.SetFloat(TotalTime, settings.GetFloat(TotalTime) + seconds);
        settings.SetFloat("LastPlayTime", seconds);
        settings.SetFloat(Average, float.Lerp(settings.GetFloat(Average), score, 1 / (games + 1)));
        settings.AddInt(byMonster ? "JumpedInMonster" : "MissedPlatform", 1);
    }
}
