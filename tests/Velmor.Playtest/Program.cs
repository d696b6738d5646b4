/*
 * Reads JourneyOptions as JSON from the first argument and runs the restored script on a new
 * Player; the exit code is 0 when it finishes and 1 when it throws.
 */
using System.Text.Json;

namespace Velmor.Playtest;

/// <summary>The process in which a <see cref="Journey"/> runs its script.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var options = JsonSerializer.Deserialize<JourneyOptions>(args[0])!;
        // Declared outside the try so that the catch can still ask it to describe the failure.
        using var player = new Player(options.Host, options.DataFolder, options.Name);
        try
        {
            options.Script.Restore()(player);
            player.Finish();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            Console.Error.WriteLine(player.DescribeFailure());
            return 1;
        }
    }
}
