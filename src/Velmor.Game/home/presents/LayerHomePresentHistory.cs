/*
 * Runs the tab of received presents, which only shows a list. LayerHomePresentTab drives it:
 * PushListRequest asks for the list, TakeList copies the reply into the host once it has come
 * without an error, and SetScrollItems_ then makes the rows from the host's copy.
 */
using Client.DataModel;
using Kavo.Process;
using Server;

namespace Client.Scenes.Home;

/// <summary>The presents that were received, latest as the server lists them.</summary>
public sealed partial class LayerHomePresentHistory : LayerHomePresentTab
{
    public CirculationScroller circulationScoller => CirculationScroller;

    public List<GetReceivedPresentListResponse.UserPresentListParam> ReceivedPresentList =>
        PresentLayer?.ReceivedPresentDataList ?? [];

    protected override string ListKey => GameData.ApiKeyOfGetReceivedPresentList;

    protected override (string Scene, PresentChildLayer Layer) OtherTab =>
        (LayerHomePresent.ReceiveScene, PresentChildLayer.Receive);

    public void PushStateApiRequestGetReceivePresentList_(StateStack state)
    {
        SharedStateDelegates.PushStateRequestGetReceivedPresetnListApi(state, this);
        // The waiting state polls this key, so an earlier reply left here would be taken for the
        // new one.
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetReceivedPresentList);
    }

    protected override void PushListRequest(StateStack state) => PushStateApiRequestGetReceivePresentList_(state);

    protected override void TakeList()
    {
        var reply = GameData.GetApiResponse<GetReceivedPresentListResponse>(GameData.ApiKeyOfGetReceivedPresentList);
        // The spread makes a new list, so the host's Clear on reset leaves the reply's own
        // untouched; a missing reply gives an empty list.
        PresentLayer?.ReceivedPresentDataList = [.. reply?.UserPresentList ?? []];
    }

    protected override void SetScrollItems_() =>
        CirculationScroller.Initialize(UIPresentHistory.Row, ScrollRect, ReceivedPresentList.Count, OnChangeItem);

    private void OnChangeItem(Rect item, int index) =>
        item.Require<UIPresentHistory>().SetInfo(ReceivedPresentList[index]);
}
