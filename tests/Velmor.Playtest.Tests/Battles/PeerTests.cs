using System.Diagnostics;
using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Networking;

namespace Velmor.Playtest.Tests;

public sealed class PeerTests
{
    [Fact]
    public async Task Two_devices_agree_after_every_turn() =>
        Assert.True(await PeerSoak.Run(firstSeed: 1, battles: 3) >= 3);

    [Fact]
    public Task A_device_that_freezes_at_a_barrier_still_passes_it() =>
        Play(
            (player, battle) =>
            {
                player.WaitUntil(() => battle.P1Data.SentPhase == (int)BattlePhase.SyncStart, PeerPlay.PeerPatience);

                // The peer passes this barrier and announces the next before this device looks again.
                Thread.Sleep(TimeSpan.FromSeconds(5));
                Assert.Equal(BattlePhase.Mulligan, player.WaitForPlacement());
            },
            (player, _) =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
                player.WaitUntil(() => player.Battle().ConnectionError, PeerPlay.PeerPatience);
            }
        );

    [Fact]
    public Task The_CPU_takes_over_from_a_killed_peer() =>
        Play(
            (player, battle) =>
            {
                player.PlayUntilDecided();
                Assert.True(battle.ConnectionError);
                Assert.InRange(player.LeaveBattle(battle).TeamTotalPowers.Count, 2, Defines.MaxTurn);
            },
            (player, _) =>
            {
                while (player.WaitForPlacement() != BattlePhase.SetInvoke)
                {
                    player.PlayPlacement();
                }
                Process.GetCurrentProcess().Kill();
            },
            guestDies: true
        );

    [Fact]
    public Task A_peer_that_leaves_without_answering_a_give_up_has_accepted_it() =>
        Play(
            (player, battle) =>
            {
                player.WaitUntil(() => battle.GetCommBattlePhase(1) == (int)BattlePhase.Invalid, PeerPlay.PeerPatience);
                battle.P1Data.RequestGiveUp();
                Assert.True(player.LeaveBattle(battle) is { IsGaveUp: true, IsWinner: false });
            },
            (player, battle) =>
            {
                player.WaitForPlacement();
                battle.SendBattlePhase(BattlePhase.Invalid);
                Thread.Sleep(TimeSpan.FromSeconds(2));
                RelayService.Client.Dispose();
            }
        );

    [Fact]
    public Task The_CPU_takes_over_from_a_peer_whose_record_is_too_short() =>
        Play(PlaysOnAlone, (player, battle) => SendAsRecord(player, battle, new byte[5]));

    [Fact]
    public Task The_CPU_takes_over_from_a_peer_whose_record_is_a_text() =>
        Play(PlaysOnAlone, (player, battle) => SendAsRecord(player, battle, "record"));

    [Fact]
    public Task A_library_order_that_does_not_fit_calls_the_battle_off() =>
        Play(
            (player, battle) =>
            {
                player.WaitForText("Connection Lost", PeerPlay.PeerPatience);
                player.TapText("OK");
                player.WaitUntil(() => !battle.Exists(), PeerPlay.PeerPatience);
                Assert.True(battle.IsPeerRejected);
                Assert.Null(GameData.ConfirmSceneData("Battle"));
            },
            (player, battle) =>
            {
                battle.DeckItems = battle.DeckItems[1..];
                player.WaitForText("Connection Lost", PeerPlay.PeerPatience);
            }
        );

    private static void PlaysOnAlone(Player player, ModelBattle battle)
    {
        player.WaitUntil(() => battle.IsPeerRejected, PeerPlay.PeerPatience);
        while (player.WaitForPlacement() != BattlePhase.SetInvoke)
        {
            player.PlayPlacement();
        }
        Assert.True(battle.P2Data.IsEvokePlaced);
    }

    private static void SendAsRecord(Player player, ModelBattle battle, object record)
    {
        player.WaitForPlacement();
        while (!battle.ConnectionError)
        {
            battle.SetCommCustomProperty(ModelBattle.CommPropPlayerData, record);
            battle.CommitCommCustomProperties();
            Thread.Sleep(50);
            player.Step();
        }
    }

    private static async Task Play(
        Action<Player, ModelBattle> host,
        Action<Player, ModelBattle> guest,
        bool guestDies = false
    )
    {
        using var table = new PeerTable();
        var guestRun = table.RunGuest(InBattle(table.GuestSeat, guest));
        await table.RunHost(InBattle(table.HostSeat, host));
        await (guestDies ? Assert.ThrowsAsync<PlaytestException>(() => guestRun) : (Task)guestRun);
    }

    /// <summary>A script crosses to its process as plain data, so the part that it plays goes by its method's token.</summary>
    private static Action<Player> InBattle(Seat seat, Action<Player, ModelBattle> part) =>
        InBattle(seat, part.Method.MetadataToken);

    private static Action<Player> InBattle(Seat seat, int partToken) =>
        player =>
        {
            player.TakeSeat(seat);
            var part = typeof(PeerTests).Module.ResolveMethod(partToken)!;
            var owner = part.IsStatic ? null : Activator.CreateInstance(part.DeclaringType!);
            part.Invoke(owner, [player, player.StartPeerBattle(seat)]);
        };
}
