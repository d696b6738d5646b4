using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>
/// The pointer and the keys. The host queues events as they come, and each frame shows at most one change of each
/// button, so that a click inside one frame is seen as a press in one frame and a release in the next.
/// </summary>
public static class Input
{
    private static readonly Queue<Touch> PointerEvents = new();
    private static readonly Queue<bool> BackEvents = new();
    private static readonly List<KeyStroke> QueuedStrokes = [];
    private static readonly List<KeyStroke> FrameStrokes = [];
    private static readonly Touch[] FrameTouches = new Touch[1];
    private static int _touchCount;
    private static bool _isHeld;
    private static float _queuedWheel;

    public static ReadOnlySpan<Touch> Touches => FrameTouches.AsSpan(0, _touchCount);

    /// <summary>Where the pointer is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsBackHeld { get; private set; }

    /// <summary>The notches by which the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(FrameStrokes);

    /// <summary>What an input method is composing and has not yet committed. The host sets it.</summary>
    public static string Composition { get; set; } = "";

    /// <summary>The screen area of the text field that has the focus, or null. The host reads it.</summary>
    public static Box? TextArea { get; set; }

    /// <summary>Whether the scene accepts more than one finger. A mouse is only ever one.</summary>
    public static bool MultiTouchEnabled { get; set; }

    /// <summary>True while events are queued that no frame has shown yet.</summary>
    public static bool HasQueuedEvents => PointerEvents.Count + BackEvents.Count + QueuedStrokes.Count > 0;

    public static void QueuePointerDown(Vector2 position) => PointerEvents.Enqueue(new(0, TouchPhase.Began, position));

    public static void QueuePointerMove(Vector2 position) => PointerEvents.Enqueue(new(0, TouchPhase.Moved, position));

    public static void QueuePointerUp(Vector2 position) => PointerEvents.Enqueue(new(0, TouchPhase.Ended, position));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public static void QueuePointerCancel() => PointerEvents.Enqueue(new(0, TouchPhase.Canceled, PointerPosition));

    public static void QueueBack(bool held) => BackEvents.Enqueue(held);

    public static void QueueWheel(float notches) => _queuedWheel += notches;

    public static void QueueText(string text) => QueuedStrokes.Add(new KeyStroke(EditKey.Text, text));

    public static void QueueKey(EditKey key) => QueuedStrokes.Add(new KeyStroke(key));

    internal static void Advance()
    {
        var phase = _isHeld ? AdvanceHeldPointer() : AdvanceFreePointer();
        _isHeld = phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        _touchCount = phase is null ? 0 : 1;
        FrameTouches[0] = new Touch(0, phase.GetValueOrDefault(), PointerPosition);

        if (BackEvents.TryDequeue(out var held))
        {
            IsBackHeld = held;
        }

        Wheel = _queuedWheel;
        _queuedWheel = 0;

        // Keys wait for the clicks before them, which may be what gives a text field the focus.
        FrameStrokes.Clear();
        if (!_isHeld && PointerEvents.Count == 0)
        {
            FrameStrokes.AddRange(QueuedStrokes);
            QueuedStrokes.Clear();
        }
    }

    internal static void Reset()
    {
        PointerEvents.Clear();
        BackEvents.Clear();
        QueuedStrokes.Clear();
        _isHeld = IsBackHeld = false;
        _touchCount = 0;
        TextArea = null;
    }

    private static TouchPhase? AdvanceFreePointer()
    {
        while (PointerEvents.TryDequeue(out var next))
        {
            PointerPosition = next.Position;
            if (next.Phase == TouchPhase.Began)
            {
                return TouchPhase.Began;
            }
        }
        return null;
    }

    private static TouchPhase AdvanceHeldPointer()
    {
        var before = PointerPosition;
        while (PointerEvents.TryPeek(out var next) && next.Phase is TouchPhase.Moved or TouchPhase.Began)
        {
            PointerPosition = PointerEvents.Dequeue().Position;
        }
        if (PointerPosition != before)
        {
            return TouchPhase.Moved;
        }
        if (!PointerEvents.TryDequeue(out var end))
        {
            return TouchPhase.Stationary;
        }

        PointerPosition = end.Position;
        return end.Phase;
    }
}
