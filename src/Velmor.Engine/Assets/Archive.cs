namespace Velmor.Engine;

/// <summary>
/// A set of named assets, each decoded once, when it is first asked for. Scenes and templates are both
/// <see cref="Template"/>s. What has been taken from an archive stays usable after the archive is unloaded.
/// </summary>
public sealed class Archive : IAssetSource
{
    private static readonly List<Archive> LoadedArchives = [];

    private readonly IReadOnlyList<AssetData> _assets;
    private readonly ILookup<string, AssetData> _byName;
    private readonly Dictionary<AssetData, object?> _decoded = [];
    private readonly IAssetSource _neighbours;

    static Archive() => Loop.Resetting += UnloadAll;

    private Archive(byte[] bytes, IAssetSource? neighbours)
    {
        (Name, _assets) = ArchiveFormat.Read(bytes);
        _byName = _assets.ToLookup(asset => asset.Name);
        _neighbours = neighbours ?? this;
    }

    /// <summary>The archives that an <see cref="ArchiveLoad"/> has delivered and nobody has unloaded.</summary>
    public static IReadOnlyList<Archive> Loaded => LoadedArchives;

    public string Name { get; }

    public IEnumerable<string> AssetNames => _byName.Select(group => group.Key);

    /// <summary>Reads an archive at once, without counting it among the loaded ones.</summary>
    /// <exception cref="InvalidDataException">The bytes are no archive, or a damaged one.</exception>
    public static Archive Read(byte[] bytes) => new(bytes, neighbours: null);

    /// <summary>The asset of that name in the first loaded archive that has one, else the built-in one, else null.</summary>
    public static T? Find<T>(string name)
        where T : class =>
        LoadedArchives.Select(archive => archive.Load<T>(name)).FirstOrDefault(asset => asset is not null)
        ?? Resources.Load<T>(name);

    public static void UnloadAll() => LoadedArchives.Clear();

    public void Unload() => LoadedArchives.Remove(this);

    public bool Contains(string name) => _byName.Contains(name);

    public T? Load<T>(string name)
        where T : class => (T?)Load(name, typeof(T));

    /// <summary>The asset of that name and type, or null.</summary>
    public object? Load(string name, Type type) =>
        _byName[name]
            .Where(asset => AssetKinds.CanBe(asset.Kind, type))
            .Select(Decode)
            .FirstOrDefault(type.IsInstanceOfType);

    public object[] LoadAll() => [.. _assets.Select(Decode).OfType<object>()];

    public AssetRequest LoadAsync(string name, Type type) => new(() => Load(name, type) is { } asset ? [asset] : []);

    public AssetRequest LoadAllAsync() => new(LoadAll);

    /// <summary>Starts loading a scene of this archive; the load fails when there is none of that name.</summary>
    public SceneLoad LoadScene(string name, SceneLoadMode mode)
    {
        if (Load<Template>(name) is { } scene)
        {
            return Scenes.Load(scene, mode);
        }
        Log.Missing("scene", $"{name} (in {Name})");
        var load = new SceneLoad();
        load.Fail($"{Name} has no scene {name}.");
        return load;
    }

    /// <summary>Reads an archive whose assets find the ones that they refer to in another place.</summary>
    internal static Archive Read(byte[] bytes, IAssetSource neighbours) => new(bytes, neighbours);

    internal void CountAsLoaded() => LoadedArchives.Add(this);

    private object? Decode(AssetData asset)
    {
        lock (_decoded)
        {
            return _decoded.TryGetValue(asset, out var known)
                ? known
                : _decoded[asset] = AssetKinds.Decode(asset, _neighbours);
        }
    }
}
