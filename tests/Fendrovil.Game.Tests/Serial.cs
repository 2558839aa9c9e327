using Xunit.Sdk;
using Xunit.v3;

// The game keeps what outlives a scene in statics, so two runs of it cannot share a process at one time.
[assembly: Parallelization(Mode = ParallelMode.None)]
