using System.Globalization;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>Whom the invitation screen offers: a friend who follows the player back, followed from the board by taps.</summary>
public sealed class FriendMatchListTests
{
    private const string IdPrefix = "me=";

    [Fact]
    public async Task A_friend_followed_back_from_the_board_is_offered_for_a_friend_battle()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey(PlayHost.Window);
        var output = await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            Console.WriteLine(IdPrefix + HomeVisits.Account.Id.ToString(CultureInfo.InvariantCulture));
        });
        var me = long.Parse(Social.OptionsJourneyTests.ReadLine(output, IdPrefix), CultureInfo.InvariantCulture);
        var friend = new WireClient(url);
        await friend.LogIn();
        await friend.Call("FollowRequest", new { UserIds = new[] { me } });
        var friendId = friend.UserId;

        await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            var invitation = OpenTheInvitations(player);
            Assert.Null(ShownRow(invitation, friendId));
            player.Tap("Back");
            var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
            player.WaitUntil(() => room.Interactable);
            player.Tap(nameof(LayerFriendBattleRoomButtonId.Back));
            player.WaitForLayer<LayerHomeBattlePreparation>();
            player.WaitUntil(() => !Director.CommManager.IsConnected);
            player.Tap("Back");
            player.WaitForHomeTop();

            player.Tap(nameof(LayerHomeTopButtonId.Friend));
            var board = player.WaitForLayer<LayerHomeFriendBoard>();
            WaitForIdle(player, board);
            var index = board.DataList.FindIndex(row => row.UserId == friendId);
            var notice = board
                .Scoller.Items.Select(item => item.Require<UIBoardChat>())
                .First(chat => chat.Node.ActiveSelf && chat.DataIndex == index);
            player.Tap(notice.FollowPlayer!.FollowButton);
            player.WaitUntil(() => !notice.FollowPlayer.FollowButton.Node.ActiveSelf);
            player.Tap("MenuHome");
            player.WaitForHomeTop();

            invitation = OpenTheInvitations(player);
            Assert.False(invitation.NonFollowPlayerLabel.Node.ActiveSelf);
            Assert.NotNull(ShownRow(invitation, friendId));
        });
    }

    private static LayerHomeFriendBattleInvitation OpenTheInvitations(Player player)
    {
        EnterRoomChoices(player);
        player.Tap(nameof(LayerBattlePreparationButtonId.CreateRoom));
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable);
        player.Tap(nameof(LayerFriendBattleRoomButtonId.BattleOffer));
        var invitation = player.WaitForLayer<LayerHomeFriendBattleInvitation>();
        WaitForIdle(player, invitation);
        return invitation;
    }
}
