using Velmor.Content;

namespace Velmor.Desktop;

/// <summary>One run of the game, on whichever host steps it. The entry point and the playtests both start here.</summary>
public sealed class Launcher : IDisposable
{
    private Launcher() { }

    /// <summary>Readies everything the game stands on: its content, its folders and its backend.</summary>
    public static Launcher Start(LaunchOptions options)
    {
        var content = BuildContent();
        App.ResourceFolder = content.BuiltInFolder;
        App.DataFolder = options.DataFolder;
        App.IsDebug = options.IsDebug;
        if (options.Server is { } server)
        {
            App.ServerUrl = server.AbsoluteUri.TrimEnd('/');
        }
        return new Launcher();
    }

    public void Dispose() => Loop.Reset();

    private static ContentLayout BuildContent()
    {
        var layout = ContentLayout.Find();
        foreach (var fault in ContentBuilder.Build(layout).Faults)
        {
            Log.Warning($"Content: {fault}");
        }
        return layout;
    }
}
