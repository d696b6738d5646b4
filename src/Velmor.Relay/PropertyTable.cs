namespace Velmor.Relay;

/// <summary>
/// Named values of a player or a room. A value is null, a bool, an int, a long, a string or a byte array, and keeps
/// its type on the way to the other clients.
/// </summary>
public sealed class PropertyTable : Dictionary<string, object?>
{
    /// <summary>Whether every expected value is here with the same type: the int 1 is not the long 1.</summary>
    public bool Matches(PropertyTable expected) =>
        expected.All(pair => TryGetValue(pair.Key, out var value) && AreEqual(value, pair.Value));

    public void Merge(PropertyTable changes)
    {
        foreach (var (key, value) in changes)
        {
            this[key] = value;
        }
    }

    internal PropertyTable Only(IEnumerable<string> keys)
    {
        var subset = new PropertyTable();
        foreach (var key in keys.Where(ContainsKey))
        {
            subset[key] = this[key];
        }
        return subset;
    }

    internal PropertyTable DifferencesFrom(PropertyTable earlier) =>
        Only(Keys.Where(key => !earlier.TryGetValue(key, out var old) || !AreEqual(old, this[key])));

    private static bool AreEqual(object? a, object? b) =>
        a is byte[] left && b is byte[] right ? left.AsSpan().SequenceEqual(right) : Equals(a, b);
}
