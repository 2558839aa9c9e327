using System.Text.RegularExpressions;
using Fendrovil.Game;

namespace Fendrovil.Playtest;

/// <summary>
/// Plays at random, as a toddler would, and worse: it also moves the clock and kills the game. It fails on a logged
/// error, a need out of range, something left stuck, or a screen from which it cannot get back to the house.
/// </summary>
public sealed partial class Monkey
{
    private const int MovesBetweenWaysOut = 100;
    private const int TriesToGetOut = 60;
    private const float ShortcutChance = 0.5f;

    private static readonly string[] Words =
        ["a", "Zuvik", "\b\b\b", "\n", "🦊", "ثعلب", "ที่", "<&>\t", "a@b.cd"];

    private readonly GameDriver _game;
    private readonly Dice _dice;
    private readonly Action[] _moves;
    private readonly Dictionary<string, int> _tapCounts = [];

    public Monkey(GameDriver game)
    {
        _game = game;
        _dice = new Dice(game.Seed);
        (int Weight, Action Move)[] table =
        [
            (400, TapSomething), (120, () => game.Tap(Anywhere(), _dice.Range(0.02f, 0.5f))), (140, Drag),
            (20, Pinch), (150, () => game.Wait(_dice.Range(0.1f, 3))), (40, HoldKey), (25, game.Back),
            (15, () => game.Type(_dice.Pick(Words))), (12, LookAway), (3, JumpClock), (2, game.Quit), (2, game.Kill),
            (40, Flurry),
        ];
        _moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    /// <summary>The names of the scenes, and of the house's rooms and screens, that it has been to.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    private bool IsInHouse => _game.IsRunning && _game.Stage.Scene.Index == Scenes.Main;

    private bool IsHome => IsInHouse && _game.FindPointOn("SettingsDugme") is not null;

    public void Play(TimeSpan gameTime)
    {
        long end = _game.TicksPlayed + (long)gameTime.TotalSeconds * GameTime.TicksPerSecond;
        while (_game.TicksPlayed < end)
        {
            Relaunch();
            MakeMoves(MovesBetweenWaysOut);
            FindTheWayOut();
            if (_dice.Chance(ShortcutChance))
            {
                GoToLivingRoom();
                TakeShortcut(_dice.Pick(Shortcuts));
            }
        }
    }

    /// <summary>Plays where the game now stands, and stops early if that ends the game.</summary>
    public void MakeMoves(int count)
    {
        for (Inspect(); count > 0 && _game.IsRunning; count--)
        {
            _dice.Pick(_moves)();
            Inspect();
        }
    }

    [GeneratedRegex("Exit|Quit|Home|Skip|Preskoci|Izlaz|Izadji|Nazad", RegexOptions.IgnoreCase)]
    private static partial Regex Exits();

    private Vector2 Anywhere() => new Vector2(_dice.Range(0f, 1f), _dice.Range(0f, 1f)) * _game.ScreenSize;

    private IEnumerable<string> Pressable() => _game.Stage.Scene.Root.All<Collider>()
        .Where(collider => collider.IsLive).Select(collider => collider.Name).Distinct();

    /// <summary>It favours what it has tried least, which is what gets it into every corner of the game.</summary>
    private Vector2 Something()
    {
        float Staleness(string name) => (_tapCounts.GetValueOrDefault(name) + 1) * _dice.Range(0.02f, 1);
        foreach (string name in Pressable().OrderBy(Staleness))
        {
            if (_game.NameAt(_game.CentreOf(name)) == name)
            {
                _tapCounts[name] = _tapCounts.GetValueOrDefault(name) + 1;
                return _game.CentreOf(name);
            }
        }

        return Anywhere();
    }

    private void TapSomething()
    {
        _game.Tap(Something());
        _game.Wait(_dice.Chance(0.7f) ? 0.3f : 0);
    }

    private void Drag()
    {
        _game.Press(_dice.Chance(0.6f) ? Something() : Anywhere());
        for (int leg = _dice.Range(1, 5); leg > 0; leg--)
        {
            _game.Move(Vector2.Lerp(Anywhere(), _game.ScreenSize / 2, _dice.Range(0f, 1f)), _dice.Range(0.05f, 0.8f));
        }

        if (_dice.Chance(0.08f))
        {
            _dice.Pick<Action>([_game.Back, LookAway])();
        }

        _game.Release();
    }

    private void Pinch()
    {
        Vector2 first = Something();
        _game.Press(first);
        _game.Stage.Input.TouchDown(1, _dice.Chance(0.3f) ? first : Anywhere());
        _game.Move(Anywhere(), 0.3f);
        _game.Stage.Input.TouchUp(1, Anywhere());
        _game.Release();
    }

    /// <summary>Taps quicker than the game can answer, which finds what is still live on its way out.</summary>
    private void Flurry()
    {
        foreach (Vector2 point in (Vector2[])[Something(), Something(), Something()])
        {
            _game.Tap(point, hold: 0);
            _game.Tick(_dice.Range(0, 6));
        }
    }

    private void HoldKey()
    {
        Key key = _dice.Pick(Enum.GetValues<Key>()[1..]);
        _game.SetKey(key, isDown: true);
        _game.Wait(_dice.Range(0f, 1f));
        _game.SetKey(key, isDown: false);
    }

    private void LookAway()
    {
        _game.Background();
        _game.Away(TimeSpan.FromMinutes(_dice.Range(0f, 8f)));
        _game.Foreground();
    }

    private void JumpClock()
    {
        _game.Background();
        _game.Away(TimeSpan.FromHours(_dice.Range(-1f, 1f) * _dice.Pick([1, 30, 9000])));
        _game.Foreground();
    }

    private void FindTheWayOut()
    {
        for (int tries = 0; _game.IsRunning && !IsHome; tries++)
        {
            if (tries == TriesToGetOut)
            {
                throw new PlaytestFailure(
                    $"no way out of {_game.Stage.Scene.Name}, which offers {string.Join(", ", Pressable())}");
            }

            IEnumerable<string> exits = Pressable().Where(name => Exits().IsMatch(name));
            if (exits.Select(_game.FindPointOn).FirstOrDefault(point => point is not null) is { } exit)
            {
                _game.Tap(exit);
            }
            else
            {
                (tries % 3 == 2 ? TapSomething : (Action)_game.Back)();
            }

            _game.Wait(0.5f);
        }

        Inspect();
        InspectAtHome();
    }
}
