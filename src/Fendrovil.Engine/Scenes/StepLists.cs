/*
 * Sorts components into one list per step by the handler methods that their classes override, so
 * that a step visits only those that react to it. Add files a component under its steps and queues
 * it if it is unstarted, StartNew drains that queue, and Run walks one list. The lists stay in
 * Serial order, so a serial has to be set before Add and left alone until Remove: both find the
 * place by binary search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fendrovil.Engine;

/// <summary>The live components, listed under just those steps that their classes take.</summary>
internal sealed class StepLists
{
    private static readonly ConcurrentDictionary<Type, Step[]> StepsByType = new();
    private static readonly Comparer<Component> BySerial =
        Comparer<Component>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    private readonly List<Component>[] _lists = [.. Enum.GetValues<Step>().Select(_ => new List<Component>())];
    private readonly Queue<Component> _unstarted = [];
    private readonly List<Component> _running = [];
    private long _serial;

    /// <summary>Each is named as the method of <see cref="Component"/> that takes it.</summary>
    public enum Step
    {
        OnPhysicsStep,
        OnFrame,
        OnAnimate,
        OnBack,
        OnAppPause,
        OnVisibility,
    }

    public List<Component> this[Step step] => _lists[(int)step];

    public long NextSerial() => ++_serial;

    public void Add(Component component)
    {
        if (!component.IsStarted)
        {
            _unstarted.Enqueue(component);
        }

        foreach (Step step in StepsOf(component))
        {
            // For a serial not yet listed, the search returns the complement of the insertion
            // index, which ~ turns back: with 3 and 7 listed, 5 gives -2 and so index 1.
            this[step].Insert(~this[step].BinarySearch(component, BySerial), component);
        }
    }

    public void Remove(Component component)
    {
        foreach (Step step in StepsOf(component))
        {
            this[step].RemoveAt(this[step].BinarySearch(component, BySerial));
        }
    }

    public void StartNew()
    {
        while (_unstarted.TryDequeue(out Component? component))
        {
            component.Start();
        }
    }

    /// <summary>Runs a step over those listed now, leaving out any that an earlier one hides.</summary>
    public void Run(Step step, Action<Component> action)
    {
        // Walks a copy, as an action may add or remove components; one added now waits for the
        // next run.
        _running.AddRange(this[step]);
        foreach (Component component in _running)
        {
            if (component.IsLive && component.IsStarted)
            {
                component.Guarded(action);
            }
        }

        _running.Clear();
    }

    private static Step[] StepsOf(Component component) =>
        StepsByType.GetOrAdd(component.GetType(), static type => Overridden(type));

    /// <summary>
    /// Each step name must match a non-public method of Component, or the lookup gives null. An
    /// override in a base class below Component counts too.
    /// </summary>
    private static Step[] Overridden(Type type) => Array.FindAll(Enum.GetValues<Step>(), step =>
        type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)!
            .DeclaringType != typeof(Component));
}
