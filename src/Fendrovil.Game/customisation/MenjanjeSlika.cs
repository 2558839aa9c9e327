namespace Fendrovil.Game.Customisation;

/// <summary>Slides a picture between the middle of the screen and a place beyond either edge.</summary>
public sealed class MenjanjeSlika : Component
{
    private static readonly Vector3 Middle = new(Cameras.InterfaceX, 0, 0);
    private static readonly Vector3 Aside = new(7.5f, 0, 0);

    private Vector3 _home;
    private Vector3? _target;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float brzina { get; init; } = 3;

    public void IdleStanje() => _target = null;

    public void ODSredineNaLevo() => _target = Middle - Aside;

    public void ODSredineNaDesno() => _target = Middle + Aside;

    public void ODLevoNaSredinu() => (Object.Position, _target) = (Middle - Aside, Middle);

    public void ODDesnoNaSredinu() => (Object.Position, _target) = (Middle + Aside, Middle);

    protected override void OnCreate() => _home = Object.LocalPosition;

    protected override void OnHide() => (Object.LocalPosition, _target) = (_home, null);

    protected override void OnFrame()
    {
        if (_target is { } target)
        {
            Object.Position = Vector3.Lerp(Object.Position, target, Time.Delta * brzina);
        }
    }
}
