/*
 * Runs the cycle of a shot. Pucaj blocks firing, counts the shot, draws rand for the next one and
 * fires; when the shot lands, KretanjeBanana reports the result here and then calls
 * ProveriKojiJeSledeciMetak, which loads the next and lifts the block. That order matters, because
 * until then aktivnaBomba still describes the shot in flight. The count of shots also sets the
 * pace of cannon, monkeys and music.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

// Firing, what a shot wins, what is loaded next, and how the game speeds up.
public sealed partial class kontrolaMajmuni
{
    private const int verovatnocaPojavljivaljaBombe = 10;
    private const int verovatnocaSmanjivanja = 15;
    private const int FirstTrickShot = 13;
    private const int TestModeShots = 2;
    private const float RecoilSeconds = 0.03f;

    private const int SpeedUpEvery = 5;
    private const float CannonSpeedUp = 1.12f;
    private const int PitchUpEvery = 10;
    private const float PitchStep = 0.025f;
    private const int WalkFromShot = 10;
    private const float FirstWalkSpeed = 1.8f;
    private const int HurryAfterShot = 20;
    private const float WalkSpeedUp = 1.1f;

    /// <summary>
    /// Drives the pace and the hub's number, apart from scoreBroj: in test mode it starts at 2, so
    /// the tenth shot by this count scores 8.
    /// </summary>
    private int brojMetkova;
    private int rand;
    private bool stani;

    public bool testmod { get; init; }

    public int scoreBroj { get; private set; }

    public int coinsBroj { get; private set; }

    public bool aktivnaBomba { get; private set; }

    public bool aktivnoSmanjivanje { get; private set; }

    /// <summary>A shot is in flight.</summary>
    public bool blokirajPucanje { get; private set; }

    /// <summary>The walking speed of both monkeys at their full size.</summary>
    public float brzinaMajmuna { get; private set; } = 1;

    public void PogodjenMajmun(MonkeyWalk monkey)
    {
        // A bomb earns nothing and leaves his size as it was.
        if (aktivnaBomba)
        {
            monkey.Figure.Play(monkey.smanjen ? Monkey.SmallHit : Monkey.Hit);
            monkey.Smoke.Show();
            return;
        }

        // Read before PodesiBrzinu, which clears smanjen; a small monkey is worth two coins.
        bool grows = monkey.smanjen;
        monkey.Figure.Play(grows ? Monkey.Grow : Monkey.Hit);
        monkey.PodesiBrzinu(isShrunk: false);
        pustiZvuk.PustiZvuk(grows ? MonkeySound.Grow : MonkeySound.Hit);
        Earn(grows ? 2 : 1);
        monkey.Effect.Show();
    }

    public void SmanjiMajmuna(MonkeyWalk monkey)
    {
        Earn(1);
        monkey.Figure.Play(monkey.smanjen ? Monkey.SmallHit : Monkey.Shrink);
        pustiZvuk.PustiZvuk(monkey.smanjen ? MonkeySound.Hit : MonkeySound.Shrink);
        // Comes last, because the clip and the sound above depend on his size before the shot.
        monkey.PodesiBrzinu(isShrunk: true);
    }

    public void PogodjenaGranicaBombom() => Earn(2);

    public void ProveriKojiJeSledeciMetak()
    {
        aktivnoSmanjivanje = blokirajPucanje = false;
        // Uses the number drawn when the last shot was fired: 7 loads a bomb, 10 does not. Before
        // a first shot rand is 0, which would count as a bomb.
        aktivnaBomba = rand < verovatnocaPojavljivaljaBombe;
        if (brojMetkova >= FirstTrickShot)
        {
            aktivnoSmanjivanje = Dice.Range(0, 100) < verovatnocaSmanjivanja;
            StartStopNivo = Dice.Range(0, 100) < verovatnocaSmanjivanja;
        }

        sfera.Load(aktivnaBomba);
        // The fuse loops, so it is silenced at each load, and WarnOfBomb lights it again only for
        // a bomb.
        pustiZvuk.ZaustaviZvuk(MonkeySound.Fuse);
        WarnOfBomb();
    }

    /// <summary>While a bomb waits in the cannon, its fuse is heard and the jungle trembles.</summary>
    public void WarnOfBomb()
    {
        if (aktivnaBomba && !krajIgre)
        {
            shakeCamera.Show();
            pustiZvuk.PustiZvuk(MonkeySound.Fuse);
        }
    }

    /// <summary>For a screen that interrupts the game.</summary>
    public void Suspend()
    {
        shakeCamera.Hide();
        pustiZvuk.ZaustaviZvuk(MonkeySound.Fuse);
        // Halts a shot in flight too, as KretanjeBanana checks this flag. aktivnaBomba is kept, so
        // WarnOfBomb can resume the warning afterwards.
        pauza = true;
    }

    private void PodesiNaPocetku() => brojMetkova = testmod ? TestModeShots : 0;

    private void Pucaj()
    {
        // The two end at different times: stani after the recoil of 0.03 s, blokirajPucanje only
        // once the shot has landed.
        blokirajPucanje = stani = true;
        Hud.Score.ShowNumber(++scoreBroj);
        sfera.brojMetkovatxt.ShowNumber(++brojMetkova);
        rand = Dice.Range(0, 100);

        // Both flags can be set at once, and then the bomb wins.
        Shot shot = aktivnaBomba ? Shot.Bomb : aktivnoSmanjivanje ? Shot.Berries : Shot.Banana;
        if (shot != Shot.Berries)
        {
            pustiZvuk.PustiZvuk(aktivnaBomba ? MonkeySound.BombShot : MonkeySound.Shot);
        }

        sfera.Fire(shot);

        // A timer, because a pause in this instant would end a routine and leave the cannon stuck.
        After(RecoilSeconds, Nastavi);
        PovecajBrzinuOkretanjaSfereiMajmuna();
    }

    private void Nastavi()
    {
        stani = false;
        shakeCamera.Hide();
    }

    private void PovecajBrzinuOkretanjaSfereiMajmuna()
    {
        if (brojMetkova % PitchUpEvery == 0)
        {
            pustiZvuk.Music.Pitch += PitchStep;
        }

        if (brojMetkova % SpeedUpEvery == 0)
        {
            brzinaOkretanja *= CannonSpeedUp;
            // The walk stays at 1.8 up to shot 20, then rises to 1.98 at shot 25 and 2.178 at shot
            // 30.
            brzinaMajmuna *= brojMetkova > HurryAfterShot ? WalkSpeedUp : 1;
        }

        // Stands after the step above, so the speed set here is not multiplied in the same shot.
        if (brojMetkova == WalkFromShot)
        {
            brzinaMajmuna = FirstWalkSpeed;
            KretanjeMajmuna = true;
            KretanjeMajmunaAnim(true);
        }
    }

    private void Earn(int coins) => Hud.Coins.ShowNumber(coinsBroj += coins);
}
