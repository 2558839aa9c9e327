namespace Fendrovil.Game.Pet;

/// <summary>Builds the tray on the kitchen table and its dishes, for the house and for the tutorial.</summary>
public static class TrayBuilder
{
    public const string LeftArrow = "StrelicaLevoDugme";
    public const string RightArrow = "StrelicaDesnoDugme";

    private const float TrayY = -2.72f;
    private const float ArrowX = 2.39f;
    private const float DishScale = 1.12f;
    private const int Studs = 20;

    extension(SceneObject parent)
    {
        /// <summary>The tray with empty plates.</summary>
        public Tray AddTray()
        {
            SceneObject tray = parent.AddChild("Tanjiri", y: TrayY);
            tray.AddSprite(Piece("tray"));
            SceneObject rim = tray.AddChild("Rim", y: -0.055f);
            return tray.Add(new Tray(
                [.. Enumerable.Range(0, Tray.Places).Select(index => AddPlate(tray, index))],
                [.. Enumerable.Range(0, Studs).Select(_ => rim.AddSprite(Piece("stud")))]));
        }

        /// <summary>Something to put on a <see cref="Plate"/>. It pops up each time it is shown.</summary>
        public Dish AddDish(JednaHrana food)
        {
            SceneObject dish = parent.AddChild(food.Name);
            dish.Add(Collider.Box(1.1f, 1.3f));
            dish.AddSprite(food.Picture, 0, food.Potion is null ? 0 : 0.11f, DishScale).PopsIn();
            return dish.Add(new Dish(food));
        }

        /// <summary>The tray with every dish there is, and its two arrows.</summary>
        public KontrolaHraneNova AddFoodStock()
        {
            Tray tray = parent.AddTray();
            SceneObject pantry = parent.AddChild("holderZaOstaluHranu", shown: false);
            foreach (JednaHrana food in JednaHrana.All)
            {
                pantry.AddDish(food);
            }

            SceneObject strelice = parent.AddChild("strelice", y: TrayY + 0.05f);
            strelice.AddArrowButton(LeftArrow, pointsRight: false, -ArrowX, 0, 0.92f);
            strelice.AddArrowButton(RightArrow, pointsRight: true, ArrowX, 0, 0.92f);

            // After the tray, which must be back at its start before the plates are filled.
            return parent.AddChild("KontrolaHrane").Add(new KontrolaHraneNova(tray, pantry));
        }
    }

    private static Plate AddPlate(SceneObject tray, int index)
    {
        SceneObject plate = tray.AddChild($"Tanjir{index}");
        plate.Order = 1;
        plate.AddSprite(Piece("plate"));
        SceneObject anchor = plate.AddChild("Anchor", y: 0.38f);
        SceneObject badge = plate.AddSprite(Piece("count"), 0.32f, -0.12f);
        badge.Order = 1;
        badge.Hide();
        Label count = badge.AddLabel(new TextStyle(21, Colour.White) { Wraps = false }, 0, 0, 0.42f, 0.3f);
        return new Plate(plate, anchor, count);
    }

    private static Sprite Piece(string name) => Sprite.Load($"kitchen/{name}");
}
