/*
 * Builds the calls around grimoires, help, missions and presents. Each class gives the HttpRequest
 * base constructor a literal endpoint name and its pairs, and keeps nothing itself.
 */
using Server.Common.Network;

namespace Server;

// The requests for grimoires, missions and presents: the endpoint and its data.

public sealed class AnalyzeGrimoireRequest(long userGrimoireId, long grimoireSlotNum)
    : HttpRequest("AnalyzeGrimoire", [("UserGrimoireId", userGrimoireId), ("GrimoireSlotNum", grimoireSlotNum)]);

/// <summary>
/// The endpoint name is a literal of its own, so renaming the class does not change it.
/// </summary>
public sealed class GetUseRuneByContructGrimoireRequest(long userGrimoireId, long grimoireSlotNum)
    : HttpRequest(
        "GetUseRuneByContructGrimoire",
        [("UserGrimoireId", userGrimoireId), ("GrimoireSlotNum", grimoireSlotNum)]
    );

/// <summary>
/// The slot number is an int here and in SendHelpRequestRequest, but a long in
/// AnalyzeGrimoireRequest, so a long value needs a cast.
/// </summary>
public sealed class OpenGrimoireRequest(long userGrimoireId, int grimoireSlotNum, bool useRune)
    : HttpRequest(
        "OpenGrimoire",
        [("UserGrimoireId", userGrimoireId), ("GrimoireSlotNum", grimoireSlotNum), ("UseRune", useRune)]
    );

public sealed class OpenLinkGrimoireRequest(long userLinkGrimoireId)
    : HttpRequest("OpenLinkGrimoire", [("UserLinkGrimoireId", userLinkGrimoireId)]);

public sealed class ExtensionGrimoireArchiveRequest() : HttpRequest("ExtensionGrimoireArchive", []);

public sealed class SendHelpRequestRequest(long userGrimoireId, int grimoireSlotNum)
    : HttpRequest("SendHelpRequest", [("UserGrimoireId", userGrimoireId), ("GrimoireSlotNum", grimoireSlotNum)]);

/// <summary>
/// Has no data, so the request does not itself say which help request is accepted.
/// </summary>
public sealed class AcceptHelpRequestRequest() : HttpRequest("AcceptHelpRequest", []);

public sealed class GetHelpRequestListRequest() : HttpRequest("GetHelpRequestList", []);

public sealed class GetMissionListRequest() : HttpRequest("GetMissionList", []);

public sealed class ChangeMissionRequest(long userMissionId)
    : HttpRequest("ChangeMission", [("UserMissionId", userMissionId)]);

/// <summary>
/// Takes missionId, where ChangeMissionRequest takes userMissionId. Both are longs, so the compiler
/// does not notice if one is passed for the other.
/// </summary>
public sealed class ReceiveMissionRewardRequest(long missionId)
    : HttpRequest("ReceiveMissionReward", [("MissionId", missionId)]);

public sealed class SelectNextRankMissionRequest(long rankMissionId)
    : HttpRequest("SelectNextRankMission", [("RankMissionId", rankMissionId)]);

public sealed class GetPresentListRequest() : HttpRequest("GetPresentList", []);

public sealed class GetReceivedPresentListRequest() : HttpRequest("GetReceivedPresentList", []);

/// <summary>
/// Several presents go in one call, and a single one as an array of one.
/// </summary>
public sealed class ReceivePresentRequest(long[] ids) : HttpRequest("ReceivePresent", [("Ids", ids)]);
