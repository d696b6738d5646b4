/*
 * Covers opening and analysing grimoires, help requests between players, missions and the present
 * box. Each method builds a request from its arguments and gives Call a function that types the
 * reply. Where the reply alters what the client remembers, a method of gv goes along as the
 * handler and runs before the subscriber, so a subscriber can already read the new state from the
 * mirror. An exception in a handler reaches the subscriber as an error of the stream.
 */
using Server.Common;

namespace Server.Request;

// The operations for grimoires, missions and presents.
public static partial class WebAPI
{
    public static IObservable<AnalyzeGrimoireResponse> analyzeGrimoire(long userGrimoireId, long grimoireSlotNum) =>
        Call(
            new AnalyzeGrimoireRequest(userGrimoireId, grimoireSlotNum),
            reply => new AnalyzeGrimoireResponse(reply),
            gv.Instance.analyzeGrimoire
        );

    /// <summary>
    /// Takes the same two arguments as analyzeGrimoire but passes no handler, so asking leaves the
    /// mirror as it was.
    /// </summary>
    public static IObservable<GetUseRuneByContructGrimoireResponse> getUseRuneByContructGrimoire(
        long userGrimoireId,
        long grimoireSlotNum
    ) =>
        Call(
            new GetUseRuneByContructGrimoireRequest(userGrimoireId, grimoireSlotNum),
            reply => new GetUseRuneByContructGrimoireResponse(reply)
        );

    /// <summary>
    /// The slot number and useRune go into the request without a check here; the mirror changes
    /// only once a reply has arrived.
    /// </summary>
    public static IObservable<OpenGrimoireResponse> openGrimoire(
        long userGrimoireId,
        int grimoireSlotNum,
        bool useRune
    ) =>
        Call(
            new OpenGrimoireRequest(userGrimoireId, grimoireSlotNum, useRune),
            reply => new OpenGrimoireResponse(reply),
            gv.Instance.openGrimoire
        );

    /// <summary>
    /// The handler needs the id as well as the reply, so a lambda captures the argument. It also
    /// looks up gv.Instance when the reply arrives, whereas the method groups used by the
    /// neighbouring operations bind the instance when the operation is called.
    /// </summary>
    public static IObservable<OpenLinkGrimoireResponse> openLinkGrimoire(long userLinkGrimoireId) =>
        Call(
            new OpenLinkGrimoireRequest(userLinkGrimoireId),
            reply => new OpenLinkGrimoireResponse(reply),
            reply => gv.Instance.openLinkGrimoire(reply, userLinkGrimoireId)
        );

    public static IObservable<ExtensionGrimoireArchiveResponse> extensionGrimoireArchive() =>
        Call(
            new ExtensionGrimoireArchiveRequest(),
            reply => new ExtensionGrimoireArchiveResponse(reply),
            gv.Instance.extensionGrimoireArchive
        );

    public static IObservable<SendHelpRequestResponse> sendHelpRequest(long userGrimoireId, int grimoireSlotNum) =>
        Call(
            new SendHelpRequestRequest(userGrimoireId, grimoireSlotNum),
            reply => new SendHelpRequestResponse(reply),
            gv.Instance.sendHelpRequest
        );

    public static IObservable<AcceptHelpRequestResponse> acceptHelpRequest() =>
        Call(
            new AcceptHelpRequestRequest(),
            reply => new AcceptHelpRequestResponse(reply),
            gv.Instance.acceptHelpRequest
        );

    public static IObservable<GetHelpRequestListResponse> getHelpRequestList() =>
        Call(new GetHelpRequestListRequest(), reply => new GetHelpRequestListResponse(reply));

    /// <summary>
    /// Passes no handler, so the missions exist only in the reply; changeMission and
    /// receiveMissionReward are the mission calls that write to the mirror.
    /// </summary>
    public static IObservable<GetMissionListResponse> getMissionListList() =>
        Call(new GetMissionListRequest(), reply => new GetMissionListResponse(reply));

    public static IObservable<ChangeMissionResponse> changeMission(long userMissionId) =>
        Call(
            new ChangeMissionRequest(userMissionId),
            reply => new ChangeMissionResponse(reply),
            gv.Instance.changeMission
        );

    public static IObservable<ReceiveMissionRewardResponse> receiveMissionReward(long missionId) =>
        Call(
            new ReceiveMissionRewardRequest(missionId),
            reply => new ReceiveMissionRewardResponse(reply),
            gv.Instance.receiveMissionReward
        );

    public static IObservable<SelectNextRankMissionResponse> selectNextRankMission(long rankMissionId) =>
        Call(new SelectNextRankMissionRequest(rankMissionId), reply => new SelectNextRankMissionResponse(reply));

    /// <summary>
    /// Unlike getReceivedPresentList, this read also updates the mirror, so the two are not
    /// interchangeable as plain queries.
    /// </summary>
    public static IObservable<GetPresentListResponse> getPresentList() =>
        Call(new GetPresentListRequest(), reply => new GetPresentListResponse(reply), gv.Instance.getPresentList);

    public static IObservable<GetReceivedPresentListResponse> getReceivedPresentList() =>
        Call(new GetReceivedPresentListRequest(), reply => new GetReceivedPresentListResponse(reply));

    /// <summary>
    /// One call takes several ids, and the handler runs once for the whole reply, not once for each
    /// present.
    /// </summary>
    public static IObservable<ReceivePresentResponse> receivePresent(long[] ids) =>
        Call(new ReceivePresentRequest(ids), reply => new ReceivePresentResponse(reply), gv.Instance.receivePresent);
}
