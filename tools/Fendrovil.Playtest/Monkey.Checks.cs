/*
 * Checks the game's state after each random move, and more strictly once the monkey is back at
 * home. Inspect notes where it has been and tests the general rules; FindTheWayOut then calls
 * InspectAtHome for what must hold with nothing over the room. Both use Settles, which plays the
 * game on until a condition holds, so a check can itself move time forward.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Shell;
using static Fendrovil.Playtest.GameDriver;

namespace Fendrovil.Playtest;

// What has to hold whatever was pressed.
public sealed partial class Monkey
{
    /// <summary>Longer than any reaction of his, and than any glide of the camera.</summary>
    private const float SettlingSeconds = 15;
    private const float FadingSeconds = 1;

    private static readonly (Sfx Loop, Room Room)[] RoomLoops =
    [
        (Sfx.Purr, Room.Living), (Sfx.Soap, Room.Bathroom), (Sfx.Shower, Room.Bathroom), (Sfx.Snoring, Room.Bedroom),
        (Sfx.WorkoutMusic, Room.Gym),
    ];

    /// <summary>Where the room camera stood when the house was first seen.</summary>
    private Vector3? _homeView;

    /// <summary>
    /// Null while no room is shown. Ask only when IsInHouse holds, since the component is looked up
    /// in the current scene.
    /// </summary>
    private Room? ShownRoom => _game.Get<KontrolaEkranaHUD>().sobe2D.Shown;

    private FullScreen? ShownScreen => _game.Get<KontrolaFullScreenEkrana>().ekraniFullScreen.Shown;

    private Vector3 EyePosition => _game.Stage.Scene.MainCamera.Object.Position;

    private void Inspect()
    {
        if (_game.IsRunning)
        {
            Visited.Add(_game.Stage.Scene.Name);
        }

        if (!IsInHouse)
        {
            // This is reached after a quit or a kill too, as IsInHouse is false once the game has
            // stopped.
            Require(_game.Microphone is not { IsOpen: true }, "the microphone is open outside the house");
            return;
        }

        _homeView ??= EyePosition;
        Dialog? dialog = _game.Get<KontrolaDijaloga>().dijaloziSvi.Shown;
        Visited.UnionWith(new Enum?[] { ShownRoom, ShownScreen, dialog }.OfType<Enum>()
            .Select(view => $"{view.GetType().Name}.{view}"));
        foreach (Need need in _game.Get<KontrolaEnergija>().Needs)
        {
            Require(need.Value >= 0 && need.Value <= need.Max, $"a need stands at {need.Value} of {need.Max}");
        }

        KontrolaZvuka sounds = _game.Get<KontrolaZvuka>();
        foreach ((Sfx loop, Room room) in RoomLoops)
        {
            Settles(() => !sounds.IsPlaying(loop) || ShownRoom == room, $"{loop} to stay in its room", FadingSeconds);
        }

        Settles(() => !sounds.IsPlaying(Sfx.LevelInfoMusic) || ShownRoom is null, "the music to end", FadingSeconds);
        Settles(() => !sounds.IsPlaying(Sfx.NeedsToilet) || ShownRoom is not null, "his whine to end", FadingSeconds);
        Settles(() => (ShownRoom is null) != (ShownScreen is null), "one room or one screen", FadingSeconds);
    }

    /// <summary>With nothing open over the room, nothing may still be as a dialog or an activity left it.</summary>
    private void InspectAtHome()
    {
        // Each of these conditions also passes when IsHome turns false, in case something covers
        // the room during the wait.
        Settles(() => !KontrolaDijaloga.aktivanDijalog || !IsHome, "the dialog flag to clear");
        Settles(() => _game.Stage.Time.Scale == 1 || !IsHome, "time to run");
        Settles(() => !KontrolaAnimacija.zabranaKlika || !IsHome || ShownRoom != Room.Living, "the click lock to open");
        // The positions must match exactly. Rooms above Bedroom in the enum are exempt, but a null
        // room is not, as its comparison gives false.
        Settles(() => EyePosition == _homeView || !IsHome || ShownRoom > Room.Bedroom, "the camera to come back");
    }

    private void Settles(Func<bool> holds, string what, float seconds = SettlingSeconds)
    {
        if (IsInHouse)
        {
            // Leaving the house ends the wait as a success, and is tested first because the
            // conditions look things up there. The message is built before the wait, so its room
            // and tick are those at the start.
            _game.Until(() => !IsInHouse || holds(), $"{what} ({ShownRoom}, tick {_game.TicksPlayed})", seconds);
        }
    }
}
