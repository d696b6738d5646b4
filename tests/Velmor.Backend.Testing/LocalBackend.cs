using Velmor.Content;

namespace Velmor.Backend.Testing;

/// <summary>A backend with a fresh database in the test's own process, for several players or several starts to share.</summary>
public sealed class LocalBackend : IDisposable
{
    /// <summary>Makes summons and drops the same in every run.</summary>
    public const int Seed = 1;

    private static readonly Lazy<ContentLayout> Built = new(() =>
    {
        var layout = ContentLayout.Find();
        ContentBuilder.Build(layout);
        return layout;
    });

    private readonly BackendServer _server;
    private readonly List<Exception> _faults = [];

    /// <param name="standingTime">Stops the clock at this time; only <see cref="BackendControls.ClockShift"/> then moves it.</param>
    public LocalBackend(DateTime? standingTime = null) =>
        _server = new BackendServer(
            new BackendOptions(DataFolder, Content.OutputFolder)
            {
                Clock = () => standingTime ?? DateTime.Now,
                Luck = new Random(Seed),
                Faulted = _faults.Add,
            }
        );

    /// <summary>The project's content, built.</summary>
    public static ContentLayout Content => Built.Value;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("velmor-backend-").FullName;

    public string Url => _server.Url;

    public BackendControls Controls => _server.Controls;

    /// <summary>Builds a changed copy of the content and serves it, which makes a new asset version.</summary>
    /// <param name="change">Edits the files of the copy, whose folder it is given.</param>
    public void PublishChangedContent(Action<string> change)
    {
        var root = Path.Combine(DataFolder, Path.GetRandomFileName());
        var copy = new ContentLayout(Path.Combine(root, "sources"), Path.Combine(root, "built"));
        CopyFolder(Content.SourceFolder, copy.SourceFolder);
        CopyFolder(Content.CacheFolder, copy.CacheFolder);
        change(copy.SourceFolder);
        ContentBuilder.Build(copy);
        Controls.Publish(copy.OutputFolder);
    }

    /// <exception cref="AggregateException">The backend had faults of its own.</exception>
    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (_faults.Count > 0)
        {
            throw new AggregateException(_faults);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.Exists(from) ? Directory.GetFiles(from, "*", SearchOption.AllDirectories) : [])
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
