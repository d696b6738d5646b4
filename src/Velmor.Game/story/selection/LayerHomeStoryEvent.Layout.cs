/*
 * Builds the event story screen: a banner with the event's name, id and season text above two
 * buttons, and under it the scrolling chapter list. Build creates the controls and keeps the ones
 * that change in the properties here; StateInit_ then fills the labels and InitScroll_ fills the
 * list. Both buttons pass a LayerStoryTopButtonId to OnButtonClicked, and StateIdle_ has a case
 * for each of those ids.
 */
namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryEvent
{
    private const float BannerTop = LayerHomeStoryTop.ContentTop;
    private const float BannerHeight = 250;
    /// <summary>
    /// The list starts one gap below the banner, at BannerTop + 250 + Theme.Gap, so moving or
    /// resizing the banner moves the list with it.
    /// </summary>
    private const float ListTop = BannerTop + BannerHeight + Theme.Gap;

    /// <summary>
    /// This and the other controls are null until Build has run, so no state may touch them before
    /// the layout exists.
    /// </summary>
    public Label EventSeasonLabel { get; private set; } = null!;
    public Label EventIdLabel { get; private set; } = null!;
    public Label EventNameLabel { get; private set; } = null!;
    public ScrollView ScrollRect { get; private set; } = null!;
    /// <summary>
    /// InitScroll_ names UIStoryChapter.Row directly and requires a UIStoryChapter on each item, so
    /// another row template has to be changed there as well.
    /// </summary>
    public static Template ItemPrefab => UIStoryChapter.Row;

    protected override int SortOrder => HomeOrder.ChildScreen;

    /// <summary>
    /// The assignments inside the argument list put a control into the tree and keep it in its
    /// property in one step; a control moved elsewhere must keep its assignment.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context) =>
        root.Add(
            Kit.Panel(Screen.Width - 2 * Theme.Margin, BannerHeight)
                .Named("EventBanner")
                .Top(BannerTop)
                .Add(
                    Kit.Glow(Theme.Arcane.WithAlpha(0.5f), 420).Left(-80).CenterY(),
                    Kit.Sigil(Theme.Gold.WithAlpha(0.3f), 180).Right(-20).Top(-20),
                    EventNameLabel = Kit.Title(size: 40)
                        .Named("EventName")
                        .Outlined()
                        .AlignLeft()
                        .FillX(Theme.Padding)
                        .Tall(56)
                        .Top(28),
                    EventIdLabel = Kit.Caption()
                        .Named("EventId")
                        .Tinted(Theme.QuietText)
                        .AlignLeft()
                        .Wide(240)
                        .Left(Theme.Padding)
                        .Top(92),
                    EventSeasonLabel = Kit.Strong(size: 22)
                        .Named("EventSeason")
                        .Golden()
                        .AlignRight()
                        .Wide(280)
                        .Right(Theme.Padding)
                        .Top(90),
                    Kit.Row(spacing: Theme.Gap)
                        .Named("Buttons")
                        .FillX(Theme.Padding)
                        .Tall(Theme.ButtonHeight)
                        .Bottom(24)
                        .Add(
                            Kit.Button("STORY_BUTTON_EVENT_LIST")
                                .Named(nameof(LayerStoryTopButtonId.EventList))
                                .Size(250, Theme.ButtonHeight)
                                .Sends(OnButtonClicked, LayerStoryTopButtonId.EventList),
                            Kit.PrimaryButton("STORY_BUTTON_EVENT_MISSION")
                                .Named(nameof(LayerStoryTopButtonId.EventMission))
                                .Size(250, Theme.ButtonHeight)
                                .Sends(OnButtonClicked, LayerStoryTopButtonId.EventMission)
                        )
                ),
            ScrollRect = Kit.ScrollView()
                .Named("ChapterList")
                .Fill(x: Theme.Margin, top: ListTop, bottom: UIMenuButtons.Height + Theme.Gap)
        );
}
