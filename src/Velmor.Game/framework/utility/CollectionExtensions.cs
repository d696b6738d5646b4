namespace Kavo.Utility;

// The clamping lookups that also take an empty collection. They are called by name: as extension methods they
// would compete with those of MathHelper.

public static class IArrayExtensions
{
    /// <summary>The element nearest to the index; the default for a missing or empty array.</summary>
    public static T? SafeElementAt<T>(T[]? array, int index) => IListExtensions.SafeElementAt(array ?? [], index);
}

public static class IListExtensions
{
    /// <summary>The element nearest to the index; the default for an empty list.</summary>
    public static T? SafeElementAt<T>(IList<T> list, int index) =>
        list.IsEmpty() ? default : list[Math.Clamp(index, 0, list.Count - 1)];

    public static bool IsEmpty<T>(this IList<T> list) => list.Count == 0;
}
