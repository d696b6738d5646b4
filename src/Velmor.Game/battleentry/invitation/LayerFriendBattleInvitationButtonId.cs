/*
 * Gives each click of the friend battle invitation screen its id.
 */
namespace Client.Scenes.Home.BattlePreparation;

public enum LayerFriendBattleInvitationButtonId
{
    None = 0,
    Back = 1,
    RuneShop = 201,
    SearchUser = 2001,
    BattleInvitation = 2002,
}
