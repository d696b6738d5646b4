using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Home.Story;

/// <summary>The synopsis of a chapter, with the icon and the name of the character it is about.</summary>
public sealed partial class LayerHomeChapterSummaryDialog : LayerHomeDialog
{
    public StoryType StoryType { get; private set; } = StoryType.Main;
    public long ScenarioId { get; private set; }
    public long ChapterId { get; private set; }
    public StoryRecord? StoryData { get; private set; }

    private long CostumeId => StoryData?.SummaryCostumeId ?? 0;

    /// <summary>After the host and its camera: the story kind, the route, the chapter and the button texts.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = GameData.GetLocalizedText("STORY_DIALOG_TITLE_SUMMARY");
        StoryType = (StoryType)argv![2]!;
        ScenarioId = (long)argv[3]!;
        ChapterId = (long)argv[4]!;
        BackKeyId = LayerHomeDialogButtonId.Button1;
        SetButton((string[]?)argv[5] ?? []);
        Node.SetActive(true);
        PushOpeningSequence();
        StoryData = StoryRoute.AllRecords.FirstOrDefault(record =>
            record.Chapter == ChapterId && record.EvokerId == ScenarioId
        );
        if (ModelHome.Instance is { } model && model.CharIconMap[ModelHome.KeyOf(CostumeId)] is null && CostumeId != 0)
        {
            model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(Sm, [CostumeId]);
        }
    }

    protected override StateStackResult StateInit_(StateStack sm)
    {
        CharaImage.Sprite = ModelHome.Instance?.CharIconMap[ModelHome.KeyOf(CostumeId)];
        CharaImage.Node.SetActive(CharaImage.Sprite is not null);
        CharaNameLabel.Text = GameData.GetLocalizedText(
            StoryRoute.TextId("STORY_SUMMARY_CHARACTER", StoryType, ScenarioId, ChapterId)
        );
        BodyLabel.Text = ModelHome.GetNewLineFormatText(
            GameData.GetLocalizedText(StoryRoute.TextId("STORY_SUMMARY", StoryType, ScenarioId, ChapterId))
        );
        return base.StateInit_(sm);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CharaImage.Sprite = null;
    }
}
