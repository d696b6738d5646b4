namespace Velmor.Engine;

/// <summary>An object of the scene tree: a transform, children and components. A new node is an active root.</summary>
public partial class Node : Entity, IPart
{
    private readonly List<Node> _children = [];
    private bool _isBeingDestroyed;

    public Node(string name = "Node")
    {
        Name = name;
        Stage.RootList.Add(this);
    }

    public sealed override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The render layer, 0 to 31, by which cameras choose what they draw.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a root node, with all below it, when a scene replaces the others.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    Node IPart.Node => this;

    private List<Node> Siblings => Parent?._children ?? Stage.RootList;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of another's children, keeping its local or its world transform.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }
        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put below itself.");
        }

        var world = keepWorld ? (Position, Rotation, WorldScale) : default;
        RemoveFromSiblings();
        Parent = parent;
        Siblings.Add(this);
        InvalidateTransform();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = world;
        }
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerRecursively(layer);
        }
    }

    /// <summary>The descendant at a path of names such as "Effect/Fire", active or not; "" is this node.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node?._children.Find(child => child.Name == name);
        }
        return node;
    }

    /// <summary>The first node of that name at any depth, active or not.</summary>
    public Node? FindDescendant(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents before children.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (includeInactive || node.ActiveSelf)
            {
                yield return node;
                for (var i = node._children.Count - 1; i >= 0; i--)
                {
                    pending.Push(node._children[i]);
                }
            }
        }
    }

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }
    }

    public sealed override void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.End();
        }
        DestroyChildren();
        RemoveFromSiblings();
        Parent = null;
        ActiveInHierarchy = false;
        IsDestroyed = true;
    }

    private void RemoveFromSiblings()
    {
        // Searched from the end: while a layout is built, the node to move is one of the newest roots.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
        {
            Siblings.RemoveAt(index);
        }
    }

    private void RefreshActivity()
    {
        if (InheritActivity())
        {
            RefreshComponents();
        }
    }

    private bool InheritActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        foreach (var child in _children)
        {
            child.InheritActivity();
        }
        return true;
    }

    private void RefreshComponents()
    {
        // Indexed loops, because a hook may add or remove components and children.
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].ActiveSelf)
            {
                _children[i].RefreshComponents();
            }
        }
    }
}
