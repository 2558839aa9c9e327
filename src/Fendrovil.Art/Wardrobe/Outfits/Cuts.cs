using Fendrovil.Art.Modelling;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Cutting patterns and padding for a <see cref="Garment"/>, on the left side of the rest pose.</summary>
internal static class Cuts
{
    public const float ShortSleeve = 0.45f;
    public const float LongSleeve = 0.645f;

    /// <summary>A hem so low that the cloth closes under the soles.</summary>
    public const float Footed = -1;

    private const float Neckline = 1.225f;

    /// <summary>Lifts the cut clear of the shoulders, or it would slice the top off a padded sleeve.</summary>
    private const float ShoulderRise = 0.1f;

    /// <summary>Covers him from the neck down to a hem, and along the arms as far as the cuff.</summary>
    public static float Suit(Vector3 side, float hem, float cuff) =>
        MathF.Max(Between(side, hem, Neckline + ShoulderRise * Curves.Ramp(0.16f, 0.3f, side.X)), side.X - cuff);

    public static float Between(Vector3 side, float bottom, float top) => MathF.Max(side.Y - top, bottom - side.Y);

    public static float Boots(Vector3 side, float top) => side.Y - top;

    /// <summary>A soft swelling that is greatest where <paramref name="distance"/> is nothing.</summary>
    public static float Swell(float distance, float width, float height) =>
        height * Curves.Ramp(width, 0, MathF.Abs(distance));

    /// <summary>1 on the arm and 0 on the trunk, for padding that belongs to the sleeves alone.</summary>
    public static float OnArm(Vector3 side) => Curves.Ramp(0.84f, 0.94f, side.Y);

    public static float PuffedSleeve(Vector3 side) => OnArm(side) * Swell(side.X - 0.35f, 0.15f, 0.04f);
}
