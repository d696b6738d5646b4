using Client.DataModel;
using Kavo.Foundation;

namespace Client.Scenes.Home;

/// <summary>The picture of a received thing: a card, or an item's icon.</summary>
public sealed class RewardIcon : Widget
{
    private HomeCard? _card;

    public Rect AcquisitionIconRoot { get; private set; } = null!;
    public Image AcquisitionIcon { get; private set; } = null!;
    public Rect CardRoot { get; private set; } = null!;

    /// <summary>The card widget, which is made when it is first needed.</summary>
    public HomeCard Card => _card ??= HomeCard.Template.Instantiate<HomeCard>(CardRoot);

    public static RewardIcon Create(float cardScale, float iconScale)
    {
        var icon = Kit.Group("Reward").Attach<RewardIcon>();
        icon.AcquisitionIconRoot = Kit.Group("Item").Scaled(iconScale).Add(icon.AcquisitionIcon = Kit.Picture());
        icon.CardRoot = Kit.Group("CardRoot").Scaled(cardScale);
        return icon.Add(icon.AcquisitionIconRoot, icon.CardRoot);
    }

    /// <param name="data">What is shown.</param>
    /// <param name="isLargeIcon">Which of an item's icons is shown.</param>
    /// <param name="cardIllustMap">The illustrations by card id in decimal. Without them a card is left as it is.</param>
    public void Show(AcquisitionData data, bool isLargeIcon, TextureMap? cardIllustMap)
    {
        CardRoot.SetActive(data.IsCard);
        AcquisitionIconRoot.SetActive(!data.IsCard);
        if (!data.IsCard)
        {
            AcquisitionIcon.Sprite = isLargeIcon
                ? GameData.GetItemLargeSprite(data.Type, data.ObjectId)
                : GameData.GetItemSmallSprite(data.Type, data.ObjectId);
            AcquisitionIcon.SetNativeSize();
        }
        else if (cardIllustMap is not null)
        {
            Card.SetCardModelToAcquisition(data.ObjectId, cardIllustMap[ModelHome.KeyOf(data.ObjectId)]);
        }
    }
}
