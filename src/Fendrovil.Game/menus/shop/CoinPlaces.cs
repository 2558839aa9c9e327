/*
 * Gives both coins the same offset inside their tiles, looked up by the current language when the
 * shop is shown.
 */
namespace Fendrovil.Game.Menus;

/// <summary>Puts the coins of the shop's two tiles where they suit the language.</summary>
public sealed class CoinPlaces(SceneObject coin, SceneObject coin2) : Component
{
    /// <summary>A language without a height keeps the last one.</summary>
    private static readonly Dictionary<string, (float X, float? Y)> Places = new()
    {
        ["Arapski"] = (0.259f, -0.173f),
        ["Danski"] = (0.342f, null),
        ["Engleski"] = (0.776f, null),
        ["Francuski"] = (0.65f, -0.105f),
        ["Holandski"] = (0.776f, null),
        ["Hrvatski"] = (0, null),
        ["Indonezanski"] = (0.319f, -0.148f),
        ["Italijanski"] = (0.732f, null),
        ["Malezijski"] = (0.7f, -0.194f),
        ["Nemacki"] = (0.776f, null),
        ["Poljski"] = (0, -0.134f),
        ["Portugalski"] = (0.23f, -0.117f),
        ["Ruski"] = (0.435f, -0.16f),
        ["Spanski"] = (0.152f, -0.137f),
        ["Srpski"] = (0, null),
        ["Tajlandski"] = (0.041f, -0.182f),
        ["Turski"] = (0.54f, -0.129f),
        ["Vijetnamski"] = (-0.22f, -0.075f),
        ["Kineski"] = (-0.124f, -0.196f),
        ["Norveski"] = (0.295f, -0.149f),
    };

    /// <summary>
    /// This height serves until a language with its own has been shown: Danski gets -0.183 at
    /// first, but -0.173 if Arapski was shown just before it.
    /// </summary>
    private float pozY = -0.183f;

    /// <summary>
    /// The current language must have an entry in Places, as the lookup throws for a missing key;
    /// adding a language means adding its place too.
    /// </summary>
    protected override void OnShow()
    {
        (float pozX, float? y) = Places[Languages.Current(Settings)];
        pozY = y ?? pozY;
        coin.LocalPosition = coin2.LocalPosition = new Vector3(pozX, pozY, 0);
    }
}
