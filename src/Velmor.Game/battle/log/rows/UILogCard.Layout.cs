using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class UILogCard
{
    /// <param name="isOwn">Whether the row reads from the left, so that the card's skills open to its right.</param>
    public static UILogCard Create(bool isOwn)
    {
        var card = new Rect("LogCard") { Size = Defines.BattleCardSize }
            .Hittable()
            .Attach<UILogCard>();
        var infoDistance = (Defines.BattleCardSize.X + UILogCardInfo.Width) / 2 + 6;
        return card.Add(
            card.Illust = CardFace.Illust().Fill(),
            card.NameLabel = CardFace.NameLabel(),
            card.Power = CardFace.PowerNumber(),
            card.AfIcon = CardFace.AfIcon(),
            card.ElementIcon = CardFace.ElementIcon(),
            card.InfoLocator = Kit.Group("InfoLocator").At(isOwn ? infoDistance : -infoDistance, 0)
        );
    }
}
