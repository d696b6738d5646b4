/*
 * Drives the game's window through two journeys that end at the friend battle invitation screen,
 * and checks the rows offered there against who follows whom. Both open that screen with
 * OpenTheInvitations, which starts from the home top and creates a room, so a journey must be back
 * at the home top before each call. The second test keeps one backend and one journey across two
 * runs, because the friend has to follow the player's account between them. The first run passes
 * that account's id on through its console output.
 */
using System.Globalization;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Whom the invitation screen offers: a friend who follows the player back, followed from the board by taps; and not
/// the backend's residents, who follow everybody but never join a room, of which the empty list tells.
/// </summary>
public sealed class FriendMatchListTests
{
    /// <summary>
    /// An id of 42 is printed as "me=42"; what follows the prefix must parse as a long.
    /// </summary>
    private const string IdPrefix = "me=";
    private const string FriendsStatus = "Friends";

    /// <summary>What the empty list says of the friends it offers; the words before only told the player to follow one.</summary>
    private const string WhoAppears = "Friends who follow you back and can join a friend battle appear here.";

    [Fact]
    public Task A_resident_followed_back_is_not_offered_and_the_empty_list_says_which_friends_appear_there() =>
        Journey.Play(PlayHost.Window, player =>
        {
            player.EnterHomePastArrivals();
            player.Tap(nameof(LayerHomeTopButtonId.Friend));
            WaitForIdle(player, player.WaitForLayer<LayerHomeFriendBoard>());
            player.Tap(nameof(LayerFriendTopButtonId.Follow));
            var follow = player.WaitForLayer<LayerHomeFriendFollow>();
            WaitForIdle(player, follow);
            // Inactive rows are skipped, and the Follower status picks someone not yet followed
            // back. First throws when there is none, so the empty list checked later cannot come
            // from a lack of residents.
            var resident = follow
                .TaskFollowList.CirculationScroller.Items.Select(item => item.Require<UIFollowPlayer>())
                .First(row => row.Node.ActiveSelf && row.FollowData?.Status == (int)FollowRelationship.Follower);
            player.Tap(resident.FollowButton);
            // Waiting for this label proves the follow is mutual before the list is opened.
            player.WaitUntil(() => resident.FollowLabel.Text == FriendsStatus);
            WaitForIdle(player, follow);
            player.Tap("MenuHome");
            player.WaitForHomeTop();

            var invitation = OpenTheInvitations(player);
            Assert.Empty(invitation.TaskFollowList.ShowFollowDataList);
            Assert.True(invitation.NonFollowPlayerLabel.Node.ActiveSelf);
            // The label may break its lines anywhere, so line breaks become spaces before the
            // sentence is sought.
            Assert.Contains(WhoAppears, invitation.NonFollowPlayerLabel.Text.ReplaceLineEndings(" "));
            player.Wait(0.5f);
            player.Picture("friends/invitation-residents-left-out");
        });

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
        // This makes the follow one-way: the friend follows the player, who has yet to answer.
        await friend.Call("FollowRequest", new { UserIds = new[] { me } });
        var friendId = friend.UserId;

        await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            var invitation = OpenTheInvitations(player);
            // A one-way follow earns no row, so the row found at the end is due to the tap on the
            // board.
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
            // Scroller items are matched by data index, not by their place among the items: a
            // notice at index 2 is shown by the active chat whose DataIndex is 2.
            var index = board.DataList.FindIndex(row => row.UserId == friendId);
            var notice = board
                .Scoller.Items.Select(item => item.Require<UIBoardChat>())
                .First(chat => chat.Node.ActiveSelf && chat.DataIndex == index);
            player.Tap(notice.FollowPlayer!.FollowButton);
            player.WaitUntil(() => !notice.FollowPlayer.FollowButton.Node.ActiveSelf);
            player.Tap("MenuHome");
            player.WaitForHomeTop();

            // The screen is opened afresh from a new room, as the earlier layer was left behind
            // with the first one.
            invitation = OpenTheInvitations(player);
            Assert.False(invitation.NonFollowPlayerLabel.Node.ActiveSelf);
            Assert.NotNull(ShownRow(invitation, friendId));
        });
    }
}
