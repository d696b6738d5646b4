/*
 * Queues the requests that start, end and open a story. Each push method packs its values into an
 * argument list, and its state reads them back by position when the call is made.
 */
using Client.DataModel;
using Server.Request;

namespace Kavo.Process;

// The request states for stories.
public sealed partial class SharedStateDelegates
{
    public static void PushStateRequestStartStoryApi(
        StateStack state,
        SceneLayerBase? layer,
        long storyId,
        long deckId
    ) => PushRequest(state, layer, StateRequestStartStoryApi_, [storyId, deckId]);

    public static void PushStateRequestEndStoryApi(
        StateStack state,
        SceneLayerBase? layer,
        long storyId,
        bool isClear
    ) => PushRequest(state, layer, StateRequestEndStoryApi_, [storyId, isClear]);

    public static void PushStateRequestOpenStoryApi(StateStack state, SceneLayerBase? layer, long storyId) =>
        PushRequest(state, layer, StateRequestOpenStoryApi_, [storyId]);

    private static StateStackResult StateRequestStartStoryApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfStartStory, s => WebAPI.startStory(Argument<long>(s, 0), Argument<long>(s, 1)));

    /// <summary>
    /// Index 1 is a bool here but a long when starting a story. The order and types must match the
    /// list in the push method.
    /// </summary>
    private static StateStackResult StateRequestEndStoryApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfEndStory, s => WebAPI.endStory(Argument<long>(s, 0), Argument<bool>(s, 1)));

    private static StateStackResult StateRequestOpenStoryApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfOpenStory, s => WebAPI.openStory(Argument<long>(s, 0)));
}
