/*
 * Builds a reward card of the same size as a home card and fills it from one AcquisitionData.
 * Create attaches the component and sets both its parts, so SetUI can fill them on a card made
 * that way.
 */
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>A reward that is not a card, as the grimoire staging reveals it: its icon and its count.</summary>
public sealed class ItemCard : Widget
{
    public static Template Template { get; } = new("ItemCard", Create);

    public Image ItemIcon { get; private set; } = null!;
    public Label CountLabel { get; private set; } = null!;

    public void SetUI(AcquisitionData data)
    {
        ItemIcon.Sprite = GameData.GetItemMaximumSprite(data.Type, data.ObjectId);
        CountLabel.Text = NumberText.Grouped(data.ObjectCount);
    }

    /// <summary>
    /// Lets go of the sprite, so a destroyed card no longer refers to it.
    /// </summary>
    protected override void OnDestroy() => ItemIcon.Sprite = null;

    private static ItemCard Create()
    {
        var card = Kit.Picture(Surfaces.GoldPlate).Named("ItemCard").Size(HomeCard.CardWidth, HomeCard.CardHeight);
        var item = card.Node.Attach<ItemCard>();
        card.Add(
            Kit.Glow(Theme.BrightGold.WithAlpha(0.35f), 150),
            item.ItemIcon = Kit.Picture().Named("ItemIcon").Size(104).CenterY(14),
            item.CountLabel = Kit.Number(30).Named("Count").FillX(8).Tall(40).Bottom(10)
        );
        return item;
    }
}
