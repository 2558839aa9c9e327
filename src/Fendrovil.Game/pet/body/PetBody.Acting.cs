using Fendrovil.Art.Fox;

namespace Fendrovil.Game.Pet;

// Posing him on each tick, and moving everything that follows his pose.
public sealed partial class PetBody
{
    /// <summary>A root that moves farther than this in one tick has been put in another place.</summary>
    private const float LeapDistance = 0.05f;

    /// <summary>Where the root was on the last tick, or null if he has only just been shown.</summary>
    private Vector3? _lastPlace;

    protected override void OnShow() => _lastPlace = null;

    protected override void OnAnimate()
    {
        ReadParameters();
        _puppet.Rig.Size = Velicina3DModela.Scale;
        if (Matrix4x4.Invert(_figure.World, out Matrix4x4 worldToModel))
        {
            _puppet.WorldToModel = worldToModel;
        }

        // In a new place he is already at whatever he does there, rather than gliding in from the last one.
        if (_lastPlace is not { } lastPlace || Vector3.Distance(lastPlace, Object.Position) > LeapDistance)
        {
            _puppet.Settle();
        }

        _lastPlace = Object.Position;
        _puppet.Advance(Time.Delta, speed: Animator.Delta > 0 ? Animator.Speed : 0);
        _propeller.Seconds = (_propeller.Seconds ?? 0) + PropelerKapaAnim.Delta;
        FollowPose();
    }

    private void ReadParameters()
    {
        if (Cue != Row && Animator is { IsHeld: false, IsLive: true })
        {
            Row = Cue;
            _puppet.Play(Row.Clip());
            _clipProp.Model = _puppet.Clip.Prop;
        }

        var finger = new Vector2(
            -Animator.GetFloat(PetParameters.PozicijaGlaveVodoravno),
            Animator.GetFloat(PetParameters.PozicijaGlaveUspravno));
        _puppet.LookAt = Row.FollowsFinger() ? finger : Vector2.Zero;
        _puppet.Voice = Row == AnimationRow.Speak ? Animator.GetFloat(PetParameters.OtvorenaUsta) : 0;
    }

    private void FollowPose()
    {
        foreach ((SceneObject zone, Bone bone, Vector3 restPoint) in _touchZones)
        {
            zone.LocalPosition = _puppet.Rig.Locate(bone, restPoint);
            zone.Scale = bone == Bone.Head ? _puppet.Rig.HeadScale : 1;
        }

        (Vector3 centre, Vector3 size) = FoxShadow.Beneath(_puppet);
        senkaNormalna.LocalPosition = senkaPada.LocalPosition = centre;
        senkaNormalna.LocalScale = senkaPada.LocalScale = size;
        pozicijaUsta.Position = Scene.HudCamera.ScreenToWorld(Scene.MainCamera.WorldToScreen(MouthPosition));
    }
}
