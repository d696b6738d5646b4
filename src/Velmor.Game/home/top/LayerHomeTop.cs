/*
 * Drives the home hub through a state stack: `Initialize` registers the selected evoker's voice
 * sheet, pushes the tutorial or the usual opening, then puts the character model load on top.
 * `DoInput` folds header, menu and model taps into one `ClickedId`, numbered by
 * `LayerHomeTopButtonId`. `SetModel` ties the touch panel and the background camera to the current
 * home model; `Reset` unties them and destroys the evoker and the event buttons. The voice sheet
 * is held from `Initialize` until `PushStateLayerOut`.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>
/// The hub of the home scene: the evoker of the selected deck on a field, the grimoire slots, the event buttons and
/// badges, and the ways to the other screens. Each time it opens it syncs with the server and shows what is new.
/// </summary>
public sealed partial class LayerHomeTop : HomeScreen<LayerHomeTopButtonId>
{
    public const string SceneName = "Home_HomeTop";
    public const float EvokerClossFadeTime = 0.1f;

    private const float TweenInSeconds = 0.7f;
    private const float TweenOutSeconds = 0.3f;
    private const int MotionStack = 1;

    /// <summary>
    /// Held from `OnCreate` to `OnDestroy`; its handler only sets `ModelTapped`, which `DoInput`
    /// turns into a click.
    /// </summary>
    private IDisposable? _tapSubscription;
    private string _voiceCueSheet = "";

    public LayerHomeTop()
        : base(subStacks: 2) { }

    public bool ModelTapped { get; private set; }
    public UIHomeArenaButton? ArenaButton { get; private set; }
    public UIHomeBossButton? BossButton { get; private set; }
    public StateAnimator? EvokerAnimator { get; private set; }
    public bool IsEvokeAnimation { get; private set; }
    public int ClickedAnalyzingSlotIndex { get; private set; }

    /// <summary>
    /// Remembers which home model holds `ModelArea` in its task tree, so that `SetModel` can detach
    /// the panel before taking another. Null when there is no model or it is not a `ModelHome`.
    /// </summary>
    private ModelHome? BoundModel { get; set; }

    /// <summary>The stored reply of the last home sync, if any.</summary>
    private static Server.SyncHomeResponse? SyncHome =>
        GameData.GetApiResponse<Server.SyncHomeResponse>(GameData.ApiKeyOfSyncHome);

    private static long SelectedEvokerId => ModelHome.GetSelectDeck().EvokerId;

    /// <summary>A badge number as shown: the count up to 99, and "99+" beyond.</summary>
    public static void ValueOver99Formatter(GuiNumber number) =>
        number.Buffer?.Append(number.CurrentValue < 100 ? ModelHome.KeyOf(number.CurrentValue) : "99+");

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        var deck = ModelHome.GetSelectDeck();
        RegisterVoiceCueSheet(deck.EvokerId);
        if (ModelHome.InTutorial)
        {
            PushTutorialOpening();
        }
        else
        {
            PushOpening();
        }
        // Pushed after the opening so that it lies on top of the stack and runs first: the
        // opening's states create the evoker from the model loaded here.
        Model.HomeStateDelegates.PushStateCoroutineCharModelLoader(Sm, deck.CostumeId);
    }

    public void OnButtonClicked(string id)
    {
        // `TryParse` also accepts numbers, so "500" would parse to an undefined value; `IsDefined`
        // turns it away, while "13" passes as `ModelTap`.
        if (Enum.TryParse<LayerHomeTopButtonId>(id, out var button) && Enum.IsDefined(button))
        {
            OnButtonClicked(button);
        }
    }

    public override void OnButtonClicked(LayerHomeTopButtonId id)
    {
        if (id != LayerHomeTopButtonId.None)
        {
            base.OnButtonClicked(id);
        }
    }

    public void OnAnalizeGrimoireButtonClicked(int index)
    {
        // The index changes only along with an accepted click, so an ignored press leaves the
        // earlier slot choice as it was.
        if (AcceptsClick)
        {
            base.OnButtonClicked(LayerHomeTopButtonId.AnalyzingSlot);
            ClickedAnalyzingSlotIndex = index;
        }
    }

    public override void SetModel(SceneModel? model)
    {
        if (BoundModel is not null)
        {
            // Detaches the panel from the former model's tasks before the new model is bound, so
            // it is never appended a second time.
            TaskNode.Remove(ModelArea);
        }
        base.SetModel(model);
        BoundModel = model as ModelHome;
        BackgroundCanvasLayer.Camera = BoundModel?.BackgroundCamera;
        if (BoundModel is not null)
        {
            ModelArea.Layer = this;
            BoundModel.RootTask.Append(ModelArea);
        }
    }

    public override void Reset()
    {
        base.Reset();
        // Binding null detaches the touch panel and clears the background camera.
        SetModel(null);
        IsEvokeAnimation = false;
        DestroyEvoker();
        DestroyEventButtons();
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        UpdateAnalizeSlots_();
        // A tap lasts until the end of the tick; one that `DoInput` has not read by then is
        // dropped.
        ModelTapped = false;
    }

    public override void PushStateLayerOut(StateStack state)
    {
        // Pushed before the tween, so the tween, on top of it, plays out before the evoker is
        // reset. The voice calls below take effect at once, without waiting for either state.
        state.Push(StateEvokerReset_);
        PushStateTweenAnimationOut(state, TweenOutSeconds);
        UnregisterVoiceCueSheet();
        VoiceManager.StopAll();
    }

    protected override void DoInput()
    {
        if (!BeginInput())
        {
            // Zero is `LayerHomeTopButtonId.None`, so no click carries over from an earlier pass.
            ClickedId = 0;
            return;
        }

        if (AcceptsClick && Model is { } model)
        {
            // One click is taken per pass, in the order header, menu, model tap; a gesture is
            // looked for only when none of them was hit.
            if (model.Header.HasClicked)
            {
                ClickedId = (int)model.Header.GetClickedId();
            }
            else if (model.MenuButtons.HasClicked)
            {
                ClickedId = (int)model.MenuButtons.GetClickedId();
            }
            else if (ModelTapped)
            {
                ClickedId = (int)LayerHomeTopButtonId.ModelTap;
            }
            else
            {
                CaptureGesture();
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EvokerRenderImage.Texture = RenderCamera.TargetTexture;
        BackgroundImage.Texture = FieldCamera.TargetTexture;
        DebugMenuButton.Node.SetActive(DebugHelper.IsDebugBuild);
        _tapSubscription = ModelArea.OnTapObservable.Subscribe(_ => ModelTapped = true);
    }

    protected override void OnDestroy()
    {
        // Ends the subscription and lets go of the render textures on both sides, images and
        // cameras, before the base class tears down.
        _tapSubscription?.Dispose();
        EvokerRenderImage.Texture = null;
        BackgroundImage.Texture = null;
        RenderCamera.TargetTexture = null;
        FieldCamera.TargetTexture = null;
        base.OnDestroy();
    }

    private void RegisterVoiceCueSheet(long evokerId)
    {
        // Drops the former sheet first, so this layer holds at most one, even when `Initialize`
        // runs again with another deck.
        UnregisterVoiceCueSheet();
        _voiceCueSheet = GameData.EvokerIdToVoiceCueSheetName(evokerId, 0);
        CueManager.Register(
            _voiceCueSheet,
            CueSheets.CueFileOf(_voiceCueSheet),
            CueSheets.StreamFileOf(_voiceCueSheet)
        );
    }

    private void UnregisterVoiceCueSheet()
    {
        if (_voiceCueSheet.Length > 0 && CueManager.ExistsCueSheet(_voiceCueSheet))
        {
            CueManager.Unregister(_voiceCueSheet);
        }
        // Forgetting the name makes a repeated call do nothing.
        _voiceCueSheet = "";
    }

    private void DestroyEventButtons()
    {
        // Either button may be missing, and clearing both references afterwards lets `Reset` run
        // again without destroying a node twice.
        ArenaButton?.Node.Destroy();
        BossButton?.Node.Destroy();
        (ArenaButton, BossButton) = (null, null);
    }
}
