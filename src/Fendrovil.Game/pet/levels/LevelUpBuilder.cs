/*
 * Assembles three screens from shared pieces: each gets a stage for the pet and the frame from
 * AddFrame, whose label a LevelBoard fills with the level when the screen is shown. The ordinary
 * and the growth screen add coins and two gift cards through AddGifts. Growth also gets
 * GrowthShow, which animates the pet, and the third screen has a fixed potion card instead. Each
 * has its own LevelUpEkran to handle taps.
 */
namespace Fendrovil.Game.Pet;

/// <summary>
/// Builds the three level-up screens: an ordinary level, one with growth, and those past the last gifts.
/// </summary>
public static class LevelUpBuilder
{
    private const float FloorY = -0.85f;
    private const float CardsY = -2.95f;
    private const float PetSize = 3.4f;

    /// <summary>Leaves room for him to be drawn more than half as large again.</summary>
    private const float GrowingPetSize = 2.45f;

    private static readonly AnimationRow[] Celebration =
        [AnimationRow.LevelUp, AnimationRow.Rejoice, AnimationRow.Idle];

    /// <summary>
    /// Rises in a narrow fan, 15 degrees to either side of straight up. GrowthShow starts it at 3
    /// seconds and stops it at 5.1, with a last burst of 24.
    /// </summary>
    private static readonly ParticleStyle Tingle = new(Icons.Sparkle, Icons.Star)
    {
        Rate = 18,
        Area = new Vector2(2.6f, 1.6f),
        Direction = (75, 105),
        Speed = (1.2f, 3),
        Lifetime = (0.8f, 1.2f),
        Scale = (0.3f, 0.7f),
        Spin = (-120, 120),
    };

    public static void Build(House house)
    {
        SceneObject ordinary = house.AddScreen(FullScreen.LevelUp, "2LevelUpEkran");
        ordinary.AddStage(house.World, Ramp.Violet, FloorY, PetSize, Celebration);
        AddGifts(ordinary, AddFrame(ordinary, UiText.LevelUp));

        SceneObject growth = house.AddScreen(FullScreen.LevelUpGrowth, "17LevelUpRasteEkran");
        // No animation rows are given, because GrowthShow poses this pet itself. AddStage is an
        // argument here, so it runs before the body of AddGrowth and the portrait comes first.
        AddGrowth(growth, growth.AddStage(house.World, Ramp.Teal, FloorY, GrowingPetSize));

        SceneObject beyond = house.AddScreen(FullScreen.LevelUpNewItem, "12LevelUpNoviEkran");
        beyond.AddStage(house.World, Ramp.Sky, FloorY, PetSize, Celebration);
        AddPotion(beyond, AddFrame(beyond, UiText.LevelUp));
    }

    /// <summary>What all three have. Gives the label for the level's number.</summary>
    private static Label AddFrame(SceneObject screen, UiText title)
    {
        screen.AddFanfare(title);
        Label number = screen.AddChild("Level", 2, 0.15f).PopsIn(0.3f).Sways(4).AddRosette(0, 0);
        // The hint is handed over because LevelUpEkran keeps it hidden until taps count.
        screen.Add(new LevelUpEkran(screen.AddTapToContinue()));
        return number;
    }

    private static void AddGifts(SceneObject screen, Label number)
    {
        SceneObject coins = screen.AddChild("Coins", -2, 0.2f).PopsIn(0.55f);
        coins.AddSprite(Icons.Coin, scale: 1.3f).Sways(8);
        // The pieces pop in one after another: the number at 0.3, the coins at 0.55, the left card
        // at 0.8 and the right one at 1.12, which is 0.8 * 1.4.
        screen.Add(new LevelBoard(number)
        {
            NovacTekst = coins.AddLabel(Lettering.Title(Ramp.Gold), 0, -0.58f, 1.3f, 0.55f),
            Cards = screen.AddUnlockCards(CardsY, delay: 0.8f),
        });
    }

    private static void AddGrowth(SceneObject screen, PodesiAvataraKadRaste portrait)
    {
        AddGifts(screen, AddFrame(screen, UiText.GrowingUp));
        ParticleSystem tingle = screen.AddChild("Tingle", y: FloorY + 0.8f).Add(new ParticleSystem(Tingle));
        // GrowthShow writes on it the stage that he leaves, then the one that he reaches.
        Label stage = screen.AddPlate(0, FloorY - 0.55f, 2.2f, Ramp.Orange);

        // After the portrait, which must have fetched him first.
        screen.AddChild("Growth").Add(new GrowthShow(portrait, stage, tingle));
    }

    /// <summary>
    /// Past level 72 LevelItem.Of gives null, so the board writes only the number, and the card is
    /// filled here once, alike for all those levels.
    /// </summary>
    private static void AddPotion(SceneObject screen, Label number)
    {
        SceneObject prize = screen.AddChild("Prize", y: CardsY).PopsIn(0.8f);
        var card = new UnlockCard(prize);
        card.Face.AddSprite(Sprite.Load("food/potion-energy"), 0, UnlockCard.PictureY, 1.05f).Bobs(0.03f);
        card.Name.Says(UiText.LevelPotion);
        card.Face.AddLabel(Lettering.Title(Ramp.Violet), 0.72f, -0.05f, 0.8f, 0.55f).Text = "+1";
        screen.Add(new LevelBoard(number));
    }
}
