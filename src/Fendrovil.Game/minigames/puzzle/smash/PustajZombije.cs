/*
 * Releases hidden zombies from the holder on a repeating tick. OnFrame moves a clock that stands
 * still during a pause, and Baci asks Phase which stretch the clock is in, picks lanes and lets
 * Pokreni show the zombies. The holder's children must stand in Horde's order, because phases
 * address them by index. The static flags tell which wave is on, and WaveSpeed turns them into
 * extra speed.
 */
namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Lets the zombies out of the pool into five lanes, phase by phase, through three waves.</summary>
public sealed class PustajZombije(SceneObject obicniHolder) : Component
{
    public static bool drugiKrug;
    public static bool treciKrug;

    private const int LaneCount = 5;
    private const float FirstInterval = 0.85f;
    private const float ThirdWaveDelay = 132;

    /// <summary>The lanes of each spawn code, from code 1: every single lane, and then every pair.</summary>
    private static readonly int[][] Lanes =
    [
        [0], [1], [2], [3], [4],
        [0, 1], [1, 2], [2, 3], [3, 4], [0, 4], [1, 3], [0, 3], [1, 4], [2, 4], [0, 2],
    ];

    private readonly List<SceneObject> pomocniNiz = new(Horde.Size);
    private float timer;
    private float brzinaPadanja = FirstInterval;
    private bool jednom = true;
    private bool jednomDrugiKrug = true;

    /// <summary>How much faster a zombie is that sets off now.</summary>
    public static float WaveSpeed => drugiKrug ? 1.25f : treciKrug ? 1.5f : 0;

    protected override void OnStart()
    {
        // Static fields outlive the scene, so a new game has to clear the last one's waves.
        drugiKrug = treciKrug = false;
        NastaviSaPustanjem();
    }

    protected override void OnFrame()
    {
        if (glavnaKontrola.KrajIgre || glavnaKontrola.upaljenaPauza)
        {
            return;
        }

        timer += Time.Delta;
        if (timer > Phase.CycleSeconds)
        {
            // Only the first full cycle starts the second wave. Later ones merely reset the clock,
            // so they can't switch it on again after the third has begun.
            drugiKrug |= jednomDrugiKrug;
            (timer, jednomDrugiKrug) = (0, false);
        }
    }

    /// <summary>
    /// Each tick books just the next one, so a new interval holds at once. Ticks go on through a
    /// breather at the last interval, and the end of the game breaks the chain.
    /// </summary>
    private void NastaviSaPustanjem() => After(brzinaPadanja, Baci);

    private void Baci()
    {
        if (glavnaKontrola.KrajIgre)
        {
            return;
        }

        if (Phase.At(timer) is { } phase)
        {
            brzinaPadanja = drugiKrug || treciKrug ? phase.LaterInterval : phase.Interval;
            // Codes 1 to 5 are single lanes and 6 to 15 are pairs.
            Pokreni(1 + (phase.DvaURedu ? Dice.Range(LaneCount, Lanes.Length) : Dice.Range(0, LaneCount)), phase);
            if (jednom && phase == Phase.All[^1])
            {
                jednom = false;
                StartRoutine(TreciKrug());
            }
        }

        NastaviSaPustanjem();
    }

    private void Pokreni(int code, Phase phase)
    {
        pomocniNiz.Clear();
        for (int i = 0; i < phase.Max; i++)
        {
            // Only hidden zombies below Max are listed, so an entry's place is at most its pool
            // index, and a draw from Min upwards can't reach an earlier member. With 3 of the
            // first 25 on show, the second phase draws from places 15 to 21.
            if (!obicniHolder.Children[i].IsShown)
            {
                pomocniNiz.Add(obicniHolder.Children[i]);
            }
        }

        // With nothing left from Min upwards there is no range to draw from, and the tick passes
        // without a zombie.
        if (pomocniNiz.Count <= phase.Min)
        {
            return;
        }

        Rect sight = Scene.MainCamera.Sight;
        foreach (int lane in Lanes[code - 1])
        {
            // When both draws of a pair fall on one zombie, it comes alone.
            SceneObject zombie = pomocniNiz[Dice.Range(phase.Min, pomocniNiz.Count)];
            if (!zombie.IsShown)
            {
                // Centres the zombie in its lane: a sight from -5 with a width of 10 puts the five
                // at -4, -2, 0, 2 and 4.
                zombie.Position = obicniHolder.Position with { X = sight.X + sight.Width / LaneCount * (lane + 0.5f) };
                zombie.Show();
            }
        }
    }

    private Routine TreciKrug()
    {
        yield return Wait.Seconds(ThirdWaveDelay);
        (drugiKrug, treciKrug) = (false, true);
    }
}
