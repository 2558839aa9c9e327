namespace Fendrovil.Game.Minigames;

/// <summary>Builds what lies over a minigame while it is played.</summary>
public static class HudBuilder
{
    /// <summary>The beat of the tapping hand, for pictures that move along with it.</summary>
    public const float TapSeconds = Hints.TapSeconds;

    /// <summary>The upper edge of the screen, from which the display grows.</summary>
    private const float Top = 5;

    extension(Scene scene)
    {
        /// <param name="ramp">Outlines the score and colours the button.</param>
        public GameHud AddGameHud(Ramp ramp, string pauseButton = GameHud.PauseButton, string name = "HUD")
        {
            SceneObject hud = scene.AddOverlay(name, Layer.Hud, shown: true);
            SceneObject left = hud.AddChild("Left", 0, Top);
            SceneObject middle = hud.AddChild("Middle", 0, Top);
            SceneObject right = hud.AddChild("Right", 0, Top);
            hud.Add(new SkalirajHud(left, middle, right));
            Label coins = left.AddCoinCounter(0.48f, GameHud.Row - Top);
            Label score = middle.AddNumber(Lettering.Score(ramp), 0, GameHud.Row - Top, 2.1f, 0.9f, "Score");
            Button pause = right.AddRoundButton(pauseButton, Icons.Pause, ramp, -0.52f, GameHud.Row - Top);
            return new GameHud(hud, score, coins, pause);
        }

        /// <summary>A tapping hand over a line of text. It is shown from the start, and lets presses through.</summary>
        public SceneObject AddStartHint(Ramp ramp, float y = -1.2f, GameText text = GameText.ClickToStart)
        {
            SceneObject hint = scene.AddOverlay("Objashnjenje", Layer.Room, shown: true);
            hint.AddTappingHand(-0.1f, y);
            hint.AddLabel(Lettering.Title(ramp), 0, y - 1.65f, 4.6f, 0.9f).Says(text).Object.Pulses(0.04f, TapSeconds);
            return hint;
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>A coin at the given place, with a count beside it.</summary>
        public Label AddCoinCounter(float x, float y)
        {
            SceneObject counter = parent.AddChild("CoinCounter", x, y);
            counter.AddStretched(MinigameScene.Piece("counter"), 0.52f, 0, 1.15f, 0.44f);
            counter.AddFitted(Icons.Coin, 0, 0, 0.62f);
            return counter.AddNumber(new TextStyle(26, Colour.White), 0.64f, 0, 0.7f, 0.44f, "Coins");
        }

        /// <summary>A label that starts at 0 and gives a little jump whenever its text changes.</summary>
        public Label AddNumber(TextStyle style, float x, float y, float width, float height, string name = "Number")
        {
            Label number = parent.AddLabel(style with { Wraps = false }, x, y, width, height, name);
            number.ShowNumber(0);
            number.Object.Add(new JumpsOnChange(number));
            return number;
        }
    }
}
