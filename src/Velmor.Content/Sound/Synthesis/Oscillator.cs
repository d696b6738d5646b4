/*
 * Produces one wave a sample at a time, roughly within -1 to 1 for most shapes. Each call to Next
 * advances the phase, kept from 0 up to 1, and computes the sample from it; noise instead steps a
 * generator of its own. The state lives in the struct, so a copy runs on separately.
 */
namespace Velmor.Content.Sound;

/// <summary>Makes one wave. The edges of the bright waves are rounded, so that high notes do not alias.</summary>
internal struct Oscillator(Wave wave, float phase, int seed)
{
    private const float PulseWidth = 0.25f;

    private float _phase = phase;
    private float _modulatorPhase;
    /// <summary>
    /// The lowest bit is forced on because the shifts in Next would turn a zero state into zero for
    /// ever.
    /// </summary>
    private uint _noise = (uint)seed * 2654435761u | 1;

    /// <param name="step">The frequency as a share of the sample rate.</param>
    public float Next(float step, float ratio = 1, float index = 0)
    {
        _phase = Wrap(_phase + step);
        switch (wave)
        {
            case Wave.Triangle:
                return 4 * MathF.Abs(Wrap(_phase + 0.75f) - 0.5f) - 1;
            case Wave.Saw:
                return Saw(_phase, step);
            case Wave.Square:
                return Saw(_phase, step) - Saw(Wrap(_phase + 0.5f), step);
            case Wave.Pulse:
                // Two saws a quarter cycle apart leave a wave at 1.5 for a quarter of the cycle
                // and -0.5 for the rest, which averages zero.
                return Saw(_phase, step) - Saw(Wrap(_phase + PulseWidth), step);
            case Wave.Fm:
                _modulatorPhase = Wrap(_modulatorPhase + step * ratio);
                return MathF.Sin(MathF.Tau * _phase + index * MathF.Sin(MathF.Tau * _modulatorPhase));
            case Wave.Noise:
                _noise ^= _noise << 13;
                _noise ^= _noise >> 17;
                _noise ^= _noise << 5;
                return (int)_noise / (float)int.MaxValue;
            default:
                return MathF.Sin(MathF.Tau * _phase);
        }
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float Saw(float phase, float step)
    {
        // Within one step of the jump a squared correction rounds the edge. With step 0.1, phase
        // 0.98 gives 0.32 instead of 0.96, and phase 0.02 gives -0.32 instead of -0.96. The step
        // must be above zero.
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Fm,
    Noise,
}
