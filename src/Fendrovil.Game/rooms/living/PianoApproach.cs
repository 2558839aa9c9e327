using Fendrovil.Art.Rooms.Music;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// While its object is shown, draws the camera back to where the piano room has it: the whole piano comes into view,
/// and the pet stays where he is seen when the rooms change.
/// </summary>
public sealed class PianoApproach : Component
{
    private const float Seconds = 1.1f;

    private (Vector3 Position, Quaternion Rotation) _home;

    private SceneObject Eye => Scene.MainCamera.Object;

    protected override void OnShow()
    {
        _home = (Eye.Position, Eye.Rotation);
        Quaternion heading = Quaternion.CreateFromRotationMatrix(PianoRoom.CameraHeading.ToMatrix());
        StartRoutine(Tween(Seconds, progress =>
        {
            float eased = Ease.InOut(progress);
            Eye.Position = Vector3.Lerp(_home.Position, PianoRoom.CameraPosition, eased);
            Eye.Rotation = Quaternion.Slerp(_home.Rotation, heading, eased);
        }));
    }

    protected override void OnHide() => (Eye.Position, Eye.Rotation) = _home;
}
