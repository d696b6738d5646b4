using Client.DataModel;
using Client.Scenes.Home;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The rewards of one rank, with its badge, marked once the season's highest rank is at it or above.</summary>
public sealed class UIArenaRankReward : UIRewardGroupRow<UIArenaRewardItem>
{
    private const float BadgeScale = 0.4f;
    private const float BadgeBox = 68;

    /// <summary>The middle of the row's title line, from the row's top, where the emblem stands beside the title.</summary>
    private const float TitleMiddle = 36;

    public Label RankRewardNameLabel => TitleLabel;
    public Rect GetImage => GetObject;
    public Rect ArenaRankParent { get; private set; } = null!;
    public RankRewardGroupRecord? RankRewardaData { get; private set; }
    public UIArenaRank? ArenaRank { get; private set; }

    public static UIArenaRankReward Create()
    {
        var row = Build<UIArenaRankReward>(nameof(UIArenaRankReward));
        var badgeTop = TitleMiddle - BadgeBox / 2 + UIArenaRank.EmblemY * BadgeScale;
        row.ArenaRankParent = Kit.Group("ArenaRankParent").Size(BadgeBox).Left(22).Top(badgeTop);
        row.Body.Add(row.ArenaRankParent);
        row.RankRewardNameLabel.Rect.FillX(110, 150);
        return row;
    }

    public void SetInfo(int dataIndex, RankRewardGroupRecord? record, long current)
    {
        (DataIndex, RankRewardaData) = (dataIndex, record);
        if (record is null)
        {
            return;
        }

        ArenaRank ??= MakeBadge();
        var rank = (int)record.Rank;
        ArenaRank.SetRank(rank, 0, isVisbleStar: false);
        RankRewardNameLabel.Text = GameData.FormatLocalizedText(
            "BATTLEPREPARATION_RANK_ACHIVEMENT",
            GameData.GetLocalizedText(
                string.Create(System.Globalization.CultureInfo.InvariantCulture, $"COMMON_ARENA_RANK_{rank:000}")
            )
        );
        GetImage.SetActive(ArenaRewardOrder.IsRankReached(record.Rank, current));
        foreach (var (i, item) in GameData.GetItemGroupRecords(record.ItemGroupId).Index())
        {
            AddItem().SetInfo(i, item);
        }
    }

    private UIArenaRank MakeBadge()
    {
        var badge = UIArenaRank.Create();
        Kavo.Utility.GameHelper.SetParentAndResetSRT(ArenaRankParent, badge.Node);
        ((Rect)badge.Node).At(0, 0).Scaled(BadgeScale);
        // The title beside it names the rank, which would be too small to read under an emblem of this size.
        badge.RankLabel.Hidden();
        return badge;
    }
}
