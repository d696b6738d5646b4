namespace Velmor.Engine;

/// <summary>One finger in one frame, in screen pixels. The mouse is finger 0.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
