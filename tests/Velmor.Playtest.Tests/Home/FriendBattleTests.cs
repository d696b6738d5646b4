using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Foundation;
using Server.Common;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Two players, each in a window of the game against one served backend, who meet in a friend room by its number,
/// mark themselves ready and play a friend battle to its result, which leads both to the home top.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendBattleTests : IDisposable
{
    /// <summary>A player who waits at a barrier for one who has failed gives up after this.</summary>
    private static readonly TimeSpan PairTimeLimit = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-friends-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task Two_players_meet_by_the_room_number_and_play_a_friend_battle_to_its_result()
    {
        using var backend = new BackendProcess(_folder.CreateSubdirectory("backend").FullName);
        await PlayPair(
            "friends",
            PlayInARoom(backend.Url, _folder.FullName, isCreator: true),
            PlayInARoom(backend.Url, _folder.FullName, isCreator: false)
        );
    }

    /// <summary>Plays the two players' scripts at once, each in a window of its own.</summary>
    internal static async Task PlayPair(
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

    [Fact]
    public Task A_new_room_shows_its_number_and_waits_for_a_friend() =>
        Journey.Play(player =>
        {
            OpenLoneRoom(player);
            player.Wait(0.5f);
            player.Picture("friends/room-open");
        });

    [Fact]
    public Task A_ready_player_whose_deck_no_longer_holds_twenty_cards_comes_back_not_ready() =>
        Journey.Play(player =>
        {
            var room = OpenLoneRoom(player);
            player.Tap(nameof(LayerFriendBattleRoomButtonId.ReadyOrCancel));
            player.WaitUntil(() => room.IsReady && room.MyReadyMark.IsReady);
            player.Wait(0.5f);
            player.Picture("friends/room-alone-ready");

            // As an edit on the organiser would leave it, while the player is away from the room.
            player.Tap("DeckOrganize");
            player.WaitForDeckList();
            var deck = gv.findDeckWithId(GameData.SelectDeckId)!;
            deck.MonsterUniqueIdList = deck.MonsterUniqueIdList[1..];
            player.Tap("Back");

            room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
            player.WaitUntil(() => room.Interactable);
            Assert.False(room.IsReady);
            Assert.False(room.ReadyButton.Interactable);
            Assert.False((bool)Director.CommManager.Player!.Properties[FriendBattleCustomKeys.ReadyKeyName]!);
        });

    /// <summary>Opens a room from the hub as the game first shows it, and waits until it takes taps.</summary>
    internal static LayerHomeFriendBattleRoom OpenLoneRoom(Player player)
    {
        player.EnterHomeAt(HomeLayer.BattlePreparation);
        player.CloseSeasonNotice();
        player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
        player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
        player.Picture("friends/hub-room-choices");
        player.Tap(nameof(LayerBattlePreparationButtonId.CreateRoom));
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable && room.RoomIdLabel.Text.Length == 7);
        return room;
    }

    private static Action<Player> PlayInARoom(string server, string meetings, bool isCreator) =>
        player =>
        {
            player.EnterHomePastArrivals(server);
            player.KeepPaceWithPeer();
            player.Tap(NewPlayer.ArenaButton);
            player.WaitFor<LayerHomeBattlePreparation>(2 * Player.Patience);
            player.CloseSeasonNotice();
            player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
            player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
            var room = isCreator ? CreateRoom(player, meetings) : JoinRoom(player, meetings);

            player.WaitUntil(() => room.OpponentInfoGroup.ActiveSelf, PeerPlay.PeerPatience);
            player.Wait(1);
            player.Picture(isCreator ? "friends/room-creator" : "friends/room-joiner");
            // One after the other, each once the room shows the other's new deck: a tap while it loads is dropped.
            player.MeetAtBarrier(Path.Combine(meetings, "met"), isCreator);
            if (isCreator)
            {
                room = ChangeDeck(player);
                player.MeetAtBarrier(Path.Combine(meetings, "creator-deck"), isCreator);
                player.MeetAtBarrier(Path.Combine(meetings, "joiner-deck"), isCreator);
                WaitForSettledRoom(player, room);
            }
            else
            {
                player.MeetAtBarrier(Path.Combine(meetings, "creator-deck"), isCreator);
                WaitForSettledRoom(player, room);
                player.Tap(nameof(LayerFriendBattleRoomButtonId.Follow));
                player.WaitUntil(() => !room.FollowButton.Node.ActiveSelf);
                room = ChangeDeck(player);
                player.MeetAtBarrier(Path.Combine(meetings, "joiner-deck"), isCreator);
            }
            player.Tap(nameof(LayerFriendBattleRoomButtonId.ReadyOrCancel));
            player.WaitUntil(() => room.IsReady);
            if (isCreator)
            {
                player.WaitUntil(() => room.OpponentReadyMark.IsReady, PeerPlay.PeerPatience);
                player.Picture("friends/room-ready");
            }

            var battle = player.WaitForPeerBattle();
            Assert.Equal(BattleType.Friend, battle.SharedData.BattleType);
            Assert.False(battle.SharedData.IsSinglePlayer);
            player.PlayUntilDecided();
            player.LeaveBattle(battle, leave: false);

            // The result closes the relay, and after a friend battle its one way out leads to the home top.
            Assert.False(Director.CommManager.IsConnected);
            player.LeaveResult();
            player.WaitForHomeTop();
        };

    /// <summary>Waits until the room stands idle with the opponent's deck as it is now.</summary>
    private static void WaitForSettledRoom(Player player, LayerHomeFriendBattleRoom room) =>
        player.WaitUntil(
            () =>
                room.Interactable
                && room.Sm.CurrentProcess?.Method.Name == "StateIdle_"
                && FriendRoom.Opponent(Director.CommManager) is { } opponent
                && FriendRoom.Read(opponent, FriendBattleCustomKeys.CostumeIdKeyName, 0L) == room.OpponentCostumeId,
            PeerPlay.PeerPatience
        );

    /// <summary>Takes the next deck on the deck list, and comes back to the room with it.</summary>
    private static LayerHomeFriendBattleRoom ChangeDeck(Player player)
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

    internal static LayerHomeFriendBattleRoom CreateRoom(Player player, string meetings)
    {
        player.Tap(nameof(LayerBattlePreparationButtonId.CreateRoom));
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable && room.RoomIdLabel.Text.Length == 7);
        player.Picture("friends/room-open");
        player.MeetAtBarrier(Path.Combine(meetings, "number"), isFirst: true, room.RoomIdLabel.Text);
        return room;
    }

    internal static LayerHomeFriendBattleRoom JoinRoom(Player player, string meetings)
    {
        var number = player.MeetAtBarrier(Path.Combine(meetings, "number"), isFirst: false);
        player.Tap(nameof(LayerBattlePreparationButtonId.SearchRoom));
        player.WaitForText("Enter the 7-digit room number");
        player.Fill("Input", number);
        player.Picture("friends/room-number");
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
        player.WaitUntil(() => room.Interactable);
        return room;
    }
}
