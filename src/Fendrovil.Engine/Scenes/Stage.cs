using System.Collections.Concurrent;
using Step = Fendrovil.Engine.StepLists.Step;

namespace Fendrovil.Engine;

/// <summary>
/// Plays one scene at a time, a tick at a time. It knows no window: whoever owns it ticks it and has it drawn.
/// </summary>
public sealed class Stage
{
    /// <summary>
    /// How long a handle that nothing holds or shows is kept, in case it is wanted again. Long enough to step into a
    /// corner and back; any longer, and what the last few places made adds up while the next one is being made.
    /// </summary>
    public const int KeptSeconds = 20;

    /// <summary>Often enough that what a scene holds is noted twice before it could be let go.</summary>
    private const int SweepTicks = KeptSeconds / 2 * GameTime.TicksPerSecond;

    /// <summary>How many objects a tick walks to see what they hold: a house takes a second or so.</summary>
    private const int KeptObjectsInTick = 64;

    /// <summary>Long enough for the renderer to have let go of the pixels and buffers of what was released.</summary>
    private const int CollectionDelayTicks = 2 * GameTime.TicksPerSecond;

    /// <summary>Long enough for the renderer to have let go also of the largest pictures, which it keeps longer.</summary>
    private const int LastCollectionDelayTicks = 12 * GameTime.TicksPerSecond;

    /// <summary>
    /// How much may be allocated, by the making of meshes, pictures and sounds mostly, before a whole collection hands
    /// back the room that it took. A steady frame allocates nothing, so it is only ever reached while things are made,
    /// which allocates this much in a third of a second or so.
    /// </summary>
    private const long MostAllocatedBetweenCollections = 16 << 20;

    private readonly IReadOnlyList<SceneRecipe> _recipes;
    private readonly ConcurrentQueue<(string Receiver, string Method, string? Argument)> _posted = new();
    private readonly Queue<SceneObject> _removals = [];
    private readonly BackKey _backKey = new();
    private readonly Painter _painter = new();
    private readonly Keeper _keeper = new();
    private readonly Scene _lasting;
    private SceneRecipe? _next;
    private SceneLoad? _load;
    private bool _isQuitting;
    private bool _isShedding;
    private int _ticksToSweep = SweepTicks;
    private int _ticksToCollect;
    private int _ticksToCollectAgain;
    private bool _isPreparing;
    private long _sceneStart;
    private long _allocatedBefore;

    /// <summary>The first of the recipes is loaded by the first tick.</summary>
    public Stage(Devices devices, IReadOnlyList<SceneRecipe> recipes, int seed)
    {
        Devices = devices;
        _recipes = recipes;
        _next = recipes[0];
        Clock = new Clock(devices.WallClock);
        Dice = new Dice(seed);
        EffectDice = new Dice(~seed);
        Scheduler = new Scheduler(Time);
        Scene = new Scene(this, new SceneRecipe(-1, "Empty", _ => { }));
        _lasting = new Scene(this, new SceneRecipe(-1, "Lasting", _ => { }));
        _lasting.Play();
    }

    public Devices Devices { get; }

    public Scene Scene { get; private set; }

    /// <summary>How many scenes have been loaded, so that a reload can be told from staying.</summary>
    public int SceneCount { get; private set; }

    public GameTime Time { get; } = new();

    public Clock Clock { get; }

    public Dice Dice { get; }

    /// <summary>For what only looks random, so that one more sparkle does not change the course of a game.</summary>
    public Dice EffectDice { get; }

    public PhysicsWorld Physics { get; } = new();

    /// <summary>In pixels; the same for the whole run.</summary>
    public Vector2 ScreenSize => Devices.ScreenSize;

    public SettingsStore Settings => Devices.Settings;

    public Log Log => Devices.Log;

    public InputQueue Input => Devices.Input;

    public Mixer Mixer => Devices.Mixer;

    public bool HasQuit { get; private set; }

    internal NameIndex Names { get; } = new();

    internal StepLists Steps { get; } = new();

    internal Scheduler Scheduler { get; }

    /// <summary>The active object of that name; of several, the one that has been active longest.</summary>
    public SceneObject? Find(string name) => Names.All(name) is [var first, ..] ? first : null;

    public IReadOnlyList<SceneObject> FindAll(string name) => Names.All(name);

    /// <summary>
    /// A named message from outside the game, from any thread. It is delivered as the next tick begins.
    /// </summary>
    public void Post(string receiver, string method, string? argument = null) =>
        _posted.Enqueue((receiver, method, argument));

    /// <summary>Changes scene at the end of this tick.</summary>
    public void Load(int index) => _next = _recipes.Single(recipe => recipe.Index == index);

    public void Load(string name) => _next = _recipes.Single(recipe => recipe.Name == name);

    /// <summary>Changes scene once the new one's first pictures have been made.</summary>
    public SceneLoad LoadGradually(int index) =>
        _load = new SceneLoad(_recipes.Single(recipe => recipe.Index == index), Time.Tick);

    /// <summary>
    /// Lets go, at the end of this tick, of every sprite, model, texture and sound that the scene has neither used nor
    /// holds, such as those of the scene before. Without it, they go once they have been left alone for
    /// <see cref="KeptSeconds"/>.
    /// </summary>
    public void ReleaseUnused() => _isShedding = true;

    /// <summary>Ends the run at the end of this tick.</summary>
    public void Quit() => _isQuitting = true;

    public void Tick()
    {
        if (HasQuit)
        {
            return;
        }

        Time.Advance();
        Resource.Advance();
        Input.Advance();
        DeliverPosted();
        Steps.StartNew();
        if (Time.Delta > 0)
        {
            Steps.Run(Step.OnPhysicsStep, static component => component.OnPhysicsStep());
            Physics.Advance(Time.Delta);
        }

        _backKey.Offer(Input, Steps[Step.OnBack], Time.Tick);
        Steps.Run(Step.OnFrame, static component => component.OnFrame());
        Scheduler.RunTimers();
        Scheduler.Resume(WaitKind.Time);
        FinishFrame();
        Scheduler.Resume(WaitKind.EndOfFrame);
        if (_isQuitting)
        {
            Close();
            return;
        }

        Sweep();
        ChangeScene();
    }

    public void Draw(ICanvas canvas) => _painter.Paint(Scene, canvas);

    /// <summary>The screen as it would be drawn now.</summary>
    public Bitmap Capture() => Devices.Display.Capture(Draw);

    /// <summary>Tells every live component that the program has gone to the background, or has come back.</summary>
    public void NotifyPause(bool isPaused) =>
        Steps.Run(Step.OnAppPause, component => component.OnAppPause(isPaused));

    /// <summary>Leaves the scene, which hides everything. Nothing ticks afterwards.</summary>
    public void Close()
    {
        HasQuit = true;
        Scene.Root.DestroyNow();
        _lasting.Root.DestroyNow();
    }

    /// <summary>Has the pictures of something that is not on screen yet made ahead of need.</summary>
    public void Preload(Scene scene, SceneObject top, bool withHidden)
    {
        if (Devices.Display.Preloader is { } preloader)
        {
            preloader.IsUrgent = !scene.IsPlaying;
            Painter.Preload(scene, top, withHidden, preloader);
        }
    }

    internal void RemoveLater(SceneObject doomed) => _removals.Enqueue(doomed);

    private void DeliverPosted()
    {
        // Messages wait for the first scene, which holds their receivers.
        while (SceneCount > 0 && _posted.TryDequeue(out (string Receiver, string Method, string? Argument) message))
        {
            Find(message.Receiver)?.Send(message.Method, message.Argument);
        }
    }

    private void FinishFrame()
    {
        // Starting here as well means that nothing is ever drawn unstarted.
        Steps.StartNew();
        Steps.Run(Step.OnAnimate, static component => component.OnAnimate());
        Steps.Run(Step.OnVisibility, static component => component.Object.Find<Renderer>()?.NoticeVisibility());
        while (_removals.TryDequeue(out SceneObject? doomed))
        {
            if (!doomed.IsDestroyed)
            {
                doomed.DestroyNow();
            }
        }
    }

    /// <summary>
    /// Notes what the scenes hold as in use, a few objects a tick, and after each whole walk lets go of what has been
    /// left alone. A shed walks at once.
    /// </summary>
    private void Sweep()
    {
        NoticePrepared();
        Collect();
        if (_isShedding || (--_ticksToSweep <= 0 && _keeper.IsOver))
        {
            _ticksToSweep = SweepTicks;
            _keeper.Begin([Scene, _lasting]);
        }

        if (_keeper.IsOver)
        {
            return;
        }

        _keeper.Walk(_isShedding ? int.MaxValue : KeptObjectsInTick);
        if (!_keeper.IsOver)
        {
            return;
        }

        long since = _isShedding ? _sceneStart : Resource.Now - (KeptSeconds * GameTime.TicksPerSecond);
        int released = Resource.ReleaseUnusedSince(since);
        if (_isShedding)
        {
            Log.Debug($"Released {released} things that {Scene.Name} does not use");
        }

        if (_isShedding || released > 0)
        {
            _ticksToCollect = CollectionDelayTicks;
        }

        if (_isShedding)
        {
            _ticksToCollectAgain = LastCollectionDelayTicks;
        }

        _isShedding = false;
    }

    /// <summary>
    /// Making a scene's meshes, patterns and sounds ahead of need leaves holes all through the heap, which the
    /// collections made meanwhile do not close. Once it is all made, a collection closes them.
    /// </summary>
    private void NoticePrepared()
    {
        if (_isPreparing && Devices.Display.Preloader is { IsIdle: true })
        {
            _isPreparing = false;
            Log.Debug($"Prepared {Scene.Name}");
            _ticksToCollect = CollectionDelayTicks;
        }
    }

    /// <summary>
    /// Large buffers are only reclaimed by a full collection, which a game that allocates nothing never calls. The
    /// largest pictures of the scene that was left are only let go by the renderer later, so a shed is followed by
    /// one more collection, or their pixels would stay until the next one, which may never come.
    /// </summary>
    private void Collect()
    {
        if (_ticksToCollectAgain > 0 && --_ticksToCollectAgain == 0)
        {
            CollectWhole();
        }

        if ((_ticksToCollect > 0 && --_ticksToCollect == 0) || IsMakingMuch())
        {
            CollectWhole();
        }
    }

    /// <summary>
    /// Only in a window, where things are made ahead of need. The count is the whole process's, and where stages are
    /// played side by side off screen, it is not this one's.
    /// </summary>
    private bool IsMakingMuch() =>
        Devices.Display.Preloader is not null &&
        GC.GetTotalAllocatedBytes() - _allocatedBefore > MostAllocatedBetweenCollections;

    /// <summary>
    /// Compacts the heap and hands what it no longer needs back to the system. What was let go sits in holes that a
    /// collection which leaves everything in place would keep, and so would the room that making it took. A heap of
    /// the house's size takes 10 to 25 ms, a frame at most.
    /// </summary>
    private void CollectWhole()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedBefore = GC.GetTotalAllocatedBytes();
    }

    private void ChangeScene()
    {
        Scene? incoming = _next is null ? _load?.Advance(this) : new Scene(this, _next);
        if (incoming is null)
        {
            return;
        }

        (_next, _load) = (null, null);
        Scene.Survivors.ForEach(survivor => survivor.SetParent(_lasting.Root));
        Scene.Root.DestroyNow();
        Scene = incoming;
        SceneCount++;
        _sceneStart = Resource.Now;
        _isPreparing = true;
        _keeper.Begin([]);
        incoming.Play();
        FinishFrame();
        Preload(incoming, incoming.Root, withHidden: true);
    }
}
