namespace Velmor.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised whenever the value changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>What is shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnCreate() => Mark?.SetActive(IsOn);

    protected override void OnClicked(PointerEvent pointer) => IsOn = !IsOn;
}
