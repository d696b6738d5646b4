using System.Globalization;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Two players, each in a window of the game against one served backend, who follow each other in a friend room. The
/// joiner leaves; the creator invites them from the room, and the joiner follows the invitation from the friend board
/// back into the room.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendInvitationTests : IDisposable
{
    /// <summary>A player whom the backend keeps in every world.</summary>
    private const long Resident = 100_000_003;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-invitation-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_player_invited_from_the_room_joins_it_from_the_friend_board()
    {
        using var backend = new BackendProcess(_folder.CreateSubdirectory("backend").FullName);
        await FriendBattleTests.PlayPair(
            "invitation",
            Invite(backend.Url, _folder.FullName),
            FollowTheInvitation(backend.Url, _folder.FullName)
        );
    }

    /// <summary>
    /// The search, its refusal and the back key that leaves it; then an invitation after the relay dropped, which
    /// sends nothing and returns to the room, which reports the loss.
    /// </summary>
    [Fact]
    public Task An_invitation_after_the_relay_dropped_returns_to_the_room_which_reports_the_loss() =>
        Journey.Play(player =>
        {
            FriendBattleTests.OpenLoneRoom(player);
            player.Tap(nameof(LayerFriendBattleRoomButtonId.BattleOffer));
            var invitation = player.WaitForLayer<LayerHomeFriendBattleInvitation>();
            WaitForIdle(player, invitation);
            Assert.True(invitation.NonFollowPlayerLabel.Node.ActiveSelf);
            player.Wait(0.5f);
            player.Picture("friends/invitation-empty");

            player.Fill("FollowNameSearch", "1000000000");
            player.WaitForText("Player Not Found");
            player.TapText("OK");
            WaitForIdle(player, invitation);
            Assert.False(invitation.TaskFollowList.IsShowSearchUser);

            SearchForTheResident(player, invitation);
            player.Picture("friends/invitation-search");
            player.Back();
            player.WaitUntil(() => !invitation.TaskFollowList.IsShowSearchUser);

            SearchForTheResident(player, invitation);
            Director.CommManager.Disconnect();
            player.Tap(ShownRow(invitation, Resident)!.FollowButton);
            player.WaitForText("The connection was lost.");
            Assert.Equal("", ModelHome.Instance!.InvitingOpponentName);
            player.Wait(0.5f);
            player.Picture("friends/room-lost");
            player.TapText("OK");
            player.WaitForLayer<LayerHomeBattlePreparation>();
        });

    private static Action<Player> Invite(string server, string meetings) =>
        player =>
        {
            var room = FriendBattleTests.CreateRoom(EnterRoomChoices(player, server), meetings);
            var friendId = FollowEachOther(player, room, meetings, isCreator: true);
            player.WaitUntil(() => !room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
            player.WaitUntil(() => room.Interactable && room.BattleOfferObject.ActiveSelf);

            player.Tap(nameof(LayerFriendBattleRoomButtonId.BattleOffer));
            var invitation = player.WaitForLayer<LayerHomeFriendBattleInvitation>();
            player.WaitUntil(() => invitation.Interactable && ShownRow(invitation, friendId) is not null);
            player.Wait(0.5f);
            player.Picture("friends/invitation");
            player.Tap(ShownRow(invitation, friendId)!.FollowButton);

            room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
            player.WaitUntil(() => room.Interactable && room.InvitingLabel.Node.ActiveSelf);
            player.Picture("friends/room-inviting");
            player.MeetAtBarrier(Path.Combine(meetings, "invited"), isFirst: true);

            player.WaitUntil(() => room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
            Assert.False(room.InvitingLabel.Node.ActiveSelf);
            player.MeetAtBarrier(Path.Combine(meetings, "met again"), isFirst: true);
        };

    private static Action<Player> FollowTheInvitation(string server, string meetings) =>
        player =>
        {
            var room = FriendBattleTests.JoinRoom(EnterRoomChoices(player, server), meetings);
            var friendId = FollowEachOther(player, room, meetings, isCreator: false);
            player.Tap(nameof(LayerFriendBattleRoomButtonId.Back));
            player.WaitForLayer<LayerHomeBattlePreparation>();
            player.MeetAtBarrier(Path.Combine(meetings, "invited"), isFirst: false);

            player.Tap("Back");
            player.WaitForHomeTop();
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

            room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
            player.WaitUntil(() => room.Interactable && room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
            player.MeetAtBarrier(Path.Combine(meetings, "met again"), isFirst: false);
        };

    private static Player EnterRoomChoices(Player player, string server)
    {
        player.EnterHomePastArrivals(server);
        player.KeepPaceWithPeer();
        player.Tap(NewPlayer.ArenaButton);
        player.WaitFor<LayerHomeBattlePreparation>(2 * Player.Patience);
        player.CloseSeasonNotice();
        player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
        player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
        return player;
    }

    /// <summary>Each follows the other from the room, so that each is offered to the other for a friend match.</summary>
    private static long FollowEachOther(Player player, LayerHomeFriendBattleRoom room, string meetings, bool isCreator)
    {
        player.WaitUntil(() => room.Interactable && room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
        var friendId = FriendRoom.Read(
            FriendRoom.Opponent(Director.CommManager)!,
            FriendBattleCustomKeys.UserIdKeyName,
            0L
        );
        player.Tap(nameof(LayerFriendBattleRoomButtonId.Follow));
        player.WaitUntil(() => !room.FollowButton.Node.ActiveSelf);
        player.MeetAtBarrier(Path.Combine(meetings, "followed"), isCreator);
        return friendId;
    }

    private static void SearchForTheResident(Player player, LayerHomeFriendBattleInvitation invitation)
    {
        player.Fill("FollowNameSearch", Resident.ToString(CultureInfo.InvariantCulture));
        player.WaitUntil(() =>
            invitation.TaskFollowList.IsShowSearchUser && ShownRow(invitation, Resident) is not null
        );
        WaitForIdle(player, invitation);
    }

    private static void WaitForIdle(Player player, HomeLayerBase layer) =>
        player.WaitUntil(() =>
            HomeVisits.TopLayer == layer && layer is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        );

    private static UIFollowPlayer? ShownRow(LayerHomeFriendBattleInvitation invitation, long userId) =>
        invitation
            .TaskFollowList.CirculationScroller.Items.Select(item => item.Require<UIFollowPlayer>())
            .FirstOrDefault(row => row.Node.ActiveSelf && row.FollowData?.UserId == userId);
}
