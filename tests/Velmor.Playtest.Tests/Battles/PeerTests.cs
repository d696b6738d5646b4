/*
 * Plays battles between two devices, a host and a guest, and checks that they stay in step and
 * that the host copes with a guest that freezes, dies, leaves or sends unfit data. Each test gives
 * Play two scripts, one for each seat, which run against each other through the relay. The guest's
 * script is often the one that misbehaves, while the host's holds the checks. The scripts meet
 * solely through what the battles exchange, so they wait for phases and properties, with
 * PeerPatience as the limit where the other side sets the pace.
 */
using System.Diagnostics;
using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Networking;

namespace Velmor.Playtest.Tests;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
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
                // The freeze has to begin once this device has announced the barrier, since the
                // peer cannot pass it before that.
                player.WaitUntil(() => battle.P1Data.SentPhase == (int)BattlePhase.SyncStart, PeerPlay.PeerPatience);

                // The peer passes this barrier and announces the next before this device looks again.
                PeerPlay.WaitFrozenUntil(() => battle.GetCommBattlePhase(1) == (int)BattlePhase.Mulligan);
                Assert.Equal(BattlePhase.Mulligan, player.WaitForPlacement());
            },
            (player, battle) => player.WaitUntil(() => battle.ConnectionError, PeerPlay.PeerPatience)
        );

    [Fact]
    public Task The_CPU_takes_over_from_a_killed_peer() =>
        Play(
            (player, battle) =>
            {
                player.PlayUntilDecided();
                Assert.True(battle.ConnectionError);
                // A count of at least 2 shows that the battle went on after the peer had died in
                // an invoke placement.
                Assert.InRange(player.LeaveBattle(battle).TeamTotalPowers.Count, 2, Defines.MaxTurn);
            },
            (player, _) =>
            {
                while (player.WaitForPlacement() != BattlePhase.SetInvoke)
                {
                    player.PlayPlacement();
                }
                // Ends the guest's whole process at once, so nothing is sent as a farewell. Play
                // is told to expect the failed run.
                Process.GetCurrentProcess().Kill();
            },
            guestDies: true
        );

    [Fact]
    public Task A_peer_that_leaves_without_answering_a_give_up_has_accepted_it() =>
        Play(
            (player, battle) =>
            {
                // The give-up waits until the guest has announced Invalid, which it sends just
                // before it stops answering.
                player.WaitUntil(() => battle.GetCommBattlePhase(1) == (int)BattlePhase.Invalid, PeerPlay.PeerPatience);
                battle.P1Data.RequestGiveUp();
                Assert.True(player.LeaveBattle(battle) is { IsGaveUp: true, IsWinner: false });
            },
            (player, battle) =>
            {
                player.WaitForPlacement();
                battle.SendBattlePhase(BattlePhase.Invalid);
                // The guest reads the request without stepping its battle, so no answer goes out,
                // and then drops its connection.
                PeerPlay.WaitFrozenUntil(() => HasRequestedGiveUp(battle, battle.P2Data));
                RelayService.Client.Dispose();
            }
        );

    /// <summary>
    /// The property has the right type here, but five bytes are not enough for a side's record.
    /// </summary>
    [Fact]
    public Task The_CPU_takes_over_from_a_peer_whose_record_is_too_short() =>
        Play(PlaysOnAlone, (player, battle) => SendAsRecord(player, battle, new byte[5]));

    /// <summary>
    /// The property is not even a byte array here, so it fails by its type before any length can
    /// matter.
    /// </summary>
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
                // A battle that is called off leaves no outcome record behind.
                Assert.Null(GameData.ConfirmSceneData("Battle"));
            },
            (player, battle) =>
            {
                // Without its first item the guest's deck is one card shorter than the host knows
                // it, so the library order sent from it cannot match.
                battle.DeckItems = battle.DeckItems[1..];
                player.WaitForText("Connection Lost", PeerPlay.PeerPatience);
            }
        );

    [Fact]
    public Task The_CPU_takes_over_from_a_peer_that_exchanges_a_card_it_does_not_hold() =>
        Play(PlaysUntilRejecting, (player, battle) =>
        {
            player.WaitForPlacement();
            player.TapDone();
            // The battle writes its own choice when the button is pressed. Waiting for that value
            // first keeps it from replacing the forged one afterwards.
            player.WaitUntil(() =>
                battle.GetCommCustomProperty<byte[]?>(battle.GetCommPlayer(0), ModelBattle.CommPropMulligan, null)
                    is not null
            );
            // The count of 1 agrees with the single card, so the choice is wrong just in naming a
            // card from the top of the library, which the hand does not hold.
            var undrawn = new MulliganChoice(1, [battle.P1Data.PeekLibraryCard()!]);
            battle.SetCommCustomProperty(ModelBattle.CommPropMulligan, undrawn.ToBytes());
            battle.CommitCommCustomProperties();
            player.WaitUntil(() => battle.ConnectionError, PeerPlay.PeerPatience);
        });

    [Fact]
    public Task The_CPU_takes_over_from_a_peer_that_places_what_it_cannot_pay_for() =>
        Play(PlaysUntilRejecting, (player, battle) =>
        {
            player.WaitForPlacement();
            player.TapDone();
            player.WaitForPlacement();
            var side = battle.P1Data;
            // The two dearest undrawn cards are placed directly, past the checks that a drag would
            // meet, and then confirmed with the button like any other placement.
            var dearest = side.UndrawnCards.OrderByDescending(card => card.Af).ToList();
            AutoFill.Place(side, dearest[0], BattleFieldPlace.L);
            AutoFill.Place(side, dearest[1], BattleFieldPlace.R);
            player.TapDone();
            player.WaitUntil(() => battle.ConnectionError, PeerPlay.PeerPatience);
        });

    [Fact]
    public Task The_timer_warns_and_then_fills_the_places() =>
        Play(
            (player, battle) =>
            {
                player.WaitForPlacement();
                var button = player.CardSet().FixButton;
                // The limit is lifted so that the clock cannot end the placement while the host
                // waits for the guest.
                battle.EvokeTimeLimit = float.MaxValue;
                player.TapDone();
                player.WaitForPlacement();
                // Once the guest has finished, the host's own clock is what is left to end the
                // placement.
                player.WaitUntil(
                    () => battle.P2Data.SentPhase == (int)BattlePhase.SetEvokeCompleted,
                    PeerPlay.PeerPatience
                );
                // The clock restarts before the short limit is set. Otherwise the time already
                // spent waiting could exceed 8 at once and skip the warning.
                battle.ResetTimer();
                battle.EvokeTimeLimit = 8;
                player.WaitUntil(() => button.Phase == TaskFixButton.WarningLevel.Sounding);
                // Between 0.7 and 0.8 of a limit of 8 lie the values 5.6 to 6.4.
                Assert.InRange(battle.TimerRatio, 0.7f, 0.8f);
                Assert.NotNull(button.Player);
                player.Picture("battle/time-running-out");

                player.WaitUntil(() => battle.BattlePhase == BattlePhase.Evoking, PeerPlay.PeerPatience);
                // One more step lets the button take in the change of phase before its state is
                // read.
                player.Step();
                Assert.Equal(
                    (FixReason.TimedOut, null, true),
                    (button.Reason, button.Player, battle.P1Data.IsEvokePlaced)
                );
            },
            (player, battle) =>
            {
                player.WaitForPlacement();
                // The guest's clock is lifted too, so its placement ends by its own play and it
                // then waits for the host however long that takes.
                battle.EvokeTimeLimit = float.MaxValue;
                player.TapDone();
                player.WaitForPlacement();
                player.PlayPlacement();
                player.Wait(0.3f);
                player.Picture("battle/waiting-for-peer");
                player.WaitUntil(() => battle.BattlePhase == BattlePhase.Evoking, PeerPlay.PeerPatience);
                Assert.True(battle.P2Data.IsEvokePlaced);
            }
        );

    /// <summary>Reads the side's record as the peer has last sent it, as a frame would.</summary>
    private static bool HasRequestedGiveUp(ModelBattle battle, PlayerData side) =>
        battle.GetCommCustomProperty<byte[]?>(battle.GetCommPlayer(1), ModelBattle.CommPropPlayerData, null)
            is { } record
        && side.DeserializeVariableValues(record)
        && side.GiveUpRequested;

    /// <summary>
    /// Plays the mulligan and the evoke until the invoke placement comes. By then the guest must
    /// have been rejected and its places filled all the same, which shows that the CPU has acted
    /// for it.
    /// </summary>
    private static void PlaysUntilRejecting(Player player, ModelBattle battle)
    {
        while (player.WaitForPlacement() != BattlePhase.SetInvoke)
        {
            player.PlayPlacement();
        }
        Assert.True(battle.IsPeerRejected && battle.P2Data.IsEvokePlaced);
    }

    /// <summary>
    /// Waits for the rejection before playing, so that the whole placement is played against the
    /// CPU.
    /// </summary>
    private static void PlaysOnAlone(Player player, ModelBattle battle)
    {
        player.WaitUntil(() => battle.IsPeerRejected, PeerPlay.PeerPatience);
        PlaysUntilRejecting(player, battle);
    }

    /// <summary>
    /// Sends an unfit value in place of the side's record. It is sent again before every step, 50
    /// ms apart, because the battle keeps running and may write a proper record to the same
    /// property, and it stops when the connection is reported lost.
    /// </summary>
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
        // The guest's run is started but not awaited yet, because the two scripts need each other
        // to get on.
        var guestRun = table.RunGuest(InBattle(table.GuestSeat, guest));
        await table.RunHost(InBattle(table.HostSeat, host));
        // A guest that kills itself must end in a PlaytestException, while any other guest has to
        // finish cleanly. The cast gives both branches one task type.
        await (guestDies ? Assert.ThrowsAsync<PlaytestException>(() => guestRun) : (Task)guestRun);
    }

    /// <summary>A script crosses to its process as plain data, so the part that it plays goes by its method's token.</summary>
    private static Action<Player> InBattle(Seat seat, Action<Player, ModelBattle> part) =>
        InBattle(seat, part.Method.MetadataToken);

    private static Action<Player> InBattle(Seat seat, int partToken) =>
        player =>
        {
            // The seat is taken before the battle starts, since the battle is opened for that
            // seat.
            player.TakeSeat(seat);
            // A metadata token has meaning only within its module, so it is resolved in the module
            // of this class, which both processes load.
            var part = typeof(PeerTests).Module.ResolveMethod(partToken)!;
            // A lambda's method is an instance method of its closure class, so it needs an object.
            // The fresh one carries no captured values, which is why a script must not use
            // variables from its test.
            var owner = part.IsStatic ? null : Activator.CreateInstance(part.DeclaringType!);
            part.Invoke(owner, [player, player.StartPeerBattle(seat)]);
        };
}
