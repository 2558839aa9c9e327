/*
 * Holds a colour as four float channels and converts it between 0xRRGGBB numbers, SVG text and
 * vectors; each operation returns a new value.
 */
namespace Fendrovil.Engine;

/// <summary>A screen colour with straight alpha. Any 0xRRGGBB number converts to an opaque one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(1, 1, 1, 0);

    /// <summary>
    /// Alpha is dropped. Each channel is clamped before packing, so 1.2 becomes 255 and can't spill
    /// into its neighbour.
    /// </summary>
    public int Rgb => (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    /// <summary>"#RRGGBB", as SVG writes it.</summary>
    public string Hex => $"#{Rgb:X6}";

    /// <summary>
    /// 0xFF8000 gives red 1, green 128/255 (about 0.502) and blue 0.
    /// </summary>
    public static implicit operator Colour(int rgb) =>
        new((rgb >> 16) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour from, Colour to, float amount)
    {
        // Clamped because Vector4.Lerp would extrapolate past either end.
        Vector4 mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(amount, 0, 1));
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Vector4 ToVector() => new(R, G, B, A);

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
