namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>
/// The big button on one half of the screen, with its fox on it, and his take-off strip on the path. They say who
/// must jump and when: a ring closes in on the button, and it lights up while he is on the strip.
/// </summary>
internal sealed class JumpPad
{
    public const float X = 1.4f;
    public const float Y = -3.35f;

    private const float WarningSeconds = 1.5f;
    private const float RestSize = 0.76f;
    private const float StripLength = 1.27f;

    private readonly int _heading;
    private readonly SceneObject _button;
    private readonly SceneObject _ring;
    private readonly SceneObject _light;
    private readonly SceneObject _arrow;
    private readonly SceneObject _strip;

    /// <param name="heading">The way its fox runs: 1 for the left half.</param>
    public JumpPad(SceneObject parent, int heading)
    {
        _heading = heading;
        _strip = parent.AddSprite(AutumnPath.Piece("take-off"), 0, AutumnPath.GroundY - 0.08f);
        SceneObject pad = parent.AddChild("Pad", -heading * X, Y);
        _light = pad.AddFitted(Icons.Rays, 0, 0, 3.6f).Spins(90);
        _button = pad.AddSprite((heading > 0 ? Ramp.Gold : Ramp.Sky).Dye(AutumnPath.Piece("pad"), Ramp.Sky));
        FlatFox.AddHead(_button, AutumnPath.CoatOf(heading), 0, -0.14f).Scale = 0.88f;
        _ring = pad.AddSprite(AutumnPath.Piece("ring"));
        _arrow = pad.AddSprite(AutumnPath.Piece("arrow"), 0, 1.15f).Bobs(0.07f, seconds: 0.35f);
        _button.Scale = RestSize;
        Show(isHisTurn: false, secondsToMeeting: 0, speed: 0);
    }

    public void Show(bool isHisTurn, float secondsToMeeting, float speed)
    {
        bool isComing = isHisTurn && secondsToMeeting > Leap.Latest;
        bool isNow = isComing && secondsToMeeting <= Leap.Earliest;
        float wait = Maths.Progress(Leap.Earliest, WarningSeconds, secondsToMeeting);
        _button.Scale = float.Lerp(_button.Scale, isNow ? 1.15f : isComing ? 1 : RestSize, 0.35f);
        _light.IsShown = _arrow.IsShown = isNow;
        _ring.IsShown = isComing;
        (_ring.Scale, _ring.Opacity) = (1.08f + 0.7f * wait, 1 - wait * wait);
        _strip.IsShown = isHisTurn;
        _strip.X = -_heading * speed * (Leap.Earliest + Leap.Latest) / 2;
        _strip.LocalScale = new Vector3(_heading * speed * (Leap.Earliest - Leap.Latest) / StripLength, 1, 1);
    }
}
