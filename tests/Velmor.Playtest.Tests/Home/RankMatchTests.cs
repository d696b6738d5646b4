using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;

namespace Velmor.Playtest.Tests;

/// <summary>Two players, each with a backend of their own, who meet in the relay's rank rooms.</summary>
public sealed class RankMatchTests
{
    [Fact]
    public async Task Two_players_who_search_at_once_meet_and_play_a_ranked_match_to_its_end()
    {
        using var table = new PeerTable();
        var guest = table.RunGuest(SearchAndPlay(table.GuestSeat));
        await table.RunHost(SearchAndPlay(table.HostSeat));
        await guest;
        Directory.Delete(HomeJourneys.BarrierFolder(table.HostSeat), recursive: true);
    }

    private static Action<Player> SearchAndPlay(Seat seat) =>
        player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            player.UseRelayOf(seat);
            player.WaitForText("Win ranked matches");
            player.TapText("OK");
            player.Tap(nameof(LayerBattlePreparationButtonId.RankFight));
            var deckList = player.WaitFor<LayerHomeBattlePreparationDeckList>();
            player.WaitUntil(() => deckList.Interactable && deckList.TaskDeckSelectList.UIDeckInfomationList.Count > 0);

            player.MeetAtBarrier(seat, "search");
            player.Tap("Fight");
            player.WaitFor<LayerHomeAutoMatch>();
            if (seat.IsHost)
            {
                player.Picture("intobattle/automatch");
            }

            var battle = player.WaitForPeerBattle();
            Assert.Equal(BattleType.Rank, battle.SharedData.BattleType);
            Assert.False(battle.SharedData.IsSinglePlayer);
            player.PlayUntilDecided();
            var outcome = player.LeaveBattle(battle);
            Assert.Equal((BattleType.Rank, false), (outcome.BattleType, outcome.IsSinglePlayer));
        };
}
