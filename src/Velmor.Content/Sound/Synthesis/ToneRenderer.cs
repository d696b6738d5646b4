/*
 * Synthesises a single note as a stereo track. Render sizes the track in whole blocks and has one
 * renderer fill them in time order, since the oscillators carry on from block to block. Fill sets
 * pitch, cutoff and level for a block, mixes the detuned voices, then distorts, filters and
 * applies the envelope. Render finally scales the track by its measured loudness.
 */
using System.Numerics;

namespace Velmor.Content.Sound;

/// <summary>Renders one note of one <see cref="Tone"/>.</summary>
internal sealed class ToneRenderer
{
    /// <summary>Pitch, filter and level are worked out once for this many frames.</summary>
    private const int ControlFrames = 16;

    private const float VibratoOnsetSeconds = 0.3f;

    /// <summary>A tone that does not sustain is inaudible after this many decay times.</summary>
    private const float AudibleDecays = 8;

    private readonly Tone _tone;
    private readonly float _pitch;
    private readonly float _held;
    private readonly Oscillator[] _oscillators;
    private readonly float[] _tunings;
    private readonly Vector2[] _places;
    private Filter _filter;

    private ToneRenderer(Tone tone, float pitch, float held)
    {
        (_tone, _pitch, _held) = (tone, pitch + tone.Shift, held);
        _filter = new Filter(tone.Filter);
        var spread = Enumerable
            .Range(0, tone.Voices)
            .Select(n => tone.Voices == 1 ? 0 : 2f * n / (tone.Voices - 1) - 1)
            .ToArray();
        _oscillators = [.. spread.Select((_, n) => new Oscillator(tone.Wave, n * 0.37f % 1, (int)pitch * 8 + n + 1))];
        // The square term makes the detuning uneven: sides -1, 0 and 1 become -0.8, 0 and 1.2
        // times Detune.
        _tunings = Array.ConvertAll(spread, side => Pitch.Ratio((side + 0.2f * side * side) * tone.Detune));
        _places = Array.ConvertAll(spread, side => Track.Panned(side * 0.7f));
    }

    /// <summary>The note's loudest moment is as loud as the tone's gain says, whatever its wave and filter.</summary>
    public static Track Render(Tone tone, float pitch, float held)
    {
        var seconds = held + tone.Release;
        if (tone.Sustain == 0)
        {
            seconds = MathF.Min(seconds, tone.Attack + tone.Decay * AudibleDecays);
        }

        // Goes up to whole blocks, because Fill is handed exactly 16 frames at a time: 100 frames
        // become 112, and so do 96.
        var track = new Track((Track.FramesIn(seconds) / ControlFrames + 1) * ControlFrames);
        var renderer = new ToneRenderer(tone, pitch, held);
        for (var start = 0; start < track.Frames.Length; start += ControlFrames)
        {
            renderer.Fill(track.Frames.AsSpan(start, ControlFrames), (float)start / Track.SampleRate);
        }
        return track.Scale(tone.Gain / MathF.Max(track.Loudness(), float.Epsilon));
    }

    private void Fill(Span<Vector2> frames, float time)
    {
        var progress = MathF.Min(time / _held, 1);
        var unsettled = MathF.Exp(-time / _tone.Settle);
        // Vibrato fades in over 0.3 s or half the held time, whichever is shorter, so a note held
        // for 0.4 s reaches full depth after 0.2 s.
        var bend =
            _tone.Drop * unsettled
            + _tone.Glide * progress
            + _tone.Arch * MathF.Sin(MathF.PI * progress)
            + _tone.Vibrato * Wobble(time) * MathF.Min(time / MathF.Min(VibratoOnsetSeconds, _held / 2), 1);
        // In cycles per sample, capped below the limit of half a cycle: 0.45 is 14,400 Hz at 32
        // kHz. Detuning multiplies it after the cap.
        var step = MathF.Min(Pitch.ToHertz(_pitch + bend) / Track.SampleRate, 0.45f);

        // The second level is the one the next block starts from, so the ramp in the loop joins
        // the blocks without a step.
        var (level, nextLevel) = (LevelAt(time), LevelAt(time + (float)ControlFrames / Track.SampleRate));
        var octaves =
            _tone.Follow * (_pitch - Pitch.MiddleC) / Pitch.Octave
            + _tone.Open * level
            + _tone.Snap * unsettled
            + _tone.Sweep * progress;
        _filter.Tune(_tone.Cutoff * MathF.Pow(2, octaves), _tone.Resonance);

        for (var i = 0; i < frames.Length; i++)
        {
            var sum = Vector2.Zero;
            for (var n = 0; n < _oscillators.Length; n++)
            {
                sum += _places[n] * _oscillators[n].Next(step * _tunings[n], _tone.Ratio, _tone.Index * unsettled);
            }
            // Soft clipping of each channel: zero Drive changes nothing, 1 stays 1 and quieter
            // samples are raised. With Drive 3, 0.1 becomes about 0.31.
            sum *= (1 + _tone.Drive) * Vector2.One / (Vector2.One + _tone.Drive * Vector2.Abs(sum));
            frames[i] = _filter.Process(sum) * float.Lerp(level, nextLevel, (float)i / ControlFrames);
        }
    }

    private float Wobble(float time) => MathF.Sin(MathF.Tau * _tone.Rate * time);

    /// <summary>
    /// Tremolo only takes level away: at 0.4 the factor swings between 0.6 and 1, starting from
    /// 0.8.
    /// </summary>
    private float LevelAt(float time) => _tone.LevelAt(time, _held) * (1 - _tone.Tremolo * (1 - Wobble(time)) / 2);
}
