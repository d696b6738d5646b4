namespace Velmor.Engine;

/// <summary>The game's ordinary random source, for choices that no other device has to repeat.</summary>
public static class Chance
{
    private static Random _random = new();

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>An integer below <paramref name="maxExclusive"/>; the minimum when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? _random.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
