/*
 * Checks what the rooms of the house share: swiping round the ring, the head following a finger,
 * greetings on entry, dialogs, and controls that keep clear of one another. Most tests launch into
 * the living room with a few stored needs and then act through touches and buttons. Two replace
 * the inherited driver first, because test mode and screen size are given to it before launch.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class HouseRoomTests : RoomTest
{
    /// <summary>
    /// Four swipes the same way must end in the living room again; the opposite direction visits
    /// the same rooms in reverse.
    /// </summary>
    [Theory]
    [InlineData("0.25,0.78", Room.Kitchen, Room.Bathroom, Room.Bedroom)]
    [InlineData("0.75,0.78", Room.Bedroom, Room.Bathroom, Room.Kitchen)]
    public void Swipes_go_round_the_ring_of_rooms(string to, Room first, Room second, Room third)
    {
        Launch();
        foreach (Room next in new[] { first, second, third, Room.Living })
        {
            Swipe(Wall, to);
            Assert.Equal(next, CurrentRoom);
            // FindAll must return exactly one marker, so the one for the room just left has to be
            // gone.
            Assert.Equal([Game.Get<HouseHud>().AktivnoDugmeZaSobu(next)], Game.Stage.FindAll("AktivnoDugmeZaSobu"));
        }
    }

    /// <summary>
    /// The second stroke ends at 0.31, where the one that changes rooms ends at 0.25 on the same
    /// height, so the least length lies between them. The third starts and ends on buttons and may
    /// trigger neither.
    /// </summary>
    [Theory]
    [InlineData(Wall, "0.5,0.3")]
    [InlineData(Wall, "0.31,0.78")]
    [InlineData("KuhinjaSobaDugme", "SpavacaSobaDugme")]
    public void A_stroke_that_is_upright_or_short_or_slides_off_a_button_goes_nowhere(string from, string to)
    {
        Launch();
        Swipe(from, to);
        Assert.Equal(Room.Living, CurrentRoom);
    }

    [Fact]
    public void His_head_follows_a_finger_held_on_empty_space_until_it_is_lifted()
    {
        Launch();
        Game.Press(Wall);
        Game.Wait(0.4f);
        Game.Move("0.1,0.2", 0.2f);
        Game.Wait(8);
        float left = Game.OnScreen(Pet.MouthPosition).X;
        Game.Move("0.9,0.2", 0.2f);
        Game.Wait(0.5f);
        Assert.Equal(AnimationRow.FollowFinger, Pet.Row);
        // His mouth must have moved more than 20 screen units to the right, so it is the pose that
        // follows and not merely the animation row.
        Assert.True(Game.OnScreen(Pet.MouthPosition).X > left + 20);

        Game.Release();
        Game.Tick(2);
        // The finger travelled far sideways, yet after being held on him this is no swipe and the
        // room stays.
        Assert.Equal((AnimationRow.Idle, Room.Living), (Pet.Row, CurrentRoom));
    }

    [Fact]
    public void A_room_opens_with_his_news_once_and_is_glad_only_of_a_full_need()
    {
        Launch((Fun, 100), (Sleep, 99));
        Assert.Equal(AnimationRow.Glad, Pet.Row);
        (LevelUpEkran.posleLevelUp, KontrolaAnimacija.RadujeSe) = (true, true);
        foreach ((string button, AnimationRow greeting) in new[]
        {
            ("SpavacaSobaDugme", AnimationRow.LevelUp),
            ("DnevnaSobaDugme", AnimationRow.Rejoice),
            ("SpavacaSobaDugme", AnimationRow.Idle),
        })
        {
            Game.Tap(button);
            Game.Tick(2);
            Assert.Equal(greeting, Pet.Row);
        }
    }

    [Fact]
    public void A_dialog_keeps_presses_and_the_back_key_from_the_room()
    {
        // With health at 0 the piano button brings up a dialog.
        Launch((Health, 0));
        Game.Tap(DnevnaSoba.PianoButton);
        Game.Sounds.Clear();
        Game.Tap("0.02,0.02");
        Assert.True(KontrolaDijaloga.aktivanDijalog);
        Assert.False(Heard(Sfx.Click));

        // The first back closes the dialog with the game still running; the second, from the bare
        // room, quits it.
        Game.Back();
        Assert.True(Game.IsRunning);
        Game.Back();
        Assert.False(Game.IsRunning);
    }

    [Fact]
    public void The_record_button_switches_on_and_off_in_test_mode()
    {
        Game = new GameDriver { IsTestMode = true };
        Launch();
        Game.Tap(EveryPlayKontrola.ButtonName);
        Assert.True(EveryPlayKontrola.snimaSe);
        Game.Tap(EveryPlayKontrola.ButtonName);
        Assert.False(EveryPlayKontrola.snimaSe);
    }

    /// <summary>
    /// The widths give a normal, a wide and a narrow screen at the same height.
    /// </summary>
    [Theory]
    [InlineData(540, 1)]
    [InlineData(540, 6)]
    [InlineData(720, 6)]
    [InlineData(432, 6)]
    public void No_control_covers_another_or_his_face(int width, int stage)
    {
        Game = new GameDriver { ScreenSize = new Vector2(width, 960) };
        Launch((Keys.GrowthStage, stage));
        Assert.NotNull(Game.FindPointOn(DnevnaSoba.GamesConsole));
        Assert.NotNull(Game.FindPointOn(DnevnaSoba.ExerciseConsole));
        AssertControlsAreApart();
        foreach (string room in new[] { "SpavacaSobaDugme", "KupatiloSobaDugme" })
        {
            Game.Tap(room);
            Game.Wait(0.4f);
            AssertControlsAreApart();
        }
    }

    private void AssertControlsAreApart()
    {
        Vector2 mouth = Pet.pozicijaUsta.Position.AsVector2();
        Vector2 face = new Vector2(2.6f, 1.5f) * Pet.Velicina3DModela.Scale;
        // The face is a box centred a quarter of its height above the mouth. At scale 1 it is 1.5
        // high, so it reaches from 0.375 below the mouth to 1.125 above.
        List<(string Name, Rect Area)> taken = [("his face", Rect.Around(mouth + new Vector2(0, face.Y / 4), face))];
        foreach (Collider control in Game.Stage.Scene.Root.Child("Interface").All<Collider>().Where(it => it.IsLive))
        {
            Rect area = control.Object.ToWorld(Rect.Around(control.Offset.AsVector2(), control.Size.AsVector2()));
            // Areas are added as they pass, so a control is compared with the face and those
            // before it, which covers each pair once.
            Assert.All(taken, other => Assert.False(area.Overlaps(other.Area), $"{control.Name} covers {other.Name}"));
            Assert.True(Game.Stage.Scene.HudCamera.Sight.Contains(area.Centre), $"{control.Name} is off screen");
            taken.Add((control.Name, area));
        }
    }
}
