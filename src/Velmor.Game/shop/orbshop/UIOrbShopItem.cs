using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Utility;
using Server.Common;
using CardWidget = Client.Scenes.Home.Card.Card;
using ItemData = Client.Scenes.Home.OrbShop.LayerHomeOrbShop.OrbShopItemData;

namespace Client.Scenes.Home.OrbShop;

/// <summary>
/// One offer of the orb shop: the card, the copies owned and what another would do, the stock, the orbs it costs
/// against those held, a limited offer's end, and the exchange button when stock and orbs allow it.
/// </summary>
public sealed partial class UIOrbShopItem : Component
{
    public const long NormalType = 0;
    public const long LimitedType = 1;
    public const int NameLength = 18;

    /// <summary>What each card level is called, from 0, not owned, to 4, the highest.</summary>
    public static readonly string[] LevelTextIds =
    [
        "ORB_SHOP_CARD_LEVEL_NONE",
        "ORB_SHOP_CARD_LEVEL_1",
        "ORB_SHOP_CARD_LEVEL_2",
        "ORB_SHOP_CARD_LEVEL_3",
        "ORB_SHOP_CARD_LEVEL_MAX",
    ];

    public CardWidget Card { get; private set; } = null!;
    public int DataIndex { get; private set; }
    public CardModel? CardModel => Card.CardModel;

    /// <summary>The price group of an offer: by the card's element and rarity, or named by a limited offer.</summary>
    public static long PriceGroupOf(ItemData data, MonsterRecord? card) =>
        data.Type switch
        {
            NormalType when card is not null => GameData
                .GetMonsterComsumptionRecord(card.Attribute, card.Rarity)
                ?.OrbShopNormalItemGroupId
                ?? 0,
            LimitedType => GameData.OrbShopLimitedTable?[data.Id]?.ItemGroupId ?? 0,
            _ => 0,
        };

    /// <summary>
    /// The copies still needed for a level-up, or 0 when none is shown: a copy with enough spare ones says so at once,
    /// else the need of the last copy below the highest level counts, and it is shown for a Legend or for two copies.
    /// </summary>
    public static (bool CanLevelUp, long Need) LevelUpHint(IReadOnlyList<CardModel> copies, bool isLegend)
    {
        long need = 0;
        foreach (var copy in copies.Take(2).Where(copy => !copy.IsLevelMax))
        {
            if (copy.IsEnoughLevelUpCount)
            {
                return (true, 0);
            }
            need = copy.RequireCount - copy.SurplusCount;
        }
        return (false, isLegend || copies.Count >= 2 ? need : 0);
    }

    public void SetUI(int index, ItemData data)
    {
        DataIndex = index;
        Card.SetCardModel(data.UnitId, CardGaugeType.None);
        Card.SetFade(false);
        var record = GameData.UnitTable?[data.UnitId];
        TitleLabel.Text = GameData.OmittedCardName(
            record is null ? "" : GameData.GetLocalizedText(record.NameTextId),
            NameLength
        );
        var isLegend = record?.Rarity == (long)UnitRarity.Legend;
        SetPossession(data.UnitId, isLegend);
        StockCountLabel.Text = GameData.FormatLocalizedText("ORB_SHOP_STOCK_ITEM_COUNT", data.Count);
        var isShort = SetPrice(PriceGroupOf(data, record));
        SetButton(
            data.Count < 1 ? "ORB_SHOP_BUTTON_STOCK_OUT"
            : isShort ? "ORB_SHOP_BUTTON_MATERIAL_MISSING"
            : null
        );
        SetLimit(data);
    }

    private void SetPossession(long unitId, bool isLegend)
    {
        List<CardModel> copies =
        [
            .. gv.Instance.UserMonsterList.Where(copy => copy.MonsterId == unitId).Select(new CardModel().SetUp),
        ];
        var first = GameData.GetLocalizedText(LevelTextIds[LevelOf(copies, 0)]);
        var second = GameData.GetLocalizedText(LevelTextIds[LevelOf(copies, 1)]);
        PossesionCardLabel.Text = isLegend
            ? GameData.FormatLocalizedText("ORB_SHOP_CARD_POSSESSION_TEXT2", first)
            : GameData.FormatLocalizedText("ORB_SHOP_CARD_POSSESSION_TEXT", first, second);

        var (canLevelUp, need) = LevelUpHint(copies, isLegend);
        NextLevelCardLabel.Node.SetActive(canLevelUp || need != 0);
        NextLevelCardLabel.Text = canLevelUp
            ? GameData.GetLocalizedText("ORB_SHOP_CARD_CAN_LEVEL_UP")
            : GameData.FormatLocalizedText("ORB_SHOP_CARD_NEXT_LEVEL_CARD_COUNT", need);
    }

    private static int LevelOf(List<CardModel> copies, int index) =>
        index < copies.Count ? Math.Clamp(copies[index].Level, 0, LevelTextIds.Length - 1) : 0;

    /// <summary>Shows each orb of the price against those held. True when some kind is short.</summary>
    private bool SetPrice(long itemGroupId)
    {
        var lines = GameData.GetItemGroupRecords(itemGroupId);
        var isShort = false;
        for (var i = 0; i < ConsumptionOrbIcons.Length; i++)
        {
            var icon = ConsumptionOrbIcons[i];
            if (i >= lines.Count)
            {
                icon.Node.SetActive(false);
                continue;
            }
            var line = lines[i];
            var held = gv.Instance.UserOrbList.FirstOrDefault(orb => orb.OrbId == line.ItemId)?.Count ?? 0;
            icon.Sprite = GameData.GetItemSmallSprite(line.Type, line.ItemId);
            var lacks = held < line.Count;
            isShort |= lacks;
            ConsumptionOrbLabels[i].Text = GameData.FormatLocalizedText(
                lacks ? "ORB_SHOP_ORB_COUNT_ERROR" : "ORB_SHOP_ORB_COUNT",
                held,
                line.Count
            );
            icon.Node.SetActive(true);
        }
        return isShort;
    }

    /// <summary>The exchange button, or in its place the reason why no exchange can be made.</summary>
    private void SetButton(string? reasonId)
    {
        InterChangeDissable.SetActive(reasonId is not null);
        InterChangeButton.Node.SetActive(reasonId is null);
        if (reasonId is not null)
        {
            InterChangeDisasbleLabel.Text = GameData.GetLocalizedText(reasonId);
        }
    }

    private void SetLimit(ItemData data)
    {
        var isLimited = data.Type == LimitedType;
        LimitLabel.Node.SetActive(isLimited);
        if (isLimited)
        {
            var end = data.EndDate;
            LimitLabel.Text = GameData.FormatLocalizedText(
                "ORB_SHOP_LIMIT_SHOP_EXCHANGE_PERIOD",
                end.Year,
                end.Month,
                end.Day,
                end.Hour,
                end.Minute
            );
        }
    }

    /// <summary>The row's one copy of the card template.</summary>
    private void CreateCard()
    {
        Card = CardBase.Instantiate<CardWidget>(CardRoot);
        GameHelper.SetParentAndResetSRT(CardRoot, Card.Node);
    }

    protected override void OnDestroy() => Array.ForEach(ConsumptionOrbIcons, icon => icon.Sprite = null);
}
