// Plays one script against the whole game. A failed line prints "FILE:LINE: reason", and the exit code is then 1.
using System.CommandLine;
using Fendrovil.Desktop.Startup;
using Fendrovil.Playtest;

// Optional, because the parser must also accept the monkey command, which has no script; the root
// action itself insists on one. A path that does not exist is refused while parsing, before any
// game is made.
var file = new Argument<FileInfo>("FILE") { Description = "The script.", Arity = ArgumentArity.ZeroOrOne }
    .AcceptExistingOnly();
var data = new Option<string>("--data") { Description = "The data folder; by default, a new empty one." };
var seed = new Option<int>("--seed") { Description = "Decides every chance.", DefaultValueFactory = _ => 1 };
Option<Vector2?> size = CommandLine.SizeOption();
var testMode = new Option<bool>("--test-mode") { Description = "Turns the game's test switch on." };
var verbose = new Option<bool>("--verbose") { Description = "Prints the game's log." };
var hours = new Argument<float>("HOURS") { Description = "How much game time to play." };
var microphone = new Option<bool>("--mic") { Description = "Hums whenever the pet listens." };

var monkey = new Command("monkey", "Plays at random, and lists where it got to.") { hours, microphone };
var command = new RootCommand("Plays a script against the game.") { file, monkey };
foreach (Option option in (Option[])[data, seed, size, testMode, verbose])
{
    // Recursive lets the monkey command take these options too, since Drive reads them for both
    // commands.
    option.Recursive = true;
    command.Add(option);
}

command.SetAction(options => Drive(options, game =>
{
    // Thrown inside Drive, so a missing script is reported like a failed line: the message on the
    // error stream and exit code 1.
    FileInfo script = options.GetValue(file) ?? throw new PlaytestFailure("Name a script, or try --help.");
    game.Run(File.ReadAllText(script.FullName), script.ToString());
}));
monkey.SetAction(options => Drive(options, game =>
{
    game.Microphone = options.GetValue(microphone) ? ScriptedMicrophone.Humming() : null;
    var player = new Monkey(game);
    player.Play(TimeSpan.FromHours(options.GetValue(hours)));
    Console.WriteLine($"Seed {game.Seed} saw {player.Visited.Count} places: {string.Join(' ', player.Visited)}");
}));
return command.Parse(args).Invoke();

// Builds the driver from the shared options, hands it to the play action and turns the outcome
// into an exit code. Only a PlaytestFailure becomes a message and 1; any other exception passes on
// to the command-line library.
int Drive(ParseResult options, Action<GameDriver> play)
{
    try
    {
        // The driver is disposed on leaving the try block, thus before a failure's message is
        // printed.
        using var game = new GameDriver(options.GetValue(data), options.GetValue(verbose) ? Console.Out : null)
        {
            Seed = options.GetValue(seed),
            ScreenSize = options.GetValue(size) ?? CommandLine.UsualSize,
            IsTestMode = options.GetValue(testMode),
        };
        play(game);
        return 0;
    }
    catch (PlaytestFailure failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}
