/*
 * Fetches the missions of one event and claims the reward of one mission. Each public method
 * pushes its id at position 0, and the matching state reads it back as a long for the WebAPI call.
 */
using Client.DataModel;
using Server.Request;

namespace Kavo.Process;

// The request states for the missions of event stories.
public sealed partial class SharedStateDelegates
{
    public static void PushStateRequestGetEventMissionListApi(StateStack state, SceneLayerBase? layer, long eventId) =>
        PushRequest(state, layer, StateRequestGetEventMissionListApi_, [eventId]);

    public static void PushStateRequestReceiveEventMissionRewardApi(
        StateStack state,
        SceneLayerBase? layer,
        long missionId
    ) => PushRequest(state, layer, StateRequestReceiveEventMissionRewardApi_, [missionId]);

    private static StateStackResult StateRequestGetEventMissionListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetEventMissionList, s => WebAPI.getEventMissionList(Argument<long>(s, 0)));

    /// <summary>
    /// Takes a mission id, not the event id that the list request uses. Both are long, so the
    /// compiler would not notice a mix-up.
    /// </summary>
    private static StateStackResult StateRequestReceiveEventMissionRewardApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfReceiveEventMissionReward, s =>
            WebAPI.receiveEventMissionReward(Argument<long>(s, 0))
        );
}
