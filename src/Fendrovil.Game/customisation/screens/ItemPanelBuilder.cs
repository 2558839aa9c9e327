/*
 * Builds the controls once and hands the ones that change to an ItemPanel, whose ShowCategory and
 * ShowItem then fill and switch them. The buttons carry the name constants of ItemPanel or the
 * names of their tab designs, and CategoryOf finds a tab by such a name. The choices for one item
 * share a single place on the screen, since ShowItem leaves only one of them shown.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Customisation;

/// <summary>A category's button name, its picture in sprites/customisation, and the view that shows it best.</summary>
public sealed record TabDesign(string Name, string Icon, Shot Shot);

/// <summary>
/// Lays out the controls of an <see cref="ItemScreen"/>, at the edges of the screen and clear of the item.
/// </summary>
public static class ItemPanelBuilder
{
    private const float TabsY = -4.33f;
    private const float TabSize = 0.8f;
    /// <summary>
    /// Tabs are centred on x = 0: four stand at -1.62, -0.54, 0.54 and 1.62. The middle is found
    /// with 2f, as whole-number division would put an even row off centre.
    /// </summary>
    private const float TabStep = 1.08f;
    private const float SelectY = -3.12f;
    private const float SelectWidth = 2.6f;
    private const float ArrowX = 1.83f;
    private const float NameY = -2.3f;
    private const float TopY = 4.42f;

    /// <param name="isWardrobe">Its items have names, and are worn rather than used.</param>
    public static ItemPanel Build(SceneObject screen, Ramp ramp, TabDesign[] tabs, bool isWardrobe = false)
    {
        CoinsHolderDugme.AddTo(screen.AddLeftEdge(), 1.25f, TopY).Object.Name = ItemPanel.Coins;
        screen.AddRightEdge().AddCloseButton(ItemPanel.Close, -0.58f, TopY);
        screen.AddArrowButton(ItemPanel.Left, pointsRight: false, -ArrowX, SelectY + 0.04f, 1.15f);
        screen.AddArrowButton(ItemPanel.Right, pointsRight: true, ArrowX, SelectY + 0.04f, 1.15f);

        screen.AddPanel(0, -5.2f, Widgets.Everywhere.X, 3.15f, ramp);
        // Its caption gets no words here, because it serves as cenaItemaText and ShowItem writes
        // the price into it.
        Button buy = AddSelectButton(screen, ItemPanel.Buy, Ramp.Gold, Icons.Coin);
        Button choose = AddSelectButton(screen, ItemPanel.Choose, Ramp.Green, Picture(isWardrobe ? "hanger" : "brush"));
        choose.Caption.Says(isWardrobe ? UiText.Wear : UiText.Choose);
        // DugmiciSelect must keep the order of ItemState (Chosen, Owned, ForSale, Locked), because
        // ShowItem compares each index with the state's number. It must also come before
        // unlocksAtText, as AddLockedButton assigns level while the list is built. Without a name
        // plate imeDelaText is null, which makes ShowItem skip the names that only wardrobe items
        // have.
        return new ItemPanel
        {
            Camera = screen.Add(new CameraGlide()),
            Tabs = [.. tabs.Select((tab, i) => AddTab(screen, tab, (i - (tabs.Length - 1) / 2f) * TabStep))],
            DugmiciSelect =
            [
                AddChosenSign(screen, isWardrobe ? UiText.Wearing : UiText.Chosen),
                choose.Object,
                buy.Object,
                AddLockedButton(screen, out Label level),
            ],
            unlocksAtText = level,
            cenaItemaText = buy.Caption,
            imeDelaText = isWardrobe ? AddNamePlate(screen, ramp) : null,
            NewStuff = AddNewSign(screen),
        };
    }

    /// <summary>
    /// The tab's position in the array is its category's index, so the designs must follow the
    /// order of the department's categories. Names must differ, since CategoryOf takes the first
    /// match.
    /// </summary>
    private static Tab AddTab(SceneObject screen, TabDesign design, float x)
    {
        Button button = screen.AddButton(design.Name, x, TabsY - 0.06f, TabSize, TabSize + 0.1f);
        button.Face.AddSprite(Picture("tab"));
        SceneObject marker = button.Face.AddSprite(Picture("tab-marker"), name: "Plavi");
        button.Face.AddSprite(Picture(design.Icon), 0, 0.01f, 0.92f);
        return new Tab(button, marker, button.Object.AddBadge(0.29f, 0.35f), design.Shot);
    }

    private static Button AddSelectButton(SceneObject screen, string name, Ramp ramp, Sprite icon)
    {
        Button button = screen.AddPillButton(name, ramp, 0, SelectY, SelectWidth, icon);
        button.Object.PopsIn();
        return button;
    }

    /// <summary>
    /// Fits a number beside the words: their box is narrowed to 1.08, the icon moves 0.1 left of
    /// where the pill button put it, and the level stands at x = 0.86. ShowItem fills in the level.
    /// </summary>
    private static SceneObject AddLockedButton(SceneObject screen, out Label level)
    {
        Button button = AddSelectButton(screen, ItemPanel.Locked, Ramp.Violet, Icons.Lock);
        Label words = button.Caption.Says(UiText.UnlocksAtLevel);
        words.Style = Lettering.Outlined(20, Ramp.Violet);
        (words.Box, words.Object.X) = (new Vector2(1.08f, 0.62f), 0.02f);
        button.Face.Child("Icon").X -= 0.1f;
        level = button.Face.AddLabel(Lettering.Title(Ramp.Violet), 0.86f, 0.06f, 0.6f, 0.66f, "Level");
        return button.Object;
    }

    /// <summary>
    /// A plain object with no Button, standing where the select buttons do. Celebrate bursts its
    /// stars from this position.
    /// </summary>
    private static SceneObject AddChosenSign(SceneObject screen, UiText words)
    {
        SceneObject sign = screen.AddChild(ItemPanel.Chosen, 0, SelectY).PopsIn();
        sign.AddCard(0, 0, SelectWidth - 0.1f, 0.86f);
        sign.AddSprite(Picture("chosen"), -0.82f, 0.04f);
        sign.AddLabel(Lettering.Heading, 0.3f, 0.04f, 1.6f, 0.62f).Says(words);
        return sign;
    }

    /// <summary>
    /// The label is the screen's child, not the card's, so both are placed from NameY to move
    /// together.
    /// </summary>
    private static Label AddNamePlate(SceneObject screen, Ramp ramp)
    {
        screen.AddCard(0, NameY, 3, 0.66f, ramp with { Light = ramp.Base });
        return screen.AddLabel(Lettering.Counter(ramp), 0, NameY + 0.05f, 2.7f, 0.48f, "ImeDela");
    }

    /// <summary>
    /// Placed from the left arrow and the name plate, at x = 0.1 - 1.83 = -1.73 and y = -2.3 + 0.35
    /// = -1.95. It starts hidden until ShowItem meets a new item.
    /// </summary>
    private static SceneObject AddNewSign(SceneObject screen)
    {
        SceneObject sign = screen.AddChild("NewStuff", 0.1f - ArrowX, NameY + 0.35f, shown: false).PopsIn();
        SceneObject burst = sign.AddSprite(Picture("new"), scale: 0.72f);
        burst.Roll = 12;
        burst.Sways(5, seconds: 1.2f);
        // A child of the burst, so the word tilts and sways with it.
        burst.AddLabel(Lettering.Outlined(32, Ramp.Red), 0, 0, 1, 0.6f).Says(UiText.New);
        return sign;
    }

    private static Sprite Picture(string name) => Sprite.Load($"customisation/{name}");
}
