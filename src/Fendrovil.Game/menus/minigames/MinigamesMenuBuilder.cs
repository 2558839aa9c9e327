/*
 * Lays out one button for each entry of GameCard.All in a scrolling list and attaches the
 * MiniGamesEkran that answers the presses. Build makes the screen and its list first, AddCard
 * fills the list, and the list's end is then set from the number of rows. The order of
 * GameCard.All decides both a card's place and its button's number.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Menus;

/// <summary>Builds the minigames menu: two columns of illustrated cards.</summary>
public static class MinigamesMenuBuilder
{
    private const int Columns = 2;
    private const float ListTop = 2.88f;
    private const float PictureY = 0.215f;
    private const float SecondsBetweenCards = 0.025f;

    private static readonly Vector2 Card = new(2.64f, 1.74f);
    private static readonly Vector2 Cell = new(2.7f, 1.76f);

    public static void Build(House house)
    {
        SceneObject screen = house.AddMenu(
            FullScreen.MiniGames, "4MiniGamesEkran", Ramp.Violet, UiText.MinigamesTitle, MiniGamesEkran.CloseButton);
        CoinsHolderDugme.AddTo(screen, 0, 3.42f);
        ScrollingList list = screen.AddList(ListTop + 0.1f);
        foreach ((int index, GameCard game) in GameCard.All.Index())
        {
            AddCard(list.Object, game, index);
        }

        // Ten cards in two columns make 5 rows, so the end is 2.88 - 5 * 1.76 = -5.92. The
        // division drops remainders, so this counts full rows.
        list.EndAt(ListTop - GameCard.All.Count / Columns * Cell.Y);
        screen.Add(new MiniGamesEkran(list));
    }

    /// <summary>
    /// Index 3 gives row 1, column 1, and so x = 0.5 * 2.7 = 1.35 and y = 2.88 - 1.5 * 1.76 = 0.24.
    /// </summary>
    private static void AddCard(SceneObject holder, GameCard game, int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        (float x, float y) = ((column - 0.5f) * Cell.X, ListTop - (row + 0.5f) * Cell.Y);
        // Numbered from 1, since UpaliIgru subtracts 1 to find the card again.
        Button button = holder.AddButton(MiniGamesEkran.GamePrefix + (index + 1), x, y, Card.X, Card.Y);
        SceneObject card = button.Face.AddChild("Card").PopsIn(index * SecondsBetweenCards);
        card.AddCard(0, 0, Card.X, Card.Y);
        card.AddSprite(game.Picture, 0, PictureY);
        card.AddSprite(game.Rim.Dye(MenuLayout.Picture("card-rim"), Ramp.Sky), 0, PictureY);
        card.AddLabel(Lettering.Caption with { Wraps = false }, 0, -0.54f, Card.X - 0.3f, 0.36f).Says(game.Name);
    }
}
