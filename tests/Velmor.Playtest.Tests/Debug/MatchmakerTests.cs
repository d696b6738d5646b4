/*
 * Plays the matchmaker scene of the developer menu, by a pair of players and by one alone. The
 * pair runs MeetAndPlay twice against one backend process and keeps in step through barriers in a
 * shared temporary folder: "room" once the room exists, "decks" once both have changed their deck.
 * The other tests use a single player, and two of them put a made-up list of rooms in place of the
 * lobby's, to scroll it over a small pool of banners. EnterMatchmaker and WaitForPanel also serve
 * MatchmakerBackstageTests.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.DebugMenu;
using Client.Scenes.Matchmaker;
using Kavo.Foundation;
using Kavo.Networking;
using Server.Common;
using Velmor.Relay;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Two debug clients against one served backend, who meet in the matchmaker scene of the developer menu: one creates
/// a room, the other picks it from the list, each picks a deck, and they play the friend battle that it starts.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class MatchmakerTests : IDisposable
{
    /// <summary>
    /// Typed by the creator and awaited by the joiner on the banner, so both sides must use this
    /// one value.
    /// </summary>
    private const string RoomName = "Evening duel";
    /// <summary>
    /// Has to exceed the banner pool several times over, or the scrolling tests would have no rows
    /// to move on to.
    /// </summary>
    private const int LongListRooms = 30;

    /// <summary>
    /// xUnit makes an instance for each test, so each gets a folder of its own. The pair test's
    /// backend is stopped at the end of its method, before Dispose deletes the folder beneath it.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-matchmaker-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>In real time a whole battle takes minutes.</summary>
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromMinutes(12);

    /// <remarks>The same journey runs in two real windows with <see cref="PlayHost.RealInput"/>, in real time.</remarks>
    [Theory]
    [InlineData(PlayHost.Headless)]
    public async Task Two_debug_clients_meet_in_a_room_pick_decks_and_play_its_battle(PlayHost host)
    {
        using var backend = new BackendProcess(_folder.CreateSubdirectory("backend").FullName);
        // Both players get the same folder, since the barriers only work if the two sides name the
        // same paths.
        await FriendRoomSteps.PlayPair(
            "matchmaker",
            MeetAndPlay(backend.Url, _folder.FullName, isCreator: true),
            MeetAndPlay(backend.Url, _folder.FullName, isCreator: false),
            host,
            host == PlayHost.RealInput ? RealTimeLimit : null
        );
    }

    [Fact]
    public Task Alone_back_needs_a_scene_to_go_to_an_empty_lobby_lists_nothing_and_single_starts_a_battle() =>
        Journey.Play(player =>
        {
            var mode = EnterMatchmaker(player, server: null);
            // With no previous scene the back button has nowhere to lead. The half second gives a
            // wrong scene change time to show, and the very same panel must still be up.
            Director.PrevScene = "";
            player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.Back));
            player.Wait(0.5f);
            Assert.Same(mode, WaitForPanel<PanelSelectMode>(player));

            player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.SelectRoom));
            var list = WaitForPanel<PanelSelectRoom>(player);
            player.Tap(nameof(PanelSelectRoom.PanelSelectRoomButtonId.Refresh));
            player.Wait(0.5f);
            // Pooled banners may exist while hidden, so the check is for active ones and not for
            // an empty pool.
            Assert.DoesNotContain(list.Pool, banner => banner.Node.ActiveSelf);
            Assert.True(list.EmptyNotice.ActiveSelf);
            player.Tap(nameof(PanelSelectRoom.PanelSelectRoomButtonId.Back));
            WaitForPanel<PanelSelectMode>(player);
            // Going back from the room list must also end the connection that the list had opened.
            Assert.False(Director.CommManager.IsConnected);

            player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.Single));
            var battle = player.Battle();
            Assert.Equal((BattleType.Debug, true), (battle.SharedData.BattleType, battle.SharedData.IsSinglePlayer));
        });

    [Fact]
    public Task A_long_room_list_moves_its_few_banners_along_as_it_scrolls_and_each_shows_the_room_of_its_row() =>
        Journey.Play(player =>
        {
            var list = OpenLongRoomList(player);
            // At most 15 banners for 30 rooms shows that they are reused and not made one for each
            // room.
            Assert.InRange(list.Pool.Count, 2, LongListRooms / 2);

            for (var notches = 0; notches < 3; notches++)
            {
                player.Wheel("ScrollView", -5);
                player.Wait(1);
                Assert.True(list.ScrollIndex > 0);
                // A banner that moves to a new row must take over that row's room: at index 12 it
                // has to read "Room 12".
                Assert.All(list.Pool.Where(banner => banner.Node.ActiveSelf), banner =>
                {
                    Assert.Equal($"Room {banner.Index}", banner.NameLabel.Text);
                    Assert.Equal("", banner.DescriptionLabel.Text);
                });
                // As many different indices as banners means that no two of them stand for the
                // same row.
                Assert.Equal(list.Pool.Count, list.Pool.Select(banner => banner.Index).Distinct().Count());
            }
            player.Picture("matchmaker/many-rooms");
            // The pool's order says nothing about the place on the screen, so the topmost banner
            // is found by its index. The index is copied before the tap because a pooled banner
            // can be given another row.
            var shown = list.Pool.Where(banner => banner.Node.ActiveSelf).MinBy(banner => banner.Index)!;
            var index = shown.Index;
            player.Tap(shown.Node.Children[0]);

            // None of these rooms is on the relay: the backstage cannot join, leaves at once, and the list comes back.
            player.WaitUntil(() => list.Model.RoomInfo?.Name == $"room{index}");
            Assert.Same(list, WaitForPanel<PanelSelectRoom>(player));
            Assert.False(Director.CommManager.IsInRoom);
        });

    [Fact]
    public Task Alone_in_a_room_a_player_sees_their_own_banner_and_battle_waits_for_a_second_player() =>
        Journey.Play(player =>
        {
            EnterMatchmaker(player, server: null);
            player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.CreateRoom));
            WaitForPanel<PanelCreateRoom>(player);
            // The name field is already filled with the device's name, so a room can be created
            // without typing.
            Assert.Equal(Device.Name, player.WaitFor("RoomName").Get<TextField>()!.Text);
            player.Tap(nameof(PanelCreateRoom.PanelCreateRoomButtonId.Create));
            var backstage = WaitForPanel<PanelBackstage>(player);
            player.WaitUntil(() => Banners(backstage).Length == 1);
            var own = Banners(backstage)[0];
            // The banner appears before its deck name does, so the text is awaited before it is
            // compared.
            player.WaitUntil(() => own.StatusLabel.Text.Length > 0);
            Assert.Equal(GameData.DeckDataTable!.Records[0].Name, own.StatusLabel.Text);
            Assert.True(((Rect)own.Node).AnchoredPosition.Y < 0);

            player.Tap(own.ButtonL);
            var last = GameData.DeckDataTable.Records[^1];
            // The player starts on the first deck, so one tap to the left wraps round to the last
            // record.
            player.WaitUntil(() => own.StatusLabel.Text == last.Name);
            Assert.Equal(last.Id, backstage.Model.DeckId);

            player.Tap(nameof(PanelBackstage.PanelBackstageButtonId.Battle));
            player.Wait(2);
            Assert.Null(Stage.Find<ModelBattle>());
            // The tap is accepted, which locks both buttons, yet no battle starts while the second
            // player is missing.
            Assert.False(backstage.BackButton.Interactable || backstage.BattleButton.Interactable);
        });

    /// <remarks>A scroll of more rows than the pool holds, in one frame, must still fill the rows now in view.</remarks>
    [Fact]
    public Task A_long_room_list_shows_the_rows_scrolled_to_however_far_at_once() =>
        Journey.Play(player =>
        {
            var list = OpenLongRoomList(player);
            // More than two pools further down, so none of the rows shown before is still in view.
            // With 8 banners this is row 17, and rows 17 to 24 must appear. The last row is three
            // times the pool size, which has to stay below 30, so the pool may hold 9 banners at
            // most.
            var row = 2 * list.Pool.Count + 1;
            // Setting the position directly makes the jump in one frame, where the wheel would
            // pass the rows between. The offset of a row is its index times the item height.
            list.ScrollContent.AnchoredPosition = list.ScrollContent.AnchoredPosition with
            {
                Y = row * list.ItemHeight,
            };
            player.Wait(0.1f);

            var shown = list.Pool.Where(banner => banner.Node.ActiveSelf).Select(banner => banner.Index).Order();
            // The indices are sorted first, because the pool's order need not follow the rows. The
            // set must be complete, without gaps.
            Assert.Equal(Enumerable.Range(row, list.Pool.Count), shown);
            var first = list.Pool.Single(banner => banner.Index == row);
            player.WaitUntil(() => first.NameLabel.Text == $"Room {row}");
        });

    /// <summary>Opens the room list, and has a long list of rooms that are not on the relay stand in for the lobby's.</summary>
    private static PanelSelectRoom OpenLongRoomList(Player player)
    {
        EnterMatchmaker(player, server: null);
        player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.SelectRoom));
        var list = WaitForPanel<PanelSelectRoom>(player);
        // The lobby's own list, empty, comes first; the long one stands in for a later one.
        player.WaitUntil(() => Director.CommManager.Rooms is not null);
        // The names are numbered from 0 like the banner indices, so a banner can be checked
        // against its row. The description is a number where text is expected, and the banner must
        // show it as empty.
        Director.CommManager.Rooms =
        [
            .. Enumerable
                .Range(0, LongListRooms)
                .Select(index => new RoomInfo(
                    $"room{index}",
                    2,
                    new() { [CommManager.DisplayNameKey] = $"Room {index}", [CommManager.DescriptionKey] = 7 }
                )),
        ];
        // The panel takes the list over in its own time, so scrolling waits until it holds all the
        // rooms.
        player.WaitUntil(() => list.Rooms?.Count == LongListRooms);
        return list;
    }

    /// <summary>
    /// Gives one side's journey as a delegate for PlayPair to run. Both sides do the same apart
    /// from how they reach the room and which of them is first at a barrier.
    /// </summary>
    private static Action<Player> MeetAndPlay(string server, string meetings, bool isCreator) =>
        player =>
        {
            EnterMatchmaker(player, server);
            if (isCreator)
            {
                player.Picture("matchmaker/select-mode");
            }
            var backstage = isCreator ? CreateRoom(player, meetings) : ChooseRoom(player, meetings);
            // The second banner depends on the other player's progress, so the wait has the longer
            // patience meant for peers.
            player.WaitUntil(() => Banners(backstage).Length == 2, PeerPlay.PeerPatience);
            var (own, other) = OwnAndOther(backstage);
            // Each client shows its own banner below the middle and the other's above, so the two
            // screens are arranged the opposite way round.
            Assert.True(((Rect)own.Node).AnchoredPosition.Y < 0 && ((Rect)other.Node).AnchoredPosition.Y > 0);

            // Each takes the next deck; the other's banner shows the change.
            player.Tap(own.ButtonR);
            player.WaitUntil(() => own.DeckIndex == 1 && own.StatusLabel.Text == gv.getDeckAtIndex(1).DeckName);
            Assert.Equal(1, backstage.Model.DeckId);
            // Passed only after this side's change is visible. Beyond it both decks have been
            // changed, and the wait below is left with the time the news takes to arrive.
            player.MeetAtBarrier(Path.Combine(meetings, "decks"), isCreator);
            player.WaitUntil(() => other.DeckIndex == 1 && other.StatusLabel.Text.Length > 0, PeerPlay.PeerPatience);
            player.Wait(0.5f);
            Assert.Equal(Device.Name, own.NameLabel.Text);
            Assert.NotEqual(own.NameLabel.Text, other.NameLabel.Text);
            player.Picture(isCreator ? "matchmaker/backstage-creator" : "matchmaker/backstage-joiner");

            player.Tap(nameof(PanelBackstage.PanelBackstageButtonId.Battle));
            var battle = player.WaitForPeerBattle();
            Assert.Equal((BattleType.Friend, false), (battle.SharedData.BattleType, battle.SharedData.IsSinglePlayer));
            var shown = gv.getDeckAtIndex(1);
            // On either client, Player1 is the local player. The deck picked in the backstage must
            // arrive in the battle unchanged, with its cards in the same order.
            Assert.Equal(shown.EvokerId, battle.SharedData.Player1.EvokerId);
            Assert.Equal(shown.MonsterUniqueIdList, battle.SharedData.Player1.DeckItems.Select(item => item.UniqueId));
            player.PlayUntilDecided();
            player.LeaveBattle(battle, leave: false);
        };

    /// <summary>
    /// Starts a debug build at the developer menu, and jumps to the matchmaker from there; logged in against the
    /// server when one is named, and with no login against the game's own backend otherwise.
    /// </summary>
    internal static PanelSelectMode EnterMatchmaker(Player player, string? server)
    {
        // Preparation and the debug layouts come before the menu is opened. A null server means
        // that no login is made.
        player.PrepareBattles(logIn: server is not null, debug: true, server);
        DebugLayouts.Register();
        // Only the pair test names a server, so a player who is alone does not have to keep pace
        // with another.
        if (server is not null)
        {
            player.KeepPaceWithPeer();
        }
        player.GoTo(SceneNames.DebugMenu);
        player.WaitForDebugMenu();
        player.Tap($"Jump{SceneNames.Matchmaker}");
        return WaitForPanel<PanelSelectMode>(player);
    }

    private static PanelBackstage CreateRoom(Player player, string meetings)
    {
        player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.CreateRoom));
        var panel = WaitForPanel<PanelCreateRoom>(player);
        player.Fill("RoomName", RoomName);
        player.Fill("RoomDescription", "Bring your best deck");
        player.Picture("matchmaker/create-room");
        player.Tap(nameof(PanelCreateRoom.PanelCreateRoomButtonId.Create));
        player.WaitUntil(() => !panel.Node.ActiveSelf);
        var backstage = WaitForPanel<PanelBackstage>(player);
        // Reached only when the backstage is up, so the room exists before the joiner is let
        // through to look for it.
        player.MeetAtBarrier(Path.Combine(meetings, "room"), isFirst: true);
        return backstage;
    }

    private static PanelBackstage ChooseRoom(Player player, string meetings)
    {
        player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.SelectRoom));
        var list = WaitForPanel<PanelSelectRoom>(player);
        player.Picture("matchmaker/no-rooms");
        player.MeetAtBarrier(Path.Combine(meetings, "room"), isFirst: false);
        // The list on screen may date from before the barrier, so it is asked for again now that
        // the room exists.
        player.Tap(nameof(PanelSelectRoom.PanelSelectRoomButtonId.Refresh));
        player.WaitUntil(() => list.Pool.Any(banner => banner.Node.ActiveSelf), PeerPlay.PeerPatience);
        var banner = list.Pool.First(banner => banner.Node.ActiveSelf);
        // A banner can be active before its label is filled, so the name is awaited before the
        // room is chosen.
        player.WaitUntil(() => banner.NameLabel.Text == RoomName);
        player.Picture("matchmaker/rooms");
        player.Tap(banner.Node.Children[0]);
        return WaitForPanel<PanelBackstage>(player);
    }

    /// <summary>
    /// A panel counts as ready once it has faded in fully and its back button takes input; a tap
    /// before that could be lost. The pattern is false while the scene is missing or another panel
    /// is current, so the cast that follows holds.
    /// </summary>
    internal static T WaitForPanel<T>(Player player)
        where T : MatchmakerPanel
    {
        player.WaitUntil(() =>
            Stage.Find<SceneMatchmaker>()?.TickLayer is T { CanvasGroup.Alpha: >= 1, BackButton.Interactable: true }
        );
        return (T)Stage.Find<SceneMatchmaker>()!.TickLayer;
    }

    /// <summary>
    /// Children without a banner give null, and OfType leaves those out.
    /// </summary>
    private static PlayerBanner[] Banners(PanelBackstage backstage) =>
        [.. backstage.Node.Children.Select(child => child.Get<PlayerBanner>()).OfType<PlayerBanner>()];

    /// <summary>
    /// Needs exactly two banners, one of them the local player's. Single throws otherwise, so
    /// callers wait for the second banner first.
    /// </summary>
    private static (PlayerBanner Own, PlayerBanner Other) OwnAndOther(PanelBackstage backstage)
    {
        var banners = Banners(backstage);
        var own = banners.Single(banner => Director.CommManager.IsOwner(banner.Peer));
        return (own, banners.Single(banner => banner != own));
    }
}
