using Kavo.UI;

namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryEpisode
{
    private const float FrameWidth = Screen.Width - 2 * Theme.Gap;
    private const float FrameHeight = 1040;
    private const float BannerHeight = 300;
    private const float FootHeight = 124;
    private const float ListTop = BannerHeight + 24;
    private const float EmptyTop = BannerHeight + 80;
    private const float EmptyHeight = 80;

    // The faint evoker stands at the banner's right with the whole head above the shade that holds the chapter's name.
    private const float EvokerRight = 30;
    private const float EvokerDrop = 80;
    private const float EvokerScale = 0.7f;

    public Label ChapterNameLabel { get; private set; } = null!;
    public GuiNumber ChapterGuiNumber { get; private set; } = null!;
    public Rect EvokerParent { get; private set; } = null!;
    public ScrollView ScrollRect { get; private set; } = null!;
    public static Template ItemPrefab => UIStoryEpisode.Row;
    public Rect BackGroundParent { get; private set; } = null!;

    /// <summary>Says that no episode of the chapter is released yet.</summary>
    public Label EmptyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        ChapterGuiNumber = Kit.GlyphNumber(UIStoryRows.NumberSize).Named("ChapterNumber");
        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                BuildBanner().FillX(10).Tall(BannerHeight).Top(10),
                ScrollRect = Kit.ScrollView()
                    .Named("EpisodeList")
                    .Fill(x: Theme.Gap + 4, top: ListTop, bottom: FootHeight),
                EmptyLabel = Kit.Text("STORY_EMPTY_CHAPTER")
                    .Named("EmptyChapter")
                    .Tinted(Theme.QuietText)
                    .FillX(Theme.Padding)
                    .Tall(EmptyHeight)
                    .Top(EmptyTop),
                Kit.Row(spacing: Theme.Gap * 2)
                    .Named("Buttons")
                    .FillX(Theme.Padding)
                    .Tall(Theme.ButtonHeight)
                    .Bottom(Theme.Padding)
                    .Add(
                        Kit.Button("STORY_BUTTON_SUMMARY")
                            .Named(nameof(LayerStoryEpisodeButtonId.Summary))
                            .Size(Theme.ButtonWidth, Theme.ButtonHeight)
                            .Sends(OnButtonClicked, LayerStoryEpisodeButtonId.Summary),
                        Kit.Button("DIALOG_BUTTON_CLOSE")
                            .Named(nameof(LayerStoryEpisodeButtonId.Close))
                            .Size(Theme.ButtonWidth, Theme.ButtonHeight)
                            .Sends(OnButtonClicked, LayerStoryEpisodeButtonId.Close)
                    )
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    private Rect BuildBanner()
    {
        BackGroundParent = Kit.Group("BackGroundParent").Fill();
        EvokerParent = Kit.Group("EvokerParent")
            .Size(320, BannerHeight)
            .Right(EvokerRight)
            .CenterY(-EvokerDrop)
            .Scaled(EvokerScale);
        return Kit.Group("Banner")
            .Clipped()
            .Add(
                Kit.Solid(Theme.Night).Fill(),
                BackGroundParent,
                EvokerParent,
                Kit.Solid(Theme.Ink.WithAlpha(0.55f)).Named("Shade").FillX().Tall(110).Bottom(),
                UIStoryRows.NumberBadge("STORY_CHAPTER", ChapterGuiNumber).Bottom(8).Left(16),
                ChapterNameLabel = Kit.Heading(size: 32)
                    .Named("ChapterName")
                    .Outlined()
                    .AlignLeft()
                    .FillX(UIStoryRows.NameLeft, Theme.Margin)
                    .Tall(50)
                    .Bottom(32)
            );
    }

    /// <summary>
    /// The frame shrinks to hold the episodes shown, or the words that there are none, so that no empty half of a panel
    /// stands under them; at its full height the list scrolls.
    /// </summary>
    private void FitFrameToRows_()
    {
        var listHeight =
            ShowEpisodeNum == 0
                ? EmptyTop + EmptyHeight + Theme.Gap - ListTop
                : ShowEpisodeNum * CirculationScroller.ItemSize.Y + Theme.Gap;
        PopBody.Height = MathF.Min(FrameHeight, ListTop + listHeight + FootHeight);
    }
}
