namespace Velmor.Playtest;

/// <summary>What a journey runs on. One script runs on all three.</summary>
public enum PlayHost
{
    /// <summary>No window, and frames of a fixed length as fast as they come. Pictures are skipped.</summary>
    Headless,

    /// <summary>As fast as <see cref="Headless"/>, in a window that is drawn only for pictures.</summary>
    Window,

    /// <summary>In real time, every frame drawn, with the pointer and the keys of an X server of its own.</summary>
    RealInput,
}
