using Fendrovil.Game;
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Benchmarks;

/// <summary>
/// Every room and game of the house through its buttons, as a player goes, in a process of its own; then a while in
/// the living room. It says how much memory it held before, at most, and after.
/// </summary>
internal static class Tour
{
    public const string Command = "--tour";
    public const string Before = "Before the tour: ";
    public const string Peak = "Peak of the tour: ";
    public const string After = "After the tour: ";

    private const string Field = "0.5,0.4";
    private const float StaySeconds = 3;
    private const int ArrivalSeconds = 5;
    private const int ItemsOfEachKind = 3;
    private const int FramesToSettle = 3 * GameTime.TicksPerSecond;

    /// <summary>A little while back in the house: long enough for what nothing holds any more to be let go.</summary>
    private const int SecondsBackHome = 120;

    /// <summary>Each room's button, and what is opened from the room and left again for it.</summary>
    private static readonly (string Room, string[] Corners)[] Rooms =
    [
        ("KuhinjaSobaDugme", ["DecorDugme"]),
        ("KupatiloSobaDugme", ["DecorDugme", BathroomSetBuilder.TeethButton]),
        ("SpavacaSobaDugme", ["DecorDugme"]),
        ("DnevnaSobaDugme",
            ["DecorDugme", DnevnaSoba.MusicButton, DnevnaSoba.PianoButton, DnevnaSoba.ExerciseConsole, "SlikajSeDugme"]),
    ];

    private static readonly string[] Kinds = ["OdelaDuggme", "KapeDuggme", "NaocareDuggme", "SkinDuggme", "OciDuggme"];

    private static readonly string[] Cards =
        ["Igra10", "Igra1", "Igra2", "Igra3", "Igra4", "Igra5", "Igra6", "Igra7", "Igra8", "Igra9"];

    /// <summary>What some games ask for before play begins.</summary>
    private static readonly string[] Starts = ["Easy", "StartDugme", "IgrajDugme", "PlayDugme"];

    /// <summary>Out of a pause menu or an end screen.</summary>
    private static readonly string[] WaysOut = [PauseScript.Exit, KrajIgrice.Quit];

    public static void Play()
    {
        using var rig = new Rig();
        Settle(rig);
        Console.WriteLine($"{Before}{WorkingSet()}");

        foreach ((string room, string[] corners) in Rooms)
        {
            Visit(rig, room);
            foreach (string corner in corners)
            {
                Visit(rig, corner);
                Arrive(rig, corner);
                Leave(rig, corner);
            }
        }

        Visit(rig, "DressUpDugme");
        foreach (string kind in Kinds)
        {
            Visit(rig, kind);
            for (int item = 0; item < ItemsOfEachKind; item++)
            {
                Visit(rig, ItemPanel.Right);
            }
        }

        Leave(rig);
        foreach (string card in Cards)
        {
            if (!rig.Game.IsShown(card))
            {
                Visit(rig, "MiniGamesDugme");
            }

            ScrollTo(rig.Game, card);
            Visit(rig, card);
            Visit(rig, Starts.FirstOrDefault(rig.Game.IsShown) ?? Field);
            Leave(rig);
        }

        // The house comes back with the list of games open, over the living room.
        Leave(rig);
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;

        rig.Blindly(player => player.Wait(SecondsBackHome));
        Settle(rig);
        Console.WriteLine($"{Peak}{peak}");
        Console.WriteLine($"{After}{WorkingSet()}");
    }

    private static void Settle(Rig rig)
    {
        rig.AwaitPictures();
        rig.Game.Tick(FramesToSettle);
    }

    private static long WorkingSet()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    /// <summary>Presses a button, if it is there, and stays a while.</summary>
    private static void Visit(Rig rig, string button)
    {
        GameDriver game = rig.Game;
        if (button.Contains(',') || game.FindPointOn(button) is not null)
        {
            game.Tap(button);
            game.Wait(StaySeconds);
        }
        else
        {
            Console.Error.WriteLine($"The tour found no {button} in {game.Stage.Scene.Name}.");
        }
    }

    /// <summary>Waits for the press to have opened its place: the pet walks to the piano first.</summary>
    private static void Arrive(Rig rig, string button)
    {
        for (int seconds = 0; seconds < ArrivalSeconds && rig.Game.IsShown(button); seconds++)
        {
            rig.Game.Wait(1);
        }
    }

    /// <summary>Drags the list of games up until the card can be pressed.</summary>
    private static void ScrollTo(GameDriver game, string card)
    {
        var from = new Vector2(4, 40);
        for (int drags = 0; drags < 3 && game.FindPointOn(card) is null; drags++)
        {
            game.Press(from);
            game.Move(from + new Vector2(0, 2 * Sprite.PixelsPerUnit), 0.2f);
            game.Wait(0.4f);
            game.Release();
            game.Wait(1);
        }
    }

    /// <summary>Goes back to where the last press came from, and on to the house from a game.</summary>
    /// <param name="button">The press that is left; the house shows it again once it is back, past any explanation.</param>
    private static void Leave(Rig rig, string? button = null)
    {
        GameDriver game = rig.Game;
        int scene = game.Stage.SceneCount;
        for (int tries = 0; tries < 4 && scene == game.Stage.SceneCount; tries++)
        {
            if (WaysOut.FirstOrDefault(game.IsShown) is { } way)
            {
                game.Tap(way);
            }
            else
            {
                game.Back();
            }

            game.Wait(2);
            if (game.Stage.Scene.Index == Scenes.Main && scene == game.Stage.SceneCount &&
                (button is null || game.IsShown(button)))
            {
                break;
            }
        }

        game.Wait(StaySeconds);
    }
}
