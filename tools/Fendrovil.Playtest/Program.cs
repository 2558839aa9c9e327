// Plays one script against the whole game. A failed line prints "FILE:LINE: reason", and the exit code is then 1.
using System.CommandLine;
using Fendrovil.Desktop.Startup;
using Fendrovil.Playtest;

var file = new Argument<FileInfo>("FILE") { Description = "The script." }.AcceptExistingOnly();
var data = new Option<string>("--data") { Description = "The data folder; by default, a new empty one." };
var seed = new Option<int>("--seed") { Description = "Decides every chance.", DefaultValueFactory = _ => 1 };
Option<Vector2?> size = CommandLine.SizeOption();
var testMode = new Option<bool>("--test-mode") { Description = "Turns the game's test switch on." };
var verbose = new Option<bool>("--verbose") { Description = "Prints the game's log." };
var command = new RootCommand("Plays a script against the game.") { file, data, seed, size, testMode, verbose };
command.SetAction(options =>
{
    try
    {
        using var game = new GameDriver(options.GetValue(data), options.GetValue(verbose) ? Console.Out : null)
        {
            Seed = options.GetValue(seed),
            ScreenSize = options.GetValue(size) ?? CommandLine.UsualSize,
            IsTestMode = options.GetValue(testMode),
        };
        FileInfo script = options.GetRequiredValue(file);
        game.Run(File.ReadAllText(script.FullName), script.ToString());
        return 0;
    }
    catch (Exception failure) when (failure is PlaytestFailure or FormatException or ArgumentException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
