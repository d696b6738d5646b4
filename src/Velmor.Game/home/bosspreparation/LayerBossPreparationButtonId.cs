namespace Client.Scenes.Home.BossPreparation;

public enum LayerBossPreparationButtonId
{
    None = 0,
    Back = 1,
    BossReward = 2,
    BoostDetail = 3,
    EventDetail = 4,
    CardDetail = 5,
    BossFight = 6,

    /// <summary>The header's rune-shop button has the same value.</summary>
    RuneShop = 201,
}
