namespace Fendrovil.Game.Customisation;

/// <summary>A view of one point of a room: from how far off, and from how many degrees above and to its left.</summary>
public readonly record struct Shot(Vector3 Target, float Distance, float Pitch = 6, float Yaw = 0);

/// <summary>Borrows the room camera while it is shown, and glides it to a <see cref="Shot"/>.</summary>
public sealed class CameraGlide : Component
{
    /// <summary>The share of the remaining way that it covers in a tick.</summary>
    private const float Haste = 0.12f;

    /// <summary>How far the camera sinks for each unit of distance, to lift the target clear of the controls.</summary>
    private const float Sink = 0.085f;

    /// <summary>
    /// Under a pixel. A camera that has truly stopped lets the renderer keep its picture of the room.
    /// </summary>
    private const float NearEnough = 0.002f;

    private (Vector3 Position, Quaternion Rotation) _home;

    public Shot Shot { get; set; }

    /// <summary>
    /// If set, shots are measured from this object's feet and in its scale, so they fit it at any size.
    /// </summary>
    public SceneObject? Subject { get; set; }

    private SceneObject Camera => Scene.MainCamera.Object;

    protected override void OnShow() => _home = (Camera.LocalPosition, Camera.LocalRotation);

    protected override void OnHide() => (Camera.LocalPosition, Camera.LocalRotation) = _home;

    protected override void OnAnimate()
    {
        Quaternion rotation = Maths.FromEuler(new Vector3(Shot.Pitch, Shot.Yaw, 0));
        Vector3 position = Shot.Target - Vector3.Transform(new Vector3(0, Sink, 1) * Shot.Distance, rotation);
        position = Subject?.ToWorld(position) ?? position;
        bool hasArrived = Vector3.Distance(Camera.LocalPosition, position) < NearEnough;
        Camera.LocalPosition = hasArrived ? position : Vector3.Lerp(Camera.LocalPosition, position, Haste);
        Camera.LocalRotation = hasArrived ? rotation : Quaternion.Slerp(Camera.LocalRotation, rotation, Haste);
    }
}
