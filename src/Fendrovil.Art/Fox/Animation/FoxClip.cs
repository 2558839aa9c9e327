using Fendrovil.Art.Modelling;

namespace Fendrovil.Art.Fox;

/// <summary>
/// An animation, written as a chain of moves from pose to pose. A move may carry wiggles, which start and end with it.
/// At its end a clip holds its last pose, unless it loops.
/// </summary>
public sealed class FoxClip(Pose start)
{
    private const float QuickSeconds = 0.62f;
    private const float FaceSeconds = 0.16f;

    private readonly List<Move> _moves = [];
    private float? _loopStart;

    /// <summary>The time to the end of the last move.</summary>
    public float Seconds { get; private set; }

    /// <summary>The spot in the world that <see cref="Pose.Away"/> leads to.</summary>
    public Vector3? Destination { get; init; }

    /// <summary>
    /// The spot in the world where his head lies once he is in bed (<see cref="Pose.InBed"/>). The same spot at every
    /// size, so that a grown fox rests on the pillow as a cub does.
    /// </summary>
    public Vector3? Pillow { get; init; }

    /// <summary>What he holds, or what circles him, while <see cref="Pose.Prop"/> says so.</summary>
    public Model? Prop { get; init; }

    /// <summary>When he first gets to the destination.</summary>
    public float Arrival => start.Away >= 1 ? 0 : _moves.Find(move => move.To.Away >= 1)?.End ?? 0;

    private Pose Last => _moves.Count > 0 ? _moves[^1].To : start;

    /// <summary>Sets off and arrives gently.</summary>
    public FoxClip To(float seconds, Pose pose) => Add(seconds, pose, Ease.InOut);

    /// <summary>Darts a little past the pose and settles back.</summary>
    public FoxClip Snap(float seconds, Pose pose) => Add(seconds, pose, Ease.Overshoot);

    /// <summary>Slows down, like something thrown upward.</summary>
    public FoxClip Rise(float seconds, Pose pose) => Add(seconds, pose, Ease.Out);

    /// <summary>Speeds up, like something falling.</summary>
    public FoxClip Drop(float seconds, Pose pose) => Add(seconds, pose, Ease.In);

    public FoxClip Hold(float seconds) => To(seconds, Last);

    /// <summary>Changes the expression alone.</summary>
    public FoxClip Look(float seconds, Face face) => To(seconds, Last with { Face = face });

    /// <summary>Swings the last move to either side of its path.</summary>
    public FoxClip Shaking(Pose wiggle, float cycles) =>
        Adding(t => default(Pose).Plus(wiggle, MathF.Sin(t * cycles * MathF.Tau)));

    /// <summary>Bounces the last move to one side of its path.</summary>
    public FoxClip Bobbing(Pose wiggle, int times) =>
        Adding(t => default(Pose).Plus(wiggle, MathF.Abs(MathF.Sin(t * times * MathF.PI))));

    /// <summary>Spins him round once during the last <paramref name="moves"/> moves.</summary>
    public FoxClip Spinning(int moves = 1, float degrees = 360)
    {
        float from = _moves[^moves].Start;
        float to = Seconds;
        foreach (Move move in _moves[^moves..])
        {
            move.Layers.Add(t => new Pose
            {
                Turn = new(Yaw: degrees * Curves.Ramp(from, to, float.Lerp(move.Start, move.End, t))),
            });
        }

        return this;
    }

    /// <summary>Lays anything over the last move, given its progress from 0 to 1.</summary>
    public FoxClip Adding(Func<float, Pose> layer)
    {
        _moves[^1].Layers.Add(layer);
        return this;
    }

    /// <summary>The moves after this repeat for ever. They should end in the pose that they start from.</summary>
    public FoxClip Loop()
    {
        _loopStart = Seconds;
        return this;
    }

    public Pose At(float seconds)
    {
        if (_loopStart is { } loopStart && seconds >= Seconds)
        {
            seconds = loopStart + (seconds - loopStart) % (Seconds - loopStart);
        }

        foreach (Move move in _moves)
        {
            if (seconds < move.End)
            {
                return move.At((seconds - move.Start) / (move.End - move.Start));
            }
        }

        return Last;
    }

    private FoxClip Add(float seconds, Pose pose, Func<float, float> ease)
    {
        _moves.Add(new Move(Seconds, Seconds + seconds, Last, pose, ease));
        Seconds += seconds;
        return this;
    }

    private sealed record Move(float Start, float End, Pose From, Pose To, Func<float, float> Pace)
    {
        public List<Func<float, Pose>> Layers { get; } = [];

        public Pose At(float progress)
        {
            // The face leads a quick move: caught halfway between two expressions, it only looks sly.
            float duration = End - Start;
            float share = duration < QuickSeconds ? MathF.Min(FaceSeconds / duration, 1) : 1;
            Face face = Pose.Lerp(From, To, Curves.Ramp(0, share, progress)).Face;
            Pose pose = Pose.Lerp(From, To, Pace(progress)) with { Face = face };
            foreach (Func<float, Pose> layer in Layers)
            {
                pose = pose.Plus(layer(progress));
            }

            return pose;
        }
    }
}
