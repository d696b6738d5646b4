using System.Numerics;
using Velmor.Engine;

namespace Velmor.Content.Sound;

/// <summary>Stereo sound being worked on. A frame's X is the left sample and its Y the right.</summary>
internal sealed class Track(int length)
{
    public const int SampleRate = 32_000;

    /// <summary>No finished sound peaks above this, which leaves room for the codec's error.</summary>
    public const float Ceiling = 0.89f;

    private const float Silence = 0.001f;
    private const float LoudnessWindowSeconds = 0.08f;

    public Vector2[] Frames { get; private set; } = new Vector2[length];

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gains that place a sound from -1, left, to 1, right, at constant power.</summary>
    public static Vector2 Panned(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    /// <summary>Mixes another track in, growing to hold it.</summary>
    public void Add(Track other, int start, Vector2 gain)
    {
        if (start + other.Frames.Length > Frames.Length)
        {
            Resize(start + other.Frames.Length);
        }
        var target = Frames.AsSpan(start, other.Frames.Length);
        var source = other.Frames;
        for (var i = 0; i < target.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary>The root mean square of the loudest stretch of that length.</summary>
    public float Loudness(float seconds = LoudnessWindowSeconds)
    {
        var window = FramesIn(seconds);
        double sum = 0;
        double loudest = 0;
        for (var i = 0; i < Frames.Length; i++)
        {
            sum += Frames[i].LengthSquared() - (i >= window ? Frames[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(loudest / (2 * window));
    }

    public Track Scale(float gain)
    {
        foreach (ref var frame in Frames.AsSpan())
        {
            frame *= gain;
        }
        return this;
    }

    /// <summary>Brings the loudest stretch to a level, and rounds off the peaks that then come near the ceiling.</summary>
    public Track Master(float decibels, float windowSeconds = LoudnessWindowSeconds)
    {
        Scale(FromDecibels(decibels) / MathF.Max(Loudness(windowSeconds), float.Epsilon));
        foreach (ref var frame in Frames.AsSpan())
        {
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
        return this;
    }

    /// <summary>Makes a seamless loop: whatever rings on past the end sounds over the beginning.</summary>
    public Track Fold(int length)
    {
        for (var i = length; i < Frames.Length; i++)
        {
            Frames[i % length] += Frames[i];
        }
        Resize(length);
        return this;
    }

    public Track TrimEnd()
    {
        Resize(Math.Max(Array.FindLastIndex(Frames, frame => Magnitude(frame) > Silence), 0) + 1);
        return this;
    }

    public AudioClip ToClip(string name, bool mono = false) =>
        mono
            ? AudioClip.Encode(name, SampleRate, Array.ConvertAll(Frames, frame => (frame.X + frame.Y) / 2))
            : AudioClip.Encode(
                name,
                SampleRate,
                Array.ConvertAll(Frames, frame => frame.X),
                Array.ConvertAll(Frames, frame => frame.Y)
            );

    private static float Magnitude(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private static float RoundOff(float sample)
    {
        const float Knee = 0.6f;
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    private void Resize(int length)
    {
        var frames = Frames;
        Array.Resize(ref frames, length);
        Frames = frames;
    }
}
