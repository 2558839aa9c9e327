namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Leads from play to the pause dialog, the second chance and the end screen, and pays for the game.</summary>
public sealed class KontrolaProtokaKrozEkraneZmija : Component
{
    public const string BestKey = "highscoreZmija";

    [Wired] private readonly KontrolaEkranaZmija ekrani = null!;
    [Wired] private readonly KontrolaDijalogaZmija dijalozi = null!;
    [Wired] private readonly KontrolaMatriceExpert kontrolaExpert = null!;
    [Wired] private readonly KrajIgrice _endScreen = null!;
    [Wired] private readonly ZvuciSveZmija _sounds = null!;

    public required SceneObject kontroleSve { get; init; }

    public required SceneObject ceoHUD { get; init; }

    /// <summary>She has died, and the game has not been paid for. The host's messages count only then.</summary>
    private bool IsUndecided => kontrolaExpert.Board.krajIgre && ekrani.prethodnoUpaljeniEkran != SnakeScreen.End;

    public void UpaliPauzaDijalog() => dijalozi.PrikaziDijalog();

    public void UpaliReviveEkran()
    {
        if (IsUndecided)
        {
            kontroleSve.Hide();
            ceoHUD.Hide();
            ekrani.UpaliEkran(SnakeScreen.Revive);
        }
    }

    public void UpaliKrajEkran()
    {
        if (!IsUndecided)
        {
            return;
        }

        Log.Debug($"Stari Broj Novcica je {Settings.GetInt(Keys.Coins)}");
        Log.Debug($"Treba da dodas {KomunikacijaZmija.brojKoina}");
        GameResult result = Settings.PayOut(BestKey, KomunikacijaZmija.trenutanSkor, KomunikacijaZmija.brojKoina);
        Log.Debug($"Ukupan broj Novcica je {Settings.GetInt(Keys.Coins)}");
        this.Bridge?.ScoreZaSnakes(result.Best);
        _endScreen.Panel.Fill(result);
        ceoHUD.Hide();
        ekrani.UpaliEkran(SnakeScreen.End);
    }

    /// <summary>The host's word that the video was watched.</summary>
    public void Ozivi()
    {
        if (ekrani.prethodnoUpaljeniEkran == SnakeScreen.Revive)
        {
            PokreniIgru();
            kontrolaExpert.VratiZmiju();
            _sounds.PustiZvuk(SnakeSound.Revive);
        }
    }

    protected override void OnStart() => PokreniIgru();

    private void PokreniIgru()
    {
        ekrani.UgasiSve();
        kontroleSve.Show();
        ceoHUD.Show();
    }
}
