/*
 * Takes a prick to one of two ends. Krajigre, called when she hits a spike or the bed, either
 * shows the revive screen or goes straight to PoginuoSigurnoSpikes. From that screen,
 * OdgledaoVideoSpikes readies a new life, while declining leads to PoginuoSigurnoSpikes, which
 * pays out and opens the end screen.
 */
namespace Fendrovil.Game.Minigames.Spikes;

// A prick, the second chance, and the end of the game.
public sealed partial class KontrolaRibe
{
    public const string BestKey = "score";

    private const string LastScoreKey = "trenutniSkor";
    private const float TumbleSeconds = 1.5f;

    private static readonly Vector3 RevivePlace = new(0, 1.935034f, 0);

    private readonly ReviveOffer _offer = new();
    /// <summary>
    /// True while a prick may still count. Krajigre clears it, so that further knocks do not claim
    /// a second offer, and a watched video sets it again.
    /// </summary>
    private bool jednomUpaliKrajIgre = true;

    public required SceneObject revievEkran { get; init; }

    public required SceneObject revievKolajder { get; init; }

    public required KrajIgrice KrajEkran { get; init; }

    public required AudioSource GameOverZvuk { get; init; }

    public bool KrajIgre { get; private set; }

    public void PoginuoSigurnoSpikes()
    {
        if (KrajIgre)
        {
            return;
        }

        // Set before the sweet is removed, so that an OfferCandy still waiting does not bring out
        // another.
        KrajIgre = true;
        revievEkran.Hide();
        HUD.Object.Hide();
        GameOverZvuk.Play();
        Splash.Emit(20);
        Stage.Find(CandyName)?.Destroy();
        anim.SetBool(Fish.Dead, true);
        After(TumbleSeconds, Sink);
        KrajEkran.Open(PodesiPomociIScore());
    }

    /// <summary>
    /// The host's word that the video was watched. One that comes after the offer was declined is too late.
    /// </summary>
    public void OdgledaoVideoSpikes()
    {
        if (revievEkran.IsShown)
        {
            revievEkran.Hide();
            // She stays kinematic at RevivePlace until a touch on this object reaches
            // PodesiPrviPutNakonReviev, which sets her off.
            revievKolajder.Show();
            Objashnjenje.Show();
            HUD.Object.Show();
            jednomUpaliKrajIgre = true;
        }
    }

    private void Krajigre()
    {
        if (!jednomUpaliKrajIgre)
        {
            return;
        }

        jednomUpaliKrajIgre = false;
        if (_offer.Claim(this))
        {
            HUD.Object.Hide();
            // Holds her still behind the offer; SetOff later releases her and sets her velocity
            // outright.
            Body.IsKinematic = true;
            Object.Position = RevivePlace;
            revievEkran.Show();
        }
        else
        {
            PoginuoSigurnoSpikes();
        }
    }

    private GameResult PodesiPomociIScore()
    {
        Settings.SetInt(LastScoreKey, progress);
        GameResult result = Settings.PayOut(BestKey, progress, brojSkupljenih);
        this.Bridge?.ScoreZaSpikes(result.Best);
        return result;
    }

    /// <summary>
    /// Without her collider the sea bed no longer stops her, so a falling fish drops out of sight.
    /// </summary>
    private void Sink() => Object.Get<Collider>().IsEnabled = false;
}
