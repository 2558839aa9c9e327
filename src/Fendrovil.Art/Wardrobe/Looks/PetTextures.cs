using Fendrovil.Art.Fox;
using Fendrovil.Art.Painting;

namespace Fendrovil.Art.Wardrobe;

/// <summary>The pet's skins and eyes, in item order. Each is named by its resource path.</summary>
public static class PetTextures
{
    private const int CoatWidth = 512;
    private const int CloseUpCoatWidth = 1024;
    private const int EyeSize = 256;

    public static IReadOnlyList<Texture> Skins { get; } = Coat("TextureSkin", CoatWidth);

    /// <summary>The same coats, fine enough for when his head fills the screen.</summary>
    public static IReadOnlyList<Texture> CloseUpSkins { get; } = Coat("TextureSkinPranjeZuba", CloseUpCoatWidth);

    public static IReadOnlyList<Texture> Eyes { get; } =
    [
        .. Irises.All.Select(
            (paint, i) => Easel.Texture($"Skins/OciTeksture/{i}", EyeSize, EyeSize, Irises.Area, paint)),
    ];

    private static readonly Dictionary<string, Texture> ByPath =
        Skins.Concat(CloseUpSkins).Concat(Eyes).ToDictionary(texture => texture.Name);

    /// <summary>The texture at a path such as "Skins/TextureSkin/3", or null if there is none.</summary>
    public static Texture? Find(string path) => ByPath.GetValueOrDefault(path);

    private static Texture[] Coat(string folder, int width) =>
    [
        .. Coats.All.Select((coat, i) =>
            Easel.Texture($"Skins/{folder}/{i}", width, width * 2, FoxModel.CoatArea, coat.PaintOn)),
    ];
}
