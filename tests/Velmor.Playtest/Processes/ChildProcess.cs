using System.Diagnostics;

namespace Velmor.Playtest;

/// <summary>How a process ended, and what it printed.</summary>
public sealed record ChildProcess(int ExitCode, string Output, string Errors)
{
    /// <summary>Runs a process to its end, or ends it at the time limit.</summary>
    public static async Task<ChildProcess> Run(ProcessStartInfo start, TimeSpan timeLimit)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var verdict = "";
        try
        {
            await process.WaitForExitAsync().WaitAsync(timeLimit);
        }
        catch (TimeoutException)
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            verdict = $"The process was still running after {timeLimit}.\n";
        }
        return new ChildProcess(process.ExitCode, await output, verdict + await errors);
    }
}
