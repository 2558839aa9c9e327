/*
 * Holds a hidden panel with a ready-made verdict for each outcome and a separate prize of coins.
 * Announce picks the verdict and shows the panel; ShowPrize then adds the coins if there are any
 * to show. The two modes share one banner, so each announcement has to clear what the last one
 * left.
 */
namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>
/// Announces a result from below the board, where it covers the tabs and the menu bar but leaves the line in view.
/// </summary>
public sealed class ResultBanner
{
    public const string Ok = "OkDugme";

    private const float Height = 2.1f;

    private readonly Dictionary<Outcome, SceneObject> _verdicts;
    private readonly SceneObject WonCoins;
    private readonly Label porukaCoins;

    public ResultBanner(SceneObject screen)
    {
        Object = screen.AddChild("Poruka", 0, -3.92f, shown: false);
        Object.Order = Layer.Room;
        // Reaches from -4.97 to -2.87 in height, across the tabs at -3.42 and the menu at -4.44,
        // so that presses there meet the banner instead of the buttons beneath.
        Object.Add(Collider.Box(Widgets.Everywhere.X, Height));
        SceneObject frame = Object.AddChild("Frame").PopsIn();
        frame.AddPanel(0, 0, 5.5f, Height);
        frame.AddSpotlight(-1.6f, 0.03f, 0.62f);
        _verdicts = Enum.GetValues<Outcome>().ToDictionary(outcome => outcome, outcome => AddVerdict(frame, outcome));
        frame.AddPillButton(Ok, Ramp.Green, 0.8f, -0.33f, 3.2f, Icons.Tick, 0.85f).Caption.Says(UiText.Ok);

        WonCoins = frame.AddChild(nameof(WonCoins), 2.05f, 1.05f, shown: false).PopsIn(delay: 0.25f);
        // The coins fly up over the board, and any that fall back go behind the panel, clear of its caption.
        SceneObject shower = WonCoins.AddChild("Shower");
        shower.Order = -Layer.InFront;
        shower.Add(new ParticleSystem(
            Effects.StarBurst with { Sprites = [Icons.Coin], Direction = (25, 155), Speed = (3, 6.5f) }));
        WonCoins.AddFitted(Icons.Glow, 0, 0, 1.9f).Pulses();
        WonCoins.AddFitted(Icons.Coin, 0, 0, 1.05f).Sways(10, seconds: 1.2f);
        porukaCoins = WonCoins.AddLabel(Lettering.Outlined(46, Ramp.Gold), 0, 0, 1, 0.7f);
    }

    public SceneObject Object { get; }

    public void Announce(Outcome outcome)
    {
        foreach ((Outcome shown, SceneObject verdict) in _verdicts)
        {
            verdict.IsShown = shown == outcome;
        }

        // Takes away the prize of an earlier game. ShowPrize must therefore come after Announce,
        // or its coins are hidden again.
        WonCoins.Hide();
        Object.Show();
    }

    public void ShowPrize(int coins)
    {
        porukaCoins.Text = $"+{coins}";
        WonCoins.Show();
    }

    private static SceneObject AddVerdict(SceneObject frame, Outcome outcome)
    {
        SceneObject verdict = frame.AddChild(outcome.ToString());
        verdict.AddOutcomeSign(outcome, -1.6f, 0.03f, 1).Sways(8, seconds: 1.4f);
        verdict.AddLabel(Lettering.Heading with { Size = 36 }, 0.7f, 0.43f, 2.4f, 0.6f)
            .Says(outcome == Outcome.Draw ? GameText.BoardDraw : GameText.BoardWinner);
        return verdict;
    }
}
