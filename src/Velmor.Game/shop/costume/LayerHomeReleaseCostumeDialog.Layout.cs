/*
 * Builds the body of the unlock dialog: the costume's thumbnail, and below it two panels laid on
 * the same spot, one for an achievement and one for a price. Build only creates the nodes and
 * leaves the icons and amounts empty. Initialize then fills them through ShowMission or
 * ShowPurchase, which switch one panel on and the other off.
 */
namespace Client.Scenes.Home.Costume;

public sealed partial class LayerHomeReleaseCostumeDialog
{
    private const float ThumbnailSize = 128;
    /// <summary>
    /// Comes to 96 + 128 + 16 = 240. The thumbnail's frame starts at 92 and is 140 tall, so it ends
    /// at 232 and leaves 8 free above the panels. A larger ThumbnailSize moves the panels and
    /// FrameHeight along with it.
    /// </summary>
    private const float GroupTop = 96 + ThumbnailSize + 16;
    private const float GroupHeight = 90;
    private const float IconSize = 40;

    /// <summary>The frame ends a little below the price or the achievement, so that no empty band stands above the buttons.</summary>
    private const float FrameHeight = TitleHeight + GroupTop + GroupHeight + Theme.Gap + ButtonsHeight;

    public Rect MissionGroup { get; private set; } = null!;
    public Image CostumeThumbnail { get; private set; } = null!;
    public Label ConditionLabel { get; private set; } = null!;
    public Rect BuyGroup { get; private set; } = null!;
    public Image PrevCurrencyIcon { get; private set; } = null!;
    public Label PrevCurrencyLabel { get; private set; } = null!;
    public Image NextCurrencyIcon { get; private set; } = null!;
    public Label NextCurrencyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, height: FrameHeight);
        BodyLabel.Tall(80);
        CostumeThumbnail = Kit.Icon(null, ThumbnailSize).Named("Thumbnail");
        ConditionLabel = Kit.Strong(size: 24)
            .Named("Condition")
            .Golden()
            .Set(label => (label.Wrap, label.KeepsLastWordsTogether) = (true, true))
            .Fill(x: 16);
        MissionGroup = Kit.Well(ContentWidth, GroupHeight).Named("MissionGroup").Top(GroupTop).Add(ConditionLabel).Rect;

        PrevCurrencyIcon = Kit.Icon(null, IconSize).Named("PrevCurrency").Left(24);
        PrevCurrencyLabel = Amount("PrevAmount").Left(24 + IconSize + 8);
        NextCurrencyIcon = Kit.Icon(null, IconSize).Named("NextCurrency").Right(150);
        // The amount is 120 wide and stands 20 from the right, so it reaches 140 in and leaves 10
        // before the currency icon at 150.
        NextCurrencyLabel = Amount("NextAmount").Right(20);
        BuyGroup = Kit.Picture(Surfaces.Parchment)
            .Named("BuyGroup")
            .Size(ContentWidth, GroupHeight)
            .Top(GroupTop)
            .Add(
                Kit.Caption("CHANGECOSTUME_DIALOG_HELD")
                    .Tinted(DefineHome.LabelColor1)
                    .AlignLeft()
                    .Size(150, 26)
                    .Left(24)
                    .Top(6),
                Kit.Caption("CHANGECOSTUME_DIALOG_AFTER")
                    .Tinted(DefineHome.LabelColor1)
                    .AlignLeft()
                    .Size(150, 26)
                    .Right(0)
                    .Top(6),
                PrevCurrencyIcon.CenterY(-12),
                PrevCurrencyLabel.CenterY(-12),
                Kit.Icon(Icons.Next, 32).Tinted(Theme.DeepGold).CenterY(-12),
                NextCurrencyIcon.CenterY(-12),
                NextCurrencyLabel.CenterY(-12)
            )
            .Rect;
        content.Add(
            Kit.Well(ThumbnailSize + 12, ThumbnailSize + 12).Named("ThumbnailFrame").Top(92).Add(CostumeThumbnail),
            MissionGroup,
            BuyGroup
        );
    }

    /// <summary>
    /// The tint is only the starting colour: ShowPurchase turns the next amount red when the
    /// holding falls short of the price, and sets this colour otherwise.
    /// </summary>
    private static Label Amount(string name) =>
        Kit.Strong(size: 28).Named(name).Tinted(DefineHome.LabelColor1).AlignLeft().Size(120, 40);
}
