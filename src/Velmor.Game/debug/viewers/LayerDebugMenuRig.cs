/*
 * Runs the skeleton viewer as a stack of states over StateIdle_. The dropdown handlers only record
 * the wanted rig, field or clip; the idle state compares these with the current ones and, on a
 * change, pushes an init state and above it a loader coroutine, which therefore runs first. A
 * loader puts its template among the model's prefabs under RigKey or FieldKey, and the init state
 * makes the instance from there. The stagings are pushed on the same stack and copy the rig from
 * that template. Initialize needs the widgets that Create builds, and Reset returns the stack to
 * the idle state.
 */
using System.Collections;
using System.Globalization;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The skeleton viewer: the 2D rig of one card, turned by a drag, with its animation clips, shown before a battle
/// field chosen from the field table.
/// </summary>
public sealed partial class LayerDebugMenuRig : DebugViewerLayer
{
    /// <summary>
    /// The model holds the chosen rig's template under this fixed key, whatever the asset is
    /// called. SetupPlayer also compares with it to tell a rig from the evoker.
    /// </summary>
    public const string RigKey = "rig";
    public const string FieldKey = "field";
    public const string SkillButton = "Skill";
    public const string BattleStartButton = "BattleStart";
    public const string InvokeButton = "Invoke";

    private const string IdleAnimation = "idle";
    private const string SkillAnimation = "skill";
    private const string FieldsArchive = "fields/";
    private const int BaseTrack = 0;

    /// <summary>
    /// Asks the idle state to play the selected clip. Set by a new clip choice and by
    /// GetRigAnimations; the idle state clears it and makes the viewer interactable at the same
    /// time.
    /// </summary>
    private bool _doPlayCue;
    /// <summary>
    /// The option text of the rig last requested. CheckChangeRig compares it with _nextRig, so a
    /// rig is loaded only when the two differ.
    /// </summary>
    private string _currentRig = "";
    private string _nextRig = "";
    private string _nextField = "";

    /// <summary>The clip player of the shown rig.</summary>
    public ClipPlayer? EvokerAnimator { get; set; }

    public Node? Rig { get; private set; }

    public SkeletonData RigSkeleton { get; private set; }

    /// <summary>The card whose rig is chosen; -1 when none.</summary>
    public int RigId { get; private set; } = -1;

    /// <summary>
    /// The index of the clip last picked; -1 after the list is refilled, so that picking even index
    /// 0 counts as a change.
    /// </summary>
    public int CurrentAnimation { get; private set; } = -1;

    /// <summary>The id of the loaded battle field.</summary>
    public string CurrentField { get; private set; } = "";

    /// <summary>The shown battle field, kept by the field layer's parts.</summary>
    public Node? FieldModel => Model?.FieldContext?.FieldModel;

    /// <summary>The options of the rig list: each card's number and name, once each, for cards above 0.</summary>
    public static List<string> RigOptions() =>
        [
            .. (GameData.UnitTable?.Records ?? [])
                .Where(record => record.Id > 0)
                .Select(record =>
                    $"{GameData.UnitIdToString(record.Id)} {GameData.GetLocalizedText(record.NameTextId)}"
                )
                .Distinct(),
        ];

    public static List<string> FieldOptions() =>
        [.. (GameData.BattleFieldTable?.Records ?? []).Select(record => $"{record.Id} {record.debugLabel}")];

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        DebugCharacter.Initialize(Model, Sm, doSetActive: false);
        ModelCamera.Viewport = DebugUtil.GetAspectRatioCameraRect(ModelCamera.Viewport);
        Model.AdditiveUICamera = Model.UICamera;
        Opening.Canvas.Camera = Model.UICamera;
        PoseCamera(RestCamera);
        // Forgetting the current rig makes the next idle pass load the selected one, even if it is
        // the one shown before.
        _currentRig = "";
        Array.Clear(Players);
        Array.Clear(PlayerSkeletons);
        DebugUtil.ReplaceOptions(Widgets.RigList, RigOptions());
        DebugUtil.ReplaceOptions(Widgets.FieldList, FieldOptions());
        // The refilled lists are read at once, so a first rig and field are chosen without waiting
        // for the user.
        SetNextRig(Widgets.RigList);
        SetNextField(Widgets.FieldList);
        CueManager.TakeSnapshot();
        if (!CueManager.ExistsCueSheet(CueSheets.Battle))
        {
            CueManager.Register(CueSheets.Battle, CueSheets.CueFileOf(CueSheets.Battle));
        }
        GameHelper.SetActive(Node, true);
    }

    public override void Reset()
    {
        base.Reset();
        DebugCharacter?.Reset();
        RigId = -1;
        RemovePreviousRig();
        Interactable = false;
        Sm.Init(StateIdle_);
        // Pushed over the idle state, so the field scene loads before the idle first runs.
        // base.Reset has already called SetModel(null); the callback reads Model only when the
        // scene has loaded, by which time Initialize must have set it again.
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(
            Sm,
            $"{SceneDebugMenu.MainArchive} {LayerDebugField.SceneName}",
            loaded => (loaded as LayerDebugField)?.Initialize([Model])
        );
    }

    public void OnRigChanged(Dropdown dropdown) => SetNextRig(dropdown);

    public void OnAnimationChanged(Dropdown dropdown) => SetNextAnimation(dropdown);

    public void OnFieldChanged(Dropdown dropdown) => SetNextField(dropdown);

    public void SetNextRig(Dropdown dropdown)
    {
        // Nothing is selected, as with an empty list, so the previous choice stays.
        if (DebugUtil.Selection(dropdown) < 0)
        {
            return;
        }
        // The asset name of a rig option has to be its card number, because int.Parse throws on
        // anything else.
        RigId = int.Parse(DebugUtil.GetAssetName(dropdown), CultureInfo.InvariantCulture);
        _nextRig = DebugUtil.SelectedText(dropdown);
    }

    public void SetNextAnimation(Dropdown dropdown)
    {
        // Picking the current clip again is ignored here; a tap on the model is what replays it.
        var selection = DebugUtil.Selection(dropdown);
        if (selection >= 0 && selection != CurrentAnimation)
        {
            (_doPlayCue, CurrentAnimation) = (true, selection);
        }
    }

    public void SetNextField(Dropdown dropdown)
    {
        if (DebugUtil.Selection(dropdown) >= 0)
        {
            _nextField = DebugUtil.GetAssetName(dropdown);
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (_doPlayCue)
        {
            PlayEvokerMotion_();
            _doPlayCue = false;
            Interactable = true;
        }
        if (ClickedId == LayerDebugTopButtonId.ModelTap)
        {
            Sounds.TapCharacter.Play();
            PlayEvokerMotion_();
        }
        HandleButton(sm);
        // OnButtonClicked keeps only the first click while a name is stored, so the name must be
        // emptied here for later clicks to count.
        ButtonName = "";
        UpdateSkeleton(Rig, RigSkeleton);
        UpdateSkeleton(Players[0], PlayerSkeletons[0]);
        UpdateSkeleton(Players[1], PlayerSkeletons[1]);
        // If rig and field both changed, as after the first Initialize, the field's states are
        // pushed last and run first: field loader, field init, rig loader, rig init, then idle
        // again.
        CheckChangeRig(sm);
        CheckChangeField(sm);
        DebugCharacter.Idle();
        return StateStackResult.Yield;
    }

    /// <summary>The stagings need the rig's template; without it, as after a missing asset, they are not started.</summary>
    private void HandleButton(StateStack sm)
    {
        switch (ButtonName)
        {
            case ExitButton:
                PullLayer();
                break;
            case SkillButton:
                // Played once; UpdateSkeleton puts the rig back to its idle when the animation
                // completes.
                SetAnimation(RigSkeleton, BaseTrack, SkillAnimation, loop: false);
                break;
            case BattleStartButton when Model.ContainsPrefab(RigKey):
                sm.Push(CoroutineStart_());
                break;
            case InvokeButton when Model.ContainsPrefab(RigKey):
                sm.Push(StateInvokeCutIn_);
                break;
        }
    }

    private void CheckChangeRig(StateStack sm)
    {
        if (_nextRig == _currentRig)
        {
            return;
        }
        // Recorded before the load, so a load that fails is not started again on every idle pass.
        _currentRig = _nextRig;
        sm.Push(StateRigInit_);
        sm.Push(CoroutineRigLoader_());
    }

    private void CheckChangeField(StateStack sm)
    {
        if (_nextField == CurrentField)
        {
            return;
        }
        CurrentField = _nextField;
        sm.Push(StateFieldInit_);
        sm.Push(CoroutineFieldLoader_());
    }

    /// <summary>Loads the chosen rig. A load that fails ends too, leaving nothing shown and the viewer usable.</summary>
    private IEnumerator CoroutineRigLoader_()
    {
        var (archive, asset) = (GameData.UnitIdToRigAssetBundleName(RigId, 0), GameData.UnitIdToRigAssetName(RigId, 0));
        if (Model.ContainsPrefab(asset))
        {
            yield break;
        }
        var operation = AssetBundleManager.LoadAssetAsync(archive, asset, typeof(Template), LoadFrom.Documents);
        while (!operation.IsDone && !operation.HasError)
        {
            yield return null;
        }
        // The old rig stays in view while the new one loads. It has to go before AddPrefab, since
        // this call also removes whatever is stored under RigKey.
        RemovePreviousRig();
        if (operation.GetAsset<Template>() is { } template && !Model.ContainsPrefab(template.Name))
        {
            Model.AddPrefab(template, RigKey);
        }
        AssetBundleManager.RejectLoadOperation(operation);
    }

    private IEnumerator CoroutineFieldLoader_()
    {
        // The archive is the prefix and the chosen id, so field 3 is read from "fields/3".
        var operation = AssetBundleManager.LoadAssetAsync(
            FieldsArchive + CurrentField,
            FieldKey,
            typeof(Template),
            LoadFrom.Documents
        );
        while (!operation.IsDone && !operation.HasError)
        {
            yield return null;
        }
        RemovePreviousField();
        if (operation.GetAsset<Template>() is { } template)
        {
            Model.AddPrefab(template, FieldKey);
            Model.SyncPrefabs();
        }
        // Reached after success and failure alike, so each finished operation is handed back.
        AssetBundleManager.RejectLoadOperation(operation);
    }

    private StateStackResult StateRigInit_(StateStack sm)
    {
        // Undoes the turn that a drag gave the previous rig.
        EvokerParent.LocalEuler = Vector3.Zero;
        if (Model.GetPrefab(RigKey) is { } template)
        {
            Rig = template.Instantiate(EvokerParent);
            // Set before GetRigAnimations, which fills the clip list from it.
            EvokerAnimator = Rig.Get<ClipPlayer>();
            (Rig.LocalPosition, Rig.LocalScale) = (Vector3.Zero, Vector3.One);
            Rig.SetActive(true);
            RigSkeleton = GetRigAnimations(Rig);
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Puts a copy of the loaded field in the field layer, hidden until a staging shows it.</summary>
    private StateStackResult StateFieldInit_(StateStack sm)
    {
        // Without a loaded template or a field layer there is no field model, and the state just
        // ends.
        if (Model.GetPrefab(FieldKey) is { } template && Model.FieldContext is { } field)
        {
            var model = field.FieldModel = template.Instantiate(field.FieldRoot);
            (model.LocalPosition, model.LocalScale) = (Vector3.Zero, Vector3.One);
            model.SetLayerRecursively(GameHelper.Layer4);
            model.SetActive(false);
        }
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Lists the rig's clips, plays its idle and puts it where the model camera sees it.</summary>
    private SkeletonData GetRigAnimations(Node instance)
    {
        // SetupPlayer calls this for player 2's copy too. The list is still filled from
        // EvokerAnimator, the shown rig's player, not from the instance passed in.
        PopulateAnimationList();
        _doPlayCue = true;
        var record = new SkeletonData(instance.Get<RigAnimator>());
        SetAnimation(record, BaseTrack, IdleAnimation, loop: true);
        instance.SetLayerRecursively(GameHelper.Layer3);
        if (instance.Get<Renderer>() is { } renderer && renderer.SortingLayer != GameHelper.Layer3)
        {
            renderer.SortingLayer = GameHelper.Layer3;
        }
        return record;
    }

    /// <summary>The rig's clips, in the order of its clip player; a rig without one lists none.</summary>
    private void PopulateAnimationList()
    {
        List<string> options = [];
        if (EvokerAnimator is null)
        {
            Log.Warning($"{Model.GetPrefab(RigKey)?.Name} has no animations!");
        }
        else
        {
            options.AddRange(EvokerAnimator.States.Select(state => state.Name));
        }
        DebugUtil.ReplaceOptions(Widgets.AnimationList, options);
        CurrentAnimation = -1;
    }

    private void PlayEvokerMotion_()
    {
        if (Widgets.AnimationList.Options.Count > 0 && EvokerAnimator is { } clips)
        {
            // Stopped first because a tap may ask for the clip that is already playing.
            clips.Stop();
            clips.Play(DebugUtil.SelectedText(Widgets.AnimationList));
        }
    }

    private static void SetAnimation(SkeletonData record, int track, string name, bool loop)
    {
        // A name the rig does not have is ignored, and the current animation goes on.
        if (record.Animator is { } animator && animator.FindAnimation(name) is not null)
        {
            SetToDefaultPose(record);
            animator.SetAnimation(track, name, loop);
        }
    }

    private static void SetToDefaultPose(SkeletonData record)
    {
        record.Animator?.ClearTracks();
        record.Animator?.SetToSetupPose();
    }

    /// <summary>Shows the rig's animation and its time, and returns every one-shot animation to the idle.</summary>
    private void UpdateSkeleton(Node? instance, SkeletonData record)
    {
        if (record.Animator is not { } animator)
        {
            return;
        }
        var current = animator.GetCurrent(BaseTrack);
        // Only the shown rig writes the status; player 2's copy passes through here without
        // touching it.
        if (instance == Rig && current is not null && animator.AnimationName is { } name)
        {
            Widgets.Status.Text = $"{name} {current.TrackTime.ToString(CultureInfo.InvariantCulture)}";
        }
        // Excluding the idle keeps it from being restarted on every pass. When "skill" completes,
        // the name differs and IsComplete is true, so the idle is set.
        if (animator.AnimationName != IdleAnimation && (current is null || current.IsComplete))
        {
            SetAnimation(record, BaseTrack, IdleAnimation, loop: true);
        }
    }

    private void RemovePreviousRig()
    {
        if (EvokerAnimator is { } clips)
        {
            GameHelper.Destroy(clips.Node);
            EvokerAnimator = null;
        }
        // Reset calls this after the model has been taken away, hence the null check; only the
        // instance is then removed.
        if (Model is not null && Model.ContainsPrefab(RigKey))
        {
            Model.RemovePrefab(RigKey);
        }
        // Also covers a rig without a clip player, which the first step passes over.
        GameHelper.Destroy(Rig);
        Rig = null;
        // An empty record makes SetAnimation and UpdateSkeleton do nothing until the next rig is
        // ready.
        RigSkeleton = default;
    }

    private void RemovePreviousField()
    {
        if (Model is null)
        {
            return;
        }
        if (Model.ContainsPrefab(FieldKey))
        {
            Model.RemovePrefab(FieldKey);
        }
        if (Model.FieldContext is { FieldModel: { } model } field)
        {
            GameHelper.Destroy(model);
            // FieldModel reads this value, so a staging must not find the destroyed node here.
            field.FieldModel = null;
        }
    }

    /// <summary>The animation parts of one rig instance; empty when there is none.</summary>
    public readonly record struct SkeletonData(RigAnimator? Animator);
}
