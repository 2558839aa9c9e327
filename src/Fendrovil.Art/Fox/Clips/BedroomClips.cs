using Fendrovil.Art.Modelling;
using Fendrovil.Art.Rooms;
using Fendrovil.Art.Rooms.Bedroom;
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>Going to bed and getting up. These carry him onto the mattress, wherever he stands.</summary>
public static class BedroomClips
{
    /// <summary>His <see cref="Puppet.Footing"/> in the bedroom: on the rug, with his tail clear of the bed.</summary>
    public static readonly Vector3 Bedside = new(0.015f, Room.FloorY, -0.18f);

    private static readonly Vector3 Mattress = BedroomSet.BedFoot with { Y = BedroomSet.MattressTopY };

    /// <summary>
    /// He sits up in bed on the pillow's side of the mattress, so that going to sleep and waking he sinks and rises where
    /// the quilt lifts over him.
    /// </summary>
    private static readonly Vector3 PillowSide = Mattress + new Vector3(-0.38f, 0, 0);

    /// <summary>Where the middle of his head lies on the pillow.</summary>
    private static readonly Vector3 HeadRest = BedroomSet.PillowCentre + new Vector3(-0.035f, 0.165f, -0.105f);

    /// <summary>His paw comes down over this corner of the mattress, and so on the lamp whatever his size.</summary>
    private static readonly Vector3 ByTheLamp = Mattress + new Vector3(0.53f, 0, 0.3f);

    private static readonly Pose Sleepy = Slump with { Face = Faces.Drowsy };

    private static readonly Pose Bound = Leap with
    {
        Away = 0.5f,
        Offset = new(0.2f, 0.42f, 0),
        Turn = new(Yaw: -25),
        BothArms = Arms.Out,
        Face = Faces.Drowsy with { Smile = 0.6f },
    };

    private static readonly Pose Landed = Crouch with { Away = 1, Offset = new(0.3f, 0, 0), Face = Faces.Drowsy };
    private static readonly Pose SatUp = Sit with { Away = 1, Offset = new(0.3f, 0, 0), Face = Faces.Drowsy };

    private static readonly Pose Stretching = SatUp with
    {
        Stretch = 0.06f,
        Chest = new(Pitch: -2),
        Head = new(Roll: -4),
        BothEars = Ears.Pinned,
        BothArms = Arms.Raised,
        Face = Faces.Yawning,
    };

    /// <summary>
    /// On his back under the quilt, with his head turned to the room on the pillow. Only his head shows, so the pose
    /// puts its centre on the pillow, where the bed holds him (<see cref="FoxClip.Pillow"/>).
    /// </summary>
    private static readonly Pose Tucked = Stand with
    {
        Away = 1,
        InBed = 1,
        Offset = new(0.13f, -1.55f, -0.545f),
        Turn = new(Pitch: 40),
        Head = new(Pitch: -30, Roll: 18),
        LeftEar = Ears.Drooping with { Roll = -46 },
        RightEar = Ears.Soft,
        BothArms = Arms.OnChest,
        TailBase = new(Pitch: 20, Yaw: 10),
        TailTip = new(Pitch: 5),
        Face = Faces.Asleep,
    };

    private static readonly Pose Reaching = Sleepy with
    {
        Away = 1,
        Offset = new(-0.95f, 0, 0),
        Turn = new(Yaw: -12),
        Chest = new(Roll: -7),
        Head = new(Yaw: -8, Roll: 8),
        LeftArm = Arms.Out.Moved(0.2f, 0.2f, 0.15f),
        RightLeg = Legs.Sideways,
        TailBase = new(Pitch: 30, Yaw: -40),
        Face = Faces.Drowsy.Looking(1, 0),
    };

    /// <summary>
    /// How high his body lifts the quilt over him (<see cref="Beds.Lifted"/>): it swells as he snuggles in, and rises
    /// and falls with his breath.
    /// </summary>
    public static float QuiltLift(in Pose pose) =>
        Curves.Ramp(0.02f, 0.35f, pose.InBed) * (1 + 2 * pose.Belly);

    public static FoxClip ReachLamp { get; } = new FoxClip(Sleepy) { Destination = ByTheLamp }
        .To(0.3f, Crouch with { Face = Faces.Drowsy })
        .Rise(0.35f, Bound with { Offset = new(-0.6f, 0.5f, 0) })
        .Drop(0.3f, Landed with { Offset = new(-1.3f, 0, -0.3f) })
        .To(0.5f, Reaching).Stepping(2)
        .Hold(0.25f)
        .Hold(0.3f).Bobbing(new Pose { LeftArm = new(new(0, -0.18f, 0)) }, 1);

    public static FoxClip LieDown { get; } = new FoxClip(Sleepy) { Destination = PillowSide, Pillow = HeadRest }
        .To(0.3f, Crouch with { Face = Faces.Drowsy })
        .Rise(0.35f, Bound)
        .Drop(0.3f, Landed)
        .To(0.25f, SatUp)
        .To(0.45f, Stretching)
        .Hold(0.35f).Shaking(Wiggles.Shiver, 3)
        .To(0.75f, Tucked)
        .Hold(0.35f).Shaking(new Pose { Head = new(Yaw: 5) }, 1);

    public static FoxClip Sleep { get; } = new FoxClip(Tucked) { Destination = PillowSide, Pillow = HeadRest }.Loop()
        .To(1.7f, Tucked with
        {
            Belly = 0.1f,
            Head = Tucked.Head with { Pitch = -27, Roll = 15 },
            Face = Faces.Asleep with { Jaw = 0.3f, Pout = 1 },
        })
        .To(1.5f, Tucked)
        .Hold(0.4f).Shaking(new Pose { LeftEar = new(Roll: 9) }, 2);

    public static FoxClip Stir { get; } = new FoxClip(Tucked) { Destination = PillowSide, Pillow = HeadRest }
        .Snap(0.45f, Tucked with
        {
            Head = Tucked.Head with { Pitch = -22, Roll = 4 },
            LeftEar = Ears.Perked,
            Face = Faces.Cross with { Blink = 0.6f },
        })
        .Hold(0.5f)
        .To(0.3f, Tucked with { LeftArm = Arms.Waving, Face = Faces.Cross with { Blink = 1 } })
        .Hold(0.8f).Shaking(Wiggles.RightWave.Mirrored(), 2)
        .To(0.95f, Tucked).Bobbing(new Pose { Face = new(Jaw: 0.25f) }, 3);

    public static FoxClip WakeRested { get; } = new FoxClip(Tucked) { Destination = PillowSide, Pillow = HeadRest }
        .To(0.55f, SatUp)
        .To(0.45f, Stretching)
        .Hold(0.45f).Shaking(Wiggles.Shiver, 4)
        .Snap(0.3f, SatUp with { BothEars = Ears.Perked, Face = Faces.Thrilled })
        .To(0.25f, Landed with { Face = Faces.Beaming })
        .Rise(0.3f, Leap with { Away = 0.55f, Offset = new(0.15f, 0.4f, 0) })
        .Drop(0.3f, Crouch)
        .Snap(0.3f, Wave)
        .Hold(0.5f).Shaking(Wiggles.RightWave, 2)
        .To(0.3f, Stand);

    public static FoxClip WakeTired { get; } = new FoxClip(Tucked) { Destination = PillowSide, Pillow = HeadRest }
        .To(0.8f, SatUp with { BothEars = Ears.Drooping })
        .To(0.35f, SatUp with
        {
            BothEars = Ears.Drooping,
            BothArms = Arms.OnEye,
            Face = Faces.Cross with { Blink = 1 },
        })
        .Hold(0.8f).Shaking(Wiggles.Paws(new(0.05f, 0, 0), new(0.05f, 0, 0)), 2)
        .To(0.4f, Landed with { BothEars = Ears.Drooping })
        .Rise(0.3f, Sleepy with { Away = 0.6f, Offset = new(0.15f, 0.3f, 0), BothLegs = Legs.Dangling })
        .Drop(0.3f, Sleepy with { Stretch = -0.14f })
        .Snap(0.4f, Sleepy with { Face = Faces.Cross with { Blink = 0.6f } })
        .To(0.5f, Sleepy).Shaking(Wiggles.Sway, 0.5f);
}
