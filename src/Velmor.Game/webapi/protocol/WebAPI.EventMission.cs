/*
 * Lists the missions of an event and collects their rewards through the shared Call; only
 * collecting also changes the mirror.
 */
using Server.Common;

namespace Server.Request;

// The operations for the missions of event stories.
public static partial class WebAPI
{
    public static IObservable<GetEventMissionListResponse> getEventMissionList(long eventId) =>
        Call(new GetEventMissionListRequest(eventId), reply => new GetEventMissionListResponse(reply));

    /// <summary>
    /// The handler passes the reply's trade rows and unreceived mission ids to Trade before the
    /// subscriber sees the reply.
    /// </summary>
    public static IObservable<ReceiveEventMissionRewardResponse> receiveEventMissionReward(long missionId) =>
        Call(
            new ReceiveEventMissionRewardRequest(missionId),
            reply => new ReceiveEventMissionRewardResponse(reply),
            gv.Instance.receiveEventMissionReward
        );
}
