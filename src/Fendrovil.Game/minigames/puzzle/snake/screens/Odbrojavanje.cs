/*
 * Runs the count on its own object: showing it starts the routine, and KontrolaMatriceExpert waits
 * the same Seconds before it steps.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Counts three, two, one whenever it is shown, and then hides itself.</summary>
public sealed class Odbrojavanje(Label number, AudioSource beep) : Component
{
    public const float Seconds = 1.3f;

    private const int From = 3;

    public void UgasiSe() => Object.Hide();

    protected override void OnShow() => StartRoutine(Count());

    private Routine Count()
    {
        for (int i = From; i > 0; i--)
        {
            number.ShowNumber(i);
            beep.Play();
            // Each number gets a third of Seconds, about 0.43 s, so the total holds if From
            // changes.
            yield return Wait.For(Tween(Seconds / From, Pop));
        }

        UgasiSe();
    }

    private void Pop(float progress) => Object.Scale = 0.6f + 0.4f * Ease.Overshoot(Maths.Progress(0, 0.5f, progress));
}
