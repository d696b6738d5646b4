namespace Velmor.Engine;

/// <summary>The forest of all nodes.</summary>
public static class Stage
{
    private static readonly List<Entity> Doomed = [];
    private static List<Component>? _sleepers;

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindWithTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first component of that type on an active node.</summary>
    public static T? Find<T>()
        where T : class => ActiveNodes().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public static IEnumerable<Node> ActiveNodes() => RootList.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Runs a builder, and wakes the components it added only when it has set all their fields.</summary>
    public static T Build<T>(Func<T> builder)
    {
        if (_sleepers is not null)
        {
            return builder();
        }

        var sleepers = _sleepers = [];
        T built;
        try
        {
            built = builder();
        }
        finally
        {
            _sleepers = null;
        }

        foreach (var component in sleepers)
        {
            component.Refresh();
        }
        return built;
    }

    internal static bool DeferWaking(Component component)
    {
        _sleepers?.Add(component);
        return _sleepers is not null;
    }

    internal static void Doom(Entity entity) => Doomed.Add(entity);

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }
        Doomed.Clear();
    }

    internal static void DestroyRoots(Func<Node, bool> predicate)
    {
        foreach (var root in RootList.Where(predicate).ToArray())
        {
            root.DestroyNow();
        }
    }

    internal static void Reset()
    {
        // Scenes go first, because their destruction hooks call on the services that outlive them.
        DestroyRoots(root => !root.SurvivesSceneLoads);
        DestroyRoots(_ => true);
        Doomed.Clear();
    }
}
