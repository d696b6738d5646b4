using System.Globalization;

namespace Velmor.Playtest;

/// <summary>What the game's process holds, as the system counts it.</summary>
public static class ProcessMemory
{
    /// <summary>The bytes of the process that are in memory now.</summary>
    public static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], CultureInfo.InvariantCulture)
        * Environment.SystemPageSize;

    /// <summary>The most bytes that the process has had in memory at once since it started.</summary>
    public static long PeakResidentBytes() =>
        File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line =>
                long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            )
            .Single() * KibiBytes;

    private const int KibiBytes = 1024;
}
