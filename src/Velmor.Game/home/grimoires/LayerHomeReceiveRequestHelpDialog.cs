/*
 * Lists the waiting help requests in a dialog whose frame fits their number. Initialize copies the
 * stored response into RequestList, sizes the frame and decides whether the list scrolls. The
 * scroller then calls OnChangeItem to fill a row from the request at a given index.
 */
using Client.DataModel;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The friends whose help requests wait: OK (Button2) accepts them all, Button1 cancels.</summary>
public sealed partial class LayerHomeReceiveRequestHelpDialog : LayerHomeDialog
{
    public List<GetHelpRequestListResponse.HelpRequestListParam> RequestList { get; } = [];
    public CirculationScroller CirculationScoller { get; } = new();

    /// <summary>After the host and its camera: nothing; the rows come from the stored list of requests.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        SetTexts(
            GameData.GetLocalizedText("HOME_DIALOG_TITLE_RECEIVE_HELP_ORDER"),
            GameData.GetLocalizedText("HOME_DIALOG_BODY_RECEIVE_HELP_ORDER")
        );
        PointGetTodayLabel.Text = GameData.FormatLocalizedText(
            "HOME_DIALOG_BODY_RECEIVE_HELP_ORDER_POINT",
            gv.Instance.My.TotalGetLinkPoint,
            ModelHome.MaxPointAcquirebleInOneDay
        );
        // The list outlives one opening, so without this the old requests would stay in front of
        // the new.
        RequestList.Clear();
        // With no stored response the list stays empty, and FitToRequests shows the note instead.
        RequestList.AddRange(
            GameData.GetApiResponse<GetHelpRequestListResponse>(GameData.ApiKeyOfGetHelpRequestList)?.HelpRequestList
                ?? []
        );
        CirculationScoller.Initialize(UIFollowUserItem.Row, ScrollArea, RequestList.Count, OnChangeItem);
        // The order counts: the scroller supplies the row height, the frame is sized from it, and
        // only then can the rows be compared with the height of the scroll area.
        FitToRequests(RequestList.Count, CirculationScoller.ItemSize.Y);
        ScrollArea.Vertical = RequestList.Count * CirculationScoller.ItemSize.Y > ScrollArea.Rect.Height;
        ScrollArea.Scrollbar?.Node.SetActive(ScrollArea.Vertical);
        Node.SetActive(true);
        Open(LayerHomeDialogButtonId.Button1, DialogButtons.CancelOk);
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        // When all rows fit there is nothing to scroll, so the rows are left as they are.
        if (ScrollArea.Vertical)
        {
            CirculationScoller.UpdateScroll();
        }
    }

    public void OnChangeItem(Rect row, int dataIndex)
    {
        var request = RequestList[dataIndex];
        row.Require<UIFollowUserItem>()
            .SettingUI(request.Name ?? "", request.EvokerLevel, request.LastUseCostumeId, request.LastLoginDate);
    }
}
