/*
 * Builds and fills a chapter's row, whose look follows from whether the chapter is cleared or
 * open. Create makes the parts for the template, and SetInfo sets them from its arguments and the
 * player's progress in StoryRoute. The progress is read only during SetInfo, so the row shows a
 * change only after another call.
 */
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home.Story;

/// <summary>A chapter's row, on the main story screen and on an event's chapters screen.</summary>
public sealed class UIStoryChapter : Widget
{
    public const string CloseChapterName = "？　？　？";

    public const float Height = 124;

    public Image BodyImage { get; private set; } = null!;
    public SwitchTwoImage BodySwitch { get; private set; } = null!;
    public GuiNumber ChapterGuiNumber { get; private set; } = null!;
    public Label ChapterNameLabel { get; private set; } = null!;
    public Button ChapterButton { get; private set; } = null!;
    public Rect ClearObject { get; private set; } = null!;
    public Rect NewObject { get; private set; } = null!;
    public Image LockImage { get; private set; } = null!;

    public int ChapterNumber { get; private set; }
    public long ScenarioId { get; private set; }
    public long DataId { get; private set; }
    /// <summary>
    /// Main holds only until SetInfo, which overwrites it with its own type.
    /// </summary>
    public StoryType StoryType { get; set; } = StoryType.Main;

    public static Template Row { get; } = new("UIStoryChapter", Create);

    /// <summary>
    /// Cleared outranks open: a cleared chapter shows its name and the clear mark even when isOpen
    /// is false. With both flags false the row shows the lock and CloseChapterName. The scenarioId
    /// is used as the route id in the title and in the search for new episodes.
    /// </summary>
    public void SetInfo(long id, int chapterNumber, long scenarioId, StoryType type, bool isChapterClear, bool isOpen)
    {
        (DataId, ChapterNumber, ScenarioId, StoryType) = (id, chapterNumber, scenarioId, type);
        ClearObject.SetActive(isChapterClear);
        ChapterGuiNumber.Value = chapterNumber;
        // Route 12 and chapter 3 give a text id that ends in _0012_03.
        var name = GameData.GetLocalizedText(StoryRoute.TitleId(type, scenarioId, chapterNumber));
        BodySwitch.SetToggle(isChapterClear || isOpen);
        // The lock and the clear mark lie on the same right edge; as this one needs an uncleared
        // chapter, they never show together.
        LockImage.Node.SetActive(!isChapterClear && !isOpen);
        NewObject.SetActive(!isChapterClear && isOpen && HasNeverStartedEpisode(chapterNumber, scenarioId));
        ChapterNameLabel.Color = isChapterClear || isOpen ? Theme.Text : Theme.QuietText;
        ChapterNameLabel.Text = isChapterClear || isOpen ? name : CloseChapterName;
    }

    /// <summary>
    /// An episode without a progress record does not count; there has to be a record whose start
    /// count is 0.
    /// </summary>
    private static bool HasNeverStartedEpisode(int chapter, long routeId) =>
        StoryRoute.Records(routeId).Any(record => record.Chapter == chapter && StoryRoute.IsNeverStarted(record.Id));

    private static UIStoryChapter Create()
    {
        var button = Kit.BareButton().Named("Chapter").Size(UIStoryRows.Width, Height);
        var row = button.Node.Attach<UIStoryChapter>();
        row.ChapterButton = button;
        // Body and number are made ahead of Add: the switch needs the body's node to attach to,
        // and NumberBadge takes the number as an argument.
        row.BodyImage = Kit.Picture(Surfaces.GoldPlate).Named("Body").Fill(x: 4, y: 6);
        row.BodySwitch = row.BodyImage.Node.Attach(new SwitchTwoImage(Surfaces.GoldPlate, Surfaces.Well));
        row.ChapterGuiNumber = Kit.GlyphNumber(UIStoryRows.NumberSize).Named("ChapterNumber");
        button.Add(
            row.BodyImage,
            UIStoryRows.NumberBadge("STORY_CHAPTER", row.ChapterGuiNumber),
            row.ChapterNameLabel = Kit.Strong(size: 28)
                .Named("ChapterName")
                .AlignLeft()
                .FillX(UIStoryRows.NameLeft, 150)
                .Tall(44)
                .CenterY(),
            row.ClearObject = UIStoryRows.ClearMark(),
            row.NewObject = UIStoryRows.NewMark(),
            row.LockImage = Kit.Icon(Icons.Lock, 40).Named("Lock").Tinted(Theme.QuietText).Right(40).CenterY()
        );
        return row;
    }
}
