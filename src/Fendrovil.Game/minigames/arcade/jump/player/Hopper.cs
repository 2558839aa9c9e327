namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// The fox as he is seen. He stretches as he rises, spreads out as he falls and squashes as he lands; his ears and
/// tail come after the rest of him.
/// </summary>
public sealed class Hopper : Component
{
    private const float Size = 0.7f;
    private const float SquashSeconds = 0.42f;
    private const float SomersaultSeconds = 0.8f;
    private const float JoySpeed = 14.5f;
    private const float LimbPace = 0.3f;
    private const float TrailPace = 0.13f;

    private readonly SceneObject _streak;
    private readonly FlatFox _fox;

    private float _rise;
    private float _trail;
    private float _squash = 1;
    private float _somersault = 1;

    /// <summary>Puts him together inside an object whose origin is at his chest.</summary>
    public Hopper(SceneObject holder)
    {
        _streak = holder.AddArt("streak", 0, -0.5f);
        _fox = new FlatFox(holder, Ramp.Orange);
    }

    public SceneObject Head => _fox.Head;

    /// <summary>Holds what is strapped on behind him.</summary>
    public SceneObject Back => _fox.Back;

    public ParticleSystem? Dust { get; init; }

    public ParticleSystem? Sparkles { get; init; }

    /// <summary>His speed upwards.</summary>
    public float Brzina { get; set; }

    /// <summary>He faces left.</summary>
    public bool Levo { get; set; } = true;

    /// <summary>How hard he is steered, from -1 to 1.</summary>
    public float Lean { get; set; }

    public bool IsDazed { get; set; }

    public void PushOff()
    {
        _squash = 0;
        Dust?.Emit(6, Object.Position - Vector3.UnitY * PlayerBuilder.FeetBelow);
    }

    public void Somersault() => _somersault = 0;

    public void Sparkle(Vector3 where) => Sparkles?.Emit(8, where);

    protected override void OnAnimate()
    {
        float speed = IsDazed ? 0 : Brzina;
        _rise = float.Lerp(_rise, Math.Clamp(speed / Pudla.BounceSpeed * 1.6f, -1, 1), LimbPace);
        _trail = float.Lerp(_trail, _rise, TrailPace);
        _squash = MathF.Min(1, _squash + Time.Delta / SquashSeconds);
        _somersault = MathF.Min(1, _somersault + Time.Delta / SomersaultSeconds);

        float facing = Levo ? -1 : 1;
        float height = 1 + 0.07f * _rise - 0.28f * Ease.Wobble(_squash);
        _fox.Figure.LocalScale = Size * new Vector3(facing / height, height, 1);
        _fox.Figure.Roll = -20 * Lean - facing * 360 * Ease.InOut(_somersault);
        _streak.Opacity = Maths.Progress(JoySpeed - 4, JoySpeed + 6, speed);
        PoseLimbs();
        _fox.ShowFace(IsDazed, isHappy: speed > JoySpeed);
    }

    private void PoseLimbs()
    {
        float flutter = Maths.Wave(Time.Now * 5) * MathF.Abs(_trail);
        float fall = MathF.Max(0, -_rise);
        float arm = 68 - 36 * _rise + 14 * flutter * fall;
        (_fox.Arms.Back.Roll, _fox.Arms.Front.Roll) = (-arm + 8, arm + 12);
        (_fox.Legs.Back.Roll, _fox.Legs.Front.Roll) = (-26 + 18 * MathF.Abs(_rise), 58 - 44 * MathF.Abs(_rise));
        float ear = 14 * _trail + 2 * flutter + (IsDazed ? 28 : 5);
        (_fox.Ears.Back.Roll, _fox.Ears.Front.Roll) = (ear, -ear);
        _fox.Tail.Roll = 18 + 30 * _trail + 5 * flutter;
        Head.Roll = IsDazed ? 9 * Maths.Wave(Time.Now) : 6 * _rise;
    }
}
