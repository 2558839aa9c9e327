/*
 * Parses the arguments into a LaunchOptions, hands it to the caller's play action and returns an
 * exit code. Run builds the command and stops at a parse error; otherwise invoking the result
 * leads to Start, which plays and turns a StartupException into a message and a code. Other
 * exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Fendrovil.Desktop.Platform;

namespace Fendrovil.Desktop.Startup;

/// <summary>Reads the options, and turns whatever keeps the game from starting into one sentence.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int SmallestSide = 100;
    private const int LargestSide = 4096;

    /// <summary>
    /// The description of --size repeats these numbers as text, so change both together.
    /// </summary>
    public static readonly Vector2 UsualSize = new(540, 960);

    /// <summary>Each system's own place for a program's data.</summary>
    private static string UsualFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fendrovil");

    /// <summary>The option that sets the size of the screen, such as 540x960.</summary>
    public static Option<Vector2?> SizeOption() => new("--size")
    {
        Description = "The size of the game's screen, in pixels (540x960 unless given).",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    internal static int Run(string[] args, Action<LaunchOptions> play)
    {
        Option<Vector2?> size = SizeOption();
        Option<string> data = new("--data")
        {
            Description = "Where the save and the photos are kept.",
            HelpName = "DIR",
        };
        Option<bool> testMode = new("--test-mode")
        {
            Description = "Shows the dormant screens and controls. Plays in a scratch folder, whatever --data says.",
        };
        Option<bool> verbose = new("--verbose") { Description = "Prints the debug log." };
        var command = new RootCommand("Look after a fox cub in his little house.") { data, size, testMode, verbose };
        // The size goes in twice: once with the default filled in, and once as given, where null
        // tells that none was chosen.
        command.SetAction(given => Start(play, new LaunchOptions(
            given.GetValue(data) ?? UsualFolder,
            given.GetValue(size) ?? UsualSize,
            given.GetValue(size),
            given.GetValue(testMode),
            given.GetValue(verbose))));

        // Without a replacer, an argument that starts with @ stays literal instead of being read
        // as a file of further arguments.
        ParseResult result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [ParseError first, ..])
        {
            // Only the first error is shown, and its full stop is trimmed because the sentence
            // goes on.
            Console.Error.WriteLine($"{first.Message.TrimEnd('.')}; --help lists the options.");
            return BadUsage;
        }

        // With the library's own handler off, an unexpected exception leaves Run as it is rather
        // than becoming an exit code.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Start(Action<LaunchOptions> play, LaunchOptions options)
    {
        try
        {
            play(options);
            return 0;
        }
        catch (StartupException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            return CannotStart;
        }
    }

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // There must be exactly two parts around a lowercase x: 540x960 gives (540, 960), while
        // 540X960, 540x and 99x960 are refused.
        if (text.Split('x') is [string width, string height] && Side(width) is { } x && Side(height) is { } y)
        {
            return new Vector2(x, y);
        }

        // The error is what rejects the text, for Run finds it before play can start; null alone
        // would read as no size given.
        argument.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
