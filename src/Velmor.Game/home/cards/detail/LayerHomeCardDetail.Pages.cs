/*
 * Fills the detail page and the level-up page of the card layer from CardModel and sets which
 * panels and buttons show. SettingDetailPageUI_ picks the panels of the detail page by
 * CardDetailMode, then shows the card facts if no panel took the column. SettingLevelUpPageUI_
 * fills the level-up page with the values before and after one level. Neither method reloads the
 * card, so a caller that changed it on the server must reload CardModel first. FillSlots serves
 * both pages, turning copies of the card into item amounts.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

// Filling the two pages from the card as it now stands.
public sealed partial class LayerHomeCardDetail
{
    /// <summary>
    /// A card without server data gets no level-up panel. If it is also below the top level, this
    /// and IsAtMax are both false, so DeckOrganize and CardList show neither panel and the facts
    /// take the column.
    /// </summary>
    private bool IsBelowMax => CardModel.HasServerData && !CardModel.IsLevelMax;
    private bool IsAtMax => CardModel.IsLevelMax;

    /// <summary>
    /// Plain digits in the invariant culture. The result also serves as a key into ElementIconMap,
    /// so grouping must not enter here: 2 becomes "2".
    /// </summary>
    private static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A count that the player reads, with thousands separators.</summary>
    private static string Count(long value) => NumberText.Grouped(value);

    private void SettingDetailPageUI_()
    {
        CardNameLabel.Text = CardModel.Name;
        ElementImage.Sprite = Model.ElementIconMap[Decimal((long)CardModel.Element)];
        // The tag is asked for on the copies alone, without the coin check that the level-up
        // button also needs.
        CardLevelInfo.SetUI(CardModel, isViewLevelUpTag: CardModel.IsEnoughLevelUpCount);
        CardCountLabel.Text = Decimal(CardModel.SurplusCount);

        var isOwned = CardModel.HasServerData;
        switch (CardDetailMode)
        {
            case CardDetailMode.Normal:
                ShowActions(levelInfo: false, levelUp: false, decompose: false, deckButtons: false);
                PlaceCard(centred: true);
                Card.SetFade(false);
                break;
            case CardDetailMode.DeckOrganize:
                // IsBelowMax and IsAtMax exclude each other, so at most one of the level-up and
                // decompose sections is asked for.
                ShowActions(levelInfo: true, IsBelowMax, IsAtMax, deckButtons: isOwned);
                PlaceCard(centred: false);
                break;
            case CardDetailMode.CardList:
                ShowActions(levelInfo: true, IsBelowMax, IsAtMax, deckButtons: false);
                PlaceCard(centred: false);
                break;
            default:
                ShowActions(levelInfo: false, levelUp: false, decompose: false, deckButtons: false);
                PlaceCard(centred: false);
                break;
        }

        // Must follow the switch, because HasColumnPanel reads which panels ShowActions has just
        // left active. A card at the top level with no warning and nothing to decompose still gets
        // the facts.
        SetCardFacts(CardDetailMode != CardDetailMode.Normal && !HasColumnPanel);
        EvokeInfoLabel.SetText(SkillDescription.Of(CardModel.EvokeSkillData));
        InvokeInfoLabel.SetText(SkillDescription.Of(CardModel.InvokeSkillData));
    }

    private bool HasColumnPanel =>
        LevelUpInfoRoot.ActiveSelf || DecomposeInfoRoot.ActiveSelf || WarningInfoRoot.ActiveSelf;

    /// <summary>What the card is, where the column beside it has no action to show: under its level, or alone.</summary>
    private void SetCardFacts(bool isShown)
    {
        CardFactsRoot.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        // Only Y changes. The facts drop by ColumnPanelTop when the count row is on, and sit at 0
        // in a mode that hides the row.
        CardFactsRoot.AnchoredPosition = CardFactsRoot.AnchoredPosition with
        {
            Y = CountRow.ActiveSelf ? -ColumnPanelTop : 0,
        };
        // Copied from the large element image, so that one must be filled first, as
        // SettingDetailPageUI_ does.
        FactsElementIcon.Sprite = ElementImage.Sprite;
        FactsElementLabel.Text = GameData.GetLocalizedText(ElementTextId(CardModel.Element));
        FactsRarityLabel.Text = GameData.GetLocalizedText(RarityTextId(CardModel.Rarity));
        FactsAfLabel.Text = Decimal(CardModel.Af);
        FactsPowerLabel.Text = Count(CardModel.Power);
    }

    /// <summary>
    /// The text id comes from the enum member's name, so renaming a member changes the text that is
    /// looked up: one called Fire would give ELEMENT_FIRE. Invariant casing keeps the id the same
    /// under a Turkish locale, where i has its own capital.
    /// </summary>
    private static string ElementTextId(UnitElement element) => "ELEMENT_" + element.ToString().ToUpperInvariant();

    private static string RarityTextId(UnitRarity rarity) => "CARD_RARITY_" + rarity.ToString().ToUpperInvariant();

    /// <summary>
    /// The two Set...Info methods run for false as well, so a panel left on by an earlier fill is
    /// hidden. The deck buttons exclude each other through IsInDeck, and both hide when deckButtons
    /// is false.
    /// </summary>
    private void ShowActions(bool levelInfo, bool levelUp, bool decompose, bool deckButtons)
    {
        CardLevelInfo.Node.SetActive(levelInfo);
        CountRow.SetActive(levelInfo);
        SetLevelUpInfo(levelUp);
        SetDecomposeInfo(decompose);
        DeckInButtonObj.SetActive(deckButtons && !IsInDeck);
        DeckOutButtonObj.SetActive(deckButtons && IsInDeck);
    }

    /// <summary>The card as laid out, beside its actions, or centred where it has none.</summary>
    private void PlaceCard(bool centred)
    {
        var place = CardRoot.Parent!;
        // Centring sets X to 0, and the illustration button shifts by the same amount to keep its
        // offset from the card. With the card laid out at X -200 and the button at -150, the
        // button lands at 50.
        place.LocalPosition = centred ? new Vector3(0, InitCardPos.Y, InitCardPos.Z) : InitCardPos;
        IllustButtonRect.AnchoredPosition = new Vector2(
            centred ? InitIllustButtonPos.X - InitCardPos.X : InitIllustButtonPos.X,
            InitIllustButtonPos.Y
        );
    }

    private void SetLevelUpInfo(bool isShown)
    {
        LevelUpInfoRoot.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        LevelUpLabel.Text = GameData.FormatLocalizedText(
            "CARD_DETAIL_TEXT_NEXT_LEVEL",
            CardModel.Level,
            CardModel.Level + 1
        );
        SetCount(LevelUpUseCardLabel, CardModel.RequireCount, CardModel.IsEnoughLevelUpCount);
        SetCount(LevelUpUseCoinLabel, CardModel.RequireCoin, CardModel.IsEnoughLevelUpCoin);
        // Both costs must be covered for the live button; otherwise the off version takes its
        // place, so one of the two shows while the panel is on.
        var canLevelUp = CardModel.IsEnoughLevelUpCount && CardModel.IsEnoughLevelUpCoin;
        LevelUpButton.Node.SetActive(canLevelUp);
        LevelUpButtonOff.SetActive(!canLevelUp);
    }

    private static void SetCount(Label label, long value, bool isEnough)
    {
        // This is the amount required, not the amount held; the colour alone tells whether the
        // player has enough.
        label.Text = Count(value);
        label.Color = isEnough ? DefineHome.LabelColor1 : DefineHome.LabelWarningColor;
    }

    private void SetDecomposeInfo(bool isShown)
    {
        // The warning and the decompose panel are decided separately, the first by IsAllLevelMax
        // and the second by CanDecompose. A false isShown hides both.
        WarningInfoRoot.SetActive(isShown && !CardModel.IsAllLevelMax);
        var canDecompose = isShown && CardModel.CanDecompose;
        DecomposeInfoRoot.SetActive(canDecompose);
        if (canDecompose)
        {
            FillSlots(DecomposeInfoItems, DecomposeOrbIcons, DecomposeCountLabels, CardModel.SurplusCount, count =>
                GameData.FormatLocalizedText("MULTIPLE_ITEM", count)
            );
        }
    }

    /// <summary>The items of one copy, times that many copies, in slots from the first; the slots left over hide.</summary>
    private void FillSlots(Rect[] slots, Image[] icons, Label[] labels, long copies, Func<long, string> format)
    {
        // Rows pair with slots by index. With 2 rows and 4 slots, slots 0 and 1 fill and slots 2
        // and 3 hide; rows past the last slot are not shown.
        var rows = CardYield.RowsOf(CardModel);
        for (var i = 0; i < slots.Length; i++)
        {
            var row = rows.ElementAtOrDefault(i);
            slots[i].SetActive(row is not null);
            if (row is not null)
            {
                icons[i].Sprite = GameData.GetItemSmallSprite(row.Type, row.ItemId);
                // A row of 3 items per copy with 4 copies shows 12.
                labels[i].Text = format(row.Count * copies);
            }
        }
    }

    /// <summary>
    /// UpdateLevelUp skips this fill once the card is at the top level, where Level + 1 would show
    /// a level past the last.
    /// </summary>
    private void SettingLevelUpPageUI_()
    {
        BeforLevelNumber.Value = CardModel.Level;
        AfterLevelNumber.Value = CardModel.Level + 1;
        BeforPowerNumber.Value = CardModel.Power;
        var powerUp = CardModel.PowerUpValue;
        // A level that brings no power hides the arrow and the second number. With 1200 power and
        // a gain of 80, the page shows 1200 and 1280.
        GameHelper.SetActive(PowerUpArrowObject, powerUp != 0);
        GameHelper.SetActive(AfterPowerNumber, powerUp != 0);
        AfterPowerNumber.Value = (int)(CardModel.Power + powerUp);

        // Rewards are reckoned on the copies this level-up requires, while the detail page reckons
        // decomposition on the surplus copies.
        FillSlots(LevelUpRewardRoots, LevelUpRewardIcons, LevelUpRewardLabels, CardModel.RequireCount, Count);

        // Copies are checked before coins, so a player short of both reads the copies warning. The
        // confirmation text needs both to suffice.
        var (textId, color) =
            !CardModel.IsEnoughLevelUpCount ? ("CARD_LEVEL_UP_CARD_COUNT_WARNING", DefineHome.LabelWarningColor)
            : !CardModel.IsEnoughLevelUpCoin ? ("CARD_LEVEL_UP_COIN_COUNT_WARNING", DefineHome.LabelWarningColor)
            : ("CARD_LEVEL_UP_CONF", DefineHome.LabelColor1);
        LevelUpConfirmationLabel.Text = ModelHome.GetNewLineFormatText(GameData.GetLocalizedText(textId));
        LevelUpConfirmationLabel.Color = color;

        BeforPriceTag.SetUI(CardModel.SurplusCount, My.Coin);
        // A preview of what stays after paying, with nothing spent here: 12 surplus copies and 5
        // required leave 7.
        AfterPriceTag.SetUI(
            (int)(CardModel.SurplusCount - CardModel.RequireCount),
            (int)(My.Coin - CardModel.RequireCoin)
        );
    }
}
