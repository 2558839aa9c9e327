/*
 * Puts a PetBody on a one-scene stage with an offscreen display, the room camera and the interface
 * camera, and no game logic around it. Tests set its size, hat, footing and animator parameters
 * directly, then tick the stage through Wait, because a pose is read only after the animator has
 * had time to run. Positions come back through PositionOf, and Touch sends them through the main
 * camera to see which collider answers. xUnit builds the class anew for each case, so no pose
 * leaks from one to the next.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Shell;

namespace Fendrovil.Game.Tests;

/// <summary>The body alone under the house's cameras, with no controller to change its animation.</summary>
public sealed class PetBodyTests
{
    private readonly Stage _stage;
    private readonly PetBody _pet;

    public PetBodyTests()
    {
        // The second callback fails the running test, so an error logged while the stage is built
        // or ticked cannot pass unnoticed.
        var log = new Log(null, error => Assert.Fail(error), _ => { });
        var screen = new Vector2(540, 960);
        var devices = new Devices
        {
            ScreenSize = screen,
            Log = log,
            Settings = SettingsStore.Open(new MemorySaveFolder(), log),
            DataFolder = "",
            Display = new Desktop.Platform.OffscreenDisplay(screen),
            WallClock = new Playtest.VirtualClock(),
        };
        _stage = new Stage(devices, [new SceneRecipe(0, "Pet", Build)], seed: 1);
        Wait(0.1f);
        _pet = _stage.Scene.Single<PetBody>();

        static void Build(Scene scene)
        {
            scene.AddRoomCamera();
            scene.AddFlatCamera(background: null, Cameras.InterfaceX);
            PetBuilder.Build(scene.Root);
        }
    }

    [Theory]
    [InlineData(0.65f, AnimationRow.Idle)]
    [InlineData(1, AnimationRow.Idle)]
    [InlineData(1, AnimationRow.Hello)]
    [InlineData(0.85f, AnimationRow.Asleep)]
    public void A_touch_finds_each_part_where_it_is_drawn(float size, AnimationRow row)
    {
        _pet.Velicina3DModela.Scale = size;
        // Hat 5 carries the propeller cap's collider and hat 4 does not. No tick lies between the
        // later change of hat and the search, so the collider must go with the assignment itself.
        _pet.Hat = Hats.All[5];
        Play(row, 1);

        Assert.Equal(PetColliders.Head, Touch(Bone.Head, Joints.HeadCentre));
        Assert.Equal(PetColliders.Belly, Touch(Bone.Hips, new Vector3(0, 0.68f, -0.3f)));
        Assert.Equal(PetColliders.LeftArm, Touch(Bone.LeftPaw, Joints.Paw));
        Assert.Equal(PetColliders.RightArm, Touch(Bone.RightPaw, Joints.Opposite(Joints.Paw)));
        Assert.Equal(PetColliders.LeftLeg, Touch(Bone.LeftFoot, Joints.Foot));
        Assert.Equal(PetColliders.RightLeg, Touch(Bone.RightFoot, Joints.Opposite(Joints.Foot)));
        Assert.Equal(PetColliders.PropellerCap, Touch(Bone.Head, Hats.PropellerPivot.Translation));

        _pet.Hat = Hats.All[4];
        Assert.Null(_stage.Find(PetColliders.PropellerCap));
    }

    [Theory]
    [InlineData(AnimationRow.FollowFinger, true)]
    [InlineData(AnimationRow.MouthOpen, true)]
    [InlineData(AnimationRow.Waiting, false)]
    public void His_mouth_turns_to_the_finger_in_the_rows_that_follow_it(AnimationRow row, bool follows)
    {
        Play(row, 1);
        // Measured after a second in the row, so that only the effect of the two head parameters
        // is compared. Setting both to 1 must carry the mouth more than 0.3 towards negative X and
        // more than 0.2 up; a row that does not follow must miss at least one of these.
        Vector3 before = _pet.pozicijaUsta.Position;

        _pet.Animator.SetFloat(PetParameters.PozicijaGlaveVodoravno, 1);
        _pet.Animator.SetFloat(PetParameters.PozicijaGlaveUspravno, 1);
        Wait(0.5f);

        Vector3 moved = _pet.pozicijaUsta.Position - before;
        Assert.Equal(Cameras.InterfaceX, before.X, tolerance: 0.3f);
        Assert.Equal(follows, moved is { X: < -0.3f, Y: > 0.2f });
    }

    [Fact]
    public void A_held_animator_keeps_his_place_in_the_animation()
    {
        _pet.Footing = BedroomClips.Bedside;
        Play(AnimationRow.LieDown, 0.25f);
        // Held at 0.25 seconds, the clip must not use up the three seconds that pass. Released at
        // triple speed, 0.4 seconds add 1.2, which brings him to about 1.45 seconds and his hips
        // past 0.4.
        _pet.Animator.IsHeld = true;
        Wait(3);
        Assert.True(Hips.Z < 0);

        _pet.Animator.IsHeld = false;
        _pet.Animator.Speed = 3;
        Wait(0.4f);
        Assert.True(Hips.Z > 0.4f);
    }

    /// <summary>Each stage's place in the bedroom: the pillow bears his head, whatever his size.</summary>
    [Theory]
    [InlineData(0.65f, 0.06f)]
    [InlineData(0.85f, 0)]
    [InlineData(1, -0.04f)]
    public void He_sleeps_under_the_quilt_and_is_not_seen_leaving_the_bed_for_another_room(float size, float rootY)
    {
        _pet.Velicina3DModela.Scale = size;
        // A smaller body is raised and a bigger one lowered, from 0.06 at size 0.65 to -0.04 at
        // full size, so that each head ends 0.12 to 0.2 above the pillow's centre.
        _pet.Zuvik3DModel.Position = new Vector3(0.07f, rootY, -0.05f);
        _pet.Footing = BedroomClips.Bedside;
        Play(AnimationRow.Asleep, 1);
        Vector3 head = _pet.PositionOf(Bone.Head, Joints.HeadCentre) - BedroomSet.PillowCentre;
        Assert.InRange(new Vector2(head.X, head.Z).Length(), 0, 0.13f);
        Assert.InRange(head.Y, 0.12f, 0.2f);
        Assert.True(Hips.Y < BedroomSet.MattressTopY, $"hips {Hips.Y - BedroomSet.MattressTopY} above the quilt");

        _pet.Footing = null;
        _pet.Zuvik3DModel.Position = Vector3.Zero;
        // A single tick is allowed for the change: a blend out of the sleeping pose would show his
        // hips still away from zero.
        Play(AnimationRow.Idle, GameTime.Step);
        Assert.Equal(0, Hips.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        // The dance runs for six seconds before the measurement, which then covers further seconds
        // of the same animation.
        Play(AnimationRow.ThirdDance, 6);
        Assert.Equal(0, Allocation.OnceSteady(() => Wait(1), times: 6));
    }

    private Vector3 Hips => _pet.PositionOf(Bone.Hips, Joints.Hips);

    /// <summary>
    /// Takes a point given relative to a bone to its posed place in the world, then to the screen,
    /// and asks which name the camera finds there. Drawing and touch areas must therefore agree in
    /// the current pose.
    /// </summary>
    private string Touch(Bone bone, Vector3 restPoint)
    {
        Camera camera = _stage.Scene.MainCamera;
        return camera.NameAt(camera.WorldToScreen(_pet.PositionOf(bone, restPoint)));
    }

    private void Play(AnimationRow row, float seconds)
    {
        _pet.Animator.SetInt(PetParameters.BrojAnimacije, (int)row);
        Wait(seconds);
    }

    private void Wait(float seconds)
    {
        // Rounding keeps a quotient that falls just under a whole number from losing a tick.
        // GameTime.Step gives exactly one tick, and less than half a step gives none.
        for (int ticks = (int)MathF.Round(seconds / GameTime.Step); ticks > 0; ticks--)
        {
            _stage.Tick();
        }
    }
}
