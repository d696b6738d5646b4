namespace Velmor.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>The part that sinks under a press, with the picture and the caption on it.</summary>
    public Rect? Face { get; set; }

    /// <summary>The picture of the button, if it has one.</summary>
    public Image? Image { get; set; }

    /// <summary>The caption of the button, if it has one.</summary>
    public Label? Label { get; set; }

    public void RemoveListeners() => Clicked = null;

    /// <summary>Tells the listeners, as a click does.</summary>
    public void Click() => Clicked?.Invoke();

    protected override void OnClicked(PointerEvent pointer) => Click();
}
