/*
 * Plays the piano with one finger, a sliding finger and eleven fingers, and checks the notes, the
 * lit keys and the pet. The constructor opens the piano room, waits until its close button can be
 * used and empties the list of sounds, so each test counts from silence. Lit reads the keys in the
 * order of the Note dictionary, which the tests expect to be the order of the keyboard.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Art.Rooms.Music;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class PianoTests : IDisposable
{
    private readonly GameDriver _game = new();

    public PianoTests()
    {
        _game.LaunchInto(DnevnaSoba.PianoButton);
        _game.Until(SviranjeSoba.CloseButton);
        _game.Wait(0.2f);
        _game.Sounds.Clear();
    }

    private string[] Lit =>
        [.. _game.Get<SviranjeSoba>().Note.Values.Where(key => key.Aktivna.IsShown).Select(key => key.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryKeyCanBePressedAndSoundsItsOwnNoteOnce()
    {
        for (int key = 1; key <= 26; key++)
        {
            _game.Tap($"Nota{key}");
        }

        // The rows meet on one pitch: Nota13 ends the first with 72 and Nota14 begins the second
        // with 72.
        int[] twoRows = [.. Enumerable.Range(60, 13), .. Enumerable.Range(72, 13)];
        Assert.Equal([.. twoRows.Select(PianoNotes.Get)], _game.Sounds);
        Assert.Empty(Lit);
    }

    [Fact]
    public void ASlidingFingerPlaysEachKeyThatItReaches()
    {
        // Aims 40 pixels off the centre, so that the slide crosses only Nota1, Nota3 and Nota5,
        // which sound 60, 62 and 64.
        Vector2 BelowBlackKeys(string key) => _game.CentreOf(key) - new Vector2(0, 40);
        _game.Press(BelowBlackKeys("Nota1"));
        _game.Move(BelowBlackKeys("Nota5"), 0.5f);
        _game.Move(BelowBlackKeys("Nota3"), 0.3f);
        // Sliding back sounds 62 a second time, and only the key under the finger stays lit.
        Assert.Equal([.. ((int[])[60, 62, 64, 62]).Select(PianoNotes.Get)], _game.Sounds);
        Assert.Equal(["Nota3"], Lit);
    }

    [Fact]
    public void TenFingersHoldTenKeysAndAnEleventhIsIgnored()
    {
        string[] keys = [.. Enumerable.Range(1, 11).Select(key => $"Nota{key}")];
        foreach ((int finger, string key) in keys.Index())
        {
            _game.Stage.Input.TouchDown(finger, _game.PointOn(key));
        }

        _game.Tick(2);
        Assert.Equal(keys[..10], Lit);
        Assert.Equal(10, _game.Sounds.Count);

        _game.Stage.Input.TouchUp(0, _game.PointOn(keys[0]));
        _game.Tick(2);
        // The place freed by finger 0 does not go to the eleventh finger, though it is still down
        // on Nota11.
        Assert.Equal(keys[1..10], Lit);
    }

    [Fact]
    public void ThePetPlaysOnlyWhileNotesComeAndLeavingPutsHimAndTheCameraBack()
    {
        PetBody pet = _game.Get<PetBody>();
        SceneObject camera = _game.Stage.Scene.MainCamera.Object;
        Assert.Equal((AnimationRow.PlayPiano, true), (pet.Row, pet.Animator.IsHeld));
        Assert.Equal(PianoRoom.CameraPosition, camera.Position);
        _game.Tap("Nota1");
        // One note keeps him moving for more than 0.3 seconds but not beyond about 0.4, after
        // which his animation is held again.
        _game.Wait(0.3f);
        Assert.False(pet.Animator.IsHeld);
        _game.Wait(0.1f);
        Assert.True(pet.Animator.IsHeld);

        // The press alone has to close the room within a tick, as no release is sent.
        _game.Press(SviranjeSoba.CloseButton);
        _game.Tick();
        Assert.True(_game.IsShown(DnevnaSoba.PianoButton));
        Assert.NotEqual(AnimationRow.PlayPiano, pet.Row);
        Assert.Equal((new Vector3(0, -0.2f, -2.15f), Vector3.Zero), (camera.Position, pet.Object.Euler));
    }
}
