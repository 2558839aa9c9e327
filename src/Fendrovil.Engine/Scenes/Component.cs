namespace Fendrovil.Engine;

/// <summary>
/// A job or a look that an object carries. It is created once, when its object first becomes active; shown and hidden
/// with its object; and started before its first frame, so its first show comes before its start.
/// </summary>
public abstract partial class Component
{
    private bool _isCreated;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Its own switch. Turning it off runs the hide step but leaves its routines running.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public long ShownAtTick { get; private set; }

    public Scene Scene => Object.Scene;

    public Stage Stage => Object.Scene.Stage;

    public GameTime Time => Stage.Time;

    /// <summary>The wall clock.</summary>
    public Clock Clock => Stage.Clock;

    public Dice Dice => Stage.Dice;

    public SettingsStore Settings => Stage.Settings;

    public Log Log => Stage.Log;

    /// <summary>This tick's input. In the tick in which it was shown, a component sees no press or release.</summary>
    public InputView Input => new(Stage.Input, seesChanges: ShownAtTick != Time.Tick);

    internal bool IsStarted { get; private set; }

    /// <summary>Components take their steps in the order in which they were created.</summary>
    internal long Serial { get; private set; }

    /// <summary>Whether <see cref="OnBack"/> is asked as the key goes down, and not only as it comes up.</summary>
    protected internal virtual bool TakesBackOnPress => false;

    /// <summary>Runs one step. An exception ends that step and is logged, and the game goes on.</summary>
    internal void Guarded<T>(Action<Component, T> step, T argument)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void Guarded(Action<Component> step) => Guarded(static (component, step) => step(component), step);

    internal void Create()
    {
        if (!_isCreated && Object.IsActive)
        {
            _isCreated = true;
            Serial = Stage.Steps.NextSerial();
            Guarded(static component => component.OnCreate());
        }
    }

    internal void Refresh()
    {
        if (!_isCreated)
        {
            return;
        }

        if (!Object.IsActive)
        {
            StopAllRoutines();
        }

        if (IsLive == (IsEnabled && Object.IsActive))
        {
            return;
        }

        IsLive = !IsLive;
        if (IsLive)
        {
            ShownAtTick = Time.Tick;
            Stage.Steps.Add(this);
            Guarded(static component => component.OnShow());
        }
        else
        {
            Stage.Steps.Remove(this);
            Guarded(static component => component.OnHide());
        }
    }

    internal void Start()
    {
        if (IsLive && !IsStarted)
        {
            IsStarted = true;
            Guarded(static component => component.OnStart());
        }
    }

    internal void End()
    {
        Stage.Scheduler.CancelTimers(this, name: null);
        Guarded(static component => component.OnDestroy());
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>Also for a component that was never shown.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Before physics moves the bodies; not while the time scale is 0.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every tick, also while the time scale is 0.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every tick, after the frame steps, timers and routines: the last word on what is drawn.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>The back key is offered to the front-most component first, until one answers true.</summary>
    protected internal virtual bool OnBack() => false;

    /// <summary>The program went to the background (true) or came back (false).</summary>
    protected internal virtual void OnAppPause(bool isPaused)
    {
    }

    /// <summary>
    /// A collider of this object, or of its body's children, began to overlap another; one is a trigger.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>This object's solid collider ran into another, or was run into.</summary>
    protected internal virtual void OnCollision(Collider other)
    {
    }

    /// <summary>A particle hit a collider. Both the emitter's and the collider's object hear of the other.</summary>
    protected internal virtual void OnParticleHit(SceneObject other)
    {
    }

    /// <summary>
    /// This object's picture came into a camera's view (true) or left it (false). Hiding it is no notice.
    /// </summary>
    protected internal virtual void OnVisibility(bool isVisible)
    {
    }
}
