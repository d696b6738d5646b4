namespace Velmor.Engine.UI;

/// <summary>Turns touch 0 into presses, clicks and drags of the nearest handlers at or above the topmost hit.</summary>
public static class PointerEvents
{
    private const float DragThreshold = 10;

    private static IPressHandler? _pressed;
    private static IDragHandler? _dragged;
    private static PointerEvent _pointer;

    /// <summary>Raised for every new press, before its handler hears of it, with what was hit.</summary>
    public static event Action<Rect?>? Pressing;

    internal static void Dispatch()
    {
        if (Input.Wheel != 0)
        {
            FindHandler<IWheelHandler>(HitTest.Topmost(Input.PointerPosition))?.OnWheel(Input.Wheel);
        }
        if (Input.Touches is not [var touch, ..])
        {
            return;
        }

        _pointer = _pointer with { Position = touch.Position };
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press();
                break;
            case TouchPhase.Moved:
                Move();
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                Release(mayClick: touch.Phase == TouchPhase.Ended);
                break;
        }
    }

    private static T? FindHandler<T>(Node? node)
        where T : class =>
        node is null
            ? null
            : node.Components.Where(component => component.IsRunning).OfType<T>().FirstOrDefault()
                ?? FindHandler<T>(node.Parent);

    private static T? IfRunning<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;

    private static void Press()
    {
        var hit = HitTest.Topmost(_pointer.Position);
        _pointer = new PointerEvent(_pointer.Position, _pointer.Position, IsDragging: false);
        _pressed = FindHandler<IPressHandler>(hit);
        _dragged = FindHandler<IDragHandler>(hit);
        Pressing?.Invoke(hit);
        IfRunning(_pressed)?.OnPointerDown(_pointer);
        IfRunning(_dragged)?.OnDragPrepare(_pointer);
    }

    private static void Move()
    {
        if (IfRunning(_dragged) is not { } dragged)
        {
            return;
        }

        if (!_pointer.IsDragging && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= DragThreshold)
        {
            _pointer = _pointer with { IsDragging = true };
            if (!ReferenceEquals(_pressed, dragged))
            {
                IfRunning(_pressed)?.OnPointerUp(_pointer);
                _pressed = null;
            }

            // The drag begins where the press did, so that what is dragged stays under the finger.
            dragged.OnDragBegin(_pointer with { Position = _pointer.PressPosition });
        }
        if (_pointer.IsDragging)
        {
            dragged.OnDrag(_pointer);
        }
    }

    private static void Release(bool mayClick)
    {
        var (pressed, dragged) = (IfRunning(_pressed), IfRunning(_dragged));
        (_pressed, _dragged) = (null, null);

        pressed?.OnPointerUp(_pointer);
        if (
            mayClick
            && pressed is not null
            && pressed == FindHandler<IPressHandler>(HitTest.Topmost(_pointer.Position))
        )
        {
            pressed.OnClick(_pointer);
        }
        if (_pointer.IsDragging)
        {
            dragged?.OnDragEnd(_pointer);
        }
    }
}
