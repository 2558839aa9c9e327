/*
 * Steps the fox's animation rows through time and measures the poses: how long a row lasts,
 * whether a joint jumps, whether the arms sink into head or belly, and how one row fades into
 * another. Frames poses a rig straight from a clip, which suits checks of a single row. Run
 * advances a Puppet instead, which also carries the pose over from one clip to the next. The
 * joint, arm and fade checks go through the whole enum, so a newly added row is tested without
 * further work.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tests;

public sealed class AnimationTests
{
    private const float Tick = 1 / 60f;

    private static readonly AnimationRow[] Rows = Enum.GetValues<AnimationRow>();

    /// <summary>
    /// The tolerance is a little more than one frame, which lasts about 0.017 s.
    /// </summary>
    [Theory]
    [InlineData(AnimationRow.ReachLamp, 2)]
    [InlineData(AnimationRow.LieDown, 3.1f)]
    [InlineData(AnimationRow.Stir, 3)]
    [InlineData(AnimationRow.Weights, 1.9f)]
    [InlineData(AnimationRow.Juggle, 1.7f)]
    [InlineData(AnimationRow.WalkToPiano, 3.1f)]
    [InlineData(AnimationRow.ThrowRock, 2)]
    [InlineData(AnimationRow.Won, 2)]
    [InlineData(AnimationRow.Drew, 2)]
    [InlineData(AnimationRow.Lost, 2)]
    public void A_row_lasts_as_long_as_its_room_waits(AnimationRow row, float seconds) =>
        Assert.Equal(seconds, row.Seconds(), tolerance: 0.02f);

    /// <summary>Played slowly, so that a fast move is smooth but a loop's seam or a flipping elbow is not.</summary>
    [Fact]
    public void No_joint_ever_jumps()
    {
        (Bone Bone, Vector3 Point)[] joints =
        [
            (Bone.Head, Joints.Mouth),
            (Bone.LeftUpperArm, Joints.Elbow),
            (Bone.RightUpperArm, Joints.Opposite(Joints.Elbow)),
            (Bone.LeftPaw, Joints.Paw + Vector3.UnitY * 0.1f),
            (Bone.RightPaw, Joints.Opposite(Joints.Paw) + Vector3.UnitY * 0.1f),
            (Bone.LeftUpperLeg, Joints.Knee),
            (Bone.RightUpperLeg, Joints.Opposite(Joints.Knee)),
            (Bone.LeftBall, Vector3.Zero),
        ];
        // The steps are 1/480 s long, so the limit of 0.06 allows about 29 units per second, and
        // anything faster counts as a jump.
        Assert.All(Rows, row =>
        {
            Vector3[]? before = null;
            foreach ((float seconds, FoxRig rig) in Frames(row, Tick / 8))
            {
                // The positions are worked out now, because the same rig is posed anew for the
                // next frame.
                Vector3[] now = [.. joints.Select(joint => rig.Locate(joint.Bone, joint.Point))];
                // On the first frame there is nothing before it, so it is compared with itself and
                // gives steps of zero.
                float[] steps = [.. now.Zip(before ?? now, Vector3.Distance)];
                Assert.True(steps.All(step => step < 0.06f), $"jumps {steps.Max()} at {seconds} s");
                before = now;
            }
        });
    }

    [Fact]
    public void His_arms_stay_out_of_his_head_and_belly() => Assert.All(Rows, row =>
    {
        foreach ((float seconds, FoxRig rig) in Frames(row, Tick))
        {
            // The inverse brings points of the posed rig into the head's own space, where
            // FoxHead.Skull can measure them; the hips do the same for the belly.
            Matrix4x4.Invert(Joints.HeadSpace * rig[Bone.Head], out Matrix4x4 toHead);
            Matrix4x4.Invert(rig[Bone.Hips], out Matrix4x4 toHips);
            Vector3[] arms =
            [
                rig.LeftPaw,
                rig.RightPaw,
                rig.Locate(Bone.LeftLowerArm, Joints.Elbow),
                rig.Locate(Bone.RightLowerArm, Joints.Opposite(Joints.Elbow)),
            ];
            // The lowest of the four results decides, and a value down to -0.02 is let through as
            // a light touch.
            float head = arms.Min(point => FoxHead.Skull(Vector3.Transform(point, toHead)));
            float belly = arms.Min(point => FoxBody.Trunk(Vector3.Transform(point, toHips)));
            Assert.True(head > -0.02f && belly > -0.02f, $"head {head}, belly {belly} at {seconds} s");
        }
    });

    /// <summary>Any row may be cut short by any other, even in the middle of a spin or a jump.</summary>
    [Fact]
    public void He_fades_smoothly_from_any_row_into_any_other() => Assert.All(Rows, first =>
    {
        var puppet = new Puppet(first.Clip());
        foreach (AnimationRow second in Rows)
        {
            puppet.Play(first.Clip());
            // The cut comes at different moments, from 0.3 to 1.35 s: a second row numbered 10
            // gives 10 % 8 = 2, and so 0.6 s.
            Run(puppet, 0.3f + (int)second % 8 * 0.15f, _ => { });
            Vector3 paw = puppet.Rig.LeftPaw;

            puppet.Play(second.Clip());
            // A quarter of a tick leaves hardly any time for real movement, so a paw that shifts
            // by 0.05 or more shows a pose replaced without a fade.
            puppet.Advance(Tick / 4);

            Assert.True(Vector3.Distance(paw, puppet.Rig.LeftPaw) < 0.05f, $"jumps into {second}");
            // Blending that produced NaN or infinity would show in the matrices while the fade
            // runs.
            Run(puppet, 0.25f, _ => Assert.True(puppet.Rig.Skeleton.Bones.All(bone => float.IsFinite(bone.M11))));
        }
    });

    [Fact]
    public void Once_on_the_bed_he_does_not_climb_onto_it_again()
    {
        // ReachLamp ends with him on the bed, so the ground it leaves is the height that LieDown
        // must start from and keep.
        var puppet = new Puppet(BedroomClips.ReachLamp);
        Run(puppet, 2, _ => { });
        Vector3 mattress = puppet.Ground;

        puppet.Play(BedroomClips.LieDown);

        // Snuggling down, his ground moves up to the pillow, and never back to the floor.
        Run(puppet, 3, ground => Assert.True(ground.Y > mattress.Y - 0.001f, $"ground {ground.Y - mattress.Y}"));
    }

    /// <summary>
    /// The check runs after each tick, not just at the end, so a brief lapse is caught too.
    /// </summary>
    private static void Run(Puppet puppet, float seconds, Action<Vector3> check)
    {
        for (float time = 0; time < seconds; time += Tick)
        {
            puppet.Advance(Tick);
            check(puppet.Ground);
        }
    }

    /// <summary>Runs a little past the end, to take in the seam of a loop.</summary>
    private static IEnumerable<(float Seconds, FoxRig Rig)> Frames(AnimationRow row, float step)
    {
        // One rig serves for the whole sequence, so a caller must read a frame before asking for
        // the next and cannot collect them.
        var rig = new FoxRig();
        for (float seconds = 0; seconds < row.Clip().Seconds + 0.1f; seconds += step)
        {
            rig.Apply(row.Clip().At(seconds));
            yield return (seconds, rig);
        }
    }
}
