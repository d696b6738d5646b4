using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Foundation;

namespace Client.Scenes.Home;

/// <summary>
/// A reward inside a list: a card, shown by its widget, or an item's large icon in a frame; with the thing's name and,
/// in most lists, the count.
/// </summary>
public class UIRewardItem : Widget
{
    public const int RewardCountMax = 999999999;
    public const float ItemHeight = 104;

    /// <summary>A card stands as tall as the frame of an item beside it.</summary>
    private const float CardScale = 0.5f;

    private HomeCard? _card;

    public Rect RectTransform => Rect;
    public Image RewardIcon { get; private set; } = null!;
    public Label RewardNameLabel { get; private set; } = null!;
    public Label? RewardCountLabel { get; private set; }
    public Rect RewardItemFrame { get; private set; } = null!;
    public Rect CardParent { get; private set; } = null!;
    public Template CardPrefab { get; } = HomeCard.Template;
    public int DataIndex { get; protected set; } = -1;

    /// <summary>The card widget, made when it is first needed.</summary>
    public HomeCard Card => _card ??= CardPrefab.Instantiate<HomeCard>(CardParent);

    /// <summary>Builds an item of a list, with or without the count.</summary>
    public static T Create<T>(bool withCount)
        where T : UIRewardItem, new()
    {
        var item = Kit.Group(typeof(T).Name).FillX().Tall(ItemHeight).Attach<T>();
        item.RewardItemFrame = Kit.Well(88, 88).Named("RewardItemFrame").Left(10).CenterY().Rect;
        item.RewardItemFrame.Add(item.RewardIcon = Kit.Picture().Named("RewardIcon").Scaled(0.7f));
        item.CardParent = Kit.Group("CardParent").Left(54).CenterY().Scaled(CardScale);
        item.RewardNameLabel = Kit.Strong(size: 24).Named("RewardName").AlignLeft().Fill(left: 114, right: 150);
        item.Add(Kit.Plate(0, 0).Fill(x: 2, y: 4), item.RewardItemFrame, item.CardParent, item.RewardNameLabel);
        if (withCount)
        {
            item.Add(
                item.RewardCountLabel = Kit.Number()
                    .Named("RewardCount")
                    .Tinted(Theme.BrightGold)
                    .AlignRight()
                    .Wide(140)
                    .Right(Theme.Margin)
            );
        }
        return item;
    }

    /// <summary>Shows the thing and its name, and the count clamped to what a list shows.</summary>
    protected void ShowReward(long itemType, long itemId, int? count)
    {
        var isCard = itemType == (long)ItemType.Card;
        CardParent.SetActive(isCard);
        RewardItemFrame.SetActive(!isCard);
        if (isCard)
        {
            Card.SetCardModel(itemId, CardGaugeType.None);
            Card.SetFade(false);
        }
        else
        {
            RewardIcon.Sprite = GameData.GetItemLargeSprite(itemType, itemId);
            RewardIcon.SetNativeSize();
        }
        RewardNameLabel.Text = GameData.GetItemName(itemType, itemId);
        if (count is { } shown)
        {
            RewardCountLabel?.Text = GameData.FormatLocalizedText(
                "MULTIPLE_ITEM",
                Math.Clamp(shown, 0, RewardCountMax)
            );
        }
    }

    protected override void OnDestroy() => RewardIcon.Sprite = null;
}
