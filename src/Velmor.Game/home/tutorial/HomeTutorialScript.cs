using Client.DataModel;
using Client.Tutorial;

namespace Client.Scenes.Home;

/// <summary>
/// The three steps of the home tutorial: a grimoire analysed and opened, the home screen explained, and the name.
/// Each step hands the overlay to the next, so that a restart resumes at the step that was stored.
/// </summary>
public sealed class HomeTutorialScript
{
    /// <summary>The places that the cursor points at, by <see cref="TutorialRecord.CardIndex"/>.</summary>
    public static readonly string[] LocatorTargets =
    [
        "AnalyzingSlot0",
        "LinkGrimoire",
        "News",
        "Present",
        "Mission",
        "MenuBar",
    ];

    private const float DimAlpha = 0.55f;
    private const float Instant = 0.001f;
    private const float LowDialog = -140;

    /// <summary>Under the grimoire's dialogs, so that they leave the words uncovered.</summary>
    private const float BelowDialogs = -420;
    private const int SlotLocator = 0;
    private const int LinkLocator = 1;
    private const int NewsLocator = 2;
    private const int PresentLocator = 3;
    private const int MissionLocator = 4;
    private const int MenuLocator = 5;

    private readonly List<TutorialRecord> _records = [];
    private readonly HomeTutorialData _on;

    private HomeTutorialScript(HomeTutorialData on) => _on = on;

    /// <summary>Step 6: the grimoire in the first slot, its wait, opening it early, and what it held.</summary>
    public static List<TutorialRecord> Grimoire(HomeTutorialData on, Node slot, HomeTutorialData next) =>
        new HomeTutorialScript(on)
            .Place(LowDialog)
            .Talk(SlotLocator, "TUTORIAL_HOME_GRIMOIRE_WON", "TUTORIAL_HOME_GRIMOIRE_SLOT")
            .Point(SlotLocator)
            .WaitForTouch(slot)
            .Do(HomeTutorialData.OnDetachCursor)
            .Do(on.OnLoadingTimeSavingGrimoireDialog)
            .Do(on.OnDrawTimeSavingGrimoireDialog)
            .Do(on.OnLoadingPurchaseDialog)
            .Place(BelowDialogs)
            .Talk(null, "TUTORIAL_HOME_GRIMOIRE_RUNES")
            .Do(on.OnDrawPurchaseDialog)
            .WaitForButton(LayerHomeDialogButtonId.Button1)
            .Do(on.OnHidePurchaseDialog)
            .Do(on.OnHideTimeSavingGrimoireDialog)
            .Do(HomeTutorialData.OnHideHomeGrimoire)
            .Do(on.OnPushStateOpenGrimoire)
            .Place(LowDialog)
            .Talk(LinkLocator, "TUTORIAL_HOME_GRIMOIRE_CARD", "TUTORIAL_HOME_LINK_GRIMOIRE")
            .Hand(on.OnProceedTutorialStepToDialog, next);

    /// <summary>Step 7: what the home screen offers.</summary>
    public static List<TutorialRecord> Explanation(HomeTutorialData on, HomeTutorialData next) =>
        new HomeTutorialScript(on)
            .Place(LowDialog)
            .Talk(null, "TUTORIAL_HOME_ARENA")
            .Talk(NewsLocator, "TUTORIAL_HOME_NEWS")
            .Talk(PresentLocator, "TUTORIAL_HOME_PRESENT")
            .Talk(MissionLocator, "TUTORIAL_HOME_MISSION")
            .Talk(MenuLocator, "TUTORIAL_HOME_MENU")
            .Do(on.OnPushStateDescriptionDialog)
            .Hand(on.OnProceedTutorialStepToInputName, next);

    /// <summary>Step 8: the name, and the restart out of the tutorial.</summary>
    public static List<TutorialRecord> InputName(HomeTutorialData on) =>
        new HomeTutorialScript(on)
            .Place(LowDialog)
            .Talk(null, "TUTORIAL_HOME_NAME")
            .Do(on.OnPushStateInputNameDialog)
            .Talk(null, "TUTORIAL_HOME_FAREWELL")
            .Do(on.OnEndOfTutorial)
            .Do(HomeTutorialData.OnHomeTutorialEnd)
            ._records;

    private HomeTutorialScript Add(TutorialRecord record)
    {
        _records.Add(record);
        return this;
    }

    private HomeTutorialScript Do(TutorialEvent handler) => Add(new(handler));

    private HomeTutorialScript Place(float y) => Add(new(_on.OnSetDialogPosition) { Duration = y });

    private HomeTutorialScript Point(int locator) => Add(new(_on.OnAttachedCursor) { LongValue = locator });

    /// <summary>Waits for a touch on an element of the home top, and on nothing that lies over it.</summary>
    private HomeTutorialScript WaitForTouch(Node target) =>
        Add(new(_on.OnSetTouchPanelWaitFunc) { AttachedTransform = target }).Do(HomeTutorialData.OnWaitForWaitFunc);

    private HomeTutorialScript WaitForButton(LayerHomeDialogButtonId button) =>
        Add(new(_on.OnSetClickedDialogButtonWaitFunc) { LongValue = (long)button })
            .Do(HomeTutorialData.OnWaitForWaitFunc);

    /// <summary>Dims the screen and shows the lines one after another, the cursor on a place meanwhile.</summary>
    private HomeTutorialScript Talk(int? locator, params string[] textIds)
    {
        if (locator is { } place)
        {
            Point(place);
        }
        Add(new(HomeTutorialData.OnShowMask) { MaskAlpha = DimAlpha }).Do(HomeTutorialData.OnShowDialog);
        foreach (var textId in textIds)
        {
            Do(HomeTutorialData.OnSetDefaultWaitFunc)
                .Add(new(HomeTutorialData.OnDrawDialog) { Description = GameData.GetLocalizedText(textId) });
        }
        return Do(HomeTutorialData.OnHideDialog)
            .Add(new(HomeTutorialData.OnHideMask) { MaskAlpha = DimAlpha, Duration = Instant })
            .Do(HomeTutorialData.OnDetachCursor);
    }

    private List<TutorialRecord> Hand(TutorialEvent proceed, HomeTutorialData next) =>
        Add(new(proceed) { AttachedTransform = next.Node })._records;
}
