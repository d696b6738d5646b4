using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;
using Server.Common;
using Velmor.Relay;

namespace Velmor.Playtest.Tests;

/// <summary>The steps of a player in a friend room, as the journeys with one or two players take them.</summary>
internal static class FriendRoomSteps
{
    /// <summary>A player who waits at a barrier for one who has failed gives up after this.</summary>
    public static readonly TimeSpan PairTimeLimit = TimeSpan.FromMinutes(4);

    /// <summary>
    /// Plays the two players' scripts against a backend of their own, whose data and the files at which the two meet
    /// lie in a folder that goes with it. Each script is made from the backend's address and that folder.
    /// </summary>
    public static async Task PlayServedPair(
        string name,
        Func<string, string, Action<Player>> creator,
        Func<string, string, Action<Player>> joiner
    )
    {
        var folder = Directory.CreateTempSubdirectory("velmor-pair-");
        try
        {
            using var backend = new BackendProcess(folder.CreateSubdirectory("backend").FullName);
            await PlayPair(name, creator(backend.Url, folder.FullName), joiner(backend.Url, folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays the two players' scripts at once, each in a window of its own.</summary>
    public static async Task PlayPair(
        string name,
        Action<Player> creator,
        Action<Player> joiner,
        PlayHost host = PlayHost.Window,
        TimeSpan? timeLimit = null
    )
    {
        using var first = new Journey(host, $"{name} (creator)") { TimeLimit = timeLimit ?? PairTimeLimit };
        using var second = new Journey(host, $"{name} (joiner)") { TimeLimit = timeLimit ?? PairTimeLimit };
        var both = Task.WhenAll(first.Run(creator), second.Run(joiner));
        try
        {
            await both;
        }
        catch (PlaytestException) when (both.Exception is { } failures)
        {
            // Each player's failure is told: the one who waited in vain for the other says little.
            throw failures;
        }
    }

    /// <summary>Opens a room from the hub as the game first shows it, and waits until it takes taps.</summary>
    public static LayerHomeFriendBattleRoom OpenLoneRoom(Player player)
    {
        player.EnterHomeAt(HomeLayer.BattlePreparation);
        player.CloseSeasonNotice();
        player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
        player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
        player.Picture("friends/hub-room-choices");
        player.Tap(nameof(LayerBattlePreparationButtonId.CreateRoom));
        return WaitForNumberedRoom(player);
    }

    /// <summary>From the home top to the hub's friend room choices; the season's notice is closed the first time.</summary>
    public static Player EnterRoomChoices(Player player)
    {
        var opensWithNotice = PreparationVisits.ShowsSeasonNotice;
        player.Tap(NewPlayer.ArenaButton);
        var hub = player.WaitFor<LayerHomeBattlePreparation>(2 * Player.Patience);
        if (opensWithNotice)
        {
            player.CloseSeasonNotice();
            player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
        }
        player.WaitUntil(() => hub.Interactable);
        player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
        return player;
    }

    /// <summary>Logs a new player in, past the arrivals of the home top, and keeps pace with the other player.</summary>
    public static Player EnterHome(Player player, string server)
    {
        player.EnterHomePastArrivals(server);
        player.KeepPaceWithPeer();
        return player;
    }

    /// <summary>Opens a room and tells its number to the other player at the barrier.</summary>
    public static LayerHomeFriendBattleRoom CreateRoom(Player player, string barrier)
    {
        player.Tap(nameof(LayerBattlePreparationButtonId.CreateRoom));
        var room = WaitForNumberedRoom(player);
        player.Picture("friends/room-open");
        player.MeetAtBarrier(barrier, isFirst: true, room.RoomIdLabel.Text);
        return room;
    }

    /// <summary>Types the number that the other player told at the barrier, and enters that room.</summary>
    public static LayerHomeFriendBattleRoom JoinRoom(Player player, string barrier)
    {
        var number = player.MeetAtBarrier(barrier, isFirst: false);
        player.Tap(nameof(LayerBattlePreparationButtonId.SearchRoom));
        player.WaitForText("Enter the 7-digit room number");
        player.Fill("Input", number);
        player.Picture("friends/room-number");
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable);
        Assert.Equal(number, room.RoomIdLabel.Text);
        return room;
    }

    public static LayerHomeFriendBattleRoom WaitForOpponent(Player player)
    {
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable && room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
        return room;
    }

    /// <summary>Waits until the room stands idle with the opponent's deck as it is now.</summary>
    public static void WaitForSettledRoom(Player player, LayerHomeFriendBattleRoom room) =>
        player.WaitUntil(
            () =>
                room.Interactable
                && room.Sm.CurrentProcess?.Method.Name == "StateIdle_"
                && FriendRoom.Opponent(Director.CommManager) is { } opponent
                && FriendRoom.Read(opponent, FriendBattleCustomKeys.CostumeIdKeyName, 0L) == room.OpponentCostumeId,
            PeerPlay.PeerPatience
        );

    /// <summary>Takes the next deck on the deck list, and comes back to the room with it.</summary>
    public static LayerHomeFriendBattleRoom ChangeDeck(Player player)
    {
        var before = GameData.SelectDeckId;
        player.Tap("DeckOrganize");
        var deckList = player.WaitForDeckList();
        player.Tap("ScrollRight");
        player.WaitUntil(() =>
            !deckList.TaskDeckSelectList.IsPaging && gv.getDeckIdAtIndex(deckList.CurrentDeckIndex) != before
        );
        player.Tap("Ok");
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable);
        Assert.NotEqual(before, GameData.SelectDeckId);
        Assert.Equal(room.DeckInfomation.DeckData!.Id, GameData.SelectDeckId);
        return room;
    }

    /// <summary>Follows the opponent from the room; returns the opponent's id.</summary>
    public static long FollowOpponent(Player player, LayerHomeFriendBattleRoom room)
    {
        var friendId = FriendRoom.Read(
            FriendRoom.Opponent(Director.CommManager)!,
            FriendBattleCustomKeys.UserIdKeyName,
            0L
        );
        player.Tap(nameof(LayerFriendBattleRoomButtonId.Follow));
        player.WaitUntil(() => !room.FollowButton.Node.ActiveSelf);
        return friendId;
    }

    /// <summary>Leaves the room by its back button, for the battle preparation, and the relay with it.</summary>
    public static void LeaveTheRoom(Player player)
    {
        player.Tap(nameof(LayerFriendBattleRoomButtonId.Back));
        player.WaitForLayer<LayerHomeBattlePreparation>();
        player.WaitUntil(() => !Director.CommManager.IsConnected);
    }

    /// <summary>Marks this player ready, and waits until the room shows the opponent ready too.</summary>
    public static void MarkReady(Player player, LayerHomeFriendBattleRoom room)
    {
        player.Tap(nameof(LayerFriendBattleRoomButtonId.ReadyOrCancel));
        player.WaitUntil(() => room.IsReady && room.MyReadyMark.IsReady);
    }

    /// <summary>From the home top, opens a room and its invitation screen, and waits until the list stands idle.</summary>
    public static LayerHomeFriendBattleInvitation OpenTheInvitations(Player player)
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

    public static void WaitForIdle(Player player, HomeLayerBase layer) =>
        player.WaitUntil(() =>
            HomeVisits.TopLayer == layer && layer is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        );

    public static UIFollowPlayer? ShownRow(LayerHomeFriendBattleInvitation invitation, long userId) =>
        invitation
            .TaskFollowList.CirculationScroller.Items.Select(item => item.Require<UIFollowPlayer>())
            .FirstOrDefault(row => row.Node.ActiveSelf && row.FollowData?.UserId == userId);

    /// <summary>Runs the game in real time, with a bare relay client taking in what the relay brings, until it holds.</summary>
    public static void AwaitWithPeer(Player player, RelayClient peer, Func<bool> condition)
    {
        player.KeepsRealTime = true;
        player.WaitUntil(() =>
        {
            peer.Poll();
            return condition();
        });
        player.KeepsRealTime = false;
    }

    private static LayerHomeFriendBattleRoom WaitForNumberedRoom(Player player)
    {
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable && room.RoomIdLabel.Text.Length == DefineHome.RoomIdMax);
        return room;
    }
}
