/*
 * Poses a jointed figure, fox or owl, according to a Manner. AddFox and AddOwl differ in pictures,
 * shoulder width and blinking, and share one constructor. Act only notes the manner and restarts
 * its clock; on each tick OnAnimate asks StanceAt for the target pose and moves every joint a
 * share of the way there, so a change of manner needs no transition of its own.
 */
namespace Fendrovil.Game.Minigames;

public enum Manner
{
    /// <summary>
    /// Has to stay first: a new Contestant sets no manner and so begins with the zero value.
    /// </summary>
    Waiting,
    Thinking,
    Placing,
    Cheering,
    Sulking,
    Shrugging,
}

/// <summary>A fox or an owl who lives through a game with his whole body.</summary>
public sealed class Contestant : Component
{
    private const float PlacingSeconds = 0.45f;

    /// <summary>The share of the way to a new pose that is gone in each tick. The ears are slower, and trail.</summary>
    private const float Pace = 0.25f;
    private const float EarPace = 0.1f;

    private readonly SceneObject _figure;
    private readonly SceneObject _tail;
    /// <summary>
    /// Outer is the limb on the left, Inner the one on the right, towards the game.
    /// </summary>
    private readonly (SceneObject Outer, SceneObject Inner) _arms;
    private readonly (SceneObject Outer, SceneObject Inner) _ears;
    private readonly (SceneObject Open, SceneObject Happy, SceneObject Sad) _eyes;

    private Manner _manner;
    private float _seconds;

    /// <summary>Puts one together with its feet at the holder's origin and the game to its right.</summary>
    private Contestant(SceneObject holder, Func<string, Sprite> part, float shoulder, float blinksEvery)
    {
        _figure = holder.AddChild("Figure");
        _tail = _figure.AddSprite(part("tail"), -0.1f, 0.42f, 0.8f);
        _figure.AddSprite(part("leg"), -0.12f, 0.38f);
        _figure.AddSprite(part("leg"), 0.12f, 0.38f);
        _figure.AddSprite(part("body"), 0, 0.98f);
        Head = _figure.AddChild("Head", 0, 1.16f);
        _ears = (Head.AddSprite(part("ear"), -0.29f, 0.25f), Head.AddSprite(part("ear"), 0.29f, 0.25f));
        _ears.Inner.LocalScale = new Vector3(-1, 1, 1);
        Head.AddSprite(part("head"));
        _eyes = (
            Head.AddSprite(part("eyes"), 0, 0.03f).BlinksEvery(blinksEvery),
            Head.AddSprite(Sprite.Load("jump/fox-eyes-happy")),
            Head.AddSprite(Sprite.Load("tic-tac-toe/sad-eyes")));
        _arms = (_figure.AddSprite(part("arm"), -shoulder, 0.68f), _figure.AddSprite(part("arm"), shoulder, 0.68f));
    }

    public SceneObject Head { get; }

    /// <summary>
    /// The ears, head and eyes come from the minigames' pictures, the rest from Jump's. An orange
    /// fox and one of another coat blink at different intervals, so a pair does not blink in step.
    /// </summary>
    public static Contestant AddFox(SceneObject holder, Ramp coat) => holder.Add(new Contestant(
        holder,
        part => coat.Dye(
            part is "ear" or "head" or "eyes" ? MinigameScene.Piece($"fox-{part}") : Sprite.Load($"jump/fox-{part}"),
            Ramp.Orange),
        shoulder: 0.21f,
        blinksEvery: coat == Ramp.Orange ? 2.7f : 3.3f));

    public static Contestant AddOwl(SceneObject holder) =>
        holder.Add(
            new Contestant(holder, part => Sprite.Load($"tic-tac-toe/owl-{part}"), shoulder: 0.33f, blinksEvery: 3.6f));

    /// <summary>
    /// Acting the same manner again restarts it too, so a second Placing gets its full time.
    /// </summary>
    public void Act(Manner manner) => (_manner, _seconds) = (manner, 0);

    protected override void OnAnimate()
    {
        _seconds += Time.Delta;
        if (_manner == Manner.Placing && _seconds > PlacingSeconds)
        {
            Act(Manner.Waiting);
        }

        Stance stance = StanceAt(_seconds);
        // The width is the inverse of the height, so the body keeps its area: 1.25 high is 0.8
        // wide. A Stretch must therefore stay well above -1. The small wave is breathing.
        float height = float.Lerp(_figure.LocalScale.Y, 1 + stance.Stretch + 0.015f * Maths.Wave(Time.Now / 2), Pace);
        _figure.LocalScale = new Vector3(1 / height, height, 1);
        _figure.Y = float.Lerp(_figure.Y, stance.Hop, 2 * Pace);
        Turn(Head, stance.Head, Pace);
        Turn(_arms.Outer, -stance.OuterArm, Pace);
        Turn(_arms.Inner, stance.InnerArm, Pace);
        Turn(_ears.Outer, stance.Droop, EarPace);
        Turn(_ears.Inner, -stance.Droop, EarPace);
        // The wag follows the running time, so a new manner changes its speed and makes the target
        // skip; Turn smooths that over.
        Turn(_tail, stance.Droop + 9 * Maths.Wave(Time.Now * (_manner == Manner.Cheering ? 4 : 0.6f)), Pace);

        _eyes.Happy.IsShown = _manner == Manner.Cheering;
        _eyes.Sad.IsShown = _manner == Manner.Sulking;
        _eyes.Open.IsShown = _manner is not (Manner.Cheering or Manner.Sulking);
    }

    /// <summary>
    /// Blends plain degrees without wrapping, so an arm going from 118 to -105 swings down through
    /// 0.
    /// </summary>
    private static void Turn(SceneObject part, float degrees, float pace) =>
        part.Roll = float.Lerp(part.Roll, degrees, pace);

    private Stance StanceAt(float time)
    {
        float slow = Maths.Wave(time / 3);
        float quick = Maths.Wave(time * 2);
        // The share of the current hop, starting over every PlacingSeconds: 0.675 seconds give
        // 1.5, hence 0.5. Cheering hops on and on, while Placing is ended by OnAnimate after one.
        float leap = Ease.Arc(time / PlacingSeconds % 1);
        // Arms given opposite signs of a wave sway to the same side, as in Cheering; with equal
        // signs they rise and fall together, as in Shrugging.
        return _manner switch
        {
            Manner.Thinking => new(11 + 3 * slow, 20, -105 + 9 * quick, Droop: -8),
            Manner.Placing => new(-9, 50, 105, Droop: 14, Hop: 0.12f * leap, Stretch: 0.1f * leap - 0.04f),
            Manner.Cheering =>
                new(6 * slow, 118 + 16 * quick, 118 - 16 * quick, 24 * leap, 0.3f * leap, 0.2f * leap - 0.1f),
            Manner.Sulking => new(-8 + 3 * slow, 6, 6, Droop: 42, Stretch: -0.07f),
            Manner.Shrugging => new(10 * Maths.Wave(time / 1.5f), 78 + 9 * quick, 78 + 9 * quick, Droop: 14),
            _ => new(3 * slow, 24 + 4 * slow, 24 - 4 * slow, Droop: 4 * slow),
        };
    }

    /// <summary>Angles in degrees; an arm's counts outwards from hanging down.</summary>
    private readonly record struct Stance(
        float Head, float OuterArm, float InnerArm, float Droop, float Hop = 0, float Stretch = 0);
}
