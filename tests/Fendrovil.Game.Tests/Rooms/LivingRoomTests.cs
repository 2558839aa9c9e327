/*
 * Drives the living room by simulated touch and checks the pet's fun, the animation row he is in,
 * the sounds and the hints on show. Each test first calls Launch, inherited from RoomTest, which
 * stores the starting values, opens the house and lets 0.4 seconds pass. Touches then go through
 * Game, and results are read back from Pet, Needs and the game's static fields. HeadHeight and
 * QuickTaps serve the test in which he falls and gets up.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class LivingRoomTests : RoomTest
{
    /// <summary>
    /// For these pairs of stage and spot, four seconds of petting burst the heart and three do not.
    /// </summary>
    [Theory]
    [InlineData(1, PetColliders.Belly, 4, true)]
    [InlineData(6, PetColliders.Belly, 3, false)]
    [InlineData(1, PetColliders.Head, 3, false)]
    [InlineData(6, PetColliders.Head, 4, true)]
    public void Petting_raises_fun_and_if_long_bursts_the_heart(int stage, string spot, float seconds, bool bursts)
    {
        Launch((Keys.GrowthStage, stage), (Fun, 40));
        Game.Press(spot);
        Game.Wait(seconds);
        // Read while the finger is still down, since the heart is expected to be gone a few
        // seconds after the release. The range holds for the burst rows too.
        Assert.InRange(Game.Stage.Find("srce")!.Scale, 0.2f, 0.55f);
        Game.Release();
        int fun = Needs.VratiEnergijuDnevna();
        // Fun was stored as 40, so both the short and the long petting must add between 6 and 12.
        Assert.InRange(fun, 46, 52);
        Assert.Equal((bursts, bursts), (Heard(Sfx.HeartBursts), Game.IsShown("srcePartikle")));

        // The release has to end the gain as well as hide the heart: three more seconds must leave
        // fun where it was.
        Game.Wait(3);
        Assert.False(Game.IsShown("srce"));
        Assert.Equal(fun, Needs.VratiEnergijuDnevna());
    }

    [Fact]
    public void Hiding_the_room_ends_the_petting()
    {
        Launch((Fun, 40));
        Game.Press(PetColliders.Belly);
        Game.Wait(1.5f);
        // The room changes with the finger still down and no release follows, so hiding the room
        // must itself stop both the gain in fun and the purring.
        Game.Get<KontrolaProtokaKrozEkrane>().UpaliSobuSpavacu();
        int fun = Needs.VratiEnergijuDnevna();
        Game.Wait(6);
        Assert.Equal(fun, Needs.VratiEnergijuDnevna());
        Assert.False(Game.Get<KontrolaZvuka>().IsPlaying(Sfx.Purr));
    }

    [Theory]
    [InlineData(Sleep, true)]
    [InlineData(Health, false)]
    public void A_tired_or_sick_pet_is_not_petted_and_stays_out_of_the_gym(string need, bool feelsAPoke)
    {
        Launch((need, 1));
        Game.Tap(DnevnaSoba.ExerciseConsole);
        Assert.True(KontrolaDijaloga.aktivanDijalog);
        // The refused tap on the console opened a dialog, which has to be closed before a press
        // can reach the pet.
        Game.Back();

        Game.Press(PetColliders.Belly);
        Game.Wait(1);
        Assert.False(DnevnaSoba.mazisGa);
        Game.Release();
        Game.Tick(2);
        // With Sleep at 1 the press still plays the belly poke once it is released, but with
        // Health at 1 it must not. Neither counts as petting.
        Assert.Equal(feelsAPoke, Pet.Row == AnimationRow.BellyPokeYoung);
    }

    [Fact]
    public void Taps_and_slaps_on_his_head_add_up_to_a_fall()
    {
        Launch();
        Game.Tap(PetColliders.Head, hold: 0.05f);
        Game.Wait(0.2f);
        Assert.Equal(AnimationRow.Bonk, Pet.Row);
        // Waiting for the flag to clear keeps the three hits apart, unlike the burst in QuickTaps.
        // The first gives only a Bonk, and the third must give the Fall.
        Game.Until(() => !KontrolaAnimacija.zabranaKlika, "his recovery");
        Swipe(PetColliders.Head, "0.9,0.5");
        Game.Until(() => !KontrolaAnimacija.zabranaKlika, "his recovery");
        Game.Tap(PetColliders.Head, hold: 0.05f);
        Game.Wait(0.2f);
        Assert.Equal(AnimationRow.Fall, Pet.Row);
    }

    [Fact]
    public void Three_quick_taps_lay_him_out_and_three_more_get_him_up_from_where_he_lies()
    {
        Launch();
        float standing = HeadHeight;
        QuickTaps();
        Assert.Equal(AnimationRow.Fall, Pet.Row);
        // Nothing touches him for six seconds, so he must stay in the Fall row until the next
        // taps. The height is measured only now, when he has come to rest.
        Game.Wait(6);
        float lying = HeadHeight;
        Assert.Equal(AnimationRow.Fall, Pet.Row);
        Assert.True(lying < standing - 0.12f, $"his head at {lying}, and {standing} standing");

        QuickTaps();
        Assert.Equal(AnimationRow.GetUp, Pet.Row);
        List<float> rising = [];
        // One height is taken per tick until the row changes, so the HeadHeight read after the
        // loop belongs to whatever follows GetUp.
        for (; Pet.Row == AnimationRow.GetUp; Game.Tick())
        {
            rising.Add(HeadHeight);
        }

        // He sets off from the floor, with no drop back into a sit first.
        Assert.All(rising.Take(6), height => Assert.Equal(lying, height, 0.02f));
        Assert.Equal(standing, HeadHeight, 0.1f);
    }

    [Fact]
    public void A_tap_on_the_wall_plays_its_own_sound_and_a_second_does_not_restart_it()
    {
        Launch(("SelektovanZidDnevna", 2));
        // With both ends the same, Swipe is a press of 0.07 seconds that does not move. It also
        // waits 0.3 seconds, so the second one comes after the first has had its effect.
        Swipe(Wall, Wall);
        Swipe(Wall, Wall);
        Assert.Single(Game.Sounds, SoundTable.Get(Sfx.AmbienceMeadow));
    }

    [Fact]
    public void Nothing_interrupts_his_walk_to_the_piano_and_the_camera_comes_back_after()
    {
        Launch();
        Vector3 camera = Game.Stage.Scene.MainCamera.Object.Position;
        Game.Tap(DnevnaSoba.PianoButton);
        // This tap falls during the walk and must do nothing: he is still walking in the living
        // room after 2.8 seconds and at the piano 0.3 seconds later.
        Game.Tap("SpavacaSobaDugme");
        Game.Wait(2.8f);
        Assert.Equal((Room.Living, AnimationRow.WalkToPiano), (CurrentRoom, Pet.Row));
        Game.Wait(0.3f);
        Assert.Equal(Room.Piano, CurrentRoom);

        Game.Get<KontrolaProtokaKrozEkrane>().UpaliSobuDnevnu();
        // Starting the walk a second time must not bring the piano or its camera position back at
        // once.
        Game.Tap(DnevnaSoba.PianoButton);
        Assert.False(Game.IsShown("klavir"));
        Assert.Equal(camera, Game.Stage.Scene.MainCamera.Object.Position);
    }

    [Theory]
    [InlineData(0, "", "BubbleGymIsOpen tegoviAnim")]
    [InlineData(-1, "Vezbanje bubleteretana", "loptioceAnim")]
    [InlineData(1, "Vezbanje", "")]
    [InlineData(1, "ZavrsioTeretanu", "BubbleTryMiniGames animacijeKonzola")]
    [InlineData(1, "ZavrsioTeretanu minigamesposletut", "")]
    public void The_hints_follow_the_gym_and_the_minigames(int hoursUntilGym, string flags, string shown)
    {
        Launch(settings =>
        {
            // Launch marks this flag before it runs the callback, so it is deleted here to let the
            // gym hint appear. The second row marks it again through its flags.
            settings.Delete("bubleteretana");
            settings.SetTime(Keys.GymOpens, Game.Stage.Clock.Now.AddHours(hoursUntilGym));
            // Dropping empty entries matters for the first row, where splitting "" would otherwise
            // mark a flag with an empty name.
            Array.ForEach(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries), flag => settings.Mark(flag));
        });
        string[] hints = ["BubbleGymIsOpen", "BubbleTryMiniGames", "tegoviAnim", "loptioceAnim", "animacijeKonzola"];
        // The names are joined in the order of the array above, so the expected strings must list
        // them in that order too.
        Assert.Equal(shown, string.Join(' ', hints.Where(Game.IsShown)));
    }

    /// <summary>
    /// Measured afresh at each read, so a height needed later has to be stored before he moves.
    /// </summary>
    private float HeadHeight => Game.Stage.Find(PetColliders.Head)!.Position.Y;

    /// <summary>As a child taps: three times in well under a second.</summary>
    private void QuickTaps()
    {
        // Each round takes about 0.17 seconds, or half a second for all three. The last wait lets
        // his reaction begin, so callers can check the row at once.
        for (int tap = 0; tap < 3; tap++)
        {
            Game.Tap(PetColliders.Head, hold: 0.05f);
            Game.Wait(0.12f);
        }
    }
}
