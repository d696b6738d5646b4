namespace Client.Scenes.Home.Card;

/// <summary>
/// The clicks of the card top and of the screen shown above it, which share one clicked id. The menu bar's and the
/// header's ids take their own values.
/// </summary>
public enum LayerCardTopButtonId
{
    None = 0,
    DeckList = 1,
    LevelUpList = 2,
    CardList = 3,
    CardFilter = 4,
    CardDetail = 5,
    SearchName = 6,
    AllCard = 7,
    PossessionCard = 8,
    SkillInfo = 9,
    DecomposeAll = 10,
    CreateDeck = 11,
    MenuHome = 101,
    MenuCard = 102,
    MenuStory = 103,
    MenuSummon = 104,
    MenuOrbShop = 105,
    MenuRuneShop = 106,
    RuneShop = 201,
    LeftInfoScroll = 1001,
    RightInfoScroll = 1002,
    DeckSelectIcon = 1003,
    PagingIconSelect = 1004,
    DeckMenu = 1005,
    CostumeChange = 1006,
    DeckRename = 1007,
    DeckView = 1008,
    DeckOrganize = 1009,
}
