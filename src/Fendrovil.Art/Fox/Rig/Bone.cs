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
}
