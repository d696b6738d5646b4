/*
 * Builds and fills the row for an episode's clear reward. Create, reached through the Row
 * template, lays out the parts and stores in fields those that change later, so SetInfo works only
 * on a row built that way. SetInfo then resolves a single reward and writes its texts and, for a
 * card, its picture.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;

namespace Client.Scenes.Home;

/// <summary>The row that tells what an episode gives when it is cleared.</summary>
public sealed class UIFeatureReward : Widget
{
    public const int RewardCountMax = 999999999;

    private const float CardScale = 0.45f;
    private const float RowHeight = 128;

    /// <summary>The episode to clear, and its English under it.</summary>
    private const float StoryHeight = 56;

    private Rect _cardParent = null!;
    private Label _rewardStoryLabel = null!;
    private Label _rewardItemNameLabel = null!;
    private Label _rewardCountLabel = null!;
    private HomeCard? _rewardCard;

    public static Template Row { get; } = new("Row", Create);

    public StoryRecord? FeatureRewardData { get; private set; }

    public void SetInfo(StoryRecord data)
    {
        FeatureRewardData = data;
        // Only the group's first record counts. If there is none, the group id itself is taken as
        // a card id, with a count of 1. Clamping comes before the cast, so 2000000000 shows as
        // ×999999999 and -5 as ×0.
        var reward = GameData.GetItemGroupRecords(data.RewardItemGroupId) is [var first, ..]
            ? new AcquisitionData(first.Type, first.ItemId, (int)Math.Clamp(first.Count, 0, RewardCountMax))
            : new AcquisitionData(ItemType.Card, data.RewardItemGroupId, 1);

        _rewardStoryLabel.SayWithEnglishUnder($"チャプター{data.Chapter}のエピソード{data.Episode}をクリア");
        _rewardItemNameLabel.Text = GameData.GetItemName(reward.Type, reward.ObjectId);
        _rewardCountLabel.Text = $"×{reward.ObjectCount}";
        _cardParent.SetActive(reward.IsCard);
        if (reward.IsCard)
        {
            // Created at the first card reward and reused by later calls; for other rewards it
            // stays, hidden with its parent.
            _rewardCard ??= HomeCard.Template.Instantiate<HomeCard>(_cardParent).Scaled(CardScale, CardScale);
            _rewardCard.SetCardModel(reward.ObjectId, CardGaugeType.None);
            _rewardCard.SetFade(false);
        }
    }

    private static UIFeatureReward Create()
    {
        // Attached before the parts are made, since the arguments of Add assign this component's
        // fields.
        var row = Kit.Group().FillX().Tall(RowHeight).Attach<UIFeatureReward>();
        return row.Add(
            Kit.Plate(0, 0).Fill(x: 4, y: 4),
            row._cardParent = Kit.Group("CardRoot").Left(56),
            row._rewardStoryLabel = Kit.Caption().AlignLeft().FillX(108, Theme.Margin).Tall(StoryHeight).Top(12),
            row._rewardItemNameLabel = Kit.Strong().AlignLeft().FillX(108, 140).Bottom(18),
            row._rewardCountLabel = Kit.Number().AlignRight().Wide(120).Right(Theme.Margin).Bottom(18)
        );
    }
}
