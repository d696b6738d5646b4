namespace Client.Scenes.Home;

public sealed partial class LayerHomePurchaseDialog
{
    /// <summary>The most currencies that one confirmation spends: an orb exchange may ask for three kinds.</summary>
    private const int LineCount = 3;

    private const float LineHeight = 56;

    /// <summary>The room above the lines, for the body and the sub text.</summary>
    private const float TextsHeight = 164;

    // A line of what is spent, measured from the middle of the dialog: its icon a little left of the middle, so that
    // the caption before it and an amount of a few digits after it stand about the middle.
    private const float UseIconSize = 44;
    private const float UseIconCentre = -10;
    private const float UseCaptionWidth = 130;
    private const float UseCaptionGap = 20;
    private const float UseCountWidth = 200;
    private const float UseCountGap = 12;

    private const float BalancePadding = 16;
    private const float LinesGap = 24;

    private Rect _balances = null!;
    private Rect _uses = null!;

    public Label UseObjectTitleLabel { get; private set; } = null!;
    public Rect[] UseObjectRoots { get; private set; } = [];
    public Image[] UseIconImages { get; private set; } = [];
    public Label[] UseCountNumbers { get; private set; } = [];
    public Rect[] ObjectsRoots { get; private set; } = [];
    public Label[] CurrentCountNumbers { get; private set; } = [];
    public Label[] NextCountNumbers { get; private set; } = [];
    public Image[] CurrencyIconImages1 { get; private set; } = [];
    public Image[] CurrencyIconImages2 { get; private set; } = [];
    public Image[] CurrencyIconImages3 { get; private set; } = [];

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, height: 720);
        BodyLabel.Tall(96);
        UseObjectTitleLabel = Kit.Text(size: 22).Named("SubText").Tinted(Theme.QuietText).FillX().Tall(60).Top(100);
        var uses = Enumerable.Range(0, LineCount).Select(UseLine).ToArray();
        var balances = Enumerable.Range(0, LineCount).Select(BalanceLine).ToArray();
        (UseObjectRoots, UseIconImages, UseCountNumbers) = (
            [.. uses.Select(use => use.Root)],
            [.. uses.Select(use => use.Icon)],
            [.. uses.Select(use => use.Count)]
        );
        ObjectsRoots = [.. balances.Select(balance => balance.Root)];
        CurrentCountNumbers = [.. balances.Select(balance => balance.Current)];
        NextCountNumbers = [.. balances.Select(balance => balance.Next)];
        (CurrencyIconImages1, CurrencyIconImages2, CurrencyIconImages3) = (
            balances[0].Icons,
            balances[1].Icons,
            balances[2].Icons
        );
        content.Add(
            UseObjectTitleLabel,
            _uses = Kit.Column(spacing: 0)
                .Named("Uses")
                .FillX()
                .Tall(LineCount * LineHeight)
                .Top(TextsHeight)
                .Add(UseObjectRoots)
                .Rect,
            _balances = Kit.Picture(Surfaces.Parchment)
                .Named("Balances")
                .FillX()
                .Tall(LineCount * LineHeight + BalancePadding)
                .Bottom(4)
                .Add(Kit.Column(spacing: 0).Fill(y: BalancePadding / 2).Add(ObjectsRoots))
                .Rect
        );
    }

    /// <summary>Fits the frame to the lines shown: what is spent above, the balances on their sheet below.</summary>
    private void FitToLines(int count)
    {
        _uses.Height = count * LineHeight;
        _balances.Height = count * LineHeight + BalancePadding;
        SetFrameHeight(TitleHeight + TextsHeight + count * LineHeight + LinesGap + _balances.Height + ButtonsHeight);
    }

    /// <summary>
    /// A line of what is to be spent: the caption, the currency and the amount, about the middle of the dialog. The
    /// icon stands at a fixed place, so that the lines of several currencies keep their icons in one column.
    /// </summary>
    private static (Rect Root, Image Icon, Label Count) UseLine(int index)
    {
        var icon = Kit.Icon(null, UseIconSize).Named("UseIcon").CenterX(UseIconCentre);
        var count = Kit.Number(size: 30)
            .Named("UseCount")
            .AlignLeft()
            .Size(UseCountWidth, UseIconSize)
            .CenterX(UseIconCentre + UseIconSize / 2 + UseCountGap + UseCountWidth / 2);
        var root = Kit.Group($"Use{index}")
            .FillX()
            .Tall(LineHeight)
            .Add(
                Kit.Caption("HOME_PURCHASE_USE")
                    .Tinted(Theme.QuietText)
                    .AlignRight()
                    .Size(UseCaptionWidth, 30)
                    .CenterX(UseIconCentre - UseIconSize / 2 - UseCaptionGap - UseCaptionWidth / 2),
                icon,
                count
            );
        return (root, icon, count);
    }

    /// <summary>A line of the balance now, an arrow, and the balance after.</summary>
    private static (Rect Root, Label Current, Label Next, Image[] Icons) BalanceLine(int index)
    {
        Image[] icons =
        [
            Kit.Icon(null, 36).Named("CurrentIcon").Left(40),
            Kit.Icon(null, 36).Named("NextIcon").Left(300),
        ];
        var current = Kit.Strong(size: 26)
            .Named("Current")
            .Tinted(DefineHome.LabelColor1)
            .AlignLeft()
            .Size(150, 36)
            .Left(84);
        var next = Kit.Strong(size: 26).Named("Next").AlignLeft().Size(150, 36).Left(344);
        var root = Kit.Group($"Balance{index}")
            .FillX()
            .Tall(LineHeight)
            .Add(icons[0], current, Kit.Icon(Icons.Next, 30).Tinted(Theme.DeepGold).Left(246), icons[1], next);
        return (root, current, next, icons);
    }
}
