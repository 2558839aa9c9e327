/*
 * Builds the pages that teach Double Dodge and the small moving picture for its how-to panel.
 * AddExplanation puts three lessons and a start page, all hidden at first, into a visible overlay
 * and hands them to ObjasnjenjeWatch together with the game. The lessons and DrawSmall share
 * AddDemonstration, where one countdown to the meeting of fox and burr drives their places, the
 * leap, the hand and the pad.
 */
namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>The explanations of Double Dodge, in which a fox shows how it is done.</summary>
internal static class WatchOutHelp
{
    private const float RoundSeconds = 3 * HudBuilder.TapSeconds;
    private const float Speed = 3;

    /// <summary>The middle of the moment to jump.</summary>
    private const float TakeOff = (Leap.Earliest + Leap.Latest) / 2;

    public static HowTo HowTo { get; } = new(
        GameText.WatchOutTitle,
        DrawSmall,
        (AutumnPath.Piece("burr-icon"), GameText.WatchOutGoal),
        (KeyCaps.Mouse, GameText.WatchOutSide),
        (AutumnPath.Piece("arrow"), GameText.WatchOutWhen));

    /// <param name="game">Is shown when the explanation is over.</param>
    public static void AddExplanation(Scene scene, SceneObject game)
    {
        SceneObject overlay = scene.AddOverlay("Objasnjenje", Layer.Room, shown: true);
        overlay.Add(new ObjasnjenjeWatch(
            game,
            AddLesson(overlay, "Sredina", GameText.WatchOutGoal, heading: 1, withHand: false),
            AddLesson(overlay, "Desno", GameText.WatchOutRight, heading: -1, withHand: true),
            AddLesson(overlay, "Levo", GameText.WatchOutLeft, heading: 1, withHand: true),
            AddStart(overlay)));
    }

    private static SceneObject AddLesson(SceneObject overlay, string name, GameText text, int heading, bool withHand)
    {
        SceneObject lesson = overlay.AddChild(name, shown: false);
        AddDemonstration(lesson, heading, withHand);
        SceneObject sign = lesson.AddChild("Sign", 0, 3.85f).PopsIn();
        sign.AddPanel(0, 0, 4.3f, 1.75f, Ramp.Orange);
        sign.AddLabel(Lettering.Body, 0, 0.05f, 3.5f, 1.1f).Says(text);
        sign.AddArrowButton("Dalje", pointsRight: true, 1.95f, -0.7f).Object.Pulses();
        return lesson;
    }

    private static SceneObject AddStart(SceneObject overlay)
    {
        SceneObject start = overlay.AddChild("Tap", shown: false);
        start.AddTitle(0, 4.1f).Says(GameText.WatchOutTitle);
        start.AddShadow(0, AutumnPath.GroundY, 1.1f);
        start.AddBurr().Y = AutumnPath.GroundY;
        foreach (int heading in (int[])[1, -1])
        {
            // Heading 1 puts a fox at -1.75 looking right, heading -1 one at 1.75 looking left, so
            // both face the burr.
            SceneObject fox = start.AddChild("Fox", -heading * 1.75f, AutumnPath.GroundY);
            fox.LocalScale = new Vector3(heading, 1, 1);
            fox.AddShadow(0, 0, 0.7f);
            fox.Add(new RunningFox(fox, AutumnPath.CoatOf(heading)) { IsStanding = true });
            _ = new JumpPad(start, heading);
        }

        start.AddLabel(Lettering.Title(Ramp.Orange), 0, 1.7f, 4.6f, 1.2f).Says(GameText.WatchOutWhen)
            .Object.Pulses(0.04f, HudBuilder.TapSeconds);
        start.AddTappingHand(0, -2.2f, 0.9f);
        return start;
    }

    /// <summary>One good pass after another, with the pads as they are in the game.</summary>
    private static void AddDemonstration(SceneObject parent, int heading, bool withHand)
    {
        // The pad of the other side is only there to be seen; the countdown below drives the
        // runner's own.
        _ = new JumpPad(parent, -heading);
        var pad = new JumpPad(parent, heading);
        SceneObject path = parent.AddChild("Demonstration", 0, AutumnPath.GroundY);
        // Mirrors the run for heading -1, so the movement below is written once, as if the fox
        // came from the left.
        path.LocalScale = new Vector3(heading, 1, 1);
        SceneObject burr = path.AddBurr().Mirrored();
        SceneObject runner = path.AddChild("Fox");
        RunningFox fox = runner.Add(new RunningFox(runner, AutumnPath.CoatOf(heading)));
        // The hand hangs outside the mirrored path, so -heading has to pick its side.
        SceneObject hand = parent.AddSprite(Icons.Hand, -heading * JumpPad.X + 0.45f, JumpPad.Y - 0.35f);
        hand.IsShown = withHand;
        path.Moves((_, time) =>
        {
            // Falls from half a round to minus half a round, then starts again; at 0 the two meet.
            // The added 0.5 opens the picture half a second into a round.
            float toMeeting = RoundSeconds / 2 - (time + 0.5f) % RoundSeconds;
            // Stays 0 until the countdown reaches TakeOff, then grows by 1 in Leap.Seconds. It can
            // run past 1, so the height below is capped.
            fox.Jump = MathF.Max(0, TakeOff - toMeeting) / Leap.Seconds;
            (runner.X, burr.X) = (-Speed * toMeeting, Speed * toMeeting);
            runner.Y = Leap.FoxHeight * Leap.Lift(MathF.Min(1, fox.Jump));
            // The bounds run from high to low because toMeeting falls: the press starts 0.15
            // seconds before take-off and ends 0.2 after it.
            hand.Scale = 1 - 0.25f * Ease.Arc(Maths.Progress(TakeOff + 0.15f, TakeOff - 0.2f, toMeeting));
            pad.Show(isHisTurn: true, toMeeting, Speed);
        });
    }

    private static void DrawSmall(SceneObject window)
    {
        SceneObject view = window.AddChild("View", 0, -0.42f);
        // At this scale the 9 by 9 sky measures 4.32 each way and still fills the 3.8 by 2.3
        // window after the shift down.
        view.Scale = 0.48f;
        view.AddStretched(Sprite.Blank, 0, 0, 9, 9, Ramp.Sky.Light);
        view.AddSprite(AutumnPath.Piece("mountains"), 0, AutumnPath.GroundY + 0.3f);
        view.AddSprite(AutumnPath.Piece("woods"), 0, AutumnPath.GroundY + 0.1f);
        view.AddSprite(AutumnPath.Piece("ground"), 0, AutumnPath.GroundY);
        AddDemonstration(view, heading: 1, withHand: false);
    }
}
