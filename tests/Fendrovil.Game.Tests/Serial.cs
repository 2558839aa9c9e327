// The game keeps what outlives a scene in statics, so two runs of it cannot share a process at one time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
