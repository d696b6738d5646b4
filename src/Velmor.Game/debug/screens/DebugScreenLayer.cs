using Kavo.Devices;
using Kavo.Process;

namespace Client.Scenes.DebugMenu;

/// <summary>
/// A developer screen above the menu's main layer: it keeps the first button clicked until its state handles it,
/// is bound to the menu's model while it is open, and is hidden while it is closed.
/// </summary>
public abstract class DebugScreenLayer : SceneLayer<ModelDebugMenu>
{
    public const string ExitButton = "Exit";

    /// <summary>The button clicked and not yet handled; empty when none.</summary>
    public string ButtonName { get; protected set; } = "";

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        if (argv is [ModelDebugMenu model, ..])
        {
            SetModel(model);
        }
        Node.SetActive(true);
    }

    public override void Reset()
    {
        Node.SetActive(false);
        SetModel(null);
        base.Reset();
        Sm.Init(IdleState);
    }

    /// <summary>The back key stands for the exit button, unless the screen reads the key itself.</summary>
    public override void OnTickFrame()
    {
        if (BackKeyExits && TouchDispatcher.BackButtonTouched)
        {
            TouchDispatcher.AcceptBackButton();
            OnButtonClicked(ExitButton);
        }
        base.OnTickFrame();
    }

    /// <summary>The first click wins until it has been handled.</summary>
    public void OnButtonClicked(string name)
    {
        if (ButtonName.Length == 0)
        {
            ButtonName = name;
        }
    }

    protected virtual bool BackKeyExits => true;

    protected void ClearButtonName() => ButtonName = "";

    /// <summary>The rest of a screen that has nothing but its exit button to handle.</summary>
    protected StateStackResult StateLeaveOnExit(StateStack sm)
    {
        if (ButtonName == ExitButton)
        {
            PullLayer();
        }
        ClearButtonName();
        return StateStackResult.Yield;
    }

    /// <summary>The state that the screen rests in.</summary>
    protected abstract StateStackResult IdleState(StateStack sm);
}
