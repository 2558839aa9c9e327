namespace Fendrovil.Game.Minigames.Monkeys;

#pragma warning disable CS8981 // Its name has no capital letter.

/// <summary>
/// Ends an effect some seconds after it was shown: it is hidden for the next time, or removed for good.
/// </summary>
public sealed class unisti(float vreme, bool UnistiUgasi = false) : Component
{
    protected override void OnShow() => StartRoutine(Unisti());

    private Routine Unisti()
    {
        yield return Wait.Seconds(vreme);
        Object.Hide();
        if (UnistiUgasi)
        {
            Object.Destroy();
        }
    }
}
