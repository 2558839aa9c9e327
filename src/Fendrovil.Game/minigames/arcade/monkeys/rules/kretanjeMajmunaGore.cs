/*
 * Entering the left side while StartStopNivo is set starts a chain: Zaustavi waits,
 * StartStopSistem draws, and NastaviKretanje lifts the halt again. The outcome travels through
 * flags on Game.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The upper monkey, on the vine. He sets the rhythm of both: their turns, and their sudden halts.</summary>
public sealed class kretanjeMajmunaGore() : MonkeyWalk(smer: 1)
{
    private const float Middle = 0.1f;
    private const int HaltPercent = 10;
    private const float HaltSeconds = 1.5f;
    private const float SoonestHalt = 0.4f;
    private const float LatestHalt = 1;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // The &= can only clear the flag: at X = 0.05 it becomes false, while at 0.1 or beyond it
        // keeps its value.
        Game.prviUdario &= MathF.Abs(Object.X) >= Middle;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Name == LeftSide && kontrolaMajmuni.StartStopNivo)
        {
            StartRoutine(Zaustavi());
        }
    }

    private Routine Zaustavi()
    {
        yield return Wait.Seconds(Dice.Range(SoonestHalt, LatestHalt));
        StartStopSistem();
    }

    private void StartStopSistem()
    {
        // A draw that fails writes false too, so it also ends a halt still in force.
        Game.zastaniStartStop = Dice.Range(0, 100) < HaltPercent;
        if (Game.zastaniStartStop)
        {
            StartRoutine(NastaviKretanje());
        }
    }

    private Routine NastaviKretanje()
    {
        yield return Wait.Seconds(HaltSeconds);
        Game.zastaniStartStop = false;
    }
}
