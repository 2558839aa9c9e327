namespace Fendrovil.Art.Fox;

/// <summary>
/// Plays the fox's clips on his rig. It fades from whatever he was doing into each new clip, and lays the turn of his
/// head, his talking and his signs of life over it. Advance it in steps no longer than a thirtieth of a second.
/// </summary>
public sealed class Puppet
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Destinations nearer than this, such as two ends of the bed, are one place to him.</summary>
    private const float NearbyDistance = 0.75f;

    private readonly Liveliness _liveliness = new();
    private readonly Spring _attention = new(hertz: 3.2f, damping: 0.75f);
    private readonly Spring _voice = new(hertz: 6, damping: 0.7f);

    private Pose _pose;
    private Pose _fadingFrom;
    private float _fade = 1;
    private float _time;

    public Puppet(FoxClip clip)
    {
        Clip = clip;
        Settle();
    }

    public FoxRig Rig { get; } = new();

    public FoxClip Clip { get; private set; }

    /// <summary>Where he looks, from about -1 to 1 on each axis, towards the screen's right and top.</summary>
    public Vector2 LookAt { get; set; }

    /// <summary>How much his head and body join in when he looks. At 0 only his eyes move.</summary>
    public float Turning { get; init; } = 1;

    /// <summary>How far speech opens his mouth, from 0 to 1.</summary>
    public float Voice { get; set; }

    /// <summary>Tells him where a clip's destination is from where he stands.</summary>
    public Matrix4x4 WorldToModel { get; set; } = Matrix4x4.Identity;

    /// <summary>The spot in the world that he stands on, if it is not his model's origin.</summary>
    public Vector3? Footing { get; set; }

    /// <summary>The spot that he is on or above, in model units.</summary>
    public Vector3 Ground => _pose.Ground;

    /// <summary>Starts a clip. If he is at its destination already, the way there is left out.</summary>
    public void Play(FoxClip clip)
    {
        bool isSamePlace = (clip.Destination - Clip.Destination)?.Length() < NearbyDistance;
        _time = _pose.Away > 0.5f && isSamePlace ? clip.Arrival : 0;
        _fade = 0;
        Clip = clip;

        // A spin that is cut short unwinds by the nearer way, and one clip's prop is not the next one's.
        Angles turn = _pose.Turn with { Yaw = MathF.IEEERemainder(_pose.Turn.Yaw, 360) };
        _fadingFrom = _pose with { Turn = turn, Prop = 0 };
    }

    /// <summary>Ends all fading and lagging, for when he has been put somewhere else.</summary>
    public void Settle()
    {
        _fade = 1;
        _pose = Sample();
        Rig.Apply(_pose);
        _liveliness.Settle(_pose, Rig);
    }

    /// <param name="seconds">How much time passes for his breathing and blinking.</param>
    /// <param name="speed">How fast the clip runs meanwhile; at 0 he holds his pose but stays alive.</param>
    public void Advance(float seconds, float speed = 1)
    {
        _time += seconds * speed;
        _fade = MathF.Min(_fade + seconds / FadeSeconds, 1);
        _pose = _fade < 1 ? Pose.Lerp(_fadingFrom, Sample(), Ease.InOut(_fade)) : Sample();

        _attention.Follow(new Vector3(MathF.Tanh(LookAt.X), MathF.Tanh(LookAt.Y), 0), seconds);
        _voice.Follow(new Vector3(Voice), seconds);
        Vector2 gaze = _attention.Position.AsVector2();
        Pose acting = _pose.Plus(Attending(gaze * Turning, gaze, _voice.Position.X));
        Rig.Apply(_liveliness.Enliven(acting, Rig, seconds));
    }

    private static Pose Attending(Vector2 look, Vector2 gaze, float voice) => new()
    {
        Shift = new(0.03f * look.X, 0, 0),
        Stretch = 0.02f * look.Y + 0.015f * voice,
        Chest = new(Pitch: 4 * look.Y, Yaw: -8 * look.X, Roll: -3 * look.X),
        Head = new(Pitch: 14 * look.Y + 5 * voice, Yaw: -20 * look.X),
        BothEars = new(Roll: 8 * voice),
        Face = new(Jaw: voice, Gaze: gaze * 1.1f),
    };

    private Pose Sample()
    {
        Pose pose = Clip.At(_time);
        Vector3 ground = Vector3.Lerp(InModelSpace(Footing), InModelSpace(Clip.Destination), pose.Away);
        Vector3 inBed = Clip.Pillow is null ? ground : InModelSpace(Clip.Pillow);
        return pose with { Ground = Vector3.Lerp(ground, inBed, pose.InBed) };
    }

    private Vector3 InModelSpace(Vector3? spot) => spot is { } given ? Vector3.Transform(given, WorldToModel) : default;
}
