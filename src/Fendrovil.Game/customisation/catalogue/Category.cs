namespace Fendrovil.Game.Customisation;

/// <summary>
/// One kind of item, such as hats or kitchen walls: what each item takes to get, and the keys that record what the
/// player has done with it. An item is its index.
/// </summary>
public sealed class Category(string ownedPrefix, string chosenKey, int[] levels, int[] prices)
{
    /// <summary>Nothing worn.</summary>
    public const int None = -1;

    /// <summary>
    /// Items below this level are on sale from the start. The rest are gifts for reaching their level.
    /// </summary>
    private const int FirstGiftLevel = 2;

    private const string Flag = "aaa";

    public string ChosenKey => chosenKey;

    public string SeenPrefix { get; init; } = ownedPrefix + "New";

    public bool AllowsNone { get; init; }

    public IReadOnlyList<int> Levels => levels;

    public IReadOnlyList<int> Prices => prices;

    /// <summary>Each item's name text. Only the wardrobe's items are named.</summary>
    public IReadOnlyList<(TextSet Set, int Number)> Names { get; init; } = [];

    public int Count => levels.Length;

    /// <summary>What a new player has, and where the round of items begins.</summary>
    public int Default => AllowsNone ? None : 0;

    /// <summary>The stored choice. One that is no item of this category reads as the default.</summary>
    public int Chosen(SettingsStore settings) =>
        settings.GetInt(chosenKey, Default) is int item && item >= Default && item < Count ? item : Default;

    public void Choose(SettingsStore settings, int item) => settings.SetInt(chosenKey, item);

    public bool IsOwned(SettingsStore settings, int item) => item == None || settings.Has($"{ownedPrefix}{item}");

    public void MarkOwned(SettingsStore settings, int item) => settings.MarkFirstTime($"{ownedPrefix}{item}", Flag);

    public bool IsUnlocked(int item, int level) => item == None || level >= levels[item];

    public bool IsGift(int item) => item != None && levels[item] >= FirstGiftLevel;

    /// <summary>A gift is new from the level that unlocks it until the player has looked at it.</summary>
    public bool IsNew(SettingsStore settings, int item, int level) =>
        IsGift(item) && IsUnlocked(item, level) && !settings.Has($"{SeenPrefix}{item}");

    public void MarkSeen(SettingsStore settings, int item) => settings.Mark($"{SeenPrefix}{item}", Flag);

    /// <summary>Lowest first.</summary>
    public IEnumerable<int> NewItems(SettingsStore settings, int level) =>
        Enumerable.Range(0, Count).Where(item => IsNew(settings, item, level));

    /// <summary>The item after (1) or before (-1) another, going round.</summary>
    public int Beside(int item, int direction)
    {
        int choices = Count - Default;
        return (item - Default + direction + choices) % choices + Default;
    }

    public override string ToString() => ownedPrefix;
}
