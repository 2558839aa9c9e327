namespace Fendrovil.Game.Minigames.Posts;

// The score, and the endless row: ten posts, of which the hindmost keeps moving to the front.
public sealed partial class Kontrola
{
    public const int PostCount = 10;
    public const float PostSpacing = 3.5f;

    private const float LowestPost = -0.6f;
    private const float HighestPost = 3;

    /// <summary>So many passed posts stay where they are, which keeps the one that moves out of sight.</summary>
    private const int PostsLeftBehind = 3;

    private int KojaBandera;
    private int brojOdOzivljavanje;

    public required SceneObject[] Bandere { get; init; }

    public required SceneObject[] Bombone { get; init; }

    public required AudioSource BonusZvuk { get; init; }

    public int Predjeni { get; private set; }

    public void PovecajBroj()
    {
        Predjeni++;
        brojOdOzivljavanje++;
        BonusZvuk.Play();
        HUD.Score.ShowNumber(Predjeni);
        HUD.Coins.ShowNumber(Predjeni);
        if (brojOdOzivljavanje > PostsLeftBehind)
        {
            PomeriBanderu();
        }
    }

    private void PoredjajBandere()
    {
        foreach (SceneObject post in Bandere)
        {
            post.Y = Dice.Range(LowestPost, HighestPost);
        }
    }

    private void PomeriBanderu()
    {
        SceneObject post = Bandere[KojaBandera];
        (post.X, post.Y) = (post.X + PostCount * PostSpacing, Dice.Range(LowestPost, HighestPost));
        Bombone[KojaBandera].Show();
        KojaBandera = (KojaBandera + 1) % PostCount;
    }
}
