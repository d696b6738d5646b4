namespace Kavo.Process;

/// <summary>Lends objects made from named templates, and takes them back for reuse.</summary>
public interface IObjectPool
{
    Template? GetPrefab(string key);

    /// <summary>A pooled object, still inactive, or else a new one; null when there is no such template.</summary>
    Node? NewObject(string name);

    T? NewObjectAsComponent<T>(string name)
        where T : class;

    /// <summary>Deactivates the object and keeps it under the name, by default its own.</summary>
    void DelObject(Node? item, string? name = null);
}
