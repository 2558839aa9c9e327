/*
 * Checks how the pet shows his state: the idle rows that go with an empty need, the thought
 * bubbles that lead to a remedy, and his answers to pokes and bonks. The tests launch with chosen
 * needs or levels, trigger a reaction by a tap or through KontrolaAnimacija, and read the row
 * being played. Taps are locked while he reacts, so the tests wait for zabranaKlika to clear where
 * the next hit must count.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

public sealed class MoodTests : PetTest
{
    private KontrolaAnimacija Animations => Game.Get<KontrolaAnimacija>();

    /// <summary>
    /// The first entry comes once and the rest is a repeating round: for Teeth a single 0, then 0,
    /// 0, 48 again and again.
    /// </summary>
    [Theory]
    [InlineData(Points, new[] { 0, 0, 0, 0, 0, 18, 0, 0, 0, 0, 18 })]
    [InlineData(Bladder, new[] { 26, 26, 27, 26, 28, 26, 27, 26, 28 })]
    [InlineData(Hunger, new[] { 23, 23, 24, 23, 25, 23, 24, 23, 25 })]
    [InlineData(Teeth, new[] { 0, 0, 0, 48, 0, 0, 48 })]
    [InlineData(Cleanliness, new[] { 0, 0, 0, 35, 0, 0, 35 })]
    [InlineData(Sleep, new[] { 21, 21, 22, 21, 22 })]
    public void EachNeedHasItsRoundOfIdles(string empty, int[] rows)
    {
        Launch((empty, 0));
        // Idles played since the launch have moved the counters, so the round must be started
        // afresh.
        Animations.ResetujIdleBrojace();
        // The expected rows serve here just to set how many idles are asked for.
        Assert.Equal(rows, rows.Select(_ =>
        {
            Animations.PustiIdle("cekaj");
            Game.Tick(2);
            return (int)Row;
        }).ToArray());
    }

    [Theory]
    [InlineData(Health, "IcoBolestanBuuble", FullScreen.Fridge)]
    [InlineData(Fun, "IcoSmorenBubble", FullScreen.MiniGames)]
    public void LeftAloneHeThinksOfWhatHeNeedsAndTheBubbleLeadsThere(string empty, string bubble, FullScreen screen)
    {
        // In the Health case both needs are empty, which shows that sickness is thought of before
        // boredom.
        Launch((Fun, 0), (empty, 0));
        Game.Until(bubble, seconds: 20);
        Assert.Equal(empty == Health, Game.IsShown("toplomer"));
        Game.Wait(0.6f);
        Game.Tap(bubble);
        Assert.Equal(screen, Game.Get<KontrolaFullScreenEkrana>().ekraniFullScreen.Shown);
        Assert.False(KontrolaProtokaKrozEkrane.aktivanBubble);
    }

    [Fact]
    public void WhatHeCameToNeedWhileTheGameWasClosedShowsAtOnce()
    {
        Launch((Fun, 100));
        ComeBackAfter(TimeSpan.FromHours(1));
        Game.Wait(0.2f);
        Assert.Equal(AnimationRow.NeedsToilet, Row);
    }

    [Fact]
    public void HeStopsThinkingOfMedicineOnceHeIsCured()
    {
        Launch((Health, 0));
        Game.Until(PozicijaBubbles.ToFridge, seconds: 20);
        Needs.PopioPotionHealth();
        // A single tick is allowed, so the bubble must go at once and not with his next thought.
        Game.Tick();
        Assert.False(Game.IsShown(PozicijaBubbles.ToFridge));
    }

    /// <summary>
    /// The answer depends on place and age: the same poke in the belly gives row 33 at level 25 and
    /// row 5 at level 26.
    /// </summary>
    [Theory]
    [InlineData(5, PetColliders.LeftArm, 9)]
    [InlineData(16, PetColliders.RightArm, 6)]
    [InlineData(11, PetColliders.LeftLeg, 13)]
    [InlineData(25, PetColliders.Belly, 33)]
    [InlineData(26, PetColliders.Belly, 5)]
    public void APokeIsAnsweredByAgeAndLocksTapsUntilHeIdlesAgain(int level, string place, int row)
    {
        Launch((Keys.Level, level));
        Game.Tap(place);
        Game.Wait(0.4f);
        // This second poke falls within the first reaction, so the row must still be that of the
        // first place.
        Game.Tap(PetColliders.RightLeg);
        Assert.Equal(row, (int)Row);
        Game.Until(() => Row == AnimationRow.Idle && !KontrolaAnimacija.zabranaKlika, "the idle");
    }

    /// <summary>
    /// The columns are the rows for the third bonk, for the fourth and fifth, and for the sixth;
    /// the first two bonks look the same in each of these rooms.
    /// </summary>
    [Theory]
    [InlineData("DnevnaSobaDugme", AnimationRow.Fall, AnimationRow.Fall, AnimationRow.GetUp)]
    [InlineData("SpavacaSobaDugme", AnimationRow.Bonk, AnimationRow.Bonk, AnimationRow.Bonk)]
    [InlineData("KuhinjaSobaDugme", AnimationRow.Idle, AnimationRow.Bonk, AnimationRow.Idle)]
    public void TheThirdBonkKnocksHimOverWhereThereIsRoomTheSixthGetsHimUpAndHeAlwaysIdlesAgain(
        string room, AnimationRow third, AnimationRow next, AnimationRow sixth)
    {
        Launch();
        Game.Tap(room);
        foreach (AnimationRow expected in new[] { AnimationRow.Bonk, AnimationRow.Bonk, third, next, next, sixth })
        {
            // A bonk during the lock might not be counted, which would shift the expected
            // sequence.
            Game.Until(() => !KontrolaAnimacija.zabranaKlika, "the lock to open");
            Animations.KlikNaGlavu();
            Game.Wait(0.1f);
            Assert.Equal(expected, Row);
        }

        Game.Until(() => Row == AnimationRow.SpecialIdle, "the idles to go on", seconds: 40);
    }
}
