/*
 * Fetches a summon's rates and shows them as a page of classes and cards. Initialize stacks the
 * states so that the request runs first, then the page is built, the popup fades in and the idle
 * state waits for a click. The request leaves its reply in two lists, which BuildPage joins by
 * reward group id. Clicks and the back key meet in ClickedId, which lasts for one tick and is read
 * by the idle state. Reset destroys what was built, so that the same dialog can be filled again.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Server;
using Group = Server.GetGachaProbabilityResponse.LotteryGroupInfoListParam;
using Reward = Server.GetGachaProbabilityResponse.LotteryRewardGroupInfoListParam;

namespace Client.Scenes.Home.Summon;

/// <summary>What one summon can give: each rate class with its share, then the cards of each class with theirs.</summary>
public sealed partial class LayerHomeGachaContentDialog : HomeLayerBase
{
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// Request and Answer run in turn; Answer then picks one of the three outcomes from the stack's
    /// error.
    /// </summary>
    private enum RequestPhase
    {
        Request = 0,
        Answer = 1,
        Success = 2,
        Failed = 100,
        EventOver = 101,
    }

    /// <summary>
    /// Two phases, because the layout group is switched off in one tick and on again in a later
    /// one.
    /// </summary>
    private enum InitPhase
    {
        Build,
        Arrange,
    }

    /// <summary>
    /// Both lists are set from the reply, read by BuildPage and emptied by Reset.
    /// </summary>
    private Group[] _lotteryList = [];
    private Reward[] _lotteryRewardList = [];
    private long _gachaId;

    /// <summary>
    /// Holds the rate rows, one for each class; the four lists after it hold card rows by the
    /// card's own rarity.
    /// </summary>
    public List<UIPackContent> NormalPackContentList { get; } = [];
    public List<UIPackContent> PrizmPackContentList { get; } = [];
    public List<UIPackContent> GoldPackCotentList { get; } = [];
    public List<UIPackContent> SilverPackCotentList { get; } = [];
    public List<UIPackContent> BronzePackCotentList { get; } = [];
    public List<Label> RarityTitleLabelList { get; } = [];
    public List<Rect> RarityGroupList { get; } = [];
    public long GachaId => _gachaId;

    /// <summary>The dialog's answer, which lives in the home model.</summary>
    public LayerHomeDialogButtonId ClickedId
    {
        // Without a model the answer reads as None and a write is dropped.
        get => Model?.ResultDialogButtonId ?? LayerHomeDialogButtonId.None;
        set => Model?.ResultDialogButtonId = value;
    }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>
    /// A card's share of its class: the class's per cent over its cards in single precision, then to two places,
    /// halves away from zero. The quotient is rounded as it stands, so a share that single precision holds just below
    /// a half goes down.
    /// </summary>
    public static float CardRate(long probability, int cardCount) =>
        (float)Math.Round((double)(probability / (float)cardCount), 2, MidpointRounding.AwayFromZero);

    /// <summary>After the home model: the single draw's id.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The id is the second argument, since the home model takes index 0.
        _gachaId = argv.Get<long>(1);
        Node.SetActive(true);
        // The state pushed last runs first, so these calls read backwards: request, build, fade
        // in, idle. The build must stay below the request because it uses the lists that the reply
        // fills.
        Sm.Init(StateIdle_);
        PushStatePopAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        PushStateRequestGetGachaProbability_(Sm, _gachaId);
    }

    public void OnButtonClicked(LayerHomeDialogButtonId id)
    {
        // The first click of a tick wins; later ones, and clicks while the dialog is not
        // interactable, are ignored.
        if (Interactable && ClickedId == LayerHomeDialogButtonId.None && id != LayerHomeDialogButtonId.None)
        {
            ClickedId = id;
        }
    }

    public override void OnTickFrame()
    {
        // Input comes before the base tick so that a back press can be acted on in the same frame,
        // and the answer is cleared afterwards so that one click is not handled twice.
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerHomeDialogButtonId.None;
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        List<UIPackContent>[] rows =
        [
            NormalPackContentList,
            PrizmPackContentList,
            GoldPackCotentList,
            SilverPackCotentList,
            BronzePackCotentList,
        ];
        foreach (var list in rows)
        {
            // Rows are destroyed before the groups that contain them, and each list is emptied so
            // that the next page does not add to dead entries.
            list.ForEach(row => row.Body.Destroy());
            list.Clear();
        }
        RarityTitleLabelList.ForEach(label => label.Node.Destroy());
        RarityTitleLabelList.Clear();
        RarityGroupList.ForEach(group => group.Destroy());
        RarityGroupList.Clear();
        (_lotteryList, _lotteryRewardList) = ([], []);
        Interactable = false;
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            // Drops an answer set while the dialog is opening or closing, so that it cannot take
            // effect later.
            ClickedId = LayerHomeDialogButtonId.None;
        }
        else if (TouchDispatcher.BackButtonTouched)
        {
            // The back key answers with Button4 and the close button with Button1; both close the
            // dialog, but StateIdle_ plays a different sound for each.
            OnButtonClicked(LayerHomeDialogButtonId.Button4);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    private void PushStateRequestGetGachaProbability_(StateStack sm, long gachaId)
    {
        sm.Push(StateRequestGetGachaProbability_);
        // Set after the push, so that the id belongs to the new state, which reads it in its
        // Request phase.
        sm.Extra = gachaId;
    }

    private StateStackResult StateRequestGetGachaProbability_(StateStack sm)
    {
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Request:
                // The phase moves on before the call is pushed, because the pushed state is then
                // on top and a later SetPhase would no longer address this one.
                sm.SetPhase(RequestPhase.Answer);
                SharedStateDelegates.PushStateRequestGetGachaProbabilityApi(sm, this, (long)sm.Extra!);
                break;
            case RequestPhase.Answer:
                // Error 0 is success, a finished event has its own path, and any other code counts
                // as failed.
                sm.SetPhase(
                    sm.Error == 0 ? RequestPhase.Success
                    : sm.Error == (int)Server.Common.ErrorCode.Already_Finished_Event ? RequestPhase.EventOver
                    : RequestPhase.Failed
                );
                return StateStackResult.Continue;
            case RequestPhase.Success:
                // A missing reply or a missing list becomes an empty one, which gives a page
                // without classes.
                sm.Pull();
                var reply = GameData.GetApiResponse<GetGachaProbabilityResponse>(GameData.ApiKeyOfGetGachaProbability);
                (_lotteryList, _lotteryRewardList) = (
                    reply?.LotteryGroupInfoList ?? [],
                    reply?.LotteryRewardGroupInfoList ?? []
                );
                break;
            case RequestPhase.EventOver:
                sm.Pull();
                // The layer is pulled only if the date and version sequence reports true.
                if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
                {
                    PullLayer();
                }
                break;
            default:
                // A failure ends the request without touching the lists; the build state below it
                // still runs.
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        switch (sm.PhaseAs<InitPhase>())
        {
            case InitPhase.Build:
                Sounds.Popup.Play();
                ScrollRect.VerticalNormalizedPosition = 1;
                BuildPage();
                // Switched off once the rows are in and on again in the Arrange phase, so the page
                // is arranged after it has been filled.
                ScollLayoutGroup.Enabled = false;
                sm.SetPhase(InitPhase.Arrange);
                break;
            case InitPhase.Arrange:
                ScollLayoutGroup.Enabled = true;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void BuildPage()
    {
        // Classes appear from the highest id down, whatever order the reply has.
        Group[] groups = [.. _lotteryList.OrderByDescending(group => group.Id)];
        // Each title is placed just before its group, so the column alternates between them and
        // index i means the same class in both lists.
        foreach (var _ in groups)
        {
            RarityTitleLabelList.Add(Place(RarityTitlePrefab, CardListParent).Require<Label>());
            RarityGroupList.Add((Rect)Place(RarityGroupPrefab, CardListParent));
        }
        foreach (var (i, group) in groups.Index())
        {
            BuildGroup(group, RarityTitleLabelList[i], RarityGroupList[i]);
        }
    }

    private void BuildGroup(Group group, Label title, Rect container)
    {
        // The reward group id links a class to its cards; a class with no match still gets its
        // rate row and title, with a count of 0.
        Reward[] cards = [.. _lotteryRewardList.Where(card => card.LotteryRewardGroupId == group.LotteryRewardGroupId)];
        var name = group.Name ?? "";
        var ratio = Place(PackContentPrefab, RatioParent).Require<UIPackContent>();
        ratio.SetInfo(
            GameData.FormatLocalizedText("SUMMON_TITLE_GACHA_CONTENT_RARITY_RATIO", name, cards.Length),
            group.Probability
        );
        NormalPackContentList.Add(ratio);
        title.Text = GameData.FormatLocalizedText(
            "SUMMON_TITLE_GACHA_CONTENT_CARD_TITLE_RARITY_RATIO",
            name,
            cards.Length
        );

        // The guard avoids a division by zero. A class of 10 per cent with 3 cards gives each
        // 3.33.
        var rate = cards.Length > 0 ? CardRate(group.Probability, cards.Length) : 0;
        foreach (var card in cards)
        {
            // A card missing from the unit table gets no row, yet it still counts in the title's
            // number and in the divisor of the rate.
            if (GameData.UnitTable?[card.ItemId] is not { } record)
            {
                continue;
            }
            var row = Place(PackContentPrefab, container).Require<UIPackContent>();
            row.SetInfo(GameData.GetLocalizedText(record.NameTextId), rate);
            // Sorted by the card's own rarity, not by its class; a rarity without a list still has
            // its row on the page.
            ListOf((UnitRarity)record.Rarity)?.Add(row);
        }
    }

    /// <summary>
    /// Legend cards go to the list named Prizm.
    /// </summary>
    private List<UIPackContent>? ListOf(UnitRarity rarity) =>
        rarity switch
        {
            UnitRarity.Legend => PrizmPackContentList,
            UnitRarity.Gold => GoldPackCotentList,
            UnitRarity.Silver => SilverPackCotentList,
            UnitRarity.Bronze => BronzePackCotentList,
            _ => null,
        };

    private static Node Place(Template template, Rect parent)
    {
        var node = template.Instantiate(parent);
        Kavo.Utility.GameHelper.SetParentAndResetSRT(parent, node);
        return node;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // Any answer closes the dialog; the fade also pulls the layer, so no further step is
        // needed here.
        if (ClickedId != LayerHomeDialogButtonId.None)
        {
            (ClickedId == LayerHomeDialogButtonId.Button4 ? Sounds.Cancel : Sounds.DecideSmall).Play();
            PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
        }
        return StateStackResult.Yield;
    }
}
