namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>Draws in the spikes of the wall that the fish leaves, and puts out new ones where she is heading.</summary>
public sealed class PreprekeLevoDesno(SpikeRow preprekeLevo, SpikeRow preprekeDesno) : Component
{
    private const float ExtendDelay = 0.15f;

    public void kolikoPreprekaDesno(int count) => StartRoutine(Swap(preprekeLevo, preprekeDesno, count));

    public void kolikoPreprekaLevo(int count) => StartRoutine(Swap(preprekeDesno, preprekeLevo, count));

    private Routine Swap(SpikeRow behind, SpikeRow ahead, int count)
    {
        ahead.Choose(count, Dice);
        behind.Play(SpikeRow.Retract);
        yield return Wait.Seconds(ExtendDelay);
        ahead.Play(SpikeRow.Extend);
    }
}
