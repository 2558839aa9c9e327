/*
 * Adds involuntary motion to a pose. Settle puts the springs at rest on the current pose, and
 * Enliven then runs once per step, moving the springs, breath and blink timer forward and
 * returning the pose with their effects added. Puppet applies that result to the rig, which the
 * next Enliven reads back, so ears and tail react to where the body really went.
 */
namespace Fendrovil.Art.Fox;

/// <summary>What he does in every clip without meaning to: he breathes, blinks, and his ears and tail lag.</summary>
internal sealed class Liveliness
{
    private const float BreathSeconds = 2.9f;
    private const float BlinkSeconds = 0.18f;
    private const float EarDegreesPerUnit = 130;
    private const float TailDegreesPerUnit = 110;

    /// <summary>Uneven, and with one double blink, so that the round of them is not noticed.</summary>
    private static readonly float[] BlinkGaps = [2.1f, 3.4f, 2.7f, 0.32f, 3.9f, 1.8f, 3.1f];
    private static readonly Vector3 Crown = new(0, Joints.Height, 0);
    private static readonly Vector3 MostLag = new(0.2f);

    private readonly Spring _crown = new(hertz: 3.4f, damping: 0.32f);
    private readonly Spring _rump = new(hertz: 2.4f, damping: 0.35f);
    private readonly Spring _tail = new(hertz: 2.8f, damping: 0.45f);

    private float _breath;
    /// <summary>
    /// Starting at a full blink's length means that his eyes are open at first, not in mid-blink.
    /// </summary>
    private float _sinceBlink = BlinkSeconds;
    private int _blinks;

    /// <summary>Lets everything that lags catch up at once.</summary>
    public void Settle(in Pose pose, FoxRig rig)
    {
        _crown.Rest(rig.Locate(Bone.Head, Crown));
        _rump.Rest(rig.Locate(Bone.Hips, Joints.TailMiddle));
        _tail.Rest(AsVector(pose.TailBase));
    }

    /// <param name="rig">As it was posed a moment ago.</param>
    public Pose Enliven(in Pose pose, FoxRig rig, float seconds)
    {
        // The rig still holds the previous step's pose, so this must run before the new pose is
        // applied.
        Vector3 ears = Lag(_crown, rig.Locate(Bone.Head, Crown), seconds) * EarDegreesPerUnit;
        Vector3 rump = Lag(_rump, rig.Locate(Bone.Hips, Joints.TailMiddle), seconds) * TailDegreesPerUnit;
        _tail.Follow(AsVector(pose.TailBase), seconds);
        Vector3 whip = _tail.Position - AsVector(pose.TailBase);

        // Kept as a fraction of one breath, so that the phase stays below 1 however long he lives.
        _breath = (_breath + seconds / BreathSeconds) % 1;
        (float breath, float afterBreath) = MathF.SinCos(_breath * MathF.Tau);
        return pose.Plus(new Pose
        {
            Stretch = 0.008f * breath,
            Belly = 0.018f * breath,
            Chest = new(Pitch: breath),
            Head = new(Pitch: -0.9f * afterBreath),
            BothArms = new(new Vector3(0.008f, 0.008f, 0) * breath),
            LeftEar = new(Pitch: ears.Z, Roll: ears.Y - ears.X - afterBreath),
            RightEar = new(Pitch: ears.Z, Roll: ears.Y + ears.X - afterBreath),
            TailBase = new(Pitch: -0.5f * rump.Y, Yaw: 4 * afterBreath + 0.5f * rump.X),
            TailTip = new(Pitch: whip.X - rump.Y, Yaw: whip.Y + rump.X, Roll: whip.Z + 4 * breath),
            Face = new(Blink: Blink(seconds) * (1 - pose.Face.Blink) * (1 - pose.Face.Dizzy)),
        });
    }

    private static Vector3 AsVector(Angles angles) => new(angles.Pitch, angles.Yaw, angles.Roll);

    private static Vector3 Lag(Spring spring, Vector3 target, float seconds)
    {
        spring.Follow(target, seconds);
        // The limit of 0.2 per axis holds any one axis to 26 degrees for the ears and 22 for the
        // tail after a sudden jump.
        return Vector3.Clamp(spring.Position - target, -MostLag, MostLag);
    }

    private float Blink(float seconds)
    {
        _sinceBlink += seconds;
        // Gaps count from the start of the previous blink: 0.32 s leaves his eyes open for only
        // 0.14 s.
        if (_sinceBlink > BlinkGaps[_blinks])
        {
            _sinceBlink = 0;
            _blinks = (_blinks + 1) % BlinkGaps.Length;
        }

        // The sine peaks at 1.2 and is cut at 1, which keeps the eyes fully shut for about 0.07 s.
        return _sinceBlink < BlinkSeconds ? MathF.Min(1.2f * MathF.Sin(_sinceBlink / BlinkSeconds * MathF.PI), 1) : 0;
    }
}
