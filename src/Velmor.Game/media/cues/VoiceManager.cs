/*
 * Plays voices through one low-latency player, the main one at index 0, which takes the adjusted
 * master volume when registered.
 */
namespace Kavo.Media.Cues;

/// <summary>The voices, on one player.</summary>
public sealed class VoiceManager()
    : CueChannelManager<VoiceManager>(new StoredVolume("VoiceMute", "VoiceVolume"), mainPlayerIndex: 0)
{
    protected override void CreatePlayers() => RegistPlayer(Node.Attach(new CueSource { IsLowLatency = true }));

    protected override void OnPlayerRegistered(AudioPlayer player) => player.VolumeScale = AdjustedMasterVolume;
}
