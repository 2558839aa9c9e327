namespace Fendrovil.Engine;

/// <summary>A rotation in degrees, described as the viewer sees something that faces them.</summary>
/// <param name="Pitch">Tips the top away: a head looks up, a leg kicks forward.</param>
/// <param name="Yaw">Turns the front towards the left of the screen.</param>
/// <param name="Roll">Turns anticlockwise on the screen.</param>
public readonly record struct Angles(float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Matrix4x4 ToMatrix() => Matrix4x4.CreateFromYawPitchRoll(
        float.DegreesToRadians(Yaw),
        float.DegreesToRadians(Pitch),
        float.DegreesToRadians(Roll));
}
