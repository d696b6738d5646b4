using System.Globalization;
using System.Text;
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Foundation;
using Server;

namespace Client.Scenes.Home;

/// <summary>What a waiting present's row and a received present's row share: the thing, its name and its caption.</summary>
public abstract class UIPresentRow : Widget
{
    public const int RewardMax = 999999999;
    public const float RowHeight = 150;

    private const float WellLeft = 14;
    private const float WellSize = 116;
    private const float PictureBox = 110;
    private const float IconScale = 0.8f;
    private const float CardScale = 0.5f;

    /// <summary>Where the texts begin: a gap clear of the well.</summary>
    private const float TextLeft = WellLeft + WellSize + Theme.Gap;

    private HomeCard? _card;

    public Rect RectTransform => Rect;
    public Rect IconRoot { get; private set; } = null!;
    protected Image Icon { get; private set; } = null!;
    public Rect CardRoot { get; private set; } = null!;
    public Template CardBase { get; } = HomeCard.Template;
    protected Label NameLabel { get; private set; } = null!;
    protected Label DetailLabel { get; private set; } = null!;
    protected Label DateLabel { get; private set; } = null!;

    /// <summary>The row's card widget, made the first time that it is needed.</summary>
    public HomeCard Card => _card ??= CardBase.Instantiate<HomeCard>(CardRoot);

    /// <summary>The shown present's thing.</summary>
    protected abstract RewardShape? Shown { get; }

    /// <summary>The icon of an item, or the card.</summary>
    public void SetIcon()
    {
        if (Shown is not { } present)
        {
            return;
        }

        var isCard = present.Type == (int)ItemType.Card;
        CardRoot.SetActive(isCard);
        IconRoot.SetActive(!isCard);
        if (isCard)
        {
            Card.SetCardModel(present.ObjectId, CardGaugeType.None);
            Card.SetFade(false);
        }
        else
        {
            Icon.Sprite = GameData.GetItemLargeSprite(present.Type, present.ObjectId);
            Icon.SetNativeSize();
        }
    }

    /// <summary>
    /// Builds the parts that both rows have, the texts ending <paramref name="textRight"/> short of the row's right edge,
    /// and returns the row's body for its own.
    /// </summary>
    protected Rect BuildRow(Rect body, float textRight = Theme.Gap)
    {
        // The icon and the card stand in the middle of the well that frames them.
        IconRoot = Kit.Group("IconRoot").Size(PictureBox).Scaled(IconScale);
        IconRoot.Add(Icon = Kit.Picture().Named("Icon"));
        CardRoot = Kit.Group("CardRoot").Size(PictureBox).Scaled(CardScale);
        NameLabel = Kit.Strong(size: 26).Named("Name").AlignLeft().FillX(TextLeft, textRight).Tall(40).Top(16);
        DetailLabel = Kit.Caption().Named("Detail").AlignLeft().FillX(TextLeft, textRight).Tall(30).Top(58);
        DateLabel = Kit.Caption().Named("Date").AlignLeft().FillX(TextLeft, textRight).Tall(30).Bottom(16);
        return body.Add(
            Kit.Plate(0, 0).Fill(x: 4, y: 4),
            Kit.Well(WellSize, WellSize).Left(WellLeft).Add(IconRoot, CardRoot),
            NameLabel,
            DetailLabel,
            DateLabel
        );
    }

    /// <summary>The name, and the count from two on; then the caption, the date and the picture.</summary>
    protected void Fill(PresentShape present, string dateTextId)
    {
        SetIcon();
        var name = GameData.GetItemName(present.Type, present.ObjectId);
        NameLabel.Text =
            present.Count > 1
                ? GameData.FormatLocalizedText("MULTIPLE_ITEM_NAME", name, Math.Clamp(present.Count, 0, RewardMax))
                : name;
        DetailLabel.Text = present.Caption ?? "";
        var date = present.ReceiveDate;
        DateLabel.Text = GameData.FormatLocalizedText(
            dateTextId,
            date.Year,
            date.Month,
            date.Day,
            date.Hour,
            date.Minute
        );
    }

    protected override void OnDestroy() => Icon.Sprite = null;
}
