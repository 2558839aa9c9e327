namespace Fendrovil.Engine;

/// <summary>The little that System.Numerics lacks.</summary>
public static class Maths
{
    /// <summary>Degrees about x, y and z; z turns first, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, with x within ±90 and the others within ±180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    public static float MoveTowards(float from, float to, float reach) => from + Math.Clamp(to - from, -reach, reach);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float reach) =>
        Vector3.Distance(from, to) <= reach ? to : from + Vector3.Normalize(to - from) * reach;

    /// <summary>How far a value is from one end to the other, kept within 0 and 1.</summary>
    public static float Progress(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>The remainder that is never negative, for going round a list either way.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>A sine that swings from -1 to 1 and back once for each whole turn.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
