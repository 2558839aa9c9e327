/*
 * Plays the bedroom through a launched game: falling asleep, what ends sleep, what does not, and
 * the potion button. Enter launches with the given stored needs and opens the room. PutToBed
 * builds on it by tapping the lamp and confirming that sleep has set in, and AssertAwake confirms
 * the opposite. Sleep shows in several places at once (the animation row, a static flag, the
 * snoring and a stored setting), so the tests compare them together.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class BedroomTests : RoomTest
{
    /// <summary>
    /// Read from the scene's ambient light, so a colour other than white counts as dark, whatever
    /// the lamp itself looks like.
    /// </summary>
    private bool IsDark => Game.Stage.Scene.AmbientLight != Colour.White;

    /// <summary>
    /// Names the scene object whose vertical scale rises and falls with his breathing, and which
    /// must be hidden once he is up.
    /// </summary>
    private const string Swell = "PosteljinaNadZuvikom";

    private bool IsSnoring => Game.Get<KontrolaZvuka>().IsPlaying(Sfx.Snoring);

    /// <summary>
    /// After the relaunch no room button is tapped, so the bedroom, the sleeping row and the
    /// darkness must all come from what was saved. The waking row depends on the energy: stored at
    /// 7 he wakes tired, at 50 rested.
    /// </summary>
    [Theory]
    [InlineData(1, 7, AnimationRow.WakeTired)]
    [InlineData(6, 50, AnimationRow.WakeRested)]
    public void He_sleeps_on_across_a_restart_until_the_lamp_wakes_him(int stage, int sleep, AnimationRow waking)
    {
        PutToBed((Keys.GrowthStage, stage), (Sleep, sleep));
        Assert.True(IsSnoring);
        Game.Quit();
        Game.LaunchToHouse();
        Game.Wait(20);
        Assert.Equal((Room.Bedroom, AnimationRow.Asleep, true), (CurrentRoom, Pet.Row, IsDark));
        // Strictly greater, because sleep must have gone on restoring energy beyond the stored
        // value.
        Assert.True(Needs.VratiEnergijuSpavaca() > sleep);

        Game.Tap(Night.LampName);
        Game.Wait(0.6f);
        Assert.Equal((waking, false), (Pet.Row, IsDark));
        AssertAwake();
    }

    /// <summary>
    /// The lamp puts the light out in both cases but must not start sleep. At sleep 100 nothing
    /// else happens; at bladder 5 the toilet bubble appears too, even though sleep 50 would
    /// otherwise let him drop off.
    /// </summary>
    [Theory]
    [InlineData(100, 50, false)]
    [InlineData(50, 5, true)]
    public void The_lamp_only_darkens_the_room_if_he_is_rested_or_needs_the_toilet(int sleep, int bladder, bool thinks)
    {
        Enter((Sleep, sleep), (Bladder, bladder));
        Game.Wait(5);
        Game.Tap(Night.LampName);
        Game.Wait(1);
        Assert.Equal((true, false, thinks), (IsDark, SpavacaSoba.spavaAvatar, Game.IsShown("BubbleToiletBeforeBed")));
    }

    /// <summary>
    /// A null button stands for a swipe to another room. Only the potion wakes him in place, so
    /// only there does the room stay dark and Pet.Footing stay set.
    /// </summary>
    [Theory]
    [InlineData(SpavacaSoba.PotionButton, true)]
    [InlineData("DnevnaSobaDugme", false)]
    [InlineData("DressUpDugme", false)]
    [InlineData(null, false)]
    public void However_he_is_woken_the_snoring_stops(string? button, bool staysDark)
    {
        PutToBed((Sleep, 50));
        if (button is null)
        {
            Swipe(Wall, "0.2,0.78");
        }
        else
        {
            Game.Tap(button);
        }

        AssertAwake();
        Assert.Equal((staysDark, staysDark), (IsDark, Pet.Footing is not null));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Asleep_he_lifts_the_quilt_with_each_breath_and_waking_he_leaves_it_flat_and_the_snores_go(int stage)
    {
        PutToBed((Keys.GrowthStage, stage), (Sleep, 50));
        List<float> lifts = [];
        // Forty samples, 0.1 seconds apart, cover four seconds of breathing. An object that is not
        // found counts as 0, which breaks the lower bound of 0.9, so the quilt has to be present
        // in every sample.
        for (int tick = 0; tick < 40; tick++)
        {
            Game.Wait(0.1f);
            lifts.Add(Game.Stage.Find(Swell)?.LocalScale.Y ?? 0);
        }

        Assert.InRange(lifts.Min(), 0.9f, 1.1f);
        // The spread needs a floor as well as a ceiling: a quilt lying still would pass the range
        // check above but gives a spread of 0 here.
        Assert.InRange(lifts.Max() - lifts.Min(), 0.1f, 0.4f);
        Game.Run("expect shown Snores");

        Game.Tap(Night.LampName);
        Game.Wait(1);
        Game.Run($"expect hidden {Swell}\nexpect hidden Snores");
    }

    [Fact]
    public void He_wakes_by_himself_when_rested_and_leaves_the_light_off()
    {
        // At 99 he is one point short of full, so he should wake well within the 30 seconds
        // allowed.
        PutToBed((Sleep, 99));
        Game.Until(() => !SpavacaSoba.spavaAvatar, "his waking", seconds: 30);
        // Until watches only the static flag, so two ticks pass before the animation row and the
        // light are read.
        Game.Tick(2);
        Assert.Equal((AnimationRow.WakeRested, true), (Pet.Row, IsDark));
        AssertAwake();
    }

    /// <summary>
    /// Decorating lights the room without ending his sleep; going back must bring the darkness and
    /// the snoring with it.
    /// </summary>
    [Fact]
    public void He_sleeps_on_while_the_room_is_being_decorated()
    {
        PutToBed((Sleep, 50));
        Game.Tap("DecorDugme");
        Assert.False(IsDark);
        Game.Back();
        Game.Wait(5);
        Assert.Equal((AnimationRow.Asleep, true, true), (Pet.Row, IsDark, IsSnoring));
    }

    /// <summary>
    /// Zero means he is not touched, and 7.5 seconds after entering he must be asleep with the lamp
    /// hint gone. In the other cases the wall is tapped after 1 or 3 seconds. With 3, the check
    /// comes at 8 seconds, past the time he would have dropped off, so the touch must have held
    /// sleep back.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(0)]
    public void Exhausted_he_goes_to_bed_alone_unless_he_is_touched_first(float touchedAfter)
    {
        Enter((Sleep, 4));
        Assert.True(Game.IsShown("lampeAnim"));
        if (touchedAfter == 0)
        {
            Game.Wait(7.5f);
            Assert.Equal((AnimationRow.Asleep, true, false), (Pet.Row, IsDark, Game.IsShown("lampeAnim")));
            return;
        }

        Game.Wait(touchedAfter);
        Game.Tap(Wall);
        Game.Wait(5);
        Assert.Contains(Pet.Row, new[] { AnimationRow.Tired, AnimationRow.Yawn });
        Game.Tap(PetColliders.Head);
        Game.Wait(0.3f);
        Assert.Equal((AnimationRow.Bonk, false), (Pet.Row, IsDark));
    }

    [Fact]
    public void Asleep_he_ignores_the_finger_and_only_stirs_at_a_tap_and_once_woken_stays_up()
    {
        PutToBed((Sleep, 50));
        Game.Tap(Wall, hold: 1);
        Assert.Equal(AnimationRow.Asleep, Pet.Row);
        Game.Tap(PetColliders.Head);
        Game.Wait(0.3f);
        Assert.Equal(AnimationRow.Stir, Pet.Row);
        Game.Wait(3);
        Assert.Equal(AnimationRow.Asleep, Pet.Row);

        // The lamp is tapped one second into a stir. Six seconds later he must be idle, so the end
        // of the stir may not carry him back to the sleeping row.
        Game.Tap(PetColliders.Head);
        Game.Wait(1);
        Game.Tap(Night.LampName);
        Game.Wait(6);
        Assert.Equal(AnimationRow.Idle, Pet.Row);
    }

    /// <summary>
    /// PutToBed allows 3.3 seconds for falling asleep; here the second tap comes after one, while
    /// he is still lying down. The arm poke shows that touch is not left switched off.
    /// </summary>
    [Fact]
    public void Woken_while_he_is_still_lying_down_he_answers_touches_again()
    {
        Enter((Sleep, 50));
        Game.Tap(Night.LampName);
        Game.Wait(1);
        Game.Tap(Night.LampName);
        Game.Wait(5);
        Game.Tap(PetColliders.LeftArm);
        Game.Tick(2);
        Assert.Equal(AnimationRow.ArmPokeBaby, Pet.Row);
    }

    [Fact]
    public void The_potion_button_spends_the_stock_and_then_opens_the_fridge()
    {
        Enter((Sleep, 30));
        Label count = Game.Get<SpavacaSoba>().potionDugmeText;
        // The test stores only the sleep need, so this single bottle is what the launch starts him
        // with.
        Assert.Equal("1", count.Text);
        Game.Tap(SpavacaSoba.PotionButton);
        Assert.Equal(("0", 100), (count.Text, Needs.VratiEnergijuSpavaca()));
        Game.Tap(SpavacaSoba.PotionButton);
        Assert.Equal(FullScreen.Fridge, Game.Get<KontrolaFullScreenEkrana>().ekraniFullScreen.Shown);
        Assert.Equal([0, 0, 0, 0], Game.Settings.GetInts(Keys.Potions));
    }

    private void Enter(params (string Key, int Value)[] stored)
    {
        Launch(stored);
        Game.Tap("SpavacaSobaDugme");
    }

    /// <summary>
    /// The stored needs must allow sleep: at sleep 100 or bladder 5 the lamp only darkens the room
    /// and the check below fails.
    /// </summary>
    private void PutToBed(params (string Key, int Value)[] stored)
    {
        Enter(stored);
        Game.Tap(Night.LampName);
        Game.Wait(3.3f);
        Assert.Equal((AnimationRow.Asleep, "da"), (Pet.Row, Game.Settings.GetString(Keys.LeftAsleep)));
    }

    private void AssertAwake() => Assert.Equal(
        (false, false, "ne"), (SpavacaSoba.spavaAvatar, IsSnoring, Game.Settings.GetString(Keys.LeftAsleep)));
}
