using Server.Common.Network;

namespace Server;

// The requests for the missions of event stories: the endpoint and its data.

public sealed class GetEventMissionListRequest(long eventId)
    : HttpRequest("GetEventMissionList", [("EventId", eventId)]);

public sealed class ReceiveEventMissionRewardRequest(long missionId)
    : HttpRequest("ReceiveEventMissionReward", [("MissionId", missionId)]);
