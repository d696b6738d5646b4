namespace Velmor.Engine.UI;

/// <summary>A component that takes presses on its rectangle and on everything below it.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press has ended, or has been taken over by a drag further up.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The press has ended where it began.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>A component that takes drags that begin on its rectangle or on anything below it.</summary>
public interface IDragHandler
{
    /// <summary>A press has begun that may become a drag.</summary>
    void OnDragPrepare(PointerEvent pointer);

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>A component that takes the wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
