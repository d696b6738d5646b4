using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;
using Server;

namespace Client.Scenes.BattleResult;

/// <summary>
/// The arena points that a ranked battle brought, and the emblem that moves from the rank and stars held before it
/// to those after it: one star at a time, with a change of rank where the stars run over the top or below nothing,
/// and the winning streak's bonus stars after their banner. A tap skips to the end; another closes the layer.
/// </summary>
public sealed partial class LayerBattleResultStagingArenaResult : BattleResultLayerBase, IAnimationEventReceiver
{
    private const float FadeSeconds = 0.15f;
    private const float OpeningWaitSeconds = 0.3f;
    private const float BannerSeconds = 0.6f;
    private const float SkippedIdleSeconds = 0.3f;

    private const string RankUpClip = "rankup";
    private const string RankDownClip = "rankdown";
    private const string GetStarClip = "getstar";
    private const string LoseStarClip = "losestar";
    private const string SkipClip = "skip";

    private enum StagingPhase
    {
        Play,
        Wait,
    }

    public ResultFightResponse.ArenaResultParam ArenaResult { get; private set; } = null!;
    public int CurrentRank { get; private set; }
    public int CurrentStar { get; private set; }
    public int RequestRank { get; private set; }
    public int RequestStar { get; private set; }
    public int GetStar { get; private set; }
    public int GetStarByWinningStreakBonus { get; private set; }
    public LegacyAnimator? AnimationStar { get; private set; }
    public bool IsViewWinningStreakBonus { get; private set; }
    public bool IsSkip { get; private set; }
    public BattleResultStagingArenaResultButtonId ClickedId { get; private set; }

    private bool IsTapped => ClickedId == BattleResultStagingArenaResultButtonId.Tapped;

    /// <summary>After the host: whether the battle was won, and the arena's part of the fight's result.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        ArenaResult = argv.Get<ResultFightResponse.ArenaResultParam>(2);
        (RequestRank, RequestStar) = (ArenaResult.BeforeRank, ArenaResult.BeforeStar);
        SetRequestArenaRank();
        (GetStar, GetStarByWinningStreakBonus) = (ArenaResult.GetStar, ArenaResult.GetStarByWinningStreakBonus);
        (IsSkip, IsViewWinningStreakBonus) = (false, false);

        // Last pushed, first run.
        Sm.Init(StateAlphaOut_);
        Sm.Timer = FadeSeconds;
        Sm.Push(StateIdle_);
        Sm.Push(StateMain_);
        PushStateWaitForDeltaSeconds_(Sm, OpeningWaitSeconds);
        PushStateAlphaIn_(Sm, FadeSeconds);

        ShowPoints();
        HeadlineLabel.Text = GameData.GetLocalizedText(ArenaHeadline.TextId(ArenaResult, Rank));
        HeadlineLabel.Node.SetActive(false);
        WinningStreakParts.SetActive(false);
        Node.SetActive(true);
        CanvasGroup.Alpha = 0;
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        ClickedId = BattleResultStagingArenaResultButtonId.None;
    }

    public void OnButtonClicked(string id)
    {
        if (
            ClickedId == BattleResultStagingArenaResultButtonId.None
            && ButtonNames.TryParse<BattleResultStagingArenaResultButtonId>(id, out var parsed)
        )
        {
            ClickedId = parsed;
        }
    }

    /// <summary>Makes what the step being played asks for the emblem's state, and draws it.</summary>
    public void SetRequestArenaRank()
    {
        (CurrentRank, CurrentStar) = (RequestRank, RequestStar);
        ArenaRank.SetRank(CurrentRank, CurrentStar, isVisbleStar: true);
    }

    /// <summary>Draws the rank and stars that the battle ends with, leaving the current ones as they are.</summary>
    public void SetAfterArenaRank()
    {
        var (rank, stars) = AfterArenaRank(ArenaResult, Rank);
        ArenaRank.SetRank(rank, stars, isVisbleStar: true);
    }

    /// <summary>The rank and stars after all the battle's stars, gained or lost, one at a time.</summary>
    public static (int Rank, int Stars) AfterArenaRank(
        ResultFightResponse.ArenaResultParam result,
        Func<int, ArenaRankRecord?> recordOf
    )
    {
        int maxStarOf(int rankValue) => (int)(recordOf(rankValue)?.MaxStar ?? 0);

        var (stars, rank) = (result.BeforeStar, result.BeforeRank);
        var change = result.GetStar + result.GetStarByWinningStreakBonus;
        if (stars + change < 0)
        {
            return (result.AfterRank, maxStarOf(result.AfterRank));
        }

        for (var step = 0; step < Math.Abs(change); step++)
        {
            if (change < 0 && stars > 0)
            {
                stars--;
            }
            else if (change < 0)
            {
                rank = (int)(recordOf(rank)?.DownRank ?? rank);
                stars = maxStarOf(rank);
            }
            else if (stars == maxStarOf(rank))
            {
                (rank, stars) = ((int)(recordOf(rank)?.UpRank ?? rank), 1);
            }
            else
            {
                stars++;
            }
        }
        return (rank, stars);
    }

    public void PushStateStagingRank_(StateStack state, bool isRankUp)
    {
        var record = Rank(CurrentRank);
        if (isRankUp)
        {
            (RequestRank, RequestStar) = ((int)(record?.UpRank ?? CurrentRank), 0);
        }
        else
        {
            RequestRank = (int)(record?.DownRank ?? CurrentRank);
            RequestStar = MaxStarOf(RequestRank);
        }
        state.Push(StateStagingRank_, frame => frame.Check = isRankUp);
    }

    public void PushStateStagingStar_(StateStack state, bool isGetStar)
    {
        var held = CurrentStar;
        RequestStar = isGetStar ? held + 1 : held - 1;
        AnimationStar = ArenaRank.GetStarAnimation(isGetStar ? held + 1 : held);
        state.Push(StateStagingStar_, frame => frame.Check = isGetStar);
    }

    public void PushStateAlphaIn_(StateStack state, float seconds) =>
        state.Push(StateAlphaIn_, frame => frame.Timer = seconds);

    public void PushStateAlphaOut(StateStack state, float seconds) =>
        state.Push(StateAlphaOut_, frame => frame.Timer = seconds);

    public void PushStateWaitForDeltaSeconds_(StateStack state, float seconds) =>
        state.Push(StateWaitForDeltaSeconds_, frame => frame.Timer = seconds);

    /// <summary>The rank clips switch the emblem through this event, when the new one takes its place.</summary>
    public void ReceiveAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.Name == nameof(SetRequestArenaRank))
        {
            SetRequestArenaRank();
        }
    }

    private static ArenaRankRecord? Rank(int rankValue) => UIArenaRank.GetArenaRankRecord(rankValue);

    private static int MaxStarOf(int rankValue) => (int)(Rank(rankValue)?.MaxStar ?? 0);

    private void ShowPoints()
    {
        var gained = ArenaResult.AfterArenaPoint - ArenaResult.BeforeArenaPoint;
        var text = GameData.FormatLocalizedText("BATTLERESULT_ARENA_GET_AP_COUNT", gained);
        if (gained > 0 && ArenaResult.BoostAmount > 0)
        {
            text += GameData.FormatLocalizedText("BATTLERESULT_ARENA_GET_AP_MAGNIFICATION", ArenaResult.BoostAmount);
        }
        GetPointLabel.Text = text;
        TotalPointLabel.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0:#,0}",
            ArenaResult.AfterArenaPoint
        );
    }
}
