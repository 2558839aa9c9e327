/*
 * Builds the fridge screen from the Offers table, one shelf for each entry, and hands the shelves
 * and the basket to Frizider7Potions, which does the selling. AddShelf makes the button, the card,
 * the bottle and the price tag, and also a Template from which each bought bottle is spawned.
 * Those copies become children of the basket's holder and fall there by their own PadajPotion.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the potion fridge: four shelves, each with a bottle, its price and a card, above a basket.</summary>
public static class FridgeBuilder
{
    private const float TopShelfY = 1.95f;
    private const float ShelfPitch = 1.48f;
    private const float BottleX = 1.47f;
    private const float BottleScale = 0.92f;
    /// <summary>
    /// PadajPotion has its own landing height, about -3.9, so moving the basket means changing
    /// both.
    /// </summary>
    private const float BasketY = -4.03f;

    private static readonly Vector2 Card = new(2.85f, 1.14f);

    private static readonly Offer[] Offers =
    [
        new(Potion.Health, Price: 100, FallSpeed: 1.4f, Ramp.Red, UiText.HealthPotion, UiText.HealthPotionHint),
        new(Potion.Hunger, Price: 200, FallSpeed: 1.5f, Ramp.Orange, UiText.HungerPotion, UiText.HungerPotionHint),
        new(Potion.Energy, Price: 100, FallSpeed: 1.7f, Ramp.Violet, UiText.EnergyPotion, UiText.EnergyPotionHint),
        new(Potion.Size, Price: 3000, FallSpeed: 2, Ramp.Teal, UiText.SizePotion, UiText.SizePotionHint),
    ];

    /// <summary>
    /// Three flakes a second, each living three to five seconds, keep about twelve in the air. The
    /// burst of 12 gives that number from the start.
    /// </summary>
    private static readonly ParticleStyle Frost = new(Piece("flake"))
    {
        Rate = 3,
        Burst = 12,
        Area = new Vector2(4.6f, 7.6f),
        Direction = (250, 290),
        Speed = (0.15f, 0.35f),
        Lifetime = (3, 5),
        Scale = (0.6f, 1.2f),
        Spin = (-40, 40),
    };

    public static void Build(House house)
    {
        SceneObject screen = house.AddScreen(FullScreen.Fridge, "9FriziderEkran");
        screen.AddBackdrop(colour: Ramp.Cream.Base);
        screen.AddSprite(Piece("cabinet"));
        screen.AddChild("Frost", y: -0.3f).Add(new ParticleSystem(Frost));
        screen.AddTitle(0, 3.72f, scale: 1).Says(UiText.FridgeTitle);
        CoinsHolderDugme.AddTo(screen, 0, 4.55f);
        screen.AddRightEdge().AddCloseButton("xDugme", -0.47f, 4.45f);
        // The spread runs AddShelf for every offer before AddBasket is called, so the shelves join
        // the screen ahead of the basket.
        screen.Add(new Frizider7Potions([.. Offers.Select(offer => AddShelf(screen, offer))], AddBasket(screen)));
    }

    private static PotionShelf AddShelf(SceneObject screen, Offer offer)
    {
        // The place comes from the potion's enum value and not from its row in Offers, so
        // reordering the table moves nothing. Index 3, for example, lies at 1.95 - 3 * 1.48 =
        // -2.49.
        int index = (int)offer.Potion;
        float y = TopShelfY - index * ShelfPitch;

        // The bottles change sides, so that no price tag hangs over the cork below it.
        float side = index % 2 == 0 ? -1 : 1;
        screen.AddSprite(Piece("shelf"), 0, y);
        // The bottle template below takes this button's name, and Frizider7Potions finds the
        // pressed shelf by comparing the two.
        Button button = screen.AddButton($"Hrana{index}", 0, y + 0.42f, 4.4f, ShelfPitch - 0.13f);

        SceneObject card = button.Face.AddCard(-side * 0.74f, 0.13f, Card.X, Card.Y);
        card.AddLabel(Lettering.Heading with { Size = 26, Colour = offer.Ramp.Outline }, 0, 0.3f, Card.X - 0.25f, 0.38f)
            .Says(offer.Title);
        card.AddLabel(Lettering.Caption with { Size = 19 }, 0, -0.14f, Card.X - 0.25f, 0.54f).Says(offer.Hint);

        Sprite picture = JednaHrana.Of(offer.Potion).Picture;
        // Bought bottles and their stars start at this object's position. The sway is put on the
        // sprite inside it, not on the anchor.
        SceneObject anchor = button.Face.AddChild("Anchor", side * BottleX, 0.2f);
        anchor.AddSprite(Icons.Sparkle, -0.58f, 0.35f, 0.55f).Pulses(0.35f, seconds: 1.3f + index * 0.17f);
        anchor.AddSprite(Icons.Sparkle, 0.56f, 0.5f, 0.4f).Pulses(0.4f, seconds: 1.9f - index * 0.13f);
        anchor.AddSprite(picture, scale: BottleScale).Sways(3, seconds: 2.6f, phase: index * 0.3f);
        AddPriceTag(button.Face, side * BottleX, -0.53f, offer.Price);

        // The lambda fills each new copy with the shelf's picture, slightly smaller, and a fall at
        // this offer's speed.
        return new PotionShelf(offer.Potion, offer.Price, anchor, new Template(button.Object.Name, copy =>
        {
            copy.AddSprite(picture, 0, 0.1f, BottleScale * 0.9f);
            copy.Add(new PadajPotion(offer.FallSpeed));
        }));
    }

    private static void AddPriceTag(SceneObject parent, float x, float y, int price)
    {
        SceneObject tag = parent.AddSprite(Piece("price"), x, y);
        tag.AddSprite(Icons.Coin, -0.44f, 0, 0.62f);
        tag.AddLabel(Lettering.Outlined(24, Ramp.Green) with { Wraps = false }, 0.16f, 0, 0.78f, 0.38f)
            .ShowNumber(price);
    }

    /// <summary>
    /// The orders put the bottles between the back and the front of the basket, so they seem to lie
    /// inside. Korpa must hold nothing but bottles, because HolderKorpa destroys all its children
    /// when it is shown and counts them against its limit.
    /// </summary>
    private static HolderKorpa AddBasket(SceneObject screen)
    {
        screen.AddSprite(Piece("basket-back"), 0, BasketY);
        SceneObject bottles = screen.AddChild("Korpa");
        bottles.Order = 1;
        screen.AddSprite(Piece("basket-front"), 0, BasketY).Order = 2;
        return bottles.Add(new HolderKorpa());
    }

    private static Sprite Piece(string name) => Sprite.Load($"fridge/{name}");

    private sealed record Offer(Potion Potion, int Price, float FallSpeed, Ramp Ramp, UiText Title, UiText Hint);
}
