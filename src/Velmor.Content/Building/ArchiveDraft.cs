using System.Collections.Concurrent;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>An archive while the steps fill it.</summary>
public sealed class ArchiveDraft(string name)
{
    private readonly ConcurrentDictionary<(string Name, string Kind), AssetData> _assets = new();
    private readonly ConcurrentDictionary<string, bool> _dependencies = new();

    public string Name => name;

    /// <summary>Whether the asset server also hands the archive out under its name, as the story needs.</summary>
    public bool IsServedByName { get; set; }

    /// <summary>The assets by name and kind, so that the order in which steps ran leaves no trace.</summary>
    public IReadOnlyList<AssetData> Assets =>
        [
            .. _assets
                .Values.OrderBy(asset => asset.Name, StringComparer.Ordinal)
                .ThenBy(asset => asset.Kind, StringComparer.Ordinal),
        ];

    public IReadOnlyList<string> Dependencies => [.. _dependencies.Keys.Order(StringComparer.Ordinal)];

    /// <summary>Names an archive that is to be loaded before this one, and kept while this one is.</summary>
    public void DependOn(string archive) => _dependencies[archive] = true;

    internal bool TryAdd(AssetData asset) => _assets.TryAdd((asset.Name, asset.Kind), asset);
}
