namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The clicks of the battle preparation hub, beside those of the header and the menu bar.</summary>
public enum LayerBattlePreparationButtonId
{
    None = 0,
    Back = 1,
    ArenaReward = 2,
    BoostDetail = 3,
    EventDatail = 4,
    CardDetail = 5,
    RankFight = 6,
    RoomFight = 7,
    Practice = 8,
    RandomDeckFight = 9,
    MyDeckFight = 10,
    SearchRoom = 11,
    CreateRoom = 12,
    MenuHome = UIMenuButtonId.Home,
    MenuCard = UIMenuButtonId.Card,
    MenuStory = UIMenuButtonId.Story,
    MenuSummon = UIMenuButtonId.Summon,
    MenuOrbShop = UIMenuButtonId.OrbShop,
    MenuRuneShop = UIMenuButtonId.RuneShop,
    RuneShop = UIHeaderButtonId.RuneShop,
}
