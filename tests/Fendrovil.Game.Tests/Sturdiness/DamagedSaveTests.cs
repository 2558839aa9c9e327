/*
 * Overwrites keys of the save with extreme or senseless values and checks that the game still
 * launches, enters a place and gets through some random moves. FindReaders first plays undamaged
 * games to note which place asks for which key, adds the constants found by NamedKeys, and Readers
 * keeps the result for the tests. They share Play, which prepares a save, lets the caller damage
 * it, launches again and plays in one place.
 */
using System.Reflection;

namespace Fendrovil.Game.Tests;

/// <summary>
/// Whatever a key of the save holds, the game starts and plays. The keys are those that it is seen to read, and those
/// that its code names.
/// </summary>
public sealed class DamagedSaveTests
{
    private const int Moves = 6;

    private static readonly Dictionary<string, Action<SettingsStore, string>> Damages = new()
    {
        ["missing"] = (save, key) => save.Delete(key),
        ["huge"] = (save, key) => save.SetInt(key, int.MaxValue),
        ["negative"] = (save, key) => save.SetInt(key, int.MinValue),
        ["huge float"] = (save, key) => save.SetFloat(key, float.MaxValue),
        ["negative float"] = (save, key) => save.SetFloat(key, float.MinValue),
        ["nonsense"] = (save, key) => save.SetString(key, "../{0}<\0🦊"),
        ["short list"] = (save, key) => save.SetInts(key, [int.MaxValue]),
        ["wild list"] = (save, key) => save.SetInts(key, [.. Enumerable.Range(0, 99).Select(Extreme)]),
        ["first day"] = (save, key) => save.SetTime(key, DateTime.MinValue),
        ["last day"] = (save, key) => save.SetTime(key, DateTime.MaxValue),
    };

    private static readonly Place[] Places =
    [
        .. Place.All,
        new("Settings", game => game.Get<KontrolaProtokaKrozEkrane>().UpaliSettings()),
        new("Fridge", game => game.Get<KontrolaProtokaKrozEkrane>().UpaliFrizider()),
        new("LevelInfo", game => game.Get<KontrolaProtokaKrozEkrane>().UpaliLevelInfo()),
        new("MiniGames", game => game.Get<KontrolaProtokaKrozEkrane>().UpaliMiniGames()),
        new("Share", game => game.Get<KontrolaProtokaKrozEkrane>().UpaliShare()),
    ];

    /// <summary>
    /// FindReaders plays with a damage that does nothing. Calling DamageAll from there would ask
    /// this Lazy for its value while it is being made, which throws.
    /// </summary>
    private static readonly Lazy<ILookup<string, Place>> Readers = new(FindReaders);

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryPlacePlaysWithAllKeysDamaged(string kind)
    {
        using var game = new GameDriver();
        // The same game serves all places, so the damage is done anew for each: play may have
        // written good values over it.
        Assert.All(Places, place => Play(game, place, save => DamageAll(save, kind)));
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Kinds))]
    public void TheMonkeyPlaysOnWithAllKeysDamaged(string kind)
    {
        using var game = new GameDriver();
        Play(game, Places[0], save => DamageAll(save, kind));
        DamageAll(game.Settings, kind);
        new Monkey(game.LaunchToHouse()).Tour(movesInEach: 80);
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Kinds))]
    public void ThePlacesThatReadAKeyPlayWithItAloneDamaged(string kind)
    {
        TestContext.Current.TestOutputHelper?.WriteLine($"{Readers.Value.Count} keys");
        Assert.All(Readers.Value.SelectMany(readers => readers.Select(place => (readers.Key, Place: place))), trial =>
        {
            // A new game for each pair keeps the damage to one key from reaching the next trial.
            using var game = new GameDriver();
            Play(game, trial.Place, save => Damages[kind](save, trial.Key));
        });
    }

    private static int Extreme(int index) => index % 2 == 0 ? int.MaxValue : int.MinValue;

    private static void DamageAll(SettingsStore save, string kind)
    {
        foreach (IGrouping<string, Place> readers in Readers.Value)
        {
            Damages[kind](save, readers.Key);
        }
    }

    /// <summary>
    /// Constants are found by reflection: those in Keys, and elsewhere in its assembly those whose
    /// names end in "Key". OfType drops the ones that are not strings.
    /// </summary>
    private static IEnumerable<string> NamedKeys() => typeof(Keys).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.IsLiteral)
        .Where(field => field.DeclaringType == typeof(Keys) || field.Name.EndsWith("Key", StringComparison.Ordinal))
        .Select(field => field.GetRawConstantValue()).OfType<string>();

    /// <summary>What every launch reads, or no short visit does, is put down to the living room alone.</summary>
    private static ILookup<string, Place> FindReaders()
    {
        HashSet<(string Key, Place Place)> reads = [];
        foreach (Place place in Places)
        {
            using var game = new GameDriver();
            game.KeyAsked = key => reads.Add((key, place));
            Play(game, place, _ => { });
        }

        // A key that no visit asked for needs a place too, because DamageAll and the trials of
        // single keys go through Readers.
        string[] unseen = [.. NamedKeys().Except(reads.Select(read => read.Key))];
        reads.UnionWith(unseen.Select(key => (key, Places[0])));
        // A key read in the living room is tried there only, even if the fridge reads it too. One
        // read by just the fridge and the share screen keeps both.
        return reads.Where(read => read.Place == Places[0] || !reads.Contains((read.Key, Places[0])))
            .ToLookup(read => read.Key, read => read.Place);
    }

    private static void Play(GameDriver game, Place place, Action<SettingsStore> damage)
    {
        try
        {
            // The first launch of all would write its defaults over the damage.
            game.Launch().Tick();
            game.Quit();
            Place.Arrange(game.Settings);
            // Damage comes after Arrange, which might otherwise write over it, and while the game
            // is down, so that the next launch meets it.
            damage(game.Settings);
            game.LaunchToHouse();

            // A long absence is greeted by a dialog.
            game.Get<KontrolaDijaloga>().UgasiDijaloge();
            place.Enter(game);
            new Monkey(game).MakeMoves(Moves);
            // The monkey's moves may have ended the game already.
            if (game.IsRunning)
            {
                game.Quit();
            }
        }
        finally
        {
            // Ends a game that failed, so that the next place is still tried.
            game.Kill();
        }
    }
}
