using Xunit.Sdk;
using Xunit.v3;

// The engine keeps process-wide state.
[assembly: Parallelization(Mode = ParallelMode.None)]
