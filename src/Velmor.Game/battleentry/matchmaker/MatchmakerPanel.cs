using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;

namespace Client.Scenes.Matchmaker;

/// <summary>
/// A panel of the matchmaker: it fades in, runs the relay states that it needs, and then its own main state, which
/// reads one click at a time. It closes by fading out, leaving the id of the button that closed it in its exit code.
/// </summary>
public abstract partial class MatchmakerPanel : SceneLayer<ModelMatchmaker>
{
    public const int NoClick = -1;

    protected const float FadeSeconds = 0.25f;

    /// <summary>The phases with which every panel closes.</summary>
    protected const int ClosingPhase = 90;
    protected const int ClosedPhase = 99;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>The way back, which every panel has.</summary>
    public Button BackButton { get; protected set; } = null!;

    /// <summary>The relay states of the scene, which all panels share.</summary>
    public StateMatchmaker SceneState { get; set; } = null!;

    /// <summary>The click that the main state has yet to take; <see cref="NoClick"/> when there is none.</summary>
    public int ButtonId { get; set; } = NoClick;

    protected static CommManager Comm => Director.CommManager;

    /// <summary>The panel's buttons, which are off until its main state turns them on.</summary>
    protected abstract IEnumerable<Button> Buttons { get; }

    /// <summary>Keeps the click only while none is pending.</summary>
    public void OnButtonClicked(int buttonId)
    {
        if (ButtonId == NoClick)
        {
            ButtonId = buttonId;
        }
    }

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }
        Node.SetActive(true);
        (ExitCode, ButtonId) = (NoClick, NoClick);
        CanvasGroup.Alpha = 0;
        SetButtonsInteractable(false);
        Sm.Init(StateMain_);
        PushEntryStates(Sm);
        SceneState.PushStateAlphaIn(Sm, CanvasGroup, FadeSeconds);
        return true;
    }

    protected void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in Buttons)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>The relay states that run between the fade-in and the main state, pushed in the reverse of their order.</summary>
    protected virtual void PushEntryStates(StateStack sm) { }

    protected abstract StateStackResult StateMain_(StateStack sm);

    /// <summary>Starts the fade-out, after whatever the caller has pushed on top has run.</summary>
    protected static void BeginClosing(StateStack sm) => sm.SetPhase(ClosingPhase);

    /// <summary>The closing phases: fade out, then leave the clicked id as the exit code and pull the panel.</summary>
    protected StateStackResult Close(StateStack sm)
    {
        if (sm.Phase == ClosingPhase)
        {
            sm.SetPhase(ClosedPhase);
            SceneState.PushStateAlphaOut(sm, CanvasGroup, FadeSeconds);
        }
        else if (sm.Phase == ClosedPhase)
        {
            ExitCode = ButtonId;
            PullLayer();
        }
        return StateStackResult.Yield;
    }

    /// <summary>Pushes another panel above this one.</summary>
    protected void Open(MatchmakerPanel panel)
    {
        panel.SetModel(Model);
        PushLayer(panel);
    }
}
