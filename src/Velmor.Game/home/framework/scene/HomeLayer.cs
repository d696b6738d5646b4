namespace Client.Scenes.Home;

/// <summary>The main screens of the home scene.</summary>
public enum HomeLayer
{
    HomeTop,
    CardTop,
    DeckOrganize,
    EvokerSelection,
    CopyDeckSelection,
    CostumeChange,
    FriendTop,
    SummonTop,
    OrbShopTop,

    /// <summary>A pop-up over the current screen, which is never dispatched.</summary>
    RuneShop,

    StoryTop,
    BattlePreparation,
    FriendBattleInvitation,
    BattlePreparationDeckList,
    FriendBattleRoom,
    AutoMatch,
    BossPreparation,
}

/// <summary>The screens that the card top opens above itself.</summary>
public enum CardChildLayer
{
    DeckList,
    LevelUpList,
    CardList,
}

/// <summary>The screen families that each remember a card filter.</summary>
public enum LayerUseCardFilter
{
    CardList,
    Organize,
    Request,
}

/// <summary>The kind of match for which a deck is being chosen.</summary>
public enum AutoMatchMode
{
    None,
    Rank,
    PracticeRandom,
    Casual,
}

/// <summary>Who has opened the card detail.</summary>
public enum CardDetailMode
{
    Normal,
    DeckOrganize,
    CardList,
    Request,
    Max,
}
