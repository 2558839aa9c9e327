/*
 * Runs a sweet's life as two routines. Rebound starts OfferCandy at every wall, and touching the
 * sweet starts TakeCandy, which counts it, fades it and shows a text in its place. Both find the
 * sweet by CandyName, so the spawned object has to bear that name.
 */
namespace Fendrovil.Game.Minigames.Spikes;

// The sweets: one at a time, on the side she is heading for, and each worth a coin.
public sealed partial class KontrolaRibe
{
    private const string CandyName = "Pomoc(Clone)";
    private const float CandyDelay = 0.3f;

    /// <summary>Where a sweet may appear on the right; the left is its mirror.</summary>
    private static readonly Rect CandyArea = Rect.Between(new Vector2(1.5f, -2.5f), new Vector2(1.9f, 3.5f));

    /// <summary>
    /// Set when a sweet is spawned and read again for the text, by which time the sweet itself is
    /// gone.
    /// </summary>
    private Vector3 zadnjaPozNovcica;
    /// <summary>
    /// False from the moment a sweet is taken until its text has gone, so that touching the fading
    /// sweet again does not count twice.
    /// </summary>
    private bool uzmiNovcic = true;

    public required Template pomoc { get; init; }

    public required Template tekstposleSkupljenogNovcica { get; init; }

    public required AudioSource BombonicaZvuk { get; init; }

    public int brojSkupljenih { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == CandyName && uzmiNovcic && !KrajIgre)
        {
            StartRoutine(TakeCandy(other.Object));
        }
    }

    private Routine OfferCandy(float side)
    {
        yield return Wait.Seconds(CandyDelay);
        // Checked after the wait, because the game may have ended during it. A sweet that was left
        // untouched stays, and no second one joins it.
        if (Stage.Find(CandyName) is null && !KrajIgre)
        {
            zadnjaPozNovcica = new Vector3(
                side * Dice.Range(CandyArea.Min.X, CandyArea.Max.X), Dice.Range(CandyArea.Min.Y, CandyArea.Max.Y), 0);
            Scene.Root.Spawn(pomoc, zadnjaPozNovcica);
        }
    }

    private Routine TakeCandy(SceneObject candy)
    {
        BombonicaZvuk.Play();
        uzmiNovcic = false;
        candy.Get<Animator>().Play(Trinkets.FadeOut);
        HUD.Coins.ShowNumber(++brojSkupljenih);
        yield return Wait.Seconds(Trinkets.FadeSeconds);

        // Looked up afresh, since the ending may have destroyed the sweet during the fade.
        Stage.Find(CandyName)?.Destroy();
        SceneObject text = UpaliAnimacijuTekst();
        yield return Wait.Seconds(Trinkets.TextSeconds);

        text.Destroy();
        uzmiNovcic = true;
    }

    private SceneObject UpaliAnimacijuTekst() => Scene.Root.Spawn(tekstposleSkupljenogNovcica, zadnjaPozNovcica);
}
