namespace Client.Scenes.Home.Friend;

/// <summary>The clicks of the friend screens, which share one pending click with the header and the menu bar.</summary>
public enum LayerFriendTopButtonId
{
    None = 0,
    Board = 1,
    Follow = 2,
    Update = 3,
    ChatButton = 4,
    MenuHome = 101,
    MenuCard = 102,
    MenuStory = 103,
    MenuSummon = 104,
    MenuOrbShop = 105,
    MenuRuneShop = 106,
    RuneShop = 201,
    SearchUser = 2001,
    UserFollow = 2002,
}
