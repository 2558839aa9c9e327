/*
 * Checks the geometry of the engine: angles, picking by screen point, contacts between colliders,
 * and particles. Picking tests ask a camera for the name at a screen point, where an empty string
 * means that nothing was hit. Contact tests place colliders so that the overlap follows from their
 * sizes, tick, and read from the probes' diary which notices came and how often.
 */
namespace Fendrovil.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// The screen point at which the HUD camera shows the world's origin.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void EulerAnglesTurnAboutZThenXThenY()
    {
        // About Z, the X axis turns to Y; about X, that turns to Z; about Y, that comes back to X.
        // Turning about X, then Y, then Z would end at minus Z instead.
        Vector3 turned = Vector3.Transform(Vector3.UnitX, Maths.FromEuler(new Vector3(90, 90, 90)));
        Assert.True(Vector3.Distance(Vector3.UnitX, turned) < 1e-5f);
        Assert.True(
            Vector3.Distance(new Vector3(20, -130, 75), Maths.ToEuler(Maths.FromEuler(new(20, -130, 75)))) < 1e-2f);
    }

    [Fact]
    public void APressFindsWhatIsDrawnOnTop()
    {
        // Both boxes have the same size, place and order, so the one added later is on top.
        var rig =
            new Rig((_, scene) => Array.ForEach(["First", "Second"], name => scene.Add(name).Add(Collider.Box(2, 2))));
        Camera camera = rig.Stage.Scene.HudCamera;
        Assert.Equal("Second", camera.NameAt(Middle));
        // A smaller Z is nearer to the camera, which decides between equal orders. Order, raised
        // below, outranks it.
        rig["First"].LocalPosition = new Vector3(0, 0, -1);
        Assert.Equal("First", camera.NameAt(Middle));
        rig["Second"].Order = 1;
        Assert.Equal("Second", camera.NameAt(Middle));
        // The clip begins at 0.5 both ways and so leaves out the origin, where the press now falls
        // through to First.
        rig["Second"].Clip = new Rect(0.5f, 0.5f, 1, 1);
        Assert.Equal("First", camera.NameAt(Middle));
        Assert.Equal("", camera.NameAt(Middle + new Vector2(97, 0)));
    }

    [Fact]
    public void APitchedPerspectiveCameraPicksWhereItProjects()
    {
        var rig = new Rig((_, scene) => scene.Add("Ball", 0.5f, -1, 2).Add(Collider.Ball(0.05f)));
        Camera camera = rig.Stage.Scene.MainCamera;
        (camera.FieldOfView, camera.Object.Euler, camera.Viewport) =
            (45, new Vector3(6, 0, 0), new Rect(0, 0.1f, 1, 0.8f));
        Vector2 seen = camera.WorldToScreen(rig["Ball"].Position);
        // The ball is tiny, of radius 0.05 and about twelve units off, so projecting and picking
        // must agree within a few pixels. Eight pixels aside is already a miss.
        Assert.Equal("Ball", camera.NameAt(seen));
        Assert.Equal("", camera.NameAt(seen + new Vector2(0, 8)));
    }

    [Fact]
    public void TriggersFireForCollidersThatAppearOverlappingOrAreMovedByHand()
    {
        var rig = new Rig((_, scene) => scene.Add("Dirt").Add(Collider.Box(1, 1, Contact.Trigger)));
        // The foam reaches from 0.4 to 0.8 and the box ends at 0.5, so they overlap from the
        // outset. Their difference of 3 in Z does not keep them apart.
        SceneObject foam = rig.Stage.Scene.Root.Spawn(new Template("Foam", Furnish), new Vector3(0.6f, 0, 3));
        rig.Read();
        rig.Tick(3);
        // The foam's near edge is now at 0.6, clear of the box. Only after leaving can it enter
        // again, and staying inside for several ticks gives one notice.
        foam.X = 0.8f;
        rig.Tick(3);
        Assert.Equal("Foam(Clone).start Foam(Clone).enter:Dirt", rig.Read());
        foam.X = 0.6f;
        rig.Tick();
        Assert.Equal("Foam(Clone).enter:Dirt", rig.Read());

        void Furnish(SceneObject copy)
        {
            copy.Add(new Body { IsKinematic = true });
            copy.Add(Collider.Ball(0.2f, Contact.Trigger));
            copy.Add(new Probe(rig));
        }
    }

    [Fact]
    public void ASolidBodyComesToRestOnTheFloorAndASteadyTickAllocatesNothing()
    {
        var rig = new Rig((rig, scene) =>
        {
            scene.Add("Floor", y: -2.5f).Add(Collider.Box(10, 1, Contact.Solid));
            SceneObject ball = scene.Add("Ball");
            ball.Add(new Body());
            ball.Add(Collider.Ball(0.5f, Contact.Solid));
            ball.Add(new Probe(rig));
            // The spray keeps emitting, so the steady ticks measured at the end include the work
            // on particles.
            scene.Add("Spray").Add(new ParticleSystem(new ParticleStyle(Sprite.Blank) { Rate = 50 }));
        });
        rig.Read();
        rig.Tick(300);
        Assert.Equal("Ball.hit:Floor", rig.Read());
        // The floor's top is at -2.5 + 0.5 = -2, and the ball's radius puts its centre 0.5 above
        // that.
        Assert.Equal(-1.5f, rig["Ball"].Y, 0.03f);

        Assert.Equal(0, Allocation.OnceSteady(() => rig.Tick(20)));
    }

    [Fact]
    public void AParticleEndsOnTheColliderThatCatchesIt()
    {
        // One drop falls from height 1 at 3 units a second. It touches the foam at 0.2 + 0.1 = 0.3
        // above the centre, after some 14 ticks, and being ended there it is noted once.
        var drop =
            new ParticleStyle(Sprite.Blank) { Burst = 1, Direction = (270, 270), Speed = (3, 3), HitRadius = 0.1f };
        var rig = new Rig((rig, scene) =>
        {
            scene.Add("Shower", y: 1).Add(new ParticleSystem(drop));
            scene.Add("Foam").Add(new Probe(rig)).Object.Add(Collider.Ball(0.2f)).CatchesParticles = true;
        });
        rig.Read();
        rig.Tick(60);
        Assert.Equal("Foam.wet:Shower", rig.Read());
    }
}
