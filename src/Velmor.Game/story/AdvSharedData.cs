using Client.Scenes.Home.Story;
using Kavo.Foundation;

namespace Client.Scenes.Adventure;

/// <summary>
/// Carries an episode from the story screens to the adventure scene, through its battle and home again. Every scene
/// holds the same object, so each sees what the one before has changed.
/// </summary>
public sealed class AdvSharedData
{
    public TextureMap? CardIllustMap { get; set; }
    public AdventureProcess CurrentProcess { get; set; } = AdventureProcess.PlayStory;
    public long StoryId { get; set; }
    public StoryType StoryType { get; set; } = StoryType.Main;

    /// <summary>The route: an evoker's for a main story, an event for an event story.</summary>
    public long ScenarioId { get; set; }
    public long ChapterId { get; set; } = 1;
    public long EpisodeId { get; set; } = 1;

    /// <summary>Whether the scenario has asked for a battle.</summary>
    public bool StoryBattle { get; set; }

    /// <summary>Whether the episode is replayed without its battle.</summary>
    public bool BattleSkip { get; set; }

    /// <summary>One of the player's saved decks.</summary>
    public long Player1DeckId { get; set; }
    public long Player2EvokerId { get; set; }

    /// <summary>A row of the deck table.</summary>
    public long Player2DeckId { get; set; }

    /// <summary>Where the scenario goes on after the battle; empty when nothing follows it.</summary>
    public string AfterScenarioLabel { get; set; } = "";

    /// <summary>Whether the server has been told of the clear.</summary>
    public bool IsEndStory { get; set; }
    public bool IsFirstClear { get; set; }
    public bool IsBattleClear { get; set; }

    /// <summary>Whether the scene was entered without a record, from the developer menu.</summary>
    public bool IsDebug { get; set; }

    public void SetAdventureStory(long storyId, StoryType storyType, long scenarioId, long chapterId, long episodeId)
    {
        StoryId = storyId;
        StoryType = storyType;
        ScenarioId = scenarioId;
        ChapterId = chapterId;
        EpisodeId = episodeId;
    }

    public void SetSelectDeck(long deckId) => Player1DeckId = deckId;

    public void SetBattleSkip(bool flag) => BattleSkip = flag;

    public void SetBattle(long player2EvokerId, long player2DeckId, string label)
    {
        StoryBattle = true;
        Player2EvokerId = player2EvokerId;
        Player2DeckId = player2DeckId;
        AfterScenarioLabel = label;
    }
}
