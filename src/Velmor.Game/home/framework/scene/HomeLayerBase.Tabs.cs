using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

// The tab of a tabbed dialog gives way to another: it fades out alone and pulls itself, while the other tab's scene
// loads if it has to; the dialog's frame then shows the other tab.
public abstract partial class HomeLayerBase
{
    private const float TabFadeSeconds = 0.15f;

    protected void PushStateSwitchTabSequence(StateStack state, string assetBundleName, string sceneName)
    {
        state.Init(StatePullLayer);
        if (!SceneHelper.IsLoaded(sceneName))
        {
            state.Push(StateWaitForSceneLoad, frame => frame.Label = sceneName);
            PushStateAlphaOut(state, TabFadeSeconds);
            PushStateSceneAsyncLoader(GetSubSm(0), assetBundleName, sceneName);
            return;
        }
        PushStateAlphaOut(state, TabFadeSeconds);
    }
}
