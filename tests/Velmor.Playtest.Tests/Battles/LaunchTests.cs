/*
 * Launches battles through the shared state stack and checks the two player records that each
 * launch deposits, without playing the battles out. One test covers the single-player kinds; the
 * other puts a second relay client into a room and lets it publish good and bad profiles. For the
 * peer test, MeetPeer connects both clients, Show publishes a phase and a profile, and Launch
 * reports the error and label left to the caller. Waits on the relay go through RunInRealTime or
 * Exchange, which switch the player to real time and back.
 */
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Client.Scenes.Matchmaker;
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;
using Server;
using Server.Common;
using Velmor.Engine;
using Velmor.Relay;
using static Kavo.Process.SharedStateDelegates;

namespace Velmor.Playtest.Tests.Battles;

public sealed class LaunchTests
{
    [Fact]
    public Task Each_kind_of_single_battle_builds_its_two_players() =>
        Journey.Play(player =>
        {
            player.PrepareBattles(logIn: true);
            var me = gv.Instance.My;

            // Deck 0 is the player's own and deck 2 the opponent's, so the checks below read deck
            // 2 for the opponent's name and cards. Both sides carry the player's user id.
            var practice = player.Launch(states => PushStateReadyToBattle(states, 0, 2, BattleType.Practice));
            var otherDeck = gv.getDeckAtIndex(2);
            Assert.Equal(
                (me.Name, me.Id, me.Id),
                (practice.Player1.Name, practice.Player1.UserId, practice.Player2.UserId)
            );
            Assert.Equal(GameData.EvokerIdToEvokerName(otherDeck.EvokerId), practice.Player2.Name);
            Assert.Equal(otherDeck.MonsterUniqueIdList, practice.Player2.DeckItems.Select(item => item.UniqueId));
            // Rotating by 16 bits swaps the halves of the seed: 0x00020005 on one side is
            // 0x00050002 on the other.
            Assert.Equal(uint.RotateLeft(practice.Player1.Seed, 16), practice.Player2.Seed);

            // The ranked launch takes its opponent from this reply, so the request has to finish
            // first.
            player.RunStates(PushStateRequestGetRandomDeckForPracticeApi);
            var reply = GameData.GetApiResponse<GetRandomDeckForPracticeResponse>(
                GameData.ApiKeyOfGetRandomDeckForPractice
            )!;
            var ranked = player.Launch(states => PushStateReadyToCpuRankBattle(states, 0, reply));
            Assert.Equal(
                (BattleType.Rank, true, reply.EvokerId, 0),
                (ranked.BattleType, ranked.IsSinglePlayer, ranked.Player2.EvokerId, ranked.Player2.UserId)
            );
            Assert.False(string.IsNullOrEmpty(ranked.Player2.Name));

            var episode = new AdvSharedData();
            var story = player.Launch(states => PushStateReadyToStoryBattle(states, 0, 6, episode));
            Assert.Equal((episode, "caldera", "Brann"), (story.AdvSharedData, story.FieldId, story.Player2.Name));

            // The step is set before the tutorial launch and moved to the tutorial's end
            // afterwards, so the raid below does not start in the middle of it.
            GameData.SetTutorialStep((int)TutorialStep.Battle2nd);
            var tutorial = player.Launch(states => PushStateReadyToBattle(states, 0, 0, BattleType.Tutorial));
            Assert.Equal(
                ("Kael", me.Id, "Tarin"),
                (tutorial.Player1.Name, tutorial.Player1.UserId, tutorial.Player2.Name)
            );
            GameData.SetTutorialStep((int)TutorialStep.EndOfTutorial);

            var raid = player.StartRaid().SharedData;
            Assert.True(raid.Player2 is { IsUnit: true, Level: 1, Life: > 2, DeckItems.Length: Defines.MaxDeckCard });
            Assert.Equal((raid.Player2.UnitId, 2), (raid.Player2.CostumeId, raid.Player1.Life));
        });

    [Fact]
    public Task A_launch_against_a_peer_takes_its_profile_or_fails_to_its_caller() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var matchmaker = new Node().Attach<StateMatchmaker>();
            using var peer = MeetPeer(player, matchmaker);

            (object? Phase, object? Profile)[] failures =
            [
                (null, null),
                ("2", Profile(_ => { })),
                (2, "a text"),
                (2, new byte[] { 0xC0 }),
                (2, Profile(_ => { })[..40]),
                (2, Profile(other => other.DeckItems = other.DeckItems[1..])),
                (2, Profile(other => other.DeckItems[0] = new(999, 1, 1000, ""))),
                (2, Profile(other => other.DealCount = 99)),
                (2, Profile(other => other.Seed = 1 << 16)),
            ];
            // The cases go from a missing or mistyped phase, through a profile that is no byte
            // array, is malformed or is cut to 40 bytes, to well-formed profiles with a short
            // deck, an unfit card, a deal count of 99 or a seed of 65536, the first value that
            // needs more than 16 bits. They all end in the same error.
            Assert.All(failures, sent =>
            {
                Show(player, peer, sent.Phase, sent.Profile);
                Assert.Equal((-1, "Disconnected other player(s)."), Launch(player));
            });

            // Phase 4 is a peer that has hurried on to the battle's first barrier.
            Assert.All([2, 4], phase =>
            {
                Show(player, peer, phase, Profile(other => other.Name = "Peer"));
                Assert.Equal(0, Launch(player).Error);
                var data = (SharedData)GameData.ConfirmSceneData(SceneNames.Battle)!;
                // This device's half of the seed is read back from the profile it has published
                // itself, since it is not known beforehand.
                var ownHalf = SharedPlayerDataResolver
                    .Decode((byte[])Director.CommManager.Player!.Properties["PlayerProfile"]!)
                    .Seed;
                Assert.Equal((false, "Peer"), (data.IsSinglePlayer, data.Player2.Name));
                // Each seed holds the other side's half above its own. With an own half of 5 and
                // the peer's 2, the seeds are 131077 and 327682, the same halves in swapped order.
                Assert.Equal((2 * 65536 + ownHalf, ownHalf * 65536 + 2), (data.Player1.Seed, data.Player2.Seed));
            });

            // The state pushed last runs first, so the room is left before the connection is
            // closed.
            RunInRealTime(player, states =>
            {
                matchmaker.PushStateDisconnect(states);
                matchmaker.PushStateLeaveRoom(states);
            });
            Assert.True(matchmaker.HasLeaveRoomSuccessful && matchmaker.HasDisconnectionSuccessful);
            // With the connection gone, the same launch fails although the peer's last profile was
            // good.
            Assert.Equal(-1, Launch(player).Error);
        });

    /// <summary>
    /// Brings this device and a second client into one room. The caller owns the returned client
    /// and disposes of it.
    /// </summary>
    private static RelayClient MeetPeer(Player player, StateMatchmaker matchmaker)
    {
        // Connecting is pushed last because it has to run before the room can be created.
        RunInRealTime(player, states =>
        {
            matchmaker.PushStateCreateRoom(states, "Room", "", 2);
            matchmaker.PushStateConnect(states);
        });
        Assert.True(matchmaker.HasConnectionSuccessful && matchmaker.HasCreateRoomSuccessful);

        var (peer, address) = (new RelayClient(), new Uri(App.ServerUrl));
        peer.Connect(address.Host, address.Port, CommManager.GameVersion);
        // The join is tried only once the client is connected, and again on each check until it is
        // accepted.
        Exchange(player, peer, () => peer.IsConnected && peer.JoinRoom(Director.CommManager.CurrentRoom!.Name));
        // Both ends have to know of the meeting: this device counts two players, and the peer has
        // its room.
        Exchange(player, peer, () => Director.CommManager.PlayerCount == 2 && peer.Room is not null);
        return peer;
    }

    /// <summary>
    /// The change is applied after the seed and the deck are set, so it can overwrite either before
    /// the profile is encoded.
    /// </summary>
    private static byte[] Profile(Action<SharedData.Player> change)
    {
        var profile = new SharedData.Player { Seed = 2 };
        profile.TakeDeck(GameData.DeckDataTable![3]!);
        change(profile);
        return SharedPlayerDataResolver.Encode(profile);
    }

    /// <summary>
    /// Publishes the peer's values and returns when this device has received them. The fresh mark
    /// travels in the same commit, so seeing it proves that the phase and profile are those of this
    /// call and not of the previous one.
    /// </summary>
    private static void Show(Player player, RelayClient peer, object? phase, object? profile)
    {
        var (sent, mark) = (peer.LocalPlayer.Properties, Guid.NewGuid().ToString());
        (sent["BattlePhase"], sent["PlayerProfile"], sent["Mark"]) = (phase, profile, mark);
        peer.CommitPlayer();
        Exchange(player, peer, () =>
            mark.Equals(Director.CommManager.GetCommPlayer(1)!.Properties.GetValueOrDefault("Mark"))
        );
    }

    /// <returns>What the launch has left in its caller's frame.</returns>
    private static (int Error, string Label) Launch(Player player)
    {
        // The start value differs from both 0 and -1, so a caller's frame that never ran cannot
        // pass for a result.
        var outcome = (Error: int.MinValue, Label: "");
        player.RunStates(
            (states, _) =>
            {
                // This frame lies under the launch and resumes when the launch has finished, with
                // its error and label filled in. It then pulls itself so that the stack can empty.
                states.Push(caller =>
                {
                    outcome = (caller.Error, caller.Label);
                    caller.Pull();
                    return StateStackResult.Yield;
                });
                PushStateReadyToBattle(states, 1, BattleType.Friend);
            }
        );
        return outcome;
    }

    /// <summary>
    /// Runs pushed states while the player keeps real time, for states that wait on the relay's
    /// answers.
    /// </summary>
    private static void RunInRealTime(Player player, Action<StateStack> push)
    {
        player.KeepsRealTime = true;
        player.RunStates((states, _) => push(states));
        player.KeepsRealTime = false;
    }

    /// <summary>
    /// Waits for a condition while polling the peer's client on each check, since that client
    /// receives nothing unless it is polled.
    /// </summary>
    private static void Exchange(Player player, RelayClient peer, Func<bool> isDone)
    {
        player.KeepsRealTime = true;
        player.WaitUntil(() =>
        {
            peer.Poll();
            return isDone();
        });
        player.KeepsRealTime = false;
    }
}
