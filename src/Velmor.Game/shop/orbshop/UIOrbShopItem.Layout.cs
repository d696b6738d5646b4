/*
 * Builds the node tree of one shop row in code, with fixed sizes and offsets. The Row template
 * calls Create, which attaches the component, lets Build make the labels, buttons and price slots,
 * and then has CreateCard put the card into CardRoot. The widgets are null or empty until Build
 * has run, so SetUI may be called only on a row that came from Create.
 */
using CardWidget = Client.Scenes.Home.Card.Card;

namespace Client.Scenes.Home.OrbShop;

public sealed partial class UIOrbShopItem
{
    public const float Width = 600;
    public const float Height = 300;

    /// <summary>
    /// Sets the length of the icon and label arrays, which SetPrice walks, hiding the slots that
    /// the price doesn't use.
    /// </summary>
    private const int OrbSlots = 4;
    private const float CardScale = 0.95f;
    private const float TextLeft = 170;
    private const float TextWidth = 400;
    private const float OrbIconSize = 36;
    private const float OrbLabelGap = 4;
    private const float OrbLineHeight = 32;
    private const float LinesTop = 50;
    private const float LineHeight = 30;

    public static Template Row { get; } = new("OrbShopRow", () => Create().Node);

    public Label TitleLabel { get; private set; } = null!;
    public Rect CardRoot { get; private set; } = null!;
    public Template CardBase { get; } = CardWidget.Template;
    public Label PossesionCardLabel { get; private set; } = null!;
    public Label NextLevelCardLabel { get; private set; } = null!;
    public Label LimitLabel { get; private set; } = null!;
    public Label StockCountLabel { get; private set; } = null!;
    public Button InterChangeButton { get; private set; } = null!;
    public Label InterChangeDisasbleLabel { get; private set; } = null!;
    public Rect InterChangeDissable { get; private set; } = null!;
    public Button CardButton { get; private set; } = null!;
    public Image[] ConsumptionOrbIcons { get; private set; } = [];
    public Label[] ConsumptionOrbLabels { get; private set; } = [];

    public static UIOrbShopItem Create()
    {
        var row = Kit.Group("OrbShopItem").Size(Width, Height);
        var item = row.Attach<UIOrbShopItem>();
        // Build must come before CreateCard, which parents the card to the CardRoot made there.
        item.Build(row);
        item.CreateCard();
        return item;
    }

    private void Build(Rect row)
    {
        CardRoot = Kit.Group("CardRoot").Size(CardWidget.CardWidth, CardWidget.CardHeight).Scaled(CardScale);
        CardButton = Kit.BareButton()
            .Named("CardButton")
            .Size(CardWidget.CardWidth, CardWidget.CardHeight)
            .Left(22)
            .Top(22);
        // The card hangs under the button, so the area that takes the click covers the card and
        // moves with it.
        CardButton.Add(CardRoot);
        TitleLabel = Kit.Strong(size: 26).Named("Title").AlignLeft().Size(TextWidth, 36).Left(TextLeft).Top(16);
        PossesionCardLabel = Line("Possession");
        NextLevelCardLabel = Line("NextLevel").Tinted(Theme.Good);
        StockCountLabel = Line("Stock");
        LimitLabel = Kit.Caption().Named("Limit").Tinted(Theme.Warning).AlignLeft().Size(330, 28).Left(22).Bottom(14);
        ConsumptionOrbIcons = new Image[OrbSlots];
        ConsumptionOrbLabels = new Label[OrbSlots];
        // One kind of orb to a line: its price, then what the player holds of it.
        var orbs = Kit.Group("Price").Size(TextWidth, OrbSlots * OrbLineHeight);
        for (var i = 0; i < OrbSlots; i++)
        {
            ConsumptionOrbIcons[i] = Kit.Icon(null, OrbIconSize).Named("OrbIcon").Left().Top(i * OrbLineHeight);
            // The label gets what the icon and the gap leave of the line: 400 - 36 - 4 = 360.
            ConsumptionOrbLabels[i] = Kit.Text(size: 22)
                .Named("OrbCount")
                .AlignLeft()
                .Size(TextWidth - OrbIconSize - OrbLabelGap, 30);
            // As a child of its icon the label is hidden with it, so SetPrice needs to switch only
            // the icon's node.
            ConsumptionOrbIcons[i].Add(ConsumptionOrbLabels[i].Left(OrbIconSize + OrbLabelGap));
            orbs.Add(ConsumptionOrbIcons[i]);
        }
        InterChangeButton = Kit.PrimaryButton("ORB_SHOP_BUTTON_INTERCHANGE")
            .Named("InterChange")
            .Size(210, Theme.TouchSize)
            .Right(22)
            .Bottom(18);
        InterChangeDisasbleLabel = Kit.Strong(size: 22).Named("Reason").Tinted(Theme.QuietText).Fill(x: 10);
        // Has the button's size and corner, because SetButton shows either this well with the
        // reason or the button, in the same place.
        InterChangeDissable = Kit.Well(210, Theme.TouchSize)
            .Named("InterChangeDissable")
            .Right(22)
            .Bottom(18)
            .Add(InterChangeDisasbleLabel)
            .Rect;
        row.Add(
            Kit.Plate(Width - 8, Height - 12)
                .Named("Frame")
                .Add(
                    Kit.Glow(Theme.Arcane.WithAlpha(0.45f), 220).Left(-10).CenterY(20),
                    CardButton,
                    TitleLabel,
                    // The lines close up when the level-up hint has nothing to say, so no blank line gapes.
                    Kit.Column(spacing: 0)
                        .Wide(TextWidth)
                        .Left(TextLeft)
                        .Top(LinesTop)
                        .Add(PossesionCardLabel, NextLevelCardLabel, StockCountLabel, orbs),
                    LimitLabel,
                    InterChangeButton,
                    InterChangeDissable
                )
        );
    }

    private static Label Line(string name) => Kit.Text(size: 22).Named(name).AlignLeft().Size(TextWidth, LineHeight);
}
