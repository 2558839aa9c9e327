/*
 * Assembles the shop's tiles, offer rows, minigames row and treasure, and attaches the
 * ShopZaCoinsEkran that runs them. The offer and minigames rows are made at height 0, and the
 * screen's PodesiDugmice places them later, using the heights and buttons handed over here. The
 * coins that AddTile returns go to CoinPlaces, which shifts them to suit the language. The rows
 * must exist before the screen is made, since its dictionary is built from the list's children.
 */
using Fendrovil.Art.Rooms.Living;
using static Fendrovil.Game.Menus.MenuLayout;

namespace Fendrovil.Game.Menus;

/// <summary>Builds the coin shop: two tiles, and a column of offers under them.</summary>
public static class CoinShopBuilder
{
    private const float TilesY = 2.8f;
    private const float FirstSlotY = 1.45f;

    private static readonly Vector2 Tile = new(2.46f, 1.46f);

    public static void Build(House house)
    {
        SceneObject screen = house.AddMenu(
            FullScreen.CoinShop, "6ShopZaCoinsEkran", Ramp.Teal, UiText.VideoTitle, "xDugme");
        ScrollingList list = screen.AddList();
        SceneObject rows = list.Object;
        rows.Add(new CoinPlaces(
            AddTile(rows, ShopZaCoinsEkran.Invite, -1, Picture("friends"), UiText.InviteFriends),
            AddTile(rows, ShopZaCoinsEkran.OtherGames, 1, Sprite.Load("living-room/gift"), UiText.MoreGames)));
        foreach (SocialOffer offer in SocialOffer.All)
        {
            SceneObject face = rows.AddRow(offer.Name, 0, Sprite.Load(offer.Picture), offer.Caption, spare: 1.55f).Face;
            face.AddLabel(Lettering.Counter(Ramp.Gold), 1.38f, 0.05f, 0.85f, 0.5f).Text = $"+{SocialOffer.Coins}";
            face.AddFitted(Icons.Coin, 2.06f, 0.05f, 0.54f).Sways(10);
        }

        SceneObject games = rows.AddLinkRow(ShopZaCoinsEkran.Minigames, 0, null, UiText.MinigamesTitle).Face;
        // The parent of the face is the row itself, so the treasure moves with the row when it is
        // given its slot.
        AddTreasure(games.Parent!);
        // There is one height more than there are offers, for the minigames row: seven offers give
        // eight heights, from 1.45 down. Row names must be unique, as ToDictionary throws on a
        // duplicate.
        screen.Add(new ShopZaCoinsEkran(list)
        {
            PozicijeDugmica =
                [.. Enumerable.Range(0, SocialOffer.All.Count + 1).Select(slot => FirstSlotY - slot * RowPitch)],
            Dugmici = rows.Children.ToDictionary(row => row.Name),
            ikoniceMiniGamesDugme = [.. LivingRoomItems.GamesIcons.Select(games.AddRowPicture)],
        });
    }

    /// <summary>Gives the tile's coin.</summary>
    private static SceneObject AddTile(SceneObject rows, string name, int side, Sprite picture, UiText caption)
    {
        // Side is -1 for left and 1 for right. The tile's outer edge lines up with the rows: its
        // centre is (RowWidth - 2.46) / 2 from the middle, and half a tile more makes RowWidth /
        // 2.
        SceneObject face = rows.AddButton(name, side * (RowWidth - Tile.X) / 2, TilesY, Tile.X, Tile.Y).Face;
        face.AddCard(0, 0, Tile.X, Tile.Y);
        face.AddFitted(picture, -0.7f, 0.25f, 0.78f);
        face.AddLabel(Lettering.Body, 0, -0.36f, Tile.X - 0.3f, 0.42f).Says(caption);
        SceneObject track = face.AddChild("Track", 0.12f, 0.4f);
        track.AddSprite(Picture("trail"), 0, -0.16f);
        return track.AddFitted(Icons.Coin, 0, 0, 0.5f).Sways(10, phase: side / 4f);
    }

    /// <summary>It hangs under the last offer, and so fills the room that hidden offers leave.</summary>
    private static void AddTreasure(SceneObject lastRow)
    {
        SceneObject treasure = lastRow.AddChild("Treasure", 0, -3.1f);
        treasure.AddSprite(Icons.Rays, 0, 0, 1.5f).Spins(-10);
        treasure.AddFitted(Sprite.Load("living-room/chest"), 0, -0.75f, 2.3f);
        treasure.AddPeekingFox(Mood.Joyful, 0.02f, scale: 1.2f);
        treasure.AddCoinHeap(-1.6f, -1.4f).Scale = 0.75f;
        treasure.AddCoinHeap(1.6f, -1.4f).Scale = 0.75f;
    }
}
