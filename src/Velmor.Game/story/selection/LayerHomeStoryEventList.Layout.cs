/*
 * Lays out the event list: a scroll view from the content top down to one gap above the menu
 * buttons, and a line of text lying over its upper part for when there is nothing to list. Build
 * only creates the two; InitScroll_ fills the rows and decides whether EmptyLabel shows.
 */
namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryEventList
{
    public ScrollView ScrollRect { get; private set; } = null!;
    public static Template ItemPrefab => UIEventStory.Row;

    /// <summary>Says that no event story is held.</summary>
    public Label EmptyLabel { get; private set; } = null!;

    protected override int SortOrder => HomeOrder.ChildScreen;

    protected override void Build(Rect root, LayoutContext context) =>
        root.Add(
            ScrollRect = Kit.ScrollView()
                .Named("EventList")
                .Fill(x: Theme.Margin, top: LayerHomeStoryTop.ContentTop, bottom: UIMenuButtons.Height + Theme.Gap),
            EmptyLabel = Kit.Text("STORY_EVENT_EMPTY")
                .Named("Empty")
                .Tinted(Theme.QuietText)
                .FillX(Theme.Padding)
                .Tall(80)
                .Top(LayerHomeStoryTop.ContentTop + 120)
        );
}
