namespace Velmor.Engine;

/// <summary>The bounds between which a value is drawn at random. A plain number converts to an interval of itself.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
