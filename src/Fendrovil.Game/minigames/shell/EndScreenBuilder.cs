/*
 * Assembles the end screen in two layers. AddEndScreen makes the hidden overlay with its sounds
 * and the KrajIgrice component, and puts the panel under a curtain that is hidden as well.
 * KrajIgrice.Open fills the panel and shows the overlay, and the curtain follows after the delay.
 * AddResultPanel can be used alone by a screen that handles its own buttons; the ResultPanel it
 * returns holds the labels and the celebration.
 */
namespace Fendrovil.Game.Minigames;

/// <summary>Builds the shared end screen, and its look alone for the games whose end has rules of its own.</summary>
public static class EndScreenBuilder
{
    private const float Height = 6.3f;
    private const float ScoreY = 1.25f;
    private const float ButtonsY = -2.25f;

    private static readonly Sprite Trophy = MinigameScene.Piece("trophy");

    private static readonly ParticleStyle Confetti = Effects.StarBurst with
    {
        Burst = 22,
        Rate = 5,
        Speed = (3, 7),
        Lifetime = (0.8f, 1.4f),
    };

    /// <param name="eventWord">Tells the host which game has ended.</param>
    /// <param name="delay">See <see cref="KrajIgrice.Delay"/>.</param>
    public static KrajIgrice AddEndScreen(this Scene scene, SceneObject loader, string eventWord, float delay = 0)
    {
        SceneObject screen = scene.AddOverlay(KontrolaPozadinskogZvuka.EndScreenName);
        screen.Add(new KontrolaPozadinskogZvuka());
        // Lies outside the curtain, so it is there during the delay, and is clear to leave the end
        // of the game in view.
        screen.AddBackdrop(colour: Colour.Clear);
        // Must start hidden, or the panel would be seen before KrajIgrice's delay is over.
        SceneObject curtain = screen.AddChild("Curtain", shown: false);
        return screen.Add(new KrajIgrice
        {
            KlikZvuk = scene.AddSound(GameSounds.Tap),
            reklameParametar = eventWord,
            loader = loader,
            Panel = curtain.AddResultPanel(),
            Curtain = curtain,
            Delay = delay,
        });
    }

    /// <summary>A backdrop and the panel. The arguments name its buttons.</summary>
    public static ResultPanel AddResultPanel(
        this SceneObject screen,
        string restart = KrajIgrice.Restart,
        string quit = KrajIgrice.Quit,
        string? leaderboard = KrajIgrice.Leaderboard)
    {
        // The names given here must be the ones the screen's component looks for in its presses;
        // the defaults fit KrajIgrice.
        SceneObject frame = screen.AddMascotFrame(GameText.WellPlayed, Height, Mood.Joyful);
        frame.AddSpotlight(0, ScoreY, 1.05f);
        SceneObject newBest = AddCelebration(frame);
        frame.AddLabel(Lettering.Body, 0, ScoreY + 0.62f, 1.6f, 0.45f).Says(GameText.Score);
        Label score = frame.AddLabel(
            Lettering.Outlined(84, Ramp.Orange) with { Wraps = false }, 0, ScoreY - 0.1f, 2.4f, 1.2f);
        Label best = AddTally(frame, -1, Trophy, GameText.Best);
        Label coins = AddTally(frame, 1, Icons.Coin, GameText.Coins);
        frame.AddRoundButton(quit, Icons.Home, Ramp.Violet, -1.53f, ButtonsY, 1.15f);
        frame.AddPillButton(restart, Ramp.Green, 0.53f, ButtonsY, 2.95f, Icons.Restart)
            .Caption.Says(GameText.PlayAgain);
        // Passing null leaves the button out altogether; otherwise it is limited to test mode.
        if (leaderboard is not null)
        {
            frame.AddRoundButton(leaderboard, Trophy, Ramp.Sky, 2.2f, Height / 2 - 0.15f).InTestModeOnly();
        }

        return new ResultPanel(frame, score, best, coins, newBest);
    }

    /// <summary>
    /// Stays hidden until there is a new best. Showing it is enough to set it off, as the sound
    /// plays when shown.
    /// </summary>
    private static SceneObject AddCelebration(SceneObject frame)
    {
        SceneObject celebration = frame.AddChild("NewBest", 0, ScoreY, shown: false);
        celebration.Add(new AudioSource(GameSounds.NewBest) { PlaysWhenShown = true });
        celebration.Add(new ParticleSystem(Confetti));
        SceneObject banner = celebration.AddChild("Banner", 0, -1).Sways(2.5f, seconds: 1.4f).PopsIn(delay: 0.25f);
        banner.AddCard(0, 0, 2.6f, 0.66f, Ramp.Red);
        banner.AddLabel(Lettering.Counter(Ramp.Red), 0, 0.05f, 2, 0.5f).Says(GameText.NewBest);
        banner.AddFitted(Icons.Star, -1.3f, 0.05f, 0.66f).Sways(12, seconds: 1.2f);
        banner.AddFitted(Icons.Star, 1.3f, 0.05f, 0.66f).Sways(-12, seconds: 1.2f);
        return celebration;
    }

    /// <summary>
    /// Side is -1 or 1 and sets both place and timing. The centres lie 2.04 apart and the cards are
    /// 1.94 wide, which leaves a gap of 0.1; the left one pops in after 0.14 seconds, the right one
    /// after 0.26.
    /// </summary>
    private static Label AddTally(SceneObject frame, float side, Sprite icon, GameText caption)
    {
        SceneObject tally = frame.AddChild(caption.ToString(), side * 1.02f, -0.92f).PopsIn(delay: 0.2f + side * 0.06f);
        tally.AddCard(0, 0, 1.94f, 1.25f, Ramp.Snow);
        tally.AddFitted(icon, -0.52f, 0.06f, 0.68f);
        tally.AddLabel(Lettering.Caption, 0.35f, 0.31f, 1.05f, 0.36f).Says(caption);
        return tally.AddLabel(Lettering.Heading with { Size = 38, Wraps = false }, 0.35f, -0.11f, 1.05f, 0.55f);
    }
}
