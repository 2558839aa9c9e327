/*
 * Plays through the bathroom with simulated fingers: soaping, rinsing, hints, the toilet, the
 * curtain and the ways out. Each test begins with Enter, which launches a game with the stored
 * needs and opens the room, and then mixes scripted moves with direct reads of the needs, the
 * lather and the pet's animation. Positions in scripts are fractions of the screen, while
 * Game.Move takes pixels. A drag lasts until its release, often across several scripts, so the
 * order of steps is part of what is tested.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class BathTests : BathroomTest
{
    private const string Cleanliness = "trenutnaVrednostCistoce";

    private static readonly string[] Hands = ["SapunAnim", "LavaboAnim", "CurtainHint", "ShowerHint"];

    private PetBody Pet => Game.Get<PetBody>();

    private int Blobs => Game.Get<Lather>().Count;

    [Fact]
    public void AFingerThatLandsAsHeHeadsForTheToiletDoesNotCallHimOffIt()
    {
        // A bladder of 5 sends him to the toilet on arrival, and the finger lands while he is on
        // his way. Cue must still be the toilet row a second later.
        Enter(stored: (Bladder, 5));
        Game.Tap("0.5,0.75", hold: 0.4f);
        Game.Wait(1);
        Assert.Equal(AnimationRow.Pee, Game.Get<PetBody>().Cue);
    }

    [Theory]
    [InlineData(1, 540)]
    [InlineData(6, 720)]
    [InlineData(6, 432)]
    public void AWholeBathNeedsEveryBlobRinsedOff(int stage, int width)
    {
        Enter(stage, width, (Cleanliness, 3));
        Assert.True(Game.IsShown("SapunAnim"));
        Soap(rounds: 12);
        Assert.Equal(Lather.MostBlobs, Blobs);

        // While he is soaped, neither the teeth nor the curtain answer.
        Game.Run("tap ZubiCol\npress Zavesa\nmove 0.5,0.5 0.2");
        Assert.Equal(0, Game.Get<Curtain>().Shut);
        Game.Run("release\npress TUSSS\nmove 0.3,0.8 0.05\nwait 0.8\nrelease");
        // A short pass of the shower must remove some blobs but not all. Letting go then ends the
        // washing and leaves him dirty, with no reward yet.
        Assert.InRange(Blobs, 1, Lather.MostBlobs - 1);
        Assert.Equal((true, false), (KontrolaEnergija.prljavJe, Needs.pranjeAktivno));

        // These sweeps cover both sides and the middle. Only when the last blob is gone does
        // cleanliness reach 25, with 25 points earned, and the shower is put away.
        Game.Run("press TUSSS\nmove 0.9,0.8 1.5\nmove 0.1,0.8 2\nmove 0.5,0.8 1\nrelease\nexpect hidden Tus");
        Assert.Equal((0, 25, 25), (Blobs, Needs.VratiEnergijuCistoce(), Points));
        Assert.Equal(AnimationRow.ShakeDry, Pet.Row);
    }

    [Theory]
    [InlineData(25, 50, "SapunAnim")]
    [InlineData(5, 50, "LavaboAnim")]
    [InlineData(25, 20, "SapunAnim")]
    public void ADirtyPetsFirstVisitHasOneHintHandOnly(int teeth, int bladder, string hand)
    {
        Enter(stored: [(Cleanliness, 3), (Keys.Teeth, teeth), (Bladder, bladder)]);
        Game.Wait(6);
        // Hands lists all the hints, so a second one shown at the same time would fail. Teeth at 5
        // bring the washbasin's hand instead of the soap's, while a bladder of 20 leaves the
        // soap's in place.
        Assert.Equal([hand], Hands.Where(Game.IsShown));
    }

    [Fact]
    public void NoThoughtHidesTheShower()
    {
        Enter(stage: 6, stored: (Cleanliness, 3));
        // He must be lathered and the shower out before the thought is asked for, as that is when
        // it has to stay hidden.
        Soap(rounds: 2);
        Game.Get<KontrolaBubbles>().UpaliBubble(Bubble.Dirty);
        Game.Run("wait 0.5\nexpect hidden BubbleDirty");
    }

    [Fact]
    public void ATapOnTheWallDoesNotMakeASwipeOfTheSpongesDrag()
    {
        Enter();
        Game.Run("tap 0.5,0.85\npress Sapunce\nmove 0.4,0.3 0.1\nwait 0.5");
        Assert.Equal(Room.Bathroom, KontrolaProtokaKrozEkrane.kojaSoba);
    }

    [Fact]
    public void ASpongeMakesNoFoamWhileStillOrBesideHim()
    {
        Enter();
        Game.Run("press Sapunce\nmove 0.9,0.7 0.5\nmove 0.1,0.7 1");
        // The sponge reaches his body within 0.02 seconds and then rests there for a second:
        // contact without rubbing must leave no blob.
        Game.Run("move 0.5,0.3 0.02\nwait 1\nrelease\nexpect hidden Tus");
        Assert.Equal(0, Blobs);
    }

    [Fact]
    public void ASpongeFoamsThoughItsMovesArriveOnlyEveryFewFrames()
    {
        Enter();
        Game.Press("Sapunce");
        for (int i = 0; i < 20; i++)
        {
            // The finger jumps between x 250 and 290 and then rests for four ticks. Twenty such
            // moves must give nine or ten blobs, about one for every two moves, so the still ticks
            // between must not break the rubbing.
            Game.Move(new Vector2(250 + i % 2 * 40, 290), GameTime.Step);
            Game.Tick(4);
        }

        Assert.InRange(Blobs, 9, 10);
    }

    [Fact]
    public void LeavingInMidShowerEndsTheWashing()
    {
        Enter();
        Soap(rounds: 2);
        Game.Press("TUSSS");
        Game.Tick(3);
        Assert.True(Needs.pranjeAktivno);

        // The room changes while the finger is still down, so the release arrives after he has
        // left. The washing and its sound must end all the same, and on return the teeth answer
        // again because no lather is left.
        Game.Get<KontrolaProtokaKrozEkrane>().UpaliSobuDnevnu();
        Game.Release();
        Assert.False(Needs.pranjeAktivno);
        Assert.False(Game.Get<KontrolaZvuka>().IsPlaying(Sfx.Shower));
        Game.Run("tap KupatiloSobaDugme\nexpect hidden Tus\ntap ZubiCol\nexpect shown Cetkica");
        Assert.Equal(0, Blobs);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void HePeesOnArrivalAndPoosWhenTheCurtainIsNextDrawn(int stage)
    {
        Enter(stage, stored: (Bladder, 29));
        Game.Run("wait 1\ntap DnevnaSobaDugme\ntap XMasSolja\nwait 0.5\nexpect key Pisa present");
        Assert.Equal((AnimationRow.Pee, 1f), (Pet.Row, Game.Get<Curtain>().Shut));
        Game.Wait(4.5f);
        // The visit fills the bladder from 29 to 50, and the difference of 21 is paid out as
        // points.
        Assert.Equal((50, 21, 0f), (Needs.VratiEnergijuKupatilo(), Points, Game.Get<Curtain>().Shut));

        // With nothing to do there, the curtain only runs back.
        Game.Run("press Zavesa\nmove 0.7,0.5 0.3");
        Assert.InRange(Game.Get<Curtain>().Shut, 0.3f, 1);
        Game.Run("release\nwait 1\nexpect key Pisa present\nexpect hidden CurtainHint");
        Assert.Equal(0, Game.Get<Curtain>().Shut);

        // Brings the need back after the last visit filled it to 50. The curtain's hint then
        // appears, and drawing the curtain right across starts the second visit, which removes the
        // Pisa key.
        Needs.SmanjiEnergijuKupatilo(30);
        Game.Run("until CurtainHint\npress Zavesa\nmove 0.95,0.3 0.3\nrelease\nexpect key Pisa absent\nwait 7.7");
        Assert.Equal(AnimationRow.Poo, Pet.Row);

        // The kick outlasts the visit.
        Game.Tap(PetColliders.RightLeg);
        Assert.Equal(AnimationRow.RightLegOnToilet, Pet.Row);
        Game.Wait(0.6f);
        Assert.Equal((AnimationRow.Relief, 50), (Pet.Row, Needs.VratiEnergijuKupatilo()));
        // After the visit he must stand at the bathroom place of his own growth stage again.
        Assert.Equal(Growth.At(stage).PozKupatilo, Pet.Zuvik3DModel.Position);
    }

    [Theory]
    [InlineData(PetColliders.Head, AnimationRow.Bonk)]
    [InlineData(PetColliders.Belly, AnimationRow.BellyPokeAdult)]
    [InlineData(PetColliders.RightArm, AnimationRow.ArmPokeRight)]
    [InlineData(PetColliders.LeftLeg, AnimationRow.Pee)]
    public void OnTheToiletHeStillAnswersATapAboveHisFeetAndThenSitsOn(string part, AnimationRow answer)
    {
        Enter(stored: (Bladder, 5));
        Game.Wait(1);
        Game.Tap(part);
        Game.Wait(0.3f);
        // The left leg's case expects the toilet row itself: a tap there gets no answer. Whatever
        // the answer, he stays on the toilet, and 2.5 seconds later he is back in that row.
        Assert.Equal((answer, true), (Pet.Row, Game.Get<KupatiloSoba>().IsOnToilet));
        Game.Wait(2.5f);
        Assert.Equal((AnimationRow.Pee, true), (Pet.Row, Game.Get<KupatiloSoba>().IsOnToilet));
    }

    [Theory]
    [InlineData(0.1f, Room.Bedroom)]
    [InlineData(0.9f, Room.Kitchen)]
    public void TheMugRingsAndSwipesLeadNextDoor(float toX, Room next)
    {
        Enter(stage: 6);
        Game.Run("expect shown LavaboAnim\nuntil XMasSolja\ntap XMasSolja");
        Assert.Equal(1, TimesHeard(Sfx.Mug));
        Game.Press("0.5,0.85");
        // The press at 0.5,0.85 is pixel 270,816, so the swipe runs almost level to x 54 or 486.
        // To the left it opens the bedroom, to the right the kitchen.
        Game.Move(new Vector2(toX * 540, 820), 0.1f);
        Game.Run("release\nwait 0.3");
        Assert.Equal(next, KontrolaProtokaKrozEkrane.kojaSoba);
        Game.Run("tap KupatiloSobaDugme\nexpect hidden LavaboAnim");
    }

    /// <summary>
    /// Rubs the sponge around a rectangle over his body, 1.6 seconds a round. Two rounds are enough
    /// to start a lather, and the full bath uses twelve to reach the most blobs.
    /// </summary>
    private void Soap(int rounds)
    {
        Game.Press("Sapunce");
        for (int i = 0; i < rounds; i++)
        {
            Game.Run("move 0.4,0.27 0.4\nmove 0.6,0.3 0.4\nmove 0.6,0.45 0.4\nmove 0.4,0.45 0.4");
        }

        Game.Run("release\nwait 0.5");
    }
}
