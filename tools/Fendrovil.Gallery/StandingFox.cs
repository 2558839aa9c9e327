using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms;

namespace Fendrovil.Gallery;

/// <summary>Puts the fox in a room, to judge what he hides and how he stands out.</summary>
public static class StandingFox
{
    /// <param name="position">Of his model's root, as the rooms set it.</param>
    /// <param name="clip">Shows its first pose instead of the plain stance.</param>
    public static Studio Fox(this Studio studio, Vector3 position, float scale, FoxClip? clip = null)
    {
        Matrix4x4 world = Room.Place(position + Vector3.UnitY * Room.FloorY, 0, scale * Joints.WorldScale);
        Matrix4x4.Invert(world, out Matrix4x4 worldToModel);
        var puppet = new Puppet(clip ?? new FoxClip(Poses.Stand).Hold(1)) { WorldToModel = worldToModel };
        puppet.Settle();
        puppet.Advance(0.01f);
        return studio.Draw(FoxModel.Body, world, puppet.Rig.Skeleton)
            .Draw(FoxModel.Forelock, world, puppet.Rig.Skeleton);
    }
}
