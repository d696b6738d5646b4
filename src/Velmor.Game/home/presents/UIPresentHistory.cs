/*
 * Shows one received present as a list row, with the picture, texts and layout of UIPresentRow and
 * nothing of its own to press. Rows are made from the Row template, and LayerHomePresentHistory
 * fills them through SetInfo.
 */
using Server;

namespace Client.Scenes.Home;

/// <summary>A present that was received, with the date it was.</summary>
public sealed class UIPresentHistory : UIPresentRow
{
    public static Template Row { get; } = new("UIPresentHistory", Create);

    public GetReceivedPresentListResponse.UserPresentListParam? ReceivedData { get; private set; }

    public Rect HistoryIconRoot => IconRoot;
    public Image HistoryIcon => Icon;
    public Label HistoryNameLabel => NameLabel;
    public Label ReceiveDateLabel => DateLabel;
    public Label HistoryDetailLabel => DetailLabel;

    protected override RewardShape? Shown => ReceivedData;

    public void SetInfo(GetReceivedPresentListResponse.UserPresentListParam? data)
    {
        // Set before Fill, because Fill calls SetIcon, which reads the present through Shown. With
        // null data the old texts and picture stay.
        ReceivedData = data;
        if (data is not null)
        {
            Fill(data, "HOME_PRESENT_HISTORY_DATETIME");
        }
    }

    private static UIPresentHistory Create()
    {
        var row = Kit.Group("UIPresentHistory").FillX().Tall(RowHeight).Attach<UIPresentHistory>();
        row.BuildRow(row.Rect);
        return row;
    }
}
