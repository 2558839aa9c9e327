namespace Fendrovil.Game.Pet;

/// <summary>The red glow that blinks on a room's button while its need is nearly empty.</summary>
public sealed class CrvenoZaDugme : Component
{
    private const float BlinkSeconds = 0.9f;
    private const float FadeSeconds = 0.4f;
    private const float GoneAfterSeconds = 3.2f;

    private bool _isGoingOut;

    public void Warn()
    {
        StopRoutine(nameof(Gashenje));
        _isGoingOut = false;
        Object.Show();
    }

    public void UgasiSe()
    {
        if (!Object.IsActive)
        {
            Object.Hide();
        }
        else if (!_isGoingOut)
        {
            _isGoingOut = true;
            StartRoutine(Gashenje());
        }
    }

    protected override void OnHide()
    {
        // A screen that covers the buttons ends the fade, and the warning must not come back with them.
        if (_isGoingOut)
        {
            Object.Hide();
        }
    }

    protected override void OnAnimate() => Object.Opacity = _isGoingOut
        ? Maths.MoveTowards(Object.Opacity, 0, GameTime.Step / FadeSeconds)
        : 0.7f + 0.3f * Maths.Wave(Time.RealNow / BlinkSeconds);

    private Routine Gashenje()
    {
        yield return Wait.Seconds(GoneAfterSeconds);
        Object.Hide();
    }
}
