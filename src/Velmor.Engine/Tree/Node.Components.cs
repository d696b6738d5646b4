namespace Velmor.Engine;

public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that class or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the layout is known to have put there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAttach<T>()
        where T : Component, new() => Get<T>() ?? Attach<T>();

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first component of that type on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
            {
                found = _children[i].GetInChildren<T>(includeInactive);
            }
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var descendants = _children.SelectMany(child => child.SelfAndDescendants(includeInactive));
        return [.. descendants.Prepend(this).SelectMany(node => node._components.OfType<T>())];
    }

    internal void Forget(Component component) => _components.Remove(component);
}
