namespace Kavo.Devices;

/// <summary>A layer that captures gestures and tells the state of the first one.</summary>
public interface IGestureSource
{
    Gesture?[] Gestures { get; }
    GestureMode GestureMode { get; }
    bool Touched { get; }
    bool Dragging { get; }
    Vector2 TouchStartPos { get; }
    Vector2 TouchCurrentPos { get; }
}
