namespace Velmor.Engine;

/// <summary>A named recipe for a tree of nodes. Instantiating calls it; nothing is cloned.</summary>
public sealed class Template(string name, Func<IPart> build)
{
    public string Name => name;

    /// <summary>Builds the tree, names its root after the template, and then wakes its components.</summary>
    public Node Instantiate(Node? parent = null) =>
        Stage.Build(() =>
        {
            var root = build().Node;
            root.Name = name;
            root.SetParent(parent);
            return root;
        });

    /// <summary>Builds the tree and returns a component that its root is known to have.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    public override string ToString() => name;
}
