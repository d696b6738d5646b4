namespace Client.Scenes.Battle.AI;

/// <summary>A node of a search over the orderings of a list.</summary>
public sealed class BaseNodeGeneric<T>(T value)
{
    public BaseNodeGeneric<T>? Parent { get; init; }

    public int Depth { get; init; }

    public T Value { get; } = value;

    /// <summary>A bit for each position of the list that lies on the path from the root.</summary>
    public int Route { get; init; }

    /// <summary>The values from the root down to this node.</summary>
    public List<T> Path() => [.. Parent?.Path() ?? [], Value];
}
