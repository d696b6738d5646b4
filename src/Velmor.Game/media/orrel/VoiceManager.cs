namespace Kavo.Media.Orrel;

/// <summary>Voices from plain clips.</summary>
public sealed class VoiceManager() : ClipChannelManager<VoiceManager>("VoiceVolume");
