namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// The workers that paint sprites and patterns, a few at a time. A scene that opens asks for dozens of pictures at
/// once, and each one being painted holds its drawing, its pixels and its packing; painted all together on every core,
/// they would add tens of megabytes to the moment a scene opens, for pictures that are ready no sooner than the
/// slowest of them.
/// </summary>
internal static class Painters
{
    public const int Count = 3;

    private static readonly TaskScheduler Scheduler =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Count).ConcurrentScheduler;

    /// <summary>What the painting itself starts runs on any worker.</summary>
    public static Task<T> Run<T>(Func<T> painting) => Task.Factory.StartNew(
        painting,
        CancellationToken.None,
        TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler,
        Scheduler);
}
