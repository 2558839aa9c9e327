namespace Fendrovil.Art.Patterns;

/// <summary>The seamless textures of every surface that the player decorates, found by resource path.</summary>
public static class RoomPatterns
{
    // Sides in pixels. A folder is large if any of its patterns is ever shown large.
    private const int Small = 384;
    private const int Large = 640;

    // How far motifs fade into their ground: walls and floors stay quiet behind the pet and the interface.
    private const float Faint = 0.5f;
    private const float Bold = 0.05f;

    /// <summary>Every texture, folder by folder and in item order. Each is named by its path.</summary>
    public static IReadOnlyList<Texture> All { get; } =
    [
        .. Folder("Dnevna/PaterniZid", LivingRoomWalls.All, Large, Faint),
        .. Folder("Dnevna/PaterniPodDnevna", LivingRoomFloors.All, Large, Faint),
        .. Folder("Dnevna/PaterniTepihDnevna", LivingRoomCarpets.All, Large, Bold),
        .. Folder("Kuhinja/PaterniZid", KitchenWalls.All, Small, Faint),
        .. Folder("Kuhinja/Stoljanjaci", Tablecloths.All, Small, Bold),
        .. Folder("Kupatilo/PaterniZid", BathroomWalls.All, Small, Faint, first: 20),
        .. Folder("Kupatilo/PaterniPlocice", BathroomTiles.All, Large, Faint),
        .. Folder("Kupatilo/PaterniTepisi", BathroomCarpets.All, Small, Bold),
        .. Folder("Kupatilo/PaterniZavesa", ShowerCurtains.All, Large, Bold),
        .. Folder("Spavaca/PaterniZid", BedroomWalls.All, Small, Faint),
        .. Folder("Spavaca/Posteljina", Bedding.All, Small, Bold),
    ];

    private static readonly Dictionary<string, Texture> ByPath = All.ToDictionary(texture => texture.Name);

    /// <summary>The texture at a path such as "MenjanjeSoba/Kuhinja/PaterniZid/3", or null if there is none.</summary>
    public static Texture? Find(string path) => ByPath.GetValueOrDefault(path);

    private static IEnumerable<Texture> Folder(
        string folder, Pattern[] patterns, int pixels, float paleness, int first = 0) =>
        patterns.Select((pattern, i) => pattern.ToTexture($"MenjanjeSoba/{folder}/{first + i}", pixels, paleness));
}
