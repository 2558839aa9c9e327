namespace Fendrovil.Art.Modelling;

/// <summary>Endless gentle movements for <see cref="Part.Motion"/>. Periods are in seconds, phases in turns.</summary>
public static class Motions
{
    /// <summary>Turns about an axis through the origin; a negative period turns the other way.</summary>
    public static Func<float, Matrix4x4> Spin(Vector3 axis, float period) =>
        seconds => Matrix4x4.CreateFromAxisAngle(axis, seconds / period % 1 * MathF.Tau);

    /// <summary>Rocks from side to side about the origin, like a pendulum or a plant.</summary>
    public static Func<float, Matrix4x4> Sway(float degrees, float period, float phase = 0) =>
        seconds => Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees) * Wave(seconds, period, phase));

    /// <summary>Floats to and fro, as far as <paramref name="reach"/> each way.</summary>
    public static Func<float, Matrix4x4> Bob(Vector3 reach, float period, float phase = 0) =>
        seconds => Matrix4x4.CreateTranslation(reach * Wave(seconds, period, phase));

    /// <summary>Swells and shrinks about the origin by a fraction of its size.</summary>
    public static Func<float, Matrix4x4> Pulse(float amount, float period, float phase = 0) =>
        seconds => Matrix4x4.CreateScale(1 + amount * Wave(seconds, period, phase));

    /// <summary>Travels from the origin to <paramref name="end"/>, and then starts again.</summary>
    public static Func<float, Matrix4x4> Travel(Vector3 end, float period, float phase = 0) =>
        seconds => Matrix4x4.CreateTranslation(end * ((seconds / period + phase) % 1));

    public static Func<float, Matrix4x4> Then(this Func<float, Matrix4x4> first, Func<float, Matrix4x4> second) =>
        seconds => first(seconds) * second(seconds);

    /// <summary>Swings between -1 and 1.</summary>
    public static float Wave(float seconds, float period, float phase = 0) =>
        MathF.Sin((seconds / period + phase) * MathF.Tau);
}
