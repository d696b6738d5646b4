namespace Client.Scenes.Home.Summon;

/// <summary>The clicks of the summon screen. The menu ids are the menu bar's, and RuneShop the header's.</summary>
public enum LayerSummonTopButtonId
{
    None = 0,
    Detail = 1,
    GachaRate = 2,
    OnceGacha = 3,
    ElevenGacha = 4,
    MenuHome = 101,
    MenuCard = 102,
    MenuStory = 103,
    MenuSummon = 104,
    MenuOrbShop = 105,
    MenuRuneShop = 106,
    RuneShop = 201,
}
