/*
 * Turns a pressed object's name into a started game, a shop, or a return to where the player came
 * from. Clicks pass through KlikNa2DObjekat into a delayed routine, which picks the branch by
 * name. A game goes on to UpaliIgru, which checks its number and the pet's tiredness before Launch
 * loads it. The chosen name stays in imeIgre, so that UpaliMiniIgruPoslePotion can run the same
 * checks again after a refusal.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Menus;

/// <summary>The minigames menu. A tired pet refuses to play, and the chosen game then waits for his potion.</summary>
public sealed class MiniGamesEkran(ScrollingList list) : MenuScreen(list, TapLimit)
{
    public const string GamePrefix = "Igra";
    public const string CloseButton = "xMiniDugme";

    private const float TapLimit = 0.14f;
    private const float ClickDelay = 0.1f;
    private const string SignInAskedKey = "LogujSeJednom";

    private string imeIgre = "";

    public void UpaliIgru(string igra)
    {
        // The name must be the prefix and a whole number, or the parse throws. "Igra3" gives 3,
        // which is GameCard.All[2], the monkeys.
        int number = int.Parse(igra.AsSpan(GamePrefix.Length));
        // Numbers past the last card leave before any flag is changed.
        if (number > GameCard.All.Count)
        {
            Log.Debug($"upali externu igricu {number}");
            return;
        }

        // Only the next start of the house undoes these two, so they hold also after a refusal, and after the one
        // game that is played in the house.
        Komunikacija.moguNotifikacije = false;
        if (KontrolaEnergija.umoranJe)
        {
            KontrolaProtokaKrozEkrane.toTiredIzMiniGames = true;
            kontrolaProtoka.UpaliToTiredDijalog();
        }
        else if (number >= 1)
        {
            KontrolaProtokaKrozEkrane.izMiniIgrica = true;
            Launch(GameCard.All[number - 1]);
        }
    }

    public void UpaliMiniIgruPoslePotion() => UpaliIgru(imeIgre);

    protected override void OnShow() => Settings.MarkFirstTime(Keys.HasOpenedMiniGames);

    protected override void OnStart()
    {
        if (Settings.MarkFirstTime(SignInAskedKey))
        {
            this.TellGameService("LogujSe", false);
        }
    }

    protected override void KlikNa2DObjekat(string imeObjekta) =>
        Click(() => StartRoutine(UpaliSaZakaznjenjem(imeObjekta)));

    protected override void Close()
    {
        // The flag is cleared as it is used, so the next close returns to the previous room unless
        // the shop sets it again.
        if (ShopZaCoinsEkran.miniGamesIzShopa)
        {
            ShopZaCoinsEkran.miniGamesIzShopa = false;
            kontrolaProtoka.UpaliShopZaCoins();
        }
        else
        {
            kontrolaProtoka.UpaliPrethodnuSobu();
        }
    }

    private Routine UpaliSaZakaznjenjem(string imeObjekta)
    {
        yield return Wait.Seconds(ClickDelay);
        if (imeObjekta.StartsWith(GamePrefix, StringComparison.Ordinal))
        {
            // Stored before UpaliIgru runs, because a refusal there relies on it for the later
            // retry.
            imeIgre = imeObjekta;
            UpaliIgru(imeObjekta);
        }
        else if (imeObjekta == nameof(CoinsHolderDugme))
        {
            kontrolaProtoka.UpaliShopZaCoins();
        }
        else if (imeObjekta == CloseButton)
        {
            Close();
        }
    }

    private void Launch(GameCard game)
    {
        // A game without a scene reports no event and no achievement.
        if (game.Scene is null)
        {
            kontrolaProtoka.UpaliPKMSobu();
            return;
        }

        this.Bridge?.LogujFlurryDogadjaj($"MiniIgrice:Ulaz {game.Event}");
        if (game.Achievement is not null)
        {
            this.TellAchievements(game.Achievement);
        }

        Stage.Load(game.Scene);
    }
}
