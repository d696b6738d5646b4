namespace Velmor.Engine;

/// <summary>The engine's clock. It moves only when the host steps a frame; game code reads no other.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall, game time moves on by no more than this, so that nothing jumps.</summary>
    private const float MaxDelta = 1f / 3f;

    private const int DefaultFrameRate = 30;

    /// <summary>The length of this frame in game seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of this frame in real seconds.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double Real { get; private set; }

    public static long FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The instant at which <see cref="Real"/> was zero.</summary>
    public static DateTimeOffset StartedAt { get; set; } = DateTimeOffset.Now;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => StartedAt.AddSeconds(Real).LocalDateTime;

    public static DateTime UtcNow => StartedAt.AddSeconds(Real).UtcDateTime;

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = realSeconds;
        Delta = MathF.Min(realSeconds, MaxDelta) * Scale;
        Real += realSeconds;
        Elapsed += Delta;
        FrameCount++;
    }

    internal static void Reset()
    {
        Scale = 1;
        TargetFrameRate = DefaultFrameRate;
    }
}
