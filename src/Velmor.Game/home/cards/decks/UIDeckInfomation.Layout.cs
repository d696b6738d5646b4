/*
 * Builds the deck panel's node tree in code. Create first makes the controls, hands them to a new
 * UIDeckInfomation through its init-only properties, then places those same controls in a page and
 * attaches the component to that page. The other half of the class writes deck values into these
 * controls and never builds any, so a control has to be both assigned and added here to be seen.
 * The gauges are made one per cost bucket, lowest first, and are split into two lists that share
 * the bucket as their index.
 */
using Kavo.UI;

namespace Client.Scenes.Home.Card;

public sealed partial class UIDeckInfomation
{
    /// <summary>
    /// Twenty units taller than the 540 of the panel itself, so that a page leaves some air around
    /// the frame.
    /// </summary>
    public const float PageHeight = 560;

    private const float PanelWidth = 600;
    private const float PanelHeight = 540;
    private const float IllustScale = 0.56f;
    private const float GaugeWidth = 34;
    /// <summary>
    /// One gauge to the next: the wells are 34 wide, so 12 units stay free between neighbours, and
    /// six gauges take 276.
    /// </summary>
    private const float GaugePitch = 46;
    /// <summary>
    /// Height of a whole gauge. The well is 93 high and starts 36 up, so it ends at 129; the number
    /// stands 14 above that, at 143, which still fits in 150.
    /// </summary>
    private const float GaugeFoot = 150;
    private const float NameShadeHeight = 150;
    private const float NameShadeAlpha = 0.8f;
    private const float CaptionHeight = 26;
    private const float CaptionWidth = 80;

    /// <summary>Air between a round button's rim and its word, so that the word does not hang on the rim.</summary>
    private const float CaptionGap = 5;

    /// <summary>Lifts the words under the round buttons clear of the picture's lower edge.</summary>
    private const float ButtonsFoot = 22;
    private const float OrganizeWidth = 200;

    // A short name has seven characters at most: it takes the band above the divider in large type.
    private const float NameSize = 48;
    private const float NameTop = 22;

    public static Template Template { get; } = new("DeckInfo", () => Create());

    public Image EvokerBackGround { get; private init; } = null!;
    /// <summary>
    /// The evoker's picture is put under this node by ShowIllust. The node carries the scale and
    /// the offset, so the picture itself needs neither.
    /// </summary>
    public Rect EvokerIllustParent { get; private init; } = null!;
    public Label NameLabel { get; private init; } = null!;
    public GuiNumber MyDeckCountGuiNumber { get; private init; } = null!;
    public GuiNumber MaxDeckCountGuiNumber { get; private init; } = null!;
    /// <summary>
    /// Shown whenever the count differs from the limit, so for a deck that is short as well as for
    /// one that is over. It lies on the same spot as MyDeckCountGuiNumber, so the two must not be
    /// active together.
    /// </summary>
    public GuiNumber OverDeckCountGuiNumber { get; private init; } = null!;
    /// <summary>
    /// Shares its place with MissingAlertGroup. Both start hidden, and ShowCardCount shows at most
    /// one of them.
    /// </summary>
    public Rect OverAlertGroup { get; private init; } = null!;
    public Rect MissingAlertGroup { get; private init; } = null!;
    public Image OrganizeButtonOnImage { get; private init; } = null!;
    public Label OrganizeButtonOnLabel { get; private init; } = null!;
    public Button CostumeChangeButton { get; private init; } = null!;
    public Button DeckRenameButton { get; private init; } = null!;
    public Button OrganizeButton { get; private init; } = null!;
    public Button MenuButton { get; private init; } = null!;
    public Button DeckViewButton { get; private init; } = null!;

    /// <summary>The bars of the costs, lowest first. Only their heights change.</summary>
    public IReadOnlyList<Rect> AfGaugeTransforms { get; private init; } = [];

    /// <summary>
    /// Same order and index as AfGaugeTransforms: entry 0 belongs to the lowest cost.
    /// </summary>
    public IReadOnlyList<GuiNumber> AfGaugeNumbers { get; private init; } = [];

    /// <summary>
    /// Makes a complete panel with no deck in it: bars at height zero and both alerts hidden.
    /// SetDeckData fills it in later.
    /// </summary>
    public static UIDeckInfomation Create()
    {
        var background = Kit.Picture(Surfaces.Rounded).Named("EvokerBackGround").Fill(x: 18, y: 18);
        var illustParent = Kit.Group("EvokerIllustParent").Scaled(IllustScale).CenterX(-150).CenterY(-60);
        // The window is inset by the same 18 units as the background and clips, so that a picture
        // larger than the panel is cut off at the background's edge and does not run over the
        // frame.
        var window = Kit.Group("IllustWindow").Fill(x: 18, y: 18).Clipped().Add(illustParent);
        // The ToList matters: the gauges are walked three times below, for bars, numbers and
        // roots. Left lazy, each pass would call CreateGauge again, and the lists would hold bars
        // that are not in the tree.
        var gauges = Enumerable.Range(0, GaugeCount).Select(CreateGauge).ToList();
        var organizeIcon = Kit.Icon(Icons.Menu, 30).Named("OrganizeIcon").Tinted(Theme.BrightGold).Left(22);

        // The screens that show this panel have their own gold button; this one is bright, but not gold.
        var organize = Kit.Button("DECK_INFO_ORGANIZE").Named("DeckOrganize").Size(OrganizeWidth, 68);
        // The icon starts at 22 and is 30 wide, so it ends at 52; the word starts at 56, clear of
        // it. Of the 200 units of the button, 126 remain for the word.
        var organizeLabel = organize.Label!.Fill(left: 56, right: 18);
        organize.Showing(organizeIcon);
        var panel = new UIDeckInfomation
        {
            EvokerBackGround = background,
            EvokerIllustParent = illustParent,
            NameLabel = Kit.Heading(size: NameSize).Named("Name").Outlined().FillX(Theme.Padding).Top(NameTop),
            MyDeckCountGuiNumber = Kit.GlyphNumber(40, SpriteTextAlignment.Right).Named("MyCount"),
            OverDeckCountGuiNumber = Kit.GlyphNumber(40, SpriteTextAlignment.Right).Named("OverCount"),
            MaxDeckCountGuiNumber = Kit.GlyphNumber(28, SpriteTextAlignment.Left).Named("MaxCount"),
            OverAlertGroup = Alert("DECK_INFO_OVER_CARDS"),
            MissingAlertGroup = Alert("DECK_INFO_MISSING_CARDS"),
            OrganizeButtonOnImage = organizeIcon,
            OrganizeButtonOnLabel = organizeLabel,
            OrganizeButton = organize,
            DeckViewButton = Kit.IconButton(Icons.Search).Named("DeckView"),
            DeckRenameButton = Kit.IconButton(Icons.Pencil).Named("DeckRename"),
            CostumeChangeButton = Kit.IconButton(Icons.Robe).Named("CostumeChange"),
            MenuButton = Kit.IconButton(Icons.Menu).Named("DeckMenu"),
            AfGaugeTransforms = [.. gauges.Select(gauge => gauge.Bar)],
            AfGaugeNumbers = [.. gauges.Select(gauge => gauge.Number)],
        };
        // The warning colour is set once, as this number is never used for a deck that has exactly
        // the full count.
        panel.OverDeckCountGuiNumber.SetColor(Theme.Warning);
        var page = Kit.Group("DeckInfo").Size(Screen.Width, PageHeight);
        // The order of the children counts: the shade comes after the picture and before the name,
        // so that it darkens the picture but not the lettering.
        page.Add(
            Kit.Panel(PanelWidth, PanelHeight)
                .Named("Frame")
                .Add(
                    background,
                    Kit.Glow(Theme.BrightGold.WithAlpha(0.35f), 520).CenterX(-120).CenterY(40),
                    window,
                    NameShade(),
                    panel.NameLabel,
                    Kit.Divider(440).Top(86),
                    CountGroup(panel),
                    Kit.Group("AfGauges")
                        .Size(GaugeCount * GaugePitch, GaugeFoot)
                        .Right(40)
                        .Bottom(120)
                        .Add(gauges.Select(gauge => gauge.Root)),
                    Kit.Row()
                        .Set(row => row.Justify = 1)
                        .Named("Buttons")
                        .FillX(Theme.Padding)
                        .Tall(Theme.TouchSize + CaptionGap + CaptionHeight)
                        .Bottom(ButtonsFoot)
                        .Add(
                            Captioned(panel.MenuButton, "DECK_INFO_MENU"),
                            Captioned(panel.CostumeChangeButton, "DECK_INFO_COSTUME"),
                            Captioned(panel.DeckRenameButton, "DECK_INFO_RENAME"),
                            Captioned(panel.DeckViewButton, "DECK_INFO_VIEW"),
                            organize
                        )
                )
        );
        // Attached last. OnCreate casts the node to Rect and records where the organise label
        // rests, so the page and the label's layout have to be finished before.
        return page.Attach(panel);
    }

    /// <summary>
    /// A round button with a word under it that says what it does. The word belongs to the button, so that a
    /// button hidden where it has no use takes its word with it.
    /// </summary>
    private static Rect Captioned(Button button, string captionId)
    {
        // A negative foot hangs the word below the button: 26 + 5 puts its lower edge 31 units
        // under the rim, and its upper edge 5 under it.
        button.Add(
            Kit.Caption(captionId).Outlined().Size(CaptionWidth, CaptionHeight).Bottom(-CaptionHeight - CaptionGap)
        );
        // The group is as tall as the button, the gap and the word together, which is also the
        // height of the row. Hiding the button leaves this group in the row, so the other buttons
        // keep their places. The button needs its name before this call, as the group's name is
        // made from it.
        return Kit.Group($"{button.Node.Name}Captioned")
            .Size(CaptionWidth, Theme.TouchSize + CaptionGap + CaptionHeight)
            .Add(button.Top());
    }

    /// <summary>Night falling from the panel's top edge, so that the name reads on every element's colour.</summary>
    private static Image NameShade() =>
        Kit.Solid(Theme.Night.WithAlpha(NameShadeAlpha))
            .Named("NameShade")
            .FillX(18)
            .Tall(NameShadeHeight)
            .Top(18)
            .Set(shade => shade.BottomTint = Color.Clear);

    /// <summary>
    /// The numbers are set around the slash at 58: the count 18 units to its left, aligned right,
    /// and the limit 18 units to its right, aligned left. Both counts are added at 40, as they take
    /// each other's place. The panel's number and alert properties must be assigned before this is
    /// called.
    /// </summary>
    private static Rect CountGroup(UIDeckInfomation panel) =>
        Kit.Group("Count")
            .Size(240, 120)
            .Right(30)
            .Top(110)
            .Add(
                Kit.Caption("DECK_INFO_CARDS").AlignRight().Wide(200).Right(20).Top(),
                Kit.Group("Numbers")
                    .FillX()
                    .Tall(48)
                    .Top(36)
                    .Add(
                        panel.MyDeckCountGuiNumber.CenterX(40),
                        panel.OverDeckCountGuiNumber.CenterX(40),
                        Kit.Strong(size: 30).Saying("/").Wide(30).CenterX(58),
                        panel.MaxDeckCountGuiNumber.CenterX(76)
                    ),
                panel.OverAlertGroup.Bottom(),
                panel.MissingAlertGroup.Bottom()
            );

    /// <summary>
    /// The text id serves as the node's name too. The line starts hidden, and its right inset of 20
    /// brings it in line with the caption above the numbers.
    /// </summary>
    private static Rect Alert(string textId) =>
        Kit.Group(textId)
            .FillX()
            .Tall(30)
            .Hidden()
            .Add(Kit.Caption(textId).Tinted(Theme.Warning).AlignRight().Fill(right: 20));

    /// <summary>
    /// Bucket counts from 0 and sets the gauge's place from the left, so bucket 2 starts at 92.
    /// </summary>
    private static (Rect Root, Rect Bar, GuiNumber Number) CreateGauge(int bucket)
    {
        // Anchored at its foot with height zero, so that a new height makes it grow upwards. The
        // well is 8 units larger than the fullest bar, which leaves 4 above and below.
        var bar = Kit.Picture(Surfaces.Bar).Named("Bar").Tinted(Theme.Gold).Wide(GaugeWidth - 8).Tall(0).Bottom(4);
        var number = Kit.GlyphNumber(24).Named("Count").Top(-14);
        var well = Kit.Well(GaugeWidth, MaxGaugeHeight + 8).Named("Well").Bottom(36).Add(bar, number);
        // Badges are looked up by cost and not by bucket: bucket 0 takes badge 1, and bucket 5
        // takes badge 6.
        var badge = Kit.Icon(Glyphs.AfBadges[bucket + 1], 34).Named("Af").Bottom();
        var root = Kit.Group($"Gauge{bucket}")
            .Size(GaugePitch, GaugeFoot)
            .Left(bucket * GaugePitch)
            .Bottom()
            .Add(well, badge);
        return (root, bar.Rect, number);
    }
}
