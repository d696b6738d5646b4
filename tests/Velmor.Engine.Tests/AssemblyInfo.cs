using Xunit.Sdk;
using Xunit.v3;

// The engine and the game keep process-wide state.
[assembly: Parallelization(Mode = ParallelMode.None)]
