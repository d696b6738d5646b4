/*
 * Tells the friend room's buttons apart when its clicks are handled.
 */
namespace Client.Scenes.Home.BattlePreparation;

public enum LayerFriendBattleRoomButtonId
{
    None = 0,
    BattleOffer = 1,
    Follow = 2,
    DeckView = 3,
    DeckSelect = 4,
    ReadyOrCancel = 5,
    Back = 6,
}
