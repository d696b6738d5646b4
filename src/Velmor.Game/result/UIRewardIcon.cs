using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.BattleResult;

/// <summary>One thing won, as its large icon with its count on a tag at its foot.</summary>
public sealed class UIRewardIcon : Widget
{
    private const float ItemScale = 1.6f;
    private const float TagWidth = 104;
    private const float TagHeight = 50;

    /// <summary>Where the count's first figure stands, just after the sign.</summary>
    private const float CountLeft = 48;

    public Image ItemImage { get; private set; } = null!;
    public GuiNumber ItemCountNumber { get; private set; } = null!;

    public static UIRewardIcon Create()
    {
        var icon = Kit.Group("RewardIcon").Size(150).Attach<UIRewardIcon>();
        icon.ItemImage = Kit.Picture().Named("Item");
        icon.ItemCountNumber = Kit.GlyphNumber(34, SpriteTextAlignment.Left).Named("Count");
        icon.ItemCountNumber.FormatEvent = GuiNumber.N0Formatter;
        icon.ItemCountNumber.DefaultColor = Theme.BrightGold;
        return icon.Add(
            Kit.Rays(Theme.BrightGold.WithAlpha(0.6f), 300),
            Kit.Glow(Theme.BrightGold, 260),
            Kit.Group("Picture").Scaled(ItemScale).Add(icon.ItemImage),
            CountTag(icon.ItemCountNumber)
        );
    }

    /// <summary>The count reads "× 1" on a plate, so that it is plainly a number of the thing above it.</summary>
    private static Rect CountTag(GuiNumber count) =>
        Kit.Plate(TagWidth, TagHeight)
            .Named("CountTag")
            .Bottom(-TagHeight / 2)
            .Add(
                Kit.Strong(size: 28).Saying("×").Golden().Size(30, TagHeight).Left(14),
                count.Left(CountLeft).CenterY()
            )
            .Rect;

    /// <summary>The id of the item shown, within its kind.</summary>
    public long ShownItemId { get; private set; }

    public void SettingUI(long itemType, long itemId, int count)
    {
        ShownItemId = itemId;
        ItemImage.Sprite = GameData.GetItemLargeSprite(itemType, itemId);
        ItemImage.SetNativeSize();
        ItemCountNumber.Value = count;
        ItemCountNumber.Apply();
    }

    protected override void OnDestroy() => ItemImage.Sprite = null;
}
