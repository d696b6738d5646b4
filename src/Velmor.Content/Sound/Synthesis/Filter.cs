/*
 * Filters a stereo signal one frame at a time, with the same settings for both channels. Tune must
 * be called before Process, and may be called again between frames, because it changes the
 * coefficients and leaves the two states alone. The state lives in the struct, so a copy runs on
 * separately.
 */
using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>A resonant two-pole filter that stays stable while its frequency moves.</summary>
internal struct Filter(FilterKind kind)
{
    private const float HighestShare = 0.45f;

    private float _damping;
    private float _tangent;
    private float _scale;
    private Vector2 _bandState;
    private Vector2 _lowState;

    public void Tune(float hertz, float resonance)
    {
        // The tangent grows without bound towards half the sample rate, so the frequency is held
        // at 0.45 of it.
        _tangent = MathF.Tan(MathF.PI * MathF.Min(hertz / Track.SampleRate, HighestShare));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _tangent * (_tangent + _damping));
    }

    public Vector2 Process(Vector2 input)
    {
        var band = _scale * (_bandState + _tangent * (input - _lowState));
        var low = _lowState + _tangent * band;
        // Each state moves to its mirror image about the new output, which is the trapezoidal rule
        // for an integrator.
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => _damping * band,
            FilterKind.High => input - _damping * band - low,
            _ => input,
        };
    }
}

internal enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
