/*
 * Runs a playtest script line by line against a GameDriver, stopping at the first line that fails.
 * Play strips comments and splits each line into words, and Do matches those words to one driver
 * call. An "expect" line goes through Holds, which compares a claim with the game's present state
 * and says what it found instead. Whatever goes wrong on a line leaves Play as a PlaytestFailure
 * that begins with the file and line number.
 */
using System.Globalization;
using Fendrovil.Art.Audio;
using static Fendrovil.Playtest.GameDriver;

namespace Fendrovil.Playtest;

/// <summary>Plays the playtest language, which docs/playtests.md describes, through a driver.</summary>
internal sealed class Script(GameDriver game)
{
    public void Play(string file, IEnumerable<string> lines)
    {
        foreach ((int index, string line) in lines.Index())
        {
            try
            {
                // A # ends the line wherever it stands, even inside a text. Splitting on \r as
                // well drops what CRLF files leave at the end, and runs of blanks count as one, so
                // a text joined again has single spaces.
                Do(line.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception failure)
            {
                // Failures that a script can cause by itself need only their message. Anything
                // else is written out whole, with its stack trace, because the fault may lie in
                // the game or the driver.
                bool isForeseen = failure is PlaytestFailure or FormatException or IOException;
                throw new PlaytestFailure($"{file}:{index + 1}: {(isForeseen ? failure.Message : failure)}");
            }
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" mean one half on every machine, including those that write
    /// a decimal comma.
    /// </summary>
    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static int Whole(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static int[] Wholes(string word) => [.. word.Split(',').Select(Whole)];

    private static string Text(string[] words) => string.Join(' ', words);

    /// <summary>
    /// The last character is the unit and the rest the number, so "1.5h" is 1.5 times one hour, or
    /// 90 minutes. The number is read first: a lone "h" fails as a malformed number, while "10"
    /// reads 1 and then fails on its unit "0".
    /// </summary>
    private static TimeSpan Span(string word) => Number(word[..^1]) * word[^1] switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        _ => throw new PlaytestFailure($"{word} should end in s, m or h"),
    };

    private void Do(string[] words)
    {
        // The switch only chooses an action; numbers and key names are read when it runs below. A
        // trailing ".." takes any number of words, none included, so "set KEY string" stores an
        // empty text. In "expect", Holds is evaluated before the message, which needs the text it
        // puts in found.
        Action command = words switch
        {
            [] => DoNothing,
            ["set", var key, "int", var value] => () => game.Settings.SetInt(key, Whole(value)),
            ["set", var key, "float", var value] => () => game.Settings.SetFloat(key, Number(value)),
            ["set", var key, "string", .. var value] => () => game.Settings.SetString(key, Text(value)),
            ["set", var key, "ints", var values] => () => game.Settings.SetInts(key, Wholes(values)),
            ["launch"] => () => game.Launch(),
            ["load", var scene] => () => game.Load(scene),
            ["quit"] => game.Quit,
            ["kill"] => game.Kill,
            ["background"] => game.Background,
            ["foreground"] => game.Foreground,
            ["away", var span] => () => game.Away(Span(span)),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var name] => () => game.Until(name),
            ["until", var name, var seconds] => () => game.Until(name, Number(seconds)),
            ["tap", var target] => () => game.Tap(target),
            ["tap", var target, var hold] => () => game.Tap(target, Number(hold)),
            ["press", var target] => () => game.Press(target),
            ["move", var target, var seconds] => () => game.Move(target, Number(seconds)),
            ["release"] => game.Release,
            ["back"] => game.Back,
            ["key", var name, var way and ("down" or "up")] => () => game.SetKey(KeyNamed(name), way == "down"),
            ["type", .. var text] => () => game.Type(Text(text)),
            ["mic", var file] => () => game.Microphone = ScriptedMicrophone.FromWav(file),
            ["call", var receiver, var method] => () => game.Call(receiver, method),
            ["call", var receiver, var method, .. var argument] => () => game.Call(receiver, method, Text(argument)),
            ["expect", .. var claim] => () => Require(Holds(claim, out string found), $"expected {Text(claim)}{found}"),
            ["shot", var file] => () => game.Shot(file),
            _ => throw new PlaytestFailure($"cannot read \"{Text(words)}\""),
        };
        command();

        static void DoNothing()
        {
        }
    }

    private static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "escape" => Key.Back,
        _ => Enum.TryParse(name, ignoreCase: true, out Key key) ? key : throw new PlaytestFailure($"{name} is no key"),
    };

    /// <summary>
    /// Checks one claim at this instant, without waiting. A scene may be given by name or by index.
    /// Claims that are plainly true or false carry no actual value, so found stays empty; the
    /// others give a tail such as ", but found nothing".
    /// </summary>
    private bool Holds(string[] claim, out string found)
    {
        (bool holds, string? actual) = claim switch
        {
            ["scene", var scene] =>
                (scene == game.Stage.Scene.Name || scene == $"{game.Stage.Scene.Index}", game.Stage.Scene.Name),
            ["running"] => (game.IsRunning, null),
            ["exited"] => (!game.IsRunning, null),
            ["shown", var name] => (game.IsShown(name), null),
            ["hidden", var name] => (!game.IsShown(name), null),
            ["key", var key, .. var value] => (Matches(Stored(key), Text(value)), Stored(key) ?? "nothing"),
            ["ints", var key, var values] when game.Settings.GetInts(key) is var stored =>
                (stored.SequenceEqual(Wholes(values)), string.Join(',', stored)),
            ["text", .. var text] =>
                (game.ShowsText(Text(text)), string.Join(" | ", game.VisibleLabels().Select(label => label.Text))),
            ["sound", var number] => (game.Sounds.Contains(SoundTable.Get((Sfx)Whole(number))), null),
            ["notification", var id] => (game.Notifications.Exists(pending => pending.Id == Whole(id)), null),
            _ => throw new PlaytestFailure($"cannot read \"expect {Text(claim)}\""),
        };
        found = actual is null ? "" : $", but found {actual}";
        return holds;
    }

    /// <summary>
    /// With "&gt;=5" a stored "60" holds, since both are compared as numbers; a missing key fails
    /// either bound. Without a bound the texts must be equal, so "1.0" does not match a stored "1".
    /// </summary>
    private static bool Matches(string? stored, string wanted) => wanted switch
    {
        "absent" => stored is null,
        "present" => stored is not null,
        ['>', '=', .. var least] => stored is not null && Number(stored) >= Number(least),
        ['<', '=', .. var most] => stored is not null && Number(stored) <= Number(most),
        _ => stored == wanted,
    };

    /// <summary>A key's value as text, whatever its type: a read of the wrong type gives back the fallback.</summary>
    private string? Stored(string key)
    {
        SettingsStore store = game.Settings;
        // Each type is tried with two different fallbacks: equal answers mean that the value was
        // really stored as that type. An int 7 reads as 7 both times, whereas a string reads as 0
        // and then 1 and moves on to the next test. Has comes first because a missing key would
        // fail both tests and pass for a string. Equals, unlike ==, also takes NaN as equal to
        // itself.
        return !store.Has(key) ? null
            : store.GetInt(key, 0) == store.GetInt(key, 1) ? $"{store.GetInt(key)}"
            : store.GetFloat(key, 0).Equals(store.GetFloat(key, 1)) ? $"{store.GetFloat(key)}"
            : store.GetString(key);
    }
}
