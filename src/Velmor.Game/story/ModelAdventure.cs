/*
 * Holds the episode's record for the scene and its layers, and turns the record's numbers into the
 * names that scenario lookups use. Most properties read through to AdvSharedData, so replacing the
 * record in Take changes them all at once. The first model created becomes Instance until it is
 * destroyed.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Adventure;

/// <summary>What the adventure scene shares: the episode's record and the names derived from it.</summary>
public sealed class ModelAdventure : SceneModel, IDialogHost
{
    public static ModelAdventure? Instance { get; private set; }

    public AdvSharedData AdvSharedData { get; set; } = new();

    public TextureMap CardIllustMap { get; set; } = new();

    /// <summary>
    /// A request that the scene's main state consumes: it resets this to None before loading the
    /// layer, so one request loads it once.
    /// </summary>
    public AdventureLayer RequestAdventureLayer { get; set; }

    /// <summary>
    /// The skip dialog's answer; the asking state sets None before it opens the dialog.
    /// </summary>
    public LayerHomeDialogButtonId ResultDialogButtonId { get; set; }

    public long StoryId => AdvSharedData.StoryId;
    public long ScenarioId => AdvSharedData.ScenarioId;
    public long ChapterId => AdvSharedData.ChapterId;
    public long EpisodeId => AdvSharedData.EpisodeId;
    public bool IsBattle => AdvSharedData.StoryBattle;
    public bool IsBattleSkip => AdvSharedData.BattleSkip;

    public AdventureProcess AdvProcess
    {
        get => AdvSharedData.CurrentProcess;
        set => AdvSharedData.CurrentProcess = value;
    }

    public bool IsDebug
    {
        get => AdvSharedData.IsDebug;
        set => AdvSharedData.IsDebug = value;
    }

    /// <summary>The episode's sheet and its first label, as 0012_0103.</summary>
    public string UniqueStoryId => UniqueId(ScenarioId, ChapterId, EpisodeId);

    /// <summary>The chapter that holds the sheet, as 0012_0100.</summary>
    public string UniqueChapterId => UniqueId(ScenarioId, ChapterId, 0);

    /// <summary>
    /// Read from the saved tutorial step on each call, so it turns false as soon as the tutorial
    /// battle is launched.
    /// </summary>
    public static bool IsAdventureTutorial => GameData.GetTutorialStep() == (int)TutorialStep.Adventure1st;

    public static bool InTutorial => IsAdventureTutorial;

    /// <summary>Takes the record over, with its card pictures when it brings them.</summary>
    public void Take(AdvSharedData record)
    {
        AdvSharedData = record;
        if (record.CardIllustMap is { } map)
        {
            CardIllustMap = map;
        }
    }

    /// <summary>
    /// Pads with zeros but does not cut: 12, 1, 3 gives 0012_0103, and episode 0 names the chapter.
    /// </summary>
    public static string UniqueId(long scenario, long chapter, long episode) =>
        string.Create(CultureInfo.InvariantCulture, $"{scenario:0000}_{chapter:00}{episode:00}");

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A later model that never became Instance must not clear the first one's.
        if (Instance == this)
        {
            Instance = null;
        }
        CardIllustMap.Clear();
    }
}
