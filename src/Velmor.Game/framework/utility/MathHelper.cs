namespace Kavo.Utility;

/// <summary>Ranges, angles and safe access to elements.</summary>
public static class MathHelper
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;
    private const float QuarterTurn = 90;

    /// <summary>Whether a ≤ n &lt; b.</summary>
    public static bool InRange(int n, int a, int b) => a <= n && n < b;

    /// <summary>Whether a ≤ n ≤ b.</summary>
    public static bool InRange(float n, float a, float b) => a <= n && n <= b;

    /// <summary>A random number that no other device will repeat.</summary>
    public static float GenRand(float min, float max) => Chance.Range(min, max);

    /// <summary>A random integer below <paramref name="max"/> that no other device will repeat.</summary>
    public static int GenRand(int min, int max) => Chance.Range(min, max);

    public static float NormalizedDegrees(float value)
    {
        var remainder = value % FullTurn;
        return remainder < 0 ? remainder + FullTurn : remainder;
    }

    /// <summary>The heading from one point to another on the ground: 0 along +z, 90 along +x.</summary>
    public static float VectorToDegrees(Vector3 p0, Vector3 p1) =>
        NormalizedDegrees(QuarterTurn - float.RadiansToDegrees(MathF.Atan2(p1.Z - p0.Z, p1.X - p0.X)));

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float DeltaDegrees(float deg0, float deg1)
    {
        var delta = NormalizedDegrees(deg1 - deg0);
        return delta > HalfTurn ? delta - FullTurn : delta;
    }

    /// <summary>The step, not the angle, that turns towards <paramref name="deg1"/>.</summary>
    public static float MoveTowardsDegrees(float deg0, float deg1, float maxDelta) =>
        Math.Clamp(DeltaDegrees(deg0, deg1), -maxDelta, maxDelta);

    /// <summary>The element, or the default for an index outside the list.</summary>
    public static T SafeElementAt<T>(this IReadOnlyList<T> list, int index, T defaultValue) =>
        InRange(index, 0, list.Count) ? list[index] : defaultValue;

    /// <summary>The element nearest to the index, of a list that is not empty.</summary>
    public static T SafeElementAt<T>(this IReadOnlyList<T> list, int index) =>
        list[Math.Clamp(index, 0, list.Count - 1)];

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
