using Velmor.Content;
using Velmor.Engine;

namespace Velmor.Dev;

/// <summary>The archives of the built content, by name.</summary>
internal sealed class BuiltContent(ContentLayout layout)
{
    // The server keeps archives under their hashes, among loose files of other kinds; each knows its own name.
    private readonly Dictionary<string, Archive> _archives = Directory
        .EnumerateFiles(Path.Combine(layout.OutputFolder, ContentLayout.AssetFolder))
        .Select(TryRead)
        .OfType<Archive>()
        .DistinctBy(archive => archive.Name)
        .ToDictionary(archive => archive.Name);

    public IEnumerable<string> NamesStartingWith(string prefix) =>
        _archives.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public Archive Open(string name) => _archives[name];

    /// <summary>The asset that is named as the last part of its archive's name.</summary>
    public T LoadMain<T>(string archive)
        where T : class =>
        Open(archive).Load<T>(Path.GetFileName(archive))
        ?? throw new InvalidDataException($"{archive} has no {typeof(T).Name}.");

    private static Archive? TryRead(string file)
    {
        try
        {
            return Archive.Read(File.ReadAllBytes(file));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
