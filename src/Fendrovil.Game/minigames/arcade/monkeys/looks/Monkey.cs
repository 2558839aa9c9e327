/*
 * Draws a monkey in two steps. The clips set only a few numbers and the face: _size, _squash and
 * _hug, the last two through Wear. OnAnimate then combines these with the walk and the clock into
 * the scale and roll of each limb. _size outlasts its clip, so a shrunken monkey stays small while
 * he waits.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>A monkey as he is seen: arms wide to catch, legs that keep pace with his walk, and three faces.</summary>
public sealed class Monkey : Component
{
    public const string Hit = "MajmunEfekat";
    public const string SmallHit = "MajmunEfekatMali";
    public const string Grow = "MajmunPovecanje";
    public const string Shrink = "MajmunSmanjivanje";
    public const string Missed = "MajmunPromasen";

    /// <summary>From his feet to the line of his hands, where he catches.</summary>
    public const float Reach = 1.05f;

    private const string Waiting = "waiting";
    private const float SmallSize = 0.62f;
    private const float MunchSeconds = 0.7f;
    private const float StridesPerUnit = 1.3f;
    private const float HeadY = 1.16f;

    private readonly Animator _animator;
    private readonly SceneObject _figure;
    private readonly SceneObject _head;
    private readonly SceneObject _tail;
    private readonly (SceneObject Left, SceneObject Right) _arms;
    private readonly (SceneObject Left, SceneObject Right) _legs;
    private readonly (SceneObject Eager, SceneObject Munching, SceneObject Sad) _faces;

    private float _size = 1;
    private float _squash;

    /// <summary>How far his arms are thrown up (towards 1) or hang down (towards -1).</summary>
    private float _hug;
    private float _lastX;
    private float _stride;

    /// <summary>Puts him together in an object whose origin is at his feet.</summary>
    public Monkey(SceneObject feet, float blinkSeconds)
    {
        _figure = feet.AddChild("Figure");
        _tail = _figure.AddSprite(Jungle.Piece("tail"), 0.15f, 0.36f);
        _legs = AddPair("leg", 0.15f, 0.32f);
        _figure.AddSprite(Jungle.Piece("body"), 0, 0.52f);
        _head = _figure.AddSprite(Jungle.Piece("head"), 0, HeadY);
        _arms = AddPair("arm", 0.22f, 0.68f);
        _figure.AddSprite(Jungle.Piece("basket"), 0, 0.62f, 0.95f);
        _faces = (AddFace("eager"), AddFace("munching"), AddFace("sad"));
        // The eyes hang on the eager face, so the blinking belongs to that mood alone.
        _faces.Eager.AddSprite(Jungle.Piece("eyes"), 0, 0.05f).BlinksEvery(blinkSeconds);
        _animator = feet.Add(new Animator()
            .With(new AnimationClip(Waiting, 1, _ => Wear(_faces.Eager, squash: 0, hug: 0)))
            .With(Munch(Hit, 1, 1))
            .With(Munch(SmallHit, SmallSize, SmallSize))
            .With(Munch(Grow, SmallSize, 1))
            .With(Munch(Shrink, 1, SmallSize))
            .With(new AnimationClip(Missed, 0.6f, t => Wear(_faces.Sad, 0.15f * Ease.Wobble(t), -Ease.Overshoot(t)))));
        // Needed before a clip has run, or the three faces would all show at once.
        Wear(_faces.Eager, squash: 0, hug: 0);
    }

    /// <summary>He bounces to the beat, also while he waits at a side.</summary>
    public bool IsMarching { get; set; }

    /// <summary>
    /// The clip must suit his present size: Hit on a small monkey would make him full-sized at
    /// once, because it runs from 1 to 1.
    /// </summary>
    public void Play(string clip) => _animator.Play(clip);

    protected override void OnAnimate()
    {
        float x = Object.X;
        // Closes a quarter of the gap each frame, so the legs start and stop softly: setting off
        // to the right gives 0.25, 0.44, 0.58 and so on.
        _stride = float.Lerp(_stride, MathF.Sign(x - _lastX), 0.25f);
        _lastX = x;

        // Follows his place and not the clock, so the legs keep pace at any speed and come to rest
        // when he stands.
        float step = Maths.Wave(x * StridesPerUnit) * _stride;
        float beat = Maths.Wave(Time.Now * (IsMarching ? 2 : 0.8f));
        float height = 1 + 0.025f * beat - _squash;
        // Width is the inverse of height, so he keeps his bulk: a squash of 0.22 with no beat
        // makes him 0.78 high and 1.28 wide.
        _figure.LocalScale = _size * new Vector3(1 / height, height, 1);
        _figure.Roll = 4 * step;
        (_legs.Left.Roll, _legs.Right.Roll) = (30 * step, -30 * step);
        // Arms go further down than up. With no beat, a hug of 1 gives 12 + 32 = 44 degrees, and
        // -1 gives 12 - 60 = -48.
        float arm = 12 + 7 * beat + _hug * (_hug > 0 ? 32 : 60);
        (_arms.Left.Roll, _arms.Right.Roll) = (-arm + 8 * step, arm + 8 * step);
        _head.Roll = 4 * Maths.Wave(Time.Now * 0.4f) - 5 * step;
        // The head sinks with a squash, and a little more when the arms hang; raised arms leave it
        // alone.
        _head.Y = HeadY - 0.3f * _squash + 0.05f * MathF.Min(0, _hug);
        _tail.Roll = 12 * Maths.Wave(Time.Now * 0.7f) - 18;
    }

    private AnimationClip Munch(string name, float fromSize, float toSize) => new(name, MunchSeconds, t =>
    {
        // The change of size is over by t = 0.5, since Min holds the argument at 1 from there; the
        // chewing goes on to the end.
        _size = float.Lerp(fromSize, toSize, Ease.Overshoot(MathF.Min(1, 2 * t)));
        Wear(_faces.Munching, 0.22f * Ease.Wobble(t), MathF.Min(1, 2 * Ease.Arc(t)));
    })
    { Next = Waiting };

    private void Wear(SceneObject face, float squash, float hug)
    {
        (_squash, _hug) = (squash, hug);
        _faces.Eager.IsShown = face == _faces.Eager;
        _faces.Munching.IsShown = face == _faces.Munching;
        _faces.Sad.IsShown = face == _faces.Sad;
    }

    private SceneObject AddFace(string mood) => _head.AddSprite(Jungle.Piece($"face-{mood}"));

    private (SceneObject Left, SceneObject Right) AddPair(string limb, float x, float y) =>
        (_figure.AddSprite(Jungle.Piece(limb), -x, y).Mirrored(), _figure.AddSprite(Jungle.Piece(limb), x, y));
}
