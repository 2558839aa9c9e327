/*
 * Covers feeding in the kitchen: carrying a dish to the mouth, his reach, refusals, the four
 * potions, and which gestures reach the room or his head. A drag is a press, a move and a release,
 * and the tests look between those steps because eating and swiping are decided on release. The
 * moves themselves come from KitchenPlay, and the needs are read back to see what a meal did.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

public sealed class KitchenTests : IDisposable
{
    private readonly GameDriver _game = new();

    private KontrolaEnergija Needs => _game.Get<KontrolaEnergija>();

    private PetBody Pet => _game.Get<PetBody>();

    /// <summary>
    /// The four needs a meal changes, gathered so that a single comparison also catches a change in
    /// one that should have stayed put.
    /// </summary>
    private (int Hunger, int Bladder, int Teeth, int Cleanliness) Body => (Needs.VratiEnergijuKuhinja(),
        Needs.VratiEnergijuKupatilo(), Needs.VratiEnergijuCistoceZuba(), Needs.VratiEnergijuCistoce());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void FoodCarriedToHisMouthIsEatenAndServedAgain(int stage)
    {
        string dish = _game.LaunchToKitchen(stage).Served[1];
        (var before, Vector2 plate) = (Body, _game.CentreOf(dish));

        _game.CarryToMouth(dish);
        Assert.Equal(AnimationRow.MouthOpen, Pet.Row);
        _game.Release();

        Assert.Equal((before.Hunger + 10, before.Bladder - 2, before.Teeth - 3, before.Cleanliness - 1), Body);
        Assert.Equal(AnimationRow.Chew, Pet.Row);
        Assert.Contains(SoundTable.Get(Sfx.Chewing), _game.Sounds);
        // The eaten dish is gone at 0.4 seconds and back on the same plate at 0.6.
        _game.Wait(0.4f);
        Assert.False(_game.IsShown(dish));
        _game.Wait(0.2f);
        Assert.Equal(plate, _game.CentreOf(dish));
    }

    [Theory]
    [InlineData(0.83f, 10)]
    [InlineData(0.87f, 0)]
    public void HeReachesOnlySoFar(float distance, int gain)
    {
        // The launch runs before Served is read, since C# evaluates the receiver ahead of the
        // argument.
        _game.LaunchToKitchen().CarryToMouth(_game.Served[0]);
        int before = Body.Hunger;
        // The mouth can move as he follows the dish, so the target is worked out afresh for each
        // of the 60 moves. That keeps the gap at the given distance, converted from world units to
        // pixels; 0.83 is within reach and 0.87 is not.
        for (int tick = 0; tick < 60; tick++)
        {
            _game.Move(_game.Mouth + new Vector2(distance * Sprite.PixelsPerUnit, 0), 0);
        }

        _game.Release();

        Assert.Equal(before + gain, Body.Hunger);
        Assert.NotEqual(AnimationRow.MouthOpen, Pet.Row);
    }

    [Theory]
    [InlineData("full", 1)]
    [InlineData("toilet", 6)]
    [InlineData("sick", 1)]
    public void HeRefusesFoodOnceEachDragButNeverAPotion(string reason, int stage)
    {
        // The middle plate holds food, because the only potion in stock sits on the left one.
        string dish = _game.LaunchToKitchen(stage, [0, 0, 1, 0]).Served[1];
        // These methods lower a need, so -100 fills his hunger. For the toilet case the amount is
        // the present value less 5, which leaves 5: from 60, for example, 55 is taken.
        Needs.SmanjiEnergijuKuhinja(reason == "full" ? -100 : 0);
        Needs.SmanjiEnergijuKupatilo(reason == "toilet" ? Body.Bladder - 5 : 0);
        Needs.SmanjiEnergijuZdravlja(reason == "sick" ? 100 : 0);
        (var before, Vector2 plate) = (Body, _game.CentreOf(dish));

        for (int drag = 1; drag <= 2; drag++)
        {
            _game.CarryToMouth(dish);
            Assert.Equal(AnimationRow.Refuse, Pet.Row);
            Assert.Equal(reason == "toilet", _game.Get<KontrolaBubbles>().bubbles.Shown == Bubble.ToiletBeforeFood);
            _game.Wait(3);
            _game.Release();
            // Three seconds at his mouth may give only one refusal, so the count equals the number
            // of drags so far.
            Assert.Equal(drag, _game.Sounds.Count(sound => sound == SoundTable.Get(Sfx.Refuses)));
            Assert.Equal((before, plate), (Body, _game.CentreOf(dish)));
        }

        // The potion is drunk under the very condition that made him refuse food.
        _game.Feed("HranaPotions2");
        Assert.Equal(0, _game.Potions[2]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void EachPotionWorks(int stage)
    {
        _game.LaunchToKitchen(stage, [1, 1, 1, 1]);
        Needs.SmanjiEnergijuZdravlja(10);

        // Each empty bottle's place on the left plate is taken by the potion before it in the ring.
        _game.Feed("HranaPotions0");
        Assert.Equal(24, Needs.VratiEnergijuZdravlja());
        _game.Feed("HranaPotions3");
        // Whether he began at stage 1 or 6, the stored stage is now 1 and the model has the scale
        // of Growth.At(4).
        Assert.Equal(1, _game.Settings.GetInt(Keys.GrowthStage));
        Assert.Equal(Growth.At(4).Skale, Pet.Velicina3DModela.LocalScale);
        _game.Feed("HranaPotions2");
        Assert.Equal(100, Needs.VratiEnergijuSpavaca());
        _game.Feed("HranaPotions1");
        Assert.Equal(0, Body.Hunger);
        Assert.Equal([0, 0, 0, 0], _game.Potions);
    }

    [Theory]
    [InlineData(540, 1)]
    [InlineData(720, 6)]
    [InlineData(432, 6)]
    public void NoControlCoversAnotherOrHisFace(int width, int stage)
    {
        using var game = new GameDriver { ScreenSize = new Vector2(width, 960) };
        string[] dishes = game.LaunchToKitchen(stage).Served;
        string[] controls = [.. dishes, TrayBuilder.LeftArrow, TrayBuilder.RightArrow, "PotionsDugme"];

        Assert.Equal(3, dishes.Length);
        foreach (SceneObject control in controls.Select(name => game.Stage.Find(name)!))
        {
            // Just under half the size puts the corners barely inside the edge: for a width of 2
            // they lie 0.98 from the centre. Anything drawn over a corner would answer the hit
            // test in its place.
            Vector3 size = control.Get<Collider>().Size * 0.49f;
            Vector3[] corners = [size, -size, size with { X = -size.X }, size with { Y = -size.Y }];
            Assert.All(
                corners.Select(control.ToWorld), at => Assert.Equal(control.Name, game.NameAt(game.OnScreen(at))));
        }

        Assert.Equal(PetColliders.Head, game.NameAt(game.Mouth));
    }

    /// <summary>
    /// The room is left and reopened with the finger still down. The later release happens at his
    /// mouth, but the drag has ended by then, so the bottle must be back on its plate and still in
    /// stock.
    /// </summary>
    [Fact]
    public void LeavingInTheMiddleOfADragPutsTheDishBack()
    {
        Vector2 plate = _game.LaunchToKitchen(potions: [1, 0, 0, 0]).CentreOf("HranaPotions0");
        _game.CarryToMouth("HranaPotions0");

        _game.Get<KontrolaProtokaKrozEkrane>().UpaliSettings();
        _game.Get<KontrolaProtokaKrozEkrane>().UpaliPrethodnuSobu();
        _game.Tick();
        _game.Release();

        Assert.Equal((plate, 1), (_game.CentreOf("HranaPotions0"), _game.Potions[0]));
    }

    [Theory]
    [InlineData("0.7,0.75", "0.3,0.75", Room.Bathroom)]
    [InlineData("0.3,0.75", "0.7,0.75", Room.Living)]
    [InlineData("0.5,0.85", "0.5,0.6", Room.Kitchen)]
    public void ASwipeCountsWhenTheFingerIsLifted(string from, string to, Room room)
    {
        _game.LaunchToKitchen().Press(from);
        _game.Move(to, 0.6f);
        // The finger has already travelled the whole way, yet the room may not change before it is
        // lifted.
        Assert.Equal(Room.Kitchen, KontrolaProtokaKrozEkrane.kojaSoba);

        _game.Release();

        Assert.Equal(room, KontrolaProtokaKrozEkrane.kojaSoba);
    }

    /// <summary>
    /// A tap and a diagonal stroke both count as a knock on the head; only the purely vertical one
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(200, 200, true)]
    [InlineData(0, 200, false)]
    public void HisHeadFeelsAnyGestureButAVerticalOne(float dx, float dy, bool isBonked)
    {
        Vector2 head = _game.LaunchToKitchen().PointOn(PetColliders.Head);

        _game.Press(head);
        _game.Move(head + new Vector2(dx, dy), 0.2f);
        _game.Release();
        _game.Wait(0.1f);

        Assert.Equal(isBonked, Pet.Row == AnimationRow.Bonk);
    }
}
