using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Desktop.Rendering;

/// <summary>Hands over what worker threads make, and notes when a frame had to do without something.</summary>
/// <param name="report">Told once of each thing that cannot be made, which is then left out for good.</param>
internal sealed class Workshop(Action<Exception> report)
{
    private readonly HashSet<Model> _brokenModels = [];

    /// <summary>Waits for everything, so that the frame is whole.</summary>
    public bool IsPatient { get; set; }

    public bool HasSkipped { get; set; }

    public void Report(Exception fault) => report(fault);

    /// <summary>Takes a job's raster, and clears the job, if it is over.</summary>
    public Raster? Collect(ref Task<Raster>? job)
    {
        if (job is not { } current || !IsOver(current))
        {
            return null;
        }

        job = null;
        if (current.IsFaulted)
        {
            report(current.Exception.GetBaseException());
            return null;
        }

        return current.Result;
    }

    public Part[]? PartsOf(Model model)
    {
        if (!model.IsReady && !IsOver(model.Prepare()))
        {
            HasSkipped = true;
        }
        else if (!model.IsReady && _brokenModels.Add(model))
        {
            report(model.Prepare().Exception!.GetBaseException());
        }

        return model.IsReady ? model.Value : null;
    }

    private bool IsOver(Task job)
    {
        if (IsPatient)
        {
            job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }

        return job.IsCompleted;
    }
}
