namespace Fendrovil.Engine;

/// <summary>
/// A state machine over clips, steered by named parameters. The first clip added is where it starts, and starts again
/// after its object has been hidden.
/// </summary>
/// <param name="rig">
/// The objects that the clips move. Each is put back to rest before every pose, so that a clip need only say what it
/// changes, and they are what a cross-fade blends. Leave out an object that other code moves.
/// </param>
public sealed class Animator(params SceneObject[] rig) : Component
{
    private readonly Posture[] _rest = [.. rig.Select(Posture.Of)];
    private readonly Posture[] _fadingFrom = new Posture[rig.Length];
    private readonly List<AnimationClip> _clips = [];
    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, float> _numbers = [];
    private readonly HashSet<string> _flags = [];
    private float _fadeSeconds;
    private float _faded;
    private int _playCount;

    public AnimationClip? Current { get; private set; }

    /// <summary>Seconds since the current clip began.</summary>
    public float Elapsed { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps the current pose, whatever the parameters say.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Goes on while the time scale is 0, as buttons and dialogs must.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The seconds by which it moves on this tick, for components that pose something along with it.</summary>
    public float Delta => IsHeld || !IsLive ? 0 : Speed * (UsesRealTime ? GameTime.Step : Time.Delta);

    public Animator With(AnimationClip clip)
    {
        _clips.Add(clip);
        Current ??= clip;
        return this;
    }

    /// <summary>Goes to a clip whenever the condition holds: from any other, or only from the one named.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null, float fade = 0.1f)
    {
        _transitions.Add(new Transition(condition, to, from, fade));
        return this;
    }

    /// <summary>Plays a clip from its beginning, each time the trigger is set.</summary>
    public Animator OnTrigger(string trigger, string to, float fade = 0)
    {
        _transitions.Add(new Transition(_ => _flags.Remove(trigger), to, From: null, fade) { Restarts = true });
        return this;
    }

    public void SetFloat(string name, float value) => _numbers[name] = value;

    public float GetFloat(string name) => _numbers.GetValueOrDefault(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Bools and triggers are cleared when the object is hidden; numbers are kept.</summary>
    public void SetBool(string name, bool value) => _ = value ? _flags.Add(name) : _flags.Remove(name);

    public bool GetBool(string name) => _flags.Contains(name);

    public void SetTrigger(string name) => _flags.Add(name);

    /// <summary>Plays a clip from its beginning.</summary>
    public void Play(string name, float fade = 0)
    {
        for (int i = 0; i < rig.Length; i++)
        {
            _fadingFrom[i] = Posture.Of(rig[i]);
        }

        Current = Named(name);
        (Elapsed, _faded, _fadeSeconds) = (0, 0, fade);
        _playCount++;
    }

    protected override void OnHide()
    {
        // Being switched off only freezes it.
        if (Object.IsActive)
        {
            return;
        }

        _flags.Clear();
        if (_clips.Count > 0)
        {
            Play(_clips[0].Name);
        }
    }

    protected internal override void OnAnimate()
    {
        if (IsHeld || Current is null)
        {
            return;
        }

        FollowTransitions();
        AnimationClip clip = Current;
        float before = Elapsed / clip.Seconds;
        Elapsed += Delta;
        _faded += Delta;
        float now = Elapsed / clip.Seconds;
        Pose(clip, clip.Loops ? now % 1 : MathF.Min(now, 1));

        int playCount = _playCount;
        foreach ((float progress, Action call) in clip.Events)
        {
            float next = clip.Loops ? progress + MathF.Max(0, MathF.Ceiling(before - progress)) : progress;
            if (before <= next && next < now)
            {
                call();
            }
        }

        if (now > 1 && clip.Next is { } following && playCount == _playCount)
        {
            Play(following);
        }
    }

    private void FollowTransitions()
    {
        foreach (Transition transition in _transitions)
        {
            bool applies = transition.From is null
                ? transition.Restarts || transition.To != Current!.Name
                : transition.From == Current!.Name;
            if (applies && transition.Condition(this))
            {
                Play(transition.To, transition.Fade);
                return;
            }
        }
    }

    private void Pose(AnimationClip clip, float progress)
    {
        for (int i = 0; i < rig.Length; i++)
        {
            _rest[i].Apply(rig[i]);
        }

        clip.Pose?.Invoke(progress);
        for (int i = 0; i < rig.Length && _faded < _fadeSeconds; i++)
        {
            _fadingFrom[i].Towards(Posture.Of(rig[i]), Ease.InOut(_faded / _fadeSeconds)).Apply(rig[i]);
        }
    }

    private AnimationClip Named(string name)
    {
        foreach (AnimationClip clip in _clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        throw new InvalidOperationException($"{Object} has no clip named {name}.");
    }

    private sealed record Transition(Func<Animator, bool> Condition, string To, string? From, float Fade)
    {
        public bool Restarts { get; init; }
    }

    private readonly record struct Posture(Vector3 Position, Quaternion Rotation, Vector3 Scale, float Opacity)
    {
        public static Posture Of(SceneObject part) =>
            new(part.LocalPosition, part.LocalRotation, part.LocalScale, part.Opacity);

        public Posture Towards(Posture other, float amount) => new(
            Vector3.Lerp(Position, other.Position, amount),
            Quaternion.Slerp(Rotation, other.Rotation, amount),
            Vector3.Lerp(Scale, other.Scale, amount),
            float.Lerp(Opacity, other.Opacity, amount));

        public void Apply(SceneObject part) =>
            (part.LocalPosition, part.LocalRotation, part.LocalScale, part.Opacity) =
                (Position, Rotation, Scale, Opacity);
    }
}
