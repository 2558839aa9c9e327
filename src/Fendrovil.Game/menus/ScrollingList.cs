namespace Fendrovil.Game.Menus;

/// <summary>
/// A column that follows the finger up and down, and glides on when it is let go. It sits on the holder of the rows,
/// whose height runs from 0, where the first row shows, to <see cref="granicaGore"/>.
/// </summary>
public sealed class ScrollingList : Component
{
    /// <summary>The share of its speed that a gliding list keeps from one tick to the next.</summary>
    private const float Glide = 0.93f;
    private const float SpeedSmoothing = 0.4f;
    private const float RestingSpeed = 0.001f;

    /// <summary>A row travels with the finger, so without this a quick flick would also be a click on it.</summary>
    private const float TapTravel = 0.3f;

    private float pocetnaSlider;
    private float pocetnaMis;
    private float vremeKlika;
    private float _speed;
    private bool _isGrabbed;

    /// <summary>At 0 the list cannot be dragged.</summary>
    public float granicaGore
    {
        get;
        set
        {
            field = value;
            MoveTo(Object.Y);
        }
    }

    private float FingerY => Scene.HudCamera.ScreenToWorld(Input.Pointer).Y;

    /// <summary>Whether the last press was brief and still enough to be a click.</summary>
    public bool WasTap(float tapLimit) =>
        Time.RealNow - vremeKlika < tapLimit && MathF.Abs(FingerY - pocetnaMis) < TapTravel;

    public void Rewind() => (Object.Y, pocetnaSlider, _speed) = (0, 0, 0);

    protected override void OnHide() => (_isGrabbed, _speed) = (false, 0);

    protected override void OnFrame()
    {
        _isGrabbed &= Input.IsHeld;
        if (Input.WasPressed && !KontrolaDijaloga.aktivanDijalog)
        {
            (pocetnaSlider, pocetnaMis, vremeKlika) = (Object.Y, FingerY, Time.RealNow);
            (_isGrabbed, _speed) = (true, 0);
        }
        else if (_isGrabbed)
        {
            float before = Object.Y;
            MoveTo(pocetnaSlider + FingerY - pocetnaMis);
            _speed = float.Lerp(_speed, Object.Y - before, SpeedSmoothing);
        }
        else if (MathF.Abs(_speed) > RestingSpeed)
        {
            MoveTo(Object.Y + _speed);
            _speed *= Glide;
        }
    }

    private void MoveTo(float y) => Object.Y = Math.Clamp(y, 0, granicaGore);
}
