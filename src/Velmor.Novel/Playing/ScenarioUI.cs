namespace Velmor.Novel;

/// <summary>The reader's side of the player: what is shown, and the input that moves the text on.</summary>
public sealed class ScenarioUI
{
    public event Action<UIStatus>? StatusChanged;

    public UIStatus Status
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StatusChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Whether a page is up and the reader has not hidden it.</summary>
    public bool IsShowMessageWindow => IsPageShown && Status != UIStatus.HideMessageWindow;

    /// <summary>Set by a command that holds the scenario until something of its own happens.</summary>
    public bool IsCustomInputTrigger { get; set; }

    /// <summary>The game turns this off while something covers the reader's view, such as a dialog.</summary>
    public bool IsInputEnabled { get; set; } = true;

    internal bool IsPageShown { get; set; }

    /// <summary>Input since the last frame that asks for the next page.</summary>
    internal bool IsInputPending { get; private set; }

    public void HideMessageWindow()
    {
        if (Status == UIStatus.Default)
        {
            Status = UIStatus.HideMessageWindow;
        }
    }

    /// <summary>Hides the window, or shows a hidden one again.</summary>
    public void ToggleMessageWindow()
    {
        if (Status == UIStatus.HideMessageWindow)
        {
            Status = UIStatus.Default;
        }
        else
        {
            HideMessageWindow();
        }
    }

    public void OpenBacklog()
    {
        if (Status is UIStatus.Default or UIStatus.HideMessageWindow)
        {
            Status = UIStatus.Backlog;
        }
    }

    /// <summary>A tap or a key on the text: shows a hidden window again, else moves the text on.</summary>
    public void OnInput()
    {
        if (!IsInputEnabled)
        {
            return;
        }
        if (Status == UIStatus.HideMessageWindow)
        {
            Status = UIStatus.Default;
        }
        else if (Status is UIStatus.Default or UIStatus.Wait)
        {
            IsInputPending = true;
        }
    }

    internal bool TakeInput()
    {
        var pending = IsInputPending;
        IsInputPending = false;
        return pending;
    }
}
