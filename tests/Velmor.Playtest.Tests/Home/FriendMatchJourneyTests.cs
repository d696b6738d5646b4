using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;
using Server.Common;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Two new players, each in a window of the game against one served backend, by taps alone. They meet in a room of
/// the first by its number and follow each other; the second leaves, is invited from the room and follows the
/// invitation from the friend board; each changes deck and marks ready, and they play a friend battle to its result,
/// which leads both home. Then the second joins a new room of the first by typing its number.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendMatchJourneyTests
{
    [Fact]
    public Task Two_friends_meet_by_invitation_play_a_friend_battle_and_meet_again_by_the_room_number() =>
        PlayServedPair("friend match", Host, Guest);

    private static Action<Player> Host(string server, string meetings) =>
        player =>
        {
            var barriers = new Barriers(player, meetings, IsCreator: true);
            var room = CreateRoom(EnterRoomChoices(EnterHome(player, server)), barriers.Folder("number"));
            room = WaitForOpponent(player);
            var friendId = FollowOpponent(player, room);
            player.Picture("friends/room-creator");
            barriers.Meet("followed");

            player.WaitUntil(() => !room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
            player.WaitUntil(() => room.Interactable && room.BattleOfferObject.ActiveSelf);
            Invite(player, friendId);
            barriers.Meet("invited");

            room = WaitForOpponent(player);
            Assert.False(room.InvitingLabel.Node.ActiveSelf);
            PlayTheBattle(player, barriers, room);

            room = CreateRoom(EnterRoomChoices(player), barriers.Folder("second number"));
            WaitForOpponent(player);
            barriers.Meet("met by number");

            // The guest goes first, so that the host's leaving closes no room under the guest's feet.
            barriers.Meet("guest left");
            player.WaitUntil(() => !room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
            LeaveTheRoom(player);
        };

    private static Action<Player> Guest(string server, string meetings) =>
        player =>
        {
            var barriers = new Barriers(player, meetings, IsCreator: false);
            var room = JoinRoom(EnterRoomChoices(EnterHome(player, server)), barriers.Folder("number"));
            room = WaitForOpponent(player);
            var friendId = FollowOpponent(player, room);
            player.Picture("friends/room-joiner");
            barriers.Meet("followed");

            LeaveTheRoom(player);
            barriers.Meet("invited");
            player.Tap("Back");
            player.WaitForHomeTop();
            FollowTheInvitation(player, friendId);

            room = WaitForOpponent(player);
            PlayTheBattle(player, barriers, room);

            JoinRoom(EnterRoomChoices(player), barriers.Folder("second number"));
            WaitForOpponent(player);
            barriers.Meet("met by number");
            LeaveTheRoom(player);
            barriers.Meet("guest left");
        };

    /// <summary>From the room's empty place for an opponent, invites the friend and comes back to wait for them.</summary>
    private static void Invite(Player player, long friendId)
    {
        player.Tap(nameof(LayerFriendBattleRoomButtonId.BattleOffer));
        var invitation = player.WaitForLayer<LayerHomeFriendBattleInvitation>();
        player.WaitUntil(() => invitation.Interactable && ShownRow(invitation, friendId) is not null);
        player.Wait(0.5f);
        player.Picture("friends/invitation");
        player.Tap(ShownRow(invitation, friendId)!.FollowButton);

        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable && room.InvitingLabel.Node.ActiveSelf);
        player.Picture("friends/room-inviting");
    }

    /// <summary>From the home top, opens the friend board and taps the friend's battle request.</summary>
    private static void FollowTheInvitation(Player player, long friendId)
    {
        player.Tap(nameof(LayerHomeTopButtonId.Friend));
        var board = player.WaitForLayer<LayerHomeFriendBoard>();
        player.WaitUntil(() => board.Interactable && board.DataList.Count > 0);
        var invitation = board.DataList.FindIndex(row => row.UserId == friendId && row.Type == 4);
        Assert.True(invitation >= 0);
        var join = board
            .Scoller.Items.Select(item => item.Require<UIBoardChat>())
            .First(chat => chat.DataIndex == invitation && chat.Node.ActiveSelf)
            .FollowPlayer!.FollowButton;
        Assert.True(join.Interactable);
        player.Picture("friends/board-invitation");
        player.Tap(join);
    }

    /// <summary>
    /// Each changes deck once, one after the other so that each sees the other's new deck, marks ready, and plays the
    /// battle to its result, whose one way out after a friend battle leads to the home top.
    /// </summary>
    private static void PlayTheBattle(Player player, Barriers barriers, LayerHomeFriendBattleRoom room)
    {
        barriers.Meet("met");
        if (barriers.IsCreator)
        {
            room = ChangeDeck(player);
            barriers.Meet("creator deck");
            barriers.Meet("joiner deck");
            WaitForSettledRoom(player, room);
        }
        else
        {
            barriers.Meet("creator deck");
            WaitForSettledRoom(player, room);
            room = ChangeDeck(player);
            barriers.Meet("joiner deck");
        }
        MarkReady(player, room);
        if (barriers.IsCreator)
        {
            player.WaitUntil(() => room.OpponentReadyMark.IsReady, PeerPlay.PeerPatience);
            player.Wait(LayerHomeFriendBattleRoom.ReadyAnimatonTime * 2);
            player.Picture("friends/room-ready");
        }

        var battle = player.WaitForPeerBattle();
        Assert.Equal(BattleType.Friend, battle.SharedData.BattleType);
        Assert.False(battle.SharedData.IsSinglePlayer);
        player.PlayUntilDecided();
        player.LeaveBattle(battle, leave: false);
        Assert.False(Director.CommManager.IsConnected);
        player.LeaveResult();
        player.WaitForHomeTop();
    }

    /// <summary>The meeting points of the two players, each a folder of its own under the journey's.</summary>
    private sealed record Barriers(Player Player, string Meetings, bool IsCreator)
    {
        public string Folder(string name) => Path.Combine(Meetings, name);

        public void Meet(string name) => Player.MeetAtBarrier(Folder(name), IsCreator);
    }
}
