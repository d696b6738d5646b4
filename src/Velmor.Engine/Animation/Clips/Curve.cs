/*
 * Holds keys sorted by time and computes the value between them as a cubic shaped by the tangents
 * on either side. Eased turns each easing into such tangents once, through Tangents, so Evaluate
 * and Interpolate know nothing of easings. Evaluate picks the segment and Interpolate does the
 * arithmetic.
 */
namespace Velmor.Engine;

/// <summary>An immutable value over time: cubic segments between keys, level before the first and after the last.</summary>
public sealed class Curve
{
    /// <summary>
    /// End slope as a multiple of the average slope; above 3, the cubic leaves the range between
    /// its keys.
    /// </summary>
    private const float BackSlope = 4.70158f;

    /// <summary>
    /// Evaluate relies on the time order. The sort is stable, so keys of equal time keep their
    /// given order.
    /// </summary>
    private readonly Keyframe[] _keys;

    public Curve(params IEnumerable<Keyframe> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Empty { get; } = new();

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Length => _keys.Length == 0 ? 0 : _keys[^1].Time;

    /// <summary>Makes a curve from keys given in time order. Every easing is a cubic, so tangents express it exactly.</summary>
    public static Curve Eased(params ReadOnlySpan<EasedKey> keys)
    {
        var frames = new Keyframe[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            frames[i] = new Keyframe(keys[i].Time, keys[i].Value);
            // The easing of the arriving key shapes the segment, so the first key's goes unused.
            // Keys of equal time form a jump and are skipped, as their slope would divide by zero.
            if (i > 0 && keys[i].Time > keys[i - 1].Time)
            {
                var (leaving, arriving) = Tangents(keys[i - 1], keys[i]);
                frames[i - 1] = frames[i - 1] with { OutTangent = leaving };
                frames[i] = frames[i] with { InTangent = arriving };
            }
        }
        return new Curve(frames);
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        // Ends at the first key later than the time, so among keys at exactly that time the last
        // one wins.
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0)
        {
            return _keys[0].Value;
        }
        return next == _keys.Length ? _keys[^1].Value : Interpolate(_keys[next - 1], _keys[next], time);
    }

    private static float Interpolate(in Keyframe from, in Keyframe to, float time)
    {
        // Infinite tangents would turn the sum below into NaN.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        var travel = (to.Value - from.Value) * t * t * (3 - 2 * t);
        // Tangents are per second, hence the factor span. Ease.In from 0 to 1 over 2 seconds
        // arrives at slope 1; halfway, travel is 0.5 and bend -0.25, giving 0.25.
        var bend = span * t * rest * (from.OutTangent * rest - to.InTangent * t);
        return from.Value + travel + bend;
    }

    private static (float Leaving, float Arriving) Tangents(EasedKey from, EasedKey to)
    {
        var slope = (to.Value - from.Value) / (to.Time - from.Time);
        return to.Ease switch
        {
            Ease.Linear => (slope, slope),
            Ease.In => (0, 2 * slope),
            Ease.Out => (2 * slope, 0),
            Ease.InCubic => (0, 3 * slope),
            Ease.OutCubic => (3 * slope, 0),
            Ease.InBack => (0, BackSlope * slope),
            Ease.OutBack => (BackSlope * slope, 0),
            Ease.Step => (float.PositiveInfinity, float.PositiveInfinity),
            _ => (0, 0),
        };
    }
}
