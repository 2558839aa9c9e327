/*
 * Brings the fox to a given moment of an animation and draws him there with his props. The
 * constructor sets up a Puppet and plays it forward step by step, feeding it a moving finger or a
 * voice where the row calls for one. Draw then shows the pose that was reached, and Ground turns
 * the puppet's own ground point into world space.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Game.Pet;

namespace Fendrovil.Gallery;

/// <summary>The fox some way into one of his animations, with what the game would have put in his paws.</summary>
internal sealed class Acting
{
    private const float Tick = 1 / 60f;

    private readonly AnimationRow _row;
    private readonly Matrix4x4 _world;
    private readonly Puppet _puppet;
    private readonly float _scale;

    public Acting(AnimationRow row, float seconds, Vector3? footing = null, float scale = 1)
    {
        (_row, _scale) = (row, scale);
        _world = Room.Place(Vector3.UnitY * Room.FloorY, scale: scale * Joints.WorldScale);
        Matrix4x4.Invert(_world, out Matrix4x4 worldToModel);
        _puppet = new Puppet(row.Clip()) { WorldToModel = worldToModel, Footing = footing };
        _puppet.Rig.Dirt = row == AnimationRow.Dirty ? 1 : 0;
        _puppet.Rig.Size = scale;
        _puppet.Settle();
        // With 0 seconds no step is taken and the settled pose remains; half a second takes about
        // 30 steps.
        for (float time = 0; time < seconds; time += Tick)
        {
            (float sin, float cos) = MathF.SinCos(time * 7);
            // The point he follows runs round a circle of radius 2 at 7 radians a second.
            _puppet.LookAt = row.FollowsFinger() ? new Vector2(cos, sin) * 2 : default;
            _puppet.Voice = row == AnimationRow.Speak ? MathF.Abs(sin) : 0;
            _puppet.Advance(Tick);
        }
    }

    /// <summary>The spot in the world that he is on or above.</summary>
    public Vector3 Ground => Vector3.Transform(_puppet.Ground, _world);

    /// <summary>
    /// The juggling rows are found by their names, so renaming one could lose its balls.
    /// </summary>
    private Model[] HeldProps => _row switch
    {
        AnimationRow.BangCutlery => [Props.Fork, Props.Knife],
        AnimationRow.Sick => [Props.Thermometer],
        AnimationRow.Dirty => [Effects.Flies],
        AnimationRow.Weights or AnimationRow.RestartWeights => [Props.LeftWeight, Props.RightWeight],
        _ when _row.ToString().Contains("Juggl") => [Props.LeftBall, Props.RightBall],
        _ => [],
    };

    public void Draw(Studio studio)
    {
        // A clip without a prop gives a null here, which is skipped below.
        Model?[] models = [FoxModel.Body, FoxModel.Forelock, _puppet.Clip.Prop, .. HeldProps];
        studio.Draw(models.SelectMany(model => model?.Value ?? []), _world, _puppet.Rig.Skeleton);
        if (_puppet.Clip.Pillow is not null)
        {
            studio.Draw(Beds.Swell(_scale), Beds.Lifted(BedroomClips.QuiltLift(_puppet.Rig.Pose)));
        }
    }
}
