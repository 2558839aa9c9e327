namespace Fendrovil.Game.Pet;

/// <summary>
/// Turns points into levels. When the ring has been seen to fill it raises the level, makes the pet grow at every
/// fifth, and opens the screen that celebrates it.
/// </summary>
public sealed class LevelKontroler : Component
{
    /// <summary>The last level that unlocks items. Levels go on after it.</summary>
    public const int maksimalniLevel = 72;

    private const int LevelsPerStage = 5;
    private const float RingEasing = 0.05f;

    /// <summary>The ring aims a little past full, or easing would never get it there.</summary>
    private const float Overfull = 1.03f;

    /// <summary>Lets him finish his mouthful, or his brushing.</summary>
    private const float BusyDelay = 1.5f;

    private const string PointsKey = "TrenutniPoeni";

    /// <summary>The achievement for growing out of each stage.</summary>
    private static readonly string[] StageWords = ["TODDLER", "KID", "TEEN", "STUDENT", "ADULT", "ADULT"];

    public static int level = 1;

    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] private readonly KontrolaEkrana3D ekrani3d = null!;
    [Wired] private readonly PozicijeZuvikaPoSobama pozicijeZuvika = null!;
    [Wired] private readonly LevelRing ring = null!;

    /// <summary>Cleared from a level-up until its screen is left.</summary>
    private bool dozvoljenoPovecanjeLevela = true;

    /// <summary>The points gathered in the current level.</summary>
    public int Poeni { get; private set; }

    /// <summary>How full the ring is seen to be.</summary>
    public float OdnosTemp { get; private set; }

    /// <summary>Levels up to the last unlock pass without their screens.</summary>
    public bool zaTestiranje { get; set; }

    public void PovecajPoene(int n) => SetPoints((long)Poeni + n);

    public void OmoguciPovecanjeLevela() => dozvoljenoPovecanjeLevela = true;

    protected override void OnCreate()
    {
        Poeni = Math.Max(0, Settings.GetInt(PointsKey));
        level = Math.Max(1, Settings.GetInt(Keys.Level, 1));
        Settings.SetInt(Keys.Level, level);
        Settings.SetInt(Keys.GrowthStage, Growth.StageOf(Settings));
        ring.Show(level, fill: 0, goal: 0);
    }

    protected override void OnFrame()
    {
        float share = (float)Poeni / LevelTable.Threshold(level);
        float pomlevel = MathF.Min(share, Overfull);
        OdnosTemp = float.Lerp(OdnosTemp, pomlevel, RingEasing);
        if (OdnosTemp > 1 && dozvoljenoPovecanjeLevela)
        {
            dozvoljenoPovecanjeLevela = false;
            StartRoutine(PovecaLevelZa(ekrani3d.sobe3D.Shown is Room.Kitchen or Room.Teeth ? BusyDelay : 0));
        }

        ring.Show(level, OdnosTemp, pomlevel);
    }

    private void SetPoints(long points)
    {
        Poeni = (int)Math.Clamp(points, 0, int.MaxValue);
        Settings.SetInt(PointsKey, Poeni);
    }

    private Routine PovecaLevelZa(float delay)
    {
        yield return Wait.Seconds(delay);
        SetPoints(0);
        OdnosTemp = 0;
        Settings.AddInt(Keys.Level, 1);
        level = Settings.GetInt(Keys.Level);
        this.Bridge?.LogujFlurryDogadjaj($"Dosao Na Nivo {level}");
        Celebrate(showsGrowth: level % LevelsPerStage == 1 && Grow());
        this.TellGameService("AutoSave");
    }

    /// <summary>Says whether it is worth showing: reaching his full size is, but only once.</summary>
    private bool Grow()
    {
        int stage = Growth.StageOf(Settings);
        this.CountAchievement(StageWords[stage - 1]);
        Settings.SetInt(Keys.GrowthStage, Math.Min(stage + 1, Growth.LastStage));
        pozicijeZuvika.PodesiVelicinuZuvika();
        return stage + 1 < Growth.LastStage || Settings.MarkFirstTime(PozicijeZuvikaPoSobama.FullyGrownKey);
    }

    private void Celebrate(bool showsGrowth)
    {
        if (level > maksimalniLevel)
        {
            Settings.AddPotion(Potion.Energy);
            kontrolaProtoka.UpaliLevelUpNovi();
        }
        else if (showsGrowth && !zaTestiranje)
        {
            kontrolaProtoka.UpaliLevelUpRaste();
        }
        else if (!zaTestiranje)
        {
            kontrolaProtoka.UpaliLevelUp();
        }
    }
}
