using System.Collections.Concurrent;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>One run of the builder: what steps read from and add to. Every member may be used from any thread.</summary>
public sealed class ContentBuild
{
    /// <summary>In place of an archive's name: the resources that ship with the program.</summary>
    public const string BuiltIn = "builtin";

    private readonly string _sourceFolder;
    private readonly Lazy<TableSources> _tables;
    private readonly ConcurrentDictionary<string, ArchiveDraft> _archives = new();
    private readonly ConcurrentDictionary<string, byte[]> _downloads = new();
    private readonly ConcurrentDictionary<string, byte[]> _plainFiles = new();
    private readonly ConcurrentDictionary<(NameKind, string), bool> _provided = new();
    private readonly ConcurrentBag<(NameKind Kind, string Name, SourceLocation Location)> _required = [];
    private readonly ConcurrentBag<ContentFault> _faults = [];

    public ContentBuild(string sourceFolder, ContentCache cache)
    {
        _sourceFolder = sourceFolder;
        Cache = cache;
        _tables = new Lazy<TableSources>(() => TableSources.Read(this));
    }

    public ContentCache Cache { get; }

    /// <summary>The master tables and texts, read on first use.</summary>
    public TableSources Tables => _tables.Value;

    /// <summary>The faults so far, in the order of their files and lines.</summary>
    public IReadOnlyList<ContentFault> Faults =>
        [
            .. _required
                .Where(need => !_provided.ContainsKey((need.Kind, need.Name)))
                .Select(need => new ContentFault(need.Location, $"missing {need.Kind}: {need.Name}"))
                .Concat(_faults)
                .Distinct()
                .OrderBy(fault => fault.Location.Path, StringComparer.Ordinal)
                .ThenBy(fault => fault.Location.Line)
                .ThenBy(fault => fault.Message, StringComparer.Ordinal),
        ];

    public IEnumerable<ArchiveDraft> Archives => _archives.Values.OrderBy(draft => draft.Name, StringComparer.Ordinal);

    /// <summary>The loose files that the catalog lists, by name.</summary>
    public IReadOnlyDictionary<string, byte[]> Downloads => _downloads;

    /// <summary>The files that are written as they are, by their path below the output folder.</summary>
    public IReadOnlyDictionary<string, byte[]> PlainFiles => _plainFiles;

    /// <summary>The files in and below a folder of the content, in order of their paths.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern)
    {
        var fullFolder = Path.Combine(_sourceFolder, folder);
        var paths = Directory.Exists(fullFolder)
            ? Directory.GetFiles(fullFolder, pattern, SearchOption.AllDirectories)
            : [];
        return
        [
            .. paths
                .Select(path => Path.GetRelativePath(_sourceFolder, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .Select(Source),
        ];
    }

    public SourceFile Source(string path) => new(_sourceFolder, path);

    /// <summary>Works on the files in parallel. An exception becomes a fault of its file.</summary>
    public void ForEach(IEnumerable<SourceFile> files, Action<SourceFile> work) =>
        Parallel.ForEach(files, file => Try(file.At(), () => work(file)));

    /// <summary>Runs the work; an exception becomes a fault, at the given place unless it names its own.</summary>
    public void Try(SourceLocation location, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            var cause = error.GetBaseException();
            _faults.Add(
                cause is ContentException fault
                    ? new ContentFault(fault.Location, fault.Message)
                    : new ContentFault(location, cause.ToString())
            );
        }
    }

    public void Fault(SourceLocation location, string message) => _faults.Add(new ContentFault(location, message));

    /// <summary>The archive of that name, made on first use.</summary>
    public ArchiveDraft Archive(string name)
    {
        Provide(NameKind.Archive, name);
        return _archives.GetOrAdd(name, _ => new ArchiveDraft(name));
    }

    /// <summary>Adds an asset to an archive, or to <see cref="BuiltIn"/> with its resource path as its name.</summary>
    public void AddAsset(string archive, AssetData asset, SourceLocation location)
    {
        Provide(NameKind.Asset, $"{archive}/{asset.Name}");
        if (!Archive(archive).TryAdd(asset))
        {
            Fault(location, $"{archive} has a second {asset.Kind} named {asset.Name}");
        }
    }

    /// <summary>Adds a loose file that the catalog lists and the game downloads at start, such as "cues/ui.acb".</summary>
    public void AddDownload(string name, byte[] bytes, SourceLocation location) =>
        AddFile(_downloads, name, bytes, location);

    /// <summary>Adds a file that the game fetches by name from the asset server, such as a story's voices.</summary>
    public void AddNamedFile(string name, byte[] bytes, SourceLocation location) =>
        AddFile(_plainFiles, $"{ContentLayout.AssetFolder}/{name}", bytes, location);

    /// <summary>Adds a file of the HTML server.</summary>
    public void AddPage(string path, byte[] bytes, SourceLocation location)
    {
        Provide(NameKind.Page, path);
        AddFile(_plainFiles, $"{ContentLayout.PageFolder}/{path}", bytes, location);
    }

    /// <summary>Adds a file that the backend reads from the output folder and never hands out.</summary>
    public void AddBackendFile(string path, byte[] bytes, SourceLocation location) =>
        AddFile(_plainFiles, path, bytes, location);

    /// <summary>Declares that the content has something of that name.</summary>
    public void Provide(NameKind kind, string name) => _provided[(kind, name)] = true;

    /// <summary>Makes it a fault if no step provides the name.</summary>
    public void Require(NameKind kind, string name, SourceLocation location) => _required.Add((kind, name, location));

    private void AddFile(ConcurrentDictionary<string, byte[]> files, string name, byte[] bytes, SourceLocation location)
    {
        if (!files.TryAdd(name, bytes))
        {
            Fault(location, $"a second file is named {name}");
        }
    }
}
