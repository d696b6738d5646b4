/*
 * Builds and fills one row of the summon list. Create attaches the component to a new group and
 * lets Build make the widgets; Initialize then hooks up the buttons, and SetInfo shows a summon
 * and can run again when the row is given another. SetInfo also keeps the data and index, which
 * the owner reads back through GachaData and DataIndex. The positions, the card order and the
 * pictures of the featured cards are read by the same slot number, so the three arrays must keep
 * equal lengths.
 */
using Client.DataModel;
using Kavo.UI;
using Server.Common;

namespace Client.Scenes.Home.Summon;

/// <summary>One summon of the list: its banner, title, end date, the two draws with their prices, details and rates.</summary>
public sealed class UIGachaInfomation : Component
{
    public const float Width = 600;
    public const float Height = 500;

    private const float BannerWidth = 560;
    private const float BannerHeight = 200;
    private const float DrawButtonWidth = 250;
    private const float DrawButtonHeight = 96;
    private const float PriceSize = 30;
    private const float RuneIconSize = 34;
    private const float RuneIconSpacing = 32;
    private const float DateWidth = 260;

    private const float FeaturedWidth = 116;
    private const float FeaturedSideScale = 0.8f;
    private const float FeaturedBottom = 14;

    /// <summary>The slot drawn last, over the two beside it.</summary>
    private const int FeaturedMiddle = 2;

    /// <summary>Where each featured card stands, from the banner's right edge: left, right, then the middle.</summary>
    private static readonly float[] FeaturedRights = [182, 16, 86];

    /// <summary>Which of the featured cards, the rarest first, each slot shows.</summary>
    private static readonly int[] FeaturedOrder = [1, 2, 0];

    private Rect _rectTransform = null!;
    private RawImage _gachaBanner = null!;
    private Label _gachaTitleLabel = null!;
    private Label _endDateLabel = null!;
    private Button _detailButton = null!;
    private Button _gachaRateButton = null!;
    private Button _onceGachaButton = null!;
    private Button _evelenGachaButton = null!;
    private GuiNumber _onceGachaRuneGuiNumber = null!;
    private GuiNumber _elevenGachaRuneGuiNumber = null!;
    /// <summary>
    /// The rune icons of the two prices, single draw first; SetInfo applies them again whenever the
    /// prices change.
    /// </summary>
    private LeftAligmentIcon[] _aligmentRuneIconArray = [];
    private Rect _dateGroup = null!;
    private Card.CardIllustPicture[] _featuredCards = [];
    private LocalGachaData? _gachaData;
    /// <summary>
    /// Stays at -1 until SetInfo first runs, so a row not yet filled can be told from the row of
    /// index 0.
    /// </summary>
    private int _dataIndex = -1;

    /// <summary>
    /// The factory goes through Create, so its node has its widgets built but no click handlers and
    /// no data yet.
    /// </summary>
    public static Template Row { get; } = new("GachaRow", () => Create().Node);

    public Rect RectTransform => _rectTransform;
    public RawImage GachaBanner => _gachaBanner;
    public Label GachaTitleLabel => _gachaTitleLabel;
    public Label EndDateLabel => _endDateLabel;
    public Rect DateGroup => _dateGroup;

    /// <summary>The pictures of the cards the banner features, the rarest first.</summary>
    public IReadOnlyList<Card.CardIllustPicture> FeaturedCards => _featuredCards;
    public Button DetailButton => _detailButton;
    public Button GachaRateButton => _gachaRateButton;
    public Button OnceGachaButton => _onceGachaButton;
    public Button EvelenGachaButton => _evelenGachaButton;
    public GuiNumber OnceGachaRuneGuiNumber => _onceGachaRuneGuiNumber;
    public GuiNumber ElevenGachaRuneGuiNumber => _elevenGachaRuneGuiNumber;
    public LocalGachaData? GachaData => _gachaData;
    public int DataIndex => _dataIndex;

    public static UIGachaInfomation Create()
    {
        var row = Kit.Group("GachaInfomation").Size(Width, Height);
        var item = row.Attach<UIGachaInfomation>();
        item._rectTransform = row;
        // The widget fields are null until Build has run, so a component attached without going
        // through Create can't take Initialize or SetInfo.
        item.Build(row);
        return item;
    }

    /// <summary>Binds the detail, rates, single-draw and multi-draw buttons, in that order.</summary>
    public void Initialize(Action detail, Action rate, Action once, Action eleven)
    {
        // Handlers are added, not replaced: a second call on the same row would make one click run
        // both sets. Call it once a row, and let the handlers look up the row's current data
        // instead of calling it again for new data.
        _detailButton.Clicked += detail;
        _gachaRateButton.Clicked += rate;
        _onceGachaButton.Clicked += once;
        _evelenGachaButton.Clicked += eleven;
    }

    public void SetInfo(int dataIndex, LocalGachaData? data, Texture? banner)
    {
        (_gachaData, _dataIndex) = (data, dataIndex);
        // Without a single-draw record only the stored data and index change; the widgets keep
        // what they last showed. The single-draw record supplies the title, the dates and the
        // featured cards, so nothing below can be filled without it.
        if (data?.OneGachaData is not { } once)
        {
            return;
        }

        // The end date is read only for a pickup summon. For another kind the group is hidden, so
        // the label's old text does no harm when a row is reused.
        _dateGroup.SetActive(once.IsPickupGacha);
        if (once.IsPickupGacha)
        {
            var end = GameData.ReadTableDate(once.EndDate);
            _endDateLabel.Text = GameData.FormatLocalizedText(
                "SUMMON_GACHA_DATE",
                end.Year,
                end.Month,
                end.Day,
                end.Hour,
                end.Minute
            );
        }

        _gachaTitleLabel.Text = once.TitleName;
        _onceGachaRuneGuiNumber.Value = (int)once.ConsumptionCount;
        // A summon without a multi-draw record shows a price of 0; its button stays as it is.
        _elevenGachaRuneGuiNumber.Value = (int)(data.ElevenGachaData?.ConsumptionCount ?? 0);
        _onceGachaRuneGuiNumber.Apply();
        _elevenGachaRuneGuiNumber.Apply();
        // The icons come after the numbers because each was created against its price; applied
        // earlier, they would be placed by the previous price.
        Array.ForEach(_aligmentRuneIconArray, icon => icon.Apply());
        _gachaBanner.Texture = banner;
        // With no texture the picture is hidden, which leaves the dusk ground and the glow behind
        // it in view.
        _gachaBanner.Node.SetActive(banner is not null);
        ShowFeaturedCards(once);
    }

    private void ShowFeaturedCards(GachaRecord gacha)
    {
        // Asks for as many cards as there are slots; the list may be shorter, which the loop
        // allows for.
        var cards = GachaFeaturedCards.Of(gacha, _featuredCards.Length);
        for (var slot = 0; slot < _featuredCards.Length; slot++)
        {
            // The middle slot, the largest and drawn over the others, takes the rarest card.
            var index = FeaturedOrder[slot];
            // With one card only the middle slot is shown, as its order is 0. A second card adds
            // the left slot (order 1), and the right slot (order 2) needs a third.
            var shown = index < cards.Count;
            _featuredCards[slot].Node.SetActive(shown);
            // The test on shown keeps the index inside the list. A hidden slot is passed 0 instead
            // of being skipped, so it isn't left with the card of an earlier summon.
            _featuredCards[slot].Show(shown ? cards[index] : 0);
        }
    }

    /// <summary>
    /// Drops the reference to the texture that the caller handed to SetInfo; the texture itself
    /// isn't destroyed here.
    /// </summary>
    protected override void OnDestroy() => _gachaBanner.Texture = null;

    private void Build(Rect row)
    {
        _gachaBanner = Kit.RawPicture().Named("GachaBanner").Size(BannerWidth, BannerHeight);
        _gachaTitleLabel = Kit.Heading(size: 30)
            .Named("GachaTitle")
            .Golden()
            .FillX(Theme.Margin)
            .Top(BannerHeight + 30);
        _endDateLabel = Kit.Strong(size: 22).Named("EndDate").Tinted(Theme.BrightGold).Fill(x: 12);
        _dateGroup = Kit.Well(DateWidth, 40).Named("DateGroup").Left(30).Top(30).Add(_endDateLabel).Rect;
        _onceGachaButton = DrawButton("OnceGacha", "SUMMON_BUTTON_ONCE", out _onceGachaRuneGuiNumber, out var onceIcon);
        _evelenGachaButton = DrawButton(
            "ElevenGacha",
            "SUMMON_BUTTON_ELEVEN",
            out _elevenGachaRuneGuiNumber,
            out var elevenIcon
        );
        _aligmentRuneIconArray = [onceIcon, elevenIcon];
        _detailButton = Kit.Button("SUMMON_BUTTON_DETAIL").Named("Detail").Size(170, Theme.TouchSize);
        _gachaRateButton = Kit.Button("SUMMON_BUTTON_RATE").Named("GachaRate").Size(170, Theme.TouchSize);

        // Heights are counted from the frame's top: the banner's well covers 14 to 226, the title
        // starts at 230, and the draw buttons cover 288 to 384. The last row is placed from the
        // bottom instead, so a change of Height moves it but not the others.
        row.Add(
            Kit.Panel(Width - 8, Height - 12)
                .Named("Frame")
                .Add(
                    Kit.Well(BannerWidth + 12, BannerHeight + 12)
                        .Named("BannerFrame")
                        .Top(14)
                        .Add(
                            Kit.Solid(Theme.Dusk).Named("BannerGround").Size(BannerWidth, BannerHeight),
                            Kit.Glow(Theme.Arcane.WithAlpha(0.5f), 300),
                            _gachaBanner,
                            BuildFeaturedCards()
                        ),
                    _dateGroup,
                    _gachaTitleLabel,
                    Kit.Row()
                        .Named("Draws")
                        .FillX(Theme.Margin)
                        .Tall(DrawButtonHeight)
                        .Top(BannerHeight + 88)
                        .Add(_onceGachaButton, _evelenGachaButton),
                    Kit.Row()
                        .Named("Informations")
                        .FillX(Theme.Margin)
                        .Tall(Theme.TouchSize)
                        .Bottom(26)
                        .Add(_detailButton, _gachaRateButton)
                )
        );
    }

    /// <summary>Three cards standing on the banner's right, the middle one the largest, clear of the emblem and the date.</summary>
    private Rect BuildFeaturedCards()
    {
        var group = Kit.Group("FeaturedCards").Fill();
        _featuredCards = new Card.CardIllustPicture[FeaturedRights.Length];
        for (var slot = 0; slot < FeaturedRights.Length; slot++)
        {
            // Side cards are 116 × 0.8 = 92.8 wide. From the right edge, the right card covers 16
            // to 108.8, the middle one 86 to 202 and the left one 182 to 274.8, so the middle
            // overlaps each neighbour by 20 or a little more. A new width or scale needs new
            // positions too.
            var scale = slot == FeaturedMiddle ? 1 : FeaturedSideScale;
            // The inset of 3 on each side leaves the gold frame behind showing as a border.
            var picture = Kit.RawPicture().Named("Illust").Fill(x: 3, y: 3);
            var frame = Kit.Picture(Surfaces.Rounded)
                .Named($"Featured{slot}")
                .Tinted(Theme.Gold)
                .Size(FeaturedWidth * scale, FeaturedWidth * scale * Card.Card.CardHeight / Card.Card.CardWidth)
                .Right(FeaturedRights[slot])
                .Bottom(FeaturedBottom)
                .Add(picture)
                .Rect;
            _featuredCards[slot] = Card.CardIllustPicture.On(frame, picture);
            // Frames are added in slot order, which is what puts the middle card, the last slot,
            // over its neighbours.
            group.Add(frame);
        }
        return group;
    }

    /// <summary>A draw button: what it draws above, and its price with a rune before it below.</summary>
    private static Button DrawButton(string name, string textId, out GuiNumber price, out LeftAligmentIcon runeIcon)
    {
        price = Kit.GlyphNumber(PriceSize).Named("Price").Size(DrawButtonWidth - 40, 36).CenterY(-20);
        price.Formatter = GuiNumber.N0Formatter;
        var icon = Kit.Icon(GameData.GetItemSmallSprite(ItemType.RunePaid, 0), RuneIconSize).Named("RuneIcon");
        var button = Kit.PictureButton(Surfaces.PrimaryButton).Named(name).Size(DrawButtonWidth, DrawButtonHeight);
        // The icon is a child of the price, so it moves with it; the aligner made next sets its
        // place beside the digits.
        price.Add(icon);
        runeIcon = LeftAligmentIcon.Create(icon, price, RuneIconSpacing);
        return button.Showing(
            Kit.Strong(textId, size: 26).Named("Caption").Tinted(Theme.TextOnGold).FillX(12).Tall(36).CenterY(20),
            price
        );
    }
}
