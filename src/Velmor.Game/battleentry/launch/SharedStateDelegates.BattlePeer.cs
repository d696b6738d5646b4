using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Foundation;
using MessagePack;

namespace Kavo.Process;

// The exchange of profiles with the other player in the relay room: the first barrier of a battle between two devices.
public sealed partial class SharedStateDelegates
{
    public const int PeerLostError = -1;
    public const string PeerLostLabel = "Disconnected other player(s).";

    /// <summary>How long a launch waits for the peer's profile, in real seconds.</summary>
    public const float PeerProfileTimeout = 30;

    private const int PlayersInBattle = 2;
    private const string PhaseProperty = nameof(CommProperty.BattlePhase);
    private const string ProfileProperty = nameof(CommProperty.PlayerProfile);

    private static void PublishProfile(SharedData.Player player)
    {
        var comm = Director.CommManager;
        comm.SetPlayerCustomProperty(PhaseProperty, (int)BattlePhase.ReadyToBattle);
        comm.SetPlayerCustomProperty(ProfileProperty, SharedPlayerDataResolver.Encode(player));
        comm.CommitPlayerCustomProperties();
    }

    private static void WaitForPeer(StateStack state)
    {
        var isPeerPresent = Director.CommManager.PlayerCount == PlayersInBattle;
        var isPeerReady = isPeerPresent && IsPeerReady();
        state.Timer += Director.RealTime;
        if (isPeerPresent && !isPeerReady && state.Timer < PeerProfileTimeout)
        {
            return;
        }

        var data = (SharedData)state.Extra!;
        state.Pull();
        if (isPeerReady && ReadPeerProfile() is { } peer)
        {
            data.Player2 = peer;
            data.IsSinglePlayer = false;
            CombineSeeds(data);
        }
        else
        {
            state.Error = PeerLostError;
            state.Label = PeerLostLabel;
        }
    }

    private static object? PeerProperty(string key) =>
        Director.CommManager.GetCommPlayer(1)?.Properties.GetValueOrDefault(key);

    /// <summary>While this device stalls, the peer may load the battle and show the phase of its next barrier.</summary>
    private static bool IsPeerReady() =>
        PeerProperty(PhaseProperty) is (int)BattlePhase.ReadyToBattle or (int)BattlePhase.LibraryShuffled;

    /// <summary>Null when what the peer has sent is no profile, or none that a battle can be played with.</summary>
    private static SharedData.Player? ReadPeerProfile()
    {
        try
        {
            var peer = PeerProperty(ProfileProperty) is byte[] bytes ? SharedPlayerDataResolver.Decode(bytes) : null;

            // A seed of more than one half would give the two devices different generators.
            return peer is { IsPlausible: true, Seed: < SeedHalfRange } ? peer : null;
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }
}
