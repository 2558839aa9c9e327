namespace Fendrovil.Art.Modelling;

public static class Curves
{
    /// <summary>
    /// Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>; either may be the larger.
    /// </summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static Vector3 Bezier(Vector3 start, Vector3 bend, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, bend, t), Vector3.Lerp(bend, end, t), t);

    /// <summary>A point on the unit circle in the xy plane.</summary>
    public static Vector3 Circle(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau), 0);
}
