using Client.Scenes.Adventure;
using Kavo.Process;

namespace Client.Scenes.Home.Story;

/// <summary>
/// The story's frame: the main and event tabs, and one hosted screen above it at a time. It also loads the episode
/// screen for the main and the event screens.
/// </summary>
public sealed partial class LayerHomeStoryTop : StoryLayerBase
{
    public const string AssetBundleName = "scenes/home/story";
    public const string SceneName = "Home_StoryTop";
    public const string MainScene = "Home_StoryMain";
    public const string EventScene = "Home_StoryEvent";
    public const string EventListScene = "Home_StoryEventList";
    public const string EpisodeScene = "Home_StoryEpisode";

    private int _clickedId;

    public StoryChildLayer RequestChildLayer { get; set; }

    /// <summary>The event chosen in the event list for the event chapters screen; 0 for none.</summary>
    public long RequestEventStoryId { get; set; }

    /// <summary>The story top keeps the click that its hosted screens share.</summary>
    public override int ClickedId
    {
        get => _clickedId;
        set => _clickedId = value;
    }

    /// <summary>While the marker is shown, the event tab opens the event chapters screen in place of the list.</summary>
    public bool IsOpenEvent => OpenEvent.ActiveSelf;

    /// <summary>Loads the episode screen of a chapter above a layer. For main stories the route is the evoker's id.</summary>
    public static void PushStateStoryEpisodeSceneLoader(
        StateStack state,
        ModelHome model,
        StoryType type,
        long chapterBundleId,
        long chapterId,
        SceneLayerBase layer
    ) =>
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(
            state,
            $"{AssetBundleName} {EpisodeScene}",
            loaded =>
            {
                if (loaded is SceneLayerBase episode && layer.Exists())
                {
                    episode.Initialize([model, type, chapterBundleId, chapterId]);
                    layer.PushLayer(episode);
                }
            }
        );

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        PushOpening(StateIdle_, StateInit_);
    }

    /// <summary>Shows the tab of the story kind as chosen; any other kind leaves both unchosen.</summary>
    public void ChangeStory_(StoryType select)
    {
        MainButton.Interactable = EventButton.Interactable = true;
        MainSwitch.SetToggle(false);
        EventSwitch.SetToggle(false);
        var (button, look) = select switch
        {
            StoryType.Main => (MainButton, MainSwitch),
            StoryType.Event => (EventButton, EventSwitch),
            _ => (null, null),
        };
        button?.Interactable = false;
        look?.SetToggle(true);
        MainButton.SetChosen(!MainButton.Interactable);
        EventButton.SetChosen(!EventButton.Interactable);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        RequestChildLayer = StoryChildLayer.MainLayer;
        ChangeStory_(StoryType.Main);
        OpenEvent.SetActive(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (Model.RequestHomeLayer != HomeLayer.StoryTop)
        {
            PullLayer();
            return StateStackResult.Yield;
        }

        var (type, scene) = RequestChildLayer switch
        {
            StoryChildLayer.EventListLayer => (StoryType.Event, EventListScene),
            StoryChildLayer.EventLayer => (StoryType.Event, EventScene),
            StoryChildLayer.MainLayer => (StoryType.Main, MainScene),
            _ => (StoryType.Main, ""),
        };
        if (scene.Length > 0)
        {
            ChangeStory_(type);
            Model.HomeStateDelegates.PushStateSceneLoader(sm, AssetBundleName, scene, this, isShowLoadUI: true);
        }
        return StateStackResult.Yield;
    }
}
