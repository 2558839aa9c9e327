/*
 * Puts a monkey together from pictures and poses him on every frame. Cheer, Scorch, Sulk and Pace
 * set his state, and OnAnimate alone turns it into movement and faces. The holder's origin is the
 * basket, with the feet Height below it.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>A monkey's picture: he holds his basket over his head, walks, cheers at a catch and sulks at a miss.</summary>
public sealed class MonkeyFigure : Component
{
    /// <summary>From his feet to the basket.</summary>
    public const float Height = 1.62f;

    private const float CheerSeconds = 0.55f;

    private readonly SceneObject _whole;
    private readonly SceneObject _body;
    private readonly SceneObject _head;
    private readonly SceneObject _basket;
    private readonly SceneObject _tail;
    private readonly SceneObject[] _legs;
    private readonly (SceneObject Calm, SceneObject Glad, SceneObject Sad) _faces;
    private readonly ParticleSystem _stars;
    private readonly ParticleSystem _smoke;
    private float _size = 1;
    /// <summary>
    /// Starts as if the cheer were already over, so a new monkey looks calm.
    /// </summary>
    private float _sinceCatch = CheerSeconds;
    private float _stride;
    private bool _isSad;

    /// <summary>Puts one together with the basket at the holder's origin.</summary>
    public MonkeyFigure(SceneObject holder, Ramp shorts)
    {
        _whole = holder.AddChild("Monkey");
        _body = _whole.AddChild("Body", 0, -Height);
        _tail = _body.AddSprite(Jungle.Piece("tail"), 0.12f, 0.34f);
        _legs = [_body.AddSprite(Jungle.Piece("leg"), -0.13f, 0.3f), _body.AddSprite(Jungle.Piece("leg"), 0.13f, 0.3f)];
        // The same picture serves for both legs, and this one is mirrored.
        _legs[0].LocalScale = new Vector3(-1, 1, 1);
        _body.AddSprite(shorts.Dye(Jungle.Piece("body"), Ramp.Red));
        _head = _body.AddSprite(Jungle.Piece("head"), 0, 1.02f);
        _faces = (_head.AddChild("Calm"), _head.AddSprite(Jungle.Piece("glad")), _head.AddSprite(Jungle.Piece("sad")));
        _faces.Calm.AddSprite(Jungle.Piece("smile"));
        _faces.Calm.AddSprite(Jungle.Piece("eyes"), 0, 0.04f).BlinksEvery(shorts == Ramp.Red ? 2.9f : 3.7f);
        _basket = _whole.AddSprite(Jungle.Piece("basket"));
        _stars = holder.Add(new ParticleSystem(Critters.CandyStars with { Burst = 0 }));
        _smoke = holder.Add(new ParticleSystem(Jungle.Smoke));
    }

    /// <summary>How fast he is walking.</summary>
    public float Pace { get; set; }

    /// <param name="size">What he grows or shrinks to, as a share of his full size.</param>
    public void Cheer(float size)
    {
        (_size, _sinceCatch, _isSad) = (size, 0, false);
        _stars.Emit(8);
    }

    public void Scorch()
    {
        Sulk();
        _smoke.Emit(14);
    }

    /// <summary>
    /// He stays sad until the next Cheer.
    /// </summary>
    public void Sulk() => _isSad = true;

    protected override void OnAnimate()
    {
        _sinceCatch += Time.Delta;
        _stride += Pace * Time.Delta;
        float wobble = Ease.Wobble(MathF.Min(_sinceCatch / CheerSeconds, 1));
        // The stride grows with the distance walked, so the legs keep up with his speed. Standing
        // still sets them straight.
        float step = Pace == 0 ? 0 : Maths.Wave(_stride * 1.4f);

        // Each frame covers a fifth of what is left: going from 1 to 0.5, the first gives 0.9 and
        // the second 0.82.
        _whole.Scale = float.Lerp(_whole.Scale, _size, 0.2f);
        // Scaling works from the basket, so he is moved down to keep his feet in place. At half
        // size he moves by -0.81, and his feet are another 0.81 below that, at -1.62 as before.
        _whole.Y = -Height * (1 - _whole.Scale);
        _body.LocalScale = new Vector3(1 + 0.2f * wobble, 1 - 0.16f * wobble + 0.012f * Maths.Wave(Time.Now / 1.6f), 1);
        // The basket isn't a child of the body, so it has to follow the body's stretching by
        // itself.
        _basket.Y = Height * (_body.LocalScale.Y - 1);
        _basket.Roll = 2.5f * step;
        (_legs[0].Roll, _legs[1].Roll) = (28 * step, -28 * step);
        _tail.Roll = _isSad ? -35 : 10 * Maths.Wave(Time.Now / 1.3f);
        _head.Roll = (_isSad ? 9 : 4) * Maths.Wave(Time.Now / (_isSad ? 0.7f : 2.4f));
        _faces.Sad.IsShown = _isSad;
        // Just one face is shown: sad comes before glad, and calm fills in for both. Calm reads
        // what was set here, so it must come after.
        _faces.Glad.IsShown = !_isSad && _sinceCatch < CheerSeconds;
        _faces.Calm.IsShown = !_isSad && !_faces.Glad.IsShown;
    }
}
