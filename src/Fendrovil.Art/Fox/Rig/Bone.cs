namespace Fendrovil.Art.Fox;

/// <summary>Left and right are the pet's own: its left is +x, on the right of the screen.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    Jaw,
    LeftCheek,
    RightCheek,
    LeftEar,
    RightEar,
    LeftUpperArm,
    LeftLowerArm,
    LeftPaw,
    RightUpperArm,
    RightLowerArm,
    RightPaw,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    TailBase,
    TailTip,

    /// <summary>This and the bones after it move no fur: they carry props modelled about the origin.</summary>
    LeftBall,
    RightBall,

    /// <summary>Upright, over the right paw.</summary>
    HeldUp,

    /// <summary>Upright, at the centre of the head.</summary>
    Halo,
}
