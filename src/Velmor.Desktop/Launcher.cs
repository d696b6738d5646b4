using Velmor.Backend;
using Velmor.Content;

namespace Velmor.Desktop;

/// <summary>One run of the game, on whichever host steps it. The entry point and the playtests both start here.</summary>
public sealed class Launcher : IDisposable
{
    private Launcher(BackendServer? backend) => Backend = backend;

    /// <summary>The backend in this process; null when the game plays against another.</summary>
    public BackendServer? Backend { get; }

    /// <summary>Readies everything the game stands on: its content, its folders and its backend.</summary>
    /// <param name="configureBackend">Changes the options of the backend, if one is started.</param>
    public static Launcher Start(LaunchOptions options, Func<BackendOptions, BackendOptions>? configureBackend = null)
    {
        NativeHeap.ReturnLargeBlocks();
        var content = BuildContent();
        App.ResourceFolder = content.BuiltInFolder;
        App.DataFolder = options.DataFolder;
        App.IsDebug = options.IsDebug;
        var backendOptions = new BackendOptions(options.DataFolder, content.OutputFolder) { Faulted = Log.Exception };
        var backend = options.Server is null
            ? new BackendServer(configureBackend?.Invoke(backendOptions) ?? backendOptions)
            : null;
        App.ServerUrl = backend?.Url ?? options.Server!.AbsoluteUri.TrimEnd('/');
        return new Launcher(backend);
    }

    public void Dispose()
    {
        Loop.Reset();
        Backend?.Dispose();
    }

    internal static ContentLayout BuildContent()
    {
        var layout = ContentLayout.Find();
        foreach (var fault in ContentBuilder.Build(layout).Faults)
        {
            Log.Warning($"Content: {fault}");
        }
        return layout;
    }
}
