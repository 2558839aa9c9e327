using Fendrovil.Game;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Shell;
using Flow = Fendrovil.Game.Shell.KontrolaProtokaKrozEkrane;

namespace Fendrovil.Playtest;

/// <summary>A room or a minigame, and the short way into it, for what has to be tried in them all.</summary>
public sealed record Place(string Name, Action<GameDriver> Enter)
{
    /// <summary>Long enough for whatever pops in or glides to have come to rest.</summary>
    private const float ArrivalSeconds = 2;
    private const string Field = "0.5,0.4";

    private static readonly (Room Room, Action<Flow> Open)[] Doors =
    [
        (Room.Living, flow => flow.UpaliSobuDnevnu()),
        (Room.Kitchen, flow => flow.UpaliSobuKuhinju()),
        (Room.Bathroom, flow => flow.UpaliSobuKupatilo()),
        (Room.Bedroom, flow => flow.UpaliSobuSpavacu()),
        (Room.LivingDecor, flow => flow.UpaliDecorSobuDnevnu()),
        (Room.KitchenDecor, flow => flow.UpaliDecorSobuKuhinju()),
        (Room.BathroomDecor, flow => flow.UpaliDecorSobuKupatilo()),
        (Room.BedroomDecor, flow => flow.UpaliDecorSobuSpavacu()),
        (Room.Wardrobe, flow => flow.UpaliDressUpSobu()),
        (Room.Music, flow => flow.UpaliSlushanjeMuzikeSobu()),
        (Room.Piano, flow => flow.UpaliSviranjeKlaviraSobu()),
        (Room.RockPaperScissors, flow => flow.UpaliPKMSobu()),
        (Room.Selfie, flow => flow.UpaliSlikanjeKameromSobu()),
        (Room.Teeth, flow => flow.PranjeZubaSoba()),
        (Room.Gym, flow => flow.TeretanaSoba()),
    ];

    /// <summary>For games that a tap on the field does not start: the button, and the seconds until play.</summary>
    private static readonly Dictionary<string, (string Button, float Seconds)> Starts = new()
    {
        ["2.Smash"] = ("StartDugme", 4),
        ["4.IksOks"] = ("Easy", 1),
        ["6.Snake"] = ("IgrajDugme", Game.Minigames.Snake.Odbrojavanje.Seconds),
        ["10.TapTheColor"] = ("PlayDugme", 1),
    };

    public static IReadOnlyList<Place> All { get; } =
    [
        .. Doors.Select(door => new Place($"{door.Room}", game => EnterRoom(game, door.Open))),
        .. Scenes.All(() => throw new InvalidOperationException("The first scene is not a place."))
            .Where(scene => scene.Index is not (Scenes.First or Scenes.Main or Scenes.Tutorial))
            .Select(scene => new Place(scene.Name, game => StartGame(game, scene.Name))),
    ];

    /// <summary>The save of a fully grown pet who wants for nothing, so that nothing interrupts a visit.</summary>
    public static void Arrange(SettingsStore settings)
    {
        settings.SetInt(Keys.Level, 60);
        settings.SetInt(Keys.GrowthStage, Growth.LastStage);
        settings.SetInt("EnergijaKupatilo", 50);
        settings.Mark("bubleteretana");
        settings.Mark("tutWatch");
    }

    private static void EnterRoom(GameDriver game, Action<Flow> open)
    {
        if (game.Stage.Scene.Index != Scenes.Main)
        {
            game.Load("GlavnaScena");
        }

        game.Get<Flow>().UpaliSobuDnevnu();
        open(game.Get<Flow>());
        game.Wait(ArrivalSeconds);
    }

    private static void StartGame(GameDriver game, string scene)
    {
        (string button, float seconds) = Starts.GetValueOrDefault(scene, ("", 0));
        game.Load(scene).Wait(ArrivalSeconds);

        // Some games ask for their button on the first visit only.
        game.Tap(game.IsShown(button) ? button : Field);
        game.Wait(seconds);
    }
}
