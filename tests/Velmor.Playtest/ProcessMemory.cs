using System.Globalization;

namespace Velmor.Playtest;

/// <summary>What the game's process holds, as the system counts it.</summary>
public static class ProcessMemory
{
    /// <summary>The bytes of the process that are in memory now.</summary>
    public static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], CultureInfo.InvariantCulture)
        * Environment.SystemPageSize;
}
