/*
 * Starts a program and blocks until it exits; a nonzero exit code becomes a PlaytestException that
 * carries its error output.
 */
using System.Diagnostics;

namespace Velmor.Playtest;

/// <summary>Runs a command-line program to its end.</summary>
internal static class Tool
{
    public static void Run(string program, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Drained before the wait, since a full pipe would stall the program and the wait with it.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new PlaytestException($"{program} {string.Join(' ', arguments)} failed: {errors}");
        }
    }
}
