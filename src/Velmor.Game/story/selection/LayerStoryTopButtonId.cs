namespace Client.Scenes.Home.Story;

/// <summary>The buttons of the story top and of the screens it hosts, which share its one click.</summary>
public enum LayerStoryTopButtonId
{
    None = 0,
    MainStory = 1,
    EventStory = 2,

    /// <summary>A chapter row or an event row; the row's number travels beside it.</summary>
    ScrollItemButton = 3,
    SelectEvoker = 4,
    FeatureReward = 5,

    /// <summary>The event chapters screen's mission button.</summary>
    EventMission = 6,
    EventList = 7,
    MenuHome = 101,
    MenuCard = 102,
    MenuStory = 103,
    MenuSummon = 104,
    MenuOrbShop = 105,
    MenuRuneShop = 106,
    RuneShop = 201,
}
