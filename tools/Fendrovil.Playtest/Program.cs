// Plays one script against the whole game. A failed line prints "FILE:LINE: reason", and the exit code is then 1.
using System.CommandLine;
using Fendrovil.Playtest;

var file = new Argument<FileInfo>("FILE") { Description = "The script." }.AcceptExistingOnly();
var data = new Option<string>("--data") { Description = "The data folder; by default, a new empty one." };
var seed = new Option<int>("--seed") { Description = "Decides every chance.", DefaultValueFactory = _ => 1 };
var size = new Option<string>("--size") { Description = "The screen, as WxH.", DefaultValueFactory = _ => "540x960" };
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
            ScreenSize = new Vector2([.. options.GetRequiredValue(size).Split('x').Select(float.Parse)]),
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
