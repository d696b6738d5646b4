/*
 * Runs the summon screen as states on a stack, where the one pushed last runs first. StateInit_
 * builds the list from the gacha table, has the banners loaded and copied, and then fills the
 * recycled rows; after that StateIdle_ waits for clicks. A row's click stores its button id and
 * its index in the list, which StateIdle_ turns back into a summon to open its details, its rates
 * or a draw. Rows find their banner by position in _gachaBannerList, so that list must keep the
 * order AssignBanners gave.
 */
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home.Summon;

/// <summary>
/// The summons, one row each, from the master table: a single draw and a multi draw of one lottery, with their
/// banner, details and rates. A draw asks, spends runes, shows the opening grimoire and then lists the cards.
/// </summary>
public sealed partial class LayerHomeSummonTop : HomeScreen<LayerSummonTopButtonId>
{
    public const string GachaHtmlUrlText = "gacha/GachaDetail{0:00000}.html";
    public const string BannerRelativeAssetBundleName = "gacha/wallpapers/";
    public const string SummonArchive = "scenes/home/summon";

    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// Parsed once and reused by OpenDetailPage.
    /// </summary>
    private static readonly System.Text.CompositeFormat GachaHtmlUrlFormat = System.Text.CompositeFormat.Parse(
        GachaHtmlUrlText
    );

    // The grimoires that a draw opens in.
    private const long BronzeGrimoire = 1;
    private const long SilverGrimoire = 2;
    private const long GoldGrimoire = 3;

    private enum InitPhase
    {
        BuildList,
        BuildRows,
    }

    /// <summary>
    /// Load leads through Settle, Copy and Release, or straight to Nothing when the manifest has
    /// none of the archives.
    /// </summary>
    private enum BannerPhase
    {
        Load,
        Settle,
        Copy,
        Release,
        Nothing = 10,
    }

    /// <summary>
    /// Indexed by LocalGachaData.GachaBannerIndex, so a banner that fails to load must leave a null
    /// here and not be skipped.
    /// </summary>
    private readonly List<Node?> _gachaBannerList = [];
    private List<LocalGachaData> _gachaDataList = [];
    /// <summary>
    /// Held just from the load to the Release phase; the copies in _gachaBannerList serve the rows
    /// afterwards.
    /// </summary>
    private AssetBundleMap? _bannerAssetMap;
    /// <summary>
    /// Index into _gachaDataList of the last accepted row click; -1 until there is one, which finds
    /// no summon.
    /// </summary>
    private int _clickedDataIndex = -1;

    public List<LocalGachaData> GachaDataList => _gachaDataList;

    /// <summary>One entry for each banner archive; an empty one when its banner did not load.</summary>
    public IReadOnlyList<Node?> GachaBannerList => _gachaBannerList;

    public CirculationScroller CirculationScroller { get; } = new();

    public int ClickedDataIndex => _clickedDataIndex;

    /// <summary>
    /// One entry for each lottery of the table, with its single and its multi draw: the pickups first, then the
    /// others, each part by the single draw's id from the highest. Nothing is left out for its date.
    /// </summary>
    public static List<LocalGachaData> BuildGachaList(IEnumerable<GachaRecord> records)
    {
        var groups = new Dictionary<long, LocalGachaData>();
        // The dictionary finds a lottery's entry; this list keeps the order in which lotteries
        // first appear, which decides ties in the sort below.
        var inTableOrder = new List<LocalGachaData>();
        foreach (var record in records)
        {
            if (!groups.TryGetValue(record.LotteryGroupId, out var gacha))
            {
                gacha = groups[record.LotteryGroupId] = new LocalGachaData();
                inTableOrder.Add(gacha);
            }
            // Any count other than 1 goes to the multi draw. A later record of the same lottery
            // and kind replaces the earlier one.
            if (record.DrawCount == 1)
            {
                gacha.SetOneGachaData(record);
            }
            else
            {
                gacha.SetElevenGachaData(record);
            }
        }

        // A lottery without a single draw counts as id 0. It also fails the pickup test, so it
        // lands in the second part, after the positive ids there.
        var sortKey = (LocalGachaData gacha) => gacha.OneGachaData?.Id ?? 0;
        return
        [
            .. inTableOrder.Where(gacha => gacha.OneGachaData?.IsPickupGacha == true).OrderByDescending(sortKey),
            .. inTableOrder.Where(gacha => gacha.OneGachaData?.IsPickupGacha != true).OrderByDescending(sortKey),
        ];
    }

    /// <summary>
    /// Numbers the banners in order of first use, so that summons with one banner share its archive. Returns the
    /// archive names with the banner each holds.
    /// </summary>
    public static List<KeyValuePair<string, string>> AssignBanners(List<LocalGachaData> gachas)
    {
        var banners = new List<KeyValuePair<string, string>>();
        foreach (var gacha in gachas)
        {
            var bannerName = gacha.OneGachaData?.BannerName ?? "";
            var archive = BannerRelativeAssetBundleName + bannerName;
            // A linear search that gives each new archive the next index: banners A, B, A give
            // their summons 0, 1, 0 and return two entries.
            var index = banners.FindIndex(banner => banner.Key == archive);
            if (index < 0)
            {
                banners.Add(new(archive, bannerName));
                index = banners.Count - 1;
            }
            gacha.SetGachaBannerIndex(index);
        }
        return banners;
    }

    /// <summary>
    /// The grimoire that opens for the drawn cards: gold when one is Gold or Legend, silver when all are Silver (or
    /// none is known), else bronze.
    /// </summary>
    public static long ChooseGrimoire(IReadOnlyCollection<MonsterRecord> cards)
    {
        // One such card is enough, whatever the others are: ten Silver and one Gold open the gold
        // grimoire.
        if (cards.Any(card => card.Rarity is (long)UnitRarity.Gold or (long)UnitRarity.Legend))
        {
            return GoldGrimoire;
        }
        // All is true for an empty collection, which is why no known cards gives silver. A single
        // card of another rarity turns it to bronze.
        return cards.All(card => card.Rarity == (long)UnitRarity.Silver) ? SilverGrimoire : BronzeGrimoire;
    }

    /// <summary>The back key leads home, as the menu bar's first button does.</summary>
    protected override LayerSummonTopButtonId BackKeyButton => LayerSummonTopButtonId.MenuHome;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        // The stack unwinds from the last push: StateInit_ builds the list while the screen is
        // still transparent, then come the fade in, the tutorial and at last StateIdle_. Changing
        // the order of these calls changes what the player sees first.
        Sm.Init(StateIdle_);
        Model.HomeStateDelegates.PushStateTutorialDialogLoader(Sm, TutorialDialogType.Summon, this);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        ClearData_();
        SetModel(null);
        Interactable = false;
    }

    public override void OnButtonClicked(LayerSummonTopButtonId id)
    {
        if (AcceptsClick && id != LayerSummonTopButtonId.None)
        {
            base.OnButtonClicked(id);
        }
    }

    /// <summary>A click that names the row it came from.</summary>
    public void OnGachaButtonClicked(LayerSummonTopButtonId id, int dataIndex)
    {
        if (AcceptsClick && id != LayerSummonTopButtonId.None)
        {
            base.OnButtonClicked(id);
            // Stored under the same check as the id, so a refused click cannot change the row of
            // one already accepted.
            _clickedDataIndex = dataIndex;
        }
    }

    public override void OnTickFrame()
    {
        CirculationScroller.UpdateScroll();
        base.OnTickFrame();
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: false, isPullLayer: false);

    public void PushStateGachaContentDialogSceneLoader(StateStack state, long gachaId, SceneLayerBase layer) =>
        StateHome.PushStateSceneLoader(
            state,
            SummonArchive,
            SummonLayouts.GachaContentDialogScene,
            layer,
            isShowLoadUI: true,
            [Model, gachaId]
        );

    /// <summary>
    /// The confirmation dialog reads its price with Get&lt;int&gt;(2), so needCount must stay third
    /// in the array and stay an int.
    /// </summary>
    public void PushStateSummonConfirmationDialogSceneLoader(StateStack state, int needCount, SceneLayerBase layer) =>
        StateHome.PushStateSceneLoader(
            state,
            SummonArchive,
            SummonLayouts.SummonConfirmationDialogScene,
            layer,
            isShowLoadUI: true,
            [Model, Model.UICamera, needCount]
        );

    public void PushStateGetCardDialogSceneLoader(StateStack state, List<long> idList, SceneLayerBase layer) =>
        StateHome.PushStateSceneLoader(
            state,
            SummonArchive,
            SummonLayouts.GetCardDialogScene,
            layer,
            isShowLoadUI: true,
            [Model, idList]
        );

    protected override void DoInput()
    {
        // Clicks made while the screen takes no input are dropped before the base handles input,
        // so they do not act later. The model may be null here, as Reset clears it.
        if (!Interactable)
        {
            ClickedId = 0;
            Model?.ResetBarClicks();
        }
        base.DoInput();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Transparent until the fade in that Initialize pushes.
        CanvasGroup.Alpha = 0;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        switch (sm.PhaseAs<InitPhase>())
        {
            case InitPhase.BuildList:
                _gachaDataList = BuildGachaList(GameData.GachaTable?.Records ?? []);
                // Set before the loader is pushed, so that this state comes back at BuildRows once
                // the banners are ready.
                sm.SetPhase(InitPhase.BuildRows);
                PushStateBannerAssetLoader_(sm);
                break;
            case InitPhase.BuildRows:
                SetScrollItems_();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateBannerAssetLoader_(StateStack sm)
    {
        // Indices are handed out from 0 again, so the old copies must go first or the new ones
        // would land at the wrong positions.
        ClearBanners();
        var banners = AssignBanners(_gachaDataList);
        sm.Push(StateBannerAssetLoader_);
        sm.Extra = banners;
    }

    private StateStackResult StateBannerAssetLoader_(StateStack sm)
    {
        var banners = (List<KeyValuePair<string, string>>)sm.Extra!;
        switch (sm.PhaseAs<BannerPhase>())
        {
            case BannerPhase.Load:
                // Archives absent from the manifest are not requested, but they stay in banners
                // and get their null entry in Copy.
                string[] names = [.. banners.Select(banner => banner.Key).Where(AssetBundleManager.ContainsInManifest)];
                if (names.Length == 0)
                {
                    // No entries are added on this path, so _gachaBannerList stays empty and
                    // OnChangeItem's range check gives the rows no banner.
                    sm.SetPhase(BannerPhase.Nothing);
                    return StateStackResult.Continue;
                }
                sm.SetPhase(BannerPhase.Settle);
                _bannerAssetMap = SharedStateDelegates.PushStateAssetLoader(sm, names, this);
                break;
            // Does no work of its own: it yields once between the loader's end and the copying.
            case BannerPhase.Settle:
                sm.SetPhase(BannerPhase.Copy);
                break;
            case BannerPhase.Copy:
                // Goes through all assigned banners, not just the loaded names, to keep positions
                // equal to the indices from AssignBanners.
                banners.ForEach(banner => _gachaBannerList.Add(CopyBanner(banner.Key, banner.Value)));
                sm.SetPhase(BannerPhase.Release);
                break;
            case BannerPhase.Release:
                // Must follow Copy, since CopyBanner reads its templates from this map.
                _bannerAssetMap?.ReleaseAll();
                _bannerAssetMap = null;
                sm.Pull();
                break;
            case BannerPhase.Nothing:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>A hidden copy of a loaded banner under the layer, which outlives its archive.</summary>
    private Node? CopyBanner(string archiveName, string bannerName)
    {
        // Null when there is no map, the archive is not in it or it holds no such template.
        if (_bannerAssetMap?[archiveName]?.LoadOneAsset<Template>(bannerName) is not { } template)
        {
            return null;
        }
        var banner = template.Instantiate(Node);
        // Stays hidden because the copy is just a source: rows take its texture through
        // BannerTexture.
        banner.SetActive(false);
        GameHelper.SetParentAndResetSRT(Node, banner);
        return banner;
    }

    private void SetScrollItems_()
    {
        CirculationScroller.Initialize(UIGachaInfomation.Row, ScrollRect, _gachaDataList.Count, OnChangeItem);
        foreach (var row in CirculationScroller.Items)
        {
            var item = row.Require<UIGachaInfomation>();
            // The handlers read item.DataIndex when clicked, not now, because OnChangeItem gives
            // the same row to other summons as the list scrolls.
            item.Initialize(
                () => OnGachaButtonClicked(LayerSummonTopButtonId.Detail, item.DataIndex),
                () => OnGachaButtonClicked(LayerSummonTopButtonId.GachaRate, item.DataIndex),
                () => OnGachaButtonClicked(LayerSummonTopButtonId.OnceGacha, item.DataIndex),
                () => OnGachaButtonClicked(LayerSummonTopButtonId.ElevenGacha, item.DataIndex)
            );
        }
        // Scrolls just when the rows are taller than the view: with rows of 200 and a view of 900,
        // four stand still and five scroll.
        ScrollRect.Vertical = _gachaDataList.Count * UIGachaInfomation.Height > ScrollRect.Rect.Height;
        EmptyLabel.Node.SetActive(_gachaDataList.Count == 0);
    }

    public void OnChangeItem(Rect item, int index)
    {
        var row = item.Require<UIGachaInfomation>();
        // The scroller can ask for a row past the end of the list; it is given no summon and no
        // banner.
        if (index >= _gachaDataList.Count)
        {
            row.SetInfo(index, null, null);
            return;
        }
        var gacha = _gachaDataList[index];
        var bannerIndex = gacha.GachaBannerIndex;
        // Null both for an index outside the list and for a banner that did not load.
        var banner = bannerIndex >= 0 && bannerIndex < _gachaBannerList.Count ? _gachaBannerList[bannerIndex] : null;
        row.SetInfo(index, gacha, BannerTexture(banner));
    }

    /// <summary>
    /// Takes a raw image's texture first, and falls back to a sprite's when there is none.
    /// </summary>
    private static Texture? BannerTexture(Node? banner) =>
        banner?.Get<RawImage>()?.Texture ?? banner?.Get<Image>()?.Sprite?.Texture;

    private StateStackResult StateIdle_(StateStack sm)
    {
        // The date and version check comes before the click, so when it pushes its sequence no
        // click is handled in this pass.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this) || ClickedId == 0)
        {
            return StateStackResult.Yield;
        }

        // Gives null for an index outside the list, and the guards below then turn the row's click
        // down.
        var gacha = _gachaDataList.ElementAtOrDefault(_clickedDataIndex);
        switch (Clicked)
        {
            case LayerSummonTopButtonId.Detail when gacha?.OneGachaData is { } once:
                Sounds.DecideSmall.Play();
                OpenDetailPage(sm, once);
                break;
            case LayerSummonTopButtonId.GachaRate when gacha?.OneGachaData is { } once:
                Sounds.DecideSmall.Play();
                PushStateGachaContentDialogSceneLoader(sm, once.Id, this);
                break;
            // Needs just the summon; DrawGacha_ itself returns when the record for the pressed
            // button is missing.
            case LayerSummonTopButtonId.OnceGacha or LayerSummonTopButtonId.ElevenGacha when gacha is not null:
                Sounds.DecideSmall.Play();
                DrawGacha_(sm, gacha, Clicked);
                break;
            case LayerSummonTopButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            // Catches row clicks whose guard failed above. Without it they would reach the default
            // and be treated as menu buttons.
            case LayerSummonTopButtonId.Detail
            or LayerSummonTopButtonId.GachaRate
            or LayerSummonTopButtonId.OnceGacha
            or LayerSummonTopButtonId.ElevenGacha:
                break;
            default:
                PushSwitchToClickedMenuLayer(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The group id is padded to five digits, so 7 gives gacha/GachaDetail00007.html. The invariant
    /// culture keeps the name the same in any locale.
    /// </summary>
    private void OpenDetailPage(StateStack sm, GachaRecord once) =>
        Model.HomeStateDelegates.PushStateWebViewDialogLoader(
            sm,
            GameData.GetLocalizedText("SUMMON_DIALOG_TITLE_GACHA_DETAIL"),
            string.Format(System.Globalization.CultureInfo.InvariantCulture, GachaHtmlUrlFormat, once.GachaGroupId),
            shouldViewWait: true,
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );

    /// <summary>Clears the rows, the list and the banners.</summary>
    private void ClearData_()
    {
        // The rows go before the banners, whose textures they show.
        CirculationScroller.DestroyItems();
        _gachaDataList = [];
        ClearBanners();
    }

    private void ClearBanners()
    {
        // Entries are null for banners that did not load.
        _gachaBannerList.ForEach(banner => banner?.Destroy());
        _gachaBannerList.Clear();
    }
}
