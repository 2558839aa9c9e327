/*
 * Animates one throw of the duel from two inputs: ShowPicks starts it and ShowOutcome ends it.
 * Each sets _outcome and restarts the _seconds clock, and OnAnimate derives the whole pose from
 * those two on each frame. No pose is carried over between frames, so a new throw needs no
 * clean-up of the last one. AddTo is the way to make a board, which stays hidden until the first
 * picks.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>
/// Shows a throw: the two picks face each other, the pet's a secret until he opens his paw, and then the winner
/// bounces while the loser keels over.
/// </summary>
public sealed class DuelBoard : Component
{
    /// <summary>When his paw opens, in the throwing animations.</summary>
    private const float RevealSeconds = 1;
    private const float PlateX = 1.65f;
    private const float PlateScale = 1.1f;

    private readonly SceneObject IgracIkonica;
    private readonly SceneObject KucheIkonica;
    private readonly SceneObject _secret;
    private readonly SceneObject _ribbon;
    private readonly Label _verdict;

    /// <summary>
    /// Null from the picks until the outcome is shown; a draw is a value of its own.
    /// </summary>
    private Outcome? _outcome;

    /// <summary>Since the picks, or the outcome, were shown.</summary>
    private float _seconds;

    private DuelBoard(SceneObject board)
    {
        // The rock is only a first picture for both signs, since ShowPicks replaces it before it
        // shows the board.
        IgracIkonica = AddPlate(board, -PlateX, Ramp.Sky)
            .AddSprite(DuelBuilder.Picture(Sign.Rock), name: nameof(IgracIkonica));
        SceneObject petPlate = AddPlate(board, PlateX, Ramp.Orange);
        KucheIkonica = petPlate.AddSprite(DuelBuilder.Picture(Sign.Rock), name: nameof(KucheIkonica));
        _secret = petPlate.AddSprite(Ramp.Orange.Dye(Icons.Question, Ramp.Sky), scale: 1.7f).Sways(14, seconds: 0.3f);
        petPlate.AddPortrait(Mood.Happy, 0.58f, 0.6f, 0.38f);
        board.AddSprite(Sprite.Load("duel/clash"), scale: 1.15f).Pulses(0.12f, seconds: 0.3f);
        _ribbon = board.AddChild("Verdict", y: 1.05f).PopsIn();
        _verdict = _ribbon.AddTitle(0, 0, 0.8f);
    }

    public static DuelBoard AddTo(SceneObject panel, float y)
    {
        SceneObject board = panel.AddChild(nameof(DuelBoard), y: y, shown: false);
        return board.Add(new DuelBoard(board));
    }

    public void ShowPicks(Sign player, Sign pet)
    {
        IgracIkonica.Get<SpriteRenderer>().Sprite = DuelBuilder.Picture(player);
        KucheIkonica.Get<SpriteRenderer>().Sprite = DuelBuilder.Picture(pet);
        (_outcome, _seconds) = (null, 0);
        _ribbon.Hide();
        Object.Show();
    }

    public void ShowOutcome(Outcome outcome)
    {
        (_outcome, _seconds) = (outcome, 0);
        _verdict.Text = this.Text(outcome switch
        {
            Outcome.Won => UiText.DuelWon,
            Outcome.Lost => UiText.DuelLost,
            _ => UiText.DuelDrawn,
        });
        _ribbon.Show();
    }

    protected override void OnAnimate()
    {
        _seconds += Time.Delta;
        // The paw opens between 1 and 1.25 seconds, so at 1.125 this is 0.5. Once there is an
        // outcome it is held at 1, because ShowOutcome sets the clock back to 0 and the pet's sign
        // would otherwise be hidden again.
        float revealed = _outcome is null ? Maths.Progress(RevealSeconds, RevealSeconds + 0.25f, _seconds) : 1;
        _secret.IsShown = revealed == 0;
        Pose(IgracIkonica, wins: _outcome == Outcome.Won, loses: _outcome == Outcome.Lost);
        Pose(KucheIkonica, wins: _outcome == Outcome.Lost, loses: _outcome == Outcome.Won);
        // Must follow Pose, which overwrites the scale. The floor keeps the scale above zero while
        // the sign is still secret.
        KucheIkonica.Scale *= MathF.Max(0.001f, Ease.Overshoot(revealed));
    }

    private static SceneObject AddPlate(SceneObject board, float x, Ramp ramp) =>
        board.AddSprite(ramp.Dye(DuelBuilder.Plate, Ramp.Sky), x, 0, PlateScale).PopsIn();

    private void Pose(SceneObject sign, bool wins, bool loses)
    {
        // Takes 0.35 seconds from the last restart of the clock. A winner settles at 1.2 times its
        // size and bounces every 0.4 seconds; a loser shrinks to 0.7, sinks by 0.15 and rolls to
        // 70. With neither flag, before the outcome or in a draw, the sign keeps its size and only
        // rocks.
        float settled = Ease.Overshoot(Maths.Progress(0, 0.35f, _seconds));
        sign.Scale = 1 + settled * (wins ? 0.2f : loses ? -0.3f : 0);
        sign.Y = wins ? 0.22f * Ease.Arc(_seconds * 2.5f % 1) : loses ? -0.15f * settled : 0;
        sign.Roll = loses ? 70 * settled : 5 * Maths.Wave(_seconds * 1.5f);
    }
}
