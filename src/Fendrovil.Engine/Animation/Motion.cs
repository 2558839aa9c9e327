namespace Fendrovil.Engine;

/// <summary>Movement that needs no states: it poses its object from the seconds since it was shown.</summary>
public sealed class Motion(Action<SceneObject, float> pose) : Component
{
    private float _seconds;

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool UsesRealTime { get; init; }

    public float Speed { get; set; } = 1;

    public void Restart() => _seconds = 0;

    protected override void OnShow()
    {
        Restart();
        pose(Object, 0);
    }

    protected internal override void OnAnimate()
    {
        _seconds += Speed * (UsesRealTime ? GameTime.Step : Time.Delta);
        pose(Object, _seconds);
    }
}
