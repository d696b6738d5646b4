using Client.DataModel;
using Client.Evoker;
using Client.Scenes.Adventure;
using Kavo.AssetBundles;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home.Story;

/// <summary>
/// One chapter of a route: its released episodes with their rewards. An episode not yet cleared is played with its
/// battle through the deck list; a cleared one may be replayed without it. Back from a first clear, it shows the reward.
/// </summary>
public sealed partial class LayerHomeStoryEpisode : HomeLayerBase
{
    public const string StoryThumbnailAssetBundleName = "story/thumbnail";

    private const float FadeSeconds = 0.15f;
    private const float TransitionSeconds = 0.25f;
    private const string ClearRewardTitle = "ストーリークリア報酬";
    private const string ClearRewardBody = "ストーリークリア報酬を獲得";

    private enum ThumbnailPhase
    {
        Load,
        Loaded,
        Place,
        Release,
        Missing = 10,
    }

    private enum StartStoryPhase
    {
        Request,
        Sent,
        Enter,
    }

    private enum SkipPhase
    {
        Ask,
        Answer,
    }

    public float EvokerIllustAlpha { get; set; } = 30;
    public Illust? EvokerIllust { get; private set; }
    public int ShowEpisodeNum { get; private set; }
    public int OpenEpisodeNum { get; private set; }
    public int ClearEpisodeNum { get; private set; }
    public int EpisodeMax { get; private set; }
    public StoryType SelectStoryType { get; private set; } = StoryType.Main;
    public long SelectChapterBundleId { get; private set; } = -1;
    public long SelectChapterId { get; private set; } = -1;
    public Node? StoryBackGround { get; private set; }
    public AssetBundleMap? ThumbnailAssetMap { get; private set; }
    public CirculationScroller CirculationScroller { get; } = new();
    public long ClickEpisodeId { get; private set; }
    public LayerStoryEpisodeButtonId ClickedId { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>After the model: the story kind, the route and the chapter.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        SelectStoryType = (StoryType)argv![1]!;
        SelectChapterBundleId = (long)argv[2]!;
        SelectChapterId = (long)argv[3]!;
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        if (GameData.ConfirmSceneData(SceneNames.Adventure) is AdvSharedData story)
        {
            PushFirstClearReward(story);
            GameData.DiscardSceneData(SceneNames.Adventure);
        }
        PushStatePopAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        if (SelectStoryType == StoryType.Main)
        {
            var costumeId = GameData.EvokerTable?[SelectChapterBundleId]?.DefaultCostumeId ?? 0;
            Model.HomeStateDelegates.PushStateCoroutineCharAllLoader(Sm, [costumeId]);
        }
    }

    public override void Reset()
    {
        base.Reset();
        ClearData_();
        SetModel(null);
        Interactable = false;
        ClickedId = LayerStoryEpisodeButtonId.None;
    }

    public override void OnTickFrame()
    {
        DoInput();
        CirculationScroller.UpdateScroll();
        base.OnTickFrame();
        ClickedId = LayerStoryEpisodeButtonId.None;
    }

    public void OnButtonClicked(LayerStoryEpisodeButtonId id)
    {
        if (Interactable && ClickedId == LayerStoryEpisodeButtonId.None && id != LayerStoryEpisodeButtonId.None)
        {
            ClickedId = id;
        }
    }

    public void OnEpisodeButtonClicked(long episodeId)
    {
        if (Interactable && ClickedId == LayerStoryEpisodeButtonId.None)
        {
            ClickEpisodeId = episodeId;
            ClickedId = LayerStoryEpisodeButtonId.Episode;
        }
    }

    /// <summary>Rows run from the highest released episode down.</summary>
    public void OnChangeUI(Rect item, int dataIndex)
    {
        var episode = ShowEpisodeNum - dataIndex;
        if (StoryRoute.Find(SelectChapterBundleId, SelectChapterId, episode) is { } record)
        {
            item.Require<UIStoryEpisode>().SetInfo(record, episode <= OpenEpisodeNum, episode <= ClearEpisodeNum);
        }
    }

    /// <summary>Builds the story hand-over record of an episode and deposits it for the scenes that follow.</summary>
    public AdvSharedData SetAdvData(long episodeId, bool isBattleSkip)
    {
        var data = new AdvSharedData();
        var record = StoryRoute.Find(SelectChapterBundleId, SelectChapterId, episodeId);
        data.SetAdventureStory(record?.Id ?? 0, SelectStoryType, SelectChapterBundleId, SelectChapterId, episodeId);
        data.SetBattleSkip(isBattleSkip);
        data.CardIllustMap = Model.GetCardIllustMap();
        GameData.DepositSceneData(SceneNames.Adventure, data, false);
        return data;
    }

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = LayerStoryEpisodeButtonId.None;
        }
        else if (TouchDispatcher.BackButtonTouched)
        {
            ClickedId = LayerStoryEpisodeButtonId.Close;
        }
    }

    private void PushFirstClearReward(AdvSharedData story)
    {
        if (!story.IsFirstClear || GameData.StoryTable?[story.StoryId] is not { } record)
        {
            return;
        }
        List<AcquisitionData> rewards =
        [
            .. GameData
                .GetItemGroupRecords(record.RewardItemGroupId)
                .Select(group => new AcquisitionData(group.Type, group.ItemId, (int)group.Count)),
        ];
        if (rewards.Count > 0)
        {
            Model.HomeStateDelegates.PushStateAcquisitionDialogSceneLoader(
                Sm,
                ClearRewardTitle,
                ClearRewardBody,
                rewards,
                false,
                this,
                LayerHomeDialogButtonId.Button1,
                [GameData.GetLocalizedText("DIALOG_BUTTON_OK")]
            );
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        sm.Pull();
        Sounds.Popup.Play();
        var chapter = StoryRoute
            .Records(SelectChapterBundleId)
            .Where(record => record.Chapter == SelectChapterId)
            .ToList();
        EpisodeMax = chapter.Count;
        (OpenEpisodeNum, ClearEpisodeNum) = (0, 0);
        foreach (var progress in gv.Instance.UserStoryList)
        {
            if (chapter.Any(record => record.Id == progress.StoryId))
            {
                OpenEpisodeNum++;
                ClearEpisodeNum += progress.ClearCount > 0 ? 1 : 0;
            }
        }
        OpenEpisodeNum = Math.Clamp(OpenEpisodeNum, 0, EpisodeMax);
        ClearEpisodeNum = Math.Clamp(ClearEpisodeNum, 0, EpisodeMax);
        ShowEpisodeNum = OpenEpisodeNum;
        InitScroll_();

        ChapterNameLabel.Text = GameData.GetLocalizedText(
            StoryRoute.TitleId(SelectStoryType, SelectChapterBundleId, SelectChapterId)
        );
        ChapterGuiNumber.Value = (int)SelectChapterId;
        if (SelectStoryType == StoryType.Main)
        {
            CreateEvokerIllust_(SelectChapterBundleId);
        }

        var next = StoryRoute.Clamp(ClearEpisodeNum + 1, 1, EpisodeMax);
        if (StoryRoute.Find(SelectChapterBundleId, SelectChapterId, next) is { BackGroundId.Length: > 0 } shown)
        {
            PushStateThumbnailAssetLoader_(sm, shown.BackGroundId);
        }
        return StateStackResult.Yield;
    }

    private void InitScroll_()
    {
        CirculationScroller.Initialize(ItemPrefab, ScrollRect, ShowEpisodeNum, OnChangeUI);
        FitFrameToRows_();
        foreach (var item in CirculationScroller.Items)
        {
            var row = item.Require<UIStoryEpisode>();
            row.StoryType = SelectStoryType;
            row.EpisodeButton.Clicked += () => OnEpisodeButtonClicked(row.StoryData?.Episode ?? 0);
        }
        CirculationScroller.ForceUpdateItems();
        EmptyLabel.Node.SetActive(ShowEpisodeNum == 0);
    }

    private void CreateEvokerIllust_(long evokerId)
    {
        EvokerIllust?.Node.DestroyNow();
        EvokerIllust = null;
        Model.CharIllustMap.Sync();
        var costumeId = GameData.EvokerTable?[evokerId]?.DefaultCostumeId ?? 0;
        if (Model.CharIllustMap[ModelHome.KeyOf(costumeId)] is not { } template)
        {
            return;
        }
        EvokerIllust = template.Instantiate<Illust>(EvokerParent);
        EvokerIllust.SetTypeAndApply(EvokerIllustType.Picture);
        Kavo.Utility.GameHelper.SetParentAndResetSRT(EvokerParent, EvokerIllust.Node);
        EvokerIllust.Alpha = EvokerIllustAlpha / 255;
    }

    private void PushStateThumbnailAssetLoader_(StateStack state, string assetName) =>
        state.Push(StateThumbnailAssetLoader_, frame =>
        {
            frame.Label = assetName;
            frame.Array = [StoryThumbnailAssetBundleName];
        });

    private StateStackResult StateThumbnailAssetLoader_(StateStack sm)
    {
        switch (sm.PhaseAs<ThumbnailPhase>())
        {
            case ThumbnailPhase.Load:
                string[] names = [.. sm.Array!.Cast<string>()];
                if (!names.Any(AssetBundleManager.ContainsInManifest))
                {
                    sm.SetPhase(ThumbnailPhase.Missing);
                    break;
                }
                sm.SetPhase(ThumbnailPhase.Loaded);
                ThumbnailAssetMap = SharedStateDelegates.PushStateAssetLoader(sm, names, this, null);
                break;
            case ThumbnailPhase.Loaded:
                sm.SetPhase(ThumbnailPhase.Place);
                break;
            case ThumbnailPhase.Place:
                PlaceBackground(sm.Label);
                sm.SetPhase(ThumbnailPhase.Release);
                break;
            case ThumbnailPhase.Release:
                ThumbnailAssetMap?.ReleaseAll();
                ThumbnailAssetMap = null;
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PlaceBackground(string assetName)
    {
        if (ThumbnailAssetMap.LoadFromFirstArchive<Template>(assetName) is not { } template)
        {
            return;
        }
        StoryBackGround = template.Instantiate(BackGroundParent);
        Kavo.Utility.GameHelper.SetParentAndResetSRT(BackGroundParent, StoryBackGround);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerStoryEpisodeButtonId.Close:
                Sounds.Cancel.Play();
                PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
                break;
            case LayerStoryEpisodeButtonId.Summary:
                Sounds.DecideSmall.Play();
                LayerHomeStoryMain.PushStateChapterSummaryDialog(
                    sm,
                    this,
                    SelectStoryType,
                    SelectChapterBundleId,
                    SelectChapterId
                );
                break;
            case LayerStoryEpisodeButtonId.Episode:
                Sounds.DecideSmall.Play();
                PlayEpisode(sm, ClickEpisodeId);
                break;
        }
        return StateStackResult.Yield;
    }

    private void PlayEpisode(StateStack sm, long episode)
    {
        if (episode > OpenEpisodeNum)
        {
            return;
        }
        if (episode <= ClearEpisodeNum)
        {
            PushStateBattleSkipDialog_(sm, episode);
            return;
        }
        PushToDeckList(sm, episode);
    }

    /// <summary>The episode with its battle: the deck list comes next, which the screen below opens.</summary>
    private void PushToDeckList(StateStack sm, long episode)
    {
        SetAdvData(episode, false);
        Model.RequestHomeLayer = HomeLayer.BattlePreparationDeckList;
        PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
    }

    private void PushStateBattleSkipDialog_(StateStack state, long episode) =>
        state.Push(StateBattleSkipDialog_, frame => frame.Extra = episode);

    private StateStackResult StateBattleSkipDialog_(StateStack sm)
    {
        var episode = (long)sm.Extra!;
        switch (sm.PhaseAs<SkipPhase>())
        {
            case SkipPhase.Ask:
                sm.SetPhase(SkipPhase.Answer);
                Model.HomeStateDelegates.PushStateDialogLoader(
                    sm,
                    GameData.GetLocalizedText("STORY_DIALOG_TITLE_BATTLE_SKIP"),
                    GameData.GetLocalizedText("STORY_DIALOG_BODY_BATTLE_SKIP"),
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.CancelOk
                );
                break;
            case SkipPhase.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2:
                PushStateReqeustStartStory_(sm, episode);
                break;
            default:
                sm.Pull();
                PushToDeckList(sm, episode);
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateReqeustStartStory_(StateStack state, long episode)
    {
        var storyId = StoryRoute.Find(SelectChapterBundleId, SelectChapterId, episode)?.Id ?? 0;
        state.Push(StateRequestStartStory_, frame => frame.Extra = storyId);
    }

    private StateStackResult StateRequestStartStory_(StateStack sm)
    {
        switch (sm.PhaseAs<StartStoryPhase>())
        {
            case StartStoryPhase.Request:
                sm.SetPhase(StartStoryPhase.Sent);
                SharedStateDelegates.PushStateRequestStartStoryApi(sm, this, (long)sm.Extra!, 0);
                break;
            case StartStoryPhase.Sent:
                sm.SetPhase(StartStoryPhase.Enter);
                break;
            default:
                sm.Pull();
                var episode = (long)sm.Extra!;
                sm.Pull();
                PushStateAdvScene_(sm, episode);
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateAdvScene_(StateStack sm, long episode)
    {
        var data = SetAdvData(episode, true);
        StateHome.PushStateTransition(
            sm,
            SceneNames.Adventure,
            TransitionSeconds,
            TransitionSeconds,
            TransitionCallback_
        );
        Model.HomeStateDelegates.PushStateAdvVoiceDownload(sm, this, data);
    }

    private void TransitionCallback_(TransitionController controller, TransitionTiming timing)
    {
        if (timing == TransitionTiming.BeforeLoad)
        {
            ClearData_();
            Model.CleanUp();
            TransitionController.SetWaiting(false);
        }
    }

    private void ClearData_()
    {
        CirculationScroller.DestroyItems();
        EvokerIllust?.Node.Destroy();
        EvokerIllust = null;
        StoryBackGround?.Destroy();
        StoryBackGround = null;
    }
}
