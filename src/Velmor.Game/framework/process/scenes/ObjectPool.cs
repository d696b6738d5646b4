/*
 * Makes objects from templates kept by name, and reuses those that are given back. NewObject takes
 * the oldest spare under a name or else instantiates the template, and DelObject deactivates an
 * object and queues it for a later request. The templates and the spares are tied only by name, so
 * removing or swapping templates leaves the spares in place, and NewObject still hands them out.
 */
using Kavo.Foundation;

namespace Kavo.Process;

/// <summary>A scene's templates by name, and the spare objects made from each, reused first in, first out.</summary>
public class ObjectPool(PrefabMap prefabs) : Component, IObjectPool
{
    public ObjectPool()
        : this(new PrefabMap()) { }

    public PrefabMap Prefabs { get; private set; } = prefabs;

    private Dictionary<string, Queue<Node>> Pool { get; } = [];

    public static Node? InstantiatePrefab(Template? template) => template?.Instantiate();

    public static T? InstantiatePrefab<T>(Template? template)
        where T : class => ComponentOrDestroy<T>(InstantiatePrefab(template));

    public Node? InstantiatePrefab(string key) => InstantiatePrefab(GetPrefab(key));

    public T? InstantiatePrefab<T>(string key)
        where T : class => InstantiatePrefab<T>(GetPrefab(key));

    public virtual Template? GetPrefab(string key) => Prefabs[key];

    public virtual Node? NewObject(string name)
    {
        var item = SparesOf(name).TryDequeue(out var spare) ? spare : InstantiatePrefab(name);
        // This name is what DelObject files the object under when it is given none, so the object
        // returns to the queue it was requested from.
        item?.Name = name;
        return item;
    }

    public virtual T? NewObjectAsComponent<T>(string name)
        where T : class => ComponentOrDestroy<T>(NewObject(name));

    public virtual void DelObject(Node? item, string? name = null)
    {
        if (item.Exists())
        {
            item.SetActive(false);
            // An object filed under another name serves later requests for that name, and
            // NewObject then renames it.
            SparesOf(string.IsNullOrEmpty(name) ? item.Name : name).Enqueue(item);
        }
    }

    public void AttachPrefabs(PrefabMap map) => Prefabs = map;

    public PrefabMap DetachPrefabs()
    {
        // The caller gets the map itself and the pool an empty one, so OnDestroy no longer clears
        // the detached templates.
        var detached = Prefabs;
        Prefabs = new PrefabMap();
        return detached;
    }

    public bool ContainsPrefab(string key) => Prefabs.ContainsKey(key);

    public void AddPrefab(Template template, string? name = null) =>
        Prefabs.Add(string.IsNullOrEmpty(name) ? template.Name : name, template);

    /// <summary>
    /// Each template is added under its own name; its key in the given map is not carried over.
    /// </summary>
    public void AddPrefabs(PrefabMap map) => AddPrefabs(map.GetList().Select(pair => pair.Value));

    public void AddPrefabs(IEnumerable<Template> templates)
    {
        foreach (var template in templates)
        {
            AddPrefab(template);
        }
    }

    public Template? RemovePrefab(string key)
    {
        var template = Prefabs[key];
        Prefabs.Remove(key, sync: true);
        return template;
    }

    public void SyncPrefabs() => Prefabs.Sync();

    protected override void OnDestroy() => Prefabs.Clear();

    /// <summary>
    /// An object that lacks the component is destroyed at once, even a spare just taken from the
    /// queue, so a null result leaves no stray object behind.
    /// </summary>
    private static T? ComponentOrDestroy<T>(Node? item)
        where T : class
    {
        var component = item?.Get<T>();
        if (component is null)
        {
            item?.DestroyNow();
        }
        return component;
    }

    private Queue<Node> SparesOf(string name) => Pool.TryGetValue(name, out var spares) ? spares : Pool[name] = [];
}
