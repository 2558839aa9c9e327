using Fendrovil.Art.Rooms.Music;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// While its object is shown, draws the camera back to where the piano room has it: the whole piano comes into view,
/// and the pet stays where he is seen when the rooms change.
/// </summary>
/// <param name="seconds">With 0 the camera is there at once.</param>
public sealed class PianoApproach(float seconds) : Component
{
    private (Vector3 Position, Quaternion Rotation) _home;

    private SceneObject Eye => Scene.MainCamera.Object;

    protected override void OnShow()
    {
        _home = (Eye.Position, Eye.Rotation);
        if (seconds > 0)
        {
            StartRoutine(Tween(seconds, progress => Place(Ease.InOut(progress))));
        }
        else
        {
            Place(1);
        }
    }

    protected override void OnHide() => (Eye.Position, Eye.Rotation) = _home;

    private void Place(float progress)
    {
        Quaternion heading = Quaternion.CreateFromRotationMatrix(PianoRoom.CameraHeading.ToMatrix());
        Eye.Position = Vector3.Lerp(_home.Position, PianoRoom.CameraPosition, progress);
        Eye.Rotation = Quaternion.Slerp(_home.Rotation, heading, progress);
    }
}
