/*
 * Builds the card filter popup: toggles for rarity, AF and element stacked under a title, with a
 * row of reset, cancel and apply buttons at the bottom. Build makes the toggles first, because
 * caption sizing, emblems and section layout work on finished buttons. A toggle's place in its
 * array is the number of its enum value, with 0 for the all-values toggle, and the screen's logic
 * indexes the arrays by that number. Clicks go to the screen's handlers, which record them for its
 * idle state to act on.
 */
using Client.DataModel;

namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeCardFilter
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 800;
    private const float ToggleHeight = 64;
    /// <summary>
    /// Four toggles to a row take 4 × 128 + 3 × 8 = 536 of the frame's 600.
    /// </summary>
    private const float ElementToggleWidth = 128;
    private const float EmblemSize = 26;
    private const float SectionGap = 26;
    private const int GroupColumns = 4;
    /// <summary>
    /// Narrower than the other toggles because the five rarity toggles share one row: 5 × 104 + 4 ×
    /// 8 = 552 fits the frame's 600, while 128 each would need 672.
    /// </summary>
    private const float RarityToggleWidth = 104;

    /// <summary>How far a tab's caption stands in from either side of the tab, as the kit sets it.</summary>
    private const float CaptionInset = 14;

    /// <summary>
    /// Entry i captions the toggle that sends UnitRarity value i, so the order must follow the
    /// enum's numbers; a moved caption would sit on a toggle that filters another rarity.
    /// </summary>
    private static readonly string[] RarityTextIds =
    [
        "CARD_FILTER_ALL",
        "CARD_RARITY_BRONZE",
        "CARD_RARITY_SILVER",
        "CARD_RARITY_GOLD",
        "CARD_RARITY_LEGEND",
    ];

    /// <summary>
    /// Ordered by AfFilterId from 0 to 6; Max has no caption here and so gets no toggle.
    /// </summary>
    private static readonly string[] AfTextIds =
    [
        "CARD_FILTER_ALL",
        "CARD_FILTER_AF_ONE_OR_LESS",
        "CARD_FILTER_AF_TWO",
        "CARD_FILTER_AF_THREE",
        "CARD_FILTER_AF_FOUR",
        "CARD_FILTER_AF_FIVE",
        "CARD_FILTER_AF_SIX_OR_MORE",
    ];

    /// <summary>
    /// These arrays stay empty until Build fills them, so code that indexes them must run after it.
    /// </summary>
    public Button[] RarityFilterButtons { get; private set; } = [];
    public SwitchTwoImage[] RarityFilterSwitchImages { get; private set; } = [];
    public Label[] RarityFilterLabels { get; private set; } = [];
    public SwitchTwoImage[] AfFilterSwitchImages { get; private set; } = [];
    public Label[] AfFilterLabels { get; private set; } = [];
    public Button[] ElementFilterButtons { get; private set; } = [];
    public SwitchTwoImage[] ElementFilterSwitchImages { get; private set; } = [];
    public Label[] ElementFilterLabels { get; private set; } = [];

    /// <summary>Each element toggle's emblem, by element; the all-values toggle has none.</summary>
    public Image?[] ElementEmblems { get; private set; } = [];

    protected override void Build(Rect root, LayoutContext context)
    {
        var rarity = Toggles<UnitRarity>(RarityTextIds, OnRarityFilterButtonClicked, RarityToggleWidth);
        (RarityFilterButtons, RarityFilterSwitchImages, RarityFilterLabels) = rarity;
        // The room is 104 − 2 × 14 = 76, the tab's width less both insets.
        ShareOneSize(RarityFilterLabels, RarityToggleWidth - 2 * CaptionInset);
        // The AF buttons serve only the layout below; later refreshes need just the images and
        // labels, since no AF toggle is enabled or disabled.
        var af = Toggles<AfFilterId>(AfTextIds, OnAfFilterButtonClicked, wide: 128);
        (_, AfFilterSwitchImages, AfFilterLabels) = af;
        // The range includes Generic, so the element toggles rely on UnitElement being numbered
        // from 0 without gaps up to it.
        var elementIds = Enumerable.Range(0, (int)UnitElement.Generic + 1).Select(ElementTextId).ToArray();
        var element = Toggles<UnitElement>(elementIds, OnElementFilterButtonClicked, ElementToggleWidth);
        (ElementFilterButtons, ElementFilterSwitchImages, ElementFilterLabels) = element;
        // Must come after the assignment above, because the emblems are hung on
        // ElementFilterButtons.
        AddElementEmblems();

        float top = 110;
        var sections = new List<IPart>();
        (string TitleId, Button[] Buttons, int Columns)[] groups =
        [
            ("CARD_FILTER_RARITY", rarity.Buttons, RarityTextIds.Length),
            ("CARD_FILTER_AF", af.Buttons, GroupColumns),
            ("CARD_FILTER_ELEMENT", element.Buttons, GroupColumns),
        ];
        foreach (var (titleId, buttons, columns) in groups)
        {
            // Rounds up, so that a part-filled row counts: 7 AF toggles in 4 columns give (7 + 3)
            // / 4 = 2 rows, 5 rarity toggles in 5 columns give 1.
            var rows = (buttons.Length + columns - 1) / columns;
            // A group's toggles are made with one width, so the first stands for them all; an
            // empty group would fail here.
            var width = buttons[0].Rect.Width;
            sections.Add(Kit.Strong(titleId).Golden().AlignLeft().FillX(Theme.Padding).Top(top));
            sections.Add(Kit.Grid(columns, width, ToggleHeight, 8).Top(top + 40).Add(buttons));
            // Moves past the section title, the rows and the gap: rarity takes top from 110 to
            // 248, and the two AF rows take it on to 458. The 8 must match the spacing given to
            // the grid, or the sections drift apart or overlap.
            top += 40 + rows * (ToggleHeight + 8) + SectionGap;
        }

        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(Kit.Heading("CARD_FILTER_TITLE").Named("Title").FillX(Theme.Padding).Top(28), Kit.Divider().Top(86))
            .Add(sections)
            .Add(
                Kit.Row(Theme.Gap)
                    .Named("Buttons")
                    .FillX(Theme.Margin)
                    .Tall(Theme.ButtonHeight)
                    .Bottom(Theme.Padding)
                    .Add(
                        Kit.Button("CARD_FILTER_BUTTON_RESET")
                            .Named(nameof(LayerCardFilterButtonId.Reset))
                            .Wide(170)
                            .Sends(OnButtonClicked, LayerCardFilterButtonId.Reset),
                        Kit.Button("DIALOG_BUTTON_CANCEL")
                            .Named(nameof(LayerCardFilterButtonId.Close))
                            .Wide(170)
                            .Sends(OnButtonClicked, LayerCardFilterButtonId.Close),
                        Kit.PrimaryButton("CARD_FILTER_BUTTON_APPLY")
                            .Named(nameof(LayerCardFilterButtonId.Sort))
                            .Wide(170)
                            .Sends(OnButtonClicked, LayerCardFilterButtonId.Sort)
                    )
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>
    /// Wind gives ELEMENT_WIND. Invariant casing keeps the key the same under cultures that
    /// upper-case i differently, such as Turkish.
    /// </summary>
    private static string ElementTextId(int element) =>
        element == 0 ? "CARD_FILTER_ALL" : $"ELEMENT_{((UnitElement)element).ToString().ToUpperInvariant()}";

    /// <summary>A group of toggles, the all-values one first; each sends its value as its group's member.</summary>
    private static (Button[] Buttons, SwitchTwoImage[] Images, Label[] Labels) Toggles<T>(
        string[] textIds,
        Action<T> handler,
        float wide
    )
        where T : struct, Enum
    {
        var buttons = new Button[textIds.Length];
        var images = new SwitchTwoImage[textIds.Length];
        var labels = new Label[textIds.Length];
        for (var i = 0; i < textIds.Length; i++)
        {
            // The conversion does not check that the enum has a member with this number, so a
            // caption too many would make a toggle that sends an unnamed value.
            var value = (T)Enum.ToObject(typeof(T), i);
            buttons[i] = Kit.Tab(textIds[i]).Named($"{typeof(T).Name}{value}").Wide(wide).Sends(handler, value);
            images[i] = SwitchTwoImage.On(buttons[i], Surfaces.ChosenTab, Surfaces.Tab);
            labels[i] = buttons[i].Label!;
        }
        return (buttons, images, labels);
    }

    /// <summary>Sets a row of captions at one size, the largest at which the longest fits, so that none looks smaller.</summary>
    private static void ShareOneSize(Label[] labels, float room)
    {
        // FittingSize already shrinks each label in place; the second pass brings the others down
        // to the smallest result, so 20, 20 and 17 all become 17. Min throws on an empty array.
        var size = labels.Min(label => FittingSize(label, room));
        Array.ForEach(labels, label => label.FontSize = size);
    }

    private static float FittingSize(Label label, float room)
    {
        // Shrinks one unit at a time and measures again. It stops at MinTextSize even if the
        // caption is still wider than the room.
        while (label.FontSize > Theme.MinTextSize && label.PreferredWidth > room)
        {
            label.FontSize--;
        }
        return label.FontSize;
    }

    /// <summary>
    /// Each element's toggle shows its emblem beside its name. The screen greys an element that it does not offer in its
    /// own way, so that the name on the toggle stays legible.
    /// </summary>
    private void AddElementEmblems()
    {
        var emblems = CardArt.ElementSprites;
        ElementEmblems = new Image?[ElementFilterButtons.Length];
        for (var element = 1; element < ElementFilterButtons.Length; element++)
        {
            var button = ElementFilterButtons[element];
            // The sprites have no entry for the all-values toggle, so element 1 takes sprite 0. A
            // list that is too short yields a default here instead of an exception.
            ElementEmblems[element] = Kit.Icon(emblems.ElementAtOrDefault(element - 1), EmblemSize)
                .Named("Emblem")
                .Left(6);
            button.Showing(ElementEmblems[element]!);
            // StateInit_ tints the toggle and its emblem itself, so the feedback's own greying
            // must not be added on top.
            button.Node.Require<PressFeedback>().GreysOut = false;
            // The emblem spans 6 to 32, so the caption starts at 26 + 8 = 34 and ends 4 short of
            // the right edge. That leaves 90 of the 128, hence the smallest text size.
            button
                .Label!.Styled(button.Label!.Style with { Size = Theme.MinTextSize, Font = Theme.BodyStyle.Font })
                .Fill(left: EmblemSize + 8, right: 4);
        }
    }
}
