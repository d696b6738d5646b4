/*
 * Builds the main story screen from top to bottom: the evoker panel, a row of evoker icons with
 * its paging marks, and the chapter list. The vertical positions are a chain of constants, each
 * derived from the one above, so a change to one height moves all that lies below it. Build calls
 * BuildEvokerPanel and BuildIconRow for the two larger parts and places what they return. The
 * pictures, icons, names and rows are not filled here; the containers for them are kept in the
 * properties.
 */
using Kavo.Foundation;

namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryMain
{
    private const float EvokerTop = LayerHomeStoryTop.ContentTop;
    private const float EvokerHeight = 300;
    private const float IconRowTop = EvokerTop + EvokerHeight + Theme.Gap;
    /// <summary>
    /// The paging marks follow the icon row without a gap, as the icon size is also the height of
    /// that row.
    /// </summary>
    private const float PagingTop = IconRowTop + UIStoryEvokerSelectIcon.Size;
    /// <summary>
    /// Leaves 40 for the paging marks: they start 4 down and are 32 tall, so they end 4 above the
    /// chapters.
    /// </summary>
    private const float ChaptersTop = PagingTop + 40;
    private const float ChaptersBottom = UIMenuButtons.Height + Theme.Gap;
    private const float IconSpacing = 8;
    private const float CvPlateWidth = 240;
    /// <summary>
    /// Used negated as the vertical offset from the centre of the window; it works together with
    /// EvokerRight and EvokerScale, so changing one of the three shifts how the picture sits in its
    /// frame.
    /// </summary>
    private const float EvokerDrop = 120;
    private const float EvokerRight = 110;

    /// <summary>The picture a little under its own size, so that the hair and the hat stand inside the window.</summary>
    private const float EvokerScale = 0.8f;
    /// <summary>
    /// Splits the voice plate in two. The name starts at 84, and the caption's right inset is 240 -
    /// 84 = 156, so the caption runs from 14 to 84 and the two do not overlap.
    /// </summary>
    private const float CvNameLeft = 84;

    /// <summary>
    /// Takes the method itself, not a finished page, so the template can build a page whenever one
    /// is needed.
    /// </summary>
    public Template IconPagePrefab { get; } = new("IconPage", CreateIconPage);
    public static Template UIIconPrefab => UIStoryEvokerSelectIcon.Icon;
    /// <summary>
    /// Set by BuildIconRow, not in the tree that Build writes out.
    /// </summary>
    public SnapScrollRect IconScrollRect { get; private set; } = null!;
    public Rect IconPagingParent { get; private set; } = null!;
    public Image EvokerBackGround { get; private set; } = null!;
    public Image CvBaseImage { get; private set; } = null!;
    public Label EvokerNameLabel { get; private set; } = null!;
    public Label EvokerCvLabel { get; private set; } = null!;
    /// <summary>
    /// An empty holder for the evoker's picture; its size, place and scale are set once in
    /// BuildEvokerPanel.
    /// </summary>
    public Rect EvokerParent { get; private set; } = null!;
    public ScrollView ScrollRect { get; private set; } = null!;
    public static Template ItemPrefab => UIStoryChapter.Row;

    /// <summary>Says that the chosen route has no chapters yet.</summary>
    public Label EmptyRouteLabel { get; private set; } = null!;

    protected override int SortOrder => HomeOrder.ChildScreen;

    /// <summary>
    /// The text for an empty route starts 40 below the top of the chapter list and so shares its
    /// space; the two are not meant to be read together.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context)
    {
        root.Add(
            BuildEvokerPanel().Top(EvokerTop),
            BuildIconRow().Top(IconRowTop),
            IconPagingParent = Kit.Row(spacing: 4).Named("Paging").Wide(300).Tall(32).Top(PagingTop + 4).Rect,
            ScrollRect = Kit.ScrollView()
                .Named("ChapterList")
                .Fill(x: Theme.Margin, top: ChaptersTop, bottom: ChaptersBottom),
            EmptyRouteLabel = Kit.Text("STORY_EMPTY_ROUTE")
                .Named("EmptyRoute")
                .Tinted(Theme.QuietText)
                .FillX(Theme.Padding)
                .Tall(80)
                .Top(ChaptersTop + 40)
        );
    }

    /// <summary>
    /// A page is as wide as the target screen, and IconSpacing separates the icons within it. The
    /// row that holds the pages has no spacing of its own, so pages lie edge to edge.
    /// </summary>
    private static Rect CreateIconPage() =>
        Kit.Row(spacing: IconSpacing)
            .Named("IconPage")
            .Size(Director.TargetScreenWidth, UIStoryEvokerSelectIcon.Size)
            .Rect;

    private Image BuildEvokerPanel()
    {
        // Low enough in its window, and far enough in, that the evoker's head stands whole inside the panel.
        EvokerParent = Kit.Group("EvokerParent")
            .Size(320, EvokerHeight)
            .Right(EvokerRight)
            .CenterY(-EvokerDrop)
            .Scaled(EvokerScale);
        // The picture's holder sits in a clipped window 8 inside the panel's edges, so whatever
        // the offset pushes past the window is cut off instead of covering the rest of the screen.
        // The holder is made first because it is added inside this tree.
        return EvokerBackGround = Kit.Panel(Screen.Width - 2 * Theme.Margin, EvokerHeight)
            .Named("EvokerBackGround")
            .Add(
                Kit.Group("IllustWindow").Fill(x: 8, y: 8).Clipped().Add(EvokerParent),
                Kit.Glow(Theme.BrightGold.WithAlpha(0.25f), 360).Left(-60).CenterY(),
                Kit.Caption("STORY_ROUTE").Named("RouteCaption").AlignLeft().Wide(280).Left(36).Top(36),
                EvokerNameLabel = Kit.Title(size: 52)
                    .Named("EvokerName")
                    .Outlined()
                    .AlignLeft()
                    .Size(300, 70)
                    .Left(32)
                    .Top(64),
                CvBaseImage = Kit.Picture(Surfaces.Bar)
                    .Named("CvBase")
                    .Size(CvPlateWidth, 40)
                    .Left(32)
                    .Top(146)
                    .Add(
                        // The credit says what it is: the evoker's voice.
                        Kit.Caption("STORY_VOICE")
                            .Named("VoiceCaption")
                            .Tinted(Theme.Ink.WithAlpha(0.7f))
                            .AlignLeft()
                            .Fill(left: 14, right: CvPlateWidth - CvNameLeft),
                        EvokerCvLabel = Kit.Strong(size: 22)
                            .Named("EvokerCv")
                            .Tinted(Theme.Ink)
                            .AlignLeft()
                            .Fill(left: CvNameLeft, right: 12)
                    ),
                Kit.Button("STORY_BUTTON_FEATURE_REWARD")
                    .Named(nameof(LayerStoryTopButtonId.FeatureReward))
                    .Size(260, Theme.TouchSize + 8)
                    .Left(28)
                    .Bottom(28)
                    .Sends(OnButtonClicked, LayerStoryTopButtonId.FeatureReward)
            );
    }

    /// <summary>
    /// Nests three parts: the outer group carries the scroll component, a clipped viewport fills
    /// it, and the content row inside holds the pages. Without the clipping, pages beside the
    /// current one would show.
    /// </summary>
    private Rect BuildIconRow()
    {
        var view = Kit.Group("EvokerIcons").FillX().Tall(UIStoryEvokerSelectIcon.Size);
        var content = Kit.Row(spacing: 0).Named("Content").Tall(UIStoryEvokerSelectIcon.Size).CenterY();
        // The content row has to exist by now, since the component is given it on creation. Both
        // axes start switched off, so anything that relies on free scrolling must turn one on.
        IconScrollRect = view.Attach(
            new SnapScrollRect
            {
                Content = content.Rect,
                Horizontal = false,
                Vertical = false,
            }
        );
        return view.Add(Kit.Group("Viewport").Fill().Clipped().Add(content));
    }
}
