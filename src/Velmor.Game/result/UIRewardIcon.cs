using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.BattleResult;

/// <summary>One thing won, as its large icon with the count under it.</summary>
public sealed class UIRewardIcon : Widget
{
    private const float ItemScale = 1.6f;

    public Image ItemImage { get; private set; } = null!;
    public GuiNumber ItemCountNumber { get; private set; } = null!;

    public static UIRewardIcon Create()
    {
        var icon = Kit.Group("RewardIcon").Size(150).Attach<UIRewardIcon>();
        icon.ItemImage = Kit.Picture().Named("Item");
        icon.ItemCountNumber = Kit.GlyphNumber(40).Named("Count");
        icon.ItemCountNumber.FormatEvent = GuiNumber.N0Formatter;
        icon.ItemCountNumber.DefaultColor = Theme.BrightGold;
        return icon.Add(
            Kit.Rays(Theme.BrightGold.WithAlpha(0.6f), 300),
            Kit.Glow(Theme.BrightGold, 260),
            Kit.Group("Picture").Scaled(ItemScale).Add(icon.ItemImage),
            icon.ItemCountNumber.Size(150, 46).Bottom(-64)
        );
    }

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
