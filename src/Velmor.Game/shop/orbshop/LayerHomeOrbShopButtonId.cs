namespace Client.Scenes.Home.OrbShop;

/// <summary>The clicks of the orb shop. The menu ids are the menu bar's, and RuneShop the header's.</summary>
public enum LayerHomeOrbShopButtonId
{
    None = 0,
    SwitchWindow = 1,
    InterChange = 2,
    Description = 3,
    NormalListReplacement = 4,
    CardDetail = 5,
    PossessionOrbList = 6,
    MenuHome = 101,
    MenuCard = 102,
    MenuStory = 103,
    MenuSummon = 104,
    MenuOrbShop = 105,
    MenuRuneShop = 106,
    RuneShop = 201,
}
