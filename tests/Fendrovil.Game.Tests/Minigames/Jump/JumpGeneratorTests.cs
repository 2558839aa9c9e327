/*
 * Checks what the jumping game puts in the sky, from the choice of patterns to the things carried
 * by platforms. The first test needs no scene: it draws bands from seeded dice and follows the
 * firm footholds upwards. The others start in an empty sky, lay patterns or single platforms
 * through the generator, and count what its pools show. Since laid objects stay in those pools,
 * tests that lay repeatedly hide them between rounds or compare counts before and after.
 */
using Fendrovil.Game.Minigames.Jump;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class JumpGeneratorTests : JumpTest
{
    [Fact]
    public void Bands_grow_harder_with_height_and_never_leave_a_gap_too_high_to_jump()
    {
        const float Reach = 3.6f;
        const float BandsApart = 5.25f;
        var dice = new Dice(7);
        var kinds = new BandKinds();
        for (int climb = 0; climb < 40; climb++)
        {
            (float footing, Band? previous) = (15, null);
            // Each climb draws 191 bands, from 0 to 997.5, and forty climbs give rare choices a
            // chance to turn up.
            for (float t = 0; t < 1000; t += BandsApart)
            {
                Band band = kinds.Next(dice, t);
                Spot[] spots = band.Choose(dice, t + 15);
                // Written as "high enough, or the easy pattern": below 75 nothing else may be
                // chosen. The next line uses the same form for the stretch from 550 to 570.
                Assert.True(t >= 75 || spots == Patterns.GenerishiGusteObicne.Spots);
                Assert.True(t is < 550 or >= 570 || band == Bands.GenerishiLevoDesno2);
                // A set ignores order, so the forbidden pair is caught whichever of the two comes
                // first.
                HashSet<Band?> neighbours = [band, previous];
                Assert.False(neighbours.SetEquals([Bands.GenerishiGoreDole, Bands.GenerishiNestajajuce]));
                previous = band;
                // Footholds are taken from the lowest up, and the last one carries over into the
                // next band, so gaps across a join are measured too. With footing at 15, a spot at
                // 2 in the first band gives a gap of 2, well inside the reach.
                foreach (Spot spot in spots.Where(IsFirm).OrderBy(spot => spot.Y))
                {
                    // A lift comes down to meet him.
                    Assert.InRange(t + 15 + spot.Y - footing, -1, spot.Kind == SpotKind.Lift ? Reach + 0.4f : Reach);
                    footing = t + 15 + spot.Y;
                }
            }
        }

        // Fakes and timed clouds do not count as footing, so a climb must be possible without
        // them.
        static bool IsFirm(Spot spot) => spot is not
            ({ Kind: SpotKind.Fake or SpotKind.MovingFake } or { Kind: SpotKind.Vanishing, Pomoc: Pomoc.Timed });
    }

    [Fact]
    public void Every_pattern_is_laid_whole_and_within_the_lanes()
    {
        StartInEmptySky();
        // Reading the fields by reflection brings a pattern added later under this test without a
        // change here.
        foreach (Pattern pattern in typeof(Patterns).GetFields().Select(field => field.GetValue(null)).Cast<Pattern>())
        {
            Generator.Lay(pattern, 20);
            foreach ((SpotKind kind, PlatformPool pool) in Generator.Pools)
            {
                SceneObject[] laid = [.. pool.Deca.Members.ToArray().Where(platform => platform.IsShown)];
                Assert.Equal(pattern.Spots.Count(spot => spot.Kind == kind && IsSeenAtOnce(spot)), laid.Length);
                Assert.All(laid, platform => Assert.InRange(MathF.Abs(platform.X), 0, Across.L5 + 0.001f));
                // Emptying the pool keeps this pattern's platforms out of the next one's count and
                // frees them for it.
                pool.Deca.HideAll();
            }
        }

        // Of a chain, only the first link shows when it is laid.
        static bool IsSeenAtOnce(Spot spot) => spot.Kind != SpotKind.Chain || spot.Pomoc == Pomoc.FirstLink;
    }

    [Fact]
    public void The_counters_are_served_in_order_and_a_hasty_trigger_lays_nothing()
    {
        StartInEmptySky();
        // A kinematic body is not pulled down by gravity, so he stays put during the waits.
        Pet.Body.IsKinematic = true;
        (Generator.PomeranjeBrojka, Generator.FederSkela, Generator.SlovaBrojka) = (1, 1, 2);
        foreach (int platforms in (int[])[0, 3, 8, 5, 15])
        {
            Game.Wait(0.2f);
            int before = Shown(SpotKind.Plain).Length;
            // Two triggers come with no tick between them and the count covers both, so anything
            // laid by the hasty one would spoil the expected number.
            Generator.Presao5Metra(0);
            Generator.Presao5Metra(5);
            Assert.Equal(platforms, Shown(SpotKind.Plain).Length - before);
        }
    }

    [Fact]
    public void The_monster_hint_comes_three_times_and_a_full_pool_skips_what_it_cannot_place()
    {
        StartInEmptySky();
        for (int band = 1; band <= 20; band++)
        {
            Generator.UseMonsters.Hide();
            // Nothing laid is hidden between rounds, so the one-jump pool runs out on the way and
            // Lay has to carry on without throwing.
            Generator.Lay(Patterns.GenerishiKadSkocisSpec5, 20);
            Assert.Equal(band <= 3, Generator.UseMonsters.IsShown);
        }

        Assert.Equal(5, Game.Settings.GetInt(KontrolaPlatformi.MonsterHintKey));
        Assert.Null(Generator.Pools[SpotKind.OneJump].Deca.Free);
    }

    [Theory]
    [InlineData(50, Pomoc.ByHeight, Pickup.TrampolineName, 42 / 200f)]
    [InlineData(50, Pomoc.ByHeight, Pickup.RocketName, 6 / 200f)]
    [InlineData(700, Pomoc.ByHeight, Pickup.TrampolineName, 42 / 600f)]
    [InlineData(399, Pomoc.MonsterSlot, Pickup.MonsterName, 1)]
    [InlineData(500, Pomoc.MonsterSlot, Pickup.MonsterName, 25 / 30f)]
    [InlineData(150, 7, Pickup.PropellerName, 3 / 15f / 7)]
    [InlineData(50, Pomoc.Spring, Pickup.SpringName, 1)]
    [InlineData(50, Pomoc.ShieldSlot, Pickup.ShieldName, 0)]
    public void A_plain_platform_carries_things_by_its_code_and_height(float y, int pomoc, string name, float share)
    {
        const int Tries = 4000;
        StartInEmptySky();
        SceneObject[] stock =
            [.. Game.Get<GenerishiPomociIMonstere>().Object.Children.SelectMany(pool => pool.Children)];
        int found = 0;
        for (int i = 0; i < Tries; i++)
        {
            // Hiding the platform returns it for the next try. What it carried is looked for
            // afterwards, so that must stay visible on its own.
            Put(SpotKind.Plain, 0, y, pomoc).Hide();
            found += Game.IsShown(name) ? 1 : 0;
            Array.ForEach(stock, item => item.IsShown = false);
        }

        // Allows four standard errors: a share of 0.21 over 4000 tries gives about 0.026. Shares
        // of 0 and 1 give no tolerance, so those cases must hold on every try.
        Assert.Equal(share, (float)found / Tries, 4 * MathF.Sqrt(share * (1 - share) / Tries));
    }
}
