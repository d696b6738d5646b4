namespace Velmor.Engine.UI;

/// <summary>The state of a press, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, bool IsDragging)
{
    /// <summary>The pointer in the space of a node under a canvas.</summary>
    public Vector2 LocalTo(Node node) => node.GetInParent<Canvas>()?.ScreenToLocal(node, Position) ?? Vector2.Zero;
}
