using Kavo.Process;

namespace Client.Scenes.Home.Card;

/// <summary>What a screen that shows the deck carousel does to bind it to the home model's task tree and free it.</summary>
public static class DeckCarouselHost
{
    /// <summary>Takes the carousel and its pager out of the task tree, and puts them back under the model's, if any.</summary>
    public static void Bind(TaskDeckSelectList carousel, HomeLayerBase layer, SceneModel? model)
    {
        carousel.LeaveTree();
        if (model is ModelHome home)
        {
            carousel.TaskPaging.Layer = layer;
            home.RootTask.Append(carousel);
            home.RootTask.Append(carousel.TaskPaging, carousel);
        }
    }
}
