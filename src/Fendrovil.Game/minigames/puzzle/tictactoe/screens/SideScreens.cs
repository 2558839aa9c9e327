/*
 * Lays out the two screens beside the game. The statistics are a sheet of tally rows, one for each
 * difficulty and a last one for two players, and the rows read their own counts. The themes are
 * cards that act as buttons, with a ThemePicker to take the presses and a tick to mark the choice.
 * Both screens close by the same button name, which GamePlay answers.
 */
namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>Builds what the menu bar opens: the statistics and the themes.</summary>
internal static class SideScreens
{
    private const float RowHeight = 1.02f;
    private const float ColumnsX = 0.92f;
    private const float ColumnSpacing = 0.9f;
    private const float CardSpacing = 2.72f;

    public static void AddStatistics(SceneObject screen)
    {
        AddHeading(screen, Ramp.Sky, GameText.BoardStatistics);
        SceneObject sheet = screen.AddChild("Sheet", 0, -1.3f).PopsIn();
        sheet.AddPanel(0, 0, 5.4f, 6.8f);
        sheet.AddPeekingFox(Mood.Happy, 3.35f);
        sheet.AddFitted(MinigameScene.Piece("trophy"), -1.4f, 2.55f, 0.8f).Sways(5);
        TallyRow.AddHeadings(sheet, ColumnsX, 2.55f, ColumnSpacing, 0.68f);

        // Rows step down by 1.02: the difficulties lie at 1.58, 0.56, -0.46 and -1.48, and two
        // players at -2.5. The sheet ends at -3.4, so one more row would not fit.
        float y = 1.58f;
        foreach (Difficulty difficulty in Enum.GetValues<Difficulty>())
        {
            SceneObject row = AddRow(sheet, Tally.Of(difficulty), y);
            row.AddChild("Level", -1.4f).AddDifficultySign(difficulty, 1.6f);
            y -= RowHeight;
        }

        SceneObject last = AddRow(sheet, Tally.TwoPlayers, y);
        last.AddFitted(Theme.Art("two-players"), -1.4f, 0.22f, 0.48f);
        last.AddLabel(Lettering.Caption, -1.4f, -0.13f, 1.6f, 0.34f).Says(GameText.BoardTwoPlayers);
    }

    public static void AddThemes(SceneObject screen, AudioSource click)
    {
        AddHeading(screen, Ramp.Violet, GameText.BoardThemes);
        foreach ((int place, Theme theme) in Theme.All.Index())
        {
            // The button bears the theme's name because ThemePicker finds the theme by it.
            AddThemeCard(screen.AddButton(theme.Name, 0, CardY(theme), 4.9f, 2.5f).Face.AddChild("Card"), theme)
                .PopsIn(delay: 0.06f * place);
        }

        // Builds a tick beside every card, of which Themed shows the chosen theme's. The picker
        // gets that Themed so that it can move the tick straight after a choice.
        SceneObject tick = screen.AddThemed(static (look, theme) =>
            look.AddSprite(Sprite.Load("customisation/chosen"), 2.1f, CardY(theme) - 0.85f, 1.5f).PopsIn());
        screen.Add(new ThemePicker(tick.Get<Themed>(), click));
    }

    /// <summary>One to four stars over the difficulty's name.</summary>
    public static void AddDifficultySign(this SceneObject parent, Difficulty difficulty, float width)
    {
        int stars = (int)difficulty;
        for (int star = 0; star < stars; star++)
        {
            // Centres the row of stars: four lie at -0.375, -0.125, 0.125 and 0.375, a single one
            // at 0.
            parent.AddFitted(Icons.Star, (star - (stars - 1) / 2f) * 0.25f, 0.22f, 0.34f);
        }

        parent.AddLabel(Lettering.Caption with { Wraps = false }, 0, -0.11f, width, 0.34f).Says(difficulty switch
        {
            Difficulty.Easy => GameText.BoardEasy,
            Difficulty.Medium => GameText.BoardMedium,
            Difficulty.Hard => GameText.BoardHard,
            _ => GameText.BoardExpert,
        });
    }

    /// <summary>
    /// The order in Theme.All sets the height: 2.3, -0.42 and -3.14.
    /// </summary>
    private static float CardY(Theme theme) => 2.3f - CardSpacing * Array.IndexOf(Theme.All, theme);

    private static void AddHeading(SceneObject screen, Ramp ramp, GameText title)
    {
        screen.AddWallpaper(ramp);
        screen.AddTitle(0, 4.3f).Says(title);
        screen.AddRightEdge().AddCloseButton(GamePlay.Close, -0.52f, GameHud.Row);
    }

    private static SceneObject AddRow(SceneObject sheet, Tally tally, float y)
    {
        SceneObject row = sheet.AddChild("Row", 0, y);
        row.AddCard(0, 0, 4.7f, RowHeight - 0.04f, Ramp.Snow);
        TallyRow.AddTo(row, tally, ColumnsX, 0.04f, ColumnSpacing);
        return row;
    }

    private static SceneObject AddThemeCard(SceneObject card, Theme theme)
    {
        var window = new Vector2(4.5f, 1.6f);
        card.AddCard(0, 0, 4.9f, 2.55f);
        SceneObject picture = card.AddChild("Picture", 0, 0.28f);
        // The land is larger than the window, and its drifting details turn back at 5 * 0.58 = 2.9
        // from the middle. The clip ends at 2.25, so their jump to the other side stays out of
        // sight.
        picture.Clip = Rect.Around(Vector2.Zero, window);
        SceneObject land = picture.AddSprite(theme.Piece("land"), 0, -1.78f, 0.58f);
        theme.AddLife(land);
        theme.AddMark(picture, Mark.Cross, -1.4f, -0.2f, 0.85f).Sways(8);
        theme.AddMark(picture, Mark.Nought, 1.4f, -0.2f, 0.85f, blinksEvery: 2.3f).Bobs();
        picture.AddSprite(theme.Piece("board"), 0, -0.05f, 0.28f).Roll = -6;
        card.AddStretched(MinigameScene.Piece("window"), 0, 0.28f, window.X + 0.18f, window.Y + 0.18f);
        card.AddLabel(Lettering.Heading, 0, -0.84f, 3.4f, 0.48f).Says(theme.Title);
        return card;
    }
}
