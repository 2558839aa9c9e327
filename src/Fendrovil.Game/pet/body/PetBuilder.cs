using Fendrovil.Art.Fox;

namespace Fendrovil.Game.Pet;

/// <summary>Makes the pet's body, for whichever scene shows him.</summary>
public static class PetBuilder
{
    /// <summary>Balls round points of the rest pose. They are fatter than the limbs, for a child's aim.</summary>
    private static readonly (string Name, Bone Bone, Vector3 Centre, float Radius)[] TouchZones =
    [
        (PetColliders.Head, Bone.Head, Joints.HeadCentre + new Vector3(0, 0.04f, 0), 0.62f),
        (PetColliders.Belly, Bone.Hips, new(0, 0.8f, -0.04f), 0.39f),
        (PetColliders.LeftArm, Bone.LeftLowerArm, Joints.Wrist, 0.24f),
        (PetColliders.RightArm, Bone.RightLowerArm, Joints.Opposite(Joints.Wrist), 0.24f),
        (PetColliders.LeftLeg, Bone.LeftLowerLeg, new(0.24f, 0.19f, -0.06f), 0.25f),
        (PetColliders.RightLeg, Bone.RightLowerLeg, new(-0.24f, 0.19f, -0.06f), 0.25f),
    ];

    /// <summary>He stands on the floor at the parent's origin, fully grown, undressed and idle.</summary>
    public static PetBody Build(SceneObject parent)
    {
        SceneObject root = parent.AddChild("Zuvik3DModel");
        SceneObject figure = root.AddChild("Velicina3DModela", y: Art.Rooms.Room.FloorY).AddChild("Figure");
        figure.Scale = Joints.WorldScale;

        PetBody body = root.Add(new PetBody(root.Add(new Animator()), figure));
        foreach ((string name, Bone bone, Vector3 centre, float radius) in TouchZones)
        {
            body.AddTouchZone(name, bone, centre, radius);
        }

        return body;
    }
}
