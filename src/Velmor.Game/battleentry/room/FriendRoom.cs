using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Networking;
using Kavo.Process;
using Server.Common;
using Velmor.Relay;
using Keys = Client.Scenes.Home.BattlePreparation.FriendBattleCustomKeys;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>What both ways into a friend room, and the room itself, read and write of its players' properties.</summary>
public static class FriendRoom
{
    /// <summary>
    /// Publishes this player's profile from the account and the selected deck; false without any deck. A player who
    /// has never chosen a deck enters with the first, as the room then shows it.
    /// </summary>
    public static bool PublishProfile(CommManager comm)
    {
        if (gv.DeckCount == 0 || gv.Instance.My is not { } me)
        {
            return false;
        }

        var deck = ModelHome.GetSelectDeck();
        Set(comm, Keys.UserIdKeyName, me.Id);
        Set(comm, Keys.UserNameKeyName, me.Name);
        Set(comm, Keys.EvokerLevelKeyName, me.EvokerLevel);
        Set(comm, Keys.TitleIdKeyName, me.TitleId);
        Set(comm, Keys.EvokerIdKeyName, deck.EvokerId);
        Set(comm, Keys.CostumeIdKeyName, deck.CostumeId);
        Set(comm, Keys.ReadyKeyName, false);
        Set(comm, Keys.PhaseKeyName, Keys.WaitingPhase);
        Set(comm, Keys.BattleVersionKeyName, Defines.BattleVersion);
        return true;
    }

    /// <summary>Writes one of this player's properties and sends the table at once.</summary>
    public static void Set(CommManager comm, string key, object value)
    {
        comm.SetPlayerCustomProperty(key, value);
        comm.CommitPlayerCustomProperties();
    }

    /// <summary>A player's property; the default when it is missing or of another type, as a peer may send.</summary>
    public static T Read<T>(RelayPlayer? player, string key, T defaultValue) =>
        player?.Properties.GetValueOrDefault(key) is T value ? value : defaultValue;

    /// <summary>The first player of the room other than this device's.</summary>
    public static RelayPlayer? Opponent(CommManager comm) =>
        comm.Players?.FirstOrDefault(player => player.Id != comm.PlayerId);

    /// <summary>
    /// How this device's battle version stands to the opponent's: negative when older, 0 when equal, positive when
    /// newer. Null when the opponent's cannot be read as a dotted version: no battle can be played with it.
    /// </summary>
    public static int? CompareBattleVersions(CommManager comm, RelayPlayer opponent) =>
        RankRoom.CompareBattleVersions(
            Read(comm.Player, Keys.BattleVersionKeyName, ""),
            Read(opponent, Keys.BattleVersionKeyName, "")
        );

    /// <summary>
    /// One step of leaving the relay: the first clears this device's properties and disconnects, the later ones wait
    /// for the relay to confirm. True once it has.
    /// </summary>
    public static bool StepDisconnect(StateStack sm, CommManager comm)
    {
        if (sm.Phase != 0)
        {
            return !comm.IsDuringRequest;
        }
        if (comm.IsConnected)
        {
            comm.Player?.Properties.Clear();
            comm.Disconnect();
        }
        sm.SetPhase(1);
        return false;
    }

    public static bool IsReady(RelayPlayer? player) => Read(player, Keys.ReadyKeyName, false);

    public static int PhaseOf(RelayPlayer? player) => Read(player, Keys.PhaseKeyName, Keys.WaitingPhase);
}
