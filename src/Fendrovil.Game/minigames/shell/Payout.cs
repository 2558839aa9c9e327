using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Minigames;

/// <summary>What a finished minigame leaves behind: coins, a best score, and a pet who has had some fun.</summary>
public static class Payout
{
    /// <summary>Adds the coins to the balance, and keeps the score under its key if it beats the one there.</summary>
    public static GameResult PayOut(this SettingsStore settings, string bestKey, int score, int coins)
    {
        settings.PayCoins(coins);
        int best = Math.Max(0, settings.GetInt(bestKey));
        if (score > best)
        {
            settings.SetInt(bestKey, score);
        }

        return new GameResult(score, Math.Max(score, best), coins, IsNewBest: score > best);
    }

    public static void PayCoins(this SettingsStore settings, int coins) => settings.AddInt(Keys.Coins, coins);

    /// <summary>Back in the house, each game counted makes the pet happier, hungrier and sleepier.</summary>
    public static void CountForPet()
    {
        KontrolaEnergija.odigraoMiniIgricu = true;
        KontrolaEnergija.brojacPartijaMiniGames++;
    }
}
