namespace Fendrovil.Game.Minigames.Monkeys;

// Firing, what a shot earns, what is loaded next, and how the game quickens.
public sealed partial class kontrolaMajmuni
{
    public const string Recoil = "pucanjeAnim";

    private const int verovatnocaPojavljivaljaBombe = 10;
    private const int verovatnocaSmanjivanja = 15;
    private const int FirstShrinkShot = 13;
    private const int FirstWalkingShot = 10;
    private const float WalkingSpeed = 1.8f;

    /// <summary>The monkeys may halt without warning. It is drawn with each late shot, and lasts into the next game.</summary>
    public static bool StartStopNivo;

    private int rand;

    /// <summary>What the launcher is seen to hold, for each kind of shot.</summary>
    public required SceneObject[] Loaded { get; init; }

    public Shot NextShot { get; private set; }

    /// <summary>Every shot fired is a point, even the one that is lost.</summary>
    public int scoreBroj { get; private set; }

    public int coinsBroj { get; private set; }

    /// <summary>In units a second; 0 while they stand.</summary>
    public float brzinaMajmuna { get; private set; }

    public void PogodjenMajmun(Majmun monkey, Shot shot)
    {
        if (shot == Shot.Bomb)
        {
            monkey.Scorch();
            return;
        }

        bool grows = shot == Shot.Banana && monkey.smanjen;
        bool shrinks = shot == Shot.Shrink && !monkey.smanjen;
        pustiZvuk.PustiZvuk(grows ? MonkeySound.Grow : shrinks ? MonkeySound.Shrink : MonkeySound.Catch);
        monkey.Catch(isSmall: shot == Shot.Shrink);
        Earn(grows ? 2 : 1);
    }

    public void PogodjenaGranicaBombom() => Earn(2);

    public void ProveriKojiJeSledeciMetak()
    {
        blokirajPucanje = upaliEkran.IsOfferComing;
        bool shrinks = false;
        if (scoreBroj >= FirstShrinkShot)
        {
            shrinks = Dice.Range(0, 100) < verovatnocaSmanjivanja;
            StartStopNivo = Dice.Range(0, 100) < verovatnocaSmanjivanja;
        }

        NextShot = rand < verovatnocaPojavljivaljaBombe ? Shot.Bomb : shrinks ? Shot.Shrink : Shot.Banana;
        Loaded[(int)NextShot].IsShown = !krajIgre;
        SoundTheBomb();
    }

    private void Pucaj()
    {
        (blokirajPucanje, stani) = (true, true);
        Hud.Score.ShowNumber(++scoreBroj);
        rand = Dice.Range(0, 100);
        if (NextShot != Shot.Shrink)
        {
            pustiZvuk.PustiZvuk(NextShot == Shot.Bomb ? MonkeySound.BombShot : MonkeySound.Shot);
        }

        Loaded[(int)NextShot].Hide();
        Scene.Root.Spawn(KretanjeBanana.TemplateOf(NextShot), pozNisana.Position).Get<KretanjeBanana>().KreciSe(sfera.Roll);
        sfera.Get<Animator>().Play(Recoil);
        After(RecoilSeconds, Nastavi);
        PovecajBrzinuOkretanjaSfereiMajmuna();
    }

    private void PovecajBrzinuOkretanjaSfereiMajmuna()
    {
        pustiZvuk.Music.Pitch += scoreBroj % 10 == 0 ? 0.025f : 0;
        if (scoreBroj % 5 == 0)
        {
            brzinaOkretanja *= 1.12f;
            brzinaMajmuna = scoreBroj == FirstWalkingShot ? WalkingSpeed : brzinaMajmuna * (scoreBroj > 20 ? 1.1f : 1);
        }
    }

    private void SoundTheBomb()
    {
        pustiZvuk.ZaustaviZvuk(MonkeySound.Fuse);
        shakeCamera.IsShown = NextShot == Shot.Bomb && !krajIgre && !blokirajPucanje;
        if (shakeCamera.IsShown)
        {
            pustiZvuk.PustiZvuk(MonkeySound.Fuse);
        }
    }

    private void Earn(int coins) => Hud.Coins.ShowNumber(coinsBroj += coins);
}
