/*
 * Animates the snake's head from a few remembered moments. SitOn says which cell carries the head
 * and where she faces, and React notes when she moved, swelled or bumped. OnAnimate works out the
 * pose from the time since those moments, and Carry applies it to the cell's picture and copies it
 * to this object, so that the face stays on the head. Until SitOn has been called there is no cell
 * and the face is not carried.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>
/// Brings the head to life: eyes, tongue and blossom ride on the head's cell, and glide, gulp and reel with it.
/// </summary>
public sealed class SnakeFace : Component
{
    public const int Order = 4;

    private const float GlideSeconds = 0.1f;
    private const float ReactionSeconds = 0.4f;
    private const float FlickSeconds = 1.7f;

    /// <summary>How far the features shift towards where she looks, as they do in the head's pictures.</summary>
    private static readonly Vector2 Shift = new(0.047f, 0.04f);

    private readonly SceneObject _features;
    private readonly SceneObject _eyes;
    private readonly SceneObject _pupils;
    private readonly SceneObject _dizzy;
    private readonly SceneObject _tongue;
    private ParceTableExpert? _cell;
    /// <summary>
    /// Where she looks and glides. It is kept apart from _push, the way she last tried to go,
    /// because the two can differ when she bumps.
    /// </summary>
    private Vector2 _facing = Vector2.UnitX;
    private Vector2 _push;
    /// <summary>
    /// The moments start at -1, longer ago than either effect lasts, so nothing plays before the
    /// first reaction.
    /// </summary>
    private float _movedAt = -1;
    private float _swelledAt = -1;
    private float _bumpedAt = -1;

    private SnakeFace(SceneObject head)
    {
        _tongue = head.AddSprite(Picnic.Piece("tongue"));
        _tongue.Order = -2;
        head.AddSprite(Picnic.Piece("blossom"), -0.12f, 0.155f).Sways(18, seconds: 1.3f);
        _features = head.AddChild("Features");
        _eyes = _features.AddSprite(Picnic.Piece("eyes"), 0, 0.035f).BlinksEvery(2.6f);
        _pupils = _eyes.AddSprite(Picnic.Piece("pupils"));
        _dizzy = _features.AddChild("Daze", 0, 0.035f, shown: false);
        _dizzy.Scale = 0.6f;
        _dizzy.AddDizzyEye(-0.11f, 0);
        _dizzy.AddDizzyEye(0.11f, 0).LocalScale = new Vector3(-1, 1, 1);
    }

    public bool IsDizzy
    {
        // The visible eyes are the only record of this state; one pair is hidden whenever the
        // other is shown.
        get => _dizzy.IsShown;
        set => (_dizzy.IsShown, _eyes.IsShown) = (value, !value);
    }

    public static SnakeFace Build(SceneObject head) => head.Add(new SnakeFace(head));

    public void SitOn(ParceTableExpert cell, SmerKretanja facing) => (_cell, _facing) = (cell, facing.Vector);

    /// <param name="heading">The way that she went, or tried to.</param>
    public void React(Outcome outcome, SmerKretanja heading)
    {
        (_push, IsDizzy) = (heading.Vector, outcome == Outcome.Died);
        if (outcome is Outcome.Bumped or Outcome.Died)
        {
            // _movedAt is left alone, since she stays in her cell and must not glide into it
            // again.
            _bumpedAt = Time.Now;
        }
        else
        {
            (_movedAt, _bumpedAt) = (Time.Now, -1);
        }

        if (outcome != Outcome.Moved)
        {
            // Eating, bumping and dying all swell her. A plain move does not reset this, so a gulp
            // plays on over the next steps.
            _swelledAt = Time.Now;
        }
    }

    protected override void OnAnimate()
    {
        // Covers 60% of the remaining way at each call, so after two calls 84% of a turn is done.
        _features.LocalPosition = Vector3.Lerp(_features.LocalPosition, new Vector3(_facing * Shift, 0), 0.6f);
        _pupils.LocalPosition = new Vector3(_facing * 0.018f, 0);
        // Out and back in the first 0.45 of every 1.7 seconds; when she is dizzy it hangs out at
        // 0.8 of its reach.
        float flick = IsDizzy ? 0.8f : Ease.Arc(Maths.Progress(0, 0.45f, Time.Now % FlickSeconds));
        _tongue.LocalPosition = new Vector3(_facing * 0.16f * flick, 0);
        _tongue.Roll = float.RadiansToDegrees(MathF.Atan2(_facing.Y, _facing.X)) + 12 * Maths.Wave(Time.Now * 6);
        if (_cell is not null)
        {
            Carry(_cell.Picture);
        }
    }

    private void Carry(SceneObject head)
    {
        // Falls from 1 to 0 in 0.1 seconds. Facing right, she starts one cell to the left, at
        // -0.2445, and ends in the middle.
        float behind = 1 - Ease.Out(Since(_movedAt, GlideSeconds));
        float lunge = 0.4f * Ease.Wobble(Since(_bumpedAt, ReactionSeconds));
        float swell = Ease.Wobble(Since(_swelledAt, ReactionSeconds));
        // Overwrites the picture's place at each call. ParceTableExpert recentres the picture of a
        // cell she has left as soon as its kind changes.
        head.LocalPosition = new Vector3((_push * lunge - _facing * behind) * BoardView.CellSize, 0);
        head.LocalScale = new Vector3(1 + 0.45f * swell, 1 + 0.2f * swell + 0.03f * Maths.Wave(Time.Now), 1);
        head.Roll = (IsDizzy ? 14 : 4) * Maths.Wave(Time.Now * 1.4f);
        (Object.Position, Object.LocalScale, Object.Roll) = (head.Position, head.LocalScale, head.Roll);
    }

    private float Since(float moment, float seconds) => Maths.Progress(0, seconds, Time.Now - moment);
}
