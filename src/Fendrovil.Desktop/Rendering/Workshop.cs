using Fendrovil.Desktop.Pictures;

namespace Fendrovil.Desktop.Rendering;

/// <summary>Hands over the rasters that worker threads paint, and notes when a frame had to do without one.</summary>
/// <param name="isPatient">Waits for every raster, so that each frame is whole.</param>
internal sealed class Workshop(bool isPatient)
{
    public bool IsPatient => isPatient;

    public bool HasSkipped { get; set; }

    /// <summary>Takes a job's raster if it is done. A failed job throws, once, and is cleared either way.</summary>
    public Raster? Collect(ref Task<Raster>? job)
    {
        if (job is not { } current || !(isPatient || current.IsCompleted))
        {
            return null;
        }

        job = null;
        return current.GetAwaiter().GetResult();
    }
}
