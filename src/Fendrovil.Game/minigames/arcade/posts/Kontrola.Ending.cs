namespace Fendrovil.Game.Minigames.Posts;

// A crash, the second chance, and the end of the game.
public sealed partial class Kontrola
{
    private const float ReviveHeight = 1.5f;
    private const float CoastSeconds = 1;

    private readonly ReviveOffer _offer = new();
    private bool jednomPozoviKrajIgre = true;

    public required SceneObject MajmunSlika { get; init; }

    public required Collider MajmunCol { get; init; }

    /// <summary>The dazed bee who tumbles to the grass in place of the flying one.</summary>
    public required SceneObject Tumbler { get; init; }

    public required KrajIgrice KrajEkran { get; init; }

    public required SceneObject revievEkran { get; init; }

    /// <summary>The drift of the clouds.</summary>
    public required Motion[] Pozadine { get; init; }

    public required AudioSource GameOverZvuk { get; init; }

    public void KrajIgre()
    {
        if (!jednomPozoviKrajIgre)
        {
            return;
        }

        jednomPozoviKrajIgre = false;
        if (_offer.Claim(this))
        {
            Log.Debug("Palim revivev Ekran");
            PoceoIgru = false;
            HUD.Object.Hide();
            revievEkran.Show();
            Ptica.IsKinematic = true;
            Ptica.Object.Y = ReviveHeight;
        }
        else
        {
            Log.Debug("Palim Kraj Ekran");
            PoginuoSigurno();
        }
    }

    public void PoginuoSigurno()
    {
        if (KrajEkran.IsOpen)
        {
            return;
        }

        revievEkran.Hide();
        HUD.Object.Hide();
        GameOverZvuk.Play();
        MajmunSlika.Hide();
        MajmunCol.IsEnabled = false;
        Tumbler.Position = Ptica.Object.Position;
        Tumbler.Show();

        Log.Debug($"dodaj ovde coine: {Predjeni}");
        GameResult result = Settings.PayOut(BestKey, Predjeni, coins: Predjeni);
        this.Bridge?.ScoreZaFlappy(result.Best);
        KrajEkran.Open(result);
        StartRoutine(ZaustaviOstalo());
    }

    /// <summary>
    /// The host's word that the video was watched. One that comes after the offer was declined is too late.
    /// </summary>
    public void OdgledaoFlappyVideo()
    {
        if (!revievEkran.IsShown)
        {
            return;
        }

        HUD.Object.Show();
        Objashnjenje.Show();
        jednomPozoviKrajIgre = true;
        revievEkran.Hide();

        // The posts left behind move on, and so does the one he flew into.
        for (int left = Math.Min(brojOdOzivljavanje, PostsLeftBehind) + 1; left > 0; left--)
        {
            PomeriBanderu();
        }

        brojOdOzivljavanje = 0;
    }

    private Routine ZaustaviOstalo()
    {
        yield return Wait.Seconds(CoastSeconds);
        Ptica.IsKinematic = true;
        Array.ForEach(Pozadine, static drift => drift.Speed = 0);
    }
}
