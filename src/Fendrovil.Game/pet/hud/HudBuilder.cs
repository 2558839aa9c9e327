/*
 * Assembles the house's shared interface under its SharedHud and hands the pieces on to whoever
 * switches them later. Build hangs the buttons on two edge-bound columns, then registers some with
 * the house's LivingRoomOnly and HiddenInGym lists. Last it adds the coin controller and a
 * HouseHud, through which rooms reach the room buttons, the badges and the buttons to put out.
 */
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Pet;

/// <summary>
/// Builds the interface that the house's rooms share: a column of buttons on each side, and the rooms below.
/// </summary>
public static class HudBuilder
{
    /// <summary>The place, from the screen's right edge, that the row leaves for a room's own big button.</summary>
    public const float CornerX = -0.66f;

    /// <summary>
    /// Equal to RoomButtonsBuilder.RowY, so that the big button stands level with the room buttons.
    /// Change both together.
    /// </summary>
    public const float CornerY = -4.27f;
    public const float CornerScale = 1.55f;

    /// <summary>How far the columns of buttons stand from the screen's edges.</summary>
    public const float ColumnInset = 0.48f;

    private const float ButtonScale = 1.02f;

    public static void Build(House house)
    {
        SceneObject hud = house.SharedHud;
        // DugmiciLevo moves this parent to the screen's edge, so x below counts from that edge:
        // positive in the left column, negative in the right.
        SceneObject left = hud.AddChild("DugmiciLevo").Add(new DugmiciLevo()).Object;
        SceneObject right = hud.AddRightEdge();

        LevelRing.AddTo(left.AddButton("LevelDugme", 0.66f, 4.32f, 1.05f, 1.1f).Face);
        Button wardrobe = AddButton(left, "DressUpDugme", "wardrobe", Ramp.Pink, ColumnInset, 3.3f);
        Button decor = AddButton(left, "DecorDugme", "decorate", Ramp.Teal, ColumnInset, 2.44f);
        CoinsHolderDugme.AddTo(hud, -0.02f, 4.45f);
        Button settings = AddButton(right, "SettingsDugme", "settings", Ramp.Sky, -ColumnInset, 4.47f);
        AddButton(right, "ScreenshotDugme", "photo", Ramp.Violet, -ColumnInset, 3.63f);
        Button selfie = AddButton(right, "SlikajSeDugme", "selfie", Ramp.Orange, -ColumnInset, 2.79f);

        Button games = right.AddRoundButton("MiniGamesDugme", Icons.Play, Ramp.Violet, CornerX, CornerY, CornerScale);
        games.Face.Child("Icon").ShowsGamesConsole().Scale = 0.56f;
        // The games button is put in HiddenInGym below as well, so two lists govern it.
        house.LivingRoomOnly.Add(games.Object);

        SceneObject offers = hud.AddChild("Offers", y: 3.6f);
        offers.AddRoundButton("WatchVideosDugme", Icons.Play, Ramp.Green, -0.85f, 0).InTestModeOnly();
        offers.AddRoundButton("FreeShopDugme", Icons.Coin, Ramp.Gold, 0, 0).InTestModeOnly();
        // Lines up with the two offers but is a child of the hud, so hiding the offers does not
        // touch it.
        Button record = AddButton(hud, "RecordVideosDugme", "record", Ramp.Red, 0.85f, 3.6f);
        record.Object.Hide();

        // Offers goes in as one object and takes both its buttons along. The level, photo and coin
        // buttons are left out.
        house.HiddenInGym.AddRange(
            [wardrobe.Object, decor.Object, settings.Object, selfie.Object, games.Object, offers]);
        // On start it searches the scene for coin counters, so the counter above needs no
        // reference to it.
        house.Scene.Add(new CoinsKontroler());
        house.Scene.Add(new HouseHud
        {
            pozDugmica = hud.AddRoomButtons(),
            notifDresUp = AddBadge(wardrobe, "notifDresUp"),
            notifDecor = AddBadge(decor, "notifDecor"),
            DugmiciUgasiti = [settings.Object, selfie.Object, games.Object, offers],
            RecordButton = record,
        });
    }

    private static Button AddButton(SceneObject parent, string name, string icon, Ramp ramp, float x, float y) =>
        parent.AddRoundButton(name, Sprite.Load($"pet/icon-{icon}"), ramp, x, y, ButtonScale);

    /// <summary>
    /// The badge sits on the button's face and starts hidden; rooms reach it through HouseHud.
    /// </summary>
    private static SceneObject AddBadge(Button button, string name)
    {
        SceneObject badge = button.Face.AddBadge(0.26f, 0.24f, name).Pulses(0.07f, seconds: 1.2f);
        badge.Hide();
        return badge;
    }
}
