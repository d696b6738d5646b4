/*
 * Runs the costume screen as a stack of states. Initialize pushes them in reverse: the thumbnail
 * catalog, the field and the costume list come first, then StateInit_ builds the rows and the
 * model, the screen fades in, and StateIdle_ waits for clicks. A click arrives as ClickedId, with
 * a row's costume beside it in _clickedCostumeData, and StateIdle_ turns it into the next state to
 * push. The list and the chosen ids are kept on the home model, which Reset detaches, while
 * SetCostumeUI_ decides which buttons the shown costume offers.
 */
using System.Globalization;
using Client.DataModel;
using Client.Evoker;
using Kavo.AssetBundles;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Costume;

/// <summary>
/// The evoker of the selected deck on a battle field, in each of its costumes: a locked one can be bought or its
/// achievement looked up, the battle-start motion previewed, and the one shown saved on the deck.
/// </summary>
public sealed partial class LayerHomeViewCostumeModel : HomeScreen<LayerViewCostumeModelButtonId>
{
    public const string ThumbnailAssetBundleName = "chars/thumbnail";
    public const string ThumbnailAssetName = "catalog";
    public const string CostumeArchive = "scenes/home/costume";
    public const string ReleaseCostumeDialogScene = "Home_ReleaseCostumeDialog";

    /// <summary>Costumes sold for orbs are paid in this kind.</summary>
    public const long PriceOrbId = 1001;

    private const float FadeSeconds = 0.15f;
    private const float ChangeFadeSeconds = 0.2f;
    private const string AccessoryAssetName = "accessory";
    private const string WearTextId = "CHANGECOSTUME_BUTTON_OK";
    private const string WornTextId = "CHANGECOSTUME_BUTTON_WORN";
    private const string FieldAssetName = "field";
    /// <summary>
    /// Splits a costume id in two: 102015 / 1000 gives 102 and the remainder is 15, so its
    /// thumbnail is "char0102_015".
    /// </summary>
    private const int CostumeNumbers = 1000;

    /// <summary>
    /// Keyed by ModelHome.KeyOf of the costume id. A costume gets an entry here when its table
    /// record has an accessory and the asset was found.
    /// </summary>
    private readonly Dictionary<string, Template> _accessoryPrafabList = [];
    private readonly List<UISelectCostumeItem> _costumeItemList = [];
    private LocalCostumeData? _selectedCostumeItemData;
    /// <summary>
    /// Set by OnChangeCostumeButton just before the click is reported, and read by StateIdle_ when
    /// that click is a ChangeCostume.
    /// </summary>
    private LocalCostumeData? _clickedCostumeData;
    /// <summary>
    /// Set at the start of Initialize and cleared at its end; a Reset in between leaves the
    /// thumbnails and cue sheets alone.
    /// </summary>
    private bool _isEntree;
    /// <summary>
    /// These two flags tell whether this screen registered the sheet itself. A sheet that was there
    /// before has another owner, and UnregisterCueSheets leaves it registered.
    /// </summary>
    private bool _hasRegisteredVoice;
    private bool _hasRegisteredBattleSheet;
    /// <summary>
    /// Kept from registration, so that Reset can unregister the same sheet after the model with the
    /// evoker's id has been let go.
    /// </summary>
    private string _voiceCueSheet = "";
    /// <summary>
    /// The inactive instance that carries the sprite catalog which the home model points at;
    /// ReleaseThumbnails gives up both together.
    /// </summary>
    private Node? _thumbnailCatalogObject;

    /// <summary>The main stack, and the one on which the costume list is asked for.</summary>
    public LayerHomeViewCostumeModel()
        : base(subStacks: 1) { }

    public IReadOnlyDictionary<string, Template> AccessoryPrefabList => _accessoryPrafabList;
    public IReadOnlyList<UISelectCostumeItem> CostumeItemList => _costumeItemList;
    public LocalCostumeData? SelectedCostumeItemData => _selectedCostumeItemData;

    /// <summary>
    /// Stored on the home model, so it can be read or set while a model is there, and no more once
    /// Reset has set it to null.
    /// </summary>
    public List<LocalCostumeData> CostumeDataList
    {
        get => Model.CostumeDataList;
        set => Model.CostumeDataList = value;
    }

    protected override LayerViewCostumeModelButtonId BackKeyButton => LayerViewCostumeModelButtonId.Back;

    /// <summary>The name of a costume's thumbnail: costume 101001 is "char0101_001".</summary>
    public static string ThumbnailName(long costumeId) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"char{costumeId / CostumeNumbers:0000}_{costumeId % CostumeNumbers:000}"
        );

    /// <summary>The costumes of a reply, by id.</summary>
    public static List<LocalCostumeData> SortedCostumes(GetCostumeListResponse reply) =>
        [.. reply.CostumeList.Select(costume => new LocalCostumeData(costume)).OrderBy(costume => costume.CostumeId)];

    /// <summary>What a locked costume without an achievement costs: paid runes first, then free runes, then orbs.</summary>
    public static (ItemType Kind, long ItemId, int Price) PriceOf(LocalCostumeData costume) =>
        costume.RunePaidCount >= 1 ? (ItemType.RunePaid, 0, costume.RunePaidCount)
        : costume.RuneFreeCount >= 1 ? (ItemType.RuneFree, 0, costume.RuneFreeCount)
        : (ItemType.Orb, PriceOrbId, costume.OrbCount);

    /// <summary>How much of a currency the player holds: paid or free runes, or orbs of one kind.</summary>
    public static int Holding(ItemType kind, long itemId) =>
        kind switch
        {
            ItemType.RunePaid => gv.Instance.My.RunePaid,
            ItemType.RuneFree => gv.Instance.My.RuneFree,
            ItemType.Orb => gv.Instance.UserOrbList.FirstOrDefault(orb => orb.OrbId == itemId)?.Count ?? 0,
            _ => 0,
        };

    /// <summary>
    /// Takes the evoker and the costume from the selected deck, then lays out the opening on the
    /// stack. The last state pushed runs first, so the pushes read from the bottom line up.
    /// </summary>
    public override void Initialize(object?[]? argv = null)
    {
        _isEntree = true;
        base.Initialize(argv);
        Node.SetActive(true);
        var deck = ModelHome.GetSelectDeck();
        (Model.SelectEvokerId, Model.SelectCostumeId) = (deck.EvokerId, deck.CostumeId);
        // Idle lies at the bottom and is what remains when the opening states have pulled
        // themselves.
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        // Has to lie under the wait for the list, since it needs the costumes and their loaded
        // models.
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitGetCostumeList_);
        Sm.Push(StateFieldLoader_);
        Sm.Push(StateHome.CoroutineOneAssetBundleLoader_(ThumbnailAssetBundleName, ThumbnailAssetName, KeepThumbnails));
        // The request goes on the sub stack, so the list is fetched while the main stack loads its
        // assets.
        SharedStateDelegates.PushStateRequestGetCostumeListApi(GetSubSm(0), this, Model.SelectEvokerId);
        // An earlier reply, perhaps for another evoker, would let StateApiWaitGetCostumeList_ go
        // on at once with the wrong costumes, so it is dropped here.
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetCostumeList);
        RegisterCueSheets(Model.SelectEvokerId);
        _isEntree = false;
    }

    public void OnChangeCostumeButton(LocalCostumeData data)
    {
        // The costume is stored only when a click is accepted, so a late press cannot swap the
        // data of a click that StateIdle_ has yet to handle.
        if (AcceptsClick)
        {
            _clickedCostumeData = data;
            OnButtonClicked(LayerViewCostumeModelButtonId.ChangeCostume);
        }
    }

    public override void OnButtonClicked(LayerViewCostumeModelButtonId id)
    {
        if (id != LayerViewCostumeModelButtonId.None)
        {
            base.OnButtonClicked(id);
        }
    }

    protected override IEnumerable<TaskNode> HomeTasks => [TaskModelArea];

    /// <summary>
    /// Gives back what the screen made: the rows, the field, the evoker's model and the accessories
    /// on each call, the thumbnails and cue sheets on leaving.
    /// </summary>
    public override void Reset()
    {
        // The home model is kept until what it holds for this screen has been given back.
        var home = Model;
        base.Reset();
        SetModel(null);
        DestroyRows();
        _fieldTransform?.Destroy();
        _fieldTransform = null;
        DestroyEvokerModel();
        _accessoryPrafabList.Clear();
        // Skipped during Initialize, and when no model was set, as on a second Reset in a row.
        if (!_isEntree && home is not null)
        {
            ReleaseThumbnails(home);
            UnregisterCueSheets();
        }
        Interactable = false;
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: false, isPullLayer: false);

    /// <summary>
    /// Lets the base look for clicks first. A gesture is captured only in a turn that began ready
    /// for a click and got none, so one touch does not count as both.
    /// </summary>
    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            // Clicks made while the screen is busy are thrown away, its own and the menu bar's, so
            // that they do not act once it is interactable again.
            ClickedId = 0;
            Model?.ResetBarClicks();
            return;
        }
        // Read before the base handles the input, because a click taken there may change it.
        var waiting = AcceptsClick;
        base.DoInput();
        if (waiting && ClickedId == 0)
        {
            CaptureGesture();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Invisible until the fade that Initialize pushes brings the screen in.
        CanvasGroup.Alpha = 0;
        StageImage.Texture = StageCamera.TargetTexture;
    }

    protected override void OnDestroy()
    {
        // The image and the camera have shared one texture since OnCreate, so both references to
        // it are cleared.
        StageImage.Texture = null;
        StageCamera.TargetTexture = null;
        base.OnDestroy();
        BuyCostumeCurrencyImage.Sprite = null;
    }

    private void KeepThumbnails(Template? catalog)
    {
        // Without the asset the catalog stays null, and the rows are built with their thumbnails
        // hidden.
        if (catalog is null)
        {
            return;
        }
        _thumbnailCatalogObject = catalog.Instantiate(Node);
        _thumbnailCatalogObject.SetActive(false);
        Model.CostumeThumbnailSpriteCatalog = _thumbnailCatalogObject.Get<SpriteCatalog>();
    }

    private void ReleaseThumbnails(ModelHome home)
    {
        // The reference goes before the node, so that the home model is not left pointing at a
        // destroyed one.
        home.CostumeThumbnailSpriteCatalog = null;
        _thumbnailCatalogObject?.Destroy();
        _thumbnailCatalogObject = null;
    }

    /// <summary>The evoker's voices and the battle's sounds, which the motion preview plays, unless they are there.</summary>
    private void RegisterCueSheets(long evokerId)
    {
        _voiceCueSheet = GameData.EvokerIdToVoiceCueSheetName(evokerId, 0);
        _hasRegisteredVoice = !CueManager.ExistsCueSheet(_voiceCueSheet);
        if (_hasRegisteredVoice)
        {
            CueManager.Register(
                _voiceCueSheet,
                GameData.EvokerIdToVoiceAcbName(evokerId, 0),
                GameData.EvokerIdToVoiceAwbName(evokerId, 0)
            );
        }
        _hasRegisteredBattleSheet = !CueManager.ExistsCueSheet(CueSheets.Battle);
        if (_hasRegisteredBattleSheet)
        {
            CueManager.Register(CueSheets.Battle, CueSheets.CueFileOf(CueSheets.Battle));
        }
    }

    private void UnregisterCueSheets()
    {
        // The sheet may have gone by other hands meanwhile, so its presence is checked again
        // before it is unregistered.
        if (_hasRegisteredVoice && CueManager.ExistsCueSheet(_voiceCueSheet))
        {
            CueManager.Unregister(_voiceCueSheet);
        }
        if (_hasRegisteredBattleSheet && CueManager.ExistsCueSheet(CueSheets.Battle))
        {
            CueManager.Unregister(CueSheets.Battle);
        }
        (_hasRegisteredVoice, _hasRegisteredBattleSheet) = (false, false);
    }

    /// <summary>
    /// Null when the table is missing or empty; PlaceField then places nothing.
    /// </summary>
    private static string? FirstFieldId => GameData.BattleFieldTable?.Records.FirstOrDefault()?.Id;

    /// <summary>
    /// Yields turn by turn until the reply is there, then sorts it and puts the loaders of the
    /// models and accessories in its own place, above the waiting StateInit_.
    /// </summary>
    private StateStackResult StateApiWaitGetCostumeList_(StateStack sm)
    {
        if (GameData.GetApiResponse<GetCostumeListResponse>(GameData.ApiKeyOfGetCostumeList) is not { } reply)
        {
            return StateStackResult.Yield;
        }
        // Pulled before the loaders are pushed, so that this state goes and not a loader lying on
        // top of it.
        sm.Pull();
        CostumeDataList = SortedCostumes(reply);
        Model.HomeStateDelegates.PushStateCoroutineCharModelLoader(
            sm,
            CostumeDataList.Select(costume => costume.CostumeId)
        );
        // A costume without a table record, or with the table missing, counts as having no
        // accessory.
        foreach (
            var costume in CostumeDataList.Where(costume =>
                GameData.CostumeTable?[costume.CostumeId]?.HasAccessory == true
            )
        )
        {
            var key = ModelHome.KeyOf(costume.CostumeId);
            sm.Push(
                StateHome.CoroutineOneAssetBundleLoader_(
                    GameData.EvokerCostumeIdToModelAssetBundleName(costume.CostumeId),
                    AccessoryAssetName,
                    accessory =>
                    {
                        if (accessory is not null)
                        {
                            _accessoryPrafabList[key] = accessory;
                        }
                    }
                )
            );
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Shows the costume that the deck wears. If the list lacks it, the first by id is shown, and
    /// for an empty list just the empty label and the field.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        InitializeCostume();
        var shown = CostumeDataList.Find(costume => costume.CostumeId == Model.SelectCostumeId)
            ?? CostumeDataList.FirstOrDefault();
        EmptyLabel.Node.SetActive(shown is null);
        if (shown is not null)
        {
            SetCostumeUI_(shown);
            CreateEvokerModel_(shown.CostumeId);
        }
        PlaceField();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>The rows of the costumes, each with its thumbnail when the catalog is there, and the worn mark.</summary>
    private void InitializeCostume()
    {
        // Rows of an earlier run go first, or the list would hold them twice.
        DestroyRows();
        foreach (var (index, costume) in CostumeDataList.Index())
        {
            var row = SelectCostumeItemPrefab.Instantiate<UISelectCostumeItem>(CostumeScrollRect.Content);
            Kavo.Utility.GameHelper.SetParentAndResetSRT(CostumeScrollRect.Content, row.Node);
            row.Initialize(() => OnChangeCostumeButton(costume));
            row.SetCostume(index, costume, ThumbnailOf(costume.CostumeId));
            _costumeItemList.Add(row);
        }
        // Comes after the loop, since it looks for the worn costume among the rows just made.
        SetDeckCostume_(GameData.SelectDeckId);
    }

    private Sprite? ThumbnailOf(long costumeId) => Model.CostumeThumbnailSpriteCatalog?[ThumbnailName(costumeId)];

    /// <summary>Fills every row again, as after a purchase, which takes its lock away.</summary>
    private void RefillRows()
    {
        // Each row keeps its index and data. The lock is read anew from IsLock, which turns false
        // once IsLocalUnlock is set, whatever the server's reply said.
        foreach (var row in _costumeItemList)
        {
            row.SetCostume(
                row.Index,
                row.CostumeData,
                row.CostumeData is { } costume ? ThumbnailOf(costume.CostumeId) : null
            );
        }
    }

    /// <summary>
    /// Takes the mark off every row before setting it on the worn one, so that a change does not
    /// leave two. An unknown deck leaves no mark at all.
    /// </summary>
    private void SetDeckCostume_(long deckId)
    {
        _costumeItemList.ForEach(row => row.SetDeckCostume(false));
        if (gv.findDeckWithId(deckId) is { } deck)
        {
            _costumeItemList.Find(row => row.CostumeData?.CostumeId == deck.CostumeId)?.SetDeckCostume(true);
        }
        ShowWhetherWorn();
    }

    /// <summary>
    /// The costume that the deck wears says so on its button, which stays usable and saves it again; any other that
    /// can be worn is offered with the screen's bright button.
    /// </summary>
    private void ShowWhetherWorn()
    {
        // With no costume shown, or no such deck, this is false and the button offers to wear it.
        var isWorn =
            _selectedCostumeItemData is { } shown
            && gv.findDeckWithId(GameData.SelectDeckId)?.CostumeId == shown.CostumeId;
        OkButton.SetPrimary(!isWorn);
        OkButtonLabel.Text = GameData.GetLocalizedText(isWorn ? WornTextId : WearTextId);
        OkButtonLabel.Color = DefineHome.UIMainColor2;
    }

    private void DestroyRows()
    {
        _costumeItemList.ForEach(row => row.Node.Destroy());
        _costumeItemList.Clear();
    }

    /// <summary>Shows a costume's name, marks its row, and offers what can be done with it.</summary>
    private void SetCostumeUI_(LocalCostumeData costume)
    {
        _selectedCostumeItemData = costume;
        CostumeNameLabel.Text = GameData.GetItemName(ItemType.Costume, costume.CostumeId);
        _costumeItemList.ForEach(row => row.SetSelect(row.CostumeData?.CostumeId == costume.CostumeId));
        // Keeps a locked costume from being saved: the Ok case of StateIdle_ relies on this and
        // asks only whether a costume is shown.
        OkButton.Interactable = !costume.IsLock;
        ShowWhetherWorn();
        // A locked costume gets either the release button or, when its mission is 0, the buy
        // button. An unlocked one gets neither.
        var byMission = costume.IsLock && costume.TargetMissionId != 0;
        ReleaseButton.Node.SetActive(byMission);
        BuyButton.Node.SetActive(costume.IsLock && !byMission);
        if (costume.IsLock && !byMission)
        {
            // With RunePaidCount 0, RuneFreeCount 300 and OrbCount 50 this gives 300 free runes;
            // orbs are the price when both rune counts are below 1.
            var (kind, itemId, price) = PriceOf(costume);
            BuyCostumeCurrencyImage.Sprite = GameData.GetItemSmallSprite(kind, itemId);
            BuyCostumeCurrencyGuiNumber.Value = price;
            BuyCostumeCurrencyGuiNumber.Apply();
        }
    }

    /// <summary>
    /// Reads one click a turn and answers it by pushing a state above itself, to which it returns
    /// when that is done. A click whose guard fails pushes nothing.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            Interactable = true;
            return StateStackResult.Yield;
        }
        // The check for a changed server date or asset version comes first; when it pushes its
        // sequence, the click is not acted on.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this) || ClickedId == 0)
        {
            return StateStackResult.Yield;
        }

        // Back is left out because it plays the cancel sound in its own case.
        if (Clicked != LayerViewCostumeModelButtonId.Back)
        {
            Sounds.DecideSmall.Play();
        }
        switch (Clicked)
        {
            // Compared by reference, which works because the rows and the selection share the
            // objects of CostumeDataList. A click on the costume already shown reloads nothing.
            case LayerViewCostumeModelButtonId.ChangeCostume when _clickedCostumeData != _selectedCostumeItemData:
                sm.Push(StateChangeCostumeModel_);
                // Set after the push, because Extra belongs to the state on top, here the one that
                // changes the model.
                sm.Extra = _clickedCostumeData;
                break;
            case LayerViewCostumeModelButtonId.PlayMotion when _evokerSkin is not null:
                sm.Push(StatePlayMotionEvoker_);
                break;
            case LayerViewCostumeModelButtonId.CostumeRelease when _selectedCostumeItemData is { } costume:
                ReleaseCostume(sm, costume);
                break;
            case LayerViewCostumeModelButtonId.Ok when _selectedCostumeItemData is { } costume:
                Model.SelectCostumeId = costume.CostumeId;
                sm.Push(StateRequestChangeCostume_);
                break;
            case LayerViewCostumeModelButtonId.Back:
                Sounds.Cancel.Play();
                PushSwitchHomeLayerSequence(sm, Model.PrevHomeLayer);
                break;
            case LayerViewCostumeModelButtonId.RuneShop:
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            case LayerViewCostumeModelButtonId.EvokerIcon:
                // The list is only ever asked for the deck's evoker, so the screen offers no other.
                break;
            // Ids 7 to 200 have no name in the enum; the menu bar's buttons arrive here as bare
            // numbers.
            case > LayerViewCostumeModelButtonId.Back and < LayerViewCostumeModelButtonId.RuneShop:
                // The menu bar, which stays in view: it leads away as it does from the other screens.
                if (Model.ClickedMenuButton(ClickedId))
                {
                    PushSwitchHomeLayerSequence(sm, Model.RequestHomeLayer);
                }
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// A costume with a mission opens the dialog about it. One without is bought, with the costume
    /// handed to that state in Extra.
    /// </summary>
    private void ReleaseCostume(StateStack sm, LocalCostumeData costume)
    {
        if (costume.TargetMissionId != 0)
        {
            PushStateReleaseCostumeDialogLoader(
                sm,
                [costume.CostumeId, Model.SelectEvokerId, true, costume.TargetMissionId]
            );
            return;
        }
        sm.Push(StateBuyCostume_);
        sm.Extra = costume;
    }

    /// <summary>Opens the unlock dialog above the screen with the arguments after the host's model and camera.</summary>
    private void PushStateReleaseCostumeDialogLoader(StateStack sm, object?[] arguments) =>
        StateHome.PushStateSceneLoader(
            sm,
            CostumeArchive,
            ReleaseCostumeDialogScene,
            this,
            isShowLoadUI: true,
            [Model, Model.UICamera, .. arguments]
        );

    /// <summary>
    /// Needs StateFieldLoader_ to have run before. Without an id or a loaded template the stage
    /// stays bare; otherwise the node is kept for Reset to destroy.
    /// </summary>
    private void PlaceField()
    {
        if (FirstFieldId is { } id && Model.GetPrefab(id) is { } template)
        {
            _fieldTransform = template.Instantiate(FieldParent);
            Kavo.Utility.GameHelper.SetParentAndResetSRT(FieldParent, _fieldTransform);
            _fieldTransform.SetLayerRecursively(Kavo.Utility.GameHelper.Layer3);
        }
    }
}
