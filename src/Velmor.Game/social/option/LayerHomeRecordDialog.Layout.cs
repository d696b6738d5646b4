/*
 * Builds the battle record's popup: a frame with two large totals, one line for each element below
 * them, and a close button. Build makes the numbers and the element lines first and keeps them in
 * properties, then places them in the frame, so that the dialog's states only have to fill in
 * values. Until Build has run, the numbers are null and the array is empty.
 */
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeRecordDialog
{
    private const float FrameHeight = 900;
    private const float TotalsHeight = 150;
    /// <summary>
    /// The lines start 24 below the totals, which is 150 + 24 = 174 under the content's top, so a
    /// change of TotalsHeight moves them too.
    /// </summary>
    private const float LinesTop = OptionKit.ContentTop + TotalsHeight + 24;

    /// <summary>
    /// Sets the order of the lines on screen. The server's entries are matched to a line by
    /// element, so their own order has no effect, and an element missing here gets no line.
    /// </summary>
    private static readonly UnitElement[] Elements =
    [
        UnitElement.Wind,
        UnitElement.Aqua,
        UnitElement.Thunder,
        UnitElement.Phantom,
        UnitElement.Fire,
        UnitElement.Earth,
    ];

    public GuiNumber TotalVictoryGuiNumber { get; private set; } = null!;
    public GuiNumber ConsecutiveVictoryGuiNumber { get; private set; } = null!;
    public UIElementResult[] ElementResultArray { get; private set; } = [];

    protected override void Build(Rect root, LayoutContext context)
    {
        ElementResultArray = [.. Elements.Select(UIElementResult.Create)];
        TotalVictoryGuiNumber = Kit.GlyphNumber(48).Named("TotalVictory");
        ConsecutiveVictoryGuiNumber = Kit.GlyphNumber(48).Named("ConsecutiveVictory");
        TotalVictoryGuiNumber.FormatEvent = ConsecutiveVictoryGuiNumber.FormatEvent = GuiNumber.N0Formatter;
        PopBody = OptionKit
            .Frame("OPTION_RECORD_TITLE", FrameHeight)
            .Add(
                Kit.Row(spacing: Theme.Gap)
                    .Named("Totals")
                    .FillX(Theme.Margin)
                    .Tall(TotalsHeight)
                    .Top(OptionKit.ContentTop)
                    .Add(
                        Total("OPTION_RECORD_TOTAL_WIN", TotalVictoryGuiNumber),
                        Total("OPTION_RECORD_MAX_STREAK", ConsecutiveVictoryGuiNumber)
                    ),
                Kit.Column(spacing: 6)
                    .Named("Elements")
                    .FillX(Theme.Margin)
                    .Top(LinesTop)
                    .Set(column => column.Stretch = true)
                    .Add([.. ElementResultArray.Select(line => line.Rect)]),
                OptionKit.CloseButton(OnButtonClicked)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>
    /// Both wells are 268 wide, which leaves 48 to spare beside the 220 wide number.
    /// </summary>
    private static Image Total(string captionId, GuiNumber number) =>
        Kit.Well(268, TotalsHeight)
            .Add(
                Kit.Caption(captionId).FillX(12).Top(18),
                Kit.Glow(Theme.Gold.WithAlpha(0.35f), 180).CenterY(-16),
                number.Size(220, 60).CenterY(-20)
            );
}
