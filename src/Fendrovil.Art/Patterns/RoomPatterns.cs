namespace Fendrovil.Art.Patterns;

/// <summary>The seamless textures of every surface that the player decorates, found by resource path.</summary>
public static class RoomPatterns
{
    private const int Large = 512;
    private const float Faint = 0.4f;

    /// <summary>Every texture, folder by folder and in item order. Each is named by its path.</summary>
    public static IReadOnlyList<Texture> All { get; } =
    [
        .. Folder("Dnevna/PaterniPodDnevna", LivingRoomFloors.All, Large, Faint),
    ];

    private static readonly Dictionary<string, Texture> ByPath = All.ToDictionary(texture => texture.Name);

    /// <summary>The texture at a path such as "MenjanjeSoba/Kuhinja/PaterniZid/3", or null if there is none.</summary>
    public static Texture? Find(string path) => ByPath.GetValueOrDefault(path);

    private static IEnumerable<Texture> Folder(
        string folder, Pattern[] patterns, int pixels, float paleness, int first = 0) =>
        patterns.Select((pattern, i) => pattern.ToTexture($"MenjanjeSoba/{folder}/{first + i}", pixels, paleness));
}
