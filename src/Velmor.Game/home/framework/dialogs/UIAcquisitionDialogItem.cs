/*
 * Shows one received thing as an icon with text, in two forms: a full row with name and count
 * apart, filled by SetInfo, and a small slot with a single label, filled by SetNameLessInfo. The
 * factory methods assign the icon and labels while they build the widget, so instances have to
 * come from them.
 */
using Kavo.Foundation;

namespace Client.Scenes.Home;

/// <summary>One row of a list of received things.</summary>
public sealed class UIAcquisitionDialogItem : Widget
{
    public const float RowHeight = 116;

    private RewardIcon _icon = null!;

    public static Template Row { get; } = new("Row", CreateRow);

    public Label AcquisitionNameLabel { get; private set; } = null!;
    /// <summary>
    /// Null in a slot, which has no separate count; SetInfo then skips the assignment.
    /// </summary>
    public Label? CountLabel { get; private set; }

    /// <summary>A small slot for an icon and its count, without a name.</summary>
    public static UIAcquisitionDialogItem CreateSlot()
    {
        var slot = Kit.Plate(200, 72).Node.Attach<UIAcquisitionDialogItem>();
        return slot.Add(
            slot._icon = RewardIcon.Create(0.3f, 1).Left(44),
            slot.AcquisitionNameLabel = Kit.Strong().AlignLeft().Fill(left: 84)
        );
    }

    public void SetInfo(AcquisitionData data, TextureMap? cardIllustMap)
    {
        SetAcquisitionIcon(data, isLargeIcon: true, cardIllustMap);
        AcquisitionNameLabel.Text = data.GetLabelText();
        CountLabel?.Text = data.GetNameLessLabelText();
    }

    public void SetNameLessInfo(AcquisitionData data)
    {
        // With no illustration map, a card's root is shown but its card widget is neither created
        // nor changed.
        SetAcquisitionIcon(data, isLargeIcon: false, null);
        // The slot's only label carries the count here, despite its name.
        AcquisitionNameLabel.Text = data.GetNameLessLabelText();
    }

    public void SetAcquisitionIcon(AcquisitionData data, bool isLargeIcon, TextureMap? cardIllustMap) =>
        _icon.Show(data, isLargeIcon, cardIllustMap);

    private static UIAcquisitionDialogItem CreateRow()
    {
        var row = Kit.Group().FillX().Tall(RowHeight).Attach<UIAcquisitionDialogItem>();
        // The name ends 140 short of the right edge to leave room for the count, which is 120
        // wide.
        return row.Add(
            Kit.Plate(0, 0).Fill(x: 4, y: 4),
            row._icon = RewardIcon.Create(cardScale: 0.56f, iconScale: 0.72f).Left(66),
            row.AcquisitionNameLabel = Kit.Strong().Named("Name").AlignLeft().Fill(left: 128, right: 140),
            row.CountLabel = Kit.Number()
                .Named("Count")
                .Tinted(Theme.BrightGold)
                .AlignRight()
                .Wide(120)
                .Right(Theme.Margin)
        );
    }
}
