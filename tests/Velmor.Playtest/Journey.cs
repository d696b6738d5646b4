using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmor.Playtest;

/// <summary>
/// One player's computer: a fresh data folder, on which scripts are run, each in a process of its own because the game
/// has process-wide state. A second run is a restart; two journeys at once are two players.
/// </summary>
/// <remarks>A script is a lambda or a static method. What it captures is copied, so it must be plain data.</remarks>
public sealed class Journey(PlayHost host = PlayHost.Headless, [CallerMemberName] string name = "") : IDisposable
{
    /// <summary>When this variable is set, headless journeys run in a window, and so save their pictures.</summary>
    public const string PicturesVariable = "VELMOR_PICTURES";

    /// <summary>When this variable names a folder, pictures are saved there in place of artifacts/pictures.</summary>
    public const string PicturesFolderVariable = "VELMOR_PICTURES_FOLDER";

    /// <summary>The file beside the pictures that lists the texts which run out of their boxes.</summary>
    public const string OverflowsFile = "overflows.txt";

    /// <summary>The trait of the test classes whose journeys picture the screens, which <c>./dev shots</c> runs.</summary>
    public const string ShotsTrait = "Shots";

    /// <inheritdoc cref="ShotsTrait"/>
    public const string ShotsTraitValue = "screens";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("velmor-journey-").FullName;

    /// <summary>The longest that one script may take, in the computer's time. It guards against a hung process.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromMinutes(10);

    private PlayHost Host =>
        host switch
        {
            PlayHost.Headless when Environment.GetEnvironmentVariable(PicturesVariable) is { Length: > 0 } =>
                PlayHost.Window,
            PlayHost.RealInput when !OperatingSystem.IsLinux() => PlayHost.Window,
            _ => host,
        };

    /// <summary>Runs one script on a journey of its own.</summary>
    public static async Task Play(PlayHost host, Action<Player> script, [CallerMemberName] string name = "")
    {
        using var journey = new Journey(host, name);
        await journey.Run(script);
    }

    /// <inheritdoc cref="Play(PlayHost, Action{Player}, string)"/>
    public static Task Play(Action<Player> script, [CallerMemberName] string name = "") =>
        Play(PlayHost.Headless, script, name);

    /// <summary>Runs the script to its end and returns what it printed.</summary>
    /// <exception cref="PlaytestException">The script failed, or the game logged an error.</exception>
    public async Task<string> Run(Action<Player> script)
    {
        var hasDisplay = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        var needsOwnDisplay = Host == PlayHost.RealInput || (Host == PlayHost.Window && !hasDisplay);
        using var display = needsOwnDisplay ? VirtualDisplay.Start() : null;

        var options = new JourneyOptions(PortableScript.From(script), Host, DataFolder, name);
        var result = await ChildProcess.Run(CreateStart(options, display), TimeLimit);
        return result.ExitCode == 0
            ? result.Output
            : throw new PlaytestException($"{name} failed on the {Host} host.\n{result.Errors}\n{result.Output}");
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private static ProcessStartInfo CreateStart(JourneyOptions options, VirtualDisplay? display)
    {
        // The child borrows this program's dependencies, among which it finds the script's own assembly.
        var program = Assembly.GetEntryAssembly()!.Location;
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "exec",
                "--depsfile",
                Path.ChangeExtension(program, "deps.json"),
                "--runtimeconfig",
                Path.ChangeExtension(program, "runtimeconfig.json"),
                typeof(Journey).Assembly.Location,
                JsonSerializer.Serialize(options),
            ]
        );
        display?.Serve(start);
        return start;
    }
}
