/*
 * Extends Random with even picks, weighted picks and shuffled copies; picking from an empty list
 * throws.
 */
namespace Velmor.Backend;

/// <summary>Random choices among rows.</summary>
internal static class Draws
{
    public static T Pick<T>(this Random luck, IReadOnlyList<T> rows) => rows[luck.Next(rows.Count)];

    public static T Pick<T>(this Random luck, IReadOnlyList<T> rows, Func<T, long> weight)
    {
        var left = luck.NextInt64(rows.Sum(weight));
        // With weights 2, 3 and 5, a draw of 4 drops to 2, then to -1, so the second row wins.
        return rows.First(row => (left -= weight(row)) < 0);
    }

    public static T[] Shuffled<T>(this Random luck, IEnumerable<T> rows)
    {
        var shuffled = rows.ToArray();
        luck.Shuffle(shuffled);
        return shuffled;
    }
}
