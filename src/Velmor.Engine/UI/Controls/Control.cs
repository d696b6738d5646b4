namespace Velmor.Engine.UI;

/// <summary>A widget that can be pressed and disabled. How that looks is the theme's business.</summary>
public abstract class Control : Widget, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is interactable, and no group above it says otherwise.</summary>
    public bool IsUsable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public bool IsPressed { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        if (IsPressed)
        {
            OnPressed(pointer);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            OnClicked(pointer);
        }
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void OnClicked(PointerEvent pointer) { }

    protected override void OnDeactivate() => IsPressed = false;
}
