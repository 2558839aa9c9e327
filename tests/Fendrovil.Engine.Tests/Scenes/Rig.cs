/*
 * Runs a real Stage for tests, with the Rig itself standing in as the display. The constructor
 * turns the given builders into scene recipes and ticks once, so a test begins with its first
 * scene built and started. Probes write "name.notice" into the shared diary, which Read hands over
 * and empties, while logged errors gather in their own list that is not emptied. Tests move time
 * on only by calling Tick.
 */
namespace Fendrovil.Engine.Tests;

/// <summary>A stage with a flat camera and no devices, and a diary that its probes write in.</summary>
internal sealed class Rig : IDisplay
{
    /// <summary>
    /// Builders are handed the rig because they run before the caller's own variable is assigned.
    /// Without buildSecond, scene 1 holds just its camera.
    /// </summary>
    public Rig(Action<Rig, Scene> build, Action<Rig, Scene>? buildSecond = null)
    {
        var log = new Log(null, Errors.Add);
        var devices = new Devices
        {
            Log = log,
            Settings = SettingsStore.Open(new MemorySaveFolder(), log),
            DataFolder = "",
            Display = this,
        };
        Stage = new Stage(devices, [Recipe(0, build), Recipe(1, buildSecond)], seed: 1);
        // Objects get their start in this tick, so the first Read of a test includes it.
        Stage.Tick();
    }

    public Stage Stage { get; }

    public List<string> Diary { get; } = [];

    public List<string> Errors { get; } = [];

    public IPreloader? Preloader => null;

    /// <summary>
    /// The number of pictures still to be prepared, as the stage sees it. A gradual load does not
    /// change scenes until a test sets this to 0.
    /// </summary>
    public int Pending { get; set; }

    /// <summary>
    /// Looks in the scene that is current at the time of the call, hidden objects included.
    /// </summary>
    public SceneObject this[string name] => Stage.Scene.Root.Child(name);

    /// <summary>What has been written since it was last read.</summary>
    public string Read()
    {
        string written = string.Join(' ', Diary);
        Diary.Clear();
        return written;
    }

    public void Tick(int count = 1)
    {
        for (; count > 0; count--)
        {
            Stage.Tick();
        }
    }

    /// <summary>
    /// Drawing is not available here, so a test that strays into it fails at once.
    /// </summary>
    public Bitmap Capture(Action<ICanvas> draw) => throw new NotSupportedException();

    public byte[] EncodePng(Bitmap bitmap) => throw new NotSupportedException();

    public Bitmap? Decode(byte[] file) => throw new NotSupportedException();

    private SceneRecipe Recipe(int index, Action<Rig, Scene>? build) => new(index, $"Scene{index}", scene =>
    {
        // The camera is added before the builder runs, ten units in front of the plane where
        // objects stand by default.
        scene.Cameras.Add(scene.Add("Camera", z: -10).Add(new Camera()));
        build?.Invoke(this, scene);
    });
}

/// <summary>Writes down the steps and notices that it gets.</summary>
internal sealed class Probe(Rig rig) : Component
{
    public Action<Probe>? EachFrame { get; set; }

    public bool WantsBack { get; init; } = true;

    public bool IsEager { get; init; }

    protected override bool TakesBackOnPress => IsEager;

    public void Note(string what) => rig.Diary.Add($"{Object.Name}.{what}");

    public void Ring() => Note("ring");

    /// <summary>
    /// As an iterator it writes "begun" when its first step is run, not when it is called.
    /// </summary>
    public Routine Count(float seconds)
    {
        Note("begun");
        yield return Wait.Seconds(seconds);
        Note("done");
    }

    protected override void OnCreate() => Note("create");

    protected override void OnShow() => Note("show");

    protected override void OnStart() => Note("start");

    protected override void OnHide() => Note("hide");

    protected override void OnFrame() => EachFrame?.Invoke(this);

    protected override bool OnBack()
    {
        // The press is noted even when the probe then declines it by returning false.
        Note("back");
        return WantsBack;
    }

    protected override void OnTriggerEnter(Collider other) => Note($"enter:{other.Name}");

    protected override void OnCollision(Collider other) => Note($"hit:{other.Name}");

    protected override void OnParticleHit(SceneObject other) => Note($"wet:{other.Name}");
}
