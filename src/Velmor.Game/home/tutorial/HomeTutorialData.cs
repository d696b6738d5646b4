/*
 * Plays one step of the home tutorial from a list of records on a TutorialStream. Setup gives the
 * stream the records, whose handlers act at once or push states on the stream's stack. A wait
 * takes two records: one sets WaitFunc and what it compares with, then OnWaitForWaitFunc polls it.
 * The last record of a step may store a successor, which OnFrame sets up on the same stream.
 * Records must therefore be filled before Setup is called.
 */
using Client.DataModel;
using Client.Tutorial;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>
/// The script of one step of the home tutorial, and the handlers that its records call: masks, texts and the cursor,
/// waits for touches and dialog buttons, grimoire dialogs shown as pictures, the demonstration opening and the name.
/// </summary>
public sealed partial class HomeTutorialData : Component
{
    public const string TimeSavingGrimoireDialogScene = "Home_TimeSavingGrimoireDialog";
    public const string StagingOpenGrimoireScene = "Home_StagingOpenGrimoire";

    private const float DialogFadeSeconds = 0.15f;
    private const long DemonstrationGrimoireId = 3;
    private const long DemonstrationCardId = 101008;

    public ModelHome Model { get; private set; } = null!;
    public TutorialStream Stream { get; private set; } = null!;
    public LayerHomeTutorial Layer { get; set; } = null!;
    public Rect TutorialDialog { get; set; } = null!;
    public List<TutorialRecord> Records { get; set; } = [];
    public Rect[] Locators { get; set; } = [];
    public List<Rect> RaycastList { get; } = [];
    public Node? AttachedTransform { get; private set; }
    public int WaitClickedId { get; private set; }
    /// <summary>
    /// Null until its loading record has kept a layer. The draw and hide handlers do nothing on
    /// null, and the same holds for PurchaseDialog.
    /// </summary>
    public LayerHomeDialog? TimeSavingGrimoireDialog { get; private set; }
    public LayerHomePurchaseDialog? PurchaseDialog { get; private set; }

    public void Setup(ModelHome model, TutorialStream stream)
    {
        (Model, Stream) = (model, stream);
        // Model and Stream are set in either case; outside the tutorial only the start of the
        // records is left out.
        if (ModelHome.InTutorial)
        {
            stream.Setup(Records);
        }
    }

    public static void OnShowMask(TutorialStream stream, TutorialRecord record) => stream.PushStateShowMask(record);

    public static void OnHideMask(TutorialStream stream, TutorialRecord record) => stream.PushStateHideMask(record);

    public static void OnShowDialog(TutorialStream stream, TutorialRecord record) => stream.PushStateShowDialog(record);

    public static void OnDrawDialog(TutorialStream stream, TutorialRecord record) => stream.PushStateDrawDialog(record);

    public static void OnHideDialog(TutorialStream stream, TutorialRecord record) => stream.PushStateHideDialog(record);

    public static void OnWaitForSeconds(TutorialStream stream, TutorialRecord record) =>
        TutorialStream.PushStateWaitForSeconds(stream, record);

    public static void OnDetachCursor(TutorialStream stream, TutorialRecord record) => stream.DetachCursor();

    /// <summary>
    /// The script puts this before each text it draws, so that a panel or button wait set earlier
    /// does not carry over to the text.
    /// </summary>
    public static void OnSetDefaultWaitFunc(TutorialStream stream, TutorialRecord record) =>
        stream.WaitFunc = DefaultWaitFunc_;

    public void OnSetTouchPanelWaitFunc(TutorialStream stream, TutorialRecord record)
    {
        stream.WaitFunc = TouchPanelWaitFunc_;
        // TouchPanelWaitFunc_ reads the target from this property at each poll, so it must be set
        // before the wait record runs.
        AttachedTransform = record.AttachedTransform;
    }

    public void OnSetClickedDialogButtonWaitFunc(TutorialStream stream, TutorialRecord record)
    {
        stream.WaitFunc = ClickedDialogButtonWaitFunc_;
        // Clears a button result left from before, which would otherwise end the new wait at its
        // first poll.
        Model.ResultDialogButtonId = LayerHomeDialogButtonId.None;
        WaitClickedId = record.CardIndex;
    }

    /// <summary>Waits, from the next frame on, until the current wait condition holds.</summary>
    public static void OnWaitForWaitFunc(TutorialStream stream, TutorialRecord record) =>
        stream.Fsm.Push(sm =>
        {
            // Began is tested first, so the condition is not even called on the first run. That
            // matters because the button condition clears the result it reads, and because the
            // touch that ended the step before must not end this one too.
            if (!sm.Began && stream.WaitFunc())
            {
                sm.Pull();
            }
            return StateStackResult.Yield;
        });

    /// <summary>The record's duration is the text box's height on the screen.</summary>
    public void OnSetDialogPosition(TutorialStream stream, TutorialRecord record) =>
        TutorialDialog.LocalPosition = new Vector3(0, record.Duration, 0);

    /// <summary>
    /// An index outside Locators gives null instead of throwing, and AttachCursor is then called
    /// with null.
    /// </summary>
    public void OnAttachedCursor(TutorialStream stream, TutorialRecord record) =>
        stream.AttachCursor(Locators.ElementAtOrDefault(record.CardIndex));

    public void OnLoadingTimeSavingGrimoireDialog(TutorialStream stream, TutorialRecord record) =>
        LoadForDisplay<LayerHomeDialog>(stream, DefineHome.MainArchive, TimeSavingGrimoireDialogScene, dialog =>
            TimeSavingGrimoireDialog = dialog
        );

    public void OnDrawTimeSavingGrimoireDialog(TutorialStream stream, TutorialRecord record)
    {
        // The test fails both for a dialog that was not loaded and for one without the interface;
        // neither is set up or faded in.
        if (TimeSavingGrimoireDialog is ITutorialDialog dialog)
        {
            dialog.TutorialInitialize([Model, Model.UICamera]);
            TimeSavingGrimoireDialog.PushStatePopAlphaIn(stream.Fsm, DialogFadeSeconds);
        }
    }

    public void OnHideTimeSavingGrimoireDialog(TutorialStream stream, TutorialRecord record) =>
        FadeOutAndHide(stream, TimeSavingGrimoireDialog);

    public void OnLoadingPurchaseDialog(TutorialStream stream, TutorialRecord record) =>
        LoadForDisplay<LayerHomePurchaseDialog>(
            stream,
            DefineHome.CommonArchive,
            LayerHomePurchaseDialog.SceneName,
            dialog => PurchaseDialog = dialog
        );

    /// <summary>Shows the spend confirmation of opening early, as a picture with one button.</summary>
    public void OnDrawPurchaseDialog(TutorialStream stream, TutorialRecord record)
    {
        if (PurchaseDialog is null)
        {
            return;
        }

        // The arguments are passed by position in an untyped array, so a change of their order or
        // number has to be matched in the dialog's Initialize.
        PurchaseDialog.Initialize([
            Model,
            Model.UICamera,
            GameData.GetLocalizedText("DIALOG_TITLE_CONF"),
            OpenGrimoireConfirmation(),
            GameData.GetLocalizedText("HOME_DIALOG_SUB_EXTENSION_ARCHIVE_CONF"),
            new List<HomePurchaseData> { new(LayerHomeCurrencyType.Rune, 0, 0) },
            LayerHomeDialogButtonId.None,
            DialogButtons.Ok,
        ]);
        // Starts the dialog's own stack with no state, after Initialize, which in a layer may
        // start one. The fade below runs on the stream's stack instead, so the tutorial keeps
        // control.
        PurchaseDialog.Sm.Init();
        PurchaseDialog.PushStatePopAlphaIn(stream.Fsm, DialogFadeSeconds);
    }

    /// <summary>The body of the confirmation, whose runes are none in the demonstration.</summary>
    public static string OpenGrimoireConfirmation() =>
        GameData.FormatLocalizedText("HOME_DIALOG_BODY_OPEN_GRIMOIRE_CONF", 0);

    public void OnHidePurchaseDialog(TutorialStream stream, TutorialRecord record) =>
        FadeOutAndHide(stream, PurchaseDialog);

    public static void OnHideHomeGrimoire(TutorialStream stream, TutorialRecord record) =>
        SceneHelper
            .FindComponentByName<LayerHomeTop>(LayerHomeTop.SceneName, LayerHomeTop.SceneName)
            ?.SetTutorialHideGrimoire();

    public void OnPushStateOpenGrimoire(TutorialStream stream, TutorialRecord record) =>
        stream.Fsm.Push(StateOpenGrimoire_);

    public void OnPushStateDescriptionDialog(TutorialStream stream, TutorialRecord record) =>
        stream.Fsm.Push(StateDescriptionDialog_);

    public void OnPushStateInputNameDialog(TutorialStream stream, TutorialRecord record) =>
        stream.Fsm.Push(StateInputNameDialog_);

    public void OnProceedTutorialStepToDialog(TutorialStream stream, TutorialRecord record) =>
        ProceedTo(TutorialStep.Dialog, stream, record);

    public void OnProceedTutorialStepToInputName(TutorialStream stream, TutorialRecord record) =>
        ProceedTo(TutorialStep.InputName, stream, record);

    public void OnEndOfTutorial(TutorialStream stream, TutorialRecord record)
    {
        var notice = SystemUI.Dialog(Layer, "END_OF_TUTORIAL");
        stream.Fsm.Push(sm =>
        {
            // The pattern matches only a notice that exists and is still open, so the state ends
            // both when it is closed and when no notice was made.
            if (notice is not { Closed: false })
            {
                sm.Pull();
            }
            return StateStackResult.Yield;
        });
    }

    public static void OnHomeTutorialEnd(TutorialStream stream, TutorialRecord record)
    {
        // The step is stored before the reset is pushed, since a restart resumes from the stored
        // step.
        GameData.SetTutorialStep((int)TutorialStep.EndOfTutorial);
        SharedStateDelegates.PushStateSoftwareReset(stream.Fsm, ResetReason.EndOfTutorial, EndFadeSeconds);
    }

    /// <summary>
    /// Whether a touch hits the element: the topmost element under it, unless penetrating. The pointing hand is no
    /// element, and a touch passes it.
    /// </summary>
    public bool IsClickedPanel_(float x, float y, bool penetrate)
    {
        HitTest.All(new Vector2(x, y), RaycastList);
        // Must come before Take below, or a hand drawn over the target would count as the topmost
        // hit.
        RaycastList.RemoveAll(hit => hit.IsWithin(Stream.Cursor));
        // With the hits [mask, slot] and the slot as target, a call without penetrate looks at the
        // mask alone and gives false, while one with penetrate looks at both and gives true. No
        // target or no hits gives false.
        return AttachedTransform is not null
            && RaycastList.Take(penetrate ? RaycastList.Count : 1).Any(hit => hit.IsWithin(AttachedTransform));
    }

    protected override void OnCreate()
    {
        // Both must be found for the step to set itself up here. Otherwise Model and Stream stay
        // null until LayerHomeTutorial or the step before calls Setup.
        if (
            Stage.Find<ModelHome>() is { } model
            && Node.Root.FindDescendant(TutorialLayerName)?.Get<TutorialStream>() is { } stream
        )
        {
            Setup(model, stream);
        }
    }

    private const float EndFadeSeconds = 0.25f;

    /// <summary>
    /// Filled by ProceedTo and emptied by OnFrame; both items are null while no step is waiting to
    /// take over.
    /// </summary>
    private (HomeTutorialData? Next, TutorialStream? Stream) _handOver;
    private const string TutorialLayerName = "TutorialLayer";

    private static bool DefaultWaitFunc_() => TouchDispatcher.IsTouchBegan;

    private bool TouchPanelWaitFunc_() =>
        TouchDispatcher.IsTouchBegan
        && TouchDispatcher.TryGetTouchPosition(out var point)
        && IsClickedPanel_(point.X, point.Y, penetrate: false);

    /// <summary>
    /// Each poll uses up the result, so a click on another button is dropped and the wait goes on.
    /// A click counts only if its number equals the WaitClickedId taken from the record.
    /// </summary>
    private bool ClickedDialogButtonWaitFunc_()
    {
        var clicked = Model.ResultDialogButtonId;
        Model.ResultDialogButtonId = LayerHomeDialogButtonId.None;
        return clicked != LayerHomeDialogButtonId.None && (int)clicked == WaitClickedId;
    }

    /// <summary>Stores the next step, whose script takes the overlay over in the next frame.</summary>
    private void ProceedTo(TutorialStep step, TutorialStream stream, TutorialRecord record)
    {
        GameData.SetTutorialStep((int)step);
        // Next is null if the record has no node or the node has no HomeTutorialData, and OnFrame
        // then starts nothing. Storing it here keeps the stream's Setup out of the handler that
        // the stream is calling.
        _handOver = (record.AttachedTransform?.Get<HomeTutorialData>(), stream);
    }

    protected override void OnFrame()
    {
        if (_handOver is ({ } next, { } stream))
        {
            // Cleared before the call, so that the next step is set up once and not again in each
            // frame.
            _handOver = default;
            next.Setup(Model, stream);
        }
    }

    /// <summary>Loads a dialog's scene without opening it, and keeps its layer for showing as a picture.</summary>
    private static void LoadForDisplay<T>(TutorialStream stream, string archive, string scene, Action<T> keep)
        where T : HomeLayerBase
    {
        // A scene with no layout is skipped without pushing a state, so keep is not called and the
        // dialog's property stays as it was.
        if (!Layouts.Contains(scene))
        {
            return;
        }

        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(stream.Fsm, $"{archive} {scene}", loaded =>
        {
            if (loaded is T layer)
            {
                keep(layer);
            }
        });
    }

    private static void FadeOutAndHide(TutorialStream stream, HomeLayerBase? dialog)
    {
        if (dialog is null)
        {
            return;
        }

        // The stack runs what was pushed last first, so the hiding is pushed before the fade: the
        // dialog fades out and is then deactivated. In the other order it would vanish before the
        // fade could show.
        stream.Fsm.Push(sm =>
        {
            dialog.Node.SetActive(false);
            sm.Pull();
            return StateStackResult.Yield;
        });
        dialog.PushStateAlphaOut(stream.Fsm, DialogFadeSeconds);
    }
}
