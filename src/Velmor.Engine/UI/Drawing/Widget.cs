namespace Velmor.Engine.UI;

/// <summary>A component that lives on a <see cref="Engine.Rect"/> under a canvas.</summary>
public abstract class Widget : Component
{
    public Rect Rect => (Rect)Node;

    public Canvas? Canvas => Node.GetInParent<Canvas>();
}
