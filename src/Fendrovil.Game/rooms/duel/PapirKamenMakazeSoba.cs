/*
 * Runs the rounds of rock-paper-scissors and the ways out of the room. A button name goes through
 * ActionOf, and a pick starts the routine Igra, which draws the pet's sign, shows both, waits,
 * settles the outcome and offers the picks again. The pick buttons and the board are shown in
 * turn: Igra swaps them one way and OfferPicks the other.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>Rock-paper-scissors against the pet, who picks at random. Nothing is at stake but his pride.</summary>
public sealed class PapirKamenMakazeSoba : ActivityRoom
{
    public const string CloseButton = "ClosePKMDugme";
    public const string TutorialButton = "TutorialPKMDugme";

    private const float ThrowSeconds = 2;
    private const float ResultSeconds = 2;
    private const float ChimeDelay = 0.05f;

    /// <summary>The coin shop was opened from here, and closing it comes back.</summary>
    public static bool shopIzPKM;

    public required SceneObject PKMDugmici { get; init; }

    public required DuelBoard Board { get; init; }

    public required SceneObject pkmTutorijal { get; init; }

    public required CoinReward novcic { get; init; }

    protected override void OnShow()
    {
        kojiZvuk.ZaustaviSveZvuke();
        base.OnShow();
    }

    /// <summary>
    /// A visit can end in mid-round, with the board up and the buttons hidden. Resetting here lets
    /// the next visit begin with the picks.
    /// </summary>
    protected override void OnHide() => OfferPicks();

    protected override Action? ActionOf(string button) => button switch
    {
        "PapirDugme" => () => Odabir(Sign.Paper),
        "KamenDugme" => () => Odabir(Sign.Rock),
        "MakazeDugme" => () => Odabir(Sign.Scissors),
        TutorialButton => pkmTutorijal.Hide,
        CloseButton => Leave,
        _ => null,
    };

    protected override void OpenShop()
    {
        shopIzPKM = true;
        base.OpenShop();
    }

    /// <summary>
    /// With the tutorial open this only hides it, so leaving takes a second call. Unlike Leave, it
    /// asks for no interstitial.
    /// </summary>
    protected override void Close()
    {
        if (pkmTutorijal.IsShown)
        {
            pkmTutorijal.Hide();
        }
        else
        {
            kontrolaProtoka.UpaliMiniGames();
        }
    }

    private void Leave()
    {
        PozoviReklame();
        kontrolaProtoka.UpaliMiniGames();
    }

    private void PozoviReklame() => this.Bridge?.InterstitialReklame("PapirKamenMakaze");

    private void Odabir(Sign izbor) => StartRoutine(Igra(izbor));

    private Routine Igra(Sign odabir)
    {
        Sign petPick = Dice.Pick(Signs.All);
        // Hidden until OfferPicks, about four seconds later, so that a press cannot start a second
        // round over this one.
        PKMDugmici.Hide();
        Board.ShowPicks(odabir, petPick);
        Action show = petPick switch
        {
            Sign.Paper => animacije.PKMIzabraoPapir,
            Sign.Rock => animacije.PKMIzabraoKamen,
            _ => animacije.PKMIzabraoMakaze,
        };
        show();
        yield return Wait.Seconds(ThrowSeconds);

        // Against takes the pet's number minus the player's, wrapped to 0 to 2: Paper (1) against
        // Rock (2) gives 1, which is Won.
        Settle(odabir.Against(petPick));
        yield return Wait.Seconds(ResultSeconds);

        animacije.PKMIdle();
        OfferPicks();
    }

    /// <summary>
    /// The outcome is the player's and the animations are the pet's, so they run opposite: on Won
    /// he plays PKMIzgubio. Only a win gives a coin.
    /// </summary>
    private void Settle(Outcome outcome)
    {
        Board.ShowOutcome(outcome);
        switch (outcome)
        {
            case Outcome.Won:
                animacije.PKMIzgubio();
                StartRoutine(PrikaziNovcic());
                break;
            case Outcome.Lost:
                animacije.PKMPobedio();
                break;
            default:
                animacije.PKMNereseno();
                break;
        }
    }

    private Routine PrikaziNovcic()
    {
        novcic.Give();

        // His groan starts in the next tick and stops every other sound, so the coin's has to follow it.
        yield return Wait.Seconds(ChimeDelay);
        kojiZvuk.PustiLoop(Sfx.Reward);
    }

    private void OfferPicks()
    {
        Board.Object.Hide();
        PKMDugmici.Show();
    }
}
