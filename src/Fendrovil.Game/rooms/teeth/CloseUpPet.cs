using Fendrovil.Art.Fox;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The pet's head in close-up. It acts on its animator's parameters and carries the open mouth along.
/// </summary>
public sealed class CloseUpPet(Animator animator, SceneObject figure, SceneObject mouth) : Component
{
    /// <summary>He is being brushed.</summary>
    public const string PoceoPranje = "PoceoPranje";

    /// <summary>He shows off his clean teeth.</summary>
    public const string OpraoZube = "OpraoZube";

    /// <summary>How far the brush is to the right of his mouth.</summary>
    public const string PomeranjeUstaVodoravno = "PomeranjeUstaVodoravno";

    /// <summary>How far the brush is above it.</summary>
    public const string PomeranjeUstaUspravno = "PomeranjeUstaUspravno";

    /// <summary>His mouth is well below his eyes, so a brush that is level with it has him looking down.</summary>
    private const float GazeDrop = 0.9f;

    private static readonly Vector3 UpperLip = Joints.HeadCentre + new Vector3(0, -0.235f, -0.55f);

    // He hardly turns his head, or the teeth would run away from the brush.
    private readonly Puppet _puppet = new(CloseUpClips.Waiting) { Turning = 0.14f };

    public Skeleton Skeleton => _puppet.Rig.Skeleton;

    protected override void OnAnimate()
    {
        bool isBrushed = animator.GetBool(PoceoPranje);
        FoxClip clip = isBrushed ? CloseUpClips.Brushed
            : animator.GetBool(OpraoZube) ? CloseUpClips.Gleaming
            : CloseUpClips.Waiting;
        if (clip != _puppet.Clip)
        {
            _puppet.Play(clip);
        }

        var brush = new Vector2(animator.GetFloat(PomeranjeUstaVodoravno), animator.GetFloat(PomeranjeUstaUspravno));
        _puppet.LookAt = isBrushed ? new Vector2(2.5f * brush.X, 2.5f * brush.Y - GazeDrop) : Vector2.Zero;
        _puppet.Advance(Time.Delta);

        Matrix4x4 head = _puppet.Rig[Bone.Head];
        mouth.Position = figure.ToWorld(Vector3.Transform(UpperLip, head)) with { Z = mouth.Position.Z };
        mouth.Roll = float.RadiansToDegrees(MathF.Atan2(head.M12, head.M11));
    }
}
