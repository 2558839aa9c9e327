/*
 * Assembles the whole scene in one pass: camera, sounds, loader and three screens, then the
 * components that run the game. Build makes the visible objects first, because the two modes and
 * the menu take them as required properties. Both modes share one board view, banner, fox, loader
 * and click, while each has a hidden bar of its own with scores, an opponent and the button to the
 * other mode. GamePlay is added last; it holds the computer mode, which it begins when it starts,
 * and the switcher for the screens.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>Builds the scene of Three in a Row.</summary>
public static class TicTacToeBuilder
{
    private const float BoardY = -0.52f;
    private const float ContestantX = 1.88f;
    private const float ContestantY = 1.7f;
    private const float ScoresY = 2.4f;
    private const float ScoreSpacing = 0.68f;
    private const float TabsY = -3.42f;
    private const float TabSpacing = 1.35f;
    private const float MenuY = -4.44f;

    /// <summary>The cleverer the owl, the more he wears.</summary>
    private static readonly (Difficulty From, string Item)[] OwlOutfit =
        [(Difficulty.Medium, "bow"), (Difficulty.Hard, "spectacles"), (Difficulty.Expert, "mortarboard")];

    public static void Build(Scene scene)
    {
        scene.Add(new IksOksXML());
        scene.AddFlatCamera(Ramp.Gold.Light);
        scene.AddMusic(PicnicSounds.Music);
        AudioSource click = scene.AddSound(GameSounds.Tap);
        SceneObject loader = scene.AddLoader();
        // GlavnaSve gets this set further down and shows the game first. What hangs under a screen
        // is hidden along with it, which is why the land, the board and both bars are children of
        // the game screen.
        var screens = new OneOf<BoardScreen>();
        SceneObject game = screens.Add(BoardScreen.Game, scene.Root, "GameScreen");
        scene.NeededAtOnce.Add(game);
        SideScreens.AddStatistics(screens.Add(BoardScreen.Statistics, scene.Root, "StatisticsScreen"));
        SideScreens.AddThemes(screens.Add(BoardScreen.Themes, scene.Root, "ThemesScreen"), click);

        AddLand(game);
        var view = new BoardView(game.AddChild("Board", 0, BoardY));
        Contestant fox = Contestant.AddFox(game.AddChild("Fox", -ContestantX, ContestantY), Ramp.Orange);
        game.AddCard(0, ScoresY, 2.3f, 1.25f);
        TallyRow.AddHeadings(game, 0, ScoresY + 0.28f, ScoreSpacing, 0.42f);
        AddMenuBar(game);
        SceneObject single = AddModeBar(
            game, "GornjiSingle", Tally.Total, Manager.TwoPlayers, "two-players", GameText.BoardTwoPlayers);
        SceneObject multi = AddModeBar(
            game, "GornjiMulti", Tally.TwoPlayers, Manager2P.OnePlayer, "one-player", GameText.BoardOnePlayer);
        Contestant owl = Contestant.AddOwl(AddOpponentsPlace(single));
        var banner = new ResultBanner(game);

        // The modes stand apart from the screens, so that a look at the statistics costs the computer no move.
        Manager manager = scene.Add("Singleplayer", shown: false).Add(new Manager
        {
            View = view,
            Poruka = banner,
            Gornji = single,
            Crosses = fox,
            Noughts = owl,
            loader = loader,
            DugmeZvuk = click,
            tabovi = Enum.GetValues<Difficulty>()
                .SelectMany(level => (SceneObject[])[AddTab(single, level), Dress(owl, level)], ValueTuple.Create)
                .ToLookup(sign => sign.Item1, sign => sign.Item2),
            ZvukTezine = new()
            {
                [Difficulty.Easy] = scene.AddSound(PicnicSounds.Easy),
                [Difficulty.Medium] = scene.AddSound(PicnicSounds.Medium),
                [Difficulty.Expert] = scene.AddSound(PicnicSounds.Hard),
            },
            coinsDugme = AddPurse(game),
            zvukPobedioSi = scene.AddSound(GameSounds.Win),
            zvukIzgubioSi = scene.AddSound(GameSounds.Lose),
        });
        scene.Add("Multiplayer", shown: false).Add(new Manager2P
        {
            View = view,
            Poruka = banner,
            Gornji = multi,
            Crosses = fox,
            Noughts = Contestant.AddFox(AddOpponentsPlace(multi), Ramp.Snow),
            loader = loader,
            DugmeZvuk = click,
            TurnZnakX = AddTurnSign(multi, "TurnZnakX", Mark.Cross, -1),
            TurnZnakY = AddTurnSign(multi, "TurnZnakY", Mark.Nought, 1),
        });
        scene.Add(new GamePlay
        {
            Manager = manager,
            Glavni = scene.Add("GLAVNI").Add(new GlavnaSve(screens)),
            loader = loader,
            DugmeZvuk = click,
        });
    }

    private static void AddLand(SceneObject game) => game.AddThemed(static (look, theme) =>
    {
        // Widens the land, but not its height, once the aspect passes 0.8: an aspect of 1 gives
        // 1.25, one of 0.5 stays at 1. The value is worked out once, while the scene is built.
        // AddLife gets the look and not the sprite, so the moving details are not stretched.
        float stretch = MathF.Max(1, look.Scene.HudCamera.Aspect / 0.8f);
        look.AddSprite(theme.Piece("land")).LocalScale = new Vector3(stretch, 1, 1);
        theme.AddLife(look);
    });

    private static void AddMenuBar(SceneObject game)
    {
        SceneObject left = game.AddLeftEdge();
        SceneObject right = game.AddRightEdge();
        left.AddRoundButton(GameMode.Exit, Icons.Home, Ramp.Violet, 0.52f, GameHud.Row);
        left.AddRoundButton("More", Icons.Star, Ramp.Pink, 1.35f, GameHud.Row).InTestModeOnly();
        right.AddRoundButton("Share", Theme.Art("share"), Ramp.Teal, -1.35f, GameHud.Row).InTestModeOnly();
        // GamePlay recognises a press by this name, so both sides must take it from the same
        // constant.
        game.AddRoundButton(GamePlay.Statistics, Theme.Art("chart"), Ramp.Sky, -2.15f, MenuY, 1.15f);
        game.AddRoundButton(GamePlay.Themes, Sprite.Load("customisation/brush"), Ramp.Violet, 2.15f, MenuY, 1.15f);
    }

    private static CoinsHolderDugme AddPurse(SceneObject game)
    {
        CoinsHolderDugme purse = CoinsHolderDugme.AddTo(game, 0, GameHud.Row);
        // Here the purse only displays coins; with its collider off it takes no press.
        purse.Object.Get<Collider>().IsEnabled = false;
        return purse;
    }

    /// <summary>A mode's scores, and the button that leads to the other mode.</summary>
    private static SceneObject AddModeBar(
        SceneObject game, string name, Tally tally, string button, string icon, GameText caption)
    {
        SceneObject bar = game.AddChild(name, shown: false);
        // The headings stand once on the game screen and serve both modes. These numbers line up
        // under them only while both use the same x and ScoreSpacing; they lie at 2.2, the
        // headings at 2.68.
        TallyRow.AddTo(bar, tally, 0, ScoresY - 0.2f, ScoreSpacing);
        bar.AddPillButton(button, Ramp.Green, 0, MenuY, 3.4f, Theme.Art(icon), 0.88f).Caption.Says(caption);
        return bar;
    }

    private static SceneObject AddOpponentsPlace(SceneObject bar)
    {
        SceneObject place = bar.AddChild("Opponent", ContestantX, ContestantY);
        // The negative x scale mirrors whatever is built in this place, so the opponent looks the
        // opposite way to a contestant built without it.
        place.LocalScale = new Vector3(-1, 1, 1);
        return place;
    }

    /// <summary>Gives the tab's highlight.</summary>
    private static SceneObject AddTab(SceneObject bar, Difficulty difficulty)
    {
        const float Width = TabSpacing - 0.08f;
        // Centres four tabs round 0, as the difficulties run from 1 to 4: Easy lies at -1.5 * 1.35
        // = -2.025 and Expert at 2.025. A fifth level would need a middle other than 2.5.
        float x = ((int)difficulty - 2.5f) * TabSpacing;
        SceneObject face = bar.AddButton(difficulty.ToString(), x, TabsY, Width, 0.9f).Face;
        face.AddCard(0, 0, Width, 0.98f);
        SceneObject highlight = face.AddCard(0, 0, Width + 0.08f, 1.06f, Ramp.Gold).PopsIn();
        highlight.Name = $"Tab{difficulty}";
        face.AddDifficultySign(difficulty, Width - 0.2f);
        return highlight;
    }

    private static SceneObject Dress(Contestant owl, Difficulty difficulty)
    {
        // Each difficulty gets a whole outfit of its own, and the pieces add up: Hard has the bow
        // and the spectacles, while Easy has an empty outfit.
        SceneObject outfit = owl.Head.AddChild("Outfit").PopsIn();
        foreach ((_, string item) in OwlOutfit.Where(piece => piece.From <= difficulty))
        {
            outfit.AddSprite(Theme.Art(item));
        }

        return outfit;
    }

    /// <param name="side">Where the player stands: -1 on the left, 1 on the right.</param>
    private static SceneObject AddTurnSign(SceneObject bar, string name, Mark mark, float side)
    {
        // Both signs start hidden, and Manager2P shows one of the two. The side mirrors the
        // layout: for -1 the sign lies at -0.55, with its mark 1.15 further left and its label
        // 0.38 to the right.
        SceneObject sign = bar.AddChild(name, side * 0.55f, TabsY, shown: false).PopsIn();
        sign.AddCard(0, 0, 3.4f, 0.98f);
        sign.AddThemedMark(mark, side * 1.15f, 0.05f, 0.66f).Pulses();
        sign.AddLabel(Lettering.Heading, -side * 0.38f, 0.05f, 2.2f, 0.6f).Says(GameText.BoardTurn);
        return sign;
    }
}
