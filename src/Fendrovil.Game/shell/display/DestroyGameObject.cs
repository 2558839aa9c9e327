namespace Fendrovil.Game.Shell;

/// <summary>Removes its object a while after it was shown, or as soon as it is hidden again.</summary>
public class DestroyGameObject(float vreme = 1) : Component
{
    protected override void OnShow() => StartRoutine(Ugasi());

    protected override void OnHide() => Object.Destroy();

    private Routine Ugasi()
    {
        yield return Wait.Seconds(vreme);
        Object.Destroy();
    }
}
