namespace Velmor.Engine;

/// <summary>Lists every archive of the content with its hash and the archives that it needs.</summary>
public sealed class ArchiveManifest(IReadOnlyList<ArchiveManifest.Entry> entries)
{
    public const string Kind = "manifest";
    public const string AssetName = "AssetBundleManifest";

    private readonly Dictionary<string, Entry> _byName = entries.ToDictionary(entry => entry.Name);

    public IReadOnlyList<string> Names { get; } = [.. entries.Select(entry => entry.Name)];

    /// <summary>The names that carry a variant behind a dot, such as "ui.hd".</summary>
    public IEnumerable<string> NamesWithVariant => Names.Where(name => name.Contains('.'));

    public static ArchiveManifest Decode(AssetData data) => new(data.ReadJson<Entry[]>());

    public AssetData Encode() => AssetData.FromJson(AssetName, Kind, entries);

    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>The archive's content hash; all zero for a name that is not listed.</summary>
    public Hash128 GetHash(string name) =>
        _byName.TryGetValue(name, out var entry) ? Hash128.Parse(entry.Hash) : default;

    /// <summary>Every archive that the named one needs, directly or through others.</summary>
    public IReadOnlyList<string> GetAllDependencies(string name)
    {
        List<string> found = [];
        Collect(name);
        return found;

        void Collect(string dependent)
        {
            foreach (var dependency in _byName.GetValueOrDefault(dependent)?.Dependencies ?? [])
            {
                if (dependency != name && !found.Contains(dependency))
                {
                    found.Add(dependency);
                    Collect(dependency);
                }
            }
        }
    }

    /// <summary>One archive with the archives that it needs directly.</summary>
    public sealed record Entry(string Name, string Hash, IReadOnlyList<string> Dependencies);
}
