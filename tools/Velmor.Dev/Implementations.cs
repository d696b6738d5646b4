namespace Velmor.Dev;

/// <summary>Finds the tool's commands and benchmarks, so that a new one is one new file.</summary>
internal static class Implementations
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Implementations)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
