/*
 * Builds the scroll view, toggle, slider, dropdown and text field from the kit's pictures and
 * texts. Each method makes the visible parts first, hands the moving ones to the control object,
 * then joins both under one node. The control keeps references to those parts, so a part that is
 * replaced in the layout must be replaced in the control too. A dropdown receives two methods from
 * here with which to build its list and rows.
 */
namespace Client.Look;

// Controls other than buttons.
public static partial class Kit
{
    private const float ControlWidth = 400;
    private const float ControlPadding = 18;

    /// <summary>A clipped view whose content hangs from its top. The content may be a column or a grid.</summary>
    public static ScrollView ScrollView(IPart? content = null)
    {
        // FillX and Top override the content's own placement, and its node must be a Rect. Without
        // content an empty group hangs there.
        var hanging = (Rect)(content ?? Group("Content")).FillX().Top().Node;
        var view = Group("ScrollView").Attach(new ScrollView { Content = hanging, Scrollbar = Scrollbar() });
        // The bar is a sibling of the viewport, not a child, so the clipping does not cut it.
        return view.Add(
            Group("Viewport").Fill().Clipped().Add(hanging),
            view.Scrollbar!.Wide(12).Right(-12).FillY(top: 4)
        );
    }

    public static Toggle Toggle(string? textId = null)
    {
        const float BoxSize = 44;

        // The mark measures 44 - 6 = 38 within its box of 44.
        var mark = Icon(Icons.Check, BoxSize - 6).Tinted(Theme.BrightGold);
        var toggle = Group("Toggle").Size(ControlWidth, Theme.TouchSize).Attach(new Toggle { Mark = mark.Node });
        return toggle
            .Add(Well(BoxSize, BoxSize).Left().Add(mark), Text(textId).AlignLeft().Fill(left: BoxSize + Theme.Gap))
            .With(new PressFeedback(toggle, null));
    }

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        const float HandleSize = 40;

        var handle = Picture(Surfaces.RoundButton)
            .Named("Handle")
            .Size(HandleSize)
            .Add(Picture(Surfaces.Disc).Size(14).Tinted(Theme.BrightGold));
        // An inset of 20 at either end leaves room for half the handle; at the default width the
        // track is 400 - 40 = 360 long.
        var track = Gauge(out var filling, Theme.Gold, ControlWidth, height: 16).FillX(HandleSize / 2).Add(handle);
        // Initialisers run in order, so the range and the whole-number rule are set before the
        // value.
        var slider = new Slider
        {
            MinValue = min,
            MaxValue = max,
            WholeNumbers = wholeNumbers,
            Value = min,
            Fill = filling,
            Handle = handle.Rect,
        };
        return Group("Slider")
            .Size(ControlWidth, Theme.TouchSize)
            .Attach(slider)
            .Add(track)
            .With(new PressFeedback(slider, null));
    }

    public static Dropdown Dropdown(params IEnumerable<string> options)
    {
        // The wide right margin keeps a long caption clear of the arrow.
        var caption = Text().Plain().AlignLeft().Fill(left: ControlPadding, right: Theme.TouchSize);
        var dropdown = new Dropdown
        {
            Caption = caption,
            CreateList = DropdownList,
            CreateRow = DropdownRow,
        };
        dropdown.Options.AddRange(options);
        Plate(ControlWidth, Theme.TouchSize)
            .Named("Dropdown")
            .Add(caption, Icon(Icons.Down, 32).Tinted(Theme.Gold).Right(ControlPadding))
            .With(dropdown)
            .With(new PressFeedback(dropdown, null));
        // The chain above is built on the plate, so the control is returned by itself.
        return dropdown;
    }

    public static TextField TextField(string? placeholderId = null, int limit = 0)
    {
        var caret = Solid(Theme.BrightGold).Named("Caret").Hidden();
        // The caret is a child of the label, so it shares the label's movement and the window's
        // clipping.
        var label = Text(size: 28).Plain().AlignLeft().Fill().Add(caret).Set(label => label.MinFontSize = 0);
        var placeholder = Text(placeholderId).Tinted(Theme.QuietText).AlignLeft().Fill();
        var field = new TextField
        {
            Label = label,
            Placeholder = placeholder,
            Caret = caret,
            CharacterLimit = limit,
        };
        Well(ControlWidth, Theme.ButtonHeight)
            .Named("TextField")
            .Add(Group("Window").Fill(x: ControlPadding).Clipped().Add(placeholder, label))
            .With(field);
        return field;
    }

    private static Scrollbar Scrollbar()
    {
        var handle = Picture(Surfaces.Rounded).Named("Handle").Tinted(Theme.Gold).Fill();
        // An inset of 3 on both sides leaves a track 6 wide in a bar of 12.
        var track = Picture(Surfaces.Rounded).Named("Track").Tinted(Theme.Scrim).Fill(x: 3).Add(handle);
        return Group("Scrollbar").Attach(new Scrollbar { Handle = handle.Rect }).Add(track);
    }

    private static ScrollView DropdownList()
    {
        const float VisibleRows = 6.5f;

        // Rows are one touch size tall with no spacing, so a long list ends partway through a row,
        // which shows that more follows.
        var list = ScrollView(Column(spacing: 0).Set(column => column.Stretch = true))
            .Tall(VisibleRows * Theme.TouchSize);
        // This and the next line replace the placement that ScrollView gave: the viewport shrinks
        // to clear the plate's edge, and the bar moves inside it.
        list.Viewport.Fill(x: 6, y: 6);
        list.Scrollbar!.Right(4).FillY(top: Theme.Gap);
        return list.With(new Image { Sprite = Surfaces.GoldPlate });
    }

    /// <summary>
    /// The option serves as both node name and shown text; it is not passed as a text id.
    /// </summary>
    private static Button DropdownRow(string option, bool chosen) =>
        BareButton()
            .Named(option)
            .Tall(Theme.TouchSize)
            .Showing(
                Text()
                    .Plain()
                    .Saying(option)
                    .Tinted(chosen ? Theme.BrightGold : Theme.Text)
                    .AlignLeft()
                    .Fill(x: Theme.Gap)
            );
}
