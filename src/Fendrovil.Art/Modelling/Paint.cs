namespace Fendrovil.Art.Modelling;

/// <summary>Turns 0xRRGGBB colours into <see cref="Vertex.Paint"/> values.</summary>
public static class Paint
{
    public static Vector4 Matt(int rgb) => new(Unpack(rgb), 0);

    public static Vector4 Satin(int rgb) => new(Unpack(rgb), 0.2f);

    public static Vector4 Glossy(int rgb) => new(Unpack(rgb), 0.65f);

    private static Vector3 Unpack(int rgb) => new Vector3(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255;
}
