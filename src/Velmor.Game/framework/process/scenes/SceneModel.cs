using Kavo.AssetBundles;
using Kavo.Foundation;

namespace Kavo.Process;

/// <summary>What the layers of a scene share: cameras, templates, archives, the task tree and an object pool.</summary>
public class SceneModel : Component
{
    public Camera MainCamera { get; set; } = null!;

    public Camera UICamera { get; set; } = null!;

    /// <summary>The root of the task tree; null in a scene that has none.</summary>
    public TaskManager RootTask { get; set; } = null!;

    public PrefabMap Prefabs { get; private set; } = new();

    public AssetBundleMap Bundles { get; } = new();

    public ObjectPool ObjectPool => field ??= Node.Attach(new ObjectPool(Prefabs));

    public virtual void CleanUp()
    {
        if (RootTask is { ShouldDestroy: true })
        {
            RootTask.DestroyAll();
        }
        Bundles.ReleaseAll();
        Prefabs.Clear();
    }

    public virtual void OnEnterFrame() { }

    public virtual void OnLeaveFrame() { }

    /// <summary>Hands the templates over, so that they outlive the scene, and goes on with none.</summary>
    public PrefabMap DetachPrefabs()
    {
        var detached = Prefabs;
        Prefabs = new PrefabMap();
        ObjectPool.AttachPrefabs(Prefabs);
        return detached;
    }

    public void AddPrefab(Template template, string? name = null) => ObjectPool.AddPrefab(template, name);

    public Template? RemovePrefab(string name) => ObjectPool.RemovePrefab(name);

    public void SyncPrefabs() => ObjectPool.SyncPrefabs();

    public bool ContainsPrefab(string key) => ObjectPool.ContainsPrefab(key);

    public Template? GetPrefab(string key) => ObjectPool.GetPrefab(key);

    public Node? NewObject(string name) => ObjectPool.NewObject(name);

    public T? NewObjectAsComponent<T>(string name)
        where T : class => ObjectPool.NewObjectAsComponent<T>(name);

    public void DelObject(Node? item, string? name = null) => ObjectPool.DelObject(item, name);

    public Node? InstantiatePrefab(string key) => ObjectPool.InstantiatePrefab(key);

    public T? InstantiatePrefab<T>(string key)
        where T : class => ObjectPool.InstantiatePrefab<T>(key);

    /// <summary>A new layer from a template, initialised but not yet pushed.</summary>
    public T? InstantiateLayer<T>(string key, object?[]? argv = null)
        where T : SceneLayerBase
    {
        var layer = InstantiatePrefab<T>(key);
        layer?.Initialize(argv);
        return layer;
    }

    public static Node? InstantiatePrefab(Template? template) => ObjectPool.InstantiatePrefab(template);

    public static T? InstantiatePrefab<T>(Template? template)
        where T : class => ObjectPool.InstantiatePrefab<T>(template);
}
