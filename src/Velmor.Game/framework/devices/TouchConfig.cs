namespace Kavo.Devices;

/// <summary>The distances, in design pixels, and the times, in seconds, by which gestures are told apart.</summary>
public sealed class TouchConfig
{
    public float MoveThreashold { get; set; } = 5;

    /// <summary>The distance from its start that makes a touch a drag.</summary>
    public float DragThreashold { get; set; } = 20;

    /// <summary>The least length of a flick or a swipe.</summary>
    public float FlickThreashold { get; set; } = 30;

    /// <summary>The greatest distance between the taps of a multi-tap.</summary>
    public float TapRadius { get; set; } = 10;

    public float TapTime { get; set; } = 0.167f;
    public float LongTapTime { get; set; } = 0.501f;

    /// <summary>A straight drag that ends sooner than this is a flick, a later one a swipe.</summary>
    public float FlickTime { get; set; } = 0.167f;

    /// <summary>How long a tap waits for the next one.</summary>
    public float TapDelayTime { get; set; } = 0.2505f;
}
