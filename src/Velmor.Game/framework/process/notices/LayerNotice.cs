/*
 * Shows queued dialogs one at a time on a single set of nodes, refilled for each. Dialog appends a
 * handle and shows it at once if it is alone; Show resets the state stack, which then runs enter,
 * wait and leave as the layer is ticked. A press only records SelectedButton, and the wait state
 * turns it into the Result. The end of the leave state drops the handle, then shows the next or
 * pulls the layer. SystemUI pushes the layer into the chain when IsActive is false, without which
 * no state would tick.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;

namespace Kavo.Process;

/// <summary>The layer that shows the system's dialogs, one at a time, in the order they were asked for.</summary>
public sealed partial class LayerNotice : SceneLayerBase
{
    private const int EnterTweens = 1;
    private const int LeaveTweens = 2;
    private const float PauseSeconds = 0.25f;
    private const float AnimationSeconds = 0.5f;

    /// <summary>The x and the width of each button, for dialogs of one, two and three.</summary>
    private static readonly (float X, float Width)[][] ButtonPositions =
    [
        [(152, 248)],
        [(0, 248), (304, 248)],
        [(0, 184), (184, 184), (368, 184)],
    ];

    /// <summary>
    /// Whether this layer has added its one level to the shared mask. HoldMask checks it so that
    /// each level added is removed once.
    /// </summary>
    private bool _holdsMask;

    private enum Step
    {
        Pause,
        Animate,
        Finish = 9,
    }

    /// <summary>
    /// Stays true through the leave animation, as the handle is removed only at its end. A dialog
    /// asked for in that time just joins the queue.
    /// </summary>
    public bool IsActive => Handles.Count > 0;

    /// <summary>The outcome of the last dialog.</summary>
    public Result? CloseReason { get; private set; }

    protected internal override bool OutlivesScene => true;

    /// <summary>The queue. The first is on screen.</summary>
    private List<Handle> Handles { get; } = [];

    private ButtonSetting? SelectedButton { get; set; }

    private Label CaptionLabel { get; set; } = null!;
    private Label DescriptionLabel { get; set; } = null!;
    private ButtonNode[] ButtonNodes { get; set; } = [];
    private Rect ButtonRect { get; set; } = null!;
    private Graphic GraphicCast { get; set; } = null!;

    public Handle Alert(string caption, string description, Action<Result>? onSelected = null) =>
        Dialog(caption, description, ["I agree."], onSelected);

    public Handle Dialog(DialogPresetRecord preset, Action<Result>? onSelected = null) =>
        Dialog(new Handle(preset, onSelected));

    public Handle Dialog(DialogPresetRecord preset, object?[] argv, Action<Result>? onSelected = null) =>
        Dialog(new Handle(preset, argv, onSelected));

    public Handle Dialog(
        string caption,
        string description,
        ButtonSetting[] buttons,
        Action<Result>? onSelected = null
    ) => Dialog(new Handle(caption, description, buttons, onSelected));

    public Handle Dialog(string caption, string description, string?[] buttons, Action<Result>? onSelected = null) =>
        Dialog(new Handle(caption, description, buttons, onSelected));

    public override void Reset()
    {
        Node.SetActive(false);
        SelectedButton = null;
        Sm.Init();
        Sm.Flow(StateEnter_, StateWait_, StateLeave_);
    }

    /// <summary>Leaves the chain. Dialogs that are still queued, as when their scene ends, close unanswered.</summary>
    public override SceneLayerBase? PullLayer()
    {
        // No callback runs here, and a handle that was never answered keeps CloseReasonId at NoId.
        // When ShowNext makes the call, the queue is already empty.
        Handles.ForEach(handle => handle.Close());
        Handles.Clear();
        HoldMask(false);
        return base.PullLayer();
    }

    public override void OnTickFrame()
    {
        // Decided before the states tick, since they may replace the first handle. An empty queue
        // gives false.
        ShouldDive = Handles is [{ IsModeless: true }, ..];
        base.OnTickFrame();
    }

    private Handle Dialog(Handle handle)
    {
        Handles.Add(handle);
        if (Handles.Count == 1)
        {
            Show(handle);
        }
        return handle;
    }

    private void Show(Handle handle)
    {
        handle.SetFocus();
        Initialize();
        CaptionLabel.SayWithEnglishBeside(handle.Caption);
        DescriptionLabel.SayWithEnglishUnder(handle.Description);

        // At most the first three buttons are shown. With none, the row is hidden and
        // ButtonPositions is not read, so count - 1 never becomes an index of -1.
        var count = Math.Min(ButtonNodes.Length, handle.ButtonCount);
        ButtonRect.SetActive(count > 0);
        for (var i = 0; i < ButtonNodes.Length; i++)
        {
            ButtonNodes[i].Body.SetActive(i < count);
            // The nodes are reused, so a listener left here would still answer for an earlier
            // dialog's button.
            ButtonNodes[i].RemoveAllListeners();
            if (i < count)
            {
                ShowButton(ButtonNodes[i], handle.Buttons[i], ButtonPositions[count - 1][i]);
                ButtonNodes[i].Button.SetPrimary(i == handle.SuggestedId);
            }
        }
    }

    private void ShowButton(ButtonNode node, ButtonSetting setting, (float X, float Width) position)
    {
        node.Body.AnchoredPosition = node.Body.AnchoredPosition with { X = position.X };
        node.Body.Width = position.Width;
        node.Text = setting.Text;
        // The first press wins: the value stays until Reset, so a second tap while the dialog
        // leaves changes nothing.
        node.AddListener(() => SelectedButton ??= setting);
        // Gives DoSelect, and through it DoBack, the node to press.
        setting.Node = node;
    }

    private void HoldMask(bool hold)
    {
        if (_holdsMask == hold || SystemUI.Existing is null)
        {
            return;
        }

        _holdsMask = hold;
        // The level under a dialog dims as a pop-up's scrim does, so that the screen beneath stays behind it.
        if (hold)
        {
            SystemUI.SetMaskEnabledWithColor(Theme.Scrim);
        }
        else
        {
            SystemUI.SetMaskEnabled(false);
        }
    }

    private StateStackResult StateEnter_(StateStack sm)
    {
        switch (sm.PhaseAs<Step>())
        {
            case Step.Pause:
                WaitThen(Step.Animate, PauseSeconds);
                break;
            case Step.Animate:
                Sounds.Popup.Play();
                Node.SetActive(true);
                Animate(EnterTweens);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateWait_(StateStack sm)
    {
        var handle = Handles[0];
        if (SelectedButton is not null)
        {
            // The handle is still first in the queue while the callback runs, so a dialog that the
            // callback asks for is appended and waits until this one has left.
            sm.Pull();
            handle.CloseReason = CloseReason = new Result(SelectedButton);
            if (handle.OnSelected is { } onSelected)
            {
                onSelected(CloseReason);
            }
            else
            {
                Sounds.DecideSmall.Play();
            }
        }
        else if (TouchDispatcher.BackButtonTouched && handle.Focused)
        {
            // The back press is accepted even when BackId is NoId, for which DoBack finds no
            // button. Otherwise DoBack records the button, and a later tick closes the dialog.
            TouchDispatcher.AcceptBackButton();
            handle.DoBack();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// After a press come a pause of 0.25 s, an animation of 0.5 s and the next dialog's own pause
    /// of 0.25 s, so that dialog appears about one second later.
    /// </summary>
    private StateStackResult StateLeave_(StateStack sm)
    {
        switch (sm.PhaseAs<Step>())
        {
            case Step.Pause:
                WaitThen(Step.Animate, PauseSeconds);
                break;
            case Step.Animate:
                Animate(LeaveTweens);
                break;
            default:
                // Pulled before ShowNext, which may set the stack up anew; a pull after that would
                // take away the next dialog's enter state.
                sm.Pull();
                ShowNext();
                break;
        }
        return StateStackResult.Yield;
    }

    private void Animate(int tweens)
    {
        var entering = tweens == EnterTweens;
        HoldMask(entering);
        GraphicCast.HitTarget = entering;
        Tween.RestartGroup(Node, tweens);
        WaitThen(Step.Finish, AnimationSeconds);
    }

    private void WaitThen(Step next, float seconds)
    {
        // The phase is set before the wait goes on the stack, so that the state resumes in the
        // next phase once the wait is over.
        Sm.SetPhase(next);
        SharedStateDelegates.PushStateWaitForRealSeconds(Sm, seconds);
    }

    private void ShowNext()
    {
        Handles[0].Close();
        Handles.RemoveAt(0);
        if (IsActive)
        {
            Show(Handles[0]);
        }
        else
        {
            PullLayer();
        }
    }
}
