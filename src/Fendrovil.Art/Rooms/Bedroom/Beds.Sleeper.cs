using System.Collections.Concurrent;
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;

namespace Fendrovil.Art.Rooms.Bedroom;

public static partial class Beds
{
    /// <summary>The quilt's edge under his chin, from the bed's middle.</summary>
    private static readonly float Chin = QuiltCorner.Y + QuiltSize.Y;

    /// <summary>The middle of his body across the bed, under his head on the pillow.</summary>
    private const float BodyX = -0.27f;

    private static readonly ConcurrentDictionary<int, Model> Swells = new();

    /// <summary>
    /// The quilt where his body lifts it as he lies with his head on the pillow, for a fox of that size (see
    /// <see cref="Fox.FoxRig.Size"/>). It meets the quilt at its rim, in the same pattern, and lies in its place like
    /// the bed; <see cref="Lifted"/> raises it off the mattress.
    /// </summary>
    public static Model Swell(float size) => Swells.GetOrAdd((int)MathF.Round(size * 20), step => new(
        "quilt over him",
        () => [Bedding(Over(step / 20f)) with { Placement = Room.Place(BedroomSet.BedFoot) }]));

    /// <summary>
    /// Moves <see cref="Swell"/> as high as his body lifts it: at 0 it lies flat under the quilt, and at 1 it is over
    /// him as he lies.
    /// </summary>
    public static Matrix4x4 Lifted(float lift) =>
        Matrix4x4.CreateScale(1, MathF.Max(lift, 0), 1, Vector3.UnitY * BedroomSet.MattressTopY);

    /// <summary>
    /// Rounded over his chest and tummy, lower at his chin where his paws hold it, and down to the quilt past his feet.
    /// </summary>
    private static Mesh Over(float size)
    {
        // A cub's head is big for his body, so the quilt over him shrinks less than he does.
        float length = 0.42f * float.Lerp(0.5f, 1, size);
        float halfWidth = 0.19f * float.Lerp(0.7f, 1, size);
        float height = 0.11f * float.Lerp(0.7f, 1, size);
        (float left, float right, float foot) = (BodyX - halfWidth - 0.04f, BodyX + halfWidth + 0.04f, Chin - length);
        return Sheet(22, 20, Vector3.UnitY, (u, v) =>
        {
            (float x, float z) = (float.Lerp(left, right, u), float.Lerp(foot, Chin, v));
            Vector2 onQuilt = (new Vector2(x, z) - QuiltCorner) / QuiltSize;
            float along = (Chin - z) / length;
            float body = float.Lerp(0.45f, 1, Curves.Ramp(0, 0.35f, along)) * Curves.Ramp(1, 0.5f, along);
            float side = Curves.Ramp(1, 0.25f, MathF.Abs(x - BodyX) / halfWidth);

            // A hair above the quilt, so that the two do not flicker where they meet.
            return new(x, QuiltTop(onQuilt.X, onQuilt.Y) + 0.002f + height * body * side, z);
        }).Map(vertex => vertex with { Uv = (Spread(vertex.Position) - QuiltCorner) / QuiltSpan });

        static Vector2 Spread(Vector3 point) => new(point.X, point.Z);
    }
}
