/*
 * Lays out the archive popup: a grid of grimoire cells, a cover over the locked rows, and a Close
 * button in a frame whose height follows from the grid. Each control only reports its click to
 * OnButtonClicked or OnButtonGrimoireClicked; the states of the layer act on it later. The cells
 * are kept in grid order in GrimoireArchiveSlots, which the layer fills by index.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomeGrimoireArchive
{
    private const int CellCount = 8;
    private const int Columns = 3;
    /// <summary>
    /// Rounds up, so that a part-filled last row counts: (8 + 3 - 1) / 3 = 3 rows.
    /// </summary>
    private const int Rows = (CellCount + Columns - 1) / Columns;
    private const float CellGap = 16;
    private const float RowHeight = UIGrimoireArchiveSlot.Height + CellGap;
    private const float GridTop = 140;

    /// <summary>The frame ends a padding below the grid's last row and its Close button, with no empty band between.</summary>
    private const float FrameHeight = GridTop + Rows * RowHeight + Theme.Padding + Theme.ButtonHeight + Theme.Padding;
    private const float FrameWidth = 600;

    public List<UIGrimoireArchiveSlot> GrimoireArchiveSlots { get; } = [];
    public Rect RestrictionDisplayObj { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var cells = Enumerable.Range(1, CellCount).Select(BuildCell).ToList();
        // Rounds the locked cells up to whole rows: 8 - 3 = 5 cells give (5 + 3 - 1) / 3 = 2.
        var lockedRows = (CellCount - RestrictedCapacity + Columns - 1) / Columns;
        // The cover begins in the middle of the gap under the first row and ends half a gap below
        // the last. Its top assumes one open row, which holds while RestrictedCapacity equals
        // Columns; change either and the offset must change too.
        RestrictionDisplayObj = Kit.BareButton()
            .Named(nameof(LayerHomeGrimoireArchiveButtonId.RestrictionDisplay))
            .FillX(Theme.Margin)
            .Tall(lockedRows * RowHeight)
            .Top(GridTop + RowHeight - CellGap / 2)
            .Sends(OnButtonClicked, LayerHomeGrimoireArchiveButtonId.RestrictionDisplay)
            .Showing(
                Kit.Solid(Theme.Ink.WithAlpha(0.78f)).Fill(),
                Kit.Icon(Icons.Lock, 72).Tinted(Theme.Gold).CenterY(60),
                Kit.Paragraph("HOME_GRIMOIRE_ARCHIVE_RESTRICTION")
                    .AlignCenter()
                    .FillX(Theme.Padding)
                    .Tall(96)
                    .CenterY(-40)
            )
            .Rect;

        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                Kit.Heading("HOME_GRIMOIRE_ARCHIVE_TITLE").Named("Title").FillX(Theme.Padding).Top(26),
                Kit.Divider().Top(78),
                Kit.Caption("HOME_GRIMOIRE_ARCHIVE_HINT").FillX(Theme.Padding).Tall(30).Top(96),
                Kit.Grid(Columns, UIGrimoireArchiveSlot.Width, UIGrimoireArchiveSlot.Height, CellGap)
                    .Top(GridTop)
                    .Add(cells),
                RestrictionDisplayObj,
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named(nameof(LayerHomeGrimoireArchiveButtonId.Close))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerHomeGrimoireArchiveButtonId.Close)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>
    /// Ids start at 1 and cells are added in that order; OnButtonGrimoireClicked takes the 1 off
    /// again to get the list index.
    /// </summary>
    private Button BuildCell(int id)
    {
        var cell = Kit.PictureButton(Surfaces.Well)
            .Named($"ArchiveCell{id}")
            .Size(UIGrimoireArchiveSlot.Width, UIGrimoireArchiveSlot.Height)
            .Sends(OnButtonGrimoireClicked, id);
        GrimoireArchiveSlots.Add(UIGrimoireArchiveSlot.Create(cell.Image!));
        return cell;
    }
}
