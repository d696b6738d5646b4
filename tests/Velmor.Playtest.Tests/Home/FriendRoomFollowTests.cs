using Client.Scenes.Home.BattlePreparation;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Two new players, each in a window of the game against one served backend, follow each other in a room of the
/// first; the second leaves and joins the same room again by its number. Each then sees the other as a friend whom
/// the room no longer offers to follow.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendRoomFollowTests
{
    [Fact]
    public Task Friends_who_meet_again_in_a_room_are_not_offered_to_follow_each_other() =>
        PlayServedPair("room follow", Creator, Joiner);

    private static Action<Player> Creator(string server, string meetings) =>
        player =>
        {
            var room = CreateRoom(EnterRoomChoices(EnterHome(player, server)), Path.Combine(meetings, "number"));
            room = WaitForOpponent(player);
            FollowOpponent(player, room);
            player.MeetAtBarrier(Path.Combine(meetings, "followed"), isFirst: true);

            player.WaitUntil(() => !room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
            player.MeetAtBarrier(Path.Combine(meetings, "number again"), isFirst: true, room.RoomIdLabel.Text);
            ExpectTheFriend(player, "friends/room-friend-creator");
            player.MeetAtBarrier(Path.Combine(meetings, "seen"), isFirst: true);

            // The joiner leaves first, so that the creator's leaving closes no room under the joiner's feet.
            player.MeetAtBarrier(Path.Combine(meetings, "joiner left"), isFirst: true);
            LeaveTheRoom(player);
        };

    private static Action<Player> Joiner(string server, string meetings) =>
        player =>
        {
            var room = JoinRoom(EnterRoomChoices(EnterHome(player, server)), Path.Combine(meetings, "number"));
            room = WaitForOpponent(player);
            FollowOpponent(player, room);
            player.MeetAtBarrier(Path.Combine(meetings, "followed"), isFirst: false);

            LeaveTheRoom(player);
            WaitForIdle(player, player.WaitForLayer<LayerHomeBattlePreparation>());
            player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
            JoinRoom(player, Path.Combine(meetings, "number again"));
            ExpectTheFriend(player, "friends/room-friend-joiner");
            player.MeetAtBarrier(Path.Combine(meetings, "seen"), isFirst: false);

            LeaveTheRoom(player);
            player.MeetAtBarrier(Path.Combine(meetings, "joiner left"), isFirst: false);
        };

    private static void ExpectTheFriend(Player player, string picture)
    {
        var room = WaitForOpponent(player);
        WaitForSettledRoom(player, room);
        player.Wait(0.5f);
        player.Picture(picture);
        Assert.False(room.FollowButton.Node.ActiveSelf, "The room offers to follow a player who is followed.");
    }
}
