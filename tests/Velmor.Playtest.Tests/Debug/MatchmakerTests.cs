using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.DebugMenu;
using Client.Scenes.Matchmaker;
using Kavo.Foundation;
using Server.Common;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Two debug clients against one served backend, who meet in the matchmaker scene of the developer menu: one creates
/// a room, the other picks it from the list, each picks a deck, and they play the friend battle that it starts.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class MatchmakerTests : IDisposable
{
    private const string RoomName = "Evening duel";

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
        await FriendRoomSteps.PlayPair(
            "matchmaker",
            MeetAndPlay(backend.Url, _folder.FullName, isCreator: true),
            MeetAndPlay(backend.Url, _folder.FullName, isCreator: false),
            host,
            host == PlayHost.RealInput ? RealTimeLimit : null
        );
    }

    private static Action<Player> MeetAndPlay(string server, string meetings, bool isCreator) =>
        player =>
        {
            EnterMatchmaker(player, server);
            if (isCreator)
            {
                player.Picture("matchmaker/select-mode");
            }
            var backstage = isCreator ? CreateRoom(player, meetings) : ChooseRoom(player, meetings);
            player.WaitUntil(() => Banners(backstage).Length == 2, PeerPlay.PeerPatience);
            var (own, other) = OwnAndOther(backstage);
            Assert.True(((Rect)own.Node).AnchoredPosition.Y < 0 && ((Rect)other.Node).AnchoredPosition.Y > 0);

            // Each takes the next deck; the other's banner shows the change.
            player.Tap(own.ButtonR);
            player.WaitUntil(() => own.DeckIndex == 1 && own.StatusLabel.Text == gv.getDeckAtIndex(1).DeckName);
            Assert.Equal(1, backstage.Model.DeckId);
            player.MeetAtBarrier(Path.Combine(meetings, "decks"), isCreator);
            player.WaitUntil(() => other.DeckIndex == 1 && other.StatusLabel.Text.Length > 0, PeerPlay.PeerPatience);
            player.Wait(0.5f);
            player.Picture(isCreator ? "matchmaker/backstage-creator" : "matchmaker/backstage-joiner");

            player.Tap(nameof(PanelBackstage.PanelBackstageButtonId.Battle));
            var battle = player.WaitForPeerBattle();
            Assert.Equal((BattleType.Friend, false), (battle.SharedData.BattleType, battle.SharedData.IsSinglePlayer));
            var shown = gv.getDeckAtIndex(1);
            Assert.Equal(shown.EvokerId, battle.SharedData.Player1.EvokerId);
            Assert.Equal(shown.MonsterUniqueIdList, battle.SharedData.Player1.DeckItems.Select(item => item.UniqueId));
            player.PlayUntilDecided();
            player.LeaveBattle(battle, leave: false);
        };

    /// <summary>Starts a logged-in debug build at the developer menu, and jumps to the matchmaker from there.</summary>
    private static void EnterMatchmaker(Player player, string server)
    {
        player.PrepareBattles(logIn: true, debug: true, server);
        DebugLayouts.Register();
        player.KeepPaceWithPeer();
        player.GoTo(SceneNames.DebugMenu);
        player.WaitForDebugMenu();
        player.Tap($"Jump{SceneNames.Matchmaker}");
        WaitForPanel<PanelSelectMode>(player);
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
        player.MeetAtBarrier(Path.Combine(meetings, "room"), isFirst: true);
        return backstage;
    }

    private static PanelBackstage ChooseRoom(Player player, string meetings)
    {
        player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.SelectRoom));
        var list = WaitForPanel<PanelSelectRoom>(player);
        player.Picture("matchmaker/no-rooms");
        player.MeetAtBarrier(Path.Combine(meetings, "room"), isFirst: false);
        player.Tap(nameof(PanelSelectRoom.PanelSelectRoomButtonId.Refresh));
        player.WaitUntil(() => list.Pool.Any(banner => banner.Node.ActiveSelf), PeerPlay.PeerPatience);
        var banner = list.Pool.First(banner => banner.Node.ActiveSelf);
        player.WaitUntil(() => banner.NameLabel.Text == RoomName);
        player.Picture("matchmaker/rooms");
        player.Tap(banner.Node.Children[0]);
        return WaitForPanel<PanelBackstage>(player);
    }

    private static T WaitForPanel<T>(Player player)
        where T : MatchmakerPanel
    {
        player.WaitUntil(() =>
            Stage.Find<SceneMatchmaker>()?.TickLayer is T { CanvasGroup.Alpha: >= 1, BackButton.Interactable: true }
        );
        return (T)Stage.Find<SceneMatchmaker>()!.TickLayer;
    }

    private static PlayerBanner[] Banners(PanelBackstage backstage) =>
        [.. backstage.Node.Children.Select(child => child.Get<PlayerBanner>()).OfType<PlayerBanner>()];

    private static (PlayerBanner Own, PlayerBanner Other) OwnAndOther(PanelBackstage backstage)
    {
        var banners = Banners(backstage);
        var own = banners.Single(banner => Director.CommManager.IsOwner(banner.Peer));
        return (own, banners.Single(banner => banner != own));
    }
}
