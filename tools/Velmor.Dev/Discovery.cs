namespace Velmor.Dev;

/// <summary>Finds the tool's pluggable pieces, so that adding one is adding a file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> CreateAll<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
