/*
 * Builds a frog from nested sprites and gives him an Animator with four clips. Three of them call
 * Breathe, Jump or Plunge with a progress from 0 to 1, and each of those works out the whole pose
 * from that number alone. Pad and ripple are siblings of the body picture, so he can leap off
 * them. PaintBody and PaintSpots change only sprites and can be used whatever clip is playing.
 */
namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>A frog on his lily pad as he is seen: three parts of a body, four spots, and a face.</summary>
public sealed class Frog
{
    public const string Still = "Still";
    public const string Idle = "ZabaIdle";
    public const string Leap = "KlikNaZabu 1";
    public const string Dive = "Dive";
    public const float LeapSeconds = 0.36f;

    private const float FeetY = -0.45f;

    /// <summary>
    /// Same order as _body, since PaintBody pairs the two by index.
    /// </summary>
    private static readonly Sprite[] BodyParts = [Pond.Piece("haunches"), Pond.Piece("torso"), Pond.Piece("head")];
    private static readonly Sprite Spot = Pond.Piece("spot");

    private readonly SceneObject _picture;
    private readonly SceneObject _pad;
    private readonly SceneObject _ripple;
    private readonly SceneObject _haunches;
    private readonly SceneObject _head;
    private readonly SceneObject _mouth;
    private readonly SceneObject _throat;
    private readonly SpriteRenderer[] _body;
    private readonly SpriteRenderer[] _spots;

    /// <summary>Puts him together about the middle of the holder.</summary>
    public Frog(SceneObject holder, float blinksEvery)
    {
        _ripple = holder.AddSprite(Pond.Piece("ripple"), 0, FeetY - 0.05f);
        _pad = holder.AddSprite(Pond.Piece("pad"), 0, FeetY);
        // The origin lies at his feet, so stretching and shrinking the picture work from there and
        // not from his middle.
        _picture = holder.AddChild("Picture", 0, FeetY - 0.04f);
        _haunches = _picture.AddSprite(BodyParts[0]);
        SceneObject torso = _picture.AddSprite(BodyParts[1]);
        _head = _picture.AddSprite(BodyParts[2], 0, 0.56f);
        _body = [.. new[] { _haunches, torso, _head }.Select(part => part.Get<SpriteRenderer>())];
        _spots =
        [
            AddSpot(_haunches, -0.44f, 0.3f, 1.1f), AddSpot(_haunches, 0.44f, 0.3f, 1.1f),
            AddSpot(_head, -0.04f, 0.35f, 0.8f), AddSpot(_head, 0.09f, 0.3f, 0.5f),
        ];
        // Eyes, throat, mouth and two of the spots hang on the head and follow its roll.
        _head.AddSprite(Pond.Piece("eyes"), 0, 0.4f).BlinksEvery(blinksEvery);
        _throat = _head.AddSprite(Pond.Piece("throat"), 0, -0.02f);
        _mouth = _head.AddSprite(Pond.Piece("croak"), 0, 0.11f);
        (_throat.Opacity, _mouth.Opacity, _ripple.Opacity) = (0, 0, 0);

        // Lists the parts that the poses change. A pose that moves another part needs it added
        // here too.
        var rig = new Animator(_picture, _pad, _ripple, _haunches, _head, _mouth, _throat) { UsesRealTime = true };
        Animator = _picture.Add(rig
            .With(new AnimationClip(Still, 1))
            .With(new AnimationClip(Idle, blinksEvery, Breathe) { Loops = true })
            .With(new AnimationClip(Leap, LeapSeconds, Jump))
            .With(new AnimationClip(Dive, 0.7f, Plunge)));
    }

    public Animator Animator { get; }

    public void PaintBody(Ramp ramp)
    {
        for (int part = 0; part < _body.Length; part++)
        {
            // Dyes the picture as drawn and not the present sprite, so painting him again does not
            // build on the last colour.
            _body[part].Sprite = ramp.Dye(BodyParts[part], Ramp.Green);
        }
    }

    public void PaintSpots(Ramp ramp)
    {
        foreach (SpriteRenderer spot in _spots)
        {
            spot.Sprite = ramp.Dye(Spot, Ramp.Green);
        }
    }

    private static SpriteRenderer AddSpot(SceneObject part, float x, float y, float scale) =>
        part.AddSprite(Spot, x, y, scale).Get<SpriteRenderer>();

    private void Breathe(float progress)
    {
        // He puffs his throat once in a loop, between 0.55 and 0.8 of it.
        float puff = Ease.Arc(Maths.Progress(0.55f, 0.8f, progress));
        // Two full waves in a loop; a whole number makes the end meet the beginning without a
        // jerk.
        Stretch(0.025f * Maths.Wave(progress * 2));
        _head.Roll = 3 * Maths.Wave(progress);
        _pad.Roll = 1.5f * Maths.Wave(progress);
        (_throat.Scale, _throat.Opacity) = (0.3f + 0.8f * puff, MathF.Min(1, 4 * puff));
        Spread(progress, 0.5f);
    }

    private void Jump(float progress)
    {
        float height = Ease.Arc(Maths.Progress(0.08f, 0.8f, progress));
        // Two crouches, one to take off and one to land. Each overlaps the flight a little, from
        // 0.08 to 0.16 and from 0.76 to 0.8, so the movements run into each other.
        float crouch = Ease.Arc(Maths.Progress(0, 0.16f, progress)) + Ease.Arc(Maths.Progress(0.76f, 1, progress));
        // Added to the present height, so the picture must be back at rest before each call, or
        // the leap would pile up from frame to frame.
        _picture.Y += 0.42f * height;
        // At the top, progress 0.44, the amount is 0.14 and he is 0.86 wide and 1.14 high; in the
        // landing crouch at 0.88 it is -0.2, giving 1.2 and 0.8.
        Stretch(0.14f * height - 0.2f * crouch);
        _haunches.Y -= 0.14f * height;
        _pad.Y -= 0.05f * crouch;
        _mouth.Opacity = MathF.Min(1, 4 * height);
        Spread(progress, 1);
    }

    private void Plunge(float progress)
    {
        _picture.Y += 0.7f * Ease.Arc(progress) + 0.2f * progress;
        _picture.Roll = 200 * Ease.In(progress);
        // Starts to shrink at 0.45 and is at zero when the clip ends, so nothing of him is left to
        // see.
        _picture.Scale = 1 - Ease.In(Maths.Progress(0.45f, 1, progress));
        _mouth.Opacity = 1;
        Spread(progress, 1);
    }

    /// <summary>
    /// Narrower as he gets taller, which keeps his bulk nearly the same. It sets the whole scale,
    /// so a pose uses either this or Scale.
    /// </summary>
    private void Stretch(float amount) => _picture.LocalScale = new Vector3(1 - amount, 1 + amount, 1);

    /// <summary>
    /// The ripple grows from 0.9 to 1.25 and fades from the given strength to nothing, so it is
    /// gone when a clip ends.
    /// </summary>
    private void Spread(float progress, float strength) =>
        (_ripple.Scale, _ripple.Opacity) = (0.9f + 0.35f * Ease.Out(progress), strength * (1 - progress));
}
