/*
 * Runs the preparation of queued things as tasks, within a budget of cost. Add queues a thing;
 * Advance first collects finished jobs, which frees their cost and may queue a model's materials,
 * then starts waiting ones. A thing stays in _wanted until its job is collected, so Count covers
 * both waiting and running.
 */
namespace Fendrovil.Desktop.Rendering;

/// <summary>Models, materials, sprites and sounds that wait to be made, only a few of them at a time.</summary>
/// <param name="budget">How much may be under way, counted in sprites.</param>
internal sealed class Errands(GlCanvas canvas, int budget)
{
    // Rough shares of the workers' time.
    public const int ModelCost = 8;
    private const int SpriteCost = 1;
    private const int MaterialCost = 2;
    private const int SoundCost = 3;

    private readonly HashSet<object> _wanted = [];
    private readonly Queue<object> _waiting = [];
    private readonly List<(object Thing, Task Job, int Cost)> _running = [];
    private int _spent;

    public int Count => _wanted.Count;

    public void Add(object thing)
    {
        if (_wanted.Add(thing))
        {
            _waiting.Enqueue(thing);
        }
    }

    /// <summary>To be called between frames.</summary>
    public void Advance()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (int i = _running.Count - 1; i >= 0; i--)
        {
            (object thing, Task job, int cost) = _running[i];
            if (job.IsCompleted)
            {
                _running.RemoveAt(i);
                _wanted.Remove(thing);
                _spent -= cost;
                FollowUp(thing);
            }
        }

        // The cost is not weighed beforehand, so the last job may overshoot: with a budget of 8
        // and 7 spent, a model still starts and makes it 15.
        while (_spent < budget && _waiting.TryDequeue(out object? next))
        {
            (Task job, int cost) = next switch
            {
                Model model => (model.Prepare(), ModelCost),
                Material material => (canvas.Prepare(material), MaterialCost),
                Sound sound => (sound.Prepare(), SoundCost + (int)sound.Seconds),
                _ => (canvas.Prepare((Sprite)next), SpriteCost),
            };
            // A job that is finished at once takes no budget, but is still listed so that the next
            // Advance follows it up.
            cost = job.IsCompleted ? 0 : cost;
            _running.Add((next, job, cost));
            _spent += cost;
        }
    }

    private void FollowUp(object made)
    {
        if (made is Material material)
        {
            // This draws with OpenGL, so Advance must run on the thread that holds the context.
            canvas.Rehearse(material);
        }

        foreach (Part part in made is Model { IsReady: true } model ? model.Value : [])
        {
            Add(part.Material);
        }
    }
}
