/*
 * Runs the one-player game on top of GameMode, which reads the presses and calls Unesi for an open
 * square. Unesi places the cross and, if the game is still undecided, starts SacekajBotu, which
 * shuts out the player's moves, waits and plays the nought. When either move settles the game, the
 * base's Play calls SacekajIResetuj, which counts the result and pays for a win. OK then leads
 * through NastaviIgru to a new game at the same difficulty.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>The game against the computer, in which the player has the crosses and a win pays coins.</summary>
public sealed class Manager() : GameMode(Tally.Total, TwoPlayers)
{
    public const string TwoPlayers = "2PL";

    private const float ThinkingSeconds = 0.5f;
    private const float ComputerOpens = 0.3f;
    private const int Prize = 2;
    private const int ExpertPrize = 5;

    private bool mozeDaIgra;
    /// <summary>
    /// Carries a win of the computer into the next Resetuj, where it opens for certain instead of
    /// by chance.
    /// </summary>
    private bool BotPobedio;

    public Difficulty Tezina { get; private set; } = Difficulty.Easy;

    /// <summary>What shows the difficulty in force: its lit tab, and what the owl wears for it.</summary>
    public required ILookup<Difficulty, SceneObject> tabovi { get; init; }

    public required Dictionary<Difficulty, AudioSource> ZvukTezine { get; init; }

    public required CoinsHolderDugme coinsDugme { get; init; }

    public required AudioSource zvukPobedioSi { get; init; }

    public required AudioSource zvukIzgubioSi { get; init; }

    protected override GameMode Other => Scene.Single<Manager2P>();

    protected override void OnShow() => coinsDugme.brojCoinaTxt.ShowNumber(Settings.GetInt(Keys.Coins));

    protected override void UcitajStatistiku()
    {
        base.UcitajStatistiku();
        foreach (Difficulty difficulty in Enum.GetValues<Difficulty>())
        {
            Tally.Of(difficulty).Prepare(Settings);
        }
    }

    protected override void Resetuj(Difficulty tez)
    {
        // A move that the computer was still pondering belongs to the game that is being given up.
        StopRoutine(nameof(SacekajBotu));
        // The board must be cleared and the difficulty set before BotIgra, which reads both.
        // Stopping the pondering routine can leave mozeDaIgra false, so it is set to true again at
        // the end.
        base.Resetuj(tez);
        PostaviTezinu(tez);
        if (Dice.Chance(ComputerOpens) || BotPobedio)
        {
            BotIgra();
        }

        (BotPobedio, mozeDaIgra) = (false, true);
    }

    protected override void Unesi(int polje)
    {
        if (!mozeDaIgra)
        {
            return;
        }

        Play(polje, Mark.Cross);
        // If the cross settled the game, Play has already announced it, and the computer must not
        // answer.
        if (Board.Outcome is null)
        {
            StartRoutine(SacekajBotu());
        }
    }

    protected override void OnClick(string name)
    {
        // Names that are no difficulty are ignored, and so is the tab already lit, which therefore
        // does not restart the game.
        if (Enum.TryParse(name, out Difficulty chosen) && chosen != Tezina)
        {
            // A difficulty without a sound still starts its game.
            ZvukTezine.GetValueOrDefault(chosen)?.Play();
            Resetuj(chosen);
        }
    }

    protected override void SacekajIResetuj(Outcome rez)
    {
        // The base counts the game in the overall tally and announces it; the tally of the
        // difficulty is kept here besides.
        base.SacekajIResetuj(rez);
        Tally.Of(Tezina).Count(Settings, rez);
        BotPobedio = rez == Outcome.NoughtWon;
        if (BotPobedio)
        {
            zvukIzgubioSi.Play();
        }
        else if (rez == Outcome.CrossWon)
        {
            zvukPobedioSi.Play();
            // A win pays 5 on Expert and 2 otherwise; a draw or a loss pays nothing.
            Pay(Tezina == Difficulty.Expert ? ExpertPrize : Prize);
        }
    }

    protected override void NastaviIgru()
    {
        this.Bridge?.LogujFlurryDogadjaj("KrajPartijeIksOksSinglePlayer");
        this.Bridge?.InterstitialReklame("KrajMiniIgriceIksOks");
        Resetuj(Tezina);
    }

    private void Pay(int coins)
    {
        Settings.PayCoins(coins);
        Poruka.ShowPrize(coins);
        // Read back from the settings after the payment, so the label shows the stored total.
        coinsDugme.brojCoinaTxt.ShowNumber(Settings.GetInt(Keys.Coins));
        coinsDugme.PodesiVelicinuDugmeta(CoinsKontroler.brojKoina);
    }

    private void PostaviTezinu(Difficulty tez)
    {
        Tezina = tez;
        foreach (IGrouping<Difficulty, SceneObject> signs in tabovi)
        {
            foreach (SceneObject sign in signs)
            {
                sign.IsShown = signs.Key == tez;
            }
        }
    }

    private Routine SacekajBotu()
    {
        mozeDaIgra = false;
        Noughts.Act(Manner.Thinking);
        yield return Wait.Seconds(ThinkingSeconds);
        // This move may end the game, in which case the result is announced before the routine
        // goes on.
        BotIgra();
        mozeDaIgra = true;
    }

    /// <summary>
    /// A new chooser for each move, given the board as it stands and the difficulty in force.
    /// </summary>
    private void BotIgra() => Play(new ComputerPlayer(Board, Dice).Choose(Tezina), Mark.Nought);
}
