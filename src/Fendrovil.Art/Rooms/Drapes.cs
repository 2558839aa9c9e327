using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Rooms;

/// <summary>Curtains for a window that is centred on the origin, with the wall at z = 0.</summary>
internal static class Drapes
{
    /// <summary>A pair of curtains on a pole, drawn back and tied.</summary>
    public static Mesh TiedBack(float halfWidth, float halfHeight, int cloth, int trim)
    {
        Mesh curtain = Grid(24, 10, (u, v) =>
        {
            float width = float.Lerp(0.075f, 0.25f, Curves.Ramp(0.25f, 1.1f, v)) + 0.06f * Curves.Ramp(0.32f, 0, v);
            (float fold, float slope) = MathF.SinCos(u * MathF.Tau * 3);
            float y = float.Lerp(0.008f * fold - halfHeight, halfHeight, v);
            return new Vertex(
                new(halfWidth - u * width, y, -0.08f + 0.015f * fold), Vector3.Normalize(new(-slope * 0.8f, 0, -1)))
            {
                Openness = 0.85f - 0.15f * fold,
            };
        });
        return Mesh.Join(
            curtain.Matt(cloth),
            Slab(new(halfWidth - 0.038f, -halfHeight * 0.42f, -0.085f), new(0.1f, 0.036f, 0.05f)).Satin(trim),
            Bar(new(0, halfHeight, -0.1f), new(halfWidth + 0.04f, halfHeight, -0.1f), 0.015f).Satin(0xC98F5E),
            Ball(new(halfWidth + 0.05f, halfHeight, -0.1f), 0.03f).Satin(trim)).Paired();
    }
}
