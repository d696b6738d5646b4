using System.Runtime.CompilerServices;
using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;
using Velmor.Engine;

namespace Velmor.Playtest;

/// <summary>The short way into a battle against another process, through the real relay and the real launch.</summary>
public static class PeerPlay
{
    /// <summary>In seconds of the game's clock, which runs at several times real time even while it waits.</summary>
    public const float PeerPatience = 900;

    private const byte Players = 2;

    /// <summary>How often a frozen game looks at what the relay has brought, and how many times before it gives up.</summary>
    private const int FrozenPollMilliseconds = 5;

    private const int FrozenPolls = 24_000;

    private static CommManager Comm => Director.CommManager;

    /// <summary>
    /// Lets no frame pass until the condition holds, while taking in what the relay brings, so that the peer runs on
    /// past this game. The condition reads what the peer has sent, such as the phase that it has announced.
    /// </summary>
    public static void WaitFrozenUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var poll = 0; !condition(); poll++)
        {
            if (poll == FrozenPolls)
            {
                throw new PlaytestException($"Waited in vain, frozen, for: {what}");
            }
            RelayService.Client.Poll();
            Thread.Sleep(FrozenPollMilliseconds);
        }
    }

    extension(Player player)
    {
        public void TakeSeat(Seat seat)
        {
            player.PrepareBattles();
            RelayService.AddressOverride = new Uri($"udp://127.0.0.1:{seat.RelayPort}");
            new Node { SurvivesSceneLoads = true }.Attach<PeerPace>();
        }

        /// <summary>Meets the other player in a room, and starts a friend battle with a row of the deck table.</summary>
        public ModelBattle StartPeerBattle(
            Seat seat,
            string room = "room",
            long deck = 1,
            Action<SharedData>? adjust = null
        )
        {
            player.Meet(seat, room);
            var battle = player.StartBattle(
                states => SharedStateDelegates.PushStateReadyToBattle(states, deck, BattleType.Friend),
                adjust
            );
            Stage.Find<PeerPace>()!.Battle = battle;
            return battle;
        }

        /// <summary>
        /// Closes the dialog of a give-up, if there is one, and returns the record with the outcome. Unless told to
        /// leave, a battle followed by its result stays there.
        /// </summary>
        public SharedData LeaveBattle(ModelBattle battle, bool leave = true)
        {
            player.WaitUntil(() => !battle.Exists() || player.SeesText("given up"), PeerPatience);
            if (battle.Exists())
            {
                player.TapText("OK");
                player.WaitUntil(() => !battle.Exists(), PeerPatience);
            }
            return leave ? player.WaitForOutcome() : player.WaitForResult();
        }

        private void Meet(Seat seat, string room)
        {
            Comm.Connect();
            player.WaitUntil(() => Comm.IsInLobby && !Comm.IsDuringRequest, PeerPatience);
            if (seat.IsHost)
            {
                Comm.CreateRoom(room, room, "", Players);
            }
            else
            {
                player.WaitUntil(() => Comm.Rooms?.Any(open => open.Name == room) == true, PeerPatience);
                Comm.JoinRoom(room);
            }
            player.WaitUntil(() => Comm.PlayerCount == Players && !Comm.IsDuringRequest, PeerPatience);
        }
    }
}
