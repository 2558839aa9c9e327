/*
 * Covers two exercises, lifting and juggling, and the triumph after them. The Ready clips hold the
 * bare pose in which Lift and Juggle begin and end, so repeated taps join without a jump. The
 * juggling clips lay the moving balls over a held pose by passing Cascade to Adding, which
 * computes an offset pose from the progress it is given.
 */
using static Fendrovil.Art.Fox.Poses;

namespace Fendrovil.Art.Fox;

/// <summary>Workouts. Each lasts as long as the gym makes a tap wait, and ends ready for the next.</summary>
public static class GymClips
{
    private const float TossHeight = 1.55f;

    private static readonly Pose Braced = Stand with
    {
        Head = default,
        BothArms = Arms.Flared.Moved(-0.02f, -0.04f, -0.14f) with { Twist = 20, Wrist = 0 },
        BothLegs = Legs.Apart,
        Face = Faces.Determined,
    };

    /// <summary>
    /// BothArms is given outright and not moved from Braced, so the Twist of 20 set there does not
    /// carry over.
    /// </summary>
    private static readonly Pose Heaving = Braced with
    {
        Stretch = -0.08f,
        Shift = new(0, -0.09f, 0.03f),
        BothEars = Ears.Pinned,
        BothArms = new(new(0.7f, 1.08f, -0.32f), new(0.5f, -1, 0.2f)),
        Face = Faces.Straining,
    };

    private static readonly Pose Pressed = Braced with
    {
        Stretch = 0.05f,
        BothEars = Ears.Perked,
        BothArms = Arms.Raised.Moved(0.04f, 0, -0.04f),
        Face = new(Smile: 1, Brows: -0.6f, Grin: 1, Flush: 1),
    };

    private static readonly Pose Juggler = Stand with
    {
        Head = new(Pitch: 3),
        BothArms = Arms.Offering.Moved(0.05f, -0.03f, 0),
        BothLegs = Legs.Apart,
        Face = Faces.Happy,
    };

    private static readonly Pose EyesUp = Juggler with { Head = new(Pitch: 10), Face = Faces.Happy.Looking(0, 1) };

    public static FoxClip ReadyToLift { get; } = new(Braced);

    /// <summary>
    /// Adds up to 1.9 seconds, so a change to one move alters how long a tap has to wait.
    /// </summary>
    public static FoxClip Lift { get; } = new FoxClip(Braced)
        .To(0.35f, Heaving)
        .Hold(0.3f).Shaking(Wiggles.Shiver, 3)
        .Snap(0.35f, Pressed)
        .Hold(0.35f).Shaking(Wiggles.Shiver, 3)
        .To(0.3f, Braced with { Stretch = -0.06f, Face = Faces.Blissful with { Pout = 1 } })
        .To(0.25f, Braced);

    public static FoxClip ReadyToJuggle { get; } = new(Juggler);

    /// <summary>
    /// Both balls keep 0 as their first value and only rise, so they hop above their own paws twice
    /// before any crossing starts.
    /// </summary>
    public static FoxClip StartJuggling { get; } = new FoxClip(Stand)
        .Snap(0.4f, Juggler)
        .Hold(0.7f).Bobbing(new Pose { LeftBall = new(0, 0.4f), RightBall = new(0, 0.4f) }, 2).Bobbing(Wiggles.Dip, 2);

    /// <summary>
    /// One exchange fills the hold of 1.44 seconds; the short moves on either side raise and lower
    /// his gaze, 1.7 seconds in all.
    /// </summary>
    public static FoxClip Juggle { get; } = new FoxClip(Juggler)
        .To(0.12f, EyesUp)
        .Hold(1.44f).Adding(Cascade).Bobbing(Wiggles.Dip, 4)
        .To(0.14f, Juggler);

    /// <summary>
    /// Starts in EyesUp and never leaves it, so the loop has no seam in the pose, unlike Juggle,
    /// which returns to Juggler.
    /// </summary>
    public static FoxClip KeepJuggling { get; } = new FoxClip(EyesUp).Loop()
        .Hold(1.54f).Adding(Cascade).Bobbing(Wiggles.Dip, 4);

    public static FoxClip JuggleOnOneLeg { get; } = new FoxClip(EyesUp with { LeftLeg = Legs.Kicking }).Loop()
        .Hold(1.54f).Adding(Cascade).Bobbing(Wiggles.Skip, 4);

    /// <summary>
    /// Loop is called after the final snap, so only the short wagging hold follows it.
    /// </summary>
    public static FoxClip Triumph { get; } = new FoxClip(Stand)
        .Jump(Leap)
        .Snap(0.3f, Proud with { BothArms = Arms.Flexed, Face = Pressed.Face })
        .To(0.35f, Proud with { Head = new(Yaw: -16), LeftArm = Arms.Flexed, Face = Faces.Winking })
        .Bobbing(Wiggles.Dip, 1)
        .To(0.45f, Proud with { Head = new(Yaw: 16), RightArm = Arms.Flexed, Face = Faces.Happy })
        .Bobbing(Wiggles.Dip, 1)
        .Snap(0.36f, Proud with { BothArms = Arms.Flexed, Face = Faces.Laughing }).Loop()
        .Hold(0.4f).Shaking(Wiggles.Wag, 1);

    /// <summary>Both balls change paws and change back; one goes over his head and the other under his chin.</summary>
    private static Pose Cascade(float progress)
    {
        // The first half of progress carries the balls across and the second brings them back.
        bool isReturning = progress >= 0.5f;
        // Worked from left to right, so each half counts up from 0 again: 0.6 gives 1.2 % 1 = 0.2.
        float flight = progress * 2 % 1;
        // Counts down on the return, so 0.6 gives 0.8 and the balls carry on from the far side at
        // the halfway point.
        float across = isReturning ? 1 - flight : flight;
        float arc = Ease.Arc(flight);
        float swing = MathF.Sin(progress * MathF.Tau);
        // One full wave per flight, used with opposite signs for the arms: a quarter of the way
        // through, the left is 0.12 up and the right 0.12 down.
        float toss = 0.12f * MathF.Sin(flight * MathF.Tau);
        // Both balls share the same way across but swap heights at the halfway point, so one is
        // high whenever the other is low.
        return new Pose
        {
            LeftBall = new(across, arc * (isReturning ? 0.12f : TossHeight)),
            RightBall = new(across, arc * (isReturning ? TossHeight : 0.12f)),
            LeftArm = new(new(0, toss, 0)),
            RightArm = new(new(0, -toss, 0)),
            Head = new(Pitch: 4 * arc, Roll: 4 * swing),
            TailBase = new(Yaw: 16 * swing),
            Face = new(Gaze: new(MathF.Sin(flight * MathF.Tau) * 0.8f, 0)),
        };
    }
}
