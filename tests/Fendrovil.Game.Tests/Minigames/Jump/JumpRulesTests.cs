/*
 * Checks single rules of the jumping game by staging each encounter by hand. A test starts in an
 * empty sky, puts down a platform, pickup or monster, drops or holds the pet where they will meet,
 * and lets a few ticks pass. Points, speed, visibility and stored settings then show what
 * happened. Where time matters, the pet's body is made kinematic so that he does not fall away
 * during the wait.
 */
using Fendrovil.Game.Minigames.Jump;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class JumpRulesTests : JumpTest
{
    [Theory]
    [InlineData(SpotKind.Plain, 20, true)]
    [InlineData(SpotKind.Glider, 20, true)]
    [InlineData(SpotKind.Carpet, 20, true)]
    [InlineData(SpotKind.Lift, 20, true)]
    [InlineData(SpotKind.Switch, 41, true)]
    [InlineData(SpotKind.Dragged, 120, true)]
    [InlineData(SpotKind.Chain, 72, false)]
    [InlineData(SpotKind.Vanishing, 20, false)]
    [InlineData(SpotKind.OneJump, 20, false)]
    [InlineData(SpotKind.Fake, 0, false)]
    [InlineData(SpotKind.MovingFake, 0, false)]
    public void Each_platform_bounces_scores_and_lasts_as_its_kind_does(SpotKind kind, int points, bool stays)
    {
        StartInEmptySky();
        SceneObject platform = Put(kind, 0, 0, kind == SpotKind.Chain ? Pomoc.FirstLink : Pomoc.Bare);
        LandOn(platform);
        // He lands at a speed of -8, so more than 12 upwards shows a real bounce. Kinds that give
        // no points must not bounce him either.
        Assert.Equal((points, points > 0), (Pudla.PoeniBroj, Pet.Body.Velocity.Y > 12));
        // Gives the kinds that break time to disappear before their visibility is checked.
        Game.Wait(0.7f);
        Assert.Equal(stays, platform.IsShown);
    }

    [Fact]
    public void Switches_go_there_and_back_and_a_chain_shows_one_link_at_a_time()
    {
        StartInEmptySky();
        SceneObject slab = Put(SpotKind.Switch, 0, 0);
        // These are the positions after each landing. The first leaves the slab in the middle, and
        // the next four take it right, back, left and back.
        foreach (float x in (float[])[0, 1.7f, 0, -1.7f, 0])
        {
            Game.Tick(20);
            LandOn(slab);
            Game.Tick(12);
            Assert.Equal(x, slab.X, 0.001f);
        }

        for (int round = 0; round < 6; round++)
        {
            Generator.Lay(Patterns.GenerishiPojavljivanje, 1);
            // Single fails on none as well as on several, so it also proves that the first link
            // has gone once the next appears.
            LandOn(Shown(SpotKind.Chain).Single());
            SceneObject next = Shown(SpotKind.Chain).Single();
            Assert.Equal(3.25f, next.Y);
            // Clears the sky for the next round; six rounds show that the links can be used again.
            next.Hide();
        }
    }

    [Fact]
    public void A_raft_follows_the_finger_until_he_lands_on_it()
    {
        StartInEmptySky();
        LandOn(Put(SpotKind.Dragged, 0, -1));
        Assert.True(Game.ShowsText("Drag the raft under your fox!"));
        // Only one raft was put down, so the second in the list was brought by landing on the
        // first.
        SceneObject raft = Shown(SpotKind.Dragged)[1];
        Pet.Body.IsKinematic = true;
        Game.Press(Footing.Draggable);
        Game.Move("0.75,0.3", 0.2f);
        // The finger is at 0.75 of the width, a quarter of the screen to the right of the middle,
        // where world X is 0.
        Assert.Equal(Widgets.ScreenWidth / 4, raft.X, 0.02f);
        Pet.Body.IsKinematic = false;
        LandOn(raft);
        // The finger is still down and moves left, but a raft that has been landed on must stay
        // where it is.
        Game.Move("0.2,0.3", 0.1f);
        Assert.Equal(Widgets.ScreenWidth / 4, raft.X, 0.02f);
    }

    [Fact]
    public void Only_a_timed_cloud_melts_untouched_and_its_next_use_starts_afresh()
    {
        StartInEmptySky();
        Pet.Body.IsKinematic = true;
        SceneObject timed = Put(SpotKind.Vanishing, -2, 1, Pomoc.Timed);
        SceneObject reused = Put(SpotKind.Vanishing, 2, 1, Pomoc.Timed);
        Game.Wait(0.9f);
        Assert.True(timed.IsShown);
        // Hidden at 0.9 seconds, before it melts, so its countdown is cut short. Laid again
        // untimed, it must not be melted by what was left of the first use.
        reused.Hide();
        Put(SpotKind.Vanishing, 2, 1, pomoc: 0);
        Game.Wait(4);
        Assert.Equal([reused], Shown(SpotKind.Vanishing));
    }

    [Theory]
    [InlineData(Pickup.SpringName, 21, 34, 1.1f)]
    [InlineData(Pickup.TrampolineName, 30, 60, 1.5f)]
    [InlineData(Pickup.PropellerName, 15, 0, 9.5f)]
    [InlineData(Pickup.RocketName, 25, 0, 5.4f)]
    public void A_boost_throws_him_up_past_monsters_for_its_time(string name, float speed, int points, float seconds)
    {
        StartInEmptySky(settings => settings.SetInt("NivoElisa", 99));
        Pickup[] boosts = [Pickup.Spring, Pickup.Trampoline, Pickup.Propeller, Pickup.Rocket];
        // Attribute arguments must be constants, so the case gives a name and the pickup is looked
        // up by it.
        Put(boosts.Single(boost => boost.Name == name), 0, -2);
        Game.Until(() => Pet.IsBoosted, "the boost");
        Assert.Equal((speed, points), (Pet.Body.Velocity.Y, Pudla.PoeniBroj));
        // The monster is put in his way once the boost has begun, and he must get through alive.
        Put(Pickup.Monster, 0, 2);
        float start = Game.Stage.Time.Now;
        Game.Until(() => !Pet.IsBoosted, "the end of the boost");
        Assert.Equal(seconds, Game.Stage.Time.Now - start, 0.1f);
        Assert.Equal((false, 1f), (Pudla.Mrtav, Pet.Body.GravityScale));
    }

    [Theory]
    [InlineData(-6, false, 24, false)]
    [InlineData(10, true, 11, false)]
    [InlineData(10, false, 0, true)]
    public void A_monster_is_stomped_from_above_and_deadly_from_below(float speed, bool shielded, int points, bool dies)
    {
        StartInEmptySky();
        if (shielded)
        {
            Pet.StitPokupljen();
        }

        Drop(0, 0, speed);
        // Taking the sign of the speed puts the monster in his path: at -1.2 when he falls, at 1.2
        // when he rises.
        Put(Pickup.Monster, 0, float.CopySign(1.2f, speed));
        Game.Tick(10);
        // A stomped monster disappears, while one met from below stays, whether he dies or the
        // shield saves him.
        Assert.Equal((points, dies, speed > 0), (Pudla.PoeniBroj, Pudla.Mrtav, Game.IsShown(Pickup.MonsterName)));
        // The cause of death is stored too: a monster must not be recorded as a missed platform,
        // and surviving records neither.
        Assert.Equal((dies, false), (Game.Settings.Has("JumpedInMonster"), Game.Settings.Has("MissedPlatform")));
    }

    [Fact]
    public void Charms_last_five_seconds_and_the_magnet_draws_bones_but_no_trouble()
    {
        StartInEmptySky();
        Pet.Body.IsKinematic = true;
        foreach (Pickup charm in (Pickup[])[Pickup.Mega, Pickup.Magnet, Pickup.Double])
        {
            // He is held at this very spot, so each charm is picked up within the one tick that
            // follows.
            Put(charm, 0, -0.5f);
            Game.Tick();
        }

        Put(Pickup.Monster, -1.5f, 0);
        Put(Pickup.Bone, 2, 1);
        Game.Tick(5);
        // After five ticks the bone is still on its way. Two seconds later it is gone, while the
        // monster has not been drawn into him.
        Assert.Equal((45 + 4, true), (Pudla.PoeniBroj, Game.IsShown(Pickup.BoneName)));
        Game.Wait(2);
        Assert.Equal((false, false), (Pudla.Mrtav, Game.IsShown(Pickup.BoneName)));

        // The second shield comes 3.5 seconds after the first and starts the five seconds again.
        // At 7 seconds it is still up, and 1.6 later, 5.1 after the renewal, it is gone.
        for (int renewals = 0; renewals < 2; renewals++)
        {
            Put(Pickup.Shield, 0, -0.5f);
            Game.Wait(3.5f);
        }

        Assert.Equal((true, false), (Pet.Gear.Stit.IsShown, Pet.Gear.MagnetColl.IsShown));
        Game.Wait(1.6f);
        Assert.False(Pet.Gear.Stit.IsShown);
        int before = Pudla.PoeniBroj;
        Pet.PovecajPoene(1);
        // One point counts as one again, so the doubling has run out.
        Assert.Equal(before + 1, Pudla.PoeniBroj);
    }
}
