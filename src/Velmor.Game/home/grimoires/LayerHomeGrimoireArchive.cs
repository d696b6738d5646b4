/*
 * Runs the archive popup as a stack of states over the home scene. Click handlers and the back key
 * only record a click in ClickedId; StateIdle_ reads it and pushes the state that analyses a
 * grimoire, the one that extends the archive, or the closing fade. Those two longer states go
 * through phases, pushing a dialog or a request and resuming at the next phase when it has ended.
 * Dialog answers come back through the shared Model, so they must be read before another dialog
 * overwrites them.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The grimoires that wait outside the analysis slots. A tap starts one's analysis; runes widen the archive.</summary>
public sealed partial class LayerHomeGrimoireArchive : HomeLayerBase
{
    public const string SceneName = "Home_GrimoireArchive";

    /// <summary>The capacity above which the locked cells are open for good.</summary>
    public const int RestrictedCapacity = 3;

    /// <summary>
    /// Serves both as the least balance needed to ask and as the price shown in the purchase
    /// dialog. The extension request is not passed this amount.
    /// </summary>
    public const int ExtensionRunes = 50;

    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// A new frame starts in the first phase, as nothing sets it. Done has no case of its own and
    /// falls to the default branch, which pulls the state.
    /// </summary>
    private enum SelectPhase
    {
        Dialog,
        Answered,
        Analysed,
        Done = 100,
    }

    private enum ExtensionPhase
    {
        Confirm,
        Answered,
        Extend,
        Extended,
        Done = 100,
    }

    public LayerHomeGrimoireArchiveButtonId ClickedId { get; private set; }
    /// <summary>
    /// Zero-based index into the grimoire list. Unlike ClickedId it is not cleared after a tick,
    /// because StateSelectedGrimoire_ still reads it once the dialog has been answered.
    /// </summary>
    public int ClickedGrimoireSlotId { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the host's model: nothing.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        ShowOverModel(argv);
        // The stack runs from the top, so the order here is reversed: StateInit_ fills the cells
        // first, then the layer fades in, and StateIdle_ stays at the bottom.
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        // While this is off, both click handlers ignore taps, and DoInput drops a waiting click
        // and ignores the back key.
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        // Cleared after the base tick, so that a click can be seen during one tick and is not
        // handled twice or kept for a later state.
        ClickedId = LayerHomeGrimoireArchiveButtonId.None;
    }

    public void OnButtonClicked(LayerHomeGrimoireArchiveButtonId id)
    {
        if (
            Interactable
            && ClickedId == LayerHomeGrimoireArchiveButtonId.None
            && id != LayerHomeGrimoireArchiveButtonId.None
        )
        {
            ClickedId = id;
        }
    }

    public void OnButtonGrimoireClicked(int id)
    {
        // The first click of a tick wins; later ones are ignored until ClickedId is None again. A
        // tap on cell 5 is stored as index 4.
        if (Interactable && ClickedId == LayerHomeGrimoireArchiveButtonId.None)
        {
            ClickedId = LayerHomeGrimoireArchiveButtonId.GrimoireSlot;
            ClickedGrimoireSlotId = id - 1;
        }
    }

    /// <summary>
    /// The order of the arguments matters: the dialog reads the grimoire's id as a long at index 2,
    /// after the model and its camera.
    /// </summary>
    public void PushStateAnalyzeGrimoireDialogLoader_(StateStack state, long selectedGrimoireId) =>
        StateHome.PushStateSceneLoader(
            state,
            DefineHome.MainArchive,
            LayerHomeAnalyzeGrimoireDialog.SceneName,
            this,
            isShowLoadUI: true,
            [Model, Model.UICamera, selectedGrimoireId]
        );

    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClickedId = LayerHomeGrimoireArchiveButtonId.None;
        }
        else if (ClickedId == LayerHomeGrimoireArchiveButtonId.None && TouchDispatcher.BackButtonTouched)
        {
            // The back key counts as Close only when no tap is waiting, so a tap in the same tick
            // takes precedence.
            ClickedId = LayerHomeGrimoireArchiveButtonId.Close;
        }
    }

    /// <summary>
    /// Gives null for an index past the end of the list, which is how an empty cell is recognised.
    /// </summary>
    private static gv.UserGrimoire? GrimoireAt(int index) => gv.Instance.UserGrimoireList.ElementAtOrDefault(index);

    private void SettingGrimoireSlots_()
    {
        foreach (var (i, slot) in GrimoireArchiveSlots.Index())
        {
            slot.SettingUI(GrimoireAt(i));
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        SettingGrimoireSlots_();
        // The cover is built visible, so it only needs hiding here. A limit of exactly 3 leaves it
        // up.
        if (gv.Instance.My.LimitGrimoireCount > RestrictedCapacity)
        {
            RestrictionDisplayObj.SetActive(false);
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // Checked before any click. When it pushes its sequence, this tick's click goes unhandled
        // and is cleared by OnTickFrame.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
        {
            return StateStackResult.Yield;
        }

        switch (ClickedId)
        {
            case LayerHomeGrimoireArchiveButtonId.RestrictionDisplay:
                Sounds.DecideSmall.Play();
                sm.Push(StateExtensionGrimoireArchive_);
                break;
            case LayerHomeGrimoireArchiveButtonId.GrimoireSlot:
                Sounds.DecideSmall.Play();
                // A tap on an empty cell makes the sound but opens nothing.
                if (GrimoireAt(ClickedGrimoireSlotId) is not null)
                {
                    sm.Push(StateSelectedGrimoire_, frame => frame.Index = ClickedGrimoireSlotId);
                }
                break;
            case LayerHomeGrimoireArchiveButtonId.Close:
                Sounds.Cancel.Play();
                PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateSelectedGrimoire_(StateStack sm)
    {
        switch (sm.PhaseAs<SelectPhase>())
        {
            case SelectPhase.Dialog when GrimoireAt(sm.Index) is { } grimoire:
                // The phase moves on before the push, so that this state resumes at Answered once
                // the dialog has closed.
                sm.SetPhase(SelectPhase.Answered);
                PushStateAnalyzeGrimoireDialogLoader_(sm, grimoire.Id);
                break;
            case SelectPhase.Answered when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2:
                sm.SetPhase(SelectPhase.Analysed);
                if (GrimoireAt(ClickedGrimoireSlotId) is { } chosen)
                {
                    SharedStateDelegates.PushStateRequestAnalyzeGrimoireApi(
                        sm,
                        this,
                        chosen.Id,
                        Model.ResultDialogSelectSlotId
                    );
                }
                break;
            case SelectPhase.Analysed:
                // The request has ended by now, so the cells are filled again from the current
                // list.
                SettingGrimoireSlots_();
                sm.SetPhase(SelectPhase.Done);
                break;
            // Also reached when the grimoire is missing in the Dialog phase, or when the answer
            // was anything but Button2.
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateExtensionGrimoireArchive_(StateStack sm)
    {
        // Tested only as the state begins: 49 runes lead to the shortage dialog, 50 go on. Without
        // Began, a balance lowered by the purchase itself, say from 60 to 10, would bring up the
        // shortage dialog afterwards.
        if (sm.Began && ModelHome.TotalRune < ExtensionRunes)
        {
            sm.SetPhase(ExtensionPhase.Done);
            Model.HomeStateDelegates.PushStateRuneMissingDialog(sm, this, ExtensionRunes);
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<ExtensionPhase>())
        {
            case ExtensionPhase.Confirm:
                sm.SetPhase(ExtensionPhase.Answered);
                Model.HomeStateDelegates.PushStatePurchaseDialogLoader(
                    sm,
                    GameData.GetLocalizedText("HOME_DIALOG_TITLE_EXTENSION_ARCHIVE_CONF"),
                    GameData.GetLocalizedText("HOME_DIALOG_BODY_EXTENSION_ARCHIVE_CONF"),
                    GameData.GetLocalizedText("HOME_DIALOG_SUB_EXTENSION_ARCHIVE_CONF"),
                    new HomePurchaseData(LayerHomeCurrencyType.Rune, ItemId: 0, BuyAmount: ExtensionRunes),
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.CancelOk
                );
                break;
            case ExtensionPhase.Answered:
                sm.SetPhase(
                    Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2
                        ? ExtensionPhase.Extend
                        : ExtensionPhase.Done
                );
                break;
            case ExtensionPhase.Extend:
                sm.SetPhase(ExtensionPhase.Extended);
                SharedStateDelegates.PushStateRequestExtensionGrimoireArchiveApi(sm, this);
                break;
            case ExtensionPhase.Extended:
                RestrictionDisplayObj.SetActive(false);
                sm.SetPhase(ExtensionPhase.Done);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
