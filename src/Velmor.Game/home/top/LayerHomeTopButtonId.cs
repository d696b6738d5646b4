namespace Client.Scenes.Home;

/// <summary>The clicks of the home top, with those of the menu bar and the header under their own values.</summary>
public enum LayerHomeTopButtonId
{
    None = 0,
    News = 1,
    Present = 2,
    Mission = 3,
    Friend = 4,
    Option = 5,
    Fight = 6,
    BossFight = 7,
    LinkGrimoire = 8,
    AnalyzingSlot = 9,
    GrimoireArchive = 10,
    ReceiveRequestHelp = 11,
    DebugMenu = 12,
    ModelTap = 13,
    MenuHome = 101,
    MenuCard = 102,
    MenuStory = 103,
    MenuSummon = 104,
    MenuOrbShop = 105,
    MenuRuneShop = 106,
    RuneShop = 201,
}
