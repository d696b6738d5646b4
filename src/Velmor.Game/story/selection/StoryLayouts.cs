/*
 * Ties the story scenes' names to the layers that show them, and the thumbnail's name to the
 * function that builds its picture. Register does all of this in one call, which has to run before
 * any of these names can be resolved.
 */
namespace Client.Scenes.Home.Story;

/// <summary>The story selection screens, and the chapters' pictures.</summary>
public static class StoryLayouts
{
    public const string ThumbnailLayout = "StoryThumbnail";

    public static void Register()
    {
        HomeLayerBase.Register<LayerHomeStoryTop>(LayerHomeStoryTop.SceneName);
        HomeLayerBase.Register<LayerHomeStoryMain>(LayerHomeStoryTop.MainScene);
        HomeLayerBase.Register<LayerHomeStoryEvent>(LayerHomeStoryTop.EventScene);
        HomeLayerBase.Register<LayerHomeStoryEventList>(LayerHomeStoryTop.EventListScene);
        HomeLayerBase.Register<LayerHomeStoryEpisode>(LayerHomeStoryTop.EpisodeScene);
        HomeLayerBase.Register<LayerHomeChapterSummaryDialog>(LayerHomeStoryMain.ChapterSummaryDialogScene);
        HomeLayerBase.Register<LayerHomeStoryFeatureRewardDialog>(LayerHomeStoryMain.FeatureRewardDialogScene);
        HomeLayerBase.Register<LayerHomeStoryEventMission>(LayerHomeStoryEvent.EventMissionScene);
        // Goes to Layouts and not HomeLayerBase, since it is a picture built from a load context
        // and no layer.
        Layouts.Register(ThumbnailLayout, CreateThumbnail);
    }

    /// <summary>A chapter's painting behind the episode list; its one argument names the sprite.</summary>
    private static Image CreateThumbnail(LayoutContext context) =>
        Kit.Backdrop(context.Load<Sprite>(context.Arguments[0])).Named("Thumbnail");
}
