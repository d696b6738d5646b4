/*
 * Shows one waiting present as a list row: the shared parts of UIPresentRow plus a receive button.
 * SetInfo stores the present with its list index, and LayerHomePresentReceive, which handles the
 * button, reads that index back at the click.
 */
using Server;

namespace Client.Scenes.Home;

/// <summary>A waiting present, with its button to receive it.</summary>
public sealed class UIPresentReceive : UIPresentRow
{
    public static Template Row { get; } = new("UIPresentReceive", Create);

    public Button ReceiveButton { get; private set; } = null!;
    public GetPresentListResponse.UserPresentListParam? PresentData { get; set; }
    /// <summary>
    /// Stays -1 until SetInfo runs, an index that OnClicked ignores.
    /// </summary>
    public int DataIndex { get; set; } = -1;

    protected override RewardShape? Shown => PresentData;

    public void SetInfo(GetPresentListResponse.UserPresentListParam? data, int dataIndex)
    {
        (PresentData, DataIndex) = (data, dataIndex);
        // Null data leaves the old texts and picture in place, though the index has already
        // changed.
        if (data is not null)
        {
            Fill(data, "HOME_PRESENT_RECEIVE_DATETIME");
        }
    }

    private const float ButtonWidth = 130;
    private const float ButtonRight = 20;

    private static UIPresentReceive Create()
    {
        var row = Kit.Group("UIPresentReceive").FillX().Tall(RowHeight).Attach<UIPresentReceive>();
        // Each row takes its own present; the gold button of the screen takes them all.
        row.ReceiveButton = Kit.Button("HOME_PRESENT_RECEIVE").Named("ReceiveButton").Size(ButtonWidth, 70);
        // The texts end at the button's inset of 20 plus its width of 130 plus a gap, so a long
        // name stays clear of the button.
        row.BuildRow(row.Rect, textRight: ButtonRight + ButtonWidth + Theme.Gap)
            .Add(row.ReceiveButton.Right(ButtonRight));
        return row;
    }
}
