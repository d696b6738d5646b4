using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>The software mixer. A sound device pulls from it; with none, nothing is decoded.</summary>
public static class AudioOutput
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const float Ceiling = 0.97f;

    /// <summary>After a loud moment the limiter opens again within about a quarter of a second.</summary>
    private const float Release = 4f / SampleRate;

    private static readonly List<MixerVoice> Voices = [];
    private static readonly Lock Gate = new();
    private static float _limiterGain = 1;

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any one thread may call this.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.AddTo(frames);
            }
        }
        Limit(frames, CueLibrary.Configuration.MasterGain);
    }

    internal static void Add(MixerVoice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
        }
    }

    internal static void Sweep()
    {
        lock (Gate)
        {
            Voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal static void Clear()
    {
        lock (Gate)
        {
            Voices.Clear();
            _limiterGain = 1;
        }
    }

    private static void Limit(Span<Vector2> frames, float masterGain)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) * masterGain;
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * Release, Ceiling / MathF.Max(peak, Ceiling));
            frame *= masterGain * _limiterGain;
        }
    }
}
