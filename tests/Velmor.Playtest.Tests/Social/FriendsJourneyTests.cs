/*
 * Plays the friend screens against a LocalBackend in three runs of one Journey. The first run
 * prints the player's id, which the second player, a WireClient that calls the backend directly,
 * needs in order to follow and invite. The second run works through the board, the follows, the
 * search and the battle room, and the third checks the follow states that the backend kept.
 * WaitForIdle stands between the steps because a layer takes the next tap only once it has
 * finished the last one.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Networking;
using Kavo.Process;
using Server.Common;
using Velmor.Relay;

namespace Velmor.Playtest.Tests.Social;

/// <summary>
/// The friend area by pointer and keys: a follow notice and an invitation from a second player on the board, a follow
/// back, a resident found by id and followed, a follow ended, and after a restart the lists as the backend keeps them.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendsJourneyTests
{
    /// <summary>
    /// Marks the printed line that carries the id, so that ReadLine can find it among the other
    /// output.
    /// </summary>
    private const string IdPrefix = "me=";
    /// <summary>
    /// The test sends no follow from this player, yet expects BothFollow as soon as the player
    /// follows it, so it has to be a follower from the start.
    /// </summary>
    private const long Resident = 100_000_003;
    /// <summary>
    /// Sent with the invitation and shown on the board as "0000042".
    /// </summary>
    private const int RoomNumber = 42;
    private const string DisconnectedTitle = "Offline";

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public async Task The_board_the_follows_and_the_search_agree_with_the_backend_after_a_restart(PlayHost host)
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey(host);
        // Run hands back the text that the script printed, so the id leaves the run as a line of
        // output and is parsed here.
        var me = long.Parse(
            OptionsJourneyTests.ReadLine(
                await journey.Run(player =>
                {
                    player.EnterHomePastArrivals(url);
                    Console.WriteLine(IdPrefix + HomeVisits.Account.Id.ToString(CultureInfo.InvariantCulture));
                }),
                IdPrefix
            ),
            CultureInfo.InvariantCulture
        );

        // The second player acts between two runs of the game, so both notices are already waiting
        // when the board is next opened.
        var friend = new WireClient(url);
        await friend.LogIn();
        await friend.Call("FollowRequest", new { UserIds = new[] { me } });
        await friend.Call(
            "SendNotice",
            new
            {
                FriendChatType = 4,
                ObjectId = me,
                RoomNumber,
            }
        );
        var friendId = friend.UserId;

        await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            var board = OpenTheBoard(player);
            player.Wait(0.5f);
            player.Picture("friends/board");
            // The newest notice comes first: the invitation (type 4) was sent after the follow
            // (type 3), so it stands in row 0.
            Assert.Equal((4, friendId), (board.DataList[0].Type, board.DataList[0].UserId));
            Assert.Equal((3, friendId), (board.DataList[1].Type, board.DataList[1].UserId));
            var invitation = Shown(board, 0);
            Assert.Equal("0000042", RoomIdName(board.DataList[0]));
            // The expected value comes from ModelHome, so the button is held to the same rule that
            // opens the battle room layer.
            Assert.Equal(
                ModelHome.CanOpen(HomeLayer.FriendBattleRoom),
                invitation.FollowPlayer!.FollowButton.Interactable
            );
            // The failed join comes first and has to leave the board idle, as the steps below go
            // on using it.
            LoseTheNetworkWhileJoining(player, board, board.DataList[0]);

            var notice = Shown(board, 1);
            player.Tap(notice.FollowPlayer!.FollowButton);
            // The row's data and its button are both awaited, because the label is read right
            // after.
            player.WaitUntil(() => board.DataList[1].IsFollow && !notice.FollowPlayer.FollowButton.Node.ActiveSelf);
            Assert.Equal("Friends", notice.FollowPlayer.FollowLabel.Text);

            var follow = OpenTheFollows(player);
            player.Wait(0.5f);
            player.Picture("friends/follows");
            Assert.Contains(follow.TaskFollowList.ShowFollowDataList, row => row.UserId == friendId);

            player.Fill("FollowNameSearch", Resident.ToString(Defines.UserIdFormat, CultureInfo.InvariantCulture));
            // A finished search replaces the list with its result, here the single player who has
            // that id.
            player.WaitUntil(() => follow.TaskFollowList is { IsShowSearchUser: true, ShowFollowCount: 1 });
            WaitForIdle(player, follow);
            player.Wait(0.3f);
            player.Picture("friends/search");
            // This row data is held across the tap, so the new status has to arrive on the object
            // that the list already shows.
            var found = follow.TaskFollowList.ShowFollowDataList[0];
            Assert.Equal(Resident, found.UserId);
            var row = ShownRow(follow, Resident);
            player.Tap(row.FollowButton);
            player.WaitUntil(() => found.Status == (int)FollowRelationship.BothFollow);
            WaitForIdle(player, follow);
            // During a search this button ends it and brings back the player's own follows, where
            // the resident must now appear.
            player.Tap("SearchButton");
            player.WaitUntil(() => !follow.TaskFollowList.IsShowSearchUser);
            WaitForIdle(player, follow);
            Assert.Contains(follow.TaskFollowList.ShowFollowDataList, shown => shown.UserId == Resident);

            // The count is taken before the tap so that ending one follow can be checked as
            // exactly one less. The second player was followed back from the board above, so the
            // same button now ends that follow.
            var following = follow.CurrentFollowCount;
            player.Tap(ShownRow(follow, friendId).FollowButton);
            player.WaitUntil(() => follow.TaskFollowList.ShowFollowDataList.All(shown => shown.UserId != friendId));
            WaitForIdle(player, follow);
            Assert.Equal(following - 1, follow.CurrentFollowCount);

            // No player has this id: the dialog says so, and the list must not stay in its search
            // state.
            player.Fill("FollowNameSearch", "1000000000");
            player.WaitForText("Player Not Found");
            player.TapText("OK");
            WaitForIdle(player, follow);
            Assert.False(follow.TaskFollowList.IsShowSearchUser);

            // Comes last in this run because it leaves the player in the battle room, away from
            // the friend lists.
            JoinTheInvitation(player);
        });

        await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            OpenTheBoard(player);
            var follow = OpenTheFollows(player);
            // The full list is read here, not just the shown rows, and Single also fails if a
            // player is listed twice. The second player still follows although the player's own
            // follow has ended, hence Follower.
            var rows = follow.TaskFollowList.FollowDataList;
            Assert.Equal((int)FollowRelationship.BothFollow, rows.Single(row => row.UserId == Resident).Status);
            Assert.Equal((int)FollowRelationship.Follower, rows.Single(row => row.UserId == friendId).Status);
            player.Tap("MenuHome");
            player.WaitForHomeTop();
        });
    }

    /// <summary>
    /// The network goes while the relay is being reached for an invitation: the join ends with its dialog, and leaves
    /// neither the connecting indicator nor the relay behind.
    /// </summary>
    private static void LoseTheNetworkWhileJoining(Player player, LayerHomeFriendBoard board, LocalBoardData invitation)
    {
        var comm = LayerHomeFriendBoard.Comm;
        // The join state is pushed straight onto the board's state machine, so the join starts
        // without going through the button.
        board.PushStateJoinRoomSequence_(board.Sm, RoomIdName(invitation), invitation.Id);
        // The network may go only once the request is under way, otherwise the loss would not fall
        // in the middle of the join. Setting Override back to null ends the forced loss before the
        // later steps need the network.
        player.WaitUntil(() => comm.IsDuringRequest);
        Reachability.Override = false;
        player.WaitForText(DisconnectedTitle);
        Reachability.Override = null;
        Assert.True(SystemUI.HasProcessingIndicatorHidden(), "The connecting indicator is still shown.");
        player.TapText("OK");
        WaitForIdle(player, board);
        // The relay must be neither connected nor still connecting, or the later real join would
        // start from a leftover state.
        Assert.Equal((false, false), (comm.IsConnected, comm.IsDuringRequest));
    }

    /// <summary>The invitation's join button leads into the room that the inviting player holds open.</summary>
    private static void JoinTheInvitation(Player player)
    {
        player.Tap(nameof(LayerFriendTopButtonId.Board));
        var board = player.WaitForLayer<LayerHomeFriendBoard>();
        WaitForIdle(player, board);
        var invitation = Shown(board, 0);
        Assert.True(invitation.FollowPlayer!.FollowButton.Interactable);
        // The room has to exist before the join button is tapped. The using declaration keeps the
        // host connected until this method ends, so the room is not closed under the joining
        // player.
        using var host = OpenTheRoom(player, RoomIdName(board.DataList[0]));

        player.KeepsRealTime = true;
        player.Tap(invitation.FollowPlayer.FollowButton);
        // The condition also does work: the host handles its traffic only when polled, so it is
        // polled at each check. Two players means the host and the one who has just joined.
        player.WaitUntil(() =>
        {
            host.Poll();
            return HomeVisits.TopLayer is LayerHomeFriendBattleRoom && host.Players.Count == 2;
        });
        player.KeepsRealTime = false;
        Assert.Equal(HomeLayer.FriendBattleRoom, ModelHome.Instance!.CurrentHomeLayer);
    }

    /// <summary>A bare relay client that holds the invitation's room open, as the inviting player's game does.</summary>
    private static RelayClient OpenTheRoom(Player player, string roomId)
    {
        // Connecting, publishing the player's properties and creating the room must happen in this
        // order, and the connection and the room are each awaited by polling. The caller owns the
        // returned client: it must go on polling it and dispose of it.
        var host = new RelayClient();
        var server = new Uri(App.ServerUrl);
        Assert.True(host.Connect(server.IdnHost, server.Port, CommManager.GameVersion));
        player.KeepsRealTime = true;
        player.WaitUntil(() =>
        {
            host.Poll();
            return host.IsConnected;
        });
        // The battle version is committed before the room is created, so it is already set on the
        // host when the other player comes in.
        host.LocalPlayer.Properties[FriendBattleCustomKeys.BattleVersionKeyName] = Defines.BattleVersion;
        host.CommitPlayer();
        Assert.True(
            host.CreateRoom(
                RoomIdConverter.AddEnvironmentRoomName(roomId),
                new RoomOptions { MaxPlayers = FriendBattleCustomKeys.MaxPlayers }
            )
        );
        // CreateRoom returning true only means that the request was accepted; Room stays null
        // until polling brings the answer.
        player.WaitUntil(() =>
        {
            host.Poll();
            return host.Room is not null;
        });
        player.KeepsRealTime = false;
        return host;
    }

    internal static LayerHomeFriendBoard OpenTheBoard(Player player)
    {
        player.Tap(nameof(LayerHomeTopButtonId.Friend));
        var board = player.WaitForLayer<LayerHomeFriendBoard>();
        WaitForIdle(player, board);
        return board;
    }

    internal static LayerHomeFriendFollow OpenTheFollows(Player player)
    {
        player.Tap(nameof(LayerFriendTopButtonId.Follow));
        var follow = player.WaitForLayer<LayerHomeFriendFollow>();
        WaitForIdle(player, follow);
        return follow;
    }

    /// <summary>
    /// Idle means that this very layer is on top, takes input and has its state machine in the
    /// method named "StateIdle_". The state is matched by name, so a layer whose idle method is
    /// called something else would run out the wait.
    /// </summary>
    private static void WaitForIdle(Player player, HomeLayerBase layer) =>
        player.WaitUntil(() =>
            HomeVisits.TopLayer == layer && layer is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        );

    /// <summary>
    /// Searches the scroller's widgets, not its data, so the row must be on show. Inactive widgets
    /// are passed over, and First throws if none fits.
    /// </summary>
    private static UIBoardChat Shown(LayerHomeFriendBoard board, int index) =>
        board
            .Scoller.Items.Select(item => item.Require<UIBoardChat>())
            .First(chat => chat.DataIndex == index && chat.Node.ActiveSelf);

    /// <summary>
    /// Finds the row by user id because its position changes as follows come and go. A widget
    /// without data has a null FollowData and does not match.
    /// </summary>
    private static UIFollowPlayer ShownRow(LayerHomeFriendFollow follow, long userId) =>
        follow
            .TaskFollowList.CirculationScroller.Items.Select(item => item.Require<UIFollowPlayer>())
            .First(row => row.Node.ActiveSelf && row.FollowData?.UserId == userId);

    /// <summary>
    /// The notice's ObjectId holds the room number for an invitation, so 42 becomes "0000042", the
    /// form in which a room is named for joining.
    /// </summary>
    private static string RoomIdName(LocalBoardData row) => RoomIdConverter.EncodeChars((int)row.ObjectId);
}
