namespace Fendrovil.Engine;

/// <summary>Shapes for a progress that runs from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Goes a tenth too far and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>From 0 up to 1 and back to 0, like a hop.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Swings about 0 a few times and dies away, like a jelly.</summary>
    public static float Wobble(float t) => Maths.Wave(t * 2.5f) * (1 - t) * (1 - t);
}
