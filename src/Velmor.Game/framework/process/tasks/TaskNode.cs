using System.Runtime.InteropServices;

namespace Kavo.Process;

/// <summary>
/// A ticking object in a tree that changes only at the end of a frame. Siblings run by priority, then by age; a
/// node of negative priority runs before its parent.
/// </summary>
public class TaskNode : BaseObject, ITaskNode
{
    private static readonly List<TaskNode> Removes = [];

    private readonly List<TaskNode> _children = [];

    /// <summary>A disabled node neither updates nor ticks its children. The engine's hooks are not affected.</summary>
    public new virtual bool Enabled { get; set; } = true;

    public int Priority
    {
        get;
        set
        {
            Parent?.ShouldSort |= value != field;
            field = value;
        }
    }

    /// <summary>A node outside any tree, which ticks itself from the engine's frame hook.</summary>
    public bool Standalone { get; set; }

    /// <summary>Whether discarding the node destroys its engine object too.</summary>
    public bool ShouldDestroy { get; set; }

    public bool Killed { get; protected set; }

    public TaskNode? Manager { get; set; }

    public TaskNode? Parent { get; private set; }

    public IReadOnlyList<TaskNode> Children => _children;

    public override bool IsVisible => Visible && (Parent?.IsVisible ?? true);

    private bool ShouldSort { get; set; }

    private List<TaskNode> Waiting { get; } = [];

    public TaskNode? this[int index] => _children.ElementAtOrDefault(index);

    public virtual void OnEnter() { }

    public virtual void OnLeave() { }

    public virtual void OnEnterFrame(TaskNode? rootNode = null)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].OnEnterFrame(rootNode);
        }
    }

    public virtual int OnUpdate(float dt) => 0;

    public virtual void OnLeaveFrame()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].OnLeaveFrame();
        }
    }

    public override void Tick(float dt)
    {
        base.Tick(dt);
        if (!Enabled || Killed)
        {
            return;
        }

        if (Priority < 0)
        {
            OnUpdate(dt);
        }

        var next = 0;
        for (; next < _children.Count && _children[next].Priority < 0; next++)
        {
            _children[next].Tick(dt);
        }
        if (Priority >= 0)
        {
            OnUpdate(dt);
        }
        for (; next < _children.Count; next++)
        {
            _children[next].Tick(dt);
        }
    }

    public virtual void Append(TaskNode item, TaskNode? parent = null)
    {
        if (parent is not null)
        {
            parent.Append(item);
            return;
        }

        item.Standalone = false;
        Waiting.Add(item);
    }

    public virtual void Kill(bool recursive = false)
    {
        Killed = true;
        Waiting.ForEach(static node => node.Kill(recursive: true));
        if (recursive)
        {
            _children.ForEach(static node => node.Kill(recursive: true));
        }
    }

    public static void Remove(TaskNode item) => item.Kill();

    public void RemoveFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    public TaskNode? FindWithId(long id)
    {
        if (id <= 0 || Killed)
        {
            return null;
        }
        return InstanceUniqueId == id
            ? this
            : _children.Select(child => child.FindWithId(id)).FirstOrDefault(found => found is not null);
    }

    /// <summary>Adds the nodes of a type in this subtree to the list, parents before children.</summary>
    public void Collection<T>(List<T> list)
        where T : TaskNode
    {
        if (this is T match)
        {
            list.Add(match);
        }
        foreach (var child in _children)
        {
            child.Collection(list);
        }
    }

    public virtual string DumpString(string s, string indent) =>
        _children.Aggregate($"{s}{indent}{Name}\n", (text, child) => child.DumpString(text, indent + "  "));

    /// <summary>A hook for a node's own diagnostics.</summary>
    public virtual void Dump(string indent) { }

    /// <summary>The node has left the tree, or was killed before it joined.</summary>
    protected virtual void Discard()
    {
        TermStacks();
        if (ShouldDestroy && !IsDestroyed)
        {
            Node.Destroy();
        }
    }

    /// <summary>Inserts the appended nodes, sorts, and removes the killed ones, children before parents.</summary>
    protected void OrganizeNodes(TaskNode? rootNode = null)
    {
        if (Killed)
        {
            if (Manager != this)
            {
                Removes.Add(this);
            }
            Kill(recursive: true);
        }

        AdmitWaiting();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].OrganizeNodes(rootNode ?? this);
        }

        if (rootNode is null || rootNode == this)
        {
            RemoveKilled();
        }
    }

    private static void RemoveKilled()
    {
        while (Removes is [.., var last])
        {
            Removes.RemoveAt(Removes.Count - 1);
            last.OnLeave();
            last.RemoveFromParent();
            last.Discard();
        }
    }

    private void AdmitWaiting()
    {
        for (var i = 0; i < Waiting.Count; i++)
        {
            var node = Waiting[i];
            if (node.Killed)
            {
                node.Discard();
                continue;
            }

            _children.Add(node);
            node.Parent = this;
            node.OnEnter();
            ShouldSort = true;
        }
        Waiting.Clear();

        if (ShouldSort)
        {
            ShouldSort = false;
            CollectionsMarshal
                .AsSpan(_children)
                .Sort(static (a, b) => (a.Priority, a.InstanceUniqueId).CompareTo((b.Priority, b.InstanceUniqueId)));
        }
    }
}
